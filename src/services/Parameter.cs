using System.Text.Json;

namespace SecondHelping.Services;

/// <summary>One named value of an analytics event: a text or a number.</summary>
public readonly struct Parameter
{
    private readonly string _name;
    private readonly string? _text;
    private readonly double? _number;

    public Parameter(string name, string? text) => (_name, _text) = (name, text);

    public Parameter(string name, double number) => (_name, _number) = (name, number);

    public static IEnumerable<Parameter> From(IEnumerable<KeyValuePair<string, string?>> texts) =>
        texts.Select(pair => new Parameter(pair.Key, pair.Value));

    /// <summary>The name alone: a value may come from the key table, which must stay out of the log.</summary>
    public override string ToString() => $"[{_name}]";

    /// <param name="textLength">The most characters that the name and a text keep.</param>
    internal void WriteTo(Utf8JsonWriter json, int textLength)
    {
        var name = EventJournal.Cut(_name, textLength);
        if (_number is { } number && double.IsFinite(number))
            json.WriteNumber(name, number);
        else
            json.WriteString(name, _text is null ? null : EventJournal.Cut(_text, textLength));
    }
}
