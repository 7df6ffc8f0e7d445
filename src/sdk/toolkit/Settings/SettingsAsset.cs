namespace MorqToolKitCore;

/// <summary>A settings asset that is loaded by its first reader and kept until it is released.</summary>
internal sealed class SettingsAsset<T>(string path)
    where T : class
{
    private readonly PerRun<T?> _loaded = new();

    public T Get() => _loaded.Value ??=
        Assets.Load<T>(path) ?? throw new InvalidOperationException($"There is no settings asset \"{path}\".");

    /// <summary>Null unloads the asset; anything else is ignored.</summary>
    public void Assign(T? value)
    {
        if (value is not null || _loaded.Value is not { } loaded)
            return;
        Assets.Unload(loaded);
        _loaded.Value = null;
    }
}
