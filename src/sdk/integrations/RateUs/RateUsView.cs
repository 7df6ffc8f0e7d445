/*
 * Runs a rating dialog from its opening to its destruction. Show stores the two callbacks, opens
 * the star input and scales the dialog in; a star click then starts a chain of star animations
 * that ends at the clicked star. _fillFinished keeps a second chain from starting while one runs,
 * and _isClosing lets the closing run once. Both buttons act when their press animation completes,
 * and both end in Close, which reports the closing and destroys the object.
 */
namespace MorqToolKitIntegrations;

/// <summary>The rate dialog: a row of stars that fill one by one, and two buttons.</summary>
public sealed class RateUsView : Component
{
    private Action<int>? _rateUsSubmitted;
    private Action? _rateClosed;
    private int _currentStarIndex;
    private bool _fillFinished;
    private bool _isClosing;

    public required RateUsScaleAnimation _okButtonAnimation { get; init; }

    public required RateUsScaleAnimation _closeButtonAnimation { get; init; }

    public required StarView[] _starViews { get; init; }

    public required SceneObject _viewHolder { get; init; }

    private Button _okButton => _okButtonAnimation.Object.Get<Button>();

    public void Show(Action<int>? submitted, Action? closed)
    {
        Object.Active = true;
        // Stays off until OnStarClicked runs, so that the default index 0 is not taken for a
        // choice of one star.
        _okButton.Interactable = false;
        _viewHolder.LocalScale = Vector3.Zero;
        ScaleHolderTo(1);
        _fillFinished = true;
        foreach (var (index, star) in _starViews.Index())
        {
            star.Init(index);
            star.RateClicked.Add(this, OnStarClicked);
        }

        (_rateUsSubmitted, _rateClosed) = (submitted, closed);
    }

    public void OnStarClicked(int index)
    {
        _okButton.Interactable = true;
        if (!_fillFinished)
            return;

        _fillFinished = false;
        SetFilledStars(_currentStarIndex, index);
    }

    /// <summary>Walks from one star to another, each animation starting the next.</summary>
    public void SetFilledStars(int starIndex, int endIndex)
    {
        // Skips stars that are already filled: going from 1 to 3 starts with star 2. The loop
        // stops at endIndex, so a click on the current star only replays its last animation.
        while (starIndex < endIndex && _starViews[starIndex].IsFilled)
            starIndex++;

        var star = _starViews[starIndex];
        if (starIndex == endIndex)
        {
            _currentStarIndex = endIndex;
            star.PlayLastFilled(() => _fillFinished = true);
        }
        else if (starIndex < endIndex)
        {
            star.PlayFilled(() => SetFilledStars(starIndex + 1, endIndex));
        }
        else
        {
            // Going down from 3 to 1 empties star 3, then star 2, and ends with the last animation
            // on star 1.
            star.PlayEmpty(() => SetFilledStars(starIndex - 1, endIndex));
        }
    }

    public void OnOkButtonClicked()
    {
        // The buttons stay within reach while the dialog shrinks, and one rating is enough.
        if (!_isClosing)
            _rateUsSubmitted?.Invoke(_currentStarIndex + 1);
        Close();
    }

    public void OnCloseClicked() => Close();

    public void Close()
    {
        if (_isClosing)
            return;

        _isClosing = true;
        // The callback hears of the closing after the shrink, a delay of 0.2 seconds and a tween
        // of 0.3, and before the object is destroyed.
        ScaleHolderTo(0).OnComplete(() =>
        {
            _rateClosed?.Invoke();
            Object.Destroy();
        });
    }

    protected override void OnCreate()
    {
        Object.Active = false;
        _okButtonAnimation.AnimationComplete.Add(this, OnOkButtonClicked);
        _closeButtonAnimation.AnimationComplete.Add(this, OnCloseClicked);
        Object.KeepAcrossScenes();
    }

    private Tween ScaleHolderTo(float scale) => _viewHolder.ScaleTo(scale, 0.3f).Eased(Ease.InOutQuad).After(0.2f);
}
