/*
 * Makes templates for the round booster buttons of the HUD. For keeps the art and title and builds
 * a new button at each use, while the clips and the controller are shared. The clips find their
 * targets by name, so "Icon" and "Play" must match the names given to the children.
 */
using static SecondHelping.Look.Widgets;

namespace SecondHelping.Content;

/// <summary>A booster on the HUD: it wiggles while on offer, and then runs down like a clock.</summary>
internal static class BoosterButtonTemplate
{
    public const float Side = 156;

    /// <summary>
    /// The last keys lie at 0.55 of 1.8, so the icon rests for 1.25 before it wiggles again.
    /// </summary>
    private static readonly AnimationClip Wiggle = new AnimationClip(1.8f, Loops: true)
        .Turn("Icon", (0, 0, 0, 0), (0.1, 0, 0, 12), (0.25, 0, 0, -12), (0.4, 0, 0, 8), (0.55, 0, 0, 0))
        .Scale("Icon", (0, 1), (0.2, 1.15), (0.55, 1));

    /// <summary>
    /// The single key for "Play" holds the ad icon at scale 0, which hides it while the booster
    /// runs.
    /// </summary>
    private static readonly AnimationClip Throb = new AnimationClip(0.5f, Loops: true)
        .Scale("Icon", (0, 0.95), (0.25, 1.05), (0.5, 0.95))
        .Scale("Play", (0, 0));

    /// <summary>
    /// The trigger "Play" starts the offer's wiggle, and "Stop" leads on to the running state.
    /// </summary>
    private static readonly AnimatorController States = new(
        new AnimationLayer(new AnimationState("Offered", Wiggle), new AnimationState("Running", Throb))
            .FromAny("Offered", 0.1f, When.Triggered("Play"))
            .FromAny("Running", 0.1f, When.Triggered("Stop")));

    public static Template<InGameScreen.BoosterItem> For(BoosterArt art, string title) => new(() =>
    {
        var root = new Button().With(Skin(Skins.Disc(Palette.Night))).Sized(Side).PoppingIn().Object.Holding(
            new Image { Sprite = Skins.Disc(art.Hue), FillKind = FillKind.Radial }.Filling().As(out var time),
            Icon(art.Icon, 108).Named("Icon").At(Anchor.Centre, 0, 12),
            Icon(Icons.Play, 64).Named("Play").CentredAt(Anchor.TopLeft, 10, -24),
            Text(title, 32, 210).CentredAt(Anchor.Bottom, 0, 8));
        return root.Add(new InGameScreen.BoosterItem
        {
            bgFillImage = time,
            animator = root.Add(new Animator(States)),
            selectButton = root.Add(new AdRewardButton()),
        });
    });
}
