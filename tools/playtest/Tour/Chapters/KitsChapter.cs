/*
 * Opens scenes built from the kits one at a time and works them with clicks, drags and typing, one
 * sheet for each method. The methods are iterators that own the run Open returns, so a run lasts
 * while its sheet is being filled and is disposed of before the next method starts. Within a
 * method the shots depend on one another, since each goes on from the state the last one left.
 * Several captions are read from what happened, so the sheet shows the outcome as well as the
 * picture.
 */
using Helpers.FxManager;
using Module.CheatMenu;
using Module.Ui;
using MorqRoulette;
using MorqToolKitIntegrations;
using SecondHelping.Kits;
using SecondHelping.Look;

namespace SecondHelping.Playtest;

/// <summary>Opens each kit in a scene of its own, and works it with clicks.</summary>
internal sealed class KitsChapter : IChapter
{
    private const int Height = 960;

    public void Play(Tour tour)
    {
        tour.SaveSheet("screens", columns: 4, Screens(tour));
        tour.SaveSheet("cheats", columns: 4, Cheats(tour));
        tour.SaveSheet("curved-wheel", columns: 2, Wheel(tour, RouletteTemplates.Curved));
        tour.SaveSheet("straight-wheel", columns: 2, Wheel(tour, RouletteTemplates.Straight));
        tour.SaveSheet("effects", columns: 3, Effects(tour));
        tour.SaveSheet("consent", columns: 3, Consent(tour));
        tour.SaveSheet("sample", columns: 4, Sample(tour));
    }

    /// <summary>
    /// The run comes first, as the assets and the scene are set up within it. The assets must be
    /// installed before the scene opens, because its builder may use them. The caller owns the run
    /// and has to dispose of it.
    /// </summary>
    private static TestRun Open(Func<IEnumerable<ISceneElement>> scene)
    {
        var run = new TestRun();
        KitAssets.Install();
        ToolkitAssets.Install();
        Scenes.Register("Kit", scene);
        Scenes.Open("Kit");
        return run;
    }

    /// <summary>
    /// Time passes before the shot, so the seconds given are how long the last action has had to
    /// take effect.
    /// </summary>
    private static Shot After(TestRun run, float seconds, Tour tour, string caption)
    {
        run.Seconds(seconds);
        return tour.Shoot(caption, Height);
    }

    private static IEnumerable<Shot> Screens(Tour tour)
    {
        using var run = Open(() => [new Camera(), new Atmosphere(), ViewTemplates.Manager()]);
        var manager = UiScreenManager.Instance!;
        // The template's own screens are kept, for the loading screen and the dialog come from
        // there. Menu and Settings are handed over as methods, so that the manager can build them
        // when they are shown.
        manager.viewsStorage = new([.. ViewTemplates.Storage().animatorScreens, new(Menu), new(Settings)]);
        manager.ShowScreen(ModuleScreenKey.Loading);
        yield return After(run, 0.6f, tour, "loading");

        var menu = (SampleScreen)manager.ShowScreen(ModuleScreenKey.MainMenu)!;
        // Loading is hidden only after the menu is shown, so there is no moment without a screen.
        manager.HideScreen(ModuleScreenKey.Loading);
        run.Seconds(0.6f);
        run.Click(menu.Button);
        yield return After(run, 0.6f, tour, "two screens");

        // The click on the menu opened this screen, so it is fetched from the manager by its key.
        // If it had not opened, this line would throw.
        run.Click(manager.GetActiveScreen<SampleScreen>(ModuleScreenKey.Settings)!.Button);
        yield return After(run, 0.6f, tour, "the dialog over both");

        run.Click(manager.GetActiveScreen<DialogScreen>()!.closeButton);
        manager.HideScreen(ModuleScreenKey.Settings);
        yield return After(run, 0.6f, tour, "back at the first");

        AnimatedScreen Menu()
        {
            var button = Widgets.Button(Palette.Blue, "Settings", 560, 160, Icons.Gear).At(Anchor.Bottom, 0, 200);
            Action open = () => manager.ShowScreen(ModuleScreenKey.Settings);
            return new SampleScreen(ModuleScreenKey.MainMenu, button, open)
                .Fading(
                    Widgets.Ribbon(Palette.Orange, "Main menu").At(Anchor.Top, 0, -140),
                    Widgets.Sunburst(1000).Holding(Widgets.Icon(Icons.Gift, 420)),
                    button);
        }

        AnimatedScreen Settings()
        {
            var button = Widgets.AdButton("Watch a video", 640).At(Anchor.Bottom);
            var tile = Widgets.Tile(Palette.Teal, Icons.Gear, 560).At(Anchor.Top, 0, -90);
            Action refuse = () => manager.ShowDialogScreen(DialogScreenType.VideoNotAvailable);
            return new SampleScreen(ModuleScreenKey.Settings, button, refuse)
                .Fading(Widgets.Popup(Palette.Teal, "Settings", 960, tile, button));
        }
    }

    private static IEnumerable<Shot> Cheats(Tour tour)
    {
        using var run = Open(() => [new Camera(), new Atmosphere()]);
        CheatsManager.Initialize(new SampleCheats());
        var panel = World.Get<CheatMenuCanvas>();
        // The button is dragged aside first, and the panel is then opened from its new place.
        run.Drag(panel.openButton.ScreenPoint(), new Vector2(900, 1500));
        yield return After(run, 0.1f, tour, "the button, dragged");

        run.Click(panel.openButton);
        run.Seconds(0.5f);
        run.Type(World.Get<InputField>(), "2500");
        run.Click(World.Get<CheatMenuInputField>().applyButton);
        run.Tap(World.Get<CheatMenuSlider>().slider.ScreenPoint(new Anchor(0.7f, 0.5f)));
        // SampleCheats adds no slider, so this one comes from the menu's own widgets. The index
        // and the cast hold only while the widget at 4 is a slider.
        run.Click(((CheatMenuSlider)panel.widgets[4]).toggle);
        yield return After(run, 0.5f, tour, "typed and slid");

        // Dragging from widget 5 up to widget 0 scrolls the panel. The 2 s after it let the
        // scrolling stop, or the clicks that follow could miss.
        run.Drag(panel.widgets[5].ScreenPoint(), panel.widgets[0].ScreenPoint());
        run.Seconds(2);
        run.Click(World.Get<ColorPicker>().Hue);
        run.Tap(World.Get<ColorPicker>().ScreenPoint(new Anchor(0.75f, 0.8f)));
        run.Click(World.Get<CheatMenuColorPicker>().applyButton);
        yield return After(run, 0.5f, tour, "scrolled and picked");

        run.Click(World.Get<Dropdown>());
        yield return After(run, 0.5f, tour, "the dropdown");
    }

    /// <summary>
    /// The wheel comes as a builder and not as an object, so that it is made while the scene opens,
    /// after the run and the assets are ready.
    /// </summary>
    private static IEnumerable<Shot> Wheel(Tour tour, Func<RouletteManager> build)
    {
        using var run = Open(() => RouletteTemplates.DemoScene(build()));
        yield return After(run, 0.9f, tour, "swinging");

        run.Seconds(0.2f);
        run.Click(World.Get<RouletteManager>()._resultBtn);
        run.WatchAd();
        // Single demands exactly one such message, so a spin that gives no prize, or gives two,
        // stops the tour here. The message becomes the caption.
        var outcome = run.LogEntries.Single(entry => entry.Message.StartsWith("You get"));
        yield return After(run, 0.5f, tour, outcome.Message);
    }

    private static IEnumerable<Shot> Effects(Tour tour)
    {
        using var run = Open(FxTemplates.DemoScene);
        // The list is taken before the first click, so whatever the effects add to the world
        // cannot disturb the loop.
        foreach (var button in World.Running<Button>().ToList())
        {
            // The wait lets the last effect fade, to keep it out of the next picture.
            run.Seconds(2);
            run.Click(button);
            yield return After(run, 0.7f, tour, button.Caption.Text);
        }
    }

    private static IEnumerable<Shot> Consent(Tour tour)
    {
        using var run = Open(() => [new Camera(), new Atmosphere()]);
        var settings = SDKSettings.Instance.userConcentSettings;
        var dialog = settings.userConsentUIPrefab.Instantiate();
        dialog.SetUp(settings.privacyPolicyLink, () => Log.Info("Consent given"));
        yield return After(run, 0.6f, tour, "asked");

        run.Click(dialog._privacyPolicy);
        // Single also checks that the click opened one address and no more.
        yield return After(run, 0.3f, tour, $"opened {run.OpenedUrls.Single()}");

        run.Click(dialog._continue);
        // Consent counts as given only if the callback ran and the dialog is gone. If either fails
        // the tour goes on, and the caption tells of it.
        var given = run.HasLogged("Consent given") && !dialog.IsAlive();
        yield return After(run, 0.3f, tour, given ? "given, and gone" : "still asking");
    }

    private static IEnumerable<Shot> Sample(Tour tour)
    {
        using var run = Open(() => [ExampleTemplate.Build()]);
        run.Seconds(0.5f);
        run.Tap(new Vector2(540, 1500));
        yield return After(run, 0.3f, tour, "a click starts a level");

        run.Tap(new Vector2(540, 1500));
        yield return After(run, 0.3f, tour, "the next completes it");

        run.Click(World.Get<ExampleObserverTest>()._rw);
        // The ad is pictured while it is showing, and is watched to its end only afterwards.
        yield return After(run, 1, tour, "its rewarded ad");

        run.WatchAd();
        yield return After(run, 0.3f, tour, "watched");
    }

    /// <summary>
    /// A screen with one button, used for both the menu and the settings. The key tells the two
    /// apart in the manager's lookups, and the button is exposed so that the tour can click it.
    /// </summary>
    private sealed class SampleScreen(string key, Button button, Action click) : LoadingScreen
    {
        public Button Button => button;

        public override string ScreenKey => key;

        protected override void InitializeButtons() => button.Clicked.Add(this, click);

        /// <summary>
        /// Must name the same owner and the same delegate as were added, which holds because both
        /// come from the constructor.
        /// </summary>
        protected override void DeinitializeButtons() => button.Clicked.Remove(this, click);
    }

    /// <summary>
    /// One input of each kind that the tour types in, opens or picks from, with callbacks that only
    /// write to the log.
    /// </summary>
    private sealed class SampleCheats : CheatContent
    {
        public SampleCheats()
        {
            AddWidget(new CheatMenuInputField.Data(Log.Info, "Set coins", ContentType.Integer));
            AddWidget(new CheatMenuDropdown.Data(index => Log.Info($"{index}"), "Go to", ["Level", "Store", "Battle"]));
            AddWidget(new CheatMenuColorPicker.Data(color => Log.Info($"{color}"), "Tint", Color.White));
        }

        public override void OnUnlockAll() => Log.Info("Unlocked");
    }
}
