namespace SecondHelping.Content;

/// <summary>One character's skeleton, body and animator, to which clothes are added.</summary>
internal sealed class Puppet : Component
{
    // A scale of zero would leave the points without normals.
    private const float Vanished = 0.01f;

    private readonly Skeleton _skeleton = new Skeleton(Bones.All).Named("Skeleton");
    private readonly List<(Figure Figure, SkinnedMeshRenderer Renderer)> _parts = [];
    private readonly List<SkinnedMeshRenderer> _growths = [];
    private readonly List<SceneObject> _grimaces = [];

    public Puppet(Figure body, Color skin, AnimatorController controller)
    {
        Body = Add(body, Cast.Material(skin));
        Animator = new Animator(controller).Driving("Blink", Blink).Driving("Shout", Shout).With(this);
        Animator.Posed.Add(this, FollowBody);
        Rig = new Rig(_skeleton, Animator, Fatness);
    }

    /// <summary>It sits on the puppet's root.</summary>
    public Animator Animator { get; }

    public SkinnedMeshRenderer Body { get; }

    public Rig Rig { get; }

    public SceneObject Head => _skeleton.Joints[Bones.Head];

    /// <summary>Adds something whose weights are set from outside. Any skin on it takes the body's colour.</summary>
    public SkinnedMeshRenderer Wear(Figure figure) => Add(figure, Body.Material);

    /// <summary>Adds something that is a part of the body, and so swells and melts with it.</summary>
    public SkinnedMeshRenderer Grow(Figure figure)
    {
        var part = Wear(figure);
        _growths.Add(part);
        return part;
    }

    /// <summary>Adds features that replace the body's own while the clips hold this value above one half.</summary>
    public void Grimace(string value, Figure features)
    {
        var grimace = Grow(features).Inactive().Object;
        _grimaces.Add(grimace);
        Animator.Driving(value, strength =>
        {
            grimace.Active = strength > 0.5f;
            _skeleton.Joints[Bones.Features].Scaled(_grimaces.Exists(other => other.Active) ? Vanished : 1);
        });
    }

    protected override void OnCreate()
    {
        if (Object.FindAbove<CloseUp>() is null)
            return;

        foreach (var (figure, renderer) in _parts)
            (renderer.CloseMesh, renderer.CloseHull) = (figure.Close, figure.Hull);
    }

    private SkinnedMeshRenderer Add(Figure figure, Material material)
    {
        var renderer = figure.On(_skeleton, material);
        _parts.Add((figure, renderer));
        _skeleton.Holding(renderer);
        return renderer;
    }

    private void FollowBody()
    {
        foreach (var (_, renderer) in _parts)
            renderer.Material = Body.Material;
        foreach (var growth in _growths)
            growth.SetBlendShapeWeight(Physique.FatShape, Body.GetBlendShapeWeight(Physique.FatShape));
    }

    // A beaten fighter melts inside clothes that keep their size, and the limbs must stay in the sleeves.
    private float Fatness()
    {
        var fat = 0f;
        foreach (var (_, renderer) in _parts)
        {
            if (renderer.Object.Active)
                fat = MathF.Max(fat, renderer.ShapeWeights[Physique.FatShape]);
        }

        return fat;
    }

    // A bite shuts the eyes as far as it opens the mouth; a blink must not open them again.
    private void Blink(float shut) => Body.SetBlendShapeWeight(
        Physique.BlinkShape,
        MathF.Max(shut, Body.ShapeWeights[Physique.MouthShape]) * SkinnedMeshRenderer.FullWeight);

    private void Shout(float open) =>
        Body.SetBlendShapeWeight(Physique.MouthShape, open * SkinnedMeshRenderer.FullWeight);
}
