namespace SecondHelping.Services;

/// <summary>The game-analytics service. It journals events once it has been given its keys and initialised.</summary>
public sealed class GameMetrics
{
    private static readonly PerRun<GameMetrics> Instance = new(() => new GameMetrics());

    private RemoteValues? _remoteValues;

    private GameMetrics()
    {
    }

    public static GameMetrics Current => Instance.Value;

    public GameMetricsSettings Settings { get; } = new();

    public bool WasInitializeCalled { get; private set; }

    public bool AreRemoteValuesReady => _remoteValues is not null;

    private bool IsRunning => WasInitializeCalled && Settings.HasKeys;

    public void Initialize()
    {
        if (WasInitializeCalled)
            return;

        WasInitializeCalled = true;
        Write("initialize");
        if (IsRunning)
            _remoteValues = RemoteValues.Read() ?? RemoteValues.None;
    }

    /// <summary>There is nobody to ask on the desktop, so the question stays open.</summary>
    public void RequestTrackingAuthorization(IGameAnalyticsATTListener listener) =>
        listener.GameAnalyticsATTListenerNotDetermined();

    /// <summary>From now on, records the revenue of every impression that the ad mediation reports.</summary>
    public void CollectImpressions() => AdMediation.Current.OnEveryPaidImpression(ad => Write(
        "impression",
        new("network", ad.NetworkName),
        new("ad_format", ad.AdFormat),
        new("placement", ad.Placement),
        new("revenue", ad.Revenue)));

    /// <summary>A remote value as text, whatever its type; null when there is none.</summary>
    public string? RemoteText(string key) => _remoteValues?[key].Text;

    public void SendDesignEvent(string name, IEnumerable<Parameter> fields) => Write(name, fields);

    public void SendProgressionEvent(
        ProgressionStatus status, string first, string? second, string third, IEnumerable<Parameter> fields) =>
        Write($"{status}:{first}:{second}:{third}", fields);

    public void SendAdEvent(MetricsAdAction action, MetricsAdType type, string sdkName, string placement) => Write(
        "ad",
        new("action", action.ToString()),
        new("type", type.ToString()),
        new("sdk", sdkName),
        new("placement", placement));

    private void Write(string name, params IEnumerable<Parameter> values)
    {
        if (IsRunning)
            EventJournal.Write("game-analytics", name, values);
    }
}
