namespace SecondHelping.Engine;

/// <summary>What the engine asks of the program that runs it.</summary>
public interface IHost
{
    void Write(LogEntry entry);

    /// <summary>Shows a web page. The address is always http or https.</summary>
    void OpenUrl(Uri address);

    /// <summary>Sculpts meshes in the background, ahead of their first drawing.</summary>
    void Warm(IEnumerable<Mesh> meshes);

    /// <summary>Renders these icons at the next drawing, so that they cost nothing when they are first shown.</summary>
    void Prepare(IEnumerable<Sprite> icons);

    void ReleaseUnusedAssets();

    /// <summary>Whether the data folder is still there, and still the one that this run took for its own.</summary>
    bool KeepsDataFolder { get; }
}
