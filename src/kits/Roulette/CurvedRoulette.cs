namespace MorqRoulette;

/// <summary>A wheel whose needle turns over an arc.</summary>
public sealed class CurvedRoulette : BaseRoulette
{
    public float angleWheelOffset { get; init; }

    public override void InitArrow(int count) =>
        Arrow.Init(new Arrow.Data(count, angleWheel, angleWheelOffset, arrowDuration, offsetYarrow));
}
