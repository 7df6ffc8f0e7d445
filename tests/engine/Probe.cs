namespace SecondHelping.Tests;

/// <summary>A component that does whatever a test wants at each of its hooks.</summary>
internal sealed class Probe(Action<Probe, string> atHook) : Component, IFrameListener, IAnimated, IPauseListener
{
    public static Probe At(string hook, Action<Probe> action) => new((probe, reached) =>
    {
        if (reached == hook)
            action(probe);
    });

    /// <summary>A probe that writes "name:hook" for every hook of its life, but not for those of each frame.</summary>
    public static Probe Noting(string name, List<string> notes) => new((_, hook) =>
    {
        if (hook is not ("frame" or "animate"))
            notes.Add($"{name}:{hook}");
    });

    public void OnFrame() => atHook(this, "frame");

    public void Animate() => atHook(this, "animate");

    public void OnPause(bool paused) => atHook(this, paused ? "pause" : "resume");

    protected override void OnCreate() => atHook(this, "create");

    protected override void OnEnable() => atHook(this, "enable");

    protected override void OnDisable() => atHook(this, "disable");

    protected override void OnDestroy() => atHook(this, "destroy");
}
