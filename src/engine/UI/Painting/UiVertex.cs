namespace SecondHelping.Engine;

/// <summary>A corner of a shape: where it lies, and which point of the picture it shows (fractions, y up).</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Source);
