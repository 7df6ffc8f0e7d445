using SecondHelping.Look;

namespace SecondHelping.Services;

/// <summary>The banner: a sample advertisement across one end of the window.</summary>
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
            Widgets.Skin(null, product.Hue.Lip).Filling(top: 5).Holding(
                Widgets.Skin(Skins.Fade, product.Hue.Light).Filling(),
                Widgets.Skin(Skins.Glow, product.Hue.Glow).Sized(260, 115).CentredAt(Anchor.Left, 110),
                Widgets.Icon(product.Art, 108).CentredAt(Anchor.Left, 110),
                Widgets.Text(product.Name, 44, 600).Aligned(Anchor.Left).At(Anchor.Left, 200, 24),
                Widgets.Text(product.Slogan, 30, 600).Aligned(Anchor.Left).At(Anchor.Left, 200, -28),
                Widgets.Tag(Palette.Night, "Sample ad", 200, 52).At(Anchor.Right, -30)));
        return ServiceLayer.Banner.Present(
            strip, position == BannerPosition.TopCenter ? background.AlongTop(Height) : background.AlongBottom(Height));
    }

    internal void Show(AdChannel channel, AdInfo ad)
    {
        _appearing?.Stop();
        _appearing = StartRoutine(Appearing(channel, ad));
    }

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
        if (!channel.IsReady(ad.AdUnitIdentifier))
            yield break;

        channel.State = AdUnitState.Showing;
        Background.Object.Active = true;
        channel.CountImpression(ad);
    }
}
