/*
 * Plays animation clips on sitters and saves them as strips, where a strip is one row of frames.
 * Strips builds a new sitter for each weight, starts the clip through the action it is given, runs
 * a frame and then shoots, so an action only has to set the animator going. The camera is shared
 * and is moved part of the way through, so the order of the sheets decides how they are framed.
 */
using SecondHelping.Content;

namespace SecondHelping.Playtest;

/// <summary>Every clip of the cast as a strip of frames, lean and fat.</summary>
internal sealed class ClipsChapter : IChapter
{
    /// <summary>
    /// Serves both as the shots in a strip and as the columns of a sheet, which keeps one strip to
    /// one row.
    /// </summary>
    private const int Frames = 8;
    private const int Height = 520;

    private static readonly int[] Weights = [0, 100];
    private static readonly Rect WithHeadroom = new(0.08f, 0.24f, 0.84f, 0.6f);

    public void Play(Tour tour)
    {
        using var run = new TestRun();
        var player = Cast.PlayerSkin(new Wardrobe());
        var camera = Sitter.Studio();

        tour.SaveSheet("idle-and-dance", Frames, [
            .. Strips(4.8f, _ => { }),
            .. Strips(7, sitter => sitter.Holding(1).Animator.SetBool("Twerking", true)),
        ]);
        tour.SaveSheet("bite", Frames, [
            .. Strips(0.54f, sitter => Bite(sitter, hands: 1)),
            .. Strips(0.54f, sitter => Bite(sitter, hands: 2), yaw: 50),
        ]);
        tour.SaveSheet("big-bite", Frames, [
            .. Strips(0.27f, sitter => Bite(sitter, hands: 1, food: 22)),
            .. Strips(0.27f, sitter => Bite(sitter, hands: 2, food: 26), yaw: 50),
        ]);
        tour.SaveSheet("turn-jump", Frames, Strips(1.2f, sitter => sitter.Holding(1).Animator.SetTrigger("TurnJump")));
        tour.SaveSheet("presenter", Frames, Enumerable.Range(0, 4).SelectMany(boosterType =>
        {
            var presenter = Presenter.Build();
            presenter.Object.Spawn();
            presenter.SetInteger("BoosterType", boosterType);
            run.Frames();
            var strip = tour.Strip(run, Frames, 3.3f, Height, WithHeadroom);
            // The presenter is put away once its strip is taken, or it would stand in the picture
            // with the next one.
            presenter.Object.Active = false;
            return strip;
        }));

        // From here on the camera keeps this place, so a sheet moved above or below this line is
        // framed differently.
        camera.Moved(0, 2.6f, 11);
        tour.SaveSheet("punch", Frames, [
            .. Strips(2.1f, sitter => sitter.Animator.SetTrigger("BattleWin"), yaw: 70),
            .. Strips(1.3f, sitter => sitter.Animator.SetTrigger("BattleLose"), yaw: 70),
        ]);
        tour.SaveSheet("seat", Frames, [
            .. Strips(2.1f, sitter => EndBySeat(sitter).SetTrigger("BattleWin"), yaw: 70),
            .. Strips(1.1f, sitter => EndBySeat(sitter), yaw: 70),
        ]);

        void Bite(Sitter sitter, int hands, int food = Sitter.Burger)
        {
            sitter.Holding(hands, food);
            run.Frames();
            sitter.Bite();
        }

        IEnumerable<Shot> Strips(float seconds, Action<Sitter> start, float yaw = 0) => Weights.SelectMany(fat =>
        {
            using var sitter = new Sitter(player).InFirstOutfit().Fattened(fat);
            sitter.Skin.Turned(yaw: yaw);
            start(sitter);
            run.Frames();
            return tour.Strip(run, Frames, seconds, Height, WithHeadroom);
        });
    }

    private static Animator EndBySeat(Sitter sitter)
    {
        // The type is set before the caller sets its trigger on the returned animator, so it is in
        // place when the ending is chosen.
        sitter.Animator.SetInteger("BattleWinType", 1);
        return sitter.Animator;
    }
}
