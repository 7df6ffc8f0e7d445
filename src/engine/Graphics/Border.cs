namespace SecondHelping.Engine;

/// <summary>The margins of a nine-sliced picture that do not stretch, in the picture's own units.</summary>
public readonly record struct Border(float Left, float Bottom, float Right, float Top)
{
    public Border(float all)
        : this(all, all, all, all)
    {
    }
}
