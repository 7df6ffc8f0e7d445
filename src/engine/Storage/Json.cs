using System.Reflection;
using System.Runtime.CompilerServices;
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

    /// <summary>The same text as <see cref="Write"/>, in UTF-8, for a file: it spares the string in between.</summary>
    public static byte[] WriteUtf8<T>(T value) => JsonSerializer.SerializeToUtf8Bytes(value, Options);

    /// <exception cref="JsonException">The text is not JSON of this shape.</exception>
    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options);

    /// <summary>How values of this type are read and written: the names of their properties and their kinds.</summary>
    public static JsonTypeInfo Contract(Type type) => Options.GetTypeInfo(type);

    /// <summary>
    /// Works out on another thread how these types, and all that they hold, are read and written, and writes and reads
    /// back a new one of each: the first use of a large record otherwise takes tens of milliseconds, most of them
    /// compiling.
    /// </summary>
    /// <param name="options">Those that the types will be read with, when they are not these.</param>
    public static void Warm(IEnumerable<Type> types, JsonSerializerOptions? options = null) => _ = Task.Run(() =>
    {
        // Options of a caller's own have no contracts until the serializer first uses them, and then the usual ones.
        var reading = options ?? Options;
        reading.MakeReadOnly(populateMissingResolver: true);

        var roots = types.ToArray();
        var known = new HashSet<Type>();
        var waiting = new Stack<Type>(roots);
        while (waiting.TryPop(out var type))
        {
            if (!known.Add(type))
                continue;
            var info = reading.GetTypeInfo(type);
            foreach (var property in info.Properties)
                waiting.Push(property.PropertyType);
            if (info.ElementType is { } element)
                waiting.Push(element);
            if (info.KeyType is { } key)
                waiting.Push(key);
        }

        // Each type on its own as well as the roots: a root that cannot be made away from the game, as a save whose
        // fresh records come from the configuration, would otherwise leave all that it holds to the first real read.
        foreach (var type in known)
            RoundTrip(reading.GetTypeInfo(type));
    });

    // What a new one holds is written and read the way a saved one will be. One that is made through its constructor
    // is read from an object that names each of its properties, so that each goes through the constructor as a saved
    // one's will; one that cannot be made away from the game has each of its fields set on a blank one. A type
    // that cannot be read at all is left as it is: this only gets the compiling over with.
    private static void RoundTrip(JsonTypeInfo contract)
    {
        try
        {
            if (New(contract) is { } made)
                JsonSerializer.Deserialize(JsonSerializer.Serialize(made, contract), contract);
            else if (contract.Kind != JsonTypeInfoKind.Object)
                return;
            else if (contract.CreateObject is null)
                JsonSerializer.Deserialize(Plain(contract), contract);
            else
                SetEach(contract);
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException or InvalidOperationException)
        {
        }
    }

    private static object? New(JsonTypeInfo contract)
    {
        try
        {
            return contract.CreateObject?.Invoke();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static string Plain(JsonTypeInfo contract)
    {
        var properties = contract.Properties.Select(property =>
            $"{JsonSerializer.Serialize(property.Name)}:"
            + JsonSerializer.Serialize(Empty(property.PropertyType), property.PropertyType, contract.Options));
        return $"{{{string.Join(',', properties)}}}";
    }

    // Only fields: a property's setter may want what a blank one lacks.
    private static void SetEach(JsonTypeInfo contract)
    {
        var blank = RuntimeHelpers.GetUninitializedObject(contract.Type);
        foreach (var property in contract.Properties.Where(property => property.AttributeProvider is FieldInfo))
            property.Set?.Invoke(blank, Empty(property.PropertyType));
    }

    // Nothing, or a value type's default.
    private static object? Empty(Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;

    private static void DropComputedProperties(JsonTypeInfo type)
    {
        for (var i = type.Properties.Count - 1; i >= 0; i--)
        {
            if (type.Properties[i].Set is null)
                type.Properties.RemoveAt(i);
        }
    }
}
