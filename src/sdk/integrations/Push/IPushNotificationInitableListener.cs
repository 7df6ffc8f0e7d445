namespace MorqToolKitIntegrations;

/// <summary>A raiser of push events that has to be started and stopped.</summary>
public interface IPushNotificationInitableListener : IPushNotificationListener, IDisposable
{
    void Init();
}
