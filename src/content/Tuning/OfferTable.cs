/*
 * Holds the numbers for boosters, timed offers, key rewards and breaks. Boosters describes each
 * booster through the Booster helper, while Monetization sets the delays, bounds and amounts, and
 * names the boosters offered in battle by type alone. The two share nothing but those BoosterType
 * values, so a type named in either list of types needs its own entry in boosterConfigs to have a
 * title, a duration and art.
 */
namespace SecondHelping.Content;

/// <summary>The boosters, and when each kind of offer comes.</summary>
internal static class OfferTable
{
    /// <summary>
    /// Six boosters are configured but only three are listed for the menu, so adding a
    /// configuration does not by itself add it to that list.
    /// </summary>
    public static BoostersPackConfig Boosters() => new()
    {
        menuScreenBoosterTypes = [BoosterType.DoubleMass, BoosterType.AutoClick, BoosterType.DoubleHand],
        boosterConfigs =
        [
            Booster(BoosterType.DoubleMass, 3, 30, BoosterArt.DoubleMass, "Double Mass", "Every bite counts twice!"),
            Booster(BoosterType.AutoClick, 5, 60, BoosterArt.AutoClick, "Auto Tap", "Eat at top speed, hands free!"),
            Booster(BoosterType.DoubleHand, 7, 30, BoosterArt.DoubleHand, "Two Hands", "A helping in each hand!"),
            Booster(BoosterType.xClick, 6, 45, BoosterArt.Frenzy, "Frenzy", "Auto tap"),
            Booster(BoosterType.xFiveEastSpeed, 6, 60, BoosterArt.FastBites, "Fast Bites", "Faster bites"),
            Booster(BoosterType.xFiveEastMass, 6, 40, BoosterArt.BigBites, "Big Bites", "+50% mass"),
        ],
    };

    public static MonetizationConfig Monetization() => new()
    {
        rewardMassKeyAmount = 5,
        storeKeysAmount = 10,
        foodWithAdCycle = 5,
        noThanksButtonDelay = 1.5f,

        boosterOfferDelay = 150,
        boosterOfferAfterUnlockDelay = new(8, 12),
        overHeadBoosterOfferDelay = 100,
        overHeadBoosterOfferDuration = 12,

        // Not the auto tap: it does nothing for someone who is tapping fast already.
        battleBoostersOfferTypes = [BoosterType.DoubleMass, BoosterType.DoubleHand],
        battleWinKeysAmount = 25,
        battleAdModifier = 2,

        sellMassMinFoodIndex = 3,
        sellMassModifierBounds = new(2, 3),
        sellMassAfterSellDelayBounds = new(25, 40),
        sellMassCooldownBounds = new(180, 240),
        sellMassFirstLifetimeBounds = new(20, 25),
        sellMassLifetimeBounds = new(12, 16),
        sellMassTimerAddAfterSimpleSell = 3,

        backEndCoffeeBreakTime = 300,
        frontEndCoffeeBreakTime = 5,
        keysAmount = 3,
    };

    /// <summary>
    /// Spreads one BoosterArt over the sprite fields, so a booster cannot end up with mixed art:
    /// art.Icon serves both the battle icon and the overhead one. The title is used twice as well,
    /// in the configuration and in the button template, which keeps the two in step.
    /// </summary>
    private static BoosterConfig Booster(
        BoosterType type, int fromFood, float seconds, BoosterArt art, string title, string description) => new()
        {
            boosterType = type,
            minFoodIndex = fromFood,
            duration = seconds,
            title = title,
            description = description,
            itemPrefab = BoosterButtonTemplate.For(art, title),
            boosterOfferHeaderBgSprite = art.Header,
            battleIconBgSprite = art.Tile,
            battleIconSprite = art.Icon,
            overHeadStyleBgSprite = art.Plate,
            overHeadStyleIconSprite = art.Icon,
        };
}
