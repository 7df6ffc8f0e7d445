namespace MorqToolKitCore;

/// <summary>What a bus event carries: values of any type under the <see cref="ObservableEventKeys"/>.</summary>
public sealed class Payload : OrderedDictionary<string, object?>
{
    /// <summary>A required value. A missing key or a value of another type is an error.</summary>
    public T Read<T>(string key) => (T)this[key]!;
}
