/*
 * Gathers the labels, marks and booster widgets over one character. It turns masses into weight
 * text for the current and record labels, and on creation it collapses the booster offer while
 * keeping the scale needed to show it again.
 */
namespace Player;

/// <summary>The display over a character's head: weight, marks, nickname, phrase and booster offer.</summary>
public sealed class PlayerCanvas : Component
{
    public required Label massText { get; init; }

    public required Label nickText { get; init; }

    public required Label highScoreMassText { get; init; }

    public required Label rewardKeysText { get; init; }

    public required SceneObject currentScoreLine { get; init; }

    /// <summary>The mark of the current weight, from which the other marks are measured.</summary>
    public required SceneObject currentScoreObj { get; init; }

    public required SceneObject highScoreObj { get; init; }

    public required SceneObject rewardScoreObj { get; init; }

    public required SceneObject rewardKeyIconObj { get; init; }

    public required Image phraseImage { get; init; }

    public required SceneObject boosterTransform { get; init; }

    public required AdRewardButton boosterBgButton { get; init; }

    public required Slider boosterBarSlider { get; init; }

    public required Image boosterIconImage { get; init; }

    public required Label boosterTimeText { get; init; }

    public required Label boosterDescrText { get; init; }

    public required SceneObject boosterOutline { get; init; }

    /// <summary>
    /// The template's scale of the booster offer, which OnCreate reads; it holds nothing useful
    /// before then.
    /// </summary>
    public Vector3 initBoosterScale { get; private set; }

    public void ShowWeightOf(float mass) => massText.Text = WeightText(mass);

    public void ShowRecordOf(float mass) => highScoreMassText.Text = WeightText(mass);

    protected override void OnCreate()
    {
        // The scale has to be read before the next line zeroes it, or the size to return to would
        // be lost.
        initBoosterScale = boosterTransform.LocalScale;
        boosterTransform.LocalScale = Vector3.Zero;
    }

    /// <summary>
    /// Both labels go through here, so the current weight and the record share one conversion and
    /// one format.
    /// </summary>
    private static string WeightText(float mass) => TextHelper.FormatWeight(ConvertHelper.MassToWeight(mass));
}
