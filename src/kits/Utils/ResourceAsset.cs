namespace Module.Utils;

/// <summary>An asset that is loaded when it is first read. A load that fails is tried again at the next read.</summary>
public class ResourceAsset<T>(string path, string name = "")
    where T : class
{
    private T? asset;

    public T? Value => asset ??= Assets.Load<T>(path + name);
}
