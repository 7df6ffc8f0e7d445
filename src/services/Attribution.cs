/*
 * Writes attribution calls to the event journal, behind flags that open one after the other.
 * Configure must come with a non-empty key before Start, and Start before StartAdRevenue. Out of
 * that order these calls are still journalled themselves, but later events or revenue records are
 * dropped without a word.
 */
namespace SecondHelping.Services;

/// <summary>The attribution service. It journals events once it has been given a key and started.</summary>
public sealed class Attribution
{
    private static readonly PerRun<Attribution> Instance = new(() => new Attribution());

    private bool _hasKey;
    private bool _isStarted;
    private bool _takesAdRevenue;

    private Attribution()
    {
    }

    public static Attribution Current => Instance.Value;

    public bool IsDebug { get; set; }

    public bool IsAdRevenueDebug { get; set; }

    public void Configure(string key, string appId)
    {
        _hasKey = key.Length > 0;
        Write("configure", new Parameter("app_id", appId));
    }

    public void Start()
    {
        _isStarted = _hasKey;
        Write("start");
    }

    public void StartAdRevenue()
    {
        // Copies the flag as it is now: a Start that comes later lets events through, but revenue
        // only after another call here.
        _takesAdRevenue = _isStarted;
        Write("start_ad_revenue");
    }

    public void SendEvent(string name, IEnumerable<KeyValuePair<string, string?>> values)
    {
        if (_isStarted)
            Write(name, Parameter.From(values));
    }

    public void LogAdRevenue(string network, int mediation, double revenue, string currency, Parameter[] more)
    {
        if (!_takesAdRevenue)
            return;
        Parameter[] record =
            [new("network", network), new("mediation", mediation), new("revenue", revenue), new("currency", currency)];
        Write("ad_revenue", [.. record, .. more]);
    }

    private static void Write(string name, params IEnumerable<Parameter> values) =>
        EventJournal.Write("attribution", name, values);
}
