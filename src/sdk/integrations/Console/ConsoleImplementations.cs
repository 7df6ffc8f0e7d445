using SecondHelping.Services;

namespace MorqToolKitIntegrations;

/// <summary>A back end of the debug console.</summary>
public interface IConsoleImplementation
{
    void Init();
}

/// <summary>Chooses the back end.</summary>
public static class Implementations
{
    public static IConsoleImplementation CreateImplementation() => new DebugConsoleImplementation();
}

/// <summary>Starts the console window with the toolkit's options page.</summary>
public sealed class DebugConsoleImplementation : IConsoleImplementation
{
    public void Init() => ConsoleWindow.Start(new DebugOptions().Entries);
}

/// <summary>The back end of a build without a console.</summary>
public sealed class DummyImplementation : IConsoleImplementation
{
    public void Init()
    {
    }
}
