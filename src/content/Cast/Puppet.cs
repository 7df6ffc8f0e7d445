namespace SecondHelping.Content;

/// <summary>One character's skeleton, body and animator, to which clothes are added.</summary>
internal sealed class Puppet
{
    private readonly Skeleton _skeleton = new Skeleton(Bones.All).Named("Skeleton");
    private readonly Material _cloth = Cast.Material(Color.White);
    private readonly List<SkinnedMeshRenderer> _renderers = [];

    public Puppet(Figure body, Color skin, AnimatorController controller)
    {
        Body = Add(body.On(_skeleton, Cast.Material(skin)));
        Animator = new Animator(controller).Driving("Blink", Blink).Driving("Shout", Shout);
        Rig = new Rig(_skeleton, Animator, Fatness);
    }

    /// <summary>It sits on the puppet's root.</summary>
    public Animator Animator { get; }

    public SkinnedMeshRenderer Body { get; }

    public Rig Rig { get; }

    public SceneObject Head => _skeleton.Joints[Bones.Head];

    public SkinnedMeshRenderer Wear(Figure figure) => Add(figure.On(_skeleton, _cloth));

    /// <summary>Adds something that is a part of the body: it takes the skin's colour, and swells with it.</summary>
    public void Grow(Figure figure)
    {
        var part = Add(figure.On(_skeleton, Body.Material));
        Animator.Posed.Add(Animator, () =>
            part.SetBlendShapeWeight(Physique.FatShape, Body.GetBlendShapeWeight(Physique.FatShape)));
    }

    private SkinnedMeshRenderer Add(SkinnedMeshRenderer renderer)
    {
        _renderers.Add(renderer);
        _skeleton.Holding(renderer);
        return renderer;
    }

    // A beaten fighter melts inside clothes that keep their size, and the limbs must stay in the sleeves.
    private float Fatness()
    {
        var fat = 0f;
        foreach (var renderer in _renderers)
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
