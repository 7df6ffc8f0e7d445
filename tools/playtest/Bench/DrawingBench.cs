using System.Diagnostics;
using SecondHelping.Desktop;

namespace SecondHelping.Playtest;

/// <summary>Plays each scene in a window, draws every frame, and holds the worst to the budget.</summary>
internal sealed class DrawingBench(Verdict verdict, Window window)
{
    private const int MostTriangles = 60_000;
    private const int MostDrawCalls = 120;
    private const int Width = 540;
    private const int Height = 960;
    private const int OrbitStops = 8;

    // A frame now and then may run late, but not so late that the hitch shows.
    private const double MostSlowFrameMilliseconds = 20;

    // A busy machine may cost the multisampling, and a quiet one bring it back, but it must not swing.
    private const int MostSamplingChanges = 4;

    private static readonly (float Scale, Action<DataHolder> Save)[] Levels =
        [(1, Saves.Early), (5, Saves.Early), (40, Saves.Middle), (250, Saves.Late), (1000, Saves.Late)];

    private static readonly Vector2 EighthOfAnOrbit = new(300, 0);

    private Gpu Gpu => window.Renderer.Gpu;

    public void Judge()
    {
        // The budget holds with multisampling, which the governor would give up on a busy machine.
        (window.KeepsSamples, Gpu.Samples) = (true, Gpu.FineSamples);
        window.Resize(Width, Height);
        Console.WriteLine($"       drawing at {window.Letterbox.Width} x {window.Letterbox.Height} on {Gpu.Name}");
        foreach (var (scale, save) in Levels)
            Measure($"level at scale {scale}", save + (data => data.lastScale = scale), _ => { }, EatAndOrbit);
        Measure("store", Saves.Middle + Saves.Rich, game => game.OpenStore(), Browse);
        Measure("battle", Saves.Late, game => game.OpenLobby(), Fight);
        Govern();
    }

    private static void EatAndOrbit(TestGame game)
    {
        for (var stop = 0; stop < OrbitStops; stop++)
        {
            for (var tap = 0; tap < 4; tap++)
                game.Tap();
            game.ReturnToLevel();
            game.Drag(TestGame.EmptySpot, TestGame.EmptySpot + EighthOfAnOrbit);
        }

        game.ClickWhenReady(game.Hud.resetHeightButton);
        game.Seconds(1.5f);
    }

    private static void Browse(TestGame game)
    {
        var store = game.Screen<StoreScreen>()!;
        foreach (var tab in store.categoriesHolder.FindAllBelow<StoreCategoryItem>().ToList())
            game.ClickWhenReady(tab.SelectButton);
        game.ClickWhenReady(store.rouletteButton);
        game.Seconds(game.Config.uiGeneralConfig.storeScreenConfig.rouletteDuration + 1);
    }

    private static void Fight(TestGame game)
    {
        game.EnterRing();
        game.FightToTheEnd();
        game.WaitFor<BattleResultScreen>();
    }

    private void Measure(string scene, Action<DataHolder> save, Action<TestGame> enter, Action<TestGame> play)
    {
        using var game = TestGame.Start(save);
        game.OnPrepare = window.Renderer.Models.Prepare;

        // The game sculpts every mesh on other threads from its start, long before a scene first shows it.
        Parallel.ForEach(game.WarmedMeshes.Distinct(), mesh => _ = mesh.Data);
        enter(game);

        // In the game, a scene's first frame is drawn behind the curtain.
        Show();
        List<(int Triangles, int DrawCalls, double Milliseconds)> frames = [];
        var watch = Stopwatch.StartNew();
        game.AfterFrame = () =>
        {
            Show();
            frames.Add((Gpu.Triangles, Gpu.DrawCalls, watch.Elapsed.TotalMilliseconds));
            watch.Restart();
        };
        play(game);

        var (triangles, calls) = (frames.Max(frame => frame.Triangles), frames.Max(frame => frame.DrawCalls));
        var usual = frames.ConvertAll(frame => (double)frame.Triangles).Median();
        var times = frames.ConvertAll(frame => frame.Milliseconds);
        verdict
            .Require(
                triangles <= MostTriangles && calls <= MostDrawCalls,
                $"{scene}: {triangles} triangles and {calls} draw calls in the worst of {frames.Count} frames "
                + $"(at most {MostTriangles} and {MostDrawCalls}), {usual:F0} triangles at the median")
            .Wish(
                times.Median() <= 1000 * TestRun.FrameTime && times.Percentile(99) <= MostSlowFrameMilliseconds,
                $"{scene}: {times.Median():F1} ms a frame, {times.Percentile(99):F1} ms at the 99th percentile, "
                + $"{times.Max():F0} ms at worst, {(Gpu.Samples > 0 ? "with" : "without")} multisampling "
                + $"(at most {1000 * TestRun.FrameTime:F1} and {MostSlowFrameMilliseconds:F0})");
    }

    /// <summary>Plays a level with the sampling governor at work, as the game does, and says what it chose.</summary>
    private void Govern()
    {
        using var game = TestGame.Start(Saves.Early);
        window.KeepsSamples = false;
        Show();
        var (times, multisampled, changes, watch) = (new List<double>(), 0, 0, Stopwatch.StartNew());
        game.AfterFrame = () =>
        {
            var samples = Gpu.Samples;
            Show();
            times.Add(watch.Elapsed.TotalMilliseconds);
            watch.Restart();
            (multisampled, changes) = (multisampled + (samples > 0 ? 1 : 0), changes + (samples != Gpu.Samples ? 1 : 0));
        };
        EatAndOrbit(game);
        (window.KeepsSamples, Gpu.Samples) = (true, Gpu.FineSamples);

        verdict.Wish(
            changes <= MostSamplingChanges,
            $"level with the sampling governor: {times.Median():F1} ms a frame, {times.Percentile(99):F1} ms at the "
            + $"99th percentile, multisampled {100 * multisampled / times.Count}% of {times.Count} frames, "
            + $"{changes} changes (at most {MostSamplingChanges})");
    }

    private void Show()
    {
        window.Present();
        Gpu.Gl.Finish();
    }
}
