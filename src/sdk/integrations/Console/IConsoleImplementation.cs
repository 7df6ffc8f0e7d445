namespace MorqToolKitIntegrations;

/// <summary>A back end of the debug console.</summary>
public interface IConsoleImplementation
{
    void Init();
}
