namespace MorqToolKitIntegrations;

/// <summary>Starts the debug console by the rule that the factory chooses.</summary>
public static class DebugConsoleLauncher
{
    public static void Launch(IDebugConsoleClickHandler handler) =>
        ImplementationFactory.CreateImplementation().Start(handler);
}
