/*
 * Curves that take progress from 0 to 1 and return eased progress with the same ends; t is not
 * clamped, and the back and bounce curves are built from the two helpers at the end.
 */
namespace SecondHelping.Engine;

/// <summary>The standard easings.</summary>
public static class Ease
{
    private const float UsualOvershoot = 1.70158f;

    public static readonly Easing Linear = t => t;
    public static readonly Easing InSine = t => 1 - MathF.Cos(t * MathF.PI / 2);
    public static readonly Easing OutSine = t => MathF.Sin(t * MathF.PI / 2);
    public static readonly Easing InOutSine = t => (1 - MathF.Cos(t * MathF.PI)) / 2;
    public static readonly Easing InQuad = t => t * t;
    public static readonly Easing OutQuad = t => t * (2 - t);
    public static readonly Easing InOutQuad = t => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t);
    public static readonly Easing OutCubic = t => 1 - MathF.Pow(1 - t, 3);
    public static readonly Easing InQuart = t => MathF.Pow(t, 4);
    public static readonly Easing OutQuart = t => 1 - MathF.Pow(1 - t, 4);
    public static readonly Easing InQuint = t => MathF.Pow(t, 5);
    public static readonly Easing InBack = t => Back(t, UsualOvershoot);
    public static readonly Easing OutBack = OutBackBy(UsualOvershoot);

    /// <summary>
    /// Neighbouring arcs meet at 1: at t = 2 / 2.75 the second gives 0.5 squared + 0.75, and the
    /// third 0.25 squared + 0.9375.
    /// </summary>
    public static readonly Easing OutBounce = t => t switch
    {
        < 1 / 2.75f => Arc(t, 0, 0),
        < 2 / 2.75f => Arc(t, 1.5f, 0.75f),
        < 2.5f / 2.75f => Arc(t, 2.25f, 0.9375f),
        _ => Arc(t, 2.625f, 0.984375f),
    };

    /// <summary>
    /// Back turned half round, so a positive overshoot carries it above 1 before it settles.
    /// </summary>
    public static Easing OutBackBy(float overshoot) => t => 1 - Back(1 - t, overshoot);

    /// <summary>
    /// Below zero until t reaches overshoot / (overshoot + 1), about 0.63 for the usual one.
    /// </summary>
    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    private static float Arc(float t, float middle, float floor) => MathF.Pow(2.75f * t - middle, 2) + floor;
}
