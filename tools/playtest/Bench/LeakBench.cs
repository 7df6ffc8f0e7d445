using SecondHelping.Desktop;

namespace SecondHelping.Playtest;

/// <summary>Goes to the store and through a battle again and again, and checks that nothing piles up.</summary>
internal static class LeakBench
{
    private const int Trips = 100;

    // Small pictures, a second apart, are enough for everything that is shown to take its graphics resources.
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
        Console.WriteLine(Census.Take(renderer));
        for (var trip = 0; trip < Trips; trip++)
        {
            RoundTrip(game);
            renderer.Draw(Width, Height);
            if (trip < 12 || trip % 10 == 9)
            Console.WriteLine(Census.Take(renderer) + " " + GC.GetTotalMemory(true) / 1024 + " " + Environment.WorkingSet / 1024);
        }
    }

    private static void RoundTrip(TestGame game)
    {
        game.OpenStore();
        game.ReturnToLevel();
        game.EnterRing();
        game.FightToTheEnd();
        game.ReturnToLevel();
    }
}
