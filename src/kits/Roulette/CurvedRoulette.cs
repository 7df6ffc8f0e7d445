namespace MorqRoulette;

/// <summary>A wheel whose needle turns over an arc.</summary>
public sealed class CurvedRoulette : BaseRoulette
{
    /// <summary>Room to the left of each slice's label, for whoever lays out the labels.</summary>
    public float _labelMarginFromLeftBorder { get; init; }

    public float angleWheelOffset { get; init; }

    public override void InitArrow(int count) =>
        Arrow.Init(new Arrow.Data(count, angleWheel, angleWheelOffset, arrowDuration, offsetYarrow));
}
