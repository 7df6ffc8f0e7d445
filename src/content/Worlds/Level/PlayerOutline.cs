namespace SecondHelping.Content;

/// <summary>
/// Where the level player shows in the picture, as outlines in the viewport: the body below the shoulders, the head
/// above them, the hands, the food and the weight over the head. Bystanders keep their heads out of them. Worked out
/// once a frame, however many ask, and without garbage, since it is asked every frame.
/// </summary>
public sealed class PlayerOutline : Component
{
    // In units of the skin holder: the body as wide as the fattest, and the head with its hair.
    private static readonly (Vector3 Min, Vector3 Max) Body = (new(-0.7f, 0, 0), new(0.7f, 1.05f, 0));
    private static readonly (Vector3 Min, Vector3 Max) Head = (new(-0.45f, 1, 0), new(0.45f, 2.05f, 0));

    // How far the flesh of an arm and a hand reaches from its bones, for a body of scale 1.
    private const float ArmThickness = 0.2f;

    private readonly List<Rect> _outlines = [];
    private long _frame = -1;
    private Skeleton? _armsOf;
    private int[] _arms = [];
    private bool[] _armBranch = [];

    public IReadOnlyList<Rect> Outlines(Camera camera)
    {
        if (_frame != Clock.Frame)
        {
            _frame = Clock.Frame;
            Outline(camera);
        }

        return _outlines;
    }

    /// <summary>A box's outline in the viewport, or null when any of it is behind the camera.</summary>
    public static Rect? OnScreen(Camera camera, in Matrix4x4 toWorld, (Vector3 Min, Vector3 Max) box) =>
        OnScreen(camera.Mapping(), toWorld, box);

    private static Rect? OnScreen(in ViewportMapping mapping, in Matrix4x4 toWorld, (Vector3 Min, Vector3 Max) box)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));

        // A flat box has only the four corners of its face.
        var corners = box.Min.Z == box.Max.Z ? 4 : 8;
        for (var corner = 0; corner < corners; corner++)
        {
            var local = new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            var seen = mapping.Of(Vector3.Transform(local, toWorld));
            if (seen.Z <= 0)
                return null;
            (min, max) = (Vector2.Min(min, seen.XY()), Vector2.Max(max, seen.XY()));
        }

        return new Rect(min, max - min);
    }

    private void Outline(Camera camera)
    {
        _outlines.Clear();
        var (player, mapping) = (Object.Get<PlayerController>(), camera.Mapping());
        var rig = player.PlayerReferences;
        var toWorld = rig.skinHolder.WorldMatrix;
        Add(OnScreen(mapping, toWorld, Body));
        Add(OnScreen(mapping, toWorld, Head));

        // The arms swing out as the player dances, bites and jumps.
        var flesh = new Vector3(ArmThickness * rig.skinHolder.LocalScale.X);
        if (player.Skin.bodySkinnedMeshRenderer.Skeleton is { } skeleton)
        {
            Span<Vector3> places = stackalloc Vector3[skeleton.Joints.Count];
            var arms = ArmJointsOf(skeleton);
            skeleton.WritePlaces(places, _armBranch);
            foreach (var joint in arms)
                Add(OnScreen(mapping, Matrix4x4.CreateTranslation(places[joint]), (-flesh, flesh)));
        }

        var hands = player.Skin.itemsHolders;
        for (var i = 0; i < hands.Count; i++)
            AddFood(mapping, hands[i]);

        if (rig.playerCanvas.massText is { IsRunning: true } weight)
            _outlines.Add(TextOnScreen(weight));
    }

    // A skin keeps its skeleton, so the joints are picked out by name once a skin, and only they and the joints
    // above them are placed.
    private int[] ArmJointsOf(Skeleton skeleton)
    {
        if (_armsOf != skeleton)
        {
            (_armsOf, _arms) = (skeleton, ArmJoints(skeleton.Joints));
            _armBranch = skeleton.BranchTo(_arms);
        }

        return _arms;
    }

    // Kept apart: a lambda that captures a parameter makes its closure at every call of its method.
    private static int[] ArmJoints(IReadOnlyList<SceneObject> joints) =>
        [.. Enumerable.Range(0, joints.Count).Where(i => IsOfTheArm(joints[i].Name))];

    private static bool IsOfTheArm(string joint) => joint.EndsWith("Elbow", StringComparison.Ordinal)
        || joint.EndsWith("Wrist", StringComparison.Ordinal) || joint.EndsWith("Fingers", StringComparison.Ordinal);

    private void AddFood(in ViewportMapping mapping, SceneObject node)
    {
        if (!node.IsActiveInWorld)
            return;
        if (node.Find<MeshRenderer>() is { } part)
        {
            var ball = part.Mesh.Data.Bounds;
            var reach = new Vector3(ball.Radius);
            Add(OnScreen(mapping, node.WorldMatrix, (ball.Centre - reach, ball.Centre + reach)));
        }

        for (var i = 0; i < node.Children.Count; i++)
            AddFood(mapping, node.Children[i]);
    }

    private void Add(Rect? outline)
    {
        if (outline is { } seen)
            _outlines.Add(seen);
    }

    /// <summary>The outline of a label's letters in the viewport.</summary>
    public static Rect TextOnScreen(Label label)
    {
        var frame = label.Object.Frame.Bounds;
        var size = new Vector2(MathF.Min(frame.Size.X, Typeface.Width(label.Text) * label.FontSize), label.FontSize);
        var (a, b) = Canvas.ToScreen(label.Object, frame.Centre - size / 2, frame.Centre + size / 2);
        (a, b) = (a / Device.ScreenSize, b / Device.ScreenSize);
        return new Rect(Vector2.Min(a, b), Vector2.Abs(b - a));
    }
}
