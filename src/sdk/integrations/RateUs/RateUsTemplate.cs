/*
 * Builds the rate dialog in code: a dimmed backdrop and a panel with five stars, an OK button and
 * a close button. Build first assembles the widgets, catching the ones it needs later through out
 * variables, then wires up the dimming and the button swells, and last hands the parts to a
 * RateUsView. The view gets the same stars and animations that sit in the widget tree, so it acts
 * on what the player sees.
 */
using SecondHelping.Look;

namespace MorqToolKitIntegrations;

/// <summary>The looks of the rate dialog.</summary>
internal static class RateUsTemplate
{
    private const float StarSize = 148;

    public static RateUsView Build()
    {
        // Made ahead of the tree because the row and the view must share the same five objects.
        StarView[] stars = [Star(), Star(), Star(), Star(), Star()];
        var popup = Widgets.Group(
            "Popup",
            Widgets.Dimmer().As(out var dimmer),
            Widgets.Panel(960, 960).As(out var holder).Holding(
                Widgets.Sunburst(440, Palette.Gold.Light).CentredAt(Anchor.Top, 0, -240),
                Widgets.Ribbon(Palette.Orange, "Rate us", 720).CentredAt(Anchor.Top, 0, -6),
                Widgets.Icon(Icons.Heart, 210).CentredAt(Anchor.Top, 0, -240).Pulsing(),
                Widgets.Ink("How is your meal so far?", 56, 840).At(Anchor.Top, 0, -396),
                Widgets.Well(860, 200).At(Anchor.Top, 0, -510)
                    .Holding(new Row { Spacing = 12 }.Filling().Holding(stars)),
                Widgets.Button(Palette.Green, "OK").CentredAt(Anchor.Bottom, 0, 140).With(Swell(out var ok)),
                Widgets.CloseButton().CentredAt(Anchor.TopRight, -36, -30).With(Swell(out var close))));
        // Attached only now because the dimmer is created before the panel whose size it follows.
        dimmer.With(new DimmingWith(holder.Object, dimmer));
        // Each swell is attached to its button by now, so its Object leads to that Button. A press
        // starts the swell, and the swell also bounds the life of the subscription.
        foreach (var swell in (RateUsScaleAnimation[])[ok, close])
            swell.Object.Get<Button>().Clicked.Add(swell, swell.Play);

        var view = new RateUsView
        {
            _okButtonAnimation = ok,
            _closeButtonAnimation = close,
            _starViews = stars,
            _viewHolder = holder.Object,
        };
        return ToolkitDialog.Holding(view, popup);
    }

    /// <summary>
    /// Two loops back and forth make one swell: up to the default scale of 1.1 in 0.08 seconds,
    /// then back in another 0.08. With a single loop the button would stay enlarged.
    /// </summary>
    private static RateUsScaleAnimation Swell(out RateUsScaleAnimation swell) =>
        swell = new RateUsScaleAnimation { _duration = 0.08f, _loops = 2 };

    private static StarView Star()
    {
        // The filled icon is caught here because the view of the star animates it while the grey
        // one stays still. At 0.92 of 148 the grey star is about 136 wide, so the filled one
        // covers it.
        var (button, filled) = (new Button(), Widgets.Icon(Icons.Star, StarSize));
        return new StarView
        {
            _button = button,
            _filledStar = filled,
            _fillSettings = new() { Duration = 0.06f, Scale = new Vector3(1.15f) },
            _lastSettings = new() { Duration = 0.16f, Scale = new Vector3(1.4f), Ease = Ease.OutQuad },
            _emptySettings = new() { Duration = 0.08f, Scale = Vector3.Zero },
        }.With(button).Sized(StarSize).Holding(
            Widgets.Skin(Icons.Star.Grey, Color.White.WithAlpha(0.45f)).Sized(StarSize * 0.92f),
            filled);
    }

    /// <summary>Darkens the scene as far as the panel has grown.</summary>
    private sealed class DimmingWith(SceneObject panel, Image dimmer) : Component, IAnimated
    {
        /// <summary>
        /// The panel's scale multiplies the backdrop's own alpha: at a scale of 0.5 the scene is
        /// half as dark as at 1. A scale above 1 darkens it further.
        /// </summary>
        public void Animate() => dimmer.Color = Palette.Dimmer.WithAlpha(Palette.Dimmer.A * panel.LocalScale.X);

        /// <summary>
        /// Starts from clear, so the backdrop does not flash at full strength before the first
        /// Animate.
        /// </summary>
        protected override void OnEnable() => dimmer.Color = Color.Clear;
    }
}
