namespace MorqToolKitCore;

/// <summary>The back end of a build without remote values: it is up to date at once.</summary>
public sealed class DummyRemoteConfig : IRemoteConfig
{
    private bool _isInitialized;

    public void RaiseEventConfigUpdated() => GameLoopEnum.RemoteConfigUpdated.Raise();

    public Task InitAsync()
    {
        _isInitialized = true;
        RaiseEventConfigUpdated();
        return Task.CompletedTask;
    }

    public bool IsInitialized() => _isInitialized;

    public T TryGetValue<T>(string id, T defautValue) => defautValue;
}
