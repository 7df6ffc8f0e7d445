namespace SecondHelping.Content;

/// <summary>The display over a character's head. Its origin clears the tallest hairstyle.</summary>
public static class OverHeadCanvas
{
    private const float HeadRoom = 2;

    // One unit of the canvas is about one pixel of the screen when it hangs over the level's player.
    private const float UnitSize = 0.00255f;

    private const float LineStart = 108;
    private const float LineLength = 176;
    private const float MarkHeight = 76;

    /// <summary>The player's, which nothing in the scene may hide.</summary>
    public static PlayerCanvas ForPlayer() => Build(drawsOverScene: true, nickAt: 0).Scaled(UnitSize).Turned(yaw: 180);

    /// <summary>A bot's, larger since bots stand far off. Its phrases lean to the left (-1) or right (1).</summary>
    public static PlayerCanvas ForBot(int lean)
    {
        var canvas = Build(drawsOverScene: false, nickAt: -12).Scaled(1.35f * UnitSize).Turned(yaw: 180);
        canvas.phraseImage.At(Anchor.Bottom, lean * 130, 60);
        return canvas;
    }

    /// <summary>A fighter's, with the name above the weight, and room below for antennae and a winner's hop.</summary>
    public static PlayerCanvas ForFighter() =>
        Build(drawsOverScene: true, nickAt: 86).Scaled(1.25f * UnitSize).Moved(0, HeadRoom + 0.14f, 0);

    private static PlayerCanvas Build(bool drawsOverScene, float nickAt)
    {
        var keys = AllServices.Config.monetizationConfig.rewardMassKeyAmount;
        var canvas = new Canvas { Space = CanvasSpace.World, DrawsOverScene = drawsOverScene }.Sized(0).Holding(
            ScoreLine(
                Widgets.Skin(Skins.Disc(Palette.Green)).Sized(36).CentredAt(Anchor.Bottom).As(out var current),
                Mark("Record", Palette.Gold).As(out var record).Holding(
                    Widgets.Icon(GameIcons.Crown, 46).CentredAt(Anchor.Right, 30, 2),
                    Widgets.Text("", 34, 250, Palette.Gain).Aligned(Anchor.Left).At(Anchor.Left, 128)),
                Mark("Milestone", Palette.Orange).As(out var milestone).Holding(
                    Widgets.Icon(GameIcons.Key, 68).CentredAt(Anchor.Left, -36),
                    Widgets.Text($"+{keys}", 40, 110, Palette.Gain).Aligned(Anchor.Right).At(Anchor.Right, -142)))
                .As(out var line),
            Widgets.Text("", 72, 460).At(Anchor.Bottom, 0, -12).As(out var weight),
            Widgets.Text("", 54, 400).At(Anchor.Bottom, 0, nickAt).As(out var nick),
            new Image().Sized(336, 312).Scaled(0).Inactive().As(out var phrase),
            Widgets.BlankButton(Palette.Purple, 270, 250).Named("Booster").CentredAt(Anchor.Centre, -360, -250)
                .With(new AdRewardButton().As(out var offer))
                .Holding(
                    Widgets.Icon(Icons.Play, 64).CentredAt(Anchor.TopRight, -16, -14),
                    Running().Inactive().As(out var outline),
                    Widgets.Icon(null, 140).At(Anchor.Top, 0, 44).As(out var icon),
                    Widgets.Text("", 36, 240).At(Anchor.Top, 0, -94).As(out var description),
                    Widgets.Text("", 30, 240).At(Anchor.Top, 0, -138).As(out var time),
                    Widgets.Bar(Palette.Gold, 220, 32, out var fill).At(Anchor.Bottom, 0, 36)
                        .With(new Slider { Bar = fill }.As(out var bar))));

        return canvas.Moved(0, HeadRoom, 0).Named("Over-head canvas").Object.Add(new PlayerCanvas
        {
            massText = weight,
            nickText = nick,
            highScoreMassText = record.Caption,
            rewardKeysText = milestone.Caption,
            currentScoreLine = line,
            currentScoreObj = current.Object,
            highScoreObj = record,
            rewardScoreObj = milestone,
            rewardKeyIconObj = milestone.Picture.Object,
            phraseImage = phrase,
            boosterTransform = offer.Object,
            boosterBgButton = offer,
            boosterBarSlider = bar,
            boosterIconImage = icon,
            boosterTimeText = time,
            boosterDescrText = description,
            boosterOutline = outline.Object,
        });
    }

    /// <summary>The line, in a window just tall enough to show a whole mark at either end of it.</summary>
    private static SceneObject ScoreLine(params IEnumerable<ISceneElement> marks) =>
        new Clip().Named("Score line").Sized(760, LineLength + MarkHeight)
            .At(Anchor.Bottom, 0, LineStart - MarkHeight / 2)
            .Holding(Stripe(Palette.Cream, 20, LineLength).Holding(marks)).Object;

    /// <summary>Marks a booster that runs: an outline, and a stopwatch over the advertisement's badge.</summary>
    private static Image Running() => Widgets.Skin(Skins.Outline(Palette.Gold)).Filling(-12).Holding(
        Widgets.Skin(Skins.Disc(Palette.Gold)).Sized(96).CentredAt(Anchor.TopRight, -28, -28).Holding(
            Widgets.Icon(Icons.Stopwatch, 60).At(Anchor.Centre, 0, 4)));

    private static SceneObject Mark(string name, Hue hue) =>
        new SceneObject(name).Sized(70, MarkHeight).CentredAt(Anchor.Bottom).Holding(Stripe(hue, 70, 22));

    private static Image Stripe(Hue hue, float width, float height) =>
        Widgets.Skin(Skins.Rounded, Palette.Ink).Sized(width, height).Holding(
            Widgets.Skin(Skins.Rounded, hue.Face).Filling(5));
}
