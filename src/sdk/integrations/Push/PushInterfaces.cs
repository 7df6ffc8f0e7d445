namespace MorqToolKitIntegrations;

/// <summary>Registers the device for push notifications.</summary>
public interface IPushNotificationService
{
    void Init();
}

/// <summary>Raises the push events on the bus.</summary>
public interface IPushNotificationListener
{
    void RaisePushOpened(string message);

    void RaisePushReceived(string message);

    void RaisePushRegistered(bool success, string token);
}

/// <summary>A raiser of push events that has to be started and stopped.</summary>
public interface IPushNotificationInitableListener : IPushNotificationListener, IDisposable
{
    void Init();
}
