using System.Runtime.CompilerServices;

namespace SecondHelping.Desktop;

/// <summary>What a view sees, at the detail that its size on screen deserves and in the order of drawing.</summary>
internal sealed class ModelList
{
    // Sizes are fractions of the picture's height.
    private const float SmallestSeen = 0.003f;
    private const float SmallestOutlined = 0.025f;
    private const float SmallestFine = 0.07f;

    // A figure that fills less than about two thirds of the picture is no larger than the player in the level.
    private const float SmallestClose = 0.15f;

    // Below this a close-up is drawn and outlined from its hull, for half the triangles: there its chords sag fewer
    // pixels than the fine mesh's do on a figure a little too small for a close-up.
    private const float SmallestSharp = 0.24f;
    private const float OutlineWidth = 0.0026f;

    // A stage is a small picture among the bold lines of the interface.
    private const float StageOutlineWidth = 0.012f;

    // A figure's flesh reaches about as far again as its joints do, and its face is a quarter of that.
    private const float FleshPerJoints = 2;
    private const float DetailPerFigure = 0.25f;

    // An array, where a span of constants would be a new one each time in an unoptimised build.
    private static readonly float[] Steps = [SmallestFine, SmallestClose, SmallestSharp];

    private readonly Matrix4x4[] _pose = new Matrix4x4[Skeleton.MaxBones];
    private readonly List<Mesh> _unsculpted = [];

    // The detail that each figure was drawn at when it was last listed, kept while it stays in sight. Its size sways
    // with its pose, where that of a thing of no figure changes only as the camera moves. A figure's parts share it,
    // so that a garment put on matches the body that it covers.
    private readonly Dictionary<Skeleton, (Detail Detail, Stage? Stage, int Listing)> _details = [];
    private int _listing;

    // Characters whose every garment is being sculpted ahead, in the background, before it is first put on.
    private readonly ConditionalWeakTable<Skeleton, object?> _wardrobes = [];
    private Task _sculpting = Task.CompletedTask;

    public List<Model> Solid { get; } = [];

    public List<Model> Transparent { get; } = [];

    /// <summary>Lists the meshes on a stage, in the stage's space, or with null those of the scene.</summary>
    /// <param name="hidden">Parts of the picture, from -1 to 1, that the interface covers: what lies within one of
    /// them is left out.</param>
    public void Collect(in View view, Stage? stage, IReadOnlyList<Rect>? hidden = null)
    {
        Solid.Clear();
        Transparent.Clear();
        var worldToStage = Matrix4x4.Identity;
        if (stage is not null && !Matrix4x4.Invert(stage.Object.WorldMatrix, out worldToStage))
            return;

        SculptTogether();
        _listing++;
        foreach (var renderer in World.Running<MeshRenderer>())
        {
            if (renderer.Stage == stage)
                Add(renderer, view, worldToStage, hidden ?? []);
        }

        Forget(stage);

        if (stage is null)
            AddInstances();

        // Near things first spare the pixels that they hide; what is blended must come from the back.
        Solid.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        Transparent.Sort(static (a, b) => (a.Material.Layer, b.Depth).CompareTo((b.Material.Layer, a.Depth)));
    }

    private void Add(MeshRenderer renderer, in View view, in Matrix4x4 worldToStage, IReadOnlyList<Rect> hidden)
    {
        var skinned = renderer as SkinnedMeshRenderer;
        var skeleton = skinned?.Skeleton;
        var matrix = (skeleton?.Object ?? renderer.Object).WorldMatrix * worldToStage;
        var bounds = renderer.Mesh.Data.Bounds;
        if (skeleton?.WritePose(_pose) is { } joints)
            bounds = joints with { Radius = MathF.Max(joints.Radius * FleshPerJoints, bounds.Radius) };
        bounds = bounds.Transformed(matrix);

        var size = view.Coverage(bounds);
        if (size is not >= SmallestSeen)
            return;
        var toClip = matrix * view.WorldToClip;
        if (renderer.Mesh.Data.IsOutOfSight(toClip, skeleton is null ? [] : _pose))
            return;
        for (var i = 0; i < hidden.Count; i++)
        {
            if (renderer.Mesh.Data.IsWithin(toClip, skeleton is null ? [] : _pose, hidden[i]))
                return;
        }

        var detail = size * (skeleton is null ? renderer.Grain : DetailPerFigure);
        var chosen = skeleton is null
            ? Detail.Of(detail, Steps, SmallestOutlined, last: null)
            : HeldBy(skeleton, renderer.Stage, detail);
        var isClose = chosen.Step >= Detail.Hull && renderer.CloseMesh is not null;
        var isSharp = isClose && (chosen.Step == Detail.Close || renderer.CloseHull is null);
        var mesh = isSharp ? renderer.CloseMesh!
            : isClose ? renderer.CloseHull!
            : chosen.Step == Detail.Coarse ? renderer.CoarseMesh ?? renderer.Mesh
            : renderer.Mesh;
        var outlined = renderer.Material.Outline && chosen.Outlined;
        var lineWidth = renderer.Stage is null ? OutlineWidth : StageOutlineWidth;
        Add(new Model(mesh, renderer.Material, matrix)
        {
            Depth = view.DepthOf(bounds.Centre) + (renderer.Material.Transparent ? 0 : bounds.Radius),
            Outline = outlined ? lineWidth * MathF.Min(1, detail / SmallestFine) : 0,
            Hull = isSharp ? renderer.CloseHull : null,
            ShapeWeights = skinned?.ShapeWeights ?? default,
            Skeleton = skeleton,
        });
    }

    /// <summary>The detail of a figure's parts this time, the same for all of them.</summary>
    private Detail HeldBy(Skeleton figure, Stage? stage, float detail)
    {
        var known = _details.TryGetValue(figure, out var held);
        if (known && held.Listing == _listing)
            return held.Detail;

        var chosen = Detail.Of(detail, Steps, SmallestOutlined, known ? held.Detail : null);
        _details[figure] = (chosen, stage, _listing);
        return chosen;
    }

    // A figure that went out of sight, or out of the world, picks its detail afresh when it comes back.
    private void Forget(Stage? stage)
    {
        foreach (var (figure, (_, on, listing)) in _details)
        {
            if (!figure.IsRunning || (on == stage && listing != _listing))
                _details.Remove(figure);
        }
    }

    private void AddInstances()
    {
        foreach (var source in World.Running<IInstanceSource>())
        {
            if (source is { InstanceCount: > 0, Mesh: { } mesh, Material: { } material })
                Add(new Model(mesh, material, Matrix4x4.Identity) { Instances = source });
        }
    }

    private void Add(in Model model) => (model.Material.Transparent ? Transparent : Solid).Add(model);

    // A new scene brings dozens of meshes at once, and all the cores can share them. A character that the camera
    // flies to or from may want any of its details, each of which would be a hitch on the frame that first wants it.
    private void SculptTogether()
    {
        foreach (var renderer in World.Running<MeshRenderer>())
        {
            if (renderer is not SkinnedMeshRenderer { Skeleton: { } skeleton })
            {
                if (!renderer.Mesh.IsSculpted)
                    _unsculpted.Add(renderer.Mesh);
                continue;
            }

            AddUnsculpted(renderer, _unsculpted);
            if (_wardrobes.TryAdd(skeleton, null))
                SculptAhead(skeleton);
        }

        if (_unsculpted.Count > 1)
            Parallel.ForEach(_unsculpted.Distinct().ToArray(), Sculpt);
        _unsculpted.Clear();
    }

    private static void Sculpt(Mesh mesh) => _ = mesh.Data;

    private static void AddUnsculpted(MeshRenderer renderer, List<Mesh> unsculpted)
    {
        foreach (var mesh in (Span<Mesh?>)[renderer.Mesh, renderer.CloseMesh, renderer.CloseHull, renderer.CoarseMesh])
        {
            if (mesh is { IsSculpted: false })
                unsculpted.Add(mesh);
        }
    }

    /// <summary>Sculpts what a character may yet put on, one mesh after another, on a single other thread.</summary>
    private void SculptAhead(Skeleton skeleton)
    {
        var later = new List<Mesh>();
        foreach (var renderer in skeleton.Object.FindAllBelow<MeshRenderer>(includeInactive: true))
            AddUnsculpted(renderer, later);
        if (later.Count == 0)
            return;

        _sculpting = _sculpting.ContinueWith(previous => later.ForEach(Sculpt), TaskScheduler.Default);
    }
}
