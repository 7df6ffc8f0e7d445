namespace SecondHelping.Content;

/// <summary>Repeating motions for looping clips. A period is in seconds, and a lag in periods.</summary>
internal static class Swings
{
    /// <summary>From 0 to 1, through 0 to -1, and back.</summary>
    public static float Sway(float time, float period, float lag = 0) => float.SinPi(2 * (time / period - lag));

    /// <summary>From 0 to 1 and back.</summary>
    public static float Pulse(float time, float period, float lag = 0) =>
        (1 - float.CosPi(2 * (time / period - lag))) / 2;

    /// <summary>A scale that grows this much in height and keeps its bulk.</summary>
    public static Vector3 Stretch(float by) => new(1 - by / 2, 1 + by, 1 - by / 2);
}
