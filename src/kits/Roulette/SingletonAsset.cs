namespace MorqRoulette;

/// <summary>
/// An asset of which there is one, named after its type. Where none is authored, an empty one stands in.
/// </summary>
public abstract class SingletonAsset<T>
    where T : class, new()
{
    public const string DirectoryAssetsPath = "Assets/Resources";

    public static readonly string FileAssetPath = typeof(T).Name;
    public static readonly string FileAssetFullPath = $"{DirectoryAssetsPath}/{FileAssetPath}.asset";

    private static readonly PerRun<T> instance = new(() => Assets.Load<T>(FileAssetPath) ?? new T());

    public static T Instance => instance.Value;
}
