using System.Globalization;
using SecondHelping.Services;

namespace MorqToolKitCore;

/// <summary>Parses the game-analytics service's text for a key. An empty one counts as missing.</summary>
public abstract class GAValue<TValue> : ServiceValueGetter<TValue>
    where TValue : IParsable<TValue>
{
    protected override TValue Read(string id, TValue fallback) =>
        GameMetrics.Current.RemoteText(id) is { Length: > 0 } text
            ? TValue.Parse(text, CultureInfo.InvariantCulture)
            : fallback;
}

public sealed class GABoolValue : GAValue<bool>;

public sealed class GAFloatValue : GAValue<float>;

public sealed class GAIntValue : GAValue<int>;

public sealed class GAStringValue : GAValue<string>;
