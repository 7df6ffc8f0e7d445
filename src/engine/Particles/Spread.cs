namespace SecondHelping.Engine;

/// <summary>Two constants between which each particle draws a value of its own.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    internal float Draw(Dice dice) => dice.Range(Min, Max);
}
