/*
 * Drives scroll views and an input field with posted drags, wheel turns and keys, and sets a
 * colour picker directly, then compares the positions, texts or colours that result. A TestRun
 * steps the frames in which posted input is worked through, so frames are run between posting and
 * asserting. xUnit builds a new instance of the class for each test case and disposes it
 * afterwards, which gives a case its own TestRun.
 */
using SecondHelping.Look;

namespace SecondHelping.Tests;

public sealed class ControlTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_drag_scrolls_instead_of_clicking_and_the_list_comes_to_rest_within_its_ends()
    {
        // Ten rows of 200 make a list 2000 high in a view of 600, so it can scroll by at most 2000
        // - 600 = 1400.
        Button[] rows = [.. Enumerable.Range(0, 10).Select(_ => new Button().Sized(400, 200))];
        var list = new Column { FitsContent = true }.AlongTop(0).Holding(rows);
        Ui.Show(new ScrollView { Content = list }.Sized(400, 600).Holding(list));
        var clicks = rows[2].Clicks();
        _run.Frames();
        var (from, frame) = (rows[2].ScreenPoint(), list.Object.Frame);

        _run.Drag(from, from + new Vector2(0, 50), frames: 50);
        Assert.Equal(50, frame.AnchoredPosition.Y, tolerance: 3);
        Assert.Empty(clicks);

        _run.Drag(from, from + new Vector2(0, 1000), frames: 5);
        _run.Seconds(3);
        // The fast drag must end exactly at the limit. The view then shows 1400 to 2000, which is
        // rows 7 to 9; row 6 ends at 1400 and is clipped away, so it reports an obstacle.
        Assert.Equal(1400, frame.AnchoredPosition.Y, tolerance: 0.01);
        Assert.Null(rows[9].Obstacle());
        Assert.NotNull(rows[6].Obstacle());

        Pointer.PostMove(from);
        Pointer.PostWheel(50);
        _run.Frames();
        Assert.Equal(0, frame.AnchoredPosition.Y, tolerance: 0.01);
    }

    [Fact]
    public void Pages_that_do_not_glide_stay_where_they_are_let_go()
    {
        var pages = new Row { FitsContent = true }.AlongLeft(0).Holding(new Image().Sized(800), new Image().Sized(800));
        Ui.Show(new ScrollView { Content = pages, Horizontal = true, Glides = false }.Sized(800).Holding(pages));

        // The finger goes 300 left and 60 down. Only the sideways part may count, and with Glides
        // off the row must still be at -300 a second later.
        _run.Drag(new Vector2(700, 960), new Vector2(400, 900), frames: 3);
        _run.Seconds(1);

        Near.Equal(new Vector3(-300, 0, 0), new Vector3(pages.Object.Frame.AnchoredPosition, 0));
    }

    /// <summary>
    /// A backspace in the typed text removes the last character kept and does nothing on an empty
    /// field. A minus is kept only in front and a decimal only takes its first point, so
    /// "\b-1a-2.5" gives "-125" as an integer. A line break ends the entry, which is why "late" is
    /// lost. The tap in the screen's corner then takes the focus away, so the 9 must not arrive.
    /// </summary>
    [Theory]
    [InlineData(ContentType.Standard, "-a 1.5.x\b", "-a 1.5.")]
    [InlineData(ContentType.Integer, "\b-1a-2.5", "-125")]
    [InlineData(ContentType.Decimal, "1.5.2e", "1.52")]
    [InlineData(ContentType.Alphanumeric, "a b-1\nlate", "ab1")]
    public void A_field_takes_only_its_kind_of_text_and_only_while_it_has_the_focus(
        ContentType type, string typed, string kept)
    {
        var label = new Label();
        Ui.Show(new InputField { Label = label, ContentType = type }.Sized(400, 100).Holding(label).As(out var field));

        _run.Type(field, typed);
        _run.Tap(Vector2.One);
        Keyboard.Post("9");
        _run.Frames();

        Assert.Equal((kept, kept, false), (field.Text, label.Text, Keyboard.IsWanted));
    }

    /// <summary>
    /// Grey has no hue and black has neither hue nor saturation, so these two would show a
    /// conversion that loses its way there. Alpha is left out of the comparison.
    /// </summary>
    [Theory]
    [InlineData(0xFF0000)]
    [InlineData(0xFF74B1)]
    [InlineData(0x2E9E27)]
    [InlineData(0x35A7FF)]
    [InlineData(0x808080)]
    [InlineData(0x000000)]
    public void A_colour_picker_gives_back_the_colour_it_was_set_to(uint rgb)
    {
        var picker = new ColorPicker
        {
            Hue = Widgets.Slider(Palette.Blue, 400),
            Field = new Image(),
            Marker = new Image(),
            Swatch = new Image(),
            Color = Color.Hex(rgb),
        };

        Near.Equal(Color.Hex(rgb).ToVector().AsVector3(), picker.Color.ToVector().AsVector3());
    }
}
