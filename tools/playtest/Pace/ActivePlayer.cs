/*
 * Decides, one step at a time, what a steady player does next, and does it through the game's own
 * buttons. Act goes back to the level, works out the price to save for, and takes the first branch
 * that applies, so the order of the branches is the order of priorities. Apart from the memory of
 * lost duels, each decision is read afresh from the game, so a purchase whose press did not land
 * can be tried again by a later Act.
 */
namespace SecondHelping.Playtest;

/// <summary>
/// The player that the game is balanced for: taps five times a second, buys any upgrade that costs at most 40% of the
/// next food, fights once the odds are even, takes every prize, and watches no rewarded ad.
/// </summary>
internal sealed class ActivePlayer(TestGame game)
{
    private const float UpgradeShare = 0.4f;

    private readonly UpgradesService _upgrades = AllServices.Get<UpgradesService>();
    private readonly StoreService _store = AllServices.Get<StoreService>();

    // An enemy who has won is left alone until there is a better food to bring.
    private int _lostWithFood = -1;

    public int Food => game.Data.playerSportObjectsData.lastUnlockedObjectIndex;

    public int Losses { get; private set; }

    public bool HasEveryFood => Food == Foods.Count - 1;

    public bool HasBeatenEveryEnemy => game.Data.currentBattleBotIndex == game.Config.battleConfig.battleEnemies.Count;

    public bool HasEveryRankReward =>
        game.Data.leaderboardData.claimedRanks.Count == game.Config.rankRatingConfig.rankRewardConfigs.Count;

    public bool HasEveryItem => game.Data.storeData.storeItemsData.TrueForAll(item => item.isUnlocked);

    private List<FoodObjectConfig> Foods => game.Config.playersConfig.playerItemConfigs;

    /// <summary>
    /// Infinite once no food is left: the cost of any upgrade then passes the 40% test, and when
    /// none remains to buy, no finite sum meets the price.
    /// </summary>
    private float NextFoodPrice => HasEveryFood ? float.PositiveInfinity : Foods[Food + 1].price;

    private StoreScreenConfig StoreConfig => game.Config.uiGeneralConfig.storeScreenConfig;

    private bool CanSell => !game.Player.Growth.IsResetting && game.Hud.resetHeightButton.IsWithinReach();

    /// <summary>
    /// Needs at least the third food, index 2, and at least the enemy's own. After a loss with food
    /// 4 it stays false until food 5. The first test also keeps GetCurrentBattleEnemy from being
    /// asked when no enemy is left.
    /// </summary>
    private bool HasEvenOdds => !HasBeatenEveryEnemy
        && Food > Math.Max(1, _lostWithFood)
        && Food >= Foods.IndexOf(game.Config.battleConfig.GetCurrentBattleEnemy().sportObjectConfig);

    /// <summary>Does the one thing that is most worth doing now.</summary>
    public void Act()
    {
        game.ReturnToLevel();
        var upgrade = WantedUpgrade();
        var price = upgrade is { } row ? CostOf(row) : NextFoodPrice;

        // Goes ahead of the rest, and without a look at the price, while the introduction is
        // unfinished. Further down, a sale counts one unit of mass as one of money: with a price
        // of 100 and 70 in hand, a mass of 30 is enough to sell.
        if (!game.Data.tutorialsData.IsCompleted(TutorialType.Introduce) && Food > 0)
            BuyUpgrade(0);
        else if (HasEvenOdds)
            Fight();
        else if (game.Hud.leaderboardButtonNotif.Active)
            ClaimRankRewards();
        else if (game.Keys >= StoreConfig.roulettePrice && TabWithPrizes() is >= 0 and var tab)
            Spin(tab);
        else if (game.Money >= price && upgrade is not null)
            BuyUpgrade(upgrade.Value);
        else if (game.Money >= price)
            Press(game.Hud.Object.FindAllBelow<InGameScreen.FoodItem>().Last().buyMoneyButton);
        else if (game.Money + game.Mass >= price && CanSell)
            Press(game.Hud.resetHeightButton);
        else
            game.Tap();
    }

    private float CostOf(int row) =>
        _upgrades.GetAnyUpgradeValue(game.Config.upgradeConfigs[row].upgradeType, UpgradeValueType.Cost);

    /// <summary>
    /// The cheapest wins: with the next food at 1000, only rows costing up to 400 count. The cast
    /// to int? makes MinBy give null for no rows, where a plain int would throw.
    /// </summary>
    private int? WantedUpgrade() => Food == 0 ? null : game.Config.upgradeConfigs.Index()
        .Where(row => !_upgrades.IsMaxLevel(row.Item.upgradeType) && CostOf(row.Index) <= UpgradeShare * NextFoodPrice)
        .Select(row => (int?)row.Index)
        .MinBy(row => CostOf(row!.Value));

    /// <summary>
    /// Gives -1 when no tab has a locked prize that needs no rank, and Act then does not spin.
    /// </summary>
    private int TabWithPrizes() => StoreConfig.categoryConfigs.FindIndex(category =>
        category.items.Exists(item => item.requiredRank == 0 && !_store.IsItemUnlocked(item)));

    private void BuyUpgrade(int row)
    {
        if (Press(game.Hud.upgradesButton))
            Press(game.WaitFor<UpgradesScreen>().Object.FindAllBelow<UpgradeItem>().ElementAt(row).MoneyUpgradeButton);
    }

    private void ClaimRankRewards()
    {
        if (!Press(game.Hud.leaderboardButton))
            return;
        foreach (var reward in game.WaitFor<RankRatingScreen>().Object.FindAllBelow<RankRewardItem>().ToList())
        {
            if (reward.claimButton.IsWithinReach())
                Press(reward.claimButton);
        }

        // The badge is refreshed by the next bite.
        game.ReturnToLevel();
        game.TapUntil(() => !game.Hud.leaderboardButtonNotif.Active || !game.IsLevelPlayable, limit: 5);
    }

    private void Spin(int tab)
    {
        if (!Press(game.Hud.storeButton))
            return;
        var store = game.WaitFor<StoreScreen>();
        Press(store.Object.FindAllBelow<StoreCategoryItem>().ElementAt(tab).SelectButton);
        Press(store.rouletteButton);
        game.Seconds(StoreConfig.rouletteDuration + 1);
    }

    private void Fight()
    {
        var enemy = game.Data.currentBattleBotIndex;
        if (!Press(game.Hud.battleButton))
            return;

        var lobby = game.WaitFor<BattleLobbyScreen>();
        // The result of the press below is not looked at, so the button has to be within reach
        // first.
        game.Until(() => lobby.fightButton.IsWithinReach());
        Press(lobby.fightButton);
        var offer = game.WaitFor<BattleBoostersOffer>();
        game.Until(() => offer.continueButton.IsWithinReach());
        Press(offer.continueButton);
        game.TapUntil(() => !game.Screens.IsOpened(ScreenType.BattleScreen), limit: 30);

        // An unchanged index means that the enemy was not beaten.
        if (game.Data.currentBattleBotIndex == enemy)
            (_lostWithFood, Losses) = (Food, Losses + 1);
    }

    /// <summary>Clicks and takes a moment, as a hand does. A button may be busy arriving: then it only waits.</summary>
    private bool Press(Button button)
    {
        // Asked before the click, which may itself take the button away.
        var isWithinReach = button.IsWithinReach();
        if (isWithinReach)
            game.Click(button);
        game.Seconds(0.2f);
        return isWithinReach;
    }
}
