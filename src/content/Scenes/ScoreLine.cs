using static SecondHelping.Look.Widgets;

namespace SecondHelping.Content;

/// <summary>The measuring tape over the player's weight, and the tags that slide down it as they come near.</summary>
internal static class ScoreLine
{
    // Its foot stands clear of the weight's letters, so that a tag that has nearly come down is not on them; its
    // top stays below the counters.
    public const float Foot = 130;
    private const float Length = 182;
    private const float TagHeight = 62;

    /// <summary>The tape, drawn out of a case that marks the present weight.</summary>
    public static SceneObject Tape(out SceneObject current) => new SceneObject("Score line").Sized(44, Length).Holding(
        Skin(GameIcons.Art.Picture("tape")).Filling(),
        current = Icon(GameIcons.Art.Icon("tape-case"), 70).CentredAt(Anchor.Bottom).Object);

    public static SceneObject Record() => Mark("Record", Palette.Gold, side: 1, width: 240).Holding(
        Icon(GameIcons.Crown, 62).CentredAt(Anchor.Centre, 76, 4),
        Ink("", 34, 160).CentredAt(Anchor.Centre, 188, 2));

    public static SceneObject Milestone(float keys) => Mark("Milestone", Palette.Blue, side: -1, width: 146).Holding(
        Icon(GameIcons.Key, 62).CentredAt(Anchor.Centre, -76, 2),
        Text($"+{keys}", 38, 70).CentredAt(Anchor.Centre, -140, 2));

    /// <summary>A bar across the tape that runs into a tag on its left (-1) or right (1).</summary>
    private static SceneObject Mark(string name, Hue hue, int side, float width)
    {
        var tag = Pill(hue, width, TagHeight).CentredAt(Anchor.Centre, side * (42 + width / 2));
        return new SceneObject(name).Sized(0).CentredAt(Anchor.Bottom)
            .With(new CanvasGroup().As(out var group), new TapeMark(group, Length, tag.Object))
            .Holding(
                Skin(Skins.Rounded, Palette.Ink).Sized(92, 22).CentredAt(Anchor.Centre, side * 14)
                    .Holding(Skin(Skins.Rounded, hue.Face).Filling(5)),
                tag);
    }
}
