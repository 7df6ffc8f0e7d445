namespace MorqToolKitCore;

/// <summary>Starts one outside service.</summary>
public interface ISDKInit
{
    /// <summary>Completes when the service may be used. The start-up waits for it without a time-out.</summary>
    Task InitializeAsync();

    void DebugInitilize();
}
