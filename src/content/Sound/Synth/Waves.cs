namespace SecondHelping.Content;

/// <summary>The raw materials of the instruments.</summary>
internal static class Waves
{
    private static readonly float[] NoiseTable = MakeNoise();

    public static float Sine(float cycles) => MathF.Sin(MathF.Tau * (cycles - MathF.Floor(cycles)));

    /// <summary>The cycles of a tone that starts at a multiple of its frequency and slides to it.</summary>
    public static float Slide(float time, float frequency, float from, float rate) =>
        frequency * (time + (from - 1) * (1 - MathF.Exp(-rate * time)) / rate);

    /// <summary>A sine bent by another at a ratio of its frequency: the more depth, the brighter.</summary>
    public static float Modulated(float cycles, float ratio, float depth) =>
        Sine(cycles + depth * Sine(cycles * ratio));

    public static float Fading(float time, float rate) => MathF.Exp(-rate * time);

    /// <summary>Noise that holds little above this frequency.</summary>
    public static float Rumble(float time, float frequency)
    {
        var position = time * frequency * 2;
        var index = (int)position;
        return float.Lerp(
            NoiseTable[index % NoiseTable.Length],
            NoiseTable[(index + 1) % NoiseTable.Length],
            Maths.SmoothStep(0, 1, position - index));
    }

    /// <summary>Noise gathered around this frequency.</summary>
    public static float Hiss(float time, float frequency) => Rumble(time, frequency * 0.45f) * Sine(time * frequency);

    private static float[] MakeNoise()
    {
        var dice = new Dice(7);
        return [.. Enumerable.Range(0, 16_384).Select(_ => dice.Range(-1f, 1f))];
    }
}
