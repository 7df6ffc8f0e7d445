using static SecondHelping.Look.Widgets;

namespace SecondHelping.Content;

/// <summary>The lobby: a card under each fighter, and the way into the ring.</summary>
public static class BattleLobbyTemplate
{
    public static BattleLobbyScreen Build() => Group(
            "Battle lobby",
            Ribbon(Palette.Red, "Eating Duel", 700).At(Anchor.Top, 0, -34).SlidingIn(0, 260),
            Fighter("You", Palette.Blue).At(Anchor.BottomLeft, 24, 230).SlidingIn(-560, 0, 0.1f).As(out var player),
            Fighter("Rival", Palette.Red).At(Anchor.BottomRight, -24, 230).SlidingIn(560, 0, 0.1f).As(out var rival),
            new SceneObject("Versus").CentredAt(Anchor.Bottom, 0, 660).PoppingIn(0.35f).Holding(
                Icon(GameIcons.Versus, 270).Pulsing(0.06f, 0.7f)),
            Button(Palette.Green, "Fight!", 600, 176, GameIcons.Battle).CentredAt(Anchor.Bottom, 0, 120)
                .Pulsing(0.03f).As(out var fight),
            BackButton().At(Anchor.TopLeft, 30, -36).As(out var back),
            Backdrops.Wallpaper(Palette.Red, GameIcons.Battle, GameIcons.Food).Filling(bottom: -CoverOverhang)
                .As(out var cover).Holding(
                Sunburst(1300).At(Anchor.Centre, 0, 160),
                Icon(GameIcons.Versus, 560).At(Anchor.Centre, 0, 160).Pulsing(),
                Backdrops.Loading().At(Anchor.Centre, 0, -340)))
        .Add(new BattleLobbyScreen
        {
            bgObj = cover,
            localPlayerStats = player,
            botStats = rival,
            backButton = back,
            fightButton = fight,
        });

    private static BattleLobbyPlayer Fighter(string name, Hue hue) => Card(500, 500).Holding(
            Tile(hue, null, 210).At(Anchor.Top, 0, -56).As(out var food),
            Tag(hue, name, 260, 84).CentredAt(Anchor.Top, 0, -4),
            Stat(GameIcons.Mass, "Bite", out var mass).At(Anchor.Bottom, 0, 134),
            Stat(Icons.Stopwatch, "Pause", out var pause).At(Anchor.Bottom, 0, 40))
        .Object.Add(new BattleLobbyPlayer
        {
            itemIconImage = food.Picture.Inactive().Rocking(),
            massText = mass,
            liftDurationText = pause,
        });

    private static Image Stat(Sprite icon, string name, out Label value) => Well(452, 86).Holding(
        Icon(icon, 68).At(Anchor.Left, 14, -2),
        Ink(name, 38, 130, Palette.SoftInk).Aligned(Anchor.Left).At(Anchor.Left, 92, -2),
        value = Text("", 50, 200).Aligned(Anchor.Right).At(Anchor.Right, -22));
}
