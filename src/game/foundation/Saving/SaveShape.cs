using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Data;

/// <summary>
/// Tells a damaged save from an old or odd one by its keys. The game writes every field of every record, so a key
/// that is missing or unknown means the file was changed after it was written (one flipped bit is enough), and the
/// defaults that reading fills in would silently stand in for the player's progress.
/// </summary>
public static class SaveShape
{
    /// <returns>What is wrong, in a few words, or null when every record has exactly the keys the game writes.</returns>
    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static string? Misfit(string text)
    {
        using var document = JsonDocument.Parse(text);
        return Misfit(document.RootElement, Json.Contract(typeof(DataHolder)), "");
    }

    // Values of the wrong kind, nulls included, are the parser's and the mending's: they are not a damaged key.
    private static string? Misfit(JsonElement element, JsonTypeInfo contract, string at)
    {
        if (contract.Kind == JsonTypeInfoKind.Enumerable && element.ValueKind == JsonValueKind.Array)
        {
            var item = Json.Contract(contract.ElementType!);
            return element.EnumerateArray().Select((entry, i) => Misfit(entry, item, $"{at}[{i}]"))
                .FirstOrDefault(misfit => misfit is not null);
        }

        if (contract.Kind != JsonTypeInfoKind.Object || element.ValueKind != JsonValueKind.Object)
            return null;

        var known = contract.Properties.Select(property => property.Name).ToHashSet();
        foreach (var field in element.EnumerateObject())
        {
            if (!known.Contains(field.Name))
                return $"it holds \"{Within(at, field.Name)}\", which the game never writes";
        }

        foreach (var property in contract.Properties)
        {
            if (!element.TryGetProperty(property.Name, out var value))
                return $"it lacks \"{Within(at, property.Name)}\"";
            if (Misfit(value, Json.Contract(property.PropertyType), Within(at, property.Name)) is { } misfit)
                return misfit;
        }

        return null;
    }

    private static string Within(string at, string name) => at == "" ? name : $"{at}.{name}";
}
