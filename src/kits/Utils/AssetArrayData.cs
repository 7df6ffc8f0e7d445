namespace Module.Utils;

/// <summary>A record that is found by its key.</summary>
public abstract record AssetData<TKey>(TKey key);

/// <summary>An authored table of keyed records.</summary>
public class AssetArrayData<TData, TKey>
    where TData : AssetData<TKey>
{
    public TData[] data { get; init; } = [];

    public TData? FindData(TKey key)
    {
        var found = Array.Find(data, record => EqualityComparer<TKey>.Default.Equals(record.key, key));
        if (found is null)
            Log.Warning($"No data found for {key} in {this}");
        return found;
    }
}
