using SecondHelping.Services;

namespace MorqToolKitIntegrations;

/// <summary>Starts the console window with the toolkit's options page.</summary>
public sealed class DebugConsoleImplementation : IConsoleImplementation
{
    public void Init() => ConsoleWindow.Start(new DebugOptions().Entries);
}
