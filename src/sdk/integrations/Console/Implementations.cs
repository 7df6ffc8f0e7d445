namespace MorqToolKitIntegrations;

/// <summary>Chooses the back end.</summary>
public static class Implementations
{
    public static IConsoleImplementation CreateImplementation() => new DebugConsoleImplementation();
}
