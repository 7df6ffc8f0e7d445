namespace Helpers.FxManager;

public enum FxEnum
{
    PSRed = 0,
    PSGreen = 1,
    PSBlue = 2,
}

/// <summary>An effect, and how many of it are made before any is asked for.</summary>
public sealed record FxData(Template<ParticleSystem> template, int pooledByDefaultCount);

/// <summary>The effects, in the order of <see cref="FxEnum"/>.</summary>
public sealed record FxSettings(params FxData[] fxDatas);
