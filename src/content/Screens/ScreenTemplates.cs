/*
 * Gathers the build methods of the screens into one list of templates. Each entry holds the method
 * itself, not its result, so listing a screen does not build it.
 */
namespace SecondHelping.Content;

/// <summary>Every screen that the game can open.</summary>
internal static class ScreenTemplates
{
    /// <summary>
    /// The list is made anew on each call, so callers that want the same templates must keep the
    /// one they got.
    /// </summary>
    public static List<Template<UIScreenAnimated>> All() =>
    [
        // The level
        new(HudTemplate.Build),
        new(UpgradesTemplate.Build),
        new(SettingsTemplate.Build),
        new(LeaderboardTemplate.Build),
        new(FoodInventoryTemplate.Build),
        new(DailyRewardTemplate.Build),
        new(RewardingEffectsTemplate.Build),
        new(CheatsTemplate.Build),

        // The store, the battles and the offers
        new(StoreTemplate.Build),
        new(BattleLobbyTemplate.Build),
        new(BattleHudTemplate.Build),
        new(BattleBoostersTemplate.Build),
        new(BattleResultTemplates.Win),
        new(BattleResultTemplates.Lose),
        new(BoosterOfferTemplate.Build),
        new(FoodOfferTemplate.Build),
        new(CoffeeBreakTemplate.Build),
    ];
}
