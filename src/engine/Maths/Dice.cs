namespace SecondHelping.Engine;

/// <summary>A seeded stream of uniform random numbers (SplitMix64), the same on every machine.</summary>
public sealed class Dice(long seed)
{
    private static readonly PerRun<Dice> RulesStream = new(() => new Dice(Runtime.Current.Options.Seed));
    private static readonly PerRun<Dice> DecorationStream = new(() => new Dice(~Runtime.Current.Options.Seed));

    private ulong _state = (ulong)seed;

    /// <summary>The stream that the game's rules draw from.</summary>
    public static Dice Rules => RulesStream.Value;

    /// <summary>The stream for particles and other looks, so that changing them never changes the play.</summary>
    public static Dice Decoration => DecorationStream.Value;

    /// <summary>A number in [0, 1).</summary>
    public float Next() => (NextBits() >> 40) / (float)(1 << 24);

    public float Range(float min, float max) => min + (max - min) * Next();

    /// <summary>A whole number from <paramref name="min"/> up to just below <paramref name="limit"/>.</summary>
    public int Range(int min, int limit) => limit <= min ? min : min + (int)(NextBits() % (ulong)((long)limit - min));

    public bool Chance(float probability) => Next() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A point on the unit sphere.</summary>
    public Vector3 Direction()
    {
        var y = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        var radius = MathF.Sqrt(1 - y * y);
        return new Vector3(radius * cos, y, radius * sin);
    }

    private ulong NextBits()
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
