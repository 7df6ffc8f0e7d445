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
