/*
 * Taps an empty spot 45 times, five frames apart, and shoots only after taps 41 to 45, when the
 * effects have built up. A pause of 3 s then parts them from the confetti, which fills the second
 * row.
 */
namespace SecondHelping.Playtest;

/// <summary>The level's particles: crumbs, speed lines and ripples under fast tapping, then confetti.</summary>
internal sealed class EffectsChapter : IChapter
{
    public void Play(Tour tour)
    {
        using var game = TestGame.Start(Saves.Middle);
        var shots = new List<Shot>();
        for (var taps = 1; taps <= 45; taps++)
        {
            game.Tap(TestGame.EmptySpot);
            game.Frames(5);
            if (taps > 40)
                shots.Add(tour.Shoot($"tap {taps}"));
        }

        game.Seconds(3);
        game.Player.Module<PlayerVfx>().ShotConfetti();
        game.Seconds(0.1f);
        shots.AddRange(tour.Strip(game, count: 5, seconds: 1.8f));
        tour.SaveSheet("level", columns: 5, shots);
    }
}
