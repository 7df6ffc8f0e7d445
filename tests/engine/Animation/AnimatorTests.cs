/*
 * Plays small hand-built clips on a rig of two objects, LeftArm and RightArm, and checks the
 * poses, parameters and state names that result. Play spawns the rig around the fields _left and
 * _right and adds the Animator to it. A test then sets parameters, advances _run by seconds or
 * frames, and reads the objects' local transforms. Rest poses have to be set before Play, because
 * adding the animator already poses the rig. xUnit builds a new instance for each case, so cases
 * share no run and no objects.
 */
namespace SecondHelping.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// A key is (time, x, y, z): the arm climbs from 0 to 4 in y over one second, and so stands at
    /// 2 halfway, the height that several tests below expect.
    /// </summary>
    private static readonly AnimationClip Rise = new AnimationClip(1).Move("LeftArm", (0, 0, 0, 0), (1, 0, 4, 0));

    private readonly TestRun _run = new();
    private readonly SceneObject _left = new("LeftArm");
    private readonly SceneObject _right = new("RightArm");

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Clips_move_objects_from_their_rest_pose_and_hold_their_last_key()
    {
        _left.Moved(1, 0, 0).Turned(yaw: 10).Scaled(2);
        _right.Frame.AnchoredPosition = new Vector2(5, 5);
        var clip = Rise.Turn("LeftArm", (1, 0, 20, 0)).Scale("LeftArm", (1, 1.5)).Move("RightArm", (1, 3, 0, 0));
        var alpha = 0f;
        Play(new AnimatorController(new AnimationState("Rise", clip.Value("Alpha", (0, 0), (1, 0.5)))))
            .Driving("Alpha", value => alpha = value);

        // Three seconds run well past the one-second clip, which does not loop, so what is read
        // below is its last key being held.
        _run.Seconds(3);

        // Moves and turns are added to the rest pose and scales multiply it: y 0 + 4, yaw 10 + 20
        // = 30, scale 2 * 1.5 = 3, and the anchored x 5 + 3 = 8.
        Assert.Equal(new Vector3(1, 4, 0), _left.LocalPosition);
        Assert.Equal(30, _left.LocalEuler.Y, 0.01);
        Assert.Equal(new Vector3(3), _left.LocalScale);
        Assert.Equal(new Vector2(8, 5), _right.Frame.AnchoredPosition);
        Assert.Equal(0.5f, alpha);
    }

    [Fact]
    public void A_motion_never_overshoots_its_keys()
    {
        // A steep climb to 3.9 followed by a nearly flat stretch to 4 is where a smoothed curve
        // would swing past its key. The height is checked frame by frame because the swing would
        // be over again by the end of the clip.
        var clip = new AnimationClip(1).Move("LeftArm", (0, 0), (0.1, 3.9), (0.6, 4), (1, 0));
        Play(new AnimatorController(new AnimationState("Snap", clip)));

        for (var frame = 0; frame < 60; frame++)
        {
            _run.Frames();
            Assert.InRange(_left.LocalPosition.Y, 0, 4.0001f);
        }
    }

    [Fact]
    public void One_trigger_plays_every_masked_layer_once_at_its_speed_and_weight()
    {
        // Both layers are copies of this one and differ in their mask alone. The layer starts in
        // Rest, which moves nothing, jumps to Rise without a fade when the trigger fires, and
        // falls back to Rest when Rise has ended.
        var arm = new AnimationLayer(
                new AnimationState("Rest"),
                new AnimationState("Rise", Rise.OnBothSides()) { SpeedParameter = "Speed" }.Then("Rest", 0))
            .FromAny("Rise", 0, When.Triggered("Go"));
        var animator = Play(new AnimatorController(
            arm with { Mask = name => name == "LeftArm" }, arm with { Mask = name => name == "RightArm" }));
        animator.SetLayerWeight(1, 0.5f);
        animator.SetFloat("Speed", 2);
        animator.SetTrigger(Animator.IdOf("Go"));

        // A quarter of a second at speed 2 is half the clip, so the left arm is at 2. The right
        // arm belongs to layer 1, whose weight of 0.5 leaves it at 1.
        _run.Seconds(0.25f);
        Assert.Equal(2, _left.LocalPosition.Y, 0.01);
        Assert.Equal(1, _right.LocalPosition.Y, 0.01);

        // By now 0.65 seconds at speed 2 have covered 1.3 clip lengths. Rise is over, and a
        // trigger that was still set would have started it again instead of leaving the layer in
        // Rest.
        _run.Seconds(0.4f);
        Assert.Equal(("Rest", Vector3.Zero), (animator.StateOf(1), _left.LocalPosition));
    }

    [Fact]
    public void An_interrupted_cross_fade_goes_on_from_the_pose_that_was_showing()
    {
        var animator = Play(new AnimatorController(
            new AnimationState("Low", HeldAt(0)).To("High", 1, When.True("IsOn")),
            new AnimationState("High", HeldAt(4)).To("Low", 1, When.False("IsOn"))));

        animator.SetBool("IsOn", true);
        _run.Seconds(0.5f);
        animator.SetBool("IsOn", false);
        _run.Frames();
        // Half of the one-second fade from 0 to 4 shows 2. The fade back has to begin there:
        // starting from the full pose of High would make the arm jump to 4.
        Assert.Equal(2, _left.LocalPosition.Y, 0.01);

        _run.Seconds(1);
        Assert.Equal(0, _left.LocalPosition.Y);
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 5)]
    public void An_upper_layer_replaces_or_adds_to_the_one_below(bool additive, float height)
    {
        Play(new AnimatorController(
            new AnimationLayer(new AnimationState("Low", HeldAt(1))),
            new AnimationLayer(new AnimationState("High", HeldAt(4))) { Additive = additive }));

        // No frame has run since Play, so this also requires the animator to pose its objects as
        // soon as it is added. Replacing gives 4; adding gives 1 + 4 = 5.
        Assert.Equal(height, _left.LocalPosition.Y);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_upper_layer_leaves_alone_what_it_does_not_move(bool additive)
    {
        // The upper layer has keys for the right arm only. The left arm must keep the 1 from below
        // rather than be pulled to its rest pose by a layer that says nothing about it.
        Play(new AnimatorController(
            new AnimationLayer(new AnimationState("Low", HeldAt(1))),
            new AnimationLayer(new AnimationState("Other", new AnimationClip(1).Move("RightArm", (0, 0, 3, 0))))
            {
                Additive = additive,
            }));

        Assert.Equal((1, 3), (_left.LocalPosition.Y, _right.LocalPosition.Y));
    }

    [Fact]
    public void Mirroring_hands_a_motion_to_the_other_side()
    {
        var clip = new AnimationClip(1).Move("LeftArm", (0, -1, 2, 3)).Turn("LeftArm", (0, 10, 20, 30));
        Play(new AnimatorController(new AnimationState("Wave", clip)) { MirrorParameter = "Mirrored" })
            .SetBool("Mirrored", true);

        // Play has already posed the rig unmirrored, so a frame is needed for the parameter to
        // take effect.
        _run.Frames();

        // Mirroring flips x in a move, so (-1, 2, 3) becomes (1, 2, 3), and flips yaw and roll in
        // a turn while pitch stays 10. The left arm, having handed over its motion, is back at
        // rest.
        Assert.Equal((Vector3.Zero, new Vector3(1, 2, 3)), (_left.LocalPosition, _right.LocalPosition));
        Assert.Equal(Rotations.Euler(10, -20, -30), _right.LocalRotation);
    }

    [Fact]
    public void A_behaviour_hears_of_its_own_animator_and_a_condition_does_not_restart_its_state()
    {
        var controller = new AnimatorController(
            new AnimationLayer(new AnimationState("Hidden"), new AnimationState("Shown", Rise).With(() => new Diary()))
                .FromAny("Shown", 0, When.Is("Page", 2))
                .FromAny("Hidden", 0, When.Is("Page", 3)));
        // Both animators share one controller. The factory given to With has to yield a separate
        // Diary for each, or the second would hold the lines of the first.
        var (animator, other) = (Play(controller), new SceneObject().Spawn().Add(new Animator(controller)));

        animator.SetInteger("Page", 2);
        // Page stays 2 all this time, so the condition for entering Shown goes on being true.
        // Restarting the state would add more "enter" lines and set the time back.
        _run.Seconds(1.5f);
        animator.SetInteger("Page", 3);
        _run.Frames();

        var diary = animator.Behaviours<Diary>().Single();
        Assert.Equal(["enter", "exit"], diary.Lines);
        // The time counts clip lengths and is not wrapped at 1.
        Assert.Equal(1.5f, diary.Time, 0.01);
        Assert.Empty(other.Behaviours<Diary>().Single().Lines);
    }

    [Fact]
    public void A_looping_clip_allocates_nothing_and_stops_with_its_animator()
    {
        var animator = Play(new AnimatorController(new AnimationState("Rise", Rise with { Loops = true })));
        _run.Frames(30);

        // At 60 frames a second the first 30 frames bring the arm to 2, and these 60 are one whole
        // loop that brings it there again. The 15 frames after switching off would carry it on if
        // the animator still ran.
        Assert.Equal(0, Allocation.BytesOf(() => _run.Frames(60)));

        animator.Enabled = false;
        _run.Frames(15);
        Assert.Equal(2, _left.LocalPosition.Y, 0.01);
    }

    [Fact]
    public void Below_an_object_scaled_to_nothing_the_pose_waits_and_comes_back_as_if_it_had_never_stopped()
    {
        var (hidden, seen) = (new SceneObject("LeftArm"), new SceneObject("LeftArm"));
        var holder = new SceneObject("Holder").Scaled(0).Spawn();
        var controller = new AnimatorController(
            new AnimationState("Rise", Rise.Value("Alpha", (0, 0), (1, 1))).To("High", 1, When.True("Up")),
            new AnimationState("High", HeldAt(8)));
        var alpha = 0f;
        var animator = new SceneObject().Holding(hidden).Spawn(holder).Add(new Animator(controller))
            .Driving("Alpha", value => alpha = value);
        var twin = new SceneObject().Holding(seen).Spawn().Add(new Animator(controller));
        var poses = 0;
        animator.Posed.Add(animator, () => poses++);

        _run.Seconds(0.5f);
        // While its holder has no size nothing is posed, yet the clock runs on and driven values
        // are still delivered: alpha is near 0.5 after half a second.
        Assert.Equal((0, 0f), (poses, hidden.LocalPosition.Y));
        Assert.InRange(alpha, 0.3f, 0.7f);

        // The fade begins while it is hidden, from the pose that it would have shown.
        animator.SetBool("Up", true);
        twin.SetBool("Up", true);
        _run.Seconds(0.3f);

        // Scaled up by a routine, after the animators have had their turn, it shows this frame's pose at once, to
        // whatever reads it later in the frame.
        var shownAtOnce = Vector3.NaN;
        animator.StartRoutine(ScaleUpNextFrame(holder, () => shownAtOnce = hidden.LocalPosition));
        _run.Frames();
        Assert.Equal(1, poses);
        Assert.Equal(seen.LocalPosition, shownAtOnce);
        Assert.Equal(seen.LocalPosition, hidden.LocalPosition);
        // Two poses could agree and both be wrong. This range excludes the rest height of 0 and
        // the full 8 of High, which leaves a fade under way.
        Assert.InRange(hidden.LocalPosition.Y, 3, 7);
    }

    private static IEnumerator<Wait> ScaleUpNextFrame(SceneObject target, Action then)
    {
        yield return Wait.Frame;
        target.LocalScale = Vector3.One;
        then();
    }

    private static AnimationClip HeldAt(float height) => new AnimationClip(1).Move("LeftArm", (0, 0, height, 0));

    private Animator Play(AnimatorController controller) =>
        new SceneObject().Holding(_left, _right).Spawn().Add(new Animator(controller));

    /// <summary>
    /// Logs entering and leaving but keeps only the latest time, so the list stays short however
    /// many frames run.
    /// </summary>
    private sealed class Diary : StateBehaviour
    {
        public List<string> Lines { get; } = [];

        public float Time { get; private set; }

        public override void OnStateEnter(Animator animator) => Lines.Add("enter");

        public override void OnStateUpdate(Animator animator, float normalisedTime) => Time = normalisedTime;

        public override void OnStateExit(Animator animator) => Lines.Add("exit");
    }
}
