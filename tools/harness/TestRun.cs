using System.Runtime.CompilerServices;

namespace SecondHelping.Harness;

/// <summary>
/// The engine without a window, on a temporary data folder, a seed and a manual clock. It waits in frames, never in
/// wall time, and fails when disposed if the log holds an error that nobody expected.
/// </summary>
public class TestRun : IDisposable
{
    public const float FrameTime = 1 / 60f;

    private readonly HeadlessHost _host = new();
    private readonly List<string> _expectedErrors = [];
    private readonly RuntimeOptions _options;

    public TestRun(int seed = 1, bool offline = false, Func<RuntimeOptions, RuntimeOptions>? adjust = null)
    {
        var options = new RuntimeOptions
        {
            DataFolder = DataFolder,
            Seed = seed,
            Offline = offline,
            WallClock = WallClock,
            Host = _host,
        };
        _options = adjust?.Invoke(options) ?? options;
        Runtime = new Runtime(_options);
    }

    public Runtime Runtime { get; private set; }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("second-helping-").FullName;

    public ManualClock WallClock { get; } = new();

    /// <summary>Runs where a window would draw.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>Runs where a window would free the graphics that are no longer in use.</summary>
    public Action? OnReleaseUnusedAssets
    {
        set => _host.OnReleaseUnusedAssets = value;
    }

    /// <summary>Runs where a window would render icons ahead of their use.</summary>
    public Action<IEnumerable<Sprite>>? OnPrepare
    {
        set => _host.OnPrepare = value;
    }

    /// <summary>False as if the data folder had been removed, or made again for another copy of the game.</summary>
    public bool KeepsDataFolder
    {
        set => _host.KeepsDataFolder = value;
    }

    public IReadOnlyList<LogEntry> LogEntries => _host.Entries;

    public IReadOnlyList<Uri> OpenedUrls => _host.OpenedUrls;

    /// <summary>The meshes that a window would have sculpted on other threads since the start.</summary>
    public IReadOnlyList<Mesh> WarmedMeshes => _host.Warmed;

    public IEnumerable<string> UnexpectedErrors => LogEntries
        .Where(entry => entry.Level == LogLevel.Error && !_expectedErrors.Any(entry.Message.Contains))
        .Select(entry => entry.Message);

    /// <summary>Lets errors that contain this text pass.</summary>
    public void ExpectError(string text) => _expectedErrors.Add(text);

    public bool HasLogged(string text) => LogEntries.Any(entry => entry.Message.Contains(text));

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            WallClock.Advance(TimeSpan.FromSeconds(FrameTime));
            Runtime.Step(FrameTime);
            AfterFrame?.Invoke();
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameTime));

    /// <summary>Steps until the condition holds, and fails if that takes more game seconds than the limit.</summary>
    public void Until(
        Func<bool> condition,
        float limit = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * FrameTime > limit)
                throw new TimeoutException($"After {limit} s still not: {what}");
            Frames();
        }
    }

    /// <summary>Presses and releases at a point of the screen, which takes two frames.</summary>
    public void Tap(Vector2 screenPoint)
    {
        Pointer.PostPress(screenPoint);
        Pointer.PostRelease(screenPoint);
        Frames(2);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Pointer.PostPress(from);
        Frames();
        for (var i = 1; i <= frames; i++)
        {
            Pointer.PostMove(Vector2.Lerp(from, to, (float)i / frames));
            Frames();
        }

        Pointer.PostRelease(to);
        Frames();
    }

    /// <summary>Ends the run and begins another on the same data folder, as a new process would.</summary>
    public void RestartEngine(bool? offline = null)
    {
        Runtime.Dispose();
        Runtime = new Runtime(_options with { Offline = offline ?? _options.Offline });
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Runtime.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        if (UnexpectedErrors.FirstOrDefault() is { } error)
            throw new InvalidOperationException($"The log holds an unexpected error:\n{error}");
    }
}
