using static SecondHelping.Content.Swings;

namespace SecondHelping.Content;

/// <summary>What the whole body does while nothing else happens.</summary>
internal static class Idling
{
    private const float Breath = 1.2f;
    private const float Beat = 0.5f;

    /// <summary>Where the right wrist is, from its shoulder, while the fist rests on the hip.</summary>
    public static readonly Vector3 OnHip = new(0.1f, -0.325f, 0.05f);

    /// <summary>Fists on the hips, shifting from foot to foot, with a wave now and then.</summary>
    public static readonly AnimationClip Idle = new AnimationClip(8 * Breath, Loops: true)
        .Move("Hips", t => new(0.03f * Sway(t, 4 * Breath), -0.004f - 0.024f * Pulse(t, Breath), 0))
        .Turn("Hips", t => new(0, 0, 4 * Sway(t, 4 * Breath)))
        .Scale("Belly", t => Stretch(-0.04f * Pulse(t, Breath, 0.12f)))
        .Turn("Chest", t => new(-3 + 2 * Pulse(t, Breath, 0.1f), 5 * Sway(t, 8 * Breath), -4 * Sway(t, 4 * Breath)))
        .Turn("Head", t => new(-3 + 2 * Pulse(t, Breath, 0.2f), 7 * Sway(t, 4 * Breath), -4 * Sway(t, 2 * Breath)))
        .Move("LeftHand", (0, OnHip * new Vector3(-1, 1, 1)))
        .Turn("LeftFingers", (0, Hands.Clenched))
        .Value("LeftAkimbo", (0, 1))
        .Move("RightHand", GreetingHand)
        .Turn("RightHand", t => Greeting(t) * new Vector3(28, 0, 14 * Sway(t, Beat, 0.15f)))
        .Turn("RightFingers", t => Hands.Clenched * (1 - Greeting(t)))
        .Value("RightAkimbo", (1.5, 1), (1.9, 0), (3.6, 0), (4.1, 1));

    /// <summary>Two bars of wiggling with pumping fists, then two of pointing at the sky.</summary>
    public static readonly AnimationClip Dance = new AnimationClip(16 * Beat, Loops: true)
        .Move("Hips", t => new(0.075f * Sway(t, 2 * Beat), -0.012f - 0.055f * Pulse(t, Beat), 0))
        .Turn("Hips", t => new(0, 9 * Sway(t, 2 * Beat, 0.12f), 9 * Sway(t, 2 * Beat)))
        .Move("Belly", t => new(0.022f * Sway(t, 2 * Beat, 0.2f), -0.016f * Sway(t, Beat, 0.42f), 0))
        .Scale("Belly", t => Stretch(-0.06f * Sway(t, Beat, 0.38f)))
        .Turn("Chest", t => new(-2, -12 * Sway(t, 2 * Beat, 0.12f), -6 * Sway(t, 2 * Beat, 0.08f)))
        .Turn("Head", t => new(-5 + 5 * Pulse(t, Beat, 0.15f), 5 * Sway(t, 8 * Beat), -7 * Sway(t, 2 * Beat, 0.12f)))
        .Move("RightFoot", t => new(0.015f, 0.045f * Tap(t), 0))
        .Turn("RightFoot", t => new(14 * Tap(t), 12 * Tap(t), 0))
        .Move("RightHand", DancingHand)
        .Turn("RightFingers", (0, Hands.Clenched))
        .Turn("RightForefinger", t => -Hands.Clenched * Pointing(t))
        .OnBothSides(lag: Beat);

    /// <summary>The game turns the body between 0.57 s and 0.8 s, while it is in the air.</summary>
    public static readonly AnimationClip TurnJump = new AnimationClip(1.1f)
        .Move("Skeleton", (0.5, 0), (0.58, 0, 0.17, 0), (0.68, 0, 0.25, 0), (0.78, 0, 0.15, 0), (0.85, 0))
        .Scale("Skeleton", (0.1, 1), (0.44, Stretch(-0.1f)), (0.56, Stretch(0.1f)), (0.7, 1), (0.82, Stretch(0.04f)),
            (0.92, Stretch(-0.13f)), (1.1, 1))
        .Move("Hips", (0, 0, -0.02, 0), (0.44, 0, -0.12, -0.03), (0.56, 0), (0.84, 0), (0.93, 0, -0.1, 0), (1.1, 0))
        .Move("Belly", (0.48, 0), (0.6, 0, -0.05, 0), (0.78, 0, 0.05, 0), (0.96, 0, -0.05, 0), (1.1, 0))
        .Turn("Chest", (0, 0), (0.44, 10, 0, 0), (0.6, -6, 0, 0), (0.93, 6, 0, 0), (1.1, 0))
        .Turn("Head", (0, 0), (0.44, -8, 0, 0), (0.62, -6, 0, 0), (0.97, 5, 0, 0), (1.1, 0))
        .Move("RightFoot", (0.56, 0), (0.68, 0.05, 0.11, -0.05), (0.83, 0))
        .Move("RightHand", (0, 0.23, -0.28, 0.14), (0.42, 0.21, -0.36, -0.17), (0.64, 0.38, 0.25, 0.09),
            (0.84, 0.42, 0.11, 0.09), (1.1, 0.23, -0.28, 0.14))
        .OnBothSides();

    public static readonly AnimationClip Blinking = new AnimationClip(7.3f, Loops: true)
        .Value("Blink", (2.6, 0), (2.68, 1), (2.8, 0), (6.3, 0), (6.38, 1), (6.48, 0), (6.58, 1), (6.7, 0));

    /// <summary>Where the right wrist is, from its shoulder, while it waves.</summary>
    public static Vector3 Wave(float time) =>
        new(0.29f + 0.05f * Sway(time, Beat), 0.19f - 0.02f * Sway(time, Beat), 0.07f);

    private static float Greeting(float time) =>
        Maths.SmoothStep(1.5f, 1.9f, time) - Maths.SmoothStep(3.6f, 4.1f, time);

    // It swings out on its way up, so as not to pass through the shoulder.
    private static Vector3 GreetingHand(float time) =>
        Vector3.Lerp(OnHip, Wave(time), Greeting(time)) + new Vector3(0.1f, 0, 0.14f) * float.SinPi(Greeting(time));

    private static float Tap(float time) => MathF.Pow(MathF.Max(0, -Sway(time, 2 * Beat)), 2);

    private static float Pointing(float time) =>
        Maths.SmoothStep(7.5f * Beat, 8.5f * Beat, time) - Maths.SmoothStep(15 * Beat, 16 * Beat, time);

    private static Vector3 DancingHand(float time)
    {
        var up = Pulse(time, 2 * Beat, 0.8f);
        var pump = Vector3.Lerp(new(0.16f, -0.25f, 0.23f), new(0.25f, 0.07f, 0.23f), up);
        var point = Vector3.Lerp(new(0.3f, -0.09f, 0.23f), new(0.36f, 0.31f, 0.11f), up);
        return Vector3.Lerp(pump, point, Pointing(time));
    }
}
