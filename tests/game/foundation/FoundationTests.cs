/*
 * Exercises the game's groundwork: the start report, nickname loading, module lookup, screen
 * opening and closing, scene layout and drag detection. Each test starts its own TestGame and
 * disposes of it on leaving. The running game also feeds the global lookups (World, AllServices,
 * GameBootstrapper.instance), so the start comes first even where the variable is not read again.
 */
namespace SecondHelping.Tests;

public sealed class FoundationTests
{
    [Fact]
    public void Only_the_start_reports_a_level_and_raises_the_sell_multiplier()
    {
        using var game = TestGame.Start(Saves.AtFood(4));
        game.Click(game.OpenStore().backButton);
        game.WaitFor<InGameScreen>();

        // Assert.Single fails on a second match as well as on none, so opening and leaving the
        // store must not report the level again. The reported number is one above the food index:
        // AtFood(4) gives "5".
        var start = Assert.Single(game.Journal(), line => line.Event == "level_start");
        Assert.Equal("5", start.Values["level_number"]);
        Assert.Equal(2, game.Data.monetizationData.sellMassCurrentModifier);
    }

    [Fact]
    public void Nicknames_hold_no_line_end_and_none_is_empty()
    {
        using var game = TestGame.Start();
        // The text has an empty line in the middle and a line end at the close. Splitting at "\n"
        // alone would leave "Ann\r", and keeping empty pieces would add "" to the names.
        Assets.Register(StaticDataNames.botNames, () => new TextAsset("Ann\r\n\r\nBo\r\n"));
        var staticData = new ResourceStaticDataService();
        staticData.LoadStaticData();
        // Far more names are asked for than the two that exist, so repeats are expected; Distinct
        // and Order make the check independent of how they are drawn.
        Assert.Equal(["Ann", "Bo"], staticData.GetNickNames(240).Distinct().Order());
    }

    [Fact]
    public void A_character_finds_the_first_module_of_a_type_however_often_it_asks_and_none_once_torn_down()
    {
        using var game = TestGame.Start();
        var modules = new Player.AllModules<BaseModule>();
        var (first, later, special) = (new Piece(), new Piece(), new SpecialPiece());
        modules.RegisterSingle(first);
        // This miss comes before a SpecialPiece is registered. It must not be remembered, because
        // the same question has to find one further down.
        Assert.Null(modules.Single<SpecialPiece>());
        Assert.Same(first, modules.Single<Piece>());

        modules.RegisterSingle(later);
        modules.RegisterSingle(special);
        Assert.Same(first, modules.Single<Piece>());
        Assert.Same(first, modules.Single<BaseModule>());
        Assert.Same(special, modules.Single<SpecialPiece>());

        modules.Teardown();
        Assert.Null(modules.Single<Piece>());
        modules.RegisterSingle(later);
        Assert.Same(later, modules.Single<Piece>());
        Assert.Null(modules.Single<SpecialPiece>());
    }

    [Fact]
    public void A_screen_counts_as_closed_at_once_and_says_so_when_it_is_gone()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var events = new List<string>();
        game.Screens.ScreenOpened.Add(Lifetime.Run, _ => events.Add("opened"));
        game.Screens.ScreenBeginClosing.Add(Lifetime.Run, _ => events.Add("closing"));
        game.Screens.ScreenClosed.Add(Lifetime.Run, _ => events.Add("closed"));

        // Opening a screen that is already open returns the same instance and drops the new
        // callback, which is why "dropped" is missing from the expected events.
        var screen = game.Screens.Open(ScreenType.Settings, callback: () => events.Add("callback"));
        Assert.Same(screen, game.Screens.Open(ScreenType.Settings, callback: () => events.Add("dropped")));
        game.Screens.Close(ScreenType.Settings, onClosed: () => events.Add("gone"));
        // No frame passes between Close and this check, so the screen must leave the bookkeeping
        // before its object is gone; the wait below covers the rest.
        Assert.True(game.Screens.IsOnlyScreenOpened(ScreenType.InGameScreen));

        game.Until(() => !screen.IsAlive());
        Assert.Equal(["callback", "opened", "closing", "gone", "closed"], events);
    }

    [Fact]
    public void Every_screen_has_its_holder_and_every_character_keeps_its_camera_and_display_off_its_body()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var holders = game.Screens.UIRoot.FindAllBelow<ScreensHolder>(includeInactive: true).ToList();
        Assert.All(
            Enum.GetValues<ScreenType>().Where(type => type != ScreenType.Unknown),
            type => Assert.Contains(holders, holder => holder.windowIDs.Contains(type)));

        var level = World.Get<LevelManager>();
        var characters = level.Object.FindAllBelow<PlayerController>(includeInactive: true).ToList();
        // Assert.All passes on an empty list, so the count is checked first.
        Assert.True(characters.Count > 1);
        Assert.All(characters, character =>
        {
            var body = character.PlayerReferences.skinHolder.Tree(includeInactive: true).ToList();
            Assert.DoesNotContain(character.PlayerReferences.canvasHolder, body);
            Assert.DoesNotContain(character.PlayerReferences.cameraPivot, body);
        });
        Assert.Empty(level.environment.FindAllBelow<PlayerController>(includeInactive: true));
        Assert.Empty(level.environment.FindAllBelow<Camera>(includeInactive: true));
    }

    /// <summary>
    /// The threshold is 50 on the horizontal axis. A move of exactly 50 is not enough, and 200
    /// across fails when the same drag goes 600 up.
    /// </summary>
    [Theory]
    [InlineData(200, 0, true)]
    [InlineData(50, 0, false)]
    [InlineData(200, 600, false)]
    public void A_drag_must_pass_its_threshold_along_its_own_axis_first(float right, float up, bool isDrag)
    {
        using var game = TestGame.Start();
        var detector = new InputDragDetector(AllServices.Get<InputService>(), 50, InputAxis.Horizontal);
        var drags = 0;
        detector.OnEndedDrag.Add(Lifetime.Run, () => drags++);
        // The detector is made by hand here, so its Tick has to be hooked to the frame update
        // before the drag begins.
        GameBootstrapper.instance.onUpdate.Add(Lifetime.Run, detector.Tick);

        game.Drag(TestGame.EmptySpot, TestGame.EmptySpot + new Vector2(right, up));
        Assert.Equal(isDrag ? 1 : 0, drags);
    }

    private class Piece : BaseModule
    {
        public override bool IsDestroyed => false;
    }

    private sealed class SpecialPiece : Piece;
}
