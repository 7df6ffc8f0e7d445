/*
 * Registers services and hands them out by type. Each slot is a static field of a nested generic
 * class, so the type argument itself selects it, without a dictionary. Get throws on an empty
 * slot, while Single returns null.
 */
namespace Infrastructure;

/// <summary>The service container: one slot for each type under which a service is looked up.</summary>
public sealed class AllServices
{
    private static readonly PerRun<AllServices> _instance = new(() => new AllServices());

    private AllServices()
    {
    }

    public static AllServices Container => _instance.Value;

    public static MainGameConfig Config => Get<StaticDataService>().MainGameConfig;

    public static DataHolder Data => Get<StaticDataService>().DataHolder;

    /// <summary>A service that must have been registered by now.</summary>
    public static TService Get<TService>()
        where TService : Service =>
        Implementation<TService>.ServiceInstance.Value
        ?? throw new InvalidOperationException($"{typeof(TService).Name} is not registered yet.");

    public TService? Single<TService>()
        where TService : Service => Implementation<TService>.ServiceInstance.Value;

    public void RegisterSingle<TService>(TService implementation)
        where TService : Service
    {
        // The slot is filled before Initialize runs, so the service can already be looked up
        // meanwhile. It is found only under TService, not under its concrete class.
        Implementation<TService>.ServiceInstance.Value = implementation;
        implementation.Initialize();
    }

    private static class Implementation<TService>
        where TService : Service
    {
        public static readonly PerRun<TService?> ServiceInstance = new();
    }
}
