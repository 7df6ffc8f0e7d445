/*
 * Tracks whether the strip of pages is being dragged and slides it to rest on a page. Init works
 * out the offset of each page and starts a slide to the one that holds the food in hand. OnFrame
 * then compares the strip's position from frame to frame, and a release after a drag starts a
 * slide to the closest page. The two sides share _isScrolling: a drag sets it, and a running slide
 * gives way once it sees it set.
 */
namespace UI.Screens;

/// <summary>Watches the strip of pages that a scroll view drags, and slides it to a page when it is let go.</summary>
public sealed class FoodPagesScroll : Component, IFrameListener
{
    /// <summary>
    /// Stands for "work it out from the strip's position"; it cannot clash with a real page, since
    /// those count from 0.
    /// </summary>
    public const int ClosestPage = -1;

    private const float SlideSeconds = 0.5f;

    private InputService _inputService = null!;
    private Row _pagesHolderGroup = null!;
    private IReadOnlyList<RectFrame> _pages = [];
    private List<float> _clampedPagesXPositions = [];
    private float _prevFoodPagesPosX;
    private bool _isScrolling;

    public Signal<int> onFocusPage { get; } = new();

    public required RectFrame foodItemsScrollRect { get; init; }
    public required RectFrame pagesHolderRect { get; init; }

    /// <summary>The strip must move more than this in one frame to count as dragged.</summary>
    public required float scrollingThreshold { get; init; }

    private float StripX
    {
        get => pagesHolderRect.AnchoredPosition.X;
        set => pagesHolderRect.AnchoredPosition = pagesHolderRect.AnchoredPosition with { X = value };
    }

    public void Init(IReadOnlyList<RectFrame> pages)
    {
        _pages = pages;
        _pagesHolderGroup = pagesHolderRect.Object.Get<Row>();
        _clampedPagesXPositions = CalculateClampedPagesXPositions();

        var cellsPerPage = AllServices.Config.uiGeneralConfig.foodInventoryConfig.CellsPerPage;
        // Integer division turns a food index into a page: with 9 cells a page, food 13 is on page
        // 1.
        StartRoutine(FocusOnPage(AllServices.Data.playerSportObjectsData.currObjectIndex / cellsPerPage));
    }

    public void OnFrame()
    {
        if (_inputService.WasClicked)
        {
            // Measuring starts afresh at the press, so movement before it, such as a slide still
            // running, is not taken for a drag.
            _prevFoodPagesPosX = StripX;
        }
        else if (_inputService.IsHold)
        {
            // The flag stays set once one frame exceeds the threshold, so a finger that rests
            // before letting go still counts as a drag.
            _isScrolling |= MathF.Abs(_prevFoodPagesPosX - StripX) > scrollingThreshold;
            _prevFoodPagesPosX = StripX;
        }
        else if (_inputService.WasReleased)
        {
            if (_isScrolling)
                StartRoutine(FocusOnPage(ClosestPage));
            _isScrolling = false;
        }
    }

    public IEnumerator<Wait> FocusOnPage(int index)
    {
        if (index == ClosestPage)
            index = CalculateClosestToCenterPage();
        onFocusPage.Raise(index);

        // The strip moves left to reveal later pages, hence the negated offset.
        var (start, target) = (StripX, -_clampedPagesXPositions[index]);
        // OnFrame starts this routine while the flag is still set and clears it just after.
        // Without the wait, the loop below could end before its first step.
        yield return Wait.Until(() => !_isScrolling);

        for (var elapsed = 0f; !_isScrolling; elapsed += Clock.Delta)
        {
            if (elapsed >= SlideSeconds)
            {
                StripX = target;
                yield break;
            }

            StripX = float.Lerp(start, target, elapsed / SlideSeconds);
            yield return Wait.Frame;
        }
    }

    /// <summary>Of two pages equally far, the first.</summary>
    public int CalculateClosestToCenterPage() =>
        _clampedPagesXPositions.Index().MinBy(page => MathF.Abs(page.Item + StripX)).Index;

    /// <summary>
    /// With a view 600 wide and a spacing of 20, the offsets are 0, 620 and 1240, so page 2 is in
    /// view when the strip's X is -1240.
    /// </summary>
    public List<float> CalculateClampedPagesXPositions() =>
        [.. _pages.Select((_, index) => index * (foodItemsScrollRect.Size.X + _pagesHolderGroup.Spacing))];

    protected override void OnCreate() => _inputService = AllServices.Get<InputService>();
}
