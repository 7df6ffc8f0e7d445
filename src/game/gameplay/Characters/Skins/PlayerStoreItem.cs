namespace Player;

/// <summary>One wearable mesh of a skin. Its object is active while it is worn.</summary>
public sealed class PlayerStoreItem
{
    public required StoreCategoryType storeCategoryType { get; init; }

    public required AbstractStoreItemConfig abstractStoreItemConfig { get; init; }

    public required SkinnedMeshRenderer renderer { get; init; }

    /// <summary>The blend shape that follows the body's hips; negative for none.</summary>
    public required int assBlendShapeIndex { get; init; }

    /// <summary>The blend shape that follows the body's fat; negative for none.</summary>
    public required int bodyBlendShapeIndex { get; init; }
}
