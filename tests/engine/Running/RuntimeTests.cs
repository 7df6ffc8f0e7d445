/*
 * Runs the engine whole and checks what holds across its parts: the order of a frame's stages,
 * errors, long stalls, allocation, seeded dice, restarts and opened addresses. Each test makes its
 * own run, since some need a seed of their own or several runs in turn. Probes, tweens, routines
 * and tasks report through shared notes, the log or the clock.
 */
namespace SecondHelping.Tests;

public sealed class RuntimeTests
{
    [Fact]
    public void A_frame_runs_its_stages_in_order()
    {
        using var run = new TestRun();
        var notes = new List<string>();
        var probe = new Probe((_, hook) => notes.Add(hook));
        // Destroy only marks the object here: its hooks still run during the next frame, and
        // disable and destroy come last, after the resumed task.
        probe.Object.Spawn().Destroy();
        Continuing().Forget();
        Routine.Start(probe, Steps());
        Tweens.Call(0, () => notes.Add("tween"));
        // Drops the notes of create and enable, which came with the spawn, so that only the coming
        // frame is compared.
        notes.Clear();

        run.Frames();
        Assert.Equal(["frame", "tween", "animate", "routine", "task", "disable", "destroy"], notes);

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Frame;
            notes.Add("routine");
        }

        async Task Continuing()
        {
            await Clock.NextFrame();
            notes.Add("task");
        }
    }

    [Fact]
    public void An_exception_from_anywhere_is_logged_with_its_stack_and_the_game_goes_on()
    {
        using var run = new TestRun();
        run.ExpectError(nameof(Fail));
        // This one probe throws at each hook it reaches, so finding the later places in the log
        // also proves that a throw in create does not keep the object from its frames.
        new Probe((_, hook) => Fail(hook)).Object.Spawn();
        Tweens.Call(0, () => Fail("tween"));
        Routine.Start(Lifetime.Run, Steps());
        Failing().Forget();

        run.Frames();
        Device.NotifyPause(true);
        string[] places = ["create", "frame", "animate", "pause", "tween", "routine", "task"];
        // The thrown message holds only the place, so the name of this class can come only from
        // the logged stack.
        Assert.All(places, place => Assert.Contains(run.LogEntries, entry =>
            entry.Message.Contains($"Failed in {place}") && entry.Message.Contains(nameof(RuntimeTests))));

        static void Fail(string place) => throw new InvalidOperationException($"Failed in {place}");

        static IEnumerator<Wait> Steps()
        {
            yield return Wait.Frame;
            Fail("routine");
        }

        static async Task Failing()
        {
            await Clock.NextFrame();
            Fail("task");
        }
    }

    [Fact]
    public void A_stall_counts_as_one_longest_frame()
    {
        using var run = new TestRun();
        Clock.Scale = 2;
        run.Runtime.Step(30);
        // The step of 30 is cut to the longest frame before the scale applies, so scaled time
        // moves by twice that limit and not by the limit itself.
        Assert.Equal((Runtime.LongestFrame, 2 * Runtime.LongestFrame), (Clock.UnscaledTime, Clock.Time));
    }

    [Fact]
    public void A_frame_in_which_nothing_starts_or_ends_allocates_nothing()
    {
        using var run = new TestRun();
        var signal = new Signal();
        signal.Add(Lifetime.Run, static () => { });
        var spinner = Probe.At("frame", _ => signal.Raise()).Object.Spawn();
        spinner.RotateLocalBy(Vector3.UnitY, 1).Looped();
        Tweens.Sequence().Append(spinner.ScaleTo(2, 0.1f)).Append(Tweens.Call(0.1f, static () => { })).Looped();
        Clock.Delay(60_000).Forget();
        // Thirty frames first let one-time set-up happen outside the measurement. The sequence
        // lasts 0.2 seconds, or 12 frames, so the 200 measured frames cover many of its loops,
        // while the delay of a minute stays pending throughout.
        run.Frames(30);

        Assert.Equal(0, Allocation.BytesOf(() => run.Frames(200)));
    }

    [Fact]
    public void The_seed_alone_decides_the_rules_draws_whatever_decoration_takes()
    {
        Assert.Equal(Draws(seed: 5, decorations: 0), Draws(seed: 5, decorations: 3));
        Assert.NotEqual(Draws(seed: 5, decorations: 0), Draws(seed: 6, decorations: 0));
        // The upper bound is left out, so 2 is never drawn; fifty draws with this seed show all
        // four other values.
        Assert.Equal([-2, -1, 0, 1], Draws(seed: 5, decorations: 0).Distinct().Order());

        static int[] Draws(int seed, int decorations)
        {
            using var run = new TestRun(seed);
            for (var i = 0; i < decorations; i++)
                Dice.Decoration.Next();
            return [.. Enumerable.Range(0, 50).Select(_ => Dice.Rules.Range(-2, 2))];
        }
    }

    [Fact]
    public void A_restart_leaves_nothing_of_the_run_before()
    {
        using var run = new TestRun();
        // The tween lasts 5 seconds, so it is still active when the engine restarts one frame
        // later.
        new SceneObject().Spawn().ScaleTo(2, 5);
        Clock.Scale = 3;
        run.Frames();

        run.RestartEngine();
        Assert.Equal((0, 0, 0, 1), (World.Roots.Count, Tweens.ActiveCount, Clock.Frame, Clock.Scale));
    }

    [Theory]
    [InlineData("https://example.com/privacy?a=1", true)]
    [InlineData("HTTP://example.com", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    public void Only_web_addresses_are_opened(string address, bool opened)
    {
        using var run = new TestRun();
        Device.OpenUrl(address);
        Assert.Equal(opened, run.OpenedUrls.Any());
    }
}
