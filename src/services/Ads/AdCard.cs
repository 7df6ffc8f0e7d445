/*
 * Open builds the poster and buttons, gives them to a card and presents it on the full-window
 * layer. OnFrame turns the real time shown into whole seconds left, and that number decides the
 * caption, the visible buttons and whether the reward is earned. Both closing buttons lead to
 * Close, which stops the count and fades the sheet out before the object is destroyed.
 */
using SecondHelping.Look;

namespace SecondHelping.Services;

/// <summary>A full-window sample advertisement. It runs on real time, as game time stands still beneath it.</summary>
public sealed class AdCard : Component, IFrameListener
{
    public const int RewardSeconds = 3;
    public const int InterstitialSeconds = 1;

    private const float FadeSeconds = 0.15f;

    private float _secondsShown;
    /// <summary>
    /// Starts at -1 so that the first frame always sees a change and sets the caption and buttons.
    /// A start at 0 would read as already run out.
    /// </summary>
    private int _secondsLeft = -1;
    private bool _isClosing;

    public required bool IsRewarded { get; init; }

    /// <summary>The cross: there from the start on a rewarded ad, after the countdown on an interstitial.</summary>
    public required Button CloseButton { get; init; }

    /// <summary>Takes the countdown's place when that is over.</summary>
    public required Button DoneButton { get; init; }

    public required Button ProductButton { get; init; }

    public bool HasRunOut => _secondsLeft == 0;

    /// <summary>
    /// Closing early stops the count above 0, so the reward stays unearned; once earned, it stays
    /// so through the fade.
    /// </summary>
    internal bool HasEarnedReward => IsRewarded && HasRunOut;

    private int Duration => IsRewarded ? RewardSeconds : InterstitialSeconds;

    private CanvasGroup Sheet { get; } = new() { Alpha = 0 };

    private Image Countdown { get; init; } = null!;

    private Image Progress { get; init; } = null!;

    public void OnFrame()
    {
        if (_isClosing || HasRunOut)
            return;

        _secondsShown += Clock.UnscaledDelta;
        Progress.Fill = _secondsShown / Duration;
        // Rounding up shows 3 until a full second has passed: 0.5 seconds into a rewarded ad, 2.5
        // becomes 3. The floor of 0 matters after a long frame, as 4.5 seconds shown would give -1
        // and HasRunOut tests for exactly 0.
        var left = Math.Max(0, (int)MathF.Ceiling(Duration - _secondsShown));
        // The caption and buttons change only when the whole second does; the progress bar moves
        // on every counted frame.
        if (left == _secondsLeft)
            return;

        _secondsLeft = left;
        Countdown.Caption.Text = IsRewarded ? $"Reward in {left}" : "One moment";
        Countdown.Object.Active = !HasRunOut;
        DoneButton.Object.Active = HasRunOut;
        CloseButton.Object.Active = IsRewarded || HasRunOut;
    }

    /// <summary>
    /// The countdown, done button and cross are handed to the card because OnFrame switches them.
    /// The last two start inactive and wait for it.
    /// </summary>
    internal static AdCard Open(SampleProduct product, bool isRewarded, Action clicked)
    {
        var (doneText, doneIcon) = isRewarded ? ("Collect reward", Icons.Gift) : ("Continue", null);
        var face = Widgets.Group(
            "Card",
            Poster(product),
            Widgets.Button(product.Hue, "Tell me more", 460, 120).At(Anchor.Bottom, 0, 380).As(out var more),
            Widgets.Bar(Palette.Purple, 640, 96, out var progress).At(Anchor.Bottom, 0, 175).As(out var countdown)
                .Holding(Widgets.Text("", 46)),
            Widgets.Button(Palette.Green, doneText, 680, 160, doneIcon).CentredAt(Anchor.Bottom, 0, 220)
                .PoppingIn(from: 0.7f).Inactive().As(out var done),
            Widgets.Ink("A sample ad. This product does not exist.", 34, color: Palette.SoftInk)
                .At(Anchor.Bottom, 0, 64),
            Widgets.Tag(Palette.Night, "Sample ad", 350, 80, Icons.Play).At(Anchor.TopLeft, 40, -54),
            Widgets.CloseButton().CentredAt(Anchor.TopRight, -98, -96).PoppingIn(from: 0.7f).Inactive()
                .As(out var close));
        var card = new AdCard
        {
            IsRewarded = isRewarded,
            CloseButton = close,
            DoneButton = done,
            ProductButton = more,
            Countdown = countdown,
            Progress = progress,
        };
        more.Clicked.Add(card, () => more.Caption.Text = "We made it up!");
        // A click on the product only changes the caption and tells the caller; the card stays
        // open and keeps counting.
        more.Clicked.Add(card, clicked);
        return ServiceLayer.FullWindowAd.Present(card, face.With(card.Sheet));
    }

    protected override void OnCreate()
    {
        CloseButton.Clicked.Add(this, Close);
        DoneButton.Clicked.Add(this, Close);
        Sheet.FadeTo(1, FadeSeconds).Unscaled();
    }

    private static Image Poster(SampleProduct product) =>
        new Image { Color = product.Hue.Lip, BlocksPointer = true }.Filling().Holding(
            Widgets.Skin(Skins.Fade, product.Hue.Light).Filling(),
            Widgets.Sunburst(1500, product.Hue.Glow).CentredAt(Anchor.Top, 0, -640),
            new SceneObject("Product").Sized(780).CentredAt(Anchor.Top, 0, -640).PoppingIn(0.1f).Holding(
                Widgets.Icon(product.Art, 780).Bobbing(0, 16, 2.2f).Rocking(3, 3.1f)),
            Widgets.Panel(1200, 840).At(Anchor.Bottom, 0, -100).Holding(
                Widgets.Ribbon(product.Hue, product.Name, 860).CentredAt(Anchor.Top, 0, -6),
                Widgets.Ink(product.Slogan, 54, 960).At(Anchor.Top, 0, -116)));

    private void Close()
    {
        // Set first, so that the countdown cannot reach 0 and earn a reward during the fade.
        _isClosing = true;
        Sheet.Interactable = false;
        // A card closed within its first 0.15 seconds is still fading in, and that tween would
        // pull the alpha against the fade out.
        Tweens.KillAll(Sheet);
        Sheet.FadeTo(0, FadeSeconds).Unscaled().OnComplete(Object.Destroy);
    }
}
