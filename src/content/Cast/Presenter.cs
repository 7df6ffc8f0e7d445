/*
 * Acts out a booster through four looping clips, one of which the animator picks by its
 * BoosterType number. The clips extend one another: Swaying underlies them, HandOnHip adds a
 * resting right hand for Waving and Tapping, and Controller gathers the results. Static fields are
 * set from top to bottom, so a clip must stand above those that extend it, and Controller below
 * them all. Build joins body, clothes, food and controller.
 */
using static SecondHelping.Content.Swings;

namespace SecondHelping.Content;

/// <summary>The cook who acts out the booster on offer.</summary>
public static class Presenter
{
    private static readonly Figure Flesh = new Body(new Face(Dyes.Forest, Dyes.Chestnut)
    {
        HasLashes = true,
        Lips = Dyes.Crimson,
        BrowThickness = 0.012f,
        NoseSize = 0.7f,
    }).Flesh;

    /// <summary>
    /// The hat is modelled about the origin, so OnHead must place it, while the jacket and trousers
    /// are cut to the physique directly.
    /// </summary>
    private static readonly Figure Whites = Figure.Worn("Whites", physique => Shapes.Join(
        Disguises.Cook().OnHead(physique),
        Tops.CooksWhites(new Anatomy(physique)),
        Bottoms.CooksTrousers(new Anatomy(physique))));

    /// <summary>
    /// Periods of 2 and 1 both fit the length of 2, so the ends meet. At 0.5 s the hips are 0.03
    /// aside and 0.03 down. The head tilts the other way, 0.2 s late. A holder scale of 0 hides the
    /// food until Juggling sets it to 1.
    /// </summary>
    private static readonly AnimationClip Swaying = new AnimationClip(2, Loops: true)
        .Move("Hips", t => new(0.03f * Sway(t, 2), -0.03f * Pulse(t, 1), 0))
        .Turn("Hips", t => new(0, 0, 4 * Sway(t, 2)))
        .Turn("Head", t => new(-2, 0, -8 * Sway(t, 2, 0.1f)))
        .Scale("FirstHolder", (0, 0))
        .Scale("SecondHolder", (0, 0))
        .Value("Seated", (0, 0));

    private static readonly AnimationClip HandOnHip = Swaying
        .Move("RightHand", (0, Idling.OnHip))
        .Turn("RightFingers", (0, Hands.Clenched))
        .Value("RightAkimbo", (0, 1))
        .Value("LeftAkimbo", (0, 0));

    private static readonly AnimationClip Waving = HandOnHip
        .Move("LeftHand", t => Idling.Wave(t) * new Vector3(-1, 1, 1));

    /// <summary>
    /// The right hand is highest, at 0.14, at 0.5 s and lowest at 1.5 s. The other side runs a
    /// second behind, so the mouth opens widest as either hand tops out.
    /// </summary>
    private static readonly AnimationClip Juggling = Swaying
        .Scale("FirstHolder", (0, 1))
        .Scale("SecondHolder", (0, 1))
        .Value("Shout", (0.2, 0), (0.5, 0.8), (0.8, 0), (1.2, 0), (1.5, 0.8), (1.8, 0))
        .Move("RightHand", t => new(0.29f, -0.14f + 0.28f * Pulse(t, 2, 0.75f), 0.2f))
        .Value("RightServing", (0, 1))
        .Value("RightFeeding", (0, 0))
        .OnBothSides(lag: 1);

    private static readonly AnimationClip Tapping = HandOnHip
        .Move("LeftHand", t => new(-0.27f - 0.05f * Pulse(t, 0.3f), 0.26f - 0.04f * Pulse(t, 0.3f), 0.03f))
        .Turn("LeftHand", t => new(20, 0, 25 * Pulse(t, 0.3f)))
        .Turn("LeftFingers", (0, Hands.Clenched))
        .Turn("LeftForefinger", (0, -Hands.Clenched))
        .Value("Shout", (0.3, 0), (0.6, 0.7), (1.4, 0.7), (1.7, 0));

    /// <summary>
    /// The swell overshoots to 0.95 and settles near 0.8 before it melts away by 3.7 s. The hand
    /// starts and ends on the same point, which hides the loop.
    /// </summary>
    private static readonly AnimationClip Swelling = (Swaying with { Length = 4 })
        .Value("Swell", (0.3, 0), (0.7, 0.95), (0.9, 0.72), (1.1, 0.82), (3.2, 0.8), (3.7, 0))
        .Value("Shout", (0.2, 0), (0.5, 1), (1.4, 0.7), (1.7, 0))
        .Scale("Belly", t => Stretch(0.05f * Sway(t, 0.5f)))
        .Move("RightHand", (0.2, 0.18, -0.39, 0.11), (0.7, 0.38, 0.27, 0.11), (1.5, 0.41, 0.18, 0.11),
            (1.9, 0, -0.3, 0.34), (2.15, 0.11, -0.16, 0.41), (2.4, 0, -0.3, 0.34), (2.65, 0.11, -0.16, 0.41),
            (2.9, 0, -0.3, 0.34), (3.7, 0.18, -0.39, 0.11))
        .OnBothSides();

    /// <summary>
    /// Blinking has its own layer and so goes on during every act. A booster without a transition
    /// here leaves her waving.
    /// </summary>
    private static readonly AnimatorController Controller = new(
        new AnimationLayer(new AnimationState("Blinking", Idling.Blinking)),
        new AnimationLayer(
            new AnimationState("Waving", Waving)
                .To("Juggling", 0, Offers(BoosterType.DoubleHand))
                .To("Tapping", 0, Offers(BoosterType.AutoClick))
                .To("Swelling", 0, Offers(BoosterType.DoubleMass)),
            new AnimationState("Juggling", Juggling),
            new AnimationState("Tapping", Tapping),
            new AnimationState("Swelling", Swelling)));

    internal static IEnumerable<Figure> Figures => [Flesh, Whites];

    /// <summary>Builds her, 2.1 tall with her hat and facing +z, and hands back the animator on her root.</summary>
    public static Animator Build()
    {
        var cook = new Puppet(Flesh, Color.Hex(0xF8C79E), Controller);
        cook.Grow(Whites);
        // First throws if no food bears exactly this title.
        cook.Rig.FirstHolder.Holding(Serving("Burger"));
        cook.Rig.SecondHolder.Holding(Serving("Cupcake"));
        return cook.Animator.Named("Presenter").Driving(
            "Swell", fat => cook.Body.SetBlendShapeWeight(Physique.FatShape, fat * SkinnedMeshRenderer.FullWeight));
    }

    private static SceneObject Serving(string title) => Cast.Serving(Foods.Ladder.First(food => food.Title == title));

    private static When Offers(BoosterType booster) => When.Is("BoosterType", (int)booster);
}
