namespace MorqRoulette;

/// <summary>A wheel whose needle slides along a straight track.</summary>
public sealed class SimpleRoulette : BaseRoulette
{
    public required Vector2 _rectSize { get; init; }

    public float _marginBorders { get; init; }

    public override void InitArrow(int count) =>
        Arrow.Init(new Arrow.Data(count, arrowDuration, offsetYarrow, _rectSize, _marginBorders));
}
