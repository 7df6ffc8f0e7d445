namespace Module.CheatMenu;

/// <summary>The kit's own name for an asset that is loaded when it is first read.</summary>
public sealed class ResourceAsset<T>(string path, string name = "") : Utils.ResourceAsset<T>(path, name)
    where T : class;
