namespace SecondHelping.Engine;

/// <summary>The host of a run without a window: it only remembers what it was asked.</summary>
public sealed class HeadlessHost : IHost
{
    public List<LogEntry> Entries { get; } = [];

    public List<Uri> OpenedUrls { get; } = [];

    public Action? OnReleaseUnusedAssets { get; set; }

    public Action<IEnumerable<Sprite>>? OnPrepare { get; set; }

    public bool KeepsDataFolder { get; set; } = true;

    public void Write(LogEntry entry) => Entries.Add(entry);

    public void OpenUrl(Uri address) => OpenedUrls.Add(address);

    /// <summary>The meshes it was asked to sculpt ahead, which it leaves to be sculpted when first drawn.</summary>
    public List<Mesh> Warmed { get; } = [];

    public void Warm(IEnumerable<Mesh> meshes) => Warmed.AddRange(meshes);

    public void Prepare(IEnumerable<Sprite> icons) => OnPrepare?.Invoke(icons);

    public void ReleaseUnusedAssets() => OnReleaseUnusedAssets?.Invoke();
}
