/*
 * Draws icons, widgets and both backdrops on a plain canvas, with no game running. Play gives Show
 * a builder and a saving action for each picture. Show opens a TestRun, lays the built scene over
 * a blue skin, lets a second pass and then saves. The builders are passed as functions so that
 * they run inside that TestRun and not before it. AllIcons gathers its contents by reflection,
 * whereas AllWidgets is laid out by hand.
 */
using System.Reflection;
using SecondHelping.Content;
using SecondHelping.Look;

namespace SecondHelping.Playtest;

/// <summary>Shows every icon, the widgets with their longest texts, and both looks of the curtain.</summary>
internal sealed class LookChapter : IChapter
{
    private const string LongAmount = "999.99QQ";
    private const string LongName = "Gingerbread House";

    public void Play(Tour tour)
    {
        Show(AllIcons, () => tour.Save("icons", 1920));
        Show(AllWidgets, () => tour.Save("widgets"));
        Show(Backdrops.Splash, () => tour.Save("splash"));
        Show(Backdrops.Transition, () => tour.Save("transition"));
    }

    /// <summary>
    /// The run is disposed when Show returns, so no scene carries over into the next picture. That
    /// is why the picture is taken in here and not by the caller.
    /// </summary>
    private static void Show(Func<SceneObject> build, Action picture)
    {
        using var run = new TestRun();
        new Canvas().Holding(Widgets.Skin(null, Palette.Blue.Glow).Filling(), build()).Object.Spawn();
        run.Seconds(1);
        picture();
    }

    /// <summary>
    /// Reads the public static properties and keeps those whose value is a T; OfType also drops
    /// nulls. A new icon property therefore turns up in the picture without a change here, but one
    /// made by a method or kept in a field does not.
    /// </summary>
    private static IEnumerable<T> ValuesOf<T>(Type owner) => owner
        .GetProperties(BindingFlags.Public | BindingFlags.Static)
        .Select(property => property.GetValue(null)).OfType<T>();

    private static SceneObject AllIcons()
    {
        // Medal and Flag are methods that need a colour and Phrases is a collection, so ValuesOf
        // finds none of them and they are listed by hand.
        Sprite[] icons =
        [
            .. ValuesOf<Sprite>(typeof(Icons)), .. ValuesOf<Sprite>(typeof(GameIcons)), .. GameIcons.Phrases,
            GameIcons.Medal(Palette.Gold), GameIcons.Medal(Palette.Silver), GameIcons.Medal(Palette.Bronze),
            GameIcons.Flag(Palette.Red),
        ];
        // Seven cells of 138 with six gaps of 14 take 7 * 138 + 6 * 14 = 1050 units across, so a
        // larger cell or another column widens the grid.
        return new Grid { Columns = 7, CellSize = new Vector2(138), Spacing = 14 }.Filling()
            .Holding(icons.Select(icon => Widgets.Icon(icon, 138)))
            .Holding(ValuesOf<BoosterArt>(typeof(BoosterArt)).Select(art => Widgets.Tile(art.Hue, art.Icon, 138)))
            .Object;
    }

    /// <summary>
    /// The out variables and As calls catch widgets in the middle of the layout, so that their
    /// state can be set once the whole popup is built.
    /// </summary>
    private static SceneObject AllWidgets()
    {
        var popup = Widgets.Popup(Palette.Blue, LongName, 1480, out _, new Column { Spacing = 34 }.Filling().Holding(
            Line(80, Widgets.Counter(GameIcons.Coin).As(out var money), Widgets.Counter(GameIcons.Key),
                Widgets.IconButton(Palette.Slate, Icons.Gear)),
            Widgets.Well(860, 220).Holding(
                Widgets.Tile(Palette.Blue, GameIcons.EatingSpeed, 172).At(Anchor.Left, 22),
                Widgets.Ink(LongName, 46, 340).At(Anchor.TopLeft, 214, -40),
                Widgets.Bar(Palette.Orange, 340, 44, out var fill).At(Anchor.BottomLeft, 214, 50),
                Widgets.Button(Palette.Green, LongAmount, 270, 120, GameIcons.Coin).At(Anchor.Right, -22)),
            Line(140, Widgets.Button(Palette.Green, "584", 280, icon: GameIcons.Coin), Widgets.AdButton("Free", 280),
                Widgets.AdButton("Free", 260).As(out var disabled)),
            Line(170,
                Widgets.MenuButton(Palette.Blue, GameIcons.Upgrade, "Upgrade", 200).Holding(Widgets.Badge("2")),
                Widgets.MenuButton(Palette.Orange, GameIcons.Food, "Food", 200),
                Widgets.MenuButton(Palette.Pink, GameIcons.Store, "Style", 200).Holding(Widgets.Badge()),
                Widgets.MenuButton(Palette.Red, GameIcons.Battle, "Battle", 200)),
            Line(104, Widgets.Switch(out var on), Widgets.Switch(out _), Widgets.Toggle().As(out var ticked),
                Widgets.Toggle(), Widgets.BackButton()),
            Line(80, Widgets.Slider(Palette.Green, 400).As(out var slider),
                Widgets.Tag(Palette.Pink, LongAmount, 260, 64, GameIcons.Mass), Widgets.Tag(Palette.Gold, "MAX", 150)),
            Line(260,
                Widgets.Card(420, 260).Holding(Widgets.Paragraph($"{LongName} costs {LongAmount}.", 370, 190)),
                Widgets.Card(400, 260, Palette.Purple).Holding(
                    Widgets.Sunburst(300), Widgets.Icon(GameIcons.Chest, 170),
                    Widgets.Skin(Skins.Outline(Palette.Gold)).Filling())),
            Widgets.QuietButton("No, thanks")));

        (money.Caption.Text, fill.Fill, slider.Value) = (LongAmount, 0.6f, 0.4f);
        (disabled.Interactable, ticked.IsOn) = (false, true);
        // The switch is turned on through its animator parameter, which needs game time to show;
        // the second that Show waits provides it.
        on.SetBool("IsOn", true);
        return popup;
    }

    /// <summary>
    /// Each row is 860 wide with gaps of 20, so the pieces must fit that: four menu buttons of 200
    /// and three gaps make exactly 860.
    /// </summary>
    private static Row Line(float height, params ISceneElement[] pieces) =>
        new Row { Spacing = 20 }.Sized(860, height).Holding(pieces);
}
