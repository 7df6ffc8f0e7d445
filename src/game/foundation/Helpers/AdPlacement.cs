/*
 * Gives each ad request a fixed string, with the rw prefix for rewarded ads and inter for
 * interstitials. As constants, the values are copied into the calling code when it is compiled, so
 * a changed value reaches a caller only once that caller is rebuilt.
 */
namespace Helpers;

/// <summary>The names under which the game asks for rewarded ads and interstitials.</summary>
public static class AdPlacement
{
    public const string rwNewSportObject = "next_food";
    public const string rwBoosterMenu = "booster_menu";
    public const string rwMassSell = "mass_sell";
    public const string rwBoosterOffer = "booster_offer";
    public const string rwStoreItemStep = "store_item_step";
    public const string rwStoreExtraMoney = "store_extra_money";
    public const string rwUpgrade = "upgrade";
    public const string rwBattleSkip = "battle_skip";
    public const string rwBattleExtraMass = "battle_extra_mass";
    /// <summary>
    /// Kept distinct from next_food, so the two are separate placements.
    /// </summary>
    public const string rwNewFoodOffer = "next_food_offer";
    public const string rwBattleBoosterOffer = "battle_booster_offer";
    public const string rwOverHeadBoosterOffer = "over_head_booster_offer";

    public const string interBetweenLevels = "between_levels";
    public const string interReturnToMenu = "return_to_menu";
    public const string interPopup = "open_ingame_popup";
    public const string interCoffeeBreak = "coffee_break";
}
