/*
 * Exercises the life of scene objects and what rests on it: hooks, destruction, rosters of running
 * components, transforms, scene loads and assets. Probes made by Noting write their hooks into
 * _notes, so a test can compare the exact order; Probe.At runs an action inside one hook to
 * disturb the tree at that moment. Destruction and scene loads finish only when _run advances a
 * frame, so tests look at the state before and after that step. Matrices are compared bit for bit
 * where a kept result has to equal a fresh one.
 */
using System.Runtime.InteropServices;

namespace SecondHelping.Tests;

public sealed class SceneObjectTests : IDisposable
{
    private readonly TestRun _run = new();
    /// <summary>
    /// Tests clear this log after their setup where only the later hooks matter.
    /// </summary>
    private readonly List<string> _notes = [];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Hooks_run_on_instantiating_and_for_an_inactive_child_when_it_is_first_activated()
    {
        var template = new Template<Probe>(() => Noting("root").Holding(Noting("a"), Noting("b").Inactive()));
        // Building the prototype must leave no trace in the world: it has its children, but no
        // hook has run and no root exists.
        Assert.Equal(2, template.Prototype.Object.Children.Count);
        Assert.Empty(_notes);
        Assert.Empty(World.Roots);

        var sleeper = template.Instantiate().Object.Children[1];
        Assert.Equal(["root:create", "root:enable", "a:create", "a:enable"], _notes);

        _notes.Clear();
        (sleeper.Active, sleeper.Active, sleeper.Active) = (true, false, true);
        // The tuple assigns from left to right, so the child goes on, off and on again. Its create
        // hook runs at the first activation only.
        Assert.Equal(["b:create", "b:enable", "b:disable", "b:enable"], _notes);
    }

    [Fact]
    public void A_child_that_moves_itself_in_a_hook_does_not_cost_its_sibling_its_own()
    {
        // Both probes change the list of children while the hooks are walking over it. When the
        // leaver drops out, a shifts into its place, and the climber's move to the end does the
        // same to b; a walk by plain index would skip them.
        var leaver = Probe.At("create", self => self.Object.SetParent(null));
        var climber = Probe.At("create", self => self.Object.SiblingIndex = 9);
        new SceneObject().Holding(leaver, Noting("a"), climber, Noting("b")).Spawn();

        Assert.Equal(["a:create", "a:enable", "b:create", "b:enable"], _notes);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_happens_once()
    {
        var root = Noting("root").Holding(Noting("never").Inactive().As(out var child)).Object.Spawn();
        _notes.Clear();
        // The root is asked twice and its child once more on its own, yet the notes below show a
        // single disable and destroy. The child leaves none because it was never active, so no
        // hook of it had run.
        root.Destroy();
        root.Destroy();
        child.Object.Destroy();
        Assert.True(root.IsAlive());

        _run.Frames();
        Assert.Equal(["root:disable", "root:destroy"], _notes);
        Assert.False(root.IsAlive() || child.IsAlive());
        Assert.Empty(World.Roots);
        Assert.Null(World.Find<Probe>());
    }

    [Fact]
    public void What_a_last_hook_adds_to_its_tree_dies_with_it_and_what_it_takes_out_lives_on()
    {
        var (added, rescued) = (new SceneObject(), new SceneObject());
        // The hook runs while the tree is dying. What is spawned under the dying object has to go
        // with it, whereas the child that is spawned on its own has left the tree in time.
        var doomed = Probe.At("destroy", self =>
        {
            added.Spawn(self.Object);
            rescued.Spawn();
        });

        doomed.Holding(rescued).Object.Spawn().Destroy();
        _run.Frames();

        Assert.Equal((false, true), (added.IsAlive(), rescued.IsAlive()));
    }

    [Fact]
    public void A_listener_switched_off_during_the_frame_is_skipped_and_a_new_one_waits_for_the_next()
    {
        var victim = Probe.At("frame", _ => _notes.Add("victim"));
        // This probe is spawned before the victim, so its hook comes first and can switch the
        // victim off before its turn in the same frame.
        Probe.At("frame", self =>
        {
            (self.Enabled, victim.Enabled) = (false, false);
            Probe.At("frame", _ => _notes.Add("newcomer")).Object.Spawn();
        }).Object.Spawn();
        victim.Object.Spawn();

        // The newcomer is spawned during the first frame and heard only in the second. A second
        // note would mean that it had run at once.
        _run.Frames(2);
        Assert.Equal(["newcomer"], _notes);
    }

    [Fact]
    public void A_roster_first_asked_for_late_holds_what_runs_and_hears_of_what_comes_and_goes_after()
    {
        var (first, second) = (new Marker(), new Marker());
        first.Object.Spawn();
        second.Object.Spawn();
        // The roster is first asked for after both markers have started, so it must be filled from
        // what is already running.
        Assert.Equal([first, second], World.Running<Marker>().ToList());

        second.Enabled = false;
        Assert.Equal([first], World.Running<IMarked>().ToList());
        var third = new Marker();
        third.Object.Spawn();
        second.Enabled = true;
        first.Object.Active = false;

        // Switching the second marker back on puts it at the end, behind the third, which arrived
        // in the meantime. The roster by interface has to agree with the one by class.
        Assert.Equal([third, second], World.Running<Marker>().ToList());
        Assert.Equal([third, second], World.Running<IMarked>().ToList());
    }

    [Fact]
    public void World_poses_pass_through_a_turned_and_scaled_parent_both_ways()
    {
        var child = new SceneObject().Moved(0, 0, 1);
        new SceneObject().Moved(10, 0, 0).Turned(yaw: 90).Scaled(2).Holding(child);
        // The parent's yaw of 90 turns the child's z into world x, and the scale doubles it: 10 +
        // 2 = 12.
        Near.Equal(new Vector3(12, 0, 0), child.Position);
        Near.Equal(Vector3.UnitX, child.Forward);

        (child.Position, child.Rotation) = (new Vector3(10, 4, 6), Quaternion.Identity);
        // Setting goes the other way: (10, 4, 6) less the parent's place is (0, 4, 6), turned back
        // (-6, 4, 0), halved (-3, 2, 0). To face forward under a parent turned by 90 the child
        // needs -90, which reads as 270.
        Near.Equal(new Vector3(-3, 2, 0), child.LocalPosition);
        Near.Equal(new Vector3(0, 270, 0), child.LocalEuler);
    }

    [Fact]
    public void A_scene_load_ends_on_a_later_frame_with_the_old_scene_gone_and_kept_objects_alive()
    {
        var kept = new SceneObject().Spawn();
        kept.KeepAcrossScenes();
        Scenes.Register("Old", () => [Noting("old")]);
        Scenes.Register("New", () => [Noting("new")]);
        Scenes.Open("Old");
        _notes.Clear();

        var load = Scenes.Load("New");
        // Loading does not complete within the call; the swap happens when the frame runs.
        Assert.False(load.IsCompleted);
        _run.Frames();

        Assert.True(load.IsCompletedSuccessfully);
        // The old scene is torn down completely before the new one creates anything.
        Assert.Equal(["old:disable", "old:destroy", "new:create", "new:enable"], _notes);
        Assert.Equal("New", Scenes.ActiveName);
        Assert.True(kept.IsAlive());
    }

    [Fact]
    public void A_scene_that_cannot_be_built_fails_its_load_and_the_routine_that_waits_for_it()
    {
        Scenes.Register("Broken", () => throw new InvalidOperationException("No floor"));
        _run.ExpectError("No floor");

        Routine.Start(Lifetime.Run, Loading());
        _run.Frames(3);

        Assert.True(_run.HasLogged("No floor"));
        Assert.Empty(_notes);

        IEnumerator<Wait> Loading()
        {
            // The failed load ends the routine at this wait, so the line after it is never reached
            // and _notes stays empty.
            yield return Wait.For(Scenes.Load("Broken"));
            _notes.Add("loaded");
        }
    }

    /// <summary>
    /// Zero and negative zero compare as equal numbers but differ in their bits, which is why the
    /// -0 row needs the comparison through Bits.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, -3, 0.5f)]
    [InlineData(-0f, 0, -1)]
    [InlineData(0, 0, 0)]
    public void An_unturned_object_has_the_matrix_of_its_scale_times_no_turn_to_the_last_bit(float x, float y, float z)
    {
        var node = new SceneObject().Moved(4, -5, 6).Scaled(new Vector3(x, y, z));
        var product = Matrix4x4.CreateScale(node.LocalScale) * Matrix4x4.CreateFromQuaternion(Quaternion.Identity);
        product.Translation = node.LocalPosition;

        Assert.Equal(Bits(product), Bits(node.LocalMatrix));

    }

    [Fact]
    public void A_world_matrix_read_again_follows_every_change_above_it_to_the_last_bit()
    {
        (string Change, Action<SceneObject, SceneObject, SceneObject, SceneObject> Make)[] cases =
        [
            ("the grandparent moves", (grand, _, _, _) => grand.LocalPosition += Vector3.UnitX),
            ("the parent turns", (_, parent, _, _) => parent.LocalEuler = new Vector3(0, 30, 10)),
            ("the grandparent is scaled", (grand, _, _, _) => grand.LocalScale = new Vector3(2, 1, 3)),
            ("the child moves", (_, _, child, _) => child.LocalPosition += new Vector3(0, 0, 2)),
            ("the child changes parents", (_, _, child, other) => child.SetParent(other)),
            ("the stretched parent's parent resizes", (grand, _, _, _) => grand.Frame.Size = new Vector2(300, 80)),
            ("the stretched parent is re-anchored", (_, parent, _, _) => parent.Frame.AnchorMax = new(0.5f, 1)),
            ("the parent is pivoted", (_, parent, _, _) => parent.Frame.Pivot = Vector2.Zero),
            ("the grandparent is punched", (grand, _, _, _) => grand.PunchScale(new Vector3(0.5f), 0.5f)),
            ("the parent is shaken", (_, parent, _, _) => parent.ShakePosition(new Vector3(3), 0.5f)),
        ];

        foreach (var (change, make) in cases)
        {
            // A world canvas of 200 by 100 units, a parent stretched over it, and a child at its top right.
            var grand = new SceneObject("Grand").Moved(1, 2, 3).Turned(yaw: 45).Sized(200, 100).Spawn();
            var parent = new SceneObject("Parent").Filling(10).Spawn(grand);
            var child = new SceneObject("Child").At(Anchor.TopRight, -5, -5).Spawn(parent);
            var other = new SceneObject("Other").Moved(0, 7, 0).Spawn();
            // Reading the matrix before the change matters: a result kept from this read is what
            // could go stale.
            var before = Bits(child.WorldMatrix);
            Assert.Equal(Bits(Product(child)), before);

            make(grand, parent, child, other);
            var moved = false;
            // Forty frames outlast the half-second punch and shake, so their way back to rest is
            // compared too.
            for (var frame = 0; frame < 40; frame++)
            {
                var now = Bits(child.WorldMatrix);
                Assert.True(Bits(Product(child)).SequenceEqual(now), $"{change}, frame {frame}");
                // A single differing frame is enough, since a punched or shaken object may end
                // where it began. Without this, a change that did nothing would pass.
                moved |= !now.SequenceEqual(before);
                _run.Frames();
            }

            Assert.True(moved, change);
            grand.Destroy();
            other.Destroy();
        }

        // Worked out afresh, level by level, as the matrices were before any was kept.
        static Matrix4x4 Product(SceneObject node) =>
            node.Parent is null ? node.LocalMatrix : node.LocalMatrix * Product(node.Parent);
    }

    [Fact]
    public void A_question_asked_as_if_at_full_size_poses_nothing_and_leaves_the_scale_as_it_was()
    {
        var clip = new AnimationClip(1).Move("Arm", (0, 0, 0, 0), (1, 0, 4, 0));
        var bot = new SceneObject("Bot").Moved(3, 0, 0).Scaled(0).Spawn();
        var arm = new SceneObject("Arm");
        var animator = new SceneObject("Skin").Holding(arm).Spawn(bot)
            .Add(new Animator(new AnimatorController(new AnimationState("Rise", clip))));
        var tag = new SceneObject("Tag").Moved(0, 2, 0).Spawn(bot);
        var poses = 0;
        animator.Posed.Add(animator, () => poses++);
        // Half a second would lift the arm to 2 if it were posed, so the 0 below shows that the
        // question set off no pose.
        _run.Seconds(0.5f);

        // At scale 0 the tag collapses onto the bot at (3, 0, 0); asked as if at full size it
        // stands 2 higher.
        var (hidden, standing) = (tag.Position, bot.AsIfScaled(Vector3.One, tag, static tag => tag.Position));

        Assert.Equal((0, 0f), (poses, arm.LocalPosition.Y));
        Assert.Equal(Vector3.Zero, bot.LocalScale);
        Assert.Equal(new Vector3(3, 0, 0), hidden);
        Assert.Equal(new Vector3(3, 2, 0), standing);
        // Asked again, as a matrix kept from the full-size answer would show up here.
        Assert.Equal(hidden, tag.Position);
    }

    [Fact]
    public void An_asset_is_built_once_until_it_is_unloaded()
    {
        // The factory makes a new object at each call, so getting the same one back shows that it
        // was kept. A wrong type or an unknown name gives null rather than an exception.
        Assets.Register("names", () => new TextAsset("Ann"));
        var first = Assets.Load<TextAsset>("names")!;
        Assert.Same(first, Assets.Load<TextAsset>("names"));
        Assert.Null(Assets.Load<Mesh>("names"));
        Assert.Null(Assets.Load<TextAsset>("nothing"));

        Assets.Unload(first);
        Assert.NotSame(first, Assets.Load<TextAsset>("names"));
    }

    private Probe Noting(string name) => Probe.Noting(name, _notes);

    private interface IMarked;

    private sealed class Marker : Component, IMarked;

    /// <summary>
    /// Views the sixteen floats as integers, so that signs of zero and last-digit differences
    /// count.
    /// </summary>
    private static int[] Bits(Matrix4x4 matrix) => [.. MemoryMarshal.Cast<Matrix4x4, int>([matrix])];
}
