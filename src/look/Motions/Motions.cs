namespace SecondHelping.Look;

/// <summary>
/// The words that bring a piece of a template to life. Each takes over its object's scale, turn or position, so it
/// does not belong on an object whose same property is tweened or laid out.
/// </summary>
public static class Motions
{
    /// <summary>How long a piece takes to spring in.</summary>
    internal const float EntranceSeconds = 0.35f;

    private const float TwinklePeriod = 1.8f;

    extension<T>(T element)
        where T : ISceneElement
    {
        /// <summary>Springs to its full size whenever it is shown.</summary>
        public T PoppingIn(float delay = 0, float from = 0) => element.With(new Motion(
            (_, time) => element.Scaled(float.Lerp(from, 1, Entrance(time - delay))),
            delay + EntranceSeconds));

        /// <summary>Springs to its place from this far away whenever it is shown.</summary>
        public T SlidingIn(float x, float y, float delay = 0) => element.With(new Motion(
            (rest, time) => element.Object.Frame.AnchoredPosition =
                rest + new Vector2(x, y) * (1 - Entrance(time - delay)),
            delay + EntranceSeconds));

        public T Pulsing(float by = 0.05f, float period = 1) =>
            element.With(new Motion((_, time) => element.Scaled(1 + by * Wave(time / period))));

        /// <param name="phase">The share of a period that it runs ahead, to set neighbours apart.</param>
        public T Bobbing(float x, float y, float period = 1.6f, float phase = 0) => element.With(new Motion(
            (rest, time) => element.Object.Frame.AnchoredPosition =
                rest + new Vector2(x, y) * Wave(time / period + phase)));

        public T Rocking(float degrees = 5, float period = 2, float phase = 0) =>
            element.With(new Motion((_, time) => element.Turned(roll: degrees * Wave(time / period + phase))));

        public T Spinning(float degreesPerSecond = -18) =>
            element.With(new Motion((_, time) => element.Turned(roll: degreesPerSecond * time)));

        /// <summary>Swells from nothing and shrinks away again, over and over.</summary>
        public T Twinkling(float phase) =>
            element.With(new Motion((_, time) => element.Scaled(MathF.Max(0, Wave(time / TwinklePeriod + phase)))));

        /// <summary>Moves this far in every period and starts over, which a repeating pattern hides.</summary>
        public T Drifting(float x, float y, float period) => element.With(new Motion(
            (rest, time) => element.Object.Frame.AnchoredPosition = rest + new Vector2(x, y) * (time / period % 1)));
    }

    private static float Entrance(float seconds) => seconds switch
    {
        <= 0 => 0,
        < EntranceSeconds - 1e-4f => Ease.OutBack(seconds / EntranceSeconds),
        _ => 1,
    };

    private static float Wave(float periods) => MathF.Sin(periods * MathF.Tau);
}
