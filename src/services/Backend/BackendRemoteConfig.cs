namespace SecondHelping.Services;

/// <summary>
/// The backend's remote values. They count once they have been fetched and activated; a key that is missing, or
/// holds another type, reads as null.
/// </summary>
public sealed class BackendRemoteConfig
{
    private static readonly TimeSpan ShortestInterval = TimeSpan.FromSeconds(1);

    private RemoteValues _fetched = RemoteValues.None;
    private RemoteValues _active = RemoteValues.None;

    public FetchInfo LastFetch { get; private set; } = new(FetchStatus.Pending, default, default);

    /// <summary>Reads the values anew, unless those at hand are younger than the given age.</summary>
    public async Task Fetch(TimeSpan cacheAge)
    {
        await Clock.NextFrame();
        var now = Clock.Now;
        if (now - LastFetch.Time < cacheAge)
            return;

        if (now < LastFetch.ThrottledUntil)
        {
            LastFetch = LastFetch with { Status = FetchStatus.Throttled };
        }
        else if (Device.IsNetworkReachable && RemoteValues.Read() is { } values)
        {
            _fetched = values;
            LastFetch = new FetchInfo(FetchStatus.Succeeded, now, now + ShortestInterval);
        }
        else
        {
            LastFetch = LastFetch with { Status = FetchStatus.Failed };
            throw new IOException("The remote values could not be fetched.");
        }
    }

    public async Task Activate()
    {
        await Clock.NextFrame();
        _active = _fetched;
    }

    public bool? GetBoolValue(string key) => _active[key].Flag;

    public double? GetFloatValue(string key) => _active[key].Number;

    public long? GetIntValue(string key) => _active[key].Whole;

    public string? GetStringValue(string key) => _active[key] is { IsText: true } entry ? entry.Text : null;
}
