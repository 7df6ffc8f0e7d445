/*
 * Supplies the manager, the fade animator, two screens and the dialog texts. Fading gives a screen
 * the canvas and animator that AnimatedView later fetches from its object, so a screen built
 * without it needs its own. The animator's states carry the ShowState and HideState through which
 * the view learns that a transition began or ended.
 */
namespace Module.Ui;

/// <summary>The screen kit's own templates and texts.</summary>
public static class ViewTemplates
{
    /// <summary>
    /// Ties the clips to the setter in Fading; both must use the same name for the fade to reach
    /// the canvas group.
    /// </summary>
    private const string Alpha = "Alpha";

    /// <summary>
    /// Shared by the screens that Fading builds, so a change here alters them all. Without the
    /// ShowState a view would never release input after its show, and without the HideState a
    /// hidden screen would never be discarded. The show clip lasts 0.35 seconds, but alpha reaches
    /// 1 at 0.2.
    /// </summary>
    private static readonly AnimatorController Transitions = new(
        new AnimationState("Unseen").To("Showing", 0, When.Triggered(AnimationKeys.Screen.Show)),
        new AnimationState("Showing", new AnimationClip(0.35f).Value(Alpha, (0, 0), (0.2, 1)))
            .With(() => new ShowState())
            .To("Hiding", 0, When.Triggered(AnimationKeys.Screen.Hide)),
        new AnimationState("Hiding", new AnimationClip(0.2f).Value(Alpha, (0, 1), (0.2, 0)))
            .With(() => new HideState())
            .To("Showing", 0, When.Triggered(AnimationKeys.Screen.Show)));

    public static UiScreenManager Manager()
    {
        // Held by the manager, so the camera that the screens' canvases use survives scene loads
        // with it.
        var camera = new Camera { Orthographic = true }.Moved(0, 0, -100);
        return new UiScreenManager { eventSystemPrefab = KitSupport.EventSystem(), uiCamera = camera }.Holding(camera);
    }

    /// <summary>Gives a screen its canvas, its looks, and the animator that fades it in and out.</summary>
    public static AnimatedScreen Fading(this AnimatedScreen screen, params IEnumerable<ISceneElement> looks)
    {
        var group = new CanvasGroup();
        var animator = new Animator(Transitions) { Unscaled = true }.Driving(Alpha, alpha => group.Alpha = alpha);
        return screen.With(new Canvas(), group, animator).Holding(looks);
    }

    /// <summary>
    /// Passes the building methods, not finished screens. A key that neither screen reports finds
    /// no template, and ShowScreen returns null for it.
    /// </summary>
    public static ViewsStorage Storage() => new(new(Dialog), new(Loading));

    /// <summary>
    /// DialogScreenType.None has no record, so FindSettings logs it and returns null.
    /// </summary>
    internal static DialogScreenSettings DialogTexts() => new()
    {
        dialogSettings =
        [
            new(DialogScreenType.NotEnoughCurrency, "Not enough coins", "Earn a few more, then come back for it."),
            new(DialogScreenType.NoInternet, "No connection", "Check your internet connection and try again."),
            new(DialogScreenType.VideoNotAvailable, "No video", "There is no video to watch just now. Try again soon."),
        ],
    };

    private static AnimatedScreen Dialog()
    {
        // Built before the screen, because body and close are assigned while the popup's arguments
        // are evaluated.
        var popup = Widgets.Popup(
            Palette.Blue, "Oops!", height: 640,
            Widgets.Tile(Palette.Orange, Icons.Bell, 220).At(Anchor.Top).Rocking(4),
            Widgets.Paragraph("Something went wrong.", 780, 200, 52).At(Anchor.Top, 0, -250).As(out var body),
            Widgets.Button(Palette.Green, "OK").At(Anchor.Bottom).As(out var close));
        return new DialogScreen { closeButton = close, headerText = popup.Caption, bodyText = body }.Fading(popup);
    }

    /// <summary>
    /// The filling image comes with BlocksPointer set, so it takes the pointer over the whole
    /// screen.
    /// </summary>
    private static AnimatedScreen Loading() => new LoadingScreen().Fading(
        new Image { Color = Palette.Blue.Face, BlocksPointer = true }.Filling(),
        Widgets.Sunburst(1100).At(Anchor.Centre, 0, 120).Holding(Widgets.Icon(Icons.Stopwatch, 320).Rocking(12, 1.2f)),
        Widgets.Text("Loading...", 88).At(Anchor.Centre, 0, -260).Pulsing());
}
