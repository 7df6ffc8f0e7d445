using static SecondHelping.Content.Swings;

namespace SecondHelping.Content;

/// <summary>
/// Holding food and eating it. The game shrinks the food away in the first fifth of a bite and brings the next one
/// a little after the middle, so the hand is quick to the mouth and soon back.
/// </summary>
internal static class Eating
{
    private static readonly Vector3 Aloft = new(0.235f, 0.02f, 0.25f);

    public static readonly AnimationClip Hold = new AnimationClip(2, Loops: true)
        .Move("RightHand", t => Aloft + Vector3.UnitY * 0.015f * Sway(t, 1, 0.2f))
        .Turn("RightFingers", (0, -12, 0, 0))
        .Turn("RightForefinger", (0, 0))
        .Turn("RightHand", (0, 0))
        .Value("RightServing", (0, 1))
        .OnBothSides();

    public static readonly AnimationClip Bite = new AnimationClip(Cast.BiteDuration)
        .Move("RightHand", (0, Aloft), (0.1, 0.14, 0.11, 0.41), (0.4, 0.16, -0.07, 0.41), (0.6, 0.28, -0.09, 0.23),
            (0.8, 0.235, 0.02, 0.28), (1, Aloft))
        .Turn("RightFingers", (0, -12, 0, 0), (0.2, -35, 0, 0), (0.55, 0), (0.8, -12, 0, 0))
        .Turn("RightForefinger", (0, 0))
        .Turn("RightHand", (0, 0))
        .Value("RightServing", (0, 1))
        .Value("RightFeeding", (0, 0), (0.05, 0.45), (0.13, 1), (0.22, 1), (0.52, 0))
        .OnBothSides();

    /// <summary>Added to the body: a lunge at the food, a chomp, and the wobble with which it lands.</summary>
    public static readonly AnimationClip Gulp = new AnimationClip(Cast.BiteDuration)
        .Turn("Chest", (0, 0), (0.12, -3, 0, 0), (0.36, 4, 0, 0), (0.7, -1, 0, 0), (1, 0))
        .Turn("Head", (0, 0), (0.15, -8, 0, 0), (0.42, 5, 0, 0), (0.75, 0))
        .Scale("Head", (0, 1), (0.18, Stretch(0.08f)), (0.46, 1.09, 0.92, 1.02), (0.7, Stretch(0.02f)), (0.9, 1))
        .Scale("Belly", (0.3, 1), (0.6, 1.07, 0.97, 1.07), (0.82, 0.985, 1, 0.985), (1, 1));

    /// <summary>Added to the body while the eating goes on: the head leans toward the food and chews.</summary>
    public static readonly AnimationClip Munch = new AnimationClip(0.3f, Loops: true)
        .Turn("Head", t => new(2 + 1.2f * Sway(t, 0.3f), -6, 2))
        .Move("Head", (0, 0, 0, 0.012));
}
