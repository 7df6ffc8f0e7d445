/*
 * Asks for notification permission and listens for tokens and messages as soon as the backend is
 * ready. Messages are only logged here, not raised on the bus.
 */
using MorqToolKitCore;
using SecondHelping.Services;

namespace MorqToolKitIntegrations;

/// <summary>Registers for the backend's push messages once it is ready, and keeps no token.</summary>
public sealed class FirebasePushNotificationService : IPushNotificationService
{
    public void Init() => FirebaseInit.WhenReady(Register);

    private static void Register()
    {
        var messaging = Backend.Current.Messaging;
        // Not awaited, so the two handlers below are added without waiting for the player's
        // answer.
        ReportOutcome(messaging.RequestPermissionAsync()).Forget();
        messaging.TokenReceived.Add(Lifetime.Run, _ => MorqGamesLoger.DebugLog("Received Registration Token: "));
        messaging.MessageReceived.Add(
            Lifetime.Run, message => MorqGamesLoger.DebugLog("Received a new message from: " + message.From));
        MorqGamesLoger.DebugLog("Init Firebase");
    }

    private static async Task ReportOutcome(Task permission)
    {
        // The wait must return even when the request failed or was cancelled, because the switch
        // below reads the outcome from the task.
        await permission.Ended();
        // A cancelled task has no Exception, so without its own case it would be logged as
        // completed.
        MorqGamesLoger.DebugLog(permission switch
        {
            { IsCanceled: true } => "RequestPermissionAsync was canceled.",
            { Exception: { } error } => "RequestPermissionAsync encountered an error: " + error.Message,
            _ => "RequestPermissionAsync completed.",
        });
    }
}
