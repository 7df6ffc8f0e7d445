namespace Helpers.FxManager;

/// <summary>Shows the kit at work: each of three buttons plays an effect at the origin.</summary>
public sealed class ExampleFxManager : Component
{
    public void PlayFX(FxEnum name) => FXManager.Instance?.SpawnFX(name, Vector3.Zero, playTime: 1);

    public void Red() => PlayFX(FxEnum.PSRed);

    public void Green() => PlayFX(FxEnum.PSGreen);

    public void Blue() => PlayFX(FxEnum.PSBlue);
}
