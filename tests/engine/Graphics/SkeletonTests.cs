/*
 * Poses small skeletons by turning their joints and checks the matrices and places computed for
 * the whole set against the scene objects' own transforms. WritePose gives the change from the
 * sculpted stance, WritePlaces the joints' world positions, and BranchTo limits the latter to
 * chosen joints and their ancestors.
 */
namespace SecondHelping.Tests;

public sealed class SkeletonTests : IDisposable
{
    private readonly TestRun _run = new();
    /// <summary>
    /// Each bone names its parent by index, -1 for the root, and parents come first. Positions are
    /// measured from the skeleton's origin, not from the parent.
    /// </summary>
    private readonly Skeleton _skeleton = new([
        new Bone("Chest", -1, new Vector3(0, 1, 0)),
        new Bone("Arm", 0, new Vector3(1, 1, 0)),
        new Bone("Hand", 1, new Vector3(2, 1, 0)),
    ]);

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_hand_turns_with_its_arm_about_the_shoulder()
    {
        _skeleton.Joints[1].LocalEuler = new Vector3(0, 0, 90);

        var pose = new Matrix4x4[3];
        _skeleton.WritePose(pose);
        // The hand is sculpted one unit to the side of the shoulder at (1, 1, 0); a quarter turn
        // puts it one unit above. The chest has not moved, so its matrix is the identity.
        var (sculptedHand, raisedHand) = (new Vector3(2, 1, 0), new Vector3(1, 2, 0));
        Assert.Equal(Matrix4x4.Identity, pose[0]);
        Near.Equal(raisedHand, Vector3.Transform(sculptedHand, pose[2]));
        Near.Equal(raisedHand, _skeleton.Joints[2].Position);
    }

    [Fact]
    public void The_joints_places_worked_out_together_are_each_joints_own_to_the_last_bit()
    {
        new SceneObject("Body").Moved(3, -2, 5).Turned(yaw: 30).Scaled(1.7f).Holding(_skeleton).Spawn();
        _skeleton.Joints[0].LocalEuler = new Vector3(12, 0, -7);
        _skeleton.Joints[1].LocalEuler = new Vector3(0, 40, 90);
        _skeleton.Joints[2].Scaled(0.6f).LocalPosition += new Vector3(0.3f, 0, 0.1f);

        var places = new Vector3[3];
        _skeleton.WritePlaces(places);

        // Compared without tolerance: multiplying in a different order could differ in the last
        // bits, which these uneven turns and scales would bring out.
        Assert.Equal(_skeleton.Joints.Select(joint => joint.Position), places);
    }

    [Fact]
    public void One_branch_is_placed_as_the_whole_skeleton_is_and_the_other_joints_are_left_alone()
    {
        var skeleton = new Skeleton([
            new Bone("Chest", -1, new Vector3(0, 1, 0)),
            new Bone("Head", 0, new Vector3(0, 2, 0)),
            new Bone("Arm", 0, new Vector3(1, 1, 0)),
            new Bone("Hand", 2, new Vector3(2, 1, 0)),
        ]);
        new SceneObject("Body").Moved(3, -2, 5).Turned(yaw: 30).Holding(skeleton).Spawn();
        skeleton.Joints[0].LocalEuler = new Vector3(12, 0, -7);
        skeleton.Joints[2].LocalEuler = new Vector3(0, 40, 90);

        var (all, untouched) = (new Vector3[4], new Vector3(-99));
        Vector3[] hand = [untouched, untouched, untouched, untouched];
        skeleton.WritePlaces(all);
        // The hand's branch is 3, 2, 0. The head at index 1 is not on it, so its slot keeps the
        // marker value.
        skeleton.WritePlaces(hand, skeleton.BranchTo([3]));

        Assert.Equal([all[0], untouched, all[2], all[3]], hand);
    }

    [Fact]
    public void A_blend_shape_that_the_mesh_lacks_is_refused() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => Skinned().SetBlendShapeWeight(2, 1));

    /// <summary>
    /// The mesh throws if it is built, so the index has to be refused from the shape count alone.
    /// </summary>
    private SkinnedMeshRenderer Skinned() => new()
    {
        Mesh = new Mesh("Body", () => throw new InvalidOperationException("Only drawing sculpts."), blendShapeCount: 2),
        Material = new Material(),
        Skeleton = _skeleton,
    };
}
