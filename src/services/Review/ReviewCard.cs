using SecondHelping.Look;

namespace SecondHelping.Services;

/// <summary>The card that thanks the player for a top rating. It takes no clicks, and leaves by itself.</summary>
public sealed class ReviewCard : Component
{
    private const float SecondsShown = 3;

    // The rate dialog is still shrinking when the review is launched.
    private const float Delay = 0.45f;

    internal static ReviewCard Open()
    {
        var fader = new CanvasGroup();
        var stars = Enumerable.Range(0, 5)
            .Select(i => Widgets.Icon(Icons.Star, 60).PoppingIn(Delay + 0.2f + i * 0.08f));
        var card = ServiceLayer.Review.Present(
            new ReviewCard(),
            Widgets.Card(860, 290).With(fader).PoppingIn(Delay).Holding(
                Widgets.Tile(Palette.Pink, Icons.Heart, 200).At(Anchor.Left, 40, 8),
                Widgets.Ink("Thank you!", 64, 540).Aligned(Anchor.Left).At(Anchor.TopLeft, 276, -26),
                Widgets.Ink("You have made our day.", 38, 540, Palette.SoftInk).Aligned(Anchor.Left)
                    .At(Anchor.TopLeft, 276, -108),
                new Row { Spacing = 8, Alignment = Anchor.Left }.Sized(540, 60).At(Anchor.TopLeft, 274, -172)
                    .Holding(stars)));
        fader.FadeTo(0, 0.3f).After(SecondsShown).Unscaled().OnComplete(card.Object.Destroy);
        return card;
    }
}
