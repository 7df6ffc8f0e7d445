namespace SecondHelping.Content;

/// <summary>The display over a character's head. Its origin clears the tallest hairstyle.</summary>
public static class OverHeadCanvas
{
    public const float HeadRoom = 2;

    // One unit of the canvas is about one pixel of the screen when it hangs over the level's player.
    private const float UnitSize = 0.00255f;

    /// <summary>The player's, which nothing in the scene may hide.</summary>
    public static PlayerCanvas ForPlayer() => Build(drawsOverScene: true, nickAt: 0).Scaled(UnitSize).Turned(yaw: 180);

    /// <summary>A bot's, larger since bots stand far off, whose name and phrase keep out of the HUD's way.</summary>
    public static PlayerCanvas ForBot()
    {
        var canvas = Build(drawsOverScene: false, nickAt: 0).Scaled(1.7f * UnitSize).Turned(yaw: 180);
        return canvas.Holding(
            Dodging(canvas.nickText.Sized(320, 64)).Sized(320, 64).At(Anchor.Bottom, 0, -24),
            Dodging(canvas.phraseImage).Sized(176, 164).At(Anchor.Bottom, 0, 36));
    }

    /// <summary>A fighter's, with the name above the weight, and room below for antennae and a winner's hop.</summary>
    public static PlayerCanvas ForFighter() =>
        Build(drawsOverScene: true, nickAt: 86).Scaled(1.05f * UnitSize).Moved(0, HeadRoom + 0.14f, 0);

    private static PlayerCanvas Build(bool drawsOverScene, float nickAt)
    {
        var keys = AllServices.Config.monetizationConfig.rewardMassKeyAmount;
        var canvas = new Canvas { Space = CanvasSpace.World, DrawsOverScene = drawsOverScene }.Sized(0).Holding(
            ScoreLine.Tape(out var current).At(Anchor.Bottom, 0, ScoreLine.Foot).As(out var line)
                .Holding(ScoreLine.Record().As(out var record), ScoreLine.Milestone(keys).As(out var milestone)),
            Widgets.Text("", 72, 460).At(Anchor.Bottom, 0, -12).As(out var weight),
            Widgets.Text("", 54, 400).At(Anchor.Bottom, 0, nickAt).As(out var nick),
            new Image().Sized(252, 234).At(Anchor.Bottom).Scaled(0).Inactive().As(out var phrase),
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
            currentScoreObj = current,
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

    /// <summary>A place for the graphic, from which it may slide.</summary>
    private static SceneObject Dodging(Graphic graphic) => new SceneObject("Place").Holding(
        new CanvasGroup { Alpha = 0 }.As(out var group).With(new HudDodger(graphic, group)).Filling().Holding(graphic));

    /// <summary>Marks a booster that runs: an outline, and a stopwatch over the advertisement's badge.</summary>
    private static Image Running() => Widgets.Skin(Skins.Outline(Palette.Gold)).Filling(-12).Holding(
        Widgets.Skin(Skins.Disc(Palette.Gold)).Sized(96).CentredAt(Anchor.TopRight, -28, -28).Holding(
            Widgets.Icon(Icons.Stopwatch, 60).At(Anchor.Centre, 0, 4)));
}
