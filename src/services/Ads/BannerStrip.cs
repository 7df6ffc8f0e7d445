/*
 * Builds the banner's widgets and ties their visibility to the state of the banner channel. Create
 * presents the strip hidden; Show starts a routine that waits for the load to end, then makes the
 * strip visible and counts the impression. Hide ends that wait and gives a visible unit back as
 * ready.
 */
using SecondHelping.Look;

namespace SecondHelping.Services;

/// <summary>A sample advertisement across one end of the window, dark so as not to vie with the game.</summary>
public sealed class BannerStrip : Component
{
    public const float Height = 120;

    private Routine? _appearing;

    public required Image Background { get; init; }

    internal static BannerStrip Create(SampleProduct product, BannerPosition position, Action clicked)
    {
        var background = new Image { Color = Color.Clear }.Inactive();
        var strip = new BannerStrip { Background = background };
        var button = new Button { IsBackdrop = true };
        button.Clicked.Add(strip, clicked);
        background.With(button).Holding(
            Widgets.Skin(null, Palette.Night.Lip).With(new SceneCover()).Filling(top: 3).Holding(
                Widgets.Skin(Skins.Fade, Palette.Night.Face).Filling(),
                Widgets.Skin(Skins.Tile(product.Hue)).Sized(104).At(Anchor.Left, 26)
                    .Holding(Widgets.Icon(product.Art, 88)),
                Widgets.Ink(product.Name, 40, 570, product.Hue.Glow).Aligned(Anchor.Left).At(Anchor.Left, 156, 22),
                Widgets.Ink(product.Slogan, 30, 570, Palette.Silver.Face).Aligned(Anchor.Left)
                    .At(Anchor.Left, 156, -25),
                Widgets.Tag(Palette.Night, "Sample ad", 200, 52).At(Anchor.Right, -30)));
        return ServiceLayer.Banner.Present(
            strip, position == BannerPosition.TopCenter ? background.AlongTop(Height) : background.AlongBottom(Height));
    }

    internal void Show(AdChannel channel, AdInfo ad)
    {
        _appearing?.Stop();
        _appearing = StartRoutine(Appearing(channel, ad));
    }

    /// <summary>
    /// Stopping the routine first keeps a banner that is still loading from appearing after it was
    /// hidden. Only a channel that is Showing goes back to Ready, so a load under way or a failed
    /// one keeps its state.
    /// </summary>
    internal void Hide(AdChannel channel)
    {
        _appearing?.Stop();
        Background.Object.Active = false;
        if (channel.State == AdUnitState.Showing)
            channel.State = AdUnitState.Ready;
    }

    private IEnumerator<Wait> Appearing(AdChannel channel, AdInfo ad)
    {
        yield return Wait.Until(() => channel.State != AdUnitState.Loading);
        // A failed load ends here, and so does a second Show while the strip is visible: the state
        // is then Showing, not Ready, so no second impression is counted.
        if (!channel.IsReady(ad.AdUnitIdentifier))
            yield break;

        channel.State = AdUnitState.Showing;
        Background.Object.Active = true;
        channel.CountImpression(ad);
    }
}
