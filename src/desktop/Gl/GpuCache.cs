namespace SecondHelping.Desktop;

/// <summary>Graphics resources that are made on first use, and kept until their source is no longer wanted.</summary>
internal sealed class GpuCache<TSource, TResource>(Func<TSource, TResource> make)
    where TSource : notnull
    where TResource : GpuResource
{
    private readonly Dictionary<TSource, TResource> _held = [];

    public TResource this[TSource source] =>
        _held.TryGetValue(source, out var resource) ? resource : _held[source] = make(source);

    public void KeepOnly(IEnumerable<TSource?> wanted)
    {
        foreach (var source in _held.Keys.Except(wanted.OfType<TSource>()).ToArray())
        {
            _held[source].Dispose();
            _held.Remove(source);
        }
    }
}
