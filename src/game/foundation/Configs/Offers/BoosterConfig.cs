/*
 * Describes one booster: when it is offered, how long it lasts and how it is drawn in each place
 * that shows it.
 */
namespace Configs;

/// <summary>One timed booster.</summary>
public sealed class BoosterConfig
{
    /// <summary>
    /// The key for BoostersPackConfig, which returns the first match and uses it to choose between
    /// HUD and over-head offers.
    /// </summary>
    public required BoosterType boosterType { get; init; }

    public required string description { get; init; }

    public required string title { get; init; }

    /// <summary>The last unlocked food from which it is offered.</summary>
    public required int minFoodIndex { get; init; }

    public required float duration { get; init; }

    public required Template<InGameScreen.BoosterItem> itemPrefab { get; init; }

    public required Sprite boosterOfferHeaderBgSprite { get; init; }

    public required Sprite battleIconBgSprite { get; init; }

    public required Sprite battleIconSprite { get; init; }

    public required Sprite overHeadStyleBgSprite { get; init; }

    public required Sprite overHeadStyleIconSprite { get; init; }
}
