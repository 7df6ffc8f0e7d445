namespace SecondHelping.Engine;

/// <summary>A roster of any type, as the world keeps it up to date.</summary>
internal interface IRoster
{
    void Update(Component component);

    void Compact();
}
