/*
 * Drives tweens through simulated time and compares the animated value with what their easing,
 * loops and sequence order predict. Most tests animate either the plain field through ValueTo or
 * the scale of a spawned object, which is a target that can be destroyed. Comparisons without a
 * tolerance are meant: a finished tween must land exactly on its end.
 */
namespace SecondHelping.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestRun _run = new();
    /// <summary>
    /// Spawned by a field initializer, which runs in the order written, so the run must be declared
    /// above it for the engine to be ready.
    /// </summary>
    private readonly SceneObject _target = new SceneObject().Spawn();
    private float _value;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_tween_reads_its_start_after_its_delay_eases_out_and_completes_on_the_exact_end()
    {
        var atCompletion = 0f;
        var tween = ValueTo(0.1f, 1).After(0.5f).OnComplete(() => atCompletion = _value);
        _run.Seconds(0.25f);
        // Changed during the delay, so a start read at creation would give a wrong value below.
        _value = 100.1f;

        _run.Seconds(0.75f);
        // One second in, the tween is half done. Easing out by the square leaves a quarter of the
        // way from 100.1 to 0.1, which is 25 above the end.
        Assert.Equal(25.1f, _value, 0.01f);
        _run.Seconds(0.5f);
        Assert.Equal(0.1f, atCompletion);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Of_two_tweens_of_one_value_the_later_has_the_last_word()
    {
        ValueTo(1, 0.5f);
        ValueTo(2, 0.5f);
        _run.Seconds(0.5f);
        Assert.Equal(2, _value);
    }

    /// <summary>
    /// The count of 2 includes the first pass. At 1.25 seconds the second pass is a quarter in: 2.5
    /// from the start again, 7.5 on the way back, or 12.5 when it builds on the first end.
    /// </summary>
    [Theory]
    [InlineData(LoopStyle.Restart, 2.5, 10)]
    [InlineData(LoopStyle.BackAndForth, 7.5, 0)]
    [InlineData(LoopStyle.Incremental, 12.5, 20)]
    public void A_second_loop_follows_its_style(LoopStyle style, float quarterIn, float atEnd)
    {
        ValueTo(10, 1).Eased(Ease.Linear).Looped(2, style);
        _run.Seconds(1.25f);
        Assert.Equal(quarterIn, _value, 0.01f);
        _run.Seconds(1);
        Assert.Equal(atEnd, _value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tween_that_is_killed_or_loses_its_target_releases_its_waiters_without_completing(bool destroy)
    {
        var completed = false;
        var waiter = _target.ScaleTo(5, 1).OnComplete(() => completed = true).Completion;
        _run.Seconds(0.2f);
        if (destroy)
            _target.Destroy();
        else
            Tweens.KillAll(_target);

        _run.Seconds(2);
        Assert.True(waiter.IsCompletedSuccessfully);
        Assert.False(completed);
        // At 0.2 of its second the eased scale is 1 + 4 * (1 - 0.64) = 2.44, and it stays there
        // instead of jumping to the end or back.
        Assert.InRange(_target.LocalScale.X, 2, 3);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tween_with_both_a_target_and_a_tie_dies_with_either(bool targetDies)
    {
        var tie = new SceneObject().Spawn();
        // One tween has its target from the start and the other is given it by Targeting; both
        // must obey the target and the tie alike.
        Tween[] tweens = [_target.ScaleTo(5, 1).TiedTo(tie), ValueTo(5, 1).TiedTo(tie).Targeting(_target)];

        (targetDies ? _target : tie).Destroy();
        _run.Frames();

        Assert.DoesNotContain(tweens, tween => tween.IsActive);
    }

    /// <summary>
    /// With 0 frames the sequence has not run yet, and with 5 its part is under way; in both cases
    /// the part belongs to the sequence and must reach its end.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void Killing_a_targets_tweens_leaves_the_parts_of_a_sequence_alone_on_any_frame(int frames)
    {
        Tweens.Sequence().Append(_target.ScaleTo(5, 0.5f));
        _run.Frames(frames);

        Tweens.KillAll(_target);
        _run.Seconds(1);

        Assert.Equal(5, _target.LocalScale.X);
    }

    [Fact]
    public void Only_unscaled_tweens_run_while_time_is_stopped()
    {
        Clock.Scale = 0;
        // Even a tween of no length must not finish while scaled time stands still.
        ValueTo(1, 0);
        _target.ScaleTo(2, 0.5f).Unscaled();
        _run.Seconds(1);
        Assert.Equal((0, 2), (_value, _target.LocalScale.X));
    }

    [Fact]
    public void Added_rotation_passes_a_full_turn()
    {
        // Adds 400 degrees to 10: halfway it stands at 210, and at the end 410 reads as 50.
        // Turning the shortest way to the final angle would cover only 40 degrees.
        _target.Turned(yaw: 10).RotateLocalBy(new Vector3(0, 400, 0), 1).Eased(Ease.Linear);
        _run.Seconds(0.5f);
        Near.Equal(new Vector3(0, 210, 0), _target.LocalEuler, 0.01f);
        _run.Seconds(0.5f);
        Near.Equal(new Vector3(0, 50, 0), _target.LocalEuler, 0.01f);
    }

    [Fact]
    public void Overlapping_punches_and_shakes_show_and_then_end_at_rest()
    {
        var rest = _target.Moved(1, 2, 3).Scaled(2).LocalMatrix;
        // Each round starts 4 frames after the last, while earlier 30-frame effects still run. One
        // that took the displaced pose for its rest would leave an offset after the last has
        // ended.
        for (var i = 0; i < 3; i++)
        {
            _target.PunchScale(Vector3.One, 0.5f);
            _target.ShakePosition(Vector3.One, 0.5f);
            _run.Frames(4);
            Assert.NotEqual(rest, _target.LocalMatrix);
        }

        _run.Seconds(0.5f);
        Assert.Equal(rest, _target.LocalMatrix);
    }

    /// <summary>
    /// The joined scale lasts 1 second, longer than the 0.5 of the value beside it, so the call
    /// comes on frame 60. The last part then starts from 10 and is at 15 half a second later.
    /// </summary>
    [Fact]
    public void A_sequence_appends_after_its_longest_part_and_joins_beside_the_last()
    {
        var calledOn = 0L;
        Tweens.Sequence()
            .Append(ValueTo(10, 0.5f))
            .Join(_target.ScaleTo(3, 1).Eased(Ease.Linear))
            .Append(Tweens.Call(0, () => calledOn = Clock.Frame))
            .Append(ValueTo(20, 1).Eased(Ease.Linear));

        _run.Seconds(0.5f);
        Assert.Equal(2, _target.LocalScale.X, 0.01f);
        _run.Seconds(1);
        Assert.Equal(15, _value, 0.01f);
        Assert.Equal(60, calledOn);
    }

    [Fact]
    public void A_looping_sequence_replays_every_part_even_a_sequence_inside_it()
    {
        var (outer, inner) = (0, 0);
        Tweens.Sequence()
            .Append(Tweens.Sequence().Append(Tweens.Call(0.2f, () => inner++)))
            .Append(Tweens.Call(0, () => outer++))
            .Looped(3);

        // Three loops of 0.2 seconds end well within the second, so a fourth would show in the
        // counts.
        _run.Seconds(1);
        Assert.Equal((3, 3), (outer, inner));
    }

    /// <summary>
    /// Has no target of its own, so a test that needs one adds it with Targeting or TiedTo.
    /// </summary>
    private Tween ValueTo(float end, float duration) => Tweens.Value(() => _value, v => _value = v, end, duration);
}
