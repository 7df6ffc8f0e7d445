using MorqToolKitCore;

namespace MorqToolKitIntegrations;

/// <summary>Starts the console when the remote switch is on: now, or else at any update that finds it so.</summary>
public sealed class RemoteConfigImplementation : IDCLauncherImplementation
{
    public void Start(IDebugConsoleClickHandler handler)
    {
        if (!TryStart(handler))
            GameLoopEnum.RemoteConfigUpdated.Subscribe(_ => TryStart(handler));
    }

    private static bool TryStart(IDebugConsoleClickHandler handler)
    {
        var isOn = RemoteConfigValues.IsDebug;
        if (isOn)
            DebugConsole.Init(handler);
        return isOn;
    }
}
