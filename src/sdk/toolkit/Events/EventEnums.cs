namespace MorqToolKitCore;

/// <summary>The bus events of the game's own loop.</summary>
public enum GameLoopEnum
{
    Start,
    Win,
    Fail,
    Init,
    Leaved,
    RemoteConfigUpdated,
    RemoteConfigInited,
    PushNotification,
}

/// <summary>The kinds of advertisement: the first half of an ad event's name.</summary>
public enum AdTypes
{
    Banner,
    Interstitial,
    Rewarded,
}

/// <summary>What happened to an advertisement: the second half of an ad event's name, or a watch result.</summary>
public enum AdActionsEnum
{
    Undefined,
    Clicked,
    Shown,
    Failed,
    RewardRecieved,
    Request,
    Loaded,
    Hidden,
    AvailabilityStatus,
    Watched,
    Cancelled,
}

/// <summary>What happened to a push notification.</summary>
public enum PushActionsEnum
{
    PushOpened,
    PushReceived,
    PushRegisteredSuccess,
    PushRegisteredError,
}
