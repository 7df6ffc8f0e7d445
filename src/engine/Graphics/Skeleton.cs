namespace SecondHelping.Engine;

/// <summary>The joints that bend skinned meshes. Each is an object below this one, so it can hold things.</summary>
public sealed class Skeleton : Component
{
    public const int MaxBones = 32;

    private readonly IReadOnlyList<Bone> _bones;
    private readonly SceneObject[] _joints;

    public Skeleton(IReadOnlyList<Bone> bones)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Count, MaxBones);
        _bones = bones;
        _joints = new SceneObject[bones.Count];
        for (var i = 0; i < bones.Count; i++)
        {
            _joints[i] = new SceneObject(bones[i].Name) { LocalPosition = RestLocalPosition(i) };
            _joints[i].SetParent(bones[i].Parent < 0 ? Object : _joints[bones[i].Parent]);
        }
    }

    public IReadOnlyList<SceneObject> Joints => _joints;

    /// <summary>Writes each bone's matrix, which takes a sculpted point to its posed place in this object.</summary>
    /// <returns>A ball around the posed joints.</returns>
    public Ball WritePose(Span<Matrix4x4> pose)
    {
        Span<Vector3> places = stackalloc Vector3[_joints.Length];
        for (var i = 0; i < _joints.Length; i++)
            pose[i] = _joints[i].LocalMatrix * (_bones[i].Parent < 0 ? Matrix4x4.Identity : pose[_bones[i].Parent]);
        for (var i = 0; i < _joints.Length; i++)
            (places[i], pose[i]) = (pose[i].Translation, Matrix4x4.CreateTranslation(-_bones[i].Rest) * pose[i]);
        return Ball.Around(places);
    }

    /// <summary>
    /// Writes where each joint is in the world, as its <see cref="SceneObject.Position"/> says, working down the tree
    /// once for them all rather than up it once a joint.
    /// </summary>
    public void WritePlaces(Span<Vector3> places) => WritePlaces(places, null);

    /// <summary>
    /// Writes where each joint of a branch is in the world, as <see cref="WritePlaces(Span{Vector3})"/> does; the
    /// places of the other joints are left as they were.
    /// </summary>
    /// <param name="branch">A joint is in it if <see cref="BranchTo"/> put it or a joint below it there.</param>
    public void WritePlaces(Span<Vector3> places, bool[]? branch)
    {
        Span<Matrix4x4> world = stackalloc Matrix4x4[_joints.Length];
        var root = Object.WorldMatrix;
        for (var i = 0; i < _joints.Length; i++)
        {
            if (branch is not null && !branch[i])
                continue;
            var parent = _bones[i].Parent < 0 ? root : world[_bones[i].Parent];
            places[i] = Vector3.Transform(_joints[i].LocalPosition, parent);
            world[i] = _joints[i].LocalMatrix * parent;
        }
    }

    /// <summary>The joints from the root down to each of these, for working out the places of these alone.</summary>
    public bool[] BranchTo(IEnumerable<int> joints)
    {
        var branch = new bool[_joints.Length];
        foreach (var joint in joints)
        {
            for (var i = joint; i >= 0 && !branch[i]; i = _bones[i].Parent)
                branch[i] = true;
        }

        return branch;
    }

    private Vector3 RestLocalPosition(int bone) =>
        _bones[bone].Rest - (_bones[bone].Parent is >= 0 and var parent ? _bones[parent].Rest : Vector3.Zero);
}
