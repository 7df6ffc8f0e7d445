namespace SecondHelping.Engine;

/// <summary>What a <see cref="Channel"/> moves.</summary>
internal enum ChannelKind
{
    Position,
    Rotation,
    Scale,
    Value,
}
