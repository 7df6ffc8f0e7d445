namespace MorqRoulette;

/// <summary>A slice of a wheel.</summary>
public sealed record RouletteElement(float boost = 1)
{
    public Color fillColor { get; init; } = Color.White;
}

/// <summary>
/// A row of boosts under a swinging needle. The boost that it stops on is won by watching an advertisement.
/// </summary>
public class BaseRoulette : Component
{
    private const string Placement = "OnRoulette";
    private const float NoBoost = 1;
    private const float Highlight = 1.2f;

    private IAction? _action;
    private float _currentBoost;
    private bool _isCollected;

    /// <summary>Raised with the boost of each slice that the needle comes to.</summary>
    public Signal<float> OnValueChanged { get; } = new();

    public required IReadOnlyList<RouletteElement> slices { get; init; }

    /// <summary>What is seen of each slice, from the end at which the needle starts.</summary>
    public required IReadOnlyList<SceneObject> slicesTr { get; init; }

    public required Arrow _arrow { get; init; }

    public float angleWheel { get; init; }

    public float offsetYarrow { get; init; }

    public float arrowDuration { get; init; }

    // The layout that the wheel was drawn with. The wheel itself reads none of it.
    public SceneObject? mask { get; init; }

    public Template<SceneObject>? slotPrefab { get; init; }

    public float wheelSize { get; init; }

    public float wheelOffsetY { get; init; }

    /// <summary>The typeface's name; empty for the game's own, the only one there is.</summary>
    public string labelFont { get; init; } = "";

    public float labelFontSize { get; init; }

    public bool rotateLabelsBySlotAngle { get; init; }

    public int wheelSizeInSlots { get; init; }

    /// <summary>The share of a slot's width that its slice fills.</summary>
    public float sliceProportion { get; init; } = 1;

    public SceneObject? wheelRoot { get; init; }

    public float slotRotationAngle { get; init; }

    public Arrow Arrow => _arrow;

    public float CurrentBoost => _currentBoost;

    public void SetActionImplementation(IAction action) => _action = action;

    public void Activate()
    {
        _isCollected = false;
        InitArrow(slices.Count);
    }

    public virtual void InitArrow(int count)
    {
    }

    /// <summary>Stops the needle and tells the host, once, what the advertisement came to.</summary>
    public void GetResultAction()
    {
        if (_isCollected)
            return;
        _isCollected = true;
        Collect(boost => _action?.OnGetResult(boost));
    }

    /// <summary>
    /// Stops the needle and gives the boost if an advertisement grants it on the spot, and otherwise 1.
    /// </summary>
    public float GetResult()
    {
        var result = NoBoost;
        Collect(boost => result = boost);
        return result;
    }

    public void DeclineAction()
    {
        _arrow.DisableForce();
        _action?.OnDecline();
    }

    public void ArrowOnOnValueChanged(int index)
    {
        foreach (var slice in slicesTr)
            slice.Scaled(slice == slicesTr[index] ? Highlight : 1);
        OnValueChanged.Raise(_currentBoost = slices[index].boost);
    }

    protected override void OnCreate() => _arrow.OnValueChanged.Add(this, ArrowOnOnValueChanged);

    private void Collect(Action<float> tell)
    {
        _arrow.Disable();
        RewardedOffer.Make(Placement, isWatched => tell(isWatched ? _currentBoost : NoBoost));
    }
}
