using SecondHelping.Desktop;

namespace SecondHelping.Playtest;

/// <summary>
/// Goes to the store and through a battle again and again, and checks that nothing piles up. It counts in the store,
/// because the level's bots and offers are never twice the same.
/// </summary>
internal static class LeakBench
{
    private const int Trips = 100;
    private const double MostHeapGrowth = 1.25;
    private const float SettlingSeconds = 3;

    // Small pictures, a second apart, are enough for what is shown to take its graphics resources.
    private const int FramesBetweenPictures = 60;
    private const int Width = 135;
    private const int Height = 240;

    public static void Judge(Verdict verdict, Renderer renderer)
    {
        using var game = TestGame.Start(Saves.Middle);
        game.OnReleaseUnusedAssets = renderer.ReleaseUnused;
        game.AfterFrame = () =>
        {
            if (Clock.Frame % FramesBetweenPictures == 0)
                renderer.Draw(Width, Height);
        };

        // First visits make what is then kept, such as shaders and icons, and that is no leak.
        game.OpenStore();
        game.Seconds(SettlingSeconds);
        RoundTrip(game);
        var (before, heapBefore) = (Census.Take(renderer), HeapMebibytes());
        for (var trip = 0; trip < Trips; trip++)
            RoundTrip(game);
        var (after, heapAfter) = (Census.Take(renderer), HeapMebibytes());

        foreach (var ((name, start), (_, end)) in before.Zip(after))
            verdict.Require(end == start, $"leaks: {start} {name} before {Trips} round trips, and {end} after");
        verdict.Require(
            heapAfter <= heapBefore * MostHeapGrowth,
            $"leaks: a heap of {heapBefore:F1} MiB before, and {heapAfter:F1} after (at most {MostHeapGrowth} times)");
    }

    private static double HeapMebibytes() => GC.GetTotalMemory(forceFullCollection: true) / Statistics.Mebibyte;

    private static void RoundTrip(TestGame game)
    {
        game.ReturnToLevel();
        game.EnterRing();
        game.FightToTheEnd();
        game.ReturnToLevel();
        game.OpenStore();
        game.Seconds(SettlingSeconds);
    }
}
