using MorqToolKitCore;

namespace MorqToolKitIntegrations;

/// <summary>Starts the debug console by the rule that the factory chooses.</summary>
public static class DebugConsoleLauncher
{
    public static void Launch(IDebugConsoleClickHandler handler) =>
        ImplementationFactory.CreateImplementation().Start(handler);
}

/// <summary>A rule for when the debug console starts.</summary>
public interface IDCLauncherImplementation
{
    void Start(IDebugConsoleClickHandler handler);
}

/// <summary>Chooses the rule.</summary>
public static class ImplementationFactory
{
    public static IDCLauncherImplementation CreateImplementation() => new RemoteConfigImplementation();
}

/// <summary>Starts the console when the remote switch is on: now, or else at any update that finds it so.</summary>
public sealed class RemoteConfigImplementation : IDCLauncherImplementation
{
    public void Start(IDebugConsoleClickHandler handler)
    {
        if (!TryStart(handler))
            new Subscriptions().Add(GameLoopEnum.RemoteConfigUpdated, _ => TryStart(handler));
    }

    private static bool TryStart(IDebugConsoleClickHandler handler)
    {
        var isOn = RemoteConfigValues.IsDebug;
        if (isOn)
            DebugConsole.Init(handler);
        return isOn;
    }
}

/// <summary>Starts the console at once.</summary>
public sealed class EditorImplementation : IDCLauncherImplementation
{
    public void Start(IDebugConsoleClickHandler handler) => DebugConsole.Init(handler);
}
