namespace SecondHelping.Tests;

public sealed class SkeletonTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly Skeleton _skeleton = new([
        new Bone("Chest", -1, new Vector3(0, 1, 0)),
        new Bone("Arm", 0, new Vector3(1, 1, 0), SpreadOffset: Vector3.UnitX),
        new Bone("Hand", 1, new Vector3(2, 1, 0), SpreadOffset: Vector3.UnitX),
    ]);

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(0, 1)]
    [InlineData(50, 1.5)]
    [InlineData(250, 2)]
    public void An_arm_turns_about_a_shoulder_that_has_followed_the_fat(float weight, float shoulder)
    {
        var body = Skinned(leads: true);
        body.SetBlendShapeWeight(0, 80);
        body.SetBlendShapeWeight(0, weight);
        body.SetBlendShapeWeight(1, 100);
        Skinned(leads: false).SetBlendShapeWeight(0, 10);
        _skeleton.Joints[1].LocalEuler = new Vector3(0, 0, 90);

        var pose = new Matrix4x4[3];
        _skeleton.WritePose(pose);
        var (sculptedHand, raisedHand) = (new Vector3(shoulder + 1, 1, 0), new Vector3(shoulder, 2, 0));
        Assert.Equal(Matrix4x4.Identity, pose[0]);
        Near.Equal(raisedHand, Vector3.Transform(sculptedHand, pose[2]));
        Near.Equal(raisedHand, _skeleton.Joints[2].Position);
        Assert.Equal(weight, body.GetBlendShapeWeight(0));
    }

    [Fact]
    public void A_blend_shape_that_the_mesh_lacks_is_refused() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => Skinned(leads: true).SetBlendShapeWeight(2, 1));

    private SkinnedMeshRenderer Skinned(bool leads) => new()
    {
        Mesh = new Mesh("Body", () => throw new InvalidOperationException("Only drawing sculpts."), blendShapeCount: 2),
        Material = new Material(),
        Skeleton = _skeleton,
        LeadsSkeleton = leads,
    };
}
