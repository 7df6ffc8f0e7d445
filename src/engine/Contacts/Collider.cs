namespace SecondHelping.Engine;

/// <summary>A shape in space.</summary>
public abstract class Collider : ContactShape;
