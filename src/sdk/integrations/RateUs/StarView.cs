/*
 * Draws one star through the scale of its filled image, which is also the record of whether it is
 * filled. A click raises RateClicked with the index given by Init; the dialog then drives the Play
 * methods, whose done callback carries its chain on to the next star.
 */
namespace MorqToolKitIntegrations;

/// <summary>One star of the rate dialog.</summary>
public sealed class StarView : Component
{
    private int _index;

    public Signal<int> RateClicked { get; } = new();

    public required Button _button { get; init; }

    public required Image _filledStar { get; init; }

    public required ScaleAnimationSettings _fillSettings { get; init; }

    public required ScaleAnimationSettings _lastSettings { get; init; }

    public required ScaleAnimationSettings _emptySettings { get; init; }

    public bool IsFilled => _filledStar.Object.LocalScale.X > 0;

    public void Init(int index) => _index = index;

    public void PlayFilled(Action done) => Fill(_fillSettings, settle: 0.05f, done);

    public void PlayLastFilled(Action done) => Fill(_lastSettings, settle: 0.1f, done);

    /// <summary>
    /// No settling step follows, so the star counts as empty only if this preset's Scale brings X
    /// down to zero; the default preset has 1.1.
    /// </summary>
    public void PlayEmpty(Action done) => _emptySettings.Play(_filledStar.Object).OnComplete(done);

    protected override void OnCreate()
    {
        _filledStar.Object.LocalScale = Vector3.Zero;
        // The lambda reads _index at the moment of the click, so Init may run after this.
        _button.Clicked.Add(this, () => RateClicked.Raise(_index));
    }

    private void Fill(ScaleAnimationSettings settings, float settle, Action done) => Tweens.Sequence()
        .Append(settings.Play(_filledStar.Object))
        .Append(_filledStar.Object.ScaleTo(1, settle).Eased(Ease.InOutQuad))
        .TiedTo(this)
        .OnComplete(done);
}
