namespace MorqToolKitCore;

/// <summary>Reads remote values of one type. A missing or unreadable value gives the default.</summary>
public interface IRemoteConfigValueGetter
{
    T TryGetValue<T>(string id, T defautValue);
}
