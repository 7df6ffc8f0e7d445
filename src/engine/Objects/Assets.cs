namespace SecondHelping.Engine;

/// <summary>Authored things by path. Each is built on its first load and kept until it is unloaded.</summary>
public static class Assets
{
    private static readonly PerRun<Dictionary<string, Func<object?>>> Sources = new(() => []);
    private static readonly PerRun<Dictionary<string, object>> Loaded = new(() => []);

    public static void Register(string path, Func<object?> build)
    {
        Sources.Value[path] = build;
        Loaded.Value.Remove(path);
    }

    /// <summary>The asset at this path, or null when there is none of this type.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        if (Loaded.Value.TryGetValue(path, out var asset))
            return asset as T;

        asset = Sources.Value.GetValueOrDefault(path)?.Invoke();
        if (asset is not null)
            Loaded.Value[path] = asset;
        return asset as T;
    }

    /// <summary>Forgets a loaded asset, so that the next load builds it anew.</summary>
    public static void Unload(object asset)
    {
        foreach (var (path, _) in Loaded.Value.Where(entry => ReferenceEquals(entry.Value, asset)).ToArray())
            Loaded.Value.Remove(path);
    }

    /// <summary>Asks the host to free what it holds for things that are no longer in use.</summary>
    public static void ReleaseUnused() => Runtime.Current.Host.ReleaseUnusedAssets();
}
