/*
 * Gives a test a toolkit whose settings files it may rewrite. The constructor copies the shipped
 * files into the run's own data folder, and Set and WriteKeyTable change those copies, so both
 * belong before StartToolkit. Started is the short way for tests that need remote values at most.
 * Bus events and reward callbacks go into the one list Heard, so their order can be compared.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace SecondHelping.Tests;

/// <summary>A run with its own copy of the shipped settings, to edit before the toolkit starts.</summary>
public sealed class ToolkitRun : TestRun
{
    /// <summary>
    /// Makes the data folder the game folder too, so that the copies made below are the settings in
    /// use.
    /// </summary>
    public ToolkitRun(bool offline = false)
        : base(offline: offline, adjust: options => options with { GameFolder = options.DataFolder })
    {
        Directory.CreateDirectory(PathOf(""));
        // File.Copy throws if the target exists, so the data folder must not hold these files yet.
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "MorqGames")))
            File.Copy(file, PathOf(Path.GetFileName(file)));
    }

    public MorqToolKit Toolkit => MorqToolKit.Instance;

    public AdManager Ads => Toolkit.adManager;

    public AnalyticsManager Analytics => Toolkit.analyticsManager;

    /// <summary>What the bus, and the callbacks of <see cref="RequestRewarded"/>, have told in order.</summary>
    public List<string> Heard { get; } = [];

    public static ToolkitRun Started(string? remoteValues = null) => new ToolkitRun().After(run =>
    {
        // Remote values are written first, so that they are in place when the toolkit starts.
        if (remoteValues is not null)
            run.WriteRemoteValues(remoteValues);
        run.StartToolkit();
    });

    public string PathOf(string settingsFile) => Path.Combine(DataFolder, "MorqGames", settingsFile);

    /// <summary>
    /// Replaces the value or adds it if the name is new. The block itself must exist, or the lookup
    /// gives null and the call throws.
    /// </summary>
    public void Set(string block, string name, JsonNode value)
    {
        var settings = JsonNode.Parse(File.ReadAllText(PathOf("SdkKeySettings.json")))!;
        settings[block]![name] = value;
        File.WriteAllText(PathOf("SdkKeySettings.json"), settings.ToJsonString());
    }

    /// <summary>
    /// Encrypts with the key and vector that KeyTableCipher gives when its lookup finds nothing,
    /// and stores the result as Base64. The cipher pads the last block, so the text can have any
    /// length.
    /// </summary>
    public void WriteKeyTable(string plain)
    {
        var (key, vector) = KeyTableCipher.Load(_ => null);
        using var aes = Aes.Create();
        aes.Key = key;
        var bytes = aes.EncryptCbc(Encoding.Latin1.GetBytes(plain), vector);
        File.WriteAllText(PathOf("KeyTable.txt"), Convert.ToBase64String(bytes));
    }

    public void Hear(params string[] eventNames)
    {
        foreach (var name in eventNames)
            EventsObserver.Instance.SubscribeToEvent(name, _ => Heard.Add(name));
    }

    /// <summary>
    /// Subscribes to one event for each value of AdActionsEnum, so a test sees the ad's whole
    /// course.
    /// </summary>
    public void Hear(AdTypes type) =>
        Hear([.. Enum.GetValues<AdActionsEnum>().Select(action => EventsNameCreator.GetName(type, action))]);

    public void RequestRewarded() =>
        Ads.ShowRewardedAd("upgrade", () => Heard.Add("completed"), () => Heard.Add("closed"));

    public void StartLevel(int number) => Analytics.SendLevelStart(number, 0, number, "Regular");

    public void PassSeconds(double seconds) => WallClock.Advance(TimeSpan.FromSeconds(seconds));
}
