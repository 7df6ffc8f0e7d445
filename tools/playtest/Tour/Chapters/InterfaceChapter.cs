/*
 * Builds one scene by hand from the toolkit's widgets, text, fills, cards, a scrolling list and a
 * model view, then pictures it at two sizes. Widgets that are needed later are caught with As
 * while the tree is being built. The input comes after the first frame and before both pictures,
 * so they show the same state.
 */
using SecondHelping.Look;

namespace SecondHelping.Playtest;

/// <summary>Shows what the interface toolkit can draw, in a small window and in a large one.</summary>
internal sealed class InterfaceChapter : IChapter
{
    public void Play(Tour tour)
    {
        using var run = new TestRun();
        new Camera().Moved(0, 1, -6).Object.Spawn();
        new Atmosphere().Object.Spawn();
        new MeshRenderer { Mesh = Ball(), Material = new Material { Tint = Palette.Pink.Face } }
            .Moved(0, -1.7f, 0).Object.Spawn();
        // Both signs stand at z 1, behind the ball at z 0 as seen from the camera at z -6. Only
        // overScene differs, so the ball can hide this one but not the next.
        Sign("behind the ball", overScene: false).Moved(-1.1f, -1.9f, 1).Turned(yaw: -30).Object.Spawn();
        Sign("over the ball", overScene: true).Moved(1.1f, -2.5f, 1).Object.Spawn();
        new Canvas().Holding(
            new Column { Spacing = 24, Alignment = Anchor.Top }.Filling(30).Holding(
                Line(Widgets.Text("128.40 kg", 170)),
                Line(Widgets.Text("To AVOID <color=#4CD137>+24</color> × café", 72, 1000)),
                Line([.. ((float[])[18, 24, 32, 44]).Select(size => Widgets.Text("Quickly", size, size * 4.4f))]),
                Line(
                    Widgets.Button(Palette.Green, "SELL 999.99QQ", 380, icon: Icons.Star).As(out var pressed),
                    Widgets.AdButton("Free", 300).As(out var disabled),
                    Widgets.MenuButton(Palette.Blue, Icons.ArrowUp, "Upgrade")),
                Line(
                    Filled(FillKind.Horizontal, 0.6f), Filled(FillKind.Radial, 0.3f),
                    Filled(FillKind.Radial, 0.8f), Widgets.Bar(Palette.Orange, 300, 44, out var bar)),
                Line(
                    Widgets.Card(400, 330).Holding(
                        Widgets.Paragraph("A paragraph wraps, and shrinks until all of it is inside.", 340, 180, 60)),
                    Widgets.Card(300, 330).Holding(List().Filling(10, 20).As(out var list)),
                    Widgets.Card(260, 330).Holding(new ModelView().Filling().Holding(new Stage().Holding(
                        new MeshRenderer { Mesh = Ball(), Material = new Material { Tint = Palette.Teal.Face } }
                            .Moved(0, 1, 0))))))).Object.Spawn();

        (disabled.Interactable, bar.Fill) = (false, 0.4f);
        // A frame runs before the screen points are read, so that the layout has placed the
        // widgets.
        run.Frames();
        run.Drag(list.ScreenPoint(), list.ScreenPoint() + new Vector2(0, 50), frames: 30);
        // Only a press is posted, with no release, so the button is still held down in the
        // pictures.
        Pointer.PostPress(pressed.ScreenPoint());
        run.Frames(6);
        tour.Save("small", 960);
        tour.Save("large", 1920);
    }

    private static Mesh Ball() => Shapes.Sphere(0.7f).ToMesh("Ball");

    /// <summary>
    /// A row is as high as its tallest piece: heights of 140 and 44 give 140. At least one piece is
    /// needed, as Max throws on an empty sequence.
    /// </summary>
    private static Row Line(params ISceneElement[] pieces) => new Row { Spacing = 24 }
        .AlongTop(pieces.Max(piece => piece.Object.Frame.Size.Y)).Holding(pieces);

    private static Image Filled(FillKind kind, float fill) =>
        new Image { Sprite = Skins.Disc(Palette.Gold), FillKind = kind, Fill = fill }.Sized(140);

    /// <summary>
    /// The scale turns interface units into world units, so the button's width of 480 becomes 2.4.
    /// </summary>
    private static Canvas Sign(string text, bool overScene) =>
        new Canvas { Space = CanvasSpace.World, DrawsOverScene = overScene }.Scaled(0.005f)
            .Holding(Widgets.Button(Palette.Orange, text, 480));

    /// <summary>
    /// Eight rows of 110 with seven gaps of 10 come to 950, far more than the card's 330, so there
    /// is something to scroll.
    /// </summary>
    private static ScrollView List()
    {
        var rows = new Column { Spacing = 10, FitsContent = true }.AlongTop(0)
            .Holding(Enumerable.Range(1, 8).Select(row => Widgets.Button(Palette.Slate, $"Row {row}", 260, 110)));
        // The rows are both the view's child, which puts them in the scene, and its Content, which
        // tells it what to scroll.
        return new ScrollView { Content = rows }.Holding(rows);
    }
}
