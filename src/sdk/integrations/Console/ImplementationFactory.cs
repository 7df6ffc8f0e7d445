/*
 * Gives each caller a new launcher that starts the console by the remote switch.
 */
namespace MorqToolKitIntegrations;

/// <summary>Chooses the rule.</summary>
public static class ImplementationFactory
{
    public static IDCLauncherImplementation CreateImplementation() => new RemoteConfigImplementation();
}
