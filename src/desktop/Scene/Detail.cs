namespace SecondHelping.Desktop;

/// <summary>
/// How finely a mesh is drawn, from its coarse mesh up to its close one, and whether it is outlined. A size that
/// hovers at a threshold, as a figure's does while it breathes, would change the mesh every few frames while nothing
/// moves: a finer detail is taken only once the size is past its threshold by a margin, and given up as soon as the
/// size falls below it, so that what is held is never more than the size deserves.
/// </summary>
internal readonly record struct Detail(int Step, bool Outlined)
{
    public const int Coarse = 0;
    public const int Fine = 1;
    public const int Hull = 2;
    public const int Close = 3;

    // The mannequin standing in the store sways by an eighth of its size. This keeps off the finer mesh a figure
    // that has dipped out of it, and still shows that mesh well before a figure that the camera flies to is large.
    private const float Margin = 0.15f;

    /// <summary>The detail for a size on screen, given the detail it had the frame before, if it was drawn then.</summary>
    /// <param name="steps">The least size of each step above the coarse one, in order.</param>
    public static Detail Of(float size, ReadOnlySpan<float> steps, float outlined, Detail? last)
    {
        if (last is not { } held)
            return new Detail(StepOf(size, steps), size >= outlined);

        var step = held.Step;
        while (step < steps.Length && size >= steps[step] * (1 + Margin))
            step++;
        while (step > 0 && size < steps[step - 1])
            step--;
        var isOutlined = size >= outlined * (held.Outlined ? 1 : 1 + Margin);
        return new Detail(step, isOutlined);
    }

    private static int StepOf(float size, ReadOnlySpan<float> steps)
    {
        var step = 0;
        while (step < steps.Length && size >= steps[step])
            step++;
        return step;
    }
}
