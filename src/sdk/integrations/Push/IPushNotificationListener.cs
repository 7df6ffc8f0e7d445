namespace MorqToolKitIntegrations;

/// <summary>Raises the push events on the bus.</summary>
public interface IPushNotificationListener
{
    void RaisePushOpened(string message);

    void RaisePushReceived(string message);

    void RaisePushRegistered(bool success, string token);
}
