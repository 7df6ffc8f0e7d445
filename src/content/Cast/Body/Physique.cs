namespace SecondHelping.Content;

/// <summary>The measurements that a character is sculpted to, each from 0 to 1: one for each blend shape.</summary>
public readonly record struct Physique(float Fat = 0, float Hips = 0, float Mouth = 0, float Blink = 0)
{
    public const int FatShape = 0;
    public const int HipsShape = 1;
    public const int MouthShape = 2;
    public const int BlinkShape = 3;

    /// <summary>The physiques at the full weight of each shape, in the order of the shapes.</summary>
    public static IReadOnlyList<Physique> Extremes { get; } = [new(Fat: 1), new(Hips: 1), new(Mouth: 1), new(Blink: 1)];

    /// <summary>A measurement between its lean and its fat value.</summary>
    public float Between(float lean, float fat) => float.Lerp(lean, fat, Fat);
}
