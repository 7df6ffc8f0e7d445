/*
 * Writes the gained mass into a label, then pops it up, holds it, and lets it rise and fade for
 * about one second in all before the object destroys itself.
 */
namespace UI.Screens;

/// <summary>The number that pops up for the mass gained by one lift.</summary>
public sealed class MassIncomeItem : Component
{
    private CanvasGroup _canvasGroup = null!;

    public required Label massAmountText { get; init; }

    public void Init(float massAmount)
    {
        massAmountText.Text = TextHelper.FormatMass(massAmount);
        _canvasGroup = Object.Add(new CanvasGroup());
        StartRoutine(AnimationRoutine());
    }

    private IEnumerator<Wait> AnimationRoutine()
    {
        Object.LocalScale = Vector3.Zero;
        yield return Wait.For(Object.ScaleTo(1, 0.3f).Eased(Ease.OutBack));
        yield return Wait.Seconds(0.5f);

        // Not waited for, so it runs beside the slide, which lasts equally long.
        _canvasGroup.FadeTo(0, 0.2f);
        yield return Wait.For(Object.SlideYTo(Object.Frame.AnchoredPosition.Y + Dice.Decoration.Range(20f, 40f), 0.2f));
        Object.Destroy();
    }
}
