/*
 * Checks where canvases, placing words and the Row, Column and Grid groups put their pieces. A
 * test builds a tree, puts it on a canvas with Ui.Show, runs frames where a group has to arrange
 * its members, and reads the outcome back in screen units through OnScreen. The expected
 * rectangles are worked out for a screen of 1080 by 1920 with the origin at the bottom left and y
 * going up, so they hold for that size only.
 */
namespace SecondHelping.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_screen_canvas_fills_the_view_of_its_camera_at_ten_world_units()
    {
        var camera = new Camera { Orthographic = true }.Moved(50, 7, -20);
        camera.Object.Spawn();
        var canvas = Ui.Show(new Image().CentredAt(Anchor.TopRight).As(out var corner));

        // The camera is given after the canvas is already on the screen, so the canvas has to move
        // to it. Ten units high around the camera's y of 7 puts the top edge at 7 + 5 = 12.
        canvas.Camera = camera;

        Assert.Equal(12, corner.Object.Position.Y, tolerance: 1e-3);
        Near.Equal(new Vector3(1, 1, 0), camera.WorldToViewport(corner.Object.Position) with { Z = 0 });
        Assert.Equal(Device.ScreenSize, corner.ScreenPoint());
    }

    /// <summary>
    /// Rectangles are left, bottom, width, height. At(TopLeft, 30, -20) with a height of 50 has its
    /// top at 1900 and so its bottom at 1850. CentredAt puts the middle on the anchor, so half of
    /// that box lies above the screen. Pivoted after At must leave the box where it is. AlongTop
    /// takes its margin off both sides: 1080 - 2 * 40 = 1000.
    /// </summary>
    [Fact]
    public void The_placing_words_put_rectangles_where_they_say()
    {
        (SceneObject Piece, Rect Expected)[] cases =
        [
            (Box().At(Anchor.TopLeft, 30, -20).Sized(100, 50), new(30, 1850, 100, 50)),
            (Box().Sized(100, 50).At(Anchor.BottomRight).Pivoted(Anchor.Centre), new(980, 0, 100, 50)),
            (Box().CentredAt(Anchor.Top).Sized(100), new(490, 1870, 100, 100)),
            (Box().Filling(top: 20, left: 80), new(80, 0, 1000, 1900)),
            (Box().AlongTop(100, inset: 20, margin: 40), new(40, 1800, 1000, 100)),
            (Box().AlongBottom(100, inset: 20), new(0, 20, 1080, 100)),
            (Box().AlongLeft(100), new(0, 0, 100, 1920)),
        ];
        Ui.Show(cases.Select(test => test.Piece));

        Assert.All(cases, test => Assert.Equal(test.Expected, OnScreen(test.Piece)));
    }

    [Fact]
    public void Nested_groups_fit_their_active_members_in_one_frame()
    {
        // The row starts with no width and has to fit its members before the column can align it,
        // all within the same run of frames. The inactive box of 500 must take no room.
        var row = new Row { Spacing = 10, FitsContent = true }.Sized(0, 100).Holding(
            Box().Filling(),
            Box().Sized(100).As(out var first),
            Box().Sized(500).Inactive(),
            Box().Sized(50).As(out var last));
        var column = new Column { Spacing = 20, Padding = new(30), FitsContent = true, Alignment = Anchor.Right }
            .At(Anchor.TopLeft).Sized(400, 0)
            .Holding(row, Box().AlongTop(60, margin: 5).As(out var strip));
        Ui.Show(column);

        _run.Frames();

        // The height is 30 + 100 + 20 + 60 + 30 = 240, hung from the top at 1920. Right alignment
        // ends the row at 400 - 30 = 370, so the last box starts at 320 and the first at 320 - 10
        // - 100 = 210. The strip stretches over the column's full width less its own margin of 5 a
        // side, regardless of the padding.
        Assert.Equal(new Rect(0, 1680, 400, 240), OnScreen(column));
        Assert.Equal(new Rect(210, 1790, 100, 100), OnScreen(first));
        Assert.Equal(new Rect(320, 1815, 50, 50), OnScreen(last));
        Assert.Equal(new Rect(5, 1710, 390, 60), OnScreen(strip));
    }

    [Fact]
    public void A_grid_fills_rows_from_the_top_and_does_not_undo_a_shake()
    {
        SceneObject[] cells = [Box(), Box(), Box()];
        Ui.Show(new Grid { CellSize = new(100), Columns = 2, Spacing = 20, AlignsLastRow = true }
            .Filling().Holding(cells));
        _run.Frames();
        // Two columns take 100 + 20 + 100 = 220, centred on 540, so they start at 430 and 550. The
        // third cell is alone in its row and AlignsLastRow centres it at 490.
        Assert.Equal(
            [new(430, 970, 100, 100), new(550, 970, 100, 100), new Rect(490, 850, 100, 100)],
            cells.Select(OnScreen));

        var rest = OnScreen(cells[0]);
        cells[0].ShakePosition(new Vector3(30), 0.5f);
        _run.Frames(5);
        // Fails if the grid puts the cell back while the shake is moving it. A second later the
        // shake of 0.5 s is over and the cell must be exactly at rest again.
        Assert.NotEqual(rest, OnScreen(cells[0]));
        _run.Seconds(1);
        Assert.Equal(rest, OnScreen(cells[0]));
    }

    /// <summary>
    /// Three boxes of 100 with gaps of 10 take 320, centred in 500, so the first starts at (500 -
    /// 320) / 2 = 90. When one grows to 200 the sum is 420 and the start 40. Lefts are listed by
    /// box and not by place on the screen: with the last box moved to the front, the boxes read
    /// 200, 310 and 90.
    /// </summary>
    [Fact]
    public void A_settled_row_is_arranged_again_after_any_change_to_it_or_its_members()
    {
        (string Change, Action<SceneObject, Row, SceneObject[]> Make, float[] Lefts)[] cases =
        [
            ("nothing", (_, _, _) => { }, [90, 200, 310]),
            ("a box grows", (_, _, boxes) => boxes[1].Frame.Size = new Vector2(200, 100), [40, 150, 360]),
            ("a box is switched off", (_, _, boxes) => boxes[1].Active = false, [145, 0, 255]),
            ("a box joins", (_, row, _) => Box().Sized(100).Spawn(row.Object), [35, 145, 255, 365]),
            ("the spacing widens", (_, row, _) => row.Spacing = 40, [60, 200, 340]),
            ("the holder narrows", (holder, _, _) => holder.Frame.Size = new Vector2(400, 100), [40, 150, 260]),
            ("a box is moved by hand", (_, _, boxes) => boxes[0].Frame.AnchoredPosition += new Vector2(33, 0),
                [90, 200, 310]),
            ("the last box goes first", (_, _, boxes) => boxes[2].SiblingIndex = 0, [200, 310, 90]),
        ];

        foreach (var (change, make, lefts) in cases)
        {
            var row = new Row { Spacing = 10 }.Filling();
            var holder = new SceneObject().At(Anchor.BottomLeft).Sized(500, 100).Holding(row);
            SceneObject[] boxes = [Box().Sized(100), Box().Sized(100), Box().Sized(100)];
            row.Holding(boxes);
            var canvas = Ui.Show(holder);
            // The row must have settled before the change, or the first arrangement would hide a
            // change that goes unnoticed.
            _run.Frames(3);

            make(holder, row, boxes);
            _run.Frames(3);

            // The known boxes come first in their original order, then a box that joined. An
            // inactive box counts as 0, since its old place means nothing.
            var placed = boxes.Concat(row.Object.Children.Except(boxes))
                .Select(box => box.Active ? OnScreen(box).Min.X : 0).ToArray();
            Assert.True(placed.SequenceEqual(lefts), $"{change}: {string.Join(", ", placed)}");
            // The cases share one TestRun, so the canvas has to be gone before the next one is
            // shown.
            canvas.Object.Destroy();
            _run.Frames();
        }
    }

    private static SceneObject Box() => new();

    /// <summary>
    /// Takes the two opposite corners through ScreenPoint, so the placing of parents is included
    /// and the result can be compared with screen units.
    /// </summary>
    private static Rect OnScreen(ISceneElement piece)
    {
        var min = piece.ScreenPoint(Anchor.BottomLeft);
        return new Rect(min, piece.ScreenPoint(Anchor.TopRight) - min);
    }
}
