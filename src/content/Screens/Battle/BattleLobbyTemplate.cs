/*
 * Builds the screen that comes before a duel and binds it to a BattleLobbyScreen. Fighter makes a
 * card together with the BattleLobbyPlayer that holds its picture and figures, and Stat makes one
 * of those figures. A wallpaper with a loading sign is handed over as bgObj.
 */
using static SecondHelping.Look.Widgets;

namespace SecondHelping.Content;

/// <summary>The lobby: a card under each fighter, and the way into the ring.</summary>
public static class BattleLobbyTemplate
{
    /// <summary>
    /// The cover is the last child, so it lies over the cards and buttons while it is active, and
    /// its negative inset carries it past the bottom edge by CoverOverhang. The fight button, 176
    /// high and centred at 120, reaches up to 208, which leaves 18 below the cards at 226.
    /// </summary>
    public static BattleLobbyScreen Build() => Group(
            "Battle lobby",
            Ribbon(Palette.Red, "Eating Duel", 700).At(Anchor.Top, 0, -34).SlidingIn(0, 260, 0.15f),
            Fighter("You", Palette.Blue).At(Anchor.BottomLeft, 24, 226).SlidingIn(0, -760, 0.2f).As(out var player),
            Fighter("Rival", Palette.Red).At(Anchor.BottomRight, -24, 226).SlidingIn(0, -760, 0.3f).As(out var rival),
            new SceneObject("Versus").CentredAt(Anchor.Top, 0, -360).PoppingIn(0.45f).Holding(
                Icon(GameIcons.Versus, 320).Pulsing(0.06f, 0.7f)),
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

    /// <summary>
    /// The food picture has no sprite yet and is switched off, so that no empty image shows before
    /// one is set. The two stats are stacked: the lower spans 36 to 144, and the upper begins at
    /// 150.
    /// </summary>
    private static BattleLobbyPlayer Fighter(string name, Hue hue) => Card(506, 310).Holding(
            Tile(hue, null, 186).At(Anchor.Left, 22, -12).As(out var food),
            Tag(hue, name, 260, 76).CentredAt(Anchor.Top, 0, -4),
            Stat(GameIcons.Mass, "per bite", out var mass).At(Anchor.BottomRight, -22, 150),
            Stat(Icons.Stopwatch, "pause", out var pause).At(Anchor.BottomRight, -22, 36))
        .Object.Add(new BattleLobbyPlayer
        {
            itemIconImage = food.Picture.Inactive().Rocking(),
            massText = mass,
            liftDurationText = pause,
        });

    /// <summary>
    /// The label is assigned inside the argument list, which sets the out parameter before the
    /// method returns. Icon and text share the width of 264: the icon ends at 82, the texts begin
    /// at 86.
    /// </summary>
    private static Image Stat(Sprite icon, string name, out Label value) =>
        Skin(Skins.Row(Palette.Night)).Sized(264, 108).Holding(
            Icon(icon, 72).At(Anchor.Left, 10, -2),
            value = Text("", 46, 168).At(Anchor.TopRight, -10, -6),
            Ink(name, 28, 168, Palette.Silver.Face).At(Anchor.BottomRight, -10, 4));
}
