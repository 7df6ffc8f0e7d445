using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace SecondHelping.Engine;

/// <summary>
/// JSON for plain records and dictionaries: public fields and settable properties in declaration order,
/// enumerations as integers, no indentation, the same in every culture.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropComputedProperties } },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <exception cref="JsonException">The text is not JSON of this shape.</exception>
    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options);

    /// <summary>How values of this type are read and written: the names of their properties and their kinds.</summary>
    public static JsonTypeInfo Contract(Type type) => Options.GetTypeInfo(type);

    /// <summary>
    /// Works out on another thread how these types, and all that they hold, are read and written: the first use of a
    /// large record otherwise takes tens of milliseconds.
    /// </summary>
    /// <param name="options">Those that the types will be read with, when they are not these.</param>
    public static void Warm(IEnumerable<Type> types, JsonSerializerOptions? options = null) => _ = Task.Run(() =>
    {
        var known = new HashSet<Type>();
        var waiting = new Stack<Type>(types);
        while (waiting.TryPop(out var type))
        {
            if (!known.Add(type))
                continue;
            var info = (options ?? Options).GetTypeInfo(type);
            foreach (var property in info.Properties)
                waiting.Push(property.PropertyType);
            if (info.ElementType is { } element)
                waiting.Push(element);
            if (info.KeyType is { } key)
                waiting.Push(key);
        }
    });

    private static void DropComputedProperties(JsonTypeInfo type)
    {
        for (var i = type.Properties.Count - 1; i >= 0; i--)
        {
            if (type.Properties[i].Set is null)
                type.Properties.RemoveAt(i);
        }
    }
}
