namespace SecondHelping.Engine;

/// <summary>Two solid shapes that touch, as the object of the first one sees it.</summary>
public sealed record Contact<TShape>(TShape Own, TShape Other);
