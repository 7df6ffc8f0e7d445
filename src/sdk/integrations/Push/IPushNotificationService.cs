namespace MorqToolKitIntegrations;

/// <summary>Registers the device for push notifications.</summary>
public interface IPushNotificationService
{
    void Init();
}
