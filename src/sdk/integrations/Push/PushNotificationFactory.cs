/*
 * Builds a new Firebase push service at each call and keeps none.
 */
namespace MorqToolKitIntegrations;

/// <summary>Chooses the push service.</summary>
public static class PushNotificationFactory
{
    public static IPushNotificationService CreatePushNotificationService() => new FirebasePushNotificationService();
}
