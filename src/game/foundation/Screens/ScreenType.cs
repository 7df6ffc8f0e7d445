/*
 * Numbers the screens explicitly, so reordering the members changes no value; ScreensService finds
 * a screen's template, open instance and parent layer by these.
 */
namespace MyServices;

public enum ScreenType
{
    Unknown = 0,
    MenuScreen = 1,
    InGameScreen = 2,
    DailyRewardsScreen = 3,
    LevelRewardScreen = 4,
    BoosterOfferScreen = 5,
    StoreScreen = 6,
    UpgradeScreen = 7,
    BattleLobbyScreen = 8,
    BattleScreen = 9,
    BattleWin = 10,
    CoffeeBreakScreen = 11,
    FoodItemAdOfferScreen = 12,
    BattleBoostersOffer = 13,
    FoodInventory = 14,
    RankRating = 15,
    BattleLose = 16,
    RewardingEffects = 17,
    Settings = 18,
    Cheats = 19,
}
