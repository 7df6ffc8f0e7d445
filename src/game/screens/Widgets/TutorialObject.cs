namespace UI.Screens;

/// <summary>Marks the place that the hand points at in one step of a tutorial.</summary>
public sealed class TutorialObject : Component
{
    public Signal onTutorialStepBegan { get; } = new();
    public Signal onTutorialStepEnded { get; } = new();

    public required int tutorialStep { get; init; }
    public required TutorialType tutorialType { get; init; }
}
