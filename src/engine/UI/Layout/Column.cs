namespace SecondHelping.Engine;

/// <summary>Places its children from top to bottom.</summary>
public sealed class Column() : LineLayout(axis: 1);
