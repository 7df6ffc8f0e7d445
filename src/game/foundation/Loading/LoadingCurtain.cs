namespace Infrastructure;

/// <summary>The cover that fades in before a scene load and out after it.</summary>
public sealed class LoadingCurtain : Component
{
    /// <summary>How long the curtain takes to fade in, and as long to fade out.</summary>
    public const float FadeDuration = 0.2f;

    private CanvasGroup _curtain = null!;
    private bool _showed;

    /// <summary>The look of the load at application start.</summary>
    public required SceneObject splashStyle { get; init; }

    /// <summary>The look of every later load.</summary>
    public required SceneObject transitionStyle { get; init; }

    public async Task Show(bool splashType, Action? callback = null)
    {
        _showed = false;
        Object.Active = true;
        splashStyle.Active = splashType;
        transitionStyle.Active = !splashType;
        await _curtain.FadeTo(1, FadeDuration);
        callback?.Invoke();
        _showed = true;
    }

    public void Hide()
    {
        if (Object.Active)
            StartRoutine(FadeOut());
    }

    protected override void OnCreate()
    {
        _curtain = Object.Get<CanvasGroup>();
        Object.KeepAcrossScenes();
    }

    private IEnumerator<Wait> FadeOut()
    {
        while (!_showed)
            yield return Wait.Frame;
        yield return Wait.For(_curtain.FadeTo(0, FadeDuration));
        Object.Active = false;
    }
}
