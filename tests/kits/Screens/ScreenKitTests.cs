/*
 * Follows screens from their show to their destruction, with an eye on UiEvents.Enabled, which a
 * transition turns off and has to turn on again. The manager is built along with the test class
 * but enters the world only in Started, so a test can change its storage or take away an asset
 * first. One test leaves that manager unused and lets a registered scene bring its own.
 */
using Module.Ui;
using SecondHelping.Kits;

namespace SecondHelping.Tests;

public sealed class ScreenKitTests : IDisposable
{
    private readonly TestRun _run = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so the manager is built before
    /// KitAssets.Install and has to do without the assets until it is spawned.
    /// </summary>
    private readonly UiScreenManager _manager = ViewTemplates.Manager();

    public ScreenKitTests() => KitAssets.Install();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_dialog_takes_no_input_in_its_transitions_and_is_destroyed_after_its_hide()
    {
        var dialog = (DialogScreen)Started().ShowDialogScreen(DialogScreenType.NoInternet)!;
        List<string> points = [];
        dialog.OnShowBegin.Add(dialog, _ => points.Add("show"));
        dialog.SetShowEndCallback(_ => points.Add("shown"));
        dialog.OnHideBegin.Add(dialog, _ => points.Add("hide"));
        // The list is asked from inside the callback, because the dialog must be off it by the
        // time its hide is reported as ended.
        dialog.SetHideEndCallback(_ => points.Add($"hidden, listed: {_manager.IsScreenActive("Dialog")}"));

        _run.Seconds(0.25f);
        // Comes while the show is still running. A second later only the two show points have been
        // heard, so the click was dropped and not kept for later.
        _run.Click(dialog.closeButton, inAHurry: true);
        _run.Seconds(1);
        Assert.Equal(("No connection", true), (dialog.headerText.Text, UiEvents.Enabled));
        Assert.Equal(["show", "shown"], points);

        _run.Click(dialog.closeButton);
        Assert.False(UiEvents.Enabled);
        _run.Until(() => !dialog.IsAlive(), limit: 1);
        Assert.True(UiEvents.Enabled);
        Assert.Equal(["show", "shown", "hide", "hidden, listed: False"], points);
    }

    [Fact]
    public void Screens_stack_in_show_order_and_close_up_when_one_goes()
    {
        // Three templates of one class, told apart by nothing but their keys.
        _manager.viewsStorage =
            new([.. "ABC".Select(key => new Template<AnimatedScreen>(() => new Blank($"{key}").Fading()))]);
        Started();
        AnimatedScreen[] screens = [.. "ABC".Select(key => _manager.ShowScreen($"{key}")!)];
        _run.Frames();
        // Each place in the stack adds 10 to the sorting order and takes 10 from Z, so the third
        // screen has 30 and -30.
        Assert.Equal([(10, -10), (20, -20), (30, -30f)], screens.Select(Place));

        _manager.HideScreenImmediately("B");
        Assert.Equal((20, -20), Place(screens[2]));
        // Only B is done with its show. A and C are still in theirs, so one screen's end must not
        // turn the input on for the others.
        Assert.False(UiEvents.Enabled);

        var again = _manager.ShowScreen("A")!;
        // A leaves the bottom and comes back on top: C drops from 20 to 10, and A takes 20.
        Assert.Equal([(10, -10), (20, -20f)], new[] { screens[2], again }.Select(Place));
        Assert.True(_run.HasLogged("Trying to show already active AnimatedScreen with type A."));

        _manager.ShowScreen("B");
        // The key given here is the one to spare, so B is the screen that is left.
        _manager.HideAllScreensImmediately("B");
        Assert.Equal("B", _manager.GetActiveScreen<Blank>()?.ScreenKey);
        // The type has to fit as well as the key: B is active but is no DialogScreen, so the
        // answer is null.
        Assert.Null(_manager.GetActiveScreen<DialogScreen>("B"));

        static (int, float) Place(AnimatedScreen screen) => (screen.mainCanvas.SortingOrder, screen.Object.Position.Z);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hide_that_cuts_a_show_short_keeps_input_off_until_it_ends_and_no_longer(bool endsAtOnce)
    {
        var screen = Started().ShowScreen(ModuleScreenKey.Loading)!;
        _run.Frames(3);
        _manager.HideScreen(ModuleScreenKey.Loading);
        // A show cut short must give up its hold on the input too. If the hide is ended at once,
        // input is back three frames later; if it runs on, input stays off until the screen is
        // gone.
        if (endsAtOnce)
            screen.HideImmediately();

        _run.Frames(3);
        Assert.Equal(endsAtOnce, UiEvents.Enabled);
        _run.Until(() => !screen.IsAlive(), limit: 1);
        Assert.True(UiEvents.Enabled);
    }

    [Fact]
    public void The_blocker_takes_over_the_event_system_of_a_scene_loaded_in_a_show_and_a_second_manager_gives_way()
    {
        // The factory makes a new switch and a new manager at each opening, so the second opening
        // brings both a fresh event system and a rival to the first manager.
        Scenes.Register("Scene", () => [new UiEventsSwitch(), ViewTemplates.Manager()]);
        Scenes.Open("Scene");
        var first = UiScreenManager.Instance!;
        var screen = first.ShowScreen(ModuleScreenKey.Loading)!;
        _run.Frames(2);

        Scenes.Open("Scene");
        _run.Frames();
        // The show began in the earlier scene and is still running, so the input of the new scene
        // has to be off as well.
        Assert.False(UiEvents.Enabled);
        _run.Seconds(0.5f);
        Assert.True(UiEvents.Enabled);

        first.HideScreen(ModuleScreenKey.Loading);
        Assert.False(UiEvents.Enabled);
        Assert.Equal([first], World.Running<UiScreenManager>().ToList());
        Assert.True(screen.IsAlive());
        Assert.False(_run.HasLogged("No EventSystem found"));
    }

    [Fact]
    public void A_manager_destroyed_in_a_transition_leaves_the_input_of_the_scene_on()
    {
        new UiEventsSwitch().Object.Spawn();
        Started().ShowScreen(ModuleScreenKey.Loading);
        Assert.False(UiEvents.Enabled);

        // Input is off at this point because the show has only begun, so the manager has to give
        // it back as it goes.
        _manager.Object.Destroy();
        _run.Frames();

        Assert.True(UiEvents.Enabled);
    }

    [Theory]
    [InlineData("Module.Ui/ViewsStorage")]
    [InlineData("Module.Ui/DialogScreenSettings")]
    public void A_missing_asset_is_logged_with_its_path_and_nothing_is_shown(string path)
    {
        // Registered after the constructor has installed the assets and before the manager is
        // spawned, so its lookup yields null.
        Assets.Register(path, () => null);
        _run.ExpectError(path);

        Assert.Null(Started().ShowDialogScreen(DialogScreenType.NoInternet));

        Assert.True(_run.HasLogged(path));
        // A show that fails must not leave behind the input lock of a transition that never ran.
        Assert.True(UiEvents.Enabled);
    }

    [Fact]
    public void A_dialog_without_a_record_keeps_the_texts_of_its_template()
    {
        var dialog = (DialogScreen)Started().ShowDialogScreen(DialogScreenType.None)!;

        Assert.Equal("Oops!", dialog.headerText.Text);
        Assert.StartsWith("[Module.Ui] No data found for DialogScreenType=None in", _run.LogEntries[^2].Message);
        Assert.Contains("excepted to be as", _run.LogEntries[^1].Message);
    }

    private UiScreenManager Started() => _manager.Object.Spawn().Get<UiScreenManager>();

    /// <summary>
    /// Takes its key from outside, so that one class can stand for several screens in the same
    /// storage.
    /// </summary>
    private sealed class Blank(string key) : LoadingScreen
    {
        public override string ScreenKey => key;
    }
}
