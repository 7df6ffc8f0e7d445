/*
 * Builds the daily reward popup and its DailyRewardScreen. The grid is left empty: the screen gets
 * it as its holder, along with Day as the prefab for an item. A day learns its number only once it
 * is created, from its place among its siblings. The popup also carries its own money and key
 * counters, in the slots that the HUD uses.
 */
using static SecondHelping.Look.Widgets;

namespace SecondHelping.Content;

/// <summary>The popup with the week of rewards.</summary>
internal static class DailyRewardTemplate
{
    private const float DayWidth = 204;
    private const float DayHeight = 280;

    private static readonly Hue Claimed = new(Palette.Green.Glow, Palette.Green.Light);

    public static DailyRewardScreen Build()
    {
        // Four columns take 4 * 204 + 3 * 14 = 858 across, and the two rows 2 * 280 + 14 = 574
        // down. The two buttons at the bottom share one place, so only one of them should be
        // active at a time.
        var root = Popup(Palette.Teal, "Daily reward", 880, out var close,
            new Grid { CellSize = new Vector2(DayWidth, DayHeight), Columns = 4, Spacing = 14, AlignsLastRow = true }
                .AlongTop(2 * DayHeight + 14).As(out var days),
            Ink("Next reward in", 36, 600, Palette.SoftInk).At(Anchor.Bottom, 0, 236),
            Ink("", 48, 700).At(Anchor.Bottom, 0, 170).As(out var timer),
            Button(Palette.Green, "Claim", 520, 150, Icons.Gift).CentredAt(Anchor.Bottom, 0, 70).Pulsing(0.03f)
                .As(out var claim),
            Button(Palette.Slate, "See you tomorrow!", 620, 130).CentredAt(Anchor.Bottom, 0, 70).As(out var claimed));
        // Wraps the last child that Popup made, so that its frame can be handed over as the
        // central part. The index is read before the counters join; after that, the last child
        // would be a counter. They stay outside the group and so do not move with it.
        root.Holding(
            Group("Centre", root.Children[^1]).As(out var centre),
            Counter(GameIcons.Coin).InBalanceSlot(0).As(out var money),
            Counter(GameIcons.Key).InBalanceSlot(1).As(out var keys));

        var screen = root.Add(new DailyRewardScreen
        {
            dailyRewardTexts = [new(RewardType.Money, money.Caption), new(RewardType.Key, keys.Caption)],
            timerText = timer,
            itemsHolder = days.Object,
            rewardItemPref = new(Day),
            rwButton = claimed,
            claimButton = claim,
            centralPart = centre.Frame,
        });
        close.Clicked.Add(screen, screen.CloseItself);
        return screen;
    }

    /// <summary>
    /// The tick's hook also recolours the well, so showing or hiding claimedObj is enough to switch
    /// a day's whole look.
    /// </summary>
    private static DailyRewardItem Day() =>
        Well(DayWidth, DayHeight).As(out var well).Object
            .Holding(
                Tag(Palette.Teal, "", 160, 62).At(Anchor.Top, 0, -20).As(out var day),
                Icon(null, 124).As(out var icon),
                Ink("", 44, 164).At(Anchor.Bottom, 0, 18).As(out var amount),
                Skin(Skins.Outline(Palette.Gold)).Filling(-6).As(out var today),
                Icon(Icons.Tick, 96).CentredAt(Anchor.Centre, 40, -14).PoppingIn().Inactive().As(out var claimed)
                    .WhenShown(isClaimed => well.Sprite = Skins.Row(isClaimed ? Claimed : Palette.Sand)))
            .WhenCreated(self =>
            {
                // The index counts from 0, so the third child becomes "Day 3" and is outlined when
                // dayCounter is 3. This holds only while the holder has nothing but days in it.
                // The counter is read once, on creation, so a later change does not move the
                // outline.
                var number = self.SiblingIndex + 1;
                day.Caption.Text = $"Day {number}";
                today.Object.Active = number == AllServices.Data.dailyRewardData.dayCounter;
            })
            .Add(new DailyRewardItem { icon = icon, bg = well, amountText = amount, claimedObj = claimed.Object });
}
