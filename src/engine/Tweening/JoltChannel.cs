namespace SecondHelping.Engine;

/// <summary>What a punch or a shake moves.</summary>
internal enum JoltChannel
{
    Position,
    Scale,
}
