namespace UI.Screens;

/// <summary>The base of every screen: its type, its data record, its fades and the one way it closes itself.</summary>
public abstract class UIScreenAnimated : Component
{
    protected object? data;
    protected StaticDataService dataService = null!;
    protected UIGeneralConfig uiGeneralConfig = null!;

    private CanvasGroup _canvasGroup = null!;

    public abstract ScreenType ScreenType { get; }

    public float ShowDuration => dataService.MainGameConfig.screenShowDuration;

    public float HideDuration => dataService.MainGameConfig.screenHideDuration;

    // Looked up at each use, because the cheats screen opens before this service is registered.
    protected static ScreensService screensService => AllServices.Get<ScreensService>();

    public virtual void Initialize()
    {
        _canvasGroup = Object.Add(new CanvasGroup());
        dataService = AllServices.Get<StaticDataService>();
        uiGeneralConfig = dataService.MainGameConfig.uiGeneralConfig;
        Show();
    }

    public virtual void SetData(object? record)
    {
        if (record is null)
            return;
        data = record;
        OnDataSet(record);
    }

    /// <summary>Fades in, and takes no click until it has, since what has faded away still takes clicks.</summary>
    public virtual void Show()
    {
        _canvasGroup.Alpha = 0;
        _canvasGroup.HoldClicks(ShowDuration);
        Object.Active = true;
        Fade(1, ShowDuration);
    }

    public virtual Task Hide() => Fade(0, HideDuration).Completion;

    /// <summary>A screen that is on its way out must not pay for a second click.</summary>
    public void StopTakingClicks() => _canvasGroup.Interactable = false;

    /// <summary>Closes the screen, unless the introduction is waiting for the first upgrade.</summary>
    public void CloseItself()
    {
        if (AllServices.Get<TutorialsService>().IsStepAndType(TutorialType.Introduce, IntroductionStep.Upgrade))
            return;
        OnClose();
        screensService.Close(ScreenType);
    }

    protected virtual void OnClose()
    {
    }

    protected virtual void OnDataSet(object dataToSet)
    {
    }

    private Tween Fade(float alpha, float duration)
    {
        Tweens.KillAll(_canvasGroup);
        return _canvasGroup.FadeTo(alpha, duration);
    }
}
