namespace Configs;

/// <summary>A body that a character can have.</summary>
public sealed class PlayerSkinConfig
{
    public required Template<SkinObject> prefab { get; init; }
}
