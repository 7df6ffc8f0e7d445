namespace SecondHelping.Playtest;

/// <summary>How often each thing happened in one game or in many: it shows where the monkeys have been.</summary>
internal sealed class Tally
{
    private readonly SortedDictionary<string, int> _counts = new(StringComparer.Ordinal);

    public void Count(string what, int times = 1) => _counts[what] = _counts.GetValueOrDefault(what) + times;

    public void Add(Tally other)
    {
        foreach (var (what, times) in other._counts)
            Count(what, times);
    }

    public override string ToString() => string.Join('\n', _counts.Select(count => $"{count.Value,7}  {count.Key}"));
}
