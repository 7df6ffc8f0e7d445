namespace MorqToolKitCore;

/// <summary>Starts a remote-configuration service and announces its updates on the bus.</summary>
public interface IRemoteConfig
{
    void RaiseEventConfigUpdated();

    Task InitAsync();

    bool IsInitialized();
}
