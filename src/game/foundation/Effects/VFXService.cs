namespace MyServices;

public enum VFXType
{
    Unknown = -1,
    Foo = 0,
}

/// <summary>The place for effects that are spawned by type. The game has none, so spawning does nothing.</summary>
public sealed class VFXService : Service
{
    private readonly PrefabsConfig _prefabsConfig = AllServices.Config.prefabsConfig;

    public void SpawnVFX(VFXType vfxType, Vector3 position, Quaternion rotation)
    {
    }
}
