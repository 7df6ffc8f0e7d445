namespace SecondHelping.Content;

/// <summary>
/// Bends a character's limbs toward the goals that the clips move. The clips know nothing of fat: the rig carries
/// the joints outward with it, keeps the hands out of the belly, and finds the mouth wherever the head is.
/// </summary>
internal sealed class Rig
{
    /// <summary>How far a holder floats above its palm: about the middle of a food, which spins about it.</summary>
    public const float HolderHeight = 0.14f;

    private static readonly Vector3 MouthOnHead = Skull.Placed(Face.Mouth) - Bones.All[Bones.Head].Rest;

    private readonly Skeleton _skeleton;
    private readonly Animator _animator;
    private readonly Func<float> _fatness;
    private readonly Side _left = new("Left", -1, Bones.ToLeft);
    private readonly Side _right = new("Right", 1, 0);
    private Physique _physique;
    private float _seated;

    /// <param name="fatness">How fat the character looks, from 0 to 1.</param>
    public Rig(Skeleton skeleton, Animator animator, Func<float> fatness)
    {
        (_skeleton, _animator, _fatness) = (skeleton, animator, fatness);
        skeleton.Holding(_left.Hand, _left.Foot, _right.Hand, _right.Foot, FirstHolder, SecondHolder, Fist);
        Mouth.SetParent(Joint(Bones.Head));
        Floor.Holding(skeleton);
        animator.Holding(Floor).Driving("Seated", value => _seated = value).Posed.Add(animator, Solve);
        foreach (var side in new[] { _left, _right })
        {
            animator
                .Driving(side.Name + "Serving", value => side.Serving = value)
                .Driving(side.Name + "Akimbo", value => side.Akimbo = value)
                .Driving(side.Name + "Feeding", value => side.Feeding = value);
        }
    }

    /// <summary>Rides on the left palm, or on the right one while the animator is mirrored.</summary>
    public SceneObject FirstHolder { get; } = new("FirstHolder");

    public SceneObject SecondHolder { get; } = new("SecondHolder");

    public SceneObject Mouth { get; } = new SceneObject("Mouth").Moved(MouthOnHead);

    /// <summary>Rides on the knuckles of the first hand.</summary>
    public SceneObject Fist { get; } = new("Fist");

    /// <summary>Sinks when the character sits down, by as much as brings its seat to the ground.</summary>
    private SceneObject Floor { get; } = new("Floor");

    private static Quaternion Aim(Vector3 along, Vector3 hinge)
    {
        var up = -Vector3.Normalize(along);
        var front = Vector3.Normalize(Vector3.Cross(hinge, up));
        var right = Vector3.Cross(up, front);
        return Quaternion.CreateFromRotationMatrix(
            Matrix4x4.Create(right.AsVector4(), up.AsVector4(), front.AsVector4(), Vector4.UnitW));
    }

    private static Matrix4x4 Placement(SceneObject joint) =>
        Matrix4x4.CreateScale(joint.LocalScale) * Matrix4x4.CreateFromQuaternion(joint.LocalRotation)
        * Matrix4x4.CreateTranslation(joint.LocalPosition);

    private SceneObject Joint(int bone) => _skeleton.Joints[bone];

    private void Solve()
    {
        _physique = new Physique(_fatness());
        Floor.LocalPosition = -Vector3.UnitY * _seated * _physique.Between(0.6f, 0.4f);

        var hips = Placement(Joint(Bones.Hips));
        var chest = Placement(Joint(Bones.Chest)) * hips;
        var mouth = Vector3.Transform(MouthOnHead, Placement(Joint(Bones.Head)) * chest);
        var (first, second) = _animator.IsMirrored ? (_right, _left) : (_left, _right);
        SolveArm(first, FirstHolder, hips, chest, mouth);
        SolveArm(second, SecondHolder, hips, chest, mouth);
        SolveLeg(_left, hips);
        SolveLeg(_right, hips);
        SolveHem(hips);

        var palm = Joint(Bones.Palm + first.BoneOffset);
        Fist.LocalPosition = Vector3.Transform(-Vector3.UnitY * Hands.PalmLength, Placement(palm));
    }

    // A skirt swings out to keep the knees inside it, and sitting gathers it up off the floor.
    private void SolveHem(in Matrix4x4 hips)
    {
        Matrix4x4.Invert(hips, out var toHips);
        var left = Vector3.Transform(Joint(Bones.Knee + Bones.ToLeft).LocalPosition, toHips);
        var right = Vector3.Transform(Joint(Bones.Knee).LocalPosition, toHips);
        var knees = (left + right) / 2 * _physique.Between(1, 0.2f) * (1 - 0.8f * _seated);
        var fullness = 1 + MathF.Max(0, knees.Z);

        var hem = Joint(Bones.Hem);
        hem.LocalPosition = new Vector3(0.7f * knees.X, 0, 0.6f * knees.Z);
        hem.LocalScale = new Vector3(fullness, float.Lerp(1, _physique.Between(0.34f, 0.8f), _seated), fullness);
        hem.LocalEuler = new Vector3(10 * _seated, 0, 0);
    }

    private void SolveArm(Side side, SceneObject holder, in Matrix4x4 hips, in Matrix4x4 chest, Vector3 mouth)
    {
        var fat = _physique.Fat;
        var socket = Bones.Arm.Root + fat * new Vector3(0.155f, -0.045f, 0.02f) - Bones.All[Bones.Chest].Rest;
        var shoulder = Vector3.Transform(socket * side.Mirror, chest);

        // The lower a hand hangs, the more the belly holds it out.
        var reach = side.Hand.LocalPosition;
        reach += fat * Maths.Clamp01(-reach.Y / Bones.Arm.Length) * new Vector3(0.19f * side.Sign, 0.1f, 0.05f);
        var atMouth = mouth + new Vector3(0.17f * side.Sign, -0.13f, _physique.Between(0.1f, 0.15f));
        var wrist = Vector3.Lerp(shoulder + Vector3.TransformNormal(reach, chest), atMouth, side.Feeding);
        wrist = OutsideBelly(wrist, hips);

        var elbowWay = Vector3.Lerp(new(0.5f + fat, -0.4f, -0.7f), new(1, 0, -0.25f), side.Akimbo * (1 - fat));
        elbowWay = Vector3.Lerp(elbowWay, new(0.6f + fat / 2, -1, 0), side.Serving);
        var (forearm, turn) = Bend(
            Bones.Arm, side, shoulder, wrist, _physique.Between(1.03f, 1.12f),
            Vector3.TransformNormal(elbowWay * side.Mirror, chest), flex: 1);

        var hanging = turn * Rotations.Euler(0, -65 * side.Sign, 0);
        var fingers = Vector3.Lerp(new(0.8f, 0, 0.6f), new(-0.9f, 0, 0.35f), side.Feeding) * side.Mirror;
        var tray = Rotations.Facing(fingers + forearm with { Y = 0 } * 0.2f) * Rotations.Euler(-90, 0, 0);
        var palm = Joint(Bones.Palm + side.BoneOffset);
        palm.LocalPosition = wrist;
        palm.LocalRotation = Quaternion.Slerp(hanging, tray, side.Serving) * side.Hand.LocalRotation;

        // The thumb closes over a fist, and lies flat beside a tray.
        var curl = MathF.Abs(Joint(Bones.Fingers + side.BoneOffset).LocalRotation.X) * (1 - side.Serving);
        Joint(Bones.Thumb + side.BoneOffset).LocalEuler = curl * new Vector3(-50, 0, -52 * side.Sign);

        // The last of the way the food flies, so that it vanishes into the mouth and not into the hand.
        var held = wrist + Vector3.Transform(new Vector3(0, -0.065f, 0.056f + HolderHeight), palm.LocalRotation);
        holder.LocalPosition = Vector3.Lerp(held, mouth + Vector3.UnitZ * 0.08f, side.Feeding * side.Feeding);
    }

    private void SolveLeg(Side side, in Matrix4x4 hips)
    {
        var socket = Bones.Leg.Root + Vector3.UnitX * 0.12f * _physique.Fat - Bones.All[Bones.Hips].Rest;
        var stance = Bones.Leg.At(1) + Vector3.UnitX * _physique.Between(0.025f, 0.13f);
        var ankle = stance * side.Mirror + side.Foot.LocalPosition - Floor.LocalPosition;
        var kneeWay = Vector3.TransformNormal(new Vector3(0.35f * side.Sign, 0.5f, 1), hips);
        Bend(Bones.Leg, side, Vector3.Transform(socket * side.Mirror, hips), ankle, 1, kneeWay, flex: -1);

        var sole = Joint(Bones.Sole + side.BoneOffset);
        sole.LocalPosition = ankle;
        sole.LocalRotation = Rotations.Euler(0, 14 * side.Sign, 0) * side.Foot.LocalRotation;
    }

    private Vector3 OutsideBelly(Vector3 point, in Matrix4x4 hips)
    {
        var middle = Vector3.Transform(new Vector3(0, _physique.Between(0.22f, 0.09f), 0.06f * _physique.Fat), hips);
        var radii = Vector3.Lerp(new(0.3f, 0.5f, 0.26f), new(0.68f, 0.59f, 0.62f), _physique.Fat);
        var depth = ((point - middle) / radii).Length();
        return depth < 1 ? middle + (point - middle) / depth : point;
    }

    /// <summary>Folds a limb toward a direction until it spans two points, or stretches it to them.</summary>
    /// <param name="flex">1 for a joint that folds forward, as an elbow does, and -1 for a knee.</param>
    /// <returns>The direction and the rotation of its outer half.</returns>
    private (Vector3 Along, Quaternion Turn) Bend(
        LimbFrame limb, Side side, Vector3 root, Vector3 end, float stretch, Vector3 toward, int flex)
    {
        var span = end - root;
        var hinge = Vector3.Normalize(Vector3.Cross(toward, span));
        var slack = MathF.Pow(limb.Length * stretch, 2) - span.LengthSquared();
        var bulge = Vector3.Normalize(Vector3.Cross(span, hinge)) * MathF.Sqrt(MathF.Max(0, slack));
        var middle = root + (span + bulge) / 2;
        hinge *= -flex;

        var unhang = side.Sign > 0 ? Quaternion.Conjugate(limb.Hang) : limb.Hang;
        var outer = Aim(end - middle, hinge);
        Place(0, root, Aim(middle - root, hinge));
        Place(1, middle, Aim(span, hinge));
        Place(2, end, outer);
        return (Vector3.Normalize(end - middle), outer);

        void Place(int index, Vector3 position, Quaternion rotation)
        {
            var joint = Joint(limb.FirstBone + side.BoneOffset + index);
            (joint.LocalPosition, joint.LocalRotation) = (position, rotation * unhang);
        }
    }

    private sealed record Side(string Name, int Sign, int BoneOffset)
    {
        public Vector3 Mirror => new(Sign, 1, 1);

        /// <summary>Its position is the wrist's offset from the shoulder; its rotation bends the wrist.</summary>
        public SceneObject Hand { get; } = new(Name + "Hand");

        /// <summary>Its position is the foot's offset from where it stands.</summary>
        public SceneObject Foot { get; } = new(Name + "Foot");

        /// <summary>How far the elbow is held out to the side.</summary>
        public float Akimbo { get; set; }

        /// <summary>How far the palm is turned up like a tray.</summary>
        public float Serving { get; set; }

        /// <summary>How far the hand has gone to the mouth.</summary>
        public float Feeding { get; set; }
    }
}
