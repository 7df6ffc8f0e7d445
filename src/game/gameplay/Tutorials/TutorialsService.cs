namespace MyServices;

/// <summary>
/// Keeps the current tutorial and its step, and leads a hand to the step's marker. What ends a step is decided by
/// the gameplay and the screens; a tutorial ends at the first step that has no marker.
/// </summary>
public sealed class TutorialsService : Service
{
    // In world units, of which the screen is ten tall.
    private const float HandSpeed = 7;
    private const float HandSnapDistance = 0.2f;

    private readonly PrefabsConfig _prefabsConfig = AllServices.Config.prefabsConfig;
    private readonly StaticDataService _dataService = AllServices.Get<StaticDataService>();
    private readonly SceneObject _canvasRoot = AllServices.Get<ScreensService>().UIRoot;
    private List<TutorialObject> _allTutorObjects = [];
    private TutorialObject? _currTutorialObj;
    private SceneObject? _tutorialHand;
    private Routine? _handMovement;

    /// <summary>The tutorial begun last. It stays, with its step, after the tutorial has ended.</summary>
    public TutorialType CurrentTutorialType { get; set; } = TutorialType.Unknown;

    public int CurrentTutorialStep { get; set; }

    private TutorialsData Tutorials => _dataService.DataHolder.tutorialsData;

    public bool IsStepAndType(TutorialType type, int step) =>
        CurrentTutorialType == type && CurrentTutorialStep == step;

    /// <summary>Starts a tutorial over the markers that are active now, unless it was completed.</summary>
    public void BeginTutorial(TutorialType type)
    {
        if (Tutorials.IsCompleted(type))
            return;

        _tutorialHand?.Destroy();
        _allTutorObjects = [.. _canvasRoot.FindAllBelow<TutorialObject>()];
        (CurrentTutorialType, CurrentTutorialStep) = (type, -1);
        if (_allTutorObjects.Count == 0)
            return;

        _tutorialHand = _prefabsConfig.tutorialHand.Instantiate(_canvasRoot);
        MoveToNextStep();
    }

    /// <summary>Moves on, if this is the step that the player is at.</summary>
    public void Advance(TutorialType type, int step)
    {
        if (IsStepAndType(type, step))
            MoveToNextStep();
    }

    public void MoveToNextStep(bool immediately = false)
    {
        if (CurrentTutorialType == TutorialType.Unknown)
            return;

        if (_currTutorialObj.IsAlive())
            _currTutorialObj.onTutorialStepEnded.Raise();
        CurrentTutorialStep++;
        MorqToolKit.Instance.analyticsManager.SendTutorialStep($"{CurrentTutorialType}", CurrentTutorialStep);

        _currTutorialObj = _allTutorObjects.Find(marker => IsStepAndType(marker.tutorialType, marker.tutorialStep));
        if (_currTutorialObj is null)
        {
            EndTutorial();
            Log.Info("Eng tutorial");
            return;
        }

        _currTutorialObj.onTutorialStepBegan.Raise();
        _handMovement?.Stop();
        if (_tutorialHand.IsAlive())
            _handMovement = Routine.Start(_tutorialHand, PointAt(_tutorialHand, _currTutorialObj.Object));
    }

    public void EndTutorial()
    {
        MorqToolKit.Instance.analyticsManager.SendTutorialCompleted();
        if (!Tutorials.IsCompleted(CurrentTutorialType))
            Tutorials.completedTutorials.Add(CurrentTutorialType);
        _tutorialHand?.Destroy();
    }

    private static IEnumerator<Wait> PointAt(SceneObject hand, SceneObject marker)
    {
        while (marker.IsAlive())
        {
            var way = marker.Position - hand.Position;
            var stride = HandSpeed * Clock.Delta;

            // A slow frame's stride is longer than the snap distance, and would carry the hand to and fro for ever.
            hand.Position = way.Length() <= MathF.Max(HandSnapDistance, stride)
                ? marker.Position
                : hand.Position + Vector3.Normalize(way) * stride;
            yield return Wait.Frame;
        }

        hand.Destroy();
    }
}
