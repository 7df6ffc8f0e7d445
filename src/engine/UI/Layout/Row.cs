namespace SecondHelping.Engine;

/// <summary>Places its children from left to right.</summary>
public sealed class Row() : LineLayout(axis: 0);
