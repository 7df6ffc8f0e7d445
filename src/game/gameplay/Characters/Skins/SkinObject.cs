/*
 * Exposes the parts of a body model and looks up or hides its wearables. Both methods work on
 * playerStoreItems, where a piece is worn while its renderer's object is active.
 */
using System.Diagnostics.CodeAnalysis;

namespace Player;

/// <summary>The root of a body model, with its hands, its blend shapes and everything it can wear.</summary>
public sealed class SkinObject : Component
{
    public required Animator animator { get; init; }

    public required SkinnedMeshRenderer bodySkinnedMeshRenderer { get; init; }

    public required ParticleSystem eatingVfx { get; init; }

    public required List<PlayerStoreItem> playerStoreItems { get; init; }

    /// <summary>The first hand, then the second.</summary>
    public required List<SceneObject> itemsHolders { get; init; }

    public required SceneObject battlePunchPoint { get; init; }

    public required int assBlendShapeIndex { get; init; }

    public required int fatBlendShapeIndex { get; init; }

    public required int mouthBlendShapeIndex { get; init; }

    public required int blinkBlendShapeIndex { get; init; }

    /// <summary>
    /// The id and the category must both match, and the first such item wins. With no match the
    /// result is false and the item null.
    /// </summary>
    public bool GetPlayerStoreItem(
        [NotNullWhen(true)] out PlayerStoreItem? playerStoreItem,
        AbstractStoreItemConfig config,
        StoreCategoryType category)
    {
        playerStoreItem = playerStoreItems.Find(
            item => item.abstractStoreItemConfig.id == config.id && item.storeCategoryType == category);
        return playerStoreItem is not null;
    }

    /// <summary>
    /// Items only go inactive and stay in the list, so they can still be found afterwards; other
    /// categories are untouched.
    /// </summary>
    public void DisableAllItems(StoreCategoryType category)
    {
        foreach (var item in playerStoreItems.Where(item => item.storeCategoryType == category))
            item.renderer.Object.Active = false;
    }
}
