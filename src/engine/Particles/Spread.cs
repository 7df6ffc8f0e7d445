namespace SecondHelping.Engine;

/// <summary>Two constants between which each particle draws a value of its own.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static Spread operator *(Spread spread, float factor) => new(spread.Min * factor, spread.Max * factor);

    internal float Draw(Dice dice) => dice.Range(Min, Max);
}
