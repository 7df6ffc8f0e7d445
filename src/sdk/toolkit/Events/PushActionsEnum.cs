namespace MorqToolKitCore;

/// <summary>What happened to a push notification.</summary>
public enum PushActionsEnum
{
    PushOpened,
    PushReceived,
    PushRegisteredSuccess,
    PushRegisteredError,
}
