namespace MorqToolKitIntegrations;

/// <summary>The back end of a build without a console.</summary>
public sealed class DummyImplementation : IConsoleImplementation
{
    public void Init()
    {
    }
}
