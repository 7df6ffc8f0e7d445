/*
 * Creates the push service and subscribes a log line to each of four push events on the bus. The
 * constructor does the subscribing, so events are logged even before Init, which starts the
 * service. Dispose ends the logging.
 */
using MorqToolKitCore;

namespace MorqToolKitIntegrations;

/// <summary>Owns the push service, and logs the push events of the bus.</summary>
public sealed class PushNotificationManager : IReadyCheck, IDisposable
{
    private readonly Subscriptions _subscriptions = new();
    private readonly IPushNotificationService _pushNotificationService;

    public PushNotificationManager()
    {
        LogOn(PushActionsEnum.PushOpened, "PushNotificationManager OnPushOpened");
        LogOn(PushActionsEnum.PushReceived, "PushNotificationManager OnPushReceived");
        LogOn(PushActionsEnum.PushRegisteredSuccess, "PushNotificationManager OnPushRegisteredSuccess");
        LogOn(PushActionsEnum.PushRegisteredError, "PushNotificationManager OnPushRegisteredError");
        _pushNotificationService = PushNotificationFactory.CreatePushNotificationService();
    }

    public bool IsReady { get; private set; }

    public void Init()
    {
        _pushNotificationService.Init();
        // Ready means that the service was told to start, not that the device is registered:
        // registration may still be waiting for the backend.
        IsReady = true;
    }

    /// <summary>
    /// Removes the bus subscriptions only; the push service is not stopped.
    /// </summary>
    public void Dispose() => _subscriptions.Clear();

    /// <summary>
    /// The event name is built from the group and the action, just as the raiser builds it; a name
    /// made differently would never match.
    /// </summary>
    private void LogOn(PushActionsEnum action, string line) =>
        _subscriptions.Add(EventsNameCreator.GetName(GameLoopEnum.PushNotification, action), _ => Log.Info(line));
}
