namespace MorqToolKitCore;

/// <summary>The getter of a build without remote values.</summary>
public class DummyValue : IRemoteConfigValueGetter
{
    public T TryGetValue<T>(string id, T defautValue) => defautValue;
}
