using MorqToolKitCore;

namespace MorqToolKitIntegrations;

/// <summary>The push service of a build without one.</summary>
public sealed class DummyPushNotificationService : IPushNotificationService
{
    public void Init() => MorqGamesLoger.DebugLog("DummyPushNotification: Init");
}

/// <summary>A push service that this build does not use.</summary>
public sealed class DevToDevPushNotificationService : IPushNotificationService
{
    public void Init()
    {
    }
}

/// <summary>Puts that service's push events on the bus.</summary>
public sealed class DevToDevPushNotificationListener : IPushNotificationListener
{
    public void RaisePushOpened(string message) => Raise(PushActionsEnum.PushOpened, "message", message);

    public void RaisePushReceived(string message) => Raise(PushActionsEnum.PushReceived, "message", message);

    public void RaisePushRegistered(bool success, string token) =>
        Raise(success ? PushActionsEnum.PushRegisteredSuccess : PushActionsEnum.PushRegisteredError, "token", token);

    private static void Raise(PushActionsEnum action, string key, string value) => EventsObserver.Instance.RaiseEvent(
        EventsNameCreator.GetName(GameLoopEnum.PushNotification, action), new Payload { [key] = value });
}
