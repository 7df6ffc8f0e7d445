/*
 * Checks which piece of interface gets the pointer and when a press becomes a click. The tests
 * post presses, moves and releases through Pointer or a TestRun, let frames run, and then read the
 * list from Ui's Clicks, a button's Obstacle or what UiEvents reports. Most pieces are centred, so
 * Middle hits them, and a later sibling lies over an earlier one unless a canvas order says
 * otherwise. Tap goes to a point whatever is there, while Click aims at a button and throws if it
 * is covered.
 */
namespace SecondHelping.Tests;

public sealed class UiEventTests : IDisposable
{
    private static readonly Vector2 Middle = Device.ScreenSize / 2;

    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_click_needs_both_its_press_and_its_release_on_the_button()
    {
        Ui.Show(new Button().Sized(200).As(out var button));
        var clicks = button.Clicks();

        // The button reaches 100 from the middle, so 300 is well off it. The first drag leaves the
        // button, the second arrives on it, and the cancelled press has no release; none of them
        // may click.
        _run.Drag(Middle, Middle + new Vector2(300, 0));
        _run.Drag(Middle + new Vector2(300, 0), Middle);
        Pointer.PostPress(Middle);
        Pointer.PostCancel(Middle);
        _run.Frames(2);
        Assert.Empty(clicks);

        // Both ends, 98 from the middle on each axis, are just inside, so moving a long way in
        // between does not spoil the click.
        _run.Drag(Middle - new Vector2(98), Middle + new Vector2(98));
        Assert.Single(clicks);
    }

    /// <summary>
    /// The cover is 400 wide over a button of 200, so only its kind decides. A disabled button
    /// still blocks without being clicked itself. A group faded to nothing blocks too, and its own
    /// button takes the click. In the clipped case the clip is 50 wide at the left edge of the
    /// cover, so the button of 900 inside it does not reach the middle.
    /// </summary>
    [Theory]
    [InlineData("plain image", false)]
    [InlineData("gauge", false)]
    [InlineData("scaled to nothing", false)]
    [InlineData("passing group", false)]
    [InlineData("clipped away", false)]
    [InlineData("lower canvas", false)]
    [InlineData("panel", true)]
    [InlineData("disabled button", true)]
    [InlineData("disabled group", true)]
    [InlineData("faded group", true)]
    public void What_lies_over_a_button_blocks_it_or_lets_the_pointer_through(string cover, bool blocks)
    {
        ISceneElement over = cover switch
        {
            "plain image" => new Image(),
            "gauge" => new Slider(),
            "scaled to nothing" => new Button().Scaled(0),
            "passing group" => new CanvasGroup { BlocksPointer = false }.Holding(new Button().Filling()),
            "clipped away" => new SceneObject().Holding(
                new Clip().At(Anchor.Left).Sized(50).Holding(new Button().Sized(900))),
            "lower canvas" => new Canvas { SortingOrder = -1 }.Holding(new Button().Filling()),
            "panel" => new Image { BlocksPointer = true },
            "disabled button" => new Button { Interactable = false },
            "disabled group" => new CanvasGroup { Interactable = false }.Holding(new Button().Filling()),
            _ => new CanvasGroup { Alpha = 0 }.Holding(new Button().Filling()),
        };
        Ui.Show(new Button().Sized(200).As(out var button), over.Sized(400));
        var clicks = button.Clicks();
        // Covers without a button below them get an empty list, so the count can be compared for
        // all cases.
        var coverClicks = over.Object.FindAllBelow<Button>().FirstOrDefault()?.Clicks() ?? [];

        _run.Tap(Middle);

        Assert.Equal(blocks ? 0 : 1, clicks.Count);
        Assert.Equal(cover == "faded group" ? 1 : 0, coverClicks.Count);
        // Obstacle has to agree with what the tap really did.
        Assert.Equal(blocks, button.Obstacle() is not null);
    }

    /// <summary>
    /// Taps come at about 0, 0.2, 0.4, 0.6 and 0.8 s. A group that opens for 0.3 s swallows the
    /// first two and lets three through. A waiting button starts its half second again at each
    /// press, so taps 0.2 s apart never get through.
    /// </summary>
    [Theory]
    [InlineData("in an opening group", 3)]
    [InlineData("waiting", 0)]
    [InlineData("waiting in an opening group", 0)]
    [InlineData("waiting, grown from nothing", 0)]
    public void A_button_that_has_just_appeared_takes_no_press_for_a_moment(string how, int clicksWhileTapping)
    {
        var button = new Button { SettleSeconds = how.StartsWith("waiting") ? 0.5f : 0 }.Sized(200);
        var grows = how.EndsWith("from nothing");
        Ui.Show(how.Contains("group") ? new CanvasGroup { OpeningSeconds = 0.3f }.Holding(button) : button);
        if (grows)
            button.Scaled(0);
        var clicks = button.Clicks();

        // A second of tapping five times a second, as on the level. The group holds the first 0.3 s of it, while a
        // waiting button waits for half a second without a press.
        var lastPress = 0f;
        for (var tap = 0; tap < 5; tap++)
        {
            // The button has no size for the first tap and is full size from the second on, so its
            // wait must hold from when it can be pressed.
            if (grows && tap == 1)
                button.Scaled(1);
            // Tap's press is counted as landing in the frame that follows, hence one frame is
            // added to the present time.
            lastPress = Clock.UnscaledTime + TestRun.FrameTime;
            _run.Tap(Middle);
            _run.Frames(10);
        }

        Assert.Equal(clicksWhileTapping, clicks.Count);
        _run.Until(() => !button.IsSettling, limit: 1);
        // The wait must run from the last press and not from when the button appeared. The case
        // without a wait has nothing to measure.
        if (button.SettleSeconds > 0)
            Assert.Equal(button.SettleSeconds, Clock.UnscaledTime - lastPress, 0.05f);
        _run.Tap(Middle);
        Assert.Equal(clicksWhileTapping + 1, clicks.Count);
    }

    [Theory]
    [InlineData("hidden and shown again")]
    [InlineData("made to wait")]
    public void A_press_that_began_before_a_button_became_what_it_is_does_not_click_it(string change)
    {
        Ui.Show(new Button().Sized(200).As(out var button));
        var clicks = button.Clicks();

        Pointer.PostPress(Middle);
        _run.Frames();
        if (change == "made to wait")
        {
            button.SettleSeconds = 0.5f;
        }
        else
        {
            button.Object.Active = false;
            _run.Frames();
            button.Object.Active = true;
        }

        // 0.6 s is longer than the wait of 0.5 s, so the button could take a press again by the
        // time of the release. There must be no click all the same, because the press is older
        // than the change.
        _run.Seconds(0.6f);
        Pointer.PostRelease(Middle);
        _run.Frames();
        Assert.Empty(clicks);

        _run.Tap(Middle);
        Assert.Single(clicks);
    }

    [Fact]
    public void A_nested_canvas_with_a_higher_order_is_clicked_before_later_siblings()
    {
        Ui.Show(
            new Canvas { SortingOrder = 5 }.Filling().Holding(new Button().Sized(200).As(out var raised)),
            new Button().Named("Later").Sized(200).As(out var later));

        // The nested canvas comes first among the siblings, but its order of 5 lifts it over the
        // later button. Clicking that one must be refused with its name in the message, not land
        // on the raised button.
        Assert.Null(raised.Obstacle());
        var refusal = Assert.Throws<InvalidOperationException>(() => _run.Click(later));
        Assert.Contains("Later", refusal.Message);
    }

    [Fact]
    public void What_can_stop_the_pointer_is_found_as_it_is_moved_about_or_set_to_block()
    {
        // Subtrees in which nothing can stop the pointer are passed by whole, so these move what can between them.
        Ui.Show(new Image().Sized(400).As(out var left), new Image().Sized(400).As(out var right));
        var loose = new Image().Sized(300).As(out var panel).Holding(new Button().Sized(200).As(out var button));
        // Plain images do not stop the pointer, and the panel with the button is not on the canvas
        // yet.
        Assert.Null(UiEvents.HitAt(Middle));

        // Going left, right and left again shows that a subtree is noticed when it gains a button
        // and also when it has had and lost one. No frame runs in between, so the answer has to be
        // right at once.
        button.Object.SetParent(left.Object);
        Assert.Equal(button.Object, UiEvents.HitAt(Middle));
        button.Object.SetParent(right.Object);
        Assert.Equal(button.Object, UiEvents.HitAt(Middle));
        button.Object.SetParent(left.Object);
        Assert.Equal(button.Object, UiEvents.HitAt(Middle));

        // Set while the panel is still off the canvas, so the flag must count when it is attached
        // later. Right lies over left, so the panel then wins over the button.
        panel.BlocksPointer = true;
        loose.Object.SetParent(right.Object);
        Assert.Equal(panel.Object, UiEvents.HitAt(Middle));
        panel.BlocksPointer = false;
        Assert.Equal(button.Object, UiEvents.HitAt(Middle));
        left.BlocksPointer = true;
        button.Object.Destroy();
        // The destroyed button has to be gone before the next hit, or it would be found in front
        // of its parent.
        _run.Frames();
        Assert.Equal(left.Object, UiEvents.HitAt(Middle));
        right.BlocksPointer = true;
        Assert.Equal(right.Object, UiEvents.HitAt(Middle));
    }

    [Fact]
    public void The_pointer_is_still_over_a_button_that_its_own_click_has_just_hidden()
    {
        Ui.Show(new Button().Sized(200).As(out var button));
        button.Clicked.Add(button, () => button.Inactive());

        _run.Click(button);
        // The button is already inactive here, but the frame in which the touch ended must still
        // count as over the interface, so that the same release is not taken for one on the scene
        // behind.
        Assert.Equal((TouchPhase.Ended, true), (Pointer.Phase, UiEvents.IsPointerOverUi));

        _run.Tap(Middle);
        Assert.False(UiEvents.IsPointerOverUi);
    }

    [Fact]
    public void The_hand_shows_only_over_what_a_click_would_work()
    {
        // The backdrop fills the screen and is a button too, but must not bring up the hand. Half
        // of Middle is (270, 480) on a screen of 1080 by 1920, which only the backdrop covers.
        Ui.Show(new Button { IsBackdrop = true }.Filling(), new Button().Sized(200).As(out var button));

        Assert.True(HandAt(Middle));
        Assert.False(HandAt(Middle / 2));
        button.Interactable = false;
        Assert.False(HandAt(Middle));

        // One that waits before it takes a press looks, while it waits, as if it takes none.
        button.Interactable = true;
        button.SettleSeconds = 0.5f;
        Assert.False(HandAt(Middle));
        _run.Seconds(0.5f);
        Assert.True(HandAt(Middle));

        bool HandAt(Vector2 point)
        {
            Pointer.PostMove(point);
            _run.Frames();
            return UiEvents.WantsHandCursor;
        }
    }

    [Fact]
    public void A_button_on_a_turned_world_canvas_is_clicked_unless_the_screen_covers_it()
    {
        new Camera().Moved(0, 300, -900).Turned(pitch: 10).Object.Spawn();
        new Canvas { Space = CanvasSpace.World, SortingOrder = 99 }.Moved(60, 200, 0).Turned(yaw: 30).Scaled(0.5f)
            .Holding(new Button().At(Anchor.Centre, 120, 80).Sized(100).As(out var button)).Object.Spawn();
        var clicks = button.Clicks();

        // The first tap is worked out through the camera and not with ScreenPoint, so it checks
        // the projection on its own. The second lands a tenth of the width past the right edge and
        // must miss.
        _run.Tap(Camera.Main!.WorldToViewport(button.Object.Position).XY() * Device.ScreenSize);
        _run.Tap(button.ScreenPoint(new Anchor(1.1f, 0.5f)));
        // A canvas on the screen wins over one in the world even though the latter has an order of
        // 99, so the third tap is stopped.
        Ui.Show(new Image { BlocksPointer = true }.Filling());
        _run.Tap(button.ScreenPoint());

        Assert.Single(clicks);
    }

    [Fact]
    public void A_handler_that_throws_leaves_the_next_click_working()
    {
        Ui.Show(new Button().Sized(200).As(out var button));
        var clicks = button.Clicks();
        // Throws on both clicks. The second click must still reach the counting handler, so the
        // error may only end up in the log.
        button.Clicked.Add(button, () => throw new InvalidOperationException("broken handler"));
        _run.ExpectError("broken handler");

        _run.Click(button);
        _run.Click(button);

        Assert.Equal(2, clicks.Count);
        Assert.True(_run.HasLogged("broken handler"));
    }
}
