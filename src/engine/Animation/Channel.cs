namespace SecondHelping.Engine;

/// <summary>
/// One thing that clips move: the position, rotation or scale of the object with this name, or a named value.
/// Every channel holds a difference from the rest pose, so a channel that no clip moves is zero.
/// </summary>
internal readonly record struct Channel(string Target, ChannelKind Kind)
{
    private const string Left = "Left";
    private const string Right = "Right";

    /// <summary>The same channel on the other side of a body; itself when it lies in the middle.</summary>
    public Channel Opposite => this with
    {
        Target = Target.StartsWith(Left, StringComparison.Ordinal) ? Right + Target[Left.Length..]
            : Target.StartsWith(Right, StringComparison.Ordinal) ? Left + Target[Right.Length..]
            : Target,
    };

    /// <summary>What a value is multiplied by when left and right change places.</summary>
    public Vector3 MirrorSigns => Kind switch
    {
        ChannelKind.Position => new Vector3(-1, 1, 1),
        ChannelKind.Rotation => new Vector3(1, -1, -1),
        _ => Vector3.One,
    };
}
