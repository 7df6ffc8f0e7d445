/*
 * Builds the popup around two holders, a column for standings and a grid for rewards, and gives
 * both to a RankRatingScreen. The screen also gets factories for a standing, a row of dots and a
 * reward card, so it fills the holders itself. Standing and Reward finish their work in
 * WhenCreated, because each looks up its medal or its prizes by its position among its siblings.
 * The order in which children are added to a holder therefore decides what they show.
 */
using static SecondHelping.Look.Widgets;

namespace SecondHelping.Content;

/// <summary>The popup with the standings above and the rank rewards below.</summary>
internal static class LeaderboardTemplate
{
    private const float RowHeight = 90;
    private const float RowGap = 8;
    /// <summary>
    /// Room for seven rows and the six gaps between them: 7 * 90 + 6 * 8 = 678.
    /// </summary>
    private const float StandingsHeight = 7 * RowHeight + 6 * RowGap;
    /// <summary>
    /// Three cards and two gaps of 14 come to 856, just inside the 860 of a standing.
    /// </summary>
    private const float RewardWidth = 276;
    private const float RewardHeight = 280;
    /// <summary>
    /// Two rows of cards and one gap: 2 * 280 + 14 = 574.
    /// </summary>
    private const float RewardsHeight = 2 * RewardHeight + 14;

    /// <summary>
    /// Indexed by position in the column, best first. Its length also sets how many rows get a
    /// medal.
    /// </summary>
    private static readonly Hue[] Metals = [Palette.Gold, Palette.Silver, Palette.Bronze];

    /// <summary>
    /// The 108 between the halves holds the "Rank rewards" tag: 12 below it, 72 for the tag and 24
    /// above. The body is 678 + 108 + 574 = 1360 high.
    /// </summary>
    public static RankRatingScreen Build() =>
        Popup(Palette.Orange, "Leaderboard", StandingsHeight + 108 + RewardsHeight, out var close,
                new Column { Spacing = RowGap }.AlongTop(StandingsHeight).As(out var standings),
                Tag(Palette.Orange, "Rank rewards", 420, 72, GameIcons.Trophy).At(Anchor.Bottom, 0, RewardsHeight + 12),
                new Grid { CellSize = new Vector2(RewardWidth, RewardHeight), Columns = 3, Spacing = 14 }
                    .AlongBottom(RewardsHeight).As(out var rewards))
            .Add(new RankRatingScreen
            {
                leaderboardItemPref = new(Standing),
                leaderboardDotsPref = new(Dots),
                leaderboardItemsHolder = standings.Object,
                closeButton = close,
                rankRewardItemPref = new(Reward),
                rewardsHolder = rewards.Object,
            });

    /// <summary>
    /// Medal and place number share one centre, and the medal comes first so that the number is
    /// drawn over it.
    /// </summary>
    private static LeaderboardItem Standing() =>
        Well(860, RowHeight).As(out var row).Object
            .Holding(
                Icon(null, 80).CentredAt(Anchor.Left, 84).Inactive().As(out var medal),
                Ink("", 42, 144).CentredAt(Anchor.Left, 84, 2).As(out var place),
                Ink("", 42, 370).Aligned(Anchor.Left).At(Anchor.Left, 176).As(out var name),
                Ink("", 38, 270, Palette.Night.Face).Aligned(Anchor.Right).At(Anchor.Right, -28).As(out var weight))
            .WhenCreated(self =>
            {
                // Positions 0, 1 and 2 get gold, silver and bronze. From position 3 on the medal
                // stays inactive and only the number is seen.
                if (self.SiblingIndex < Metals.Length)
                    (medal.Sprite, medal.Object.Active) = (Skins.Disc(Metals[self.SiblingIndex]), true);
            })
            .Add(new LeaderboardItem { bgImage = row, placeText = place, nicknameText = name, massText = weight });

    private static SceneObject Dots() => new Row { Spacing = 22 }.Sized(860, RowHeight).Object
        .Holding(Enumerable.Range(0, 3).Select(_ => Skin(Skins.Circle, Palette.Cream.Lip).Sized(24)));

    private static RankRewardItem Reward()
    {
        // The covers come after the claim button, so they lie on top of it.
        var cell = Well(RewardWidth, RewardHeight).Object.Holding(
            Ink("", 36, 240).At(Anchor.Top, 0, -8).As(out var rank),
            new Row { Spacing = 6 }.Sized(RewardWidth, 120).At(Anchor.Centre, 0, 20).As(out var prize).Holding(
                Icon(null, 120).Rocking(5, 2.2f).As(out var icon)),
            Button(Palette.Green, "Claim", 236, 88).At(Anchor.Bottom, 0, 8).As(out var claim),
            Cover(Palette.Slate, Icons.Lock, "Locked").As(out var locked),
            Cover(Palette.Teal, Icons.Tick, "Claimed").As(out var claimed));

        // Either cover hides the button, which leaves it in view only when the reward is neither
        // locked nor claimed.
        claim.HiddenUnder(locked, claimed);
        // Card n shows the rewards of config n, so the holder must contain nothing but cards, in
        // config order. A card beyond the end of the list would throw.
        var ranks = AllServices.Config.rankRatingConfig.rankRewardConfigs;
        return cell.WhenCreated(self => ListAmounts(prize, ranks[self.SiblingIndex].rewards)).Add(new RankRewardItem
        {
            iconImage = icon,
            lockedObj = locked.Object,
            claimedObj = claimed.Object,
            claimButton = claim,
            rankText = rank,
        });
    }

    /// <summary>Says beside the picture how many keys and coins it stands for. An item speaks for itself.</summary>
    private static void ListAmounts(Row prize, List<Reward> rewards)
    {
        // One reward of keys or coins gets a single large figure, such as "x5". Two or more get a
        // line each. A lone customization item, or an empty list, adds nothing.
        if (rewards is [{ rewardType: not RewardType.Customization } only])
            prize.Holding(Ink($"x{AmountOf(only)}", 52, 104));
        else if (rewards.Count > 1)
            prize.Holding(new Column().Sized(124, 120).Holding(rewards.Select(Line)));

        // With several rewards the one picture can't stand for all, so each line brings its own
        // sprite.
        static Row Line(Reward reward) => InkAmount(reward.sprite, AmountOf(reward), 38, 124).Aligned(Anchor.Left);

        static string AmountOf(Reward reward) => TextHelper.FormatReward(reward.amount, reward.rewardType);
    }

    /// <summary>Lies over the claim button, and keeps the pointer from it.</summary>
    private static Image Cover(Hue hue, Sprite icon, string text) =>
        new Image { Color = Color.Clear, BlocksPointer = true }.Sized(244, 92).At(Anchor.Bottom, 0, 6)
            .Holding(Tag(hue, text, 232, 66, icon));
}
