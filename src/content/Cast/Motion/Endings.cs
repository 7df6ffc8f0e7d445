/*
 * Holds the clips that close a battle, for the winner and the loser. Most are built on Ending,
 * which empties the hands, and the winner's loops on Triumphant, which adds the cheering to it;
 * OpenStance and SquaringUp stand apart, as they are added over the others and turn just the
 * skeleton. The controller chains them: Punch leads to Cheer, Seat to Enthroned and KnockedDown to
 * Dazed. Tracks are mostly written for the left side and carried to the right by OnBothSides,
 * while Punch keys each side by itself.
 */
using static SecondHelping.Content.Swings;

namespace SecondHelping.Content;

/// <summary>How a battle ends. The game has the blow land, or the winner come down, at <see cref="Impact"/>.</summary>
internal static class Endings
{
    /// <summary>
    /// In seconds from the start of Punch, SquaringUp, Seat and Cower, which meet at this moment.
    /// It must stay between 0.86 and 1.04, the nearest fixed key times in the tracks that use it,
    /// or their keys fall out of order. KnockedDown does not use it, for its blow lands at its
    /// start.
    /// </summary>
    public const double Impact = 0.9166667;

    /// <summary>
    /// The time in Cower by which the body lies flat, about 0.2 s after the impact. The Floor track
    /// and the change from Alarmed to Dazed have their own fixed times around it, so move those
    /// along with it.
    /// </summary>
    private const double Sprawled = 1.12;
    /// <summary>
    /// Degrees about the vertical axis. OpenStance holds this angle and SquaringUp begins and ends
    /// on it, so sharing it keeps the fighter from jerking when one cuts to the other.
    /// </summary>
    private const double Opening = -42;
    /// <summary>
    /// Seconds to a beat. The winner's loops last two beats, 1.1 s, so a swing of one beat fits
    /// twice and one of two beats once, and the end meets the start.
    /// </summary>
    private const float CheerBeat = 0.55f;

    /// <summary>
    /// The left hand strikes. The hips wind up to -28 degrees and the chest follows a little later;
    /// both then whip round to the impact, where the palm is swollen to 2.4 times its size. The
    /// head turns against them to keep the face on the opponent: at the impact 24 + 26 - 52 leaves
    /// it only 2 degrees off. The length matches SquaringUp, which has the fighter straight at the
    /// impact and turns it back by 1.6 s.
    /// </summary>
    public static readonly AnimationClip Punch = Ending(1.6f)
        .Move("Skeleton", (0, 0), (0.6, 0, 0, -0.06), (0.76, 0, 0.03, -0.04), (0.85, 0, 0.08, 0.08),
            (Impact, 0, 0, 0.14), (1.15, 0, 0, 0.2), (1.38, 0, 0.1, 0.1), (1.6, 0))
        .Move("Hips", (0, 0), (0.6, 0, -0.1, -0.05), (Impact, 0, -0.07, 0.08), (1.2, 0, -0.07, 0.08), (1.6, 0))
        .Turn("Hips", (0, 0), (0.7, -6, -28, 0), (0.78, -6, -28, 0), (Impact, 10, 24, 0), (1.2, 10, 28, 0), (1.6, 0))
        .Turn("Chest", (0, 0), (0.74, -5, -24, 0), (0.8, -5, -24, 0), (Impact, 5, 26, 0), (1.2, 5, 28, 0), (1.6, 0))
        .Turn("Head", (0, 0), (0.74, 8, 32, 0), (Impact, -10, -52, 0), (1.2, -10, -56, 0), (1.6, 0))
        .Move("Belly", (0.78, 0), (0.88, 0, 0, -0.05), (1.02, 0, 0, 0.07), (1.2, 0, 0, -0.02), (1.4, 0))
        .Move("LeftHand", (0, -0.23, -0.11, 0.23), (0.2, -0.14, -0.26, 0.2), (0.45, -0.14, 0.2, 0.16),
            (0.62, -0.1, 0.38, 0.06), (0.8, -0.13, 0.3, 0.02), (0.86, -0.28, 0.16, 0.22), (Impact, -0.42, 0.1, 0.4),
            (1.15, -0.52, 0.14, 0.38), (1.6, -0.28, 0.11, 0.17))
        .Scale("LeftPalm", (0.1, 1), (0.7, 1.7), (Impact, 2.4), (1.15, 2.2), (1.5, 1))
        .Move("RightHand", (0, 0.23, -0.23, 0.17), (0.6, 0.18, -0.02, 0.36), (Impact, 0.3, -0.23, -0.06),
            (1.6, 0.28, 0.11, 0.17))
        .Move("LeftFoot", (0, 0), (0.6, 0, 0, -0.16), (Impact, 0, 0, 0.24), (1.2, 0, 0, 0.24), (1.6, 0))
        .Move("RightFoot", (0, 0), (0.6, 0, 0, 0.14), (Impact, 0, 0.03, -0.22), (1.2, 0, 0, -0.22), (1.6, 0))
        .Turn("LeftFingers", (0, Hands.Clenched))
        .Turn("RightFingers", (0, Hands.Clenched));

    /// <summary>
    /// Added to the mirrored fighter, whom the camera would otherwise see from behind: it turns to show its face.
    /// </summary>
    public static readonly AnimationClip OpenStance = new AnimationClip(0).Turn("Skeleton", (0, 0, Opening, 0));

    /// <summary>Gives up the open stance for as long as it takes to land a punch.</summary>
    public static readonly AnimationClip SquaringUp = new AnimationClip(1.6f)
        .Turn("Skeleton", (0.4, 0, Opening, 0), (Impact, 0), (1.2, 0), (1.6, 0, Opening, 0));

    /// <summary>The winner turns to the camera, on the side of its first hand, and hops.</summary>
    public static readonly AnimationClip Cheer = Triumphant()
        .Move("Skeleton", t => new(0, 0.16f * MathF.Abs(Sway(t, 2 * CheerBeat)), 0))
        .Scale("Skeleton", t => Stretch(0.12f * (Pulse(t, CheerBeat) - 0.7f)))
        .Turn("Skeleton", (0, 0, -70, 0))
        .Move("LeftFoot", t => new(-0.04f * Pulse(t, CheerBeat), 0.06f * Pulse(t, CheerBeat), 0))
        .OnBothSides();

    /// <summary>A leap, a turn to the camera, and a slow sinking as the loser gives way.</summary>
    public static readonly AnimationClip Seat = Ending(1.75f)
        .Move("Skeleton", (0.44, 0), (0.58, 0, 0.7, 0), (0.76, 0, 1.12, 0), (Impact, 0, 0.85, 0), (1.12, 0, 0.36, 0),
            (1.4, 0, 0.17, 0), (1.7, 0, 0.1, 0))
        .Turn("Skeleton", (0.5, 0), (Impact, 0, -70, 0))
        .Scale("Skeleton", (0, 1), (0.4, Stretch(-0.18f)), (0.54, Stretch(0.16f)), (0.76, 1), (Impact, 1),
            (1.04, Stretch(-0.16f)), (1.3, Stretch(0.04f)), (1.6, 1))
        .Value("Seated", (0.52, 0), (0.76, 1))
        .Move("Hips", (0, 0), (0.4, 0, -0.14, -0.04), (0.54, 0))
        .Turn("Hips", (0, 0), (0.4, 14, 0, 0), (0.6, 0), (Impact, -14, 0, 0), (1.7, -8, 0, 0))
        .Value("Shout", (0.4, 0), (0.6, 1))
        .Move("LeftFoot", (0.5, 0), (0.76, -0.16, 0.2, 0.55), (1.7, -0.22, 0.06, 0.55))
        .Turn("LeftFoot", (0.5, 0), (0.76, -65, 0, 0))
        .Move("LeftHand", (0, -0.23, -0.28, 0.11), (0.4, -0.18, -0.34, -0.25), (0.62, -0.38, 0.24, 0.11),
            (1.1, -0.48, 0.06, 0.06), (1.7, -0.34, 0.28, 0.11))
        .OnBothSides();

    /// <summary>
    /// Takes over from the last keys of Seat: a height of 0.1, a turn of -70, hips at -8 and the
    /// left foot at (-0.22, 0.06, 0.55). Change them in both clips, or the blend will show a slide.
    /// The lag of one beat in a loop of two makes the feet kick in turn.
    /// </summary>
    public static readonly AnimationClip Enthroned = Triumphant()
        .Move("Skeleton", t => new(0, 0.1f + 0.03f * Pulse(t, CheerBeat), 0))
        .Scale("Skeleton", t => Stretch(0.05f * (Pulse(t, CheerBeat) - 0.5f)))
        .Turn("Skeleton", (0, 0, -70, 0))
        .Turn("Hips", (0, -8, 0, 0))
        .Value("Seated", (0, 1))
        .Move("LeftFoot", t => new(-0.22f, 0.06f + 0.14f * Pulse(t, 2 * CheerBeat), 0.55f))
        .Turn("LeftFoot", (0, -65, 0, 0))
        .OnBothSides(lag: CheerBeat);

    /// <summary>
    /// Looking up at what is coming, and then flat on its belly under it, with its chin on the floor. The game
    /// squashes the whole skin to a tenth, of which the clip wins back enough for the face to be read.
    /// </summary>
    public static readonly AnimationClip Cower = Ending(1.7f)
        .Scale("Floor", (Impact, 1), (1.12, 1.15, 1.1, 1.15), (1.3, 1.3, 1.55, 1.3), (1.5, 1.35, 2.9, 1.35),
            (1.7, 1.35, 4.4, 1.35))
        .Move("Skeleton", (Impact, 0), (Sprawled, 0.42, 0.2, -0.6))
        .Turn("Skeleton", (0.2, 0), (0.6, 0, -35, 0), (Impact, 0, -35, 0), (Sprawled, 90, -35, 0))
        .Move("Hips", (0, 0), (0.6, 0, -0.2, 0), (Impact, 0, -0.24, 0), (Sprawled, 0))
        .Scale("Hips", (Impact, 1), (Sprawled, 1, 1, 0.6))
        .Turn("Chest", t => new(0, 0, t < Impact ? 3 * Sway(t, 0.11f) : 0))
        .Move("Head", (Impact, 0), (Sprawled, 0, 0.16, 0.2))
        .Turn("Head", (0, 0), (0.6, -22, 0, 0), (Impact, -22, 0, 0), (Sprawled, -55, -90, 90))
        .Scale("Head", (Impact, 1), (Sprawled, 1.25, 3.1, 1))
        .Value("Alarmed", (0.3, 0), (0.34, 1), (1.1, 1), (1.14, 0))
        .Value("Dazed", (1.1, 0), (1.14, 1))
        .Move("LeftFoot", (Impact, 0), (Sprawled, -0.2, -0.1, 0))
        .Move("LeftHand", (0, -0.23, -0.23, 0.17), (0.4, -0.24, 0.2, 0.15), (Impact, -0.22, 0.26, 0.11),
            (Sprawled, -0.36, 0.3, -0.08))
        .Scale("LeftPalm", (Impact, 1), (Sprawled, 1.5))
        .OnBothSides();

    /// <summary>Folded by the blow, lifted off the floor, and dropped on the seat of the trousers.</summary>
    public static readonly AnimationClip KnockedDown = Ending(1)
        .Move("Skeleton", (0, 0), (0.1, 0, 0.25, -0.14), (0.3, 0, 0.62, -0.2), (0.52, 0, 0, -0.12),
            (0.66, 0, 0.13, -0.14), (0.8, 0, 0, -0.15))
        .Turn("Skeleton", (0, 0), (0.3, -18, -15, 0), (0.55, 0, -45, 0))
        .Scale("Skeleton", (0, 1), (0.06, 1.12, 1, 0.75), (0.24, Stretch(0.08f)), (0.5, 1), (0.57, Stretch(-0.2f)),
            (0.68, Stretch(0.05f)), (0.83, Stretch(-0.08f)), (1, 1))
        .Value("Seated", (0.2, 0), (0.52, 1))
        .Turn("Hips", (0, 0), (0.08, 16, 0, 0), (0.4, -26, 0, 0), (1, -14, 0, 0))
        .Turn("Head", (0, 0), (0.08, 18, 0, 0), (0.3, -22, 0, 0), (0.6, 16, 0, 0), (1, 6, 0, 0))
        .Value("Alarmed", (0.5, 1), (0.54, 0))
        .Value("Dazed", (0.5, 0), (0.54, 1))
        .Value("Dizzy", (0.55, 0), (0.8, 1))
        .Turn("Stars", t => new(0, 240 * t, 0))
        .Move("LeftFoot", (0, 0), (0.3, -0.1, 0.25, 0.5), (0.62, -0.14, 0.3, 0.55), (0.9, -0.12, 0.02, 0.6))
        .Turn("LeftFoot", (0, 0), (0.4, -70, 0, 0))
        .Move("LeftHand", (0, -0.23, -0.11, 0.34), (0.14, -0.23, 0.06, 0.46), (0.45, -0.38, 0.32, 0.06),
            (0.9, -0.25, -0.41, -0.11))
        .OnBothSides();

    /// <summary>
    /// Repeats the last keys of KnockedDown for the skeleton, hips, feet and hands, so the change
    /// to the loop is not seen; edit the two together. The length is tied to the stars: in 1.2 s
    /// they turn 240 * 1.2 = 288 degrees, which is four of the 72-degree gaps between the five of
    /// them, so the ring looks unbroken when the loop restarts.
    /// </summary>
    public static readonly AnimationClip Dazed = (Ending(1.2f) with { Loops = true })
        .Move("Skeleton", (0, 0, 0, -0.15))
        .Turn("Skeleton", (0, 0, -45, 0))
        .Value("Seated", (0, 1))
        .Turn("Hips", (0, -14, 0, 0))
        .Turn("Chest", t => new(4 * Sway(t, 1.2f), 0, 5 * Sway(t, 1.2f, 0.25f)))
        .Turn("Head", t => new(6 + 9 * Sway(t, 1.2f, 0.1f), 0, 12 * Sway(t, 1.2f, 0.35f)))
        .Value("Dazed", (0, 1))
        .Value("Dizzy", (0, 1))
        .Turn("Stars", t => new(0, 240 * t, 0))
        .Move("LeftFoot", (0, -0.12, 0.02, 0.6))
        .Turn("LeftFoot", (0, -70, 0, 0))
        .Move("LeftHand", (0, -0.25, -0.41, -0.11))
        .OnBothSides();

    // Every ending puts the food away and frees both hands from it.
    private static AnimationClip Ending(float length) => new AnimationClip(length)
        .Scale("FirstHolder", (0, 0))
        .Scale("SecondHolder", (0, 0))
        .Value("LeftServing", (0, 0))
        .Value("LeftFeeding", (0, 0))
        .OnBothSides();

    /// <summary>
    /// Keys the left hand alone, so a clip built on this must finish with OnBothSides. The lag
    /// given there decides whether the fists pump together, as in Cheer, or by turns, as in
    /// Enthroned.
    /// </summary>
    private static AnimationClip Triumphant() => (Ending(2 * CheerBeat) with { Loops = true })
        .Turn("Head", t => new(-8, 0, 6 * Sway(t, 2 * CheerBeat)))
        .Value("Shout", (0, 0.7))
        .Value("Blink", (0, 1))
        .Turn("LeftFingers", (0, Hands.Clenched))
        .Move("LeftHand", t => new(-0.35f, 0.14f + 0.23f * Pulse(t, CheerBeat), 0.1f));
}
