/*
 * Builds two ready wheels from one table of slices. Curved and Straight each turn the table into
 * visible pieces and boost data, add a needle and a wheel, and pass the wheel to Offer, which
 * wraps it in a popup and a RouletteManager. BaseRoulette looks up a boost and its visible piece
 * by the same index, so both arrays must keep the table's order. Positions are counted in steps,
 * of 30 degrees or of 136 units.
 */
namespace MorqRoulette;

/// <summary>The two wheels, each in a popup with its buttons.</summary>
/// <remarks>
/// A needle over five slots swings five steps wide and rounds toward the middle, so the middle slice is two steps wide
/// and the outer ones reach half a step beyond the swing.
/// </remarks>
public static class RouletteTemplates
{
    /// <summary>
    /// Must equal the number of rows in Slices: the swing and the track are worked out from this
    /// constant, while the needle's count comes from slices.Count.
    /// </summary>
    private const int Slots = 5;
    private const float StepAngle = 30;
    private const float StepWidth = 136;
    private const float SwingSeconds = 2.4f;

    // From the needle's starting end, with each slice's middle in steps from the wheel's.
    private static readonly (float Boost, Hue Hue, float Middle)[] Slices =
    [
        (2, Palette.Blue, -2.5f),
        (5, Palette.Pink, -1.5f),
        (3, Palette.Orange, 0),
        (5, Palette.Pink, 1.5f),
        (2, Palette.Blue, 2.5f),
    ];

    /// <summary>
    /// Builds a new array at each read, so the two wheels share no elements.
    /// </summary>
    private static RouletteElement[] Elements =>
        [.. Slices.Select(slice => new RouletteElement(slice.Boost) { fillColor = slice.Hue.Face })];

    public static RouletteManager Curved()
    {
        // The roll is the negated offset: the first slice, 2.5 steps before the middle, is turned
        // by 75 degrees and the last by -75. The row whose Middle is 0 gets the wide picture and
        // the larger text.
        SceneObject[] sectors =
        [
            .. Slices.Select(slice => new SceneObject("Slice").Turned(roll: -slice.Middle * StepAngle).Holding(
                Widgets.Skin(KitAssets.Art.Picture(slice.Middle == 0 ? "wide-sector" : "sector", slice.Hue))
                    .At(Anchor.Bottom, 0, -8),
                Widgets.Text($"x{slice.Boost}", slice.Middle == 0 ? 84 : 64).At(Anchor.Centre, 0, 272))),
        ];
        var needle = Needle(
            Widgets.Skin(KitAssets.Art.Icon("needle")).Sized(128, 280).Pivoted(new Anchor(0.5f, 0.22f)));
        // The swing is 5 x 30 = 150 degrees, while the sectors cover 180: two steps for the middle
        // one and one for each of the other four.
        var wheel = new CurvedRoulette
        {
            slices = Elements,
            slicesTr = sectors,
            _arrow = needle,
            angleWheel = Slots * StepAngle,
            arrowDuration = SwingSeconds,
            wheelSizeInSlots = Slots,
            slotRotationAngle = StepAngle,
            labelFontSize = 64,
            rotateLabelsBySlotAngle = true,
        };
        return Offer(wheel.At(Anchor.Top, 0, -450).Holding([.. sectors, needle]), height: 860);
    }

    public static RouletteManager Straight()
    {
        // The middle card is 2 x 136 - 50 = 222 wide and the others 136 - 20 = 116, which leaves
        // gaps between them. Their centres lie at -340, -204, 0, 204 and 340.
        SceneObject[] cards =
        [
            .. Slices.Select(slice => Widgets
                .Card(slice.Middle == 0 ? 2 * StepWidth - 50 : StepWidth - 20, 170, slice.Hue)
                .At(Anchor.Centre, slice.Middle * StepWidth)
                .Holding(Widgets.Text($"x{slice.Boost}", slice.Middle == 0 ? 84 : 60).At(Anchor.Centre, 0, 8)).Object),
        ];
        var needle = Needle(Widgets.Icon(Icons.ArrowUp, 120));
        // The track is 6 x 136 = 816 wide, and taking the margin of 68 off both ends leaves 680,
        // which is five steps.
        var wheel = new SimpleRoulette
        {
            slices = Elements,
            slicesTr = cards,
            _arrow = needle,
            _rectSize = new Vector2((Slots + 1) * StepWidth, 170),
            _marginBorders = StepWidth / 2,
            offsetYarrow = -135,
            arrowDuration = SwingSeconds,
            wheelSizeInSlots = Slots,
            wheelSize = (Slots + 1) * StepWidth,
            labelFontSize = 60,
            sliceProportion = (StepWidth - 20) / StepWidth,
        };
        return Offer(wheel.At(Anchor.Top, 0, -140).Holding([Widgets.Well(860, 240), .. cards, needle]), height: 680);
    }

    /// <summary>A scene in which a wheel starts by itself and logs its outcome.</summary>
    public static IEnumerable<ISceneElement> DemoScene(RouletteManager wheel) =>
        [new Camera(), new Atmosphere(), wheel, new DemoManager { _rouletteManager = wheel }];

    /// <summary>
    /// The group starts at alpha 0, so the needle is unseen until that alpha is raised. The arrow
    /// is given the very group that sits on its object.
    /// </summary>
    private static Arrow Needle(Image look)
    {
        var group = new CanvasGroup { Alpha = 0 };
        return new Arrow { _arrow = look.Object, _canvasGroup = group }.With(group).Holding(look);
    }

    /// <summary>
    /// The collect button's own caption serves as the label, so the first boost reported turns
    /// "Collect!" into, say, "Collect! x2".
    /// </summary>
    private static RouletteManager Offer(BaseRoulette wheel, float height)
    {
        var popup = Widgets.Popup(
            Palette.Purple, "Bonus", height,
            wheel,
            Widgets.AdButton("Collect!", 620, 160).At(Anchor.Bottom, 0, 136).As(out var collect),
            Widgets.QuietButton("No thanks").At(Anchor.Bottom).As(out var decline));
        return new RouletteManager
        {
            roulette = wheel,
            _resultBtn = collect,
            _declineBtn = decline,
            _label = collect.Caption,
        }.With(new Canvas()).Holding(popup);
    }
}
