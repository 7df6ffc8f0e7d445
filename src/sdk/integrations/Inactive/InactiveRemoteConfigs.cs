/*
 * Stands in for remote configurations whose services are not in use. InitAsync only sets a flag,
 * which IsInitialized then reports, so a caller waiting for readiness is not held up. The DevToDev
 * variant also ties its listener's signal to the toolkit's RemoteConfigUpdated event before it
 * reports itself ready.
 */
using System.Text.Json.Nodes;
using MorqToolKitCore;

namespace MorqToolKitIntegrations;

/// <summary>The remote configuration of a service that this build does not use: no update ever comes.</summary>
public abstract class InactiveRemoteConfig : IRemoteConfig
{
    private bool _isInited;

    public void RaiseEventConfigUpdated() => GameLoopEnum.RemoteConfigUpdated.Raise();

    public virtual Task InitAsync()
    {
        _isInited = true;
        return Task.CompletedTask;
    }

    /// <summary>
    /// False until the base InitAsync has run, so an override must call it, or the configuration
    /// would never count as ready.
    /// </summary>
    public bool IsInitialized() => _isInited;
}

public sealed class DevToDevRemoteConfig : InactiveRemoteConfig
{
    public override Task InitAsync()
    {
        // Raising the listener's signal raises the toolkit's event, for as long as the run lasts.
        DevToDevRemoteConfigListener.OnConfigUpdated.Add(Lifetime.Run, RaiseEventConfigUpdated);
        return base.InitAsync();
    }
}

public static class DevToDevRemoteConfigListener
{
    /// <summary>
    /// Held per run, like the subscription above, instead of in a plain static that would outlive
    /// the run.
    /// </summary>
    private static readonly PerRun<Signal> Updated = new(() => new Signal());

    public static Signal OnConfigUpdated => Updated.Value;
}

public sealed class PexilRemoteConfig : InactiveRemoteConfig
{
    public Signal OnConfigUpdated { get; } = new();
}

public static class PexilConfigHelper
{
    private static readonly PerRun<JsonObject?> _jObject = new();

    public static void UpdateConfig()
    {
    }

    public static JsonObject? GetJsonObject() => _jObject.Value;
}
