namespace MorqToolKitCore;

/// <summary>Starts a remote-configuration service and announces its updates on the bus.</summary>
public interface IRemoteConfig
{
    void RaiseEventConfigUpdated();

    Task InitAsync();

    bool IsInitialized();
}

/// <summary>Reads remote values of one type. A missing or unreadable value gives the default.</summary>
public interface IRemoteConfigValueGetter
{
    T TryGetValue<T>(string id, T defautValue);
}

/// <summary>Chooses the getter for each type of remote value.</summary>
public interface IRemoteConfigFactory
{
    IRemoteConfigValueGetter CreateGetIntValue();

    IRemoteConfigValueGetter CreateGetFloatValue();

    IRemoteConfigValueGetter CreateGetStringValue();

    IRemoteConfigValueGetter CreateGetBoolValue();

    IRemoteConfigValueGetter CreateGetDummyValue();
}
