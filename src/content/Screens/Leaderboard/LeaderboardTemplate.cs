using static SecondHelping.Look.Widgets;

namespace SecondHelping.Content;

/// <summary>The popup with the standings above and the rank rewards below.</summary>
internal static class LeaderboardTemplate
{
    private const float RowHeight = 90;
    private const float RowGap = 8;
    private const float StandingsHeight = 7 * RowHeight + 6 * RowGap;
    private const float RewardWidth = 276;
    private const float RewardHeight = 272;
    private const float RewardsHeight = 2 * RewardHeight + 14;

    private static readonly Hue[] Metals = [Palette.Gold, Palette.Silver, Palette.Bronze];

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

    private static LeaderboardItem Standing() =>
        Well(860, RowHeight).As(out var row).Object
            .Holding(
                Icon(null, 80).CentredAt(Anchor.Left, 84).Inactive().As(out var medal),
                Text("", 42, 144).CentredAt(Anchor.Left, 84, 3).As(out var place),
                Ink("", 42, 370).Aligned(Anchor.Left).At(Anchor.Left, 176).As(out var name),
                Ink("", 38, 270, Palette.Night.Face).Aligned(Anchor.Right).At(Anchor.Right, -28).As(out var weight))
            .WhenCreated(self =>
            {
                if (self.SiblingIndex < Metals.Length)
                    (medal.Sprite, medal.Object.Active) = (Skins.Disc(Metals[self.SiblingIndex]), true);
            })
            .Add(new LeaderboardItem { bgImage = row, placeText = place, nicknameText = name, massText = weight });

    private static SceneObject Dots() => new Row { Spacing = 22 }.Sized(860, RowHeight).Object
        .Holding(Enumerable.Range(0, 3).Select(_ => Skin(Skins.Circle, Palette.Cream.Lip).Sized(24)));

    private static RankRewardItem Reward() =>
        Well(RewardWidth, RewardHeight).Object
            .Holding(
                Ink("", 36, 240).At(Anchor.Top, 0, -8).As(out var rank),
                Icon(null, 118).At(Anchor.Centre, 0, 18).Rocking(5, 2.2f).As(out var icon),
                Button(Palette.Green, "Claim", 236, 80).At(Anchor.Bottom, 0, 10).As(out var claim),
                Cover(Palette.Slate, Icons.Lock, "Locked").As(out var locked),
                Cover(Palette.Teal, Icons.Tick, "Claimed").As(out var claimed))
            .Add(new RankRewardItem
            {
                iconImage = icon,
                lockedObj = locked.Object,
                claimedObj = claimed.Object,
                claimButton = claim,
                rankText = rank,
            });

    /// <summary>Lies over the claim button, and keeps the pointer from it.</summary>
    private static Image Cover(Hue hue, Sprite icon, string text) =>
        new Image { Sprite = Skins.Rounded, Color = Palette.Sand.Face, BorderScale = 0.6f, BlocksPointer = true }
            .Sized(244, 84).At(Anchor.Bottom, 0, 8).Holding(Tag(hue, text, 224, 62, icon));
}
