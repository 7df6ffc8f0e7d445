/*
 * Checks what the painter is told to draw, without drawing it. Painted shows the pieces, runs
 * frames so that they are laid out, and returns a Recorder, a Painter whose overrides note shapes
 * and letters in place of drawing them. The tests compare these notes with areas, colours and
 * boxes worked out by hand. Recorded positions count from the middle of the screen, and a Recorder
 * can be painted again after more frames to see what has changed.
 */
namespace SecondHelping.Tests;

public sealed class PaintingTests : IDisposable
{
    /// <summary>
    /// Borders of 40 on a sprite of 100 leave a middle of 20 to stretch.
    /// </summary>
    private static readonly Sprite Sliced = Sprite.FromSvg("sliced", "", new Vector2(100), new Border(40));

    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// The image covers 200 by 200 = 40,000 around the origin. A horizontal quarter is the strip
    /// from -100 to -50, with its centre at -75. A radial fill runs clockwise from the top: a
    /// quarter is the upper right square around (50, 50), and three quarters lack only the upper
    /// left, which puts the centre at (50 + 50 - 50) / 3 = 16.67 across and -16.67 up.
    /// </summary>
    [Theory]
    [InlineData(FillKind.Horizontal, 0.25f, 10_000, -75, 0)]
    [InlineData(FillKind.Radial, 0.25f, 10_000, 50, 50)]
    [InlineData(FillKind.Radial, 0.75f, 30_000, 16.67f, -16.67f)]
    [InlineData(FillKind.Radial, 1, 40_000, 0, 0)]
    public void A_fill_covers_its_share_from_its_side(FillKind kind, float fill, float area, float x, float y)
    {
        var shapes = Painted(new Image { FillKind = kind, Fill = fill }.Sized(200)).Shapes;

        Assert.Equal(area, shapes.Sum(shape => shape.Area), tolerance: 1);
        // Weights the centre of each shape's bounds by its share of the expected area, so the sum
        // is the centre of the whole fill however many shapes it is cut into.
        var centre = shapes.Aggregate(Vector2.Zero, (sum, shape) => sum + shape.Bounds.Centre * shape.Area / area);
        Near.Equal(new Vector3(x, y, 0), new Vector3(centre, 0), tolerance: 0.1f);
    }

    /// <summary>
    /// At a height of 40 two borders of 40 do not fit, so they shrink by 40 / 80 to 20. The width
    /// of the corners must shrink with them to keep them square.
    /// </summary>
    [Theory]
    [InlineData(600, 300, 40)]
    [InlineData(600, 40, 20)]
    public void Nine_slices_cover_the_rectangle_and_keep_their_corners_square(float width, float height, float corner)
    {
        var shapes = Painted(new Image { Sprite = Sliced }.Sized(width, height)).Shapes;

        Assert.Equal(width * height, shapes.Sum(shape => shape.Area), tolerance: 1);
        Assert.Equal(new Vector2(corner), shapes[0].Bounds.Size);
    }

    [Fact]
    public void Clips_fades_and_greying_reach_everything_below_them_and_nothing_beside()
    {
        var shapes = Painted(
            new CanvasGroup { Alpha = 0.5f }.Holding(new Clip().Sized(100).Holding(
                new Button { Interactable = false }.Holding(
                    new Image { Color = Color.White.WithAlpha(0.5f) }.At(Anchor.BottomLeft).Sized(400)))),
            new Image().Sized(400)).Shapes;

        // The big image starts at the middle of the clip of 100, so 50 by 50 = 2,500 of it is
        // left. Its alpha is 0.5 of the group times 0.5 of its own = 0.25, and the disabled button
        // greys it. The sibling keeps its full 400 by 400.
        Assert.Equal([(2_500, 0.25f, true), (160_000f, 1, false)], shapes.Select(s => (s.Area, s.Color.A, s.IsGrey)));
    }

    [Fact]
    public void A_button_dips_while_it_is_held_without_its_scale_being_touched()
    {
        var painter = Painted(new Button().With(new Image()).Sized(100).As(out var button));

        Pointer.PostPress(button.ScreenPoint());
        _run.Frames(10);
        // The dip shows in the painted size alone; LocalScale stays at one, so code that sets the
        // scale does not clash with it.
        Assert.InRange(painter.Paint().Shapes[0].Bounds.Size.X, 88, 96);
        Assert.Equal(Vector3.One, button.Object.LocalScale);

        Pointer.PostRelease(Pointer.Position);
        _run.Seconds(0.5f);
        Assert.Equal(100, painter.Paint().Shapes[0].Bounds.Size.X);
    }

    [Theory]
    [InlineData("Hi", false, 1, false)]
    [InlineData("999.99QQ and far more", false, 1, true)]
    [InlineData("two\nlines", false, 2, false)]
    [InlineData("words that wrap", true, 2, false)]
    [InlineData("Unbreakableunbreakable", true, 1, true)]
    [InlineData("so many words that they must wrap and also shrink a good deal", true, 4, true)]
    public void Text_stays_inside_its_rectangle(string text, bool wraps, int lines, bool shrinks)
    {
        var label = new Label { Text = text, FontSize = 50, Wraps = wraps }.Sized(300, 130);

        var letters = Painted(label).Letters;

        // Spaces and line breaks are not compared, since only characters above a space are
        // expected as letters.
        Assert.Equal(text.Where(letter => letter > ' '), letters.Select(letter => letter.Letter));
        // Letters on one line share the bottom of their box, so distinct values count the lines.
        Assert.Equal(lines, letters.DistinctBy(letter => letter.Box.Min.Y).Count());
        Assert.Equal(shrinks, letters[0].FontSize < 50);
        // The label of 300 by 130 is centred on the origin, so no side of a letter may pass 150
        // across or 65 up or down. Taking the larger of -Min and Max tests both sides at once; the
        // 0.01 allows for rounding.
        Assert.All(letters, letter => Assert.True(
            Vector2.LessThanAll(Vector2.Max(-letter.Box.Min, letter.Box.Max), new Vector2(150.01f, 65.01f))));
    }

    [Fact]
    public void Colour_tags_tint_their_part_and_a_broken_tag_is_shown_as_it_is()
    {
        var red = Color.Hex(0xFF0000);

        // The tint has to carry over the line break. The last tag has a single digit, so it is no
        // colour and its characters are drawn as text.
        var letters = Painted(new Label { Text = "a<color=#FF0000>b\nc</color>d<color=#F>" }).Letters;

        Assert.Equal("abcd<color=#F>", string.Concat(letters.Select(letter => letter.Letter)));
        Assert.Equal("bc", string.Concat(letters.Where(letter => letter.Color == red).Select(letter => letter.Letter)));
    }

    [Fact]
    public void Stepping_and_painting_a_still_screen_under_a_finger_allocate_nothing()
    {
        var list = new Column { FitsContent = true }.AlongTop(0).Holding(
            new Button().With(new Image { Sprite = Sliced }).Sized(400, 900),
            new Label { Text = "some words to wrap", Wraps = true, Outline = Color.Black }.Sized(100));
        var painter = Painted(
            new Canvas().Filling().Holding(new ScrollView { Content = list }.Sized(600).Holding(list)));
        Pointer.PostPress(Device.ScreenSize / 2);
        // Frames after the press let first-time work finish before allocations are counted. The
        // Recorder's lists have already grown in Painted, and Clear keeps their capacity, so the
        // recording itself adds nothing to the count.
        _run.Frames(5);

        Assert.Equal(0, Allocation.BytesOf(() =>
        {
            _run.Frames(5);
            painter.Paint();
        }));
    }

    private Recorder Painted(params ISceneElement[] pieces)
    {
        Ui.Show(pieces);
        _run.Frames();
        return new Recorder().Paint();
    }

    private sealed class Recorder : Painter
    {
        public List<(Rect Bounds, float Area, Color Color, bool IsGrey)> Shapes { get; } = [];

        public List<(char Letter, Rect Box, float FontSize, Color Color)> Letters { get; } = [];

        /// <summary>
        /// Clears the notes of the last painting first, so Shapes and Letters describe one
        /// painting. PaintCanvases then calls the overrides below.
        /// </summary>
        public Recorder Paint()
        {
            Shapes.Clear();
            Letters.Clear();
            PaintCanvases();
            return this;
        }

        protected override bool BeginCanvas(Canvas root) => true;

        protected override void FillShape(Sprite? sprite, float magnification, in Patch shape, Color color)
        {
            var (min, max, area) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity, 0f);
            for (var i = 0; i < shape.Count; i++)
            {
                var (corner, next) = (shape[i].Position, shape[(i + 1) % shape.Count].Position);
                (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
                // Half the cross product of each edge, summed around the outline, is the area,
                // positive when the corners run counter-clockwise. The modulo above joins the last
                // corner to the first. For a square of 200 around the origin each edge gives
                // 10,000, together 40,000.
                area += Vector2.Cross(corner, next) / 2;
            }

            Shapes.Add((new Rect(min, max - min), area, color, IsGrey));
        }

        /// <summary>
        /// The box runs from the origin by the letter's width and the height of a capital, so tails
        /// below the line and the swell are not part of it.
        /// </summary>
        protected override void Letter(char letter, Vector2 origin, float fontSize, float swell, Color color)
        {
            var size = new Vector2(Typeface.Width(letter), Typeface.CapitalHeight) * fontSize;
            Letters.Add((letter, new Rect(origin, size), fontSize, color));
        }

        protected override void Model(ModelView view)
        {
        }
    }
}
