/*
 * Builds the leaderboard, the reward calendar and the icons for money and key rewards. Money and
 * Keys make the plain rewards, and the two Rank overloads wrap rewards in a leaderboard place.
 * Clothing prizes come from the Wardrobe passed in, which also decides the place each is won at.
 */
namespace SecondHelping.Content;

/// <summary>What the leaderboard and the calendar pay.</summary>
internal static class RewardTable
{
    /// <summary>
    /// The numbered places fall from 9900 to 4000, but a clothing prize takes its place from the
    /// item's requiredRank. Changing that moves the place, not the entry's position in this list.
    /// </summary>
    public static RankRatingConfig Leaderboard(Wardrobe wardrobe) => new()
    {
        weightBounds = new(60, 1_350_000_000),
        usersCount = 10_000,
        simplePlayerItemBgSprite = Skins.Row(Palette.Sand),
        localPlayerItemBgSprite = Skins.Row(Palette.Gold),
        rankRewardConfigs =
        [
            Rank(9900, GameIcons.Chest, Keys(15), Money(200)),
            Rank(wardrobe.RankHairstyle, StoreCategoryType.Hairstyle),
            Rank(wardrobe.RankBottom, StoreCategoryType.Bottom),
            Rank(7000, GameIcons.Keys, Keys(75)),
            Rank(4000, GameIcons.Keys, Keys(75)),
            Rank(wardrobe.RankTop, StoreCategoryType.Top),
        ],
    };

    public static DailyRewardPackConfig Calendar()
    {
        // The position in the array is the day: the third reward, 20,000 money, belongs to the
        // third entry of dayConfigs.
        Reward[] days = [Money(200), Keys(15), Money(20_000), Keys(25), Money(1_000_000), Keys(35), Keys(50)];
        return new() { dayConfigs = [.. days.Select(reward => new DailyRewardDayConfig { reward = reward })] };
    }

    public static RewardsConfig FlyingPieces() => new()
    {
        rewardContents =
        [
            new() { rewardType = RewardType.Money, icon = GameIcons.Coin, packAmount = 10 },
            new() { rewardType = RewardType.Key, icon = GameIcons.Key, packAmount = -1 },
        ],
    };

    private static Reward Money(float amount) => new(RewardType.Money, amount) { sprite = GameIcons.Coin };

    private static Reward Keys(float amount) => new(RewardType.Key, amount) { sprite = GameIcons.Key };

    private static RankRewardConfig Rank(int place, Sprite icon, params List<Reward> rewards) =>
        new() { requiredRank = place, icon = icon, rewards = rewards };

    /// <summary>
    /// Forwards to the overload above with a single reward of amount 1, and uses the item's icon
    /// for both the place and the reward.
    /// </summary>
    private static RankRewardConfig Rank(AbstractStoreItemConfig item, StoreCategoryType category) => Rank(
        item.requiredRank,
        item.icon,
        new Reward(RewardType.Customization, 1)
        {
            sprite = item.icon,
            storeItemConfig = item,
            categoryType = category,
        });
}
