namespace SecondHelping.Harness;

/// <summary>One line of the event journal, with every value as text.</summary>
public sealed record JournalLine(string Service, string Event, OrderedDictionary<string, string> Values)
{
    /// <summary>The values in their order, as <c>key=value key=value</c>.</summary>
    public string Summary => string.Join(' ', Values.Select(pair => $"{pair.Key}={pair.Value}"));
}
