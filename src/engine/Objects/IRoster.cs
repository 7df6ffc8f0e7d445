namespace SecondHelping.Engine;

/// <summary>A roster of any type, as the world keeps it up to date.</summary>
internal interface IRoster
{
    /// <summary>Whether components of this type belong on it.</summary>
    bool Takes(Type type);

    void Update(Component component);

    void Compact();
}
