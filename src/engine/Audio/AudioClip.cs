namespace SecondHelping.Engine;

/// <summary>A sound as interleaved stereo samples, made off the main thread when it is first needed.</summary>
public sealed class AudioClip(string name, Func<float[]> render)
{
    public const int SampleRate = 44_100;

    private readonly Lazy<Task<float[]>> _rendering = new(() => Task.Run(render));

    /// <summary>The samples, once they are made. Asking starts the work.</summary>
    public Task<float[]> Samples => _rendering.Value;

    public override string ToString() => name;
}
