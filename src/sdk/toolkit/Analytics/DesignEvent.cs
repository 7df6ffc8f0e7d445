namespace MorqToolKitCore;

/// <summary>An analytics event: a name, and texts in order that always begin with the player's A/B group.</summary>
public class DesignEvent
{
    private static readonly PerRun<string> Group = new(() => "none");

    public static string ABTestingGroup
    {
        get => Group.Value;
        set => Group.Value = value;
    }

    public OrderedDictionary<string, string?> Values { get; protected set; } = new() { ["ab_group"] = ABTestingGroup };

    public string EventName { get; set; } = "";

    /// <summary>Adds a value. A key that is already there keeps its place.</summary>
    public void AddKeyValue(string key, string? value) => Values[key] = value;
}
