namespace UI.Screens;

/// <summary>Keeps the tutorial's hand out of sight while what it points at is hidden or lies under a popup.</summary>
public sealed class TutorialHand : Component, IFrameListener
{
    public required SceneObject look { get; init; }

    public void OnFrame() => look.Active = PointsAtSomething();

    private static bool PointsAtSomething()
    {
        var tutorials = AllServices.Get<TutorialsService>();
        var screens = AllServices.Get<ScreensService>();
        return tutorials.CurrentTutorialType switch
        {
            TutorialType.Introduce =>
                tutorials.CurrentTutorialStep == IntroductionStep.Upgrade
                || screens.IsOnlyScreenOpened(ScreenType.InGameScreen),
            TutorialType.Battle =>
                screens.IsOnlyScreenOpened(ScreenType.InGameScreen) && World.Get<InGameScreen>().battleButton.IsRunning,
            _ => true,
        };
    }
}
