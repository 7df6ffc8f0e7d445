using SecondHelping.Content;

namespace SecondHelping.Playtest;

/// <summary>A character who sits for a contact sheet, handled as the game's modules would handle it.</summary>
internal sealed class Sitter(PlayerSkinConfig config) : IDisposable
{
    public const int Burger = 11;

    /// <summary>The part of the screen that holds the whole figure, as <see cref="Studio"/> frames it.</summary>
    public static readonly Rect Crop = new(0.1f, 0.24f, 0.8f, 0.52f);

    public SkinObject Skin { get; } = config.prefab.Instantiate();

    public Animator Animator => Skin.animator;

    public static Camera Studio()
    {
        var camera = new Camera { FieldOfView = 30 }.Moved(0, 2.1f, 8).Turned(8, 180);
        new Atmosphere().Holding(camera).Object.Spawn();
        return camera;
    }

    public Sitter Wearing(params IEnumerable<string> ids)
    {
        foreach (var item in Skin.playerStoreItems)
            item.renderer.Object.Active = ids.Contains(item.abstractStoreItemConfig.id);
        return this;
    }

    public Sitter InFirstOutfit() => Wearing(Garments.Quiff.Id, Garments.Tee.Id, Garments.Jeans.Id);

    public Sitter Fattened(float weight)
    {
        foreach (var renderer in Skin.Object.FindAllBelow<SkinnedMeshRenderer>())
        {
            renderer.SetBlendShapeWeight(Physique.FatShape, weight);
            renderer.SetBlendShapeWeight(Physique.HipsShape, weight);
        }

        return this;
    }

    /// <summary>Shows the meshes that are meant for the distance.</summary>
    public Sitter Coarsened()
    {
        foreach (var renderer in Skin.Object.FindAllBelow<SkinnedMeshRenderer>())
            renderer.Mesh = renderer.CoarseMesh!;
        return this;
    }

    public Sitter Holding(int hands, int food = Burger)
    {
        for (var hand = 0; hand < hands; hand++)
        {
            Animator.SetLayerWeight(hand + 1, 1);
            Cast.Serving(Foods.Ladder[food]).Spawn(Skin.itemsHolders[hand]);
        }

        return this;
    }

    /// <summary>Starts a bite of one second, with the game's timing of the mouth and the food.</summary>
    public void Bite()
    {
        Animator.SetFloat("BendingSpeed", Cast.BiteDuration);
        Animator.SetTrigger("Bend");
        Animator.SetBool("HeadEat", true);
        Skin.StartRoutine(Chew());
    }

    public void Dispose()
    {
        Skin.Object.Active = false;
        Skin.Object.Destroy();
    }

    private IEnumerator<Wait> Chew()
    {
        var mouth = Curve.Smooth((0, 0), (0.2f, 100), (0.5f, 0));
        var size = Curve.Linear((0, 1), (0.1f, 0.75f), (0.2f, 0), (0.55f, 0), (0.72f, 1));
        for (var time = 0f; time < 1; time += Clock.Delta)
        {
            Skin.bodySkinnedMeshRenderer.SetBlendShapeWeight(Physique.MouthShape, mouth.Evaluate(time));
            Skin.bodySkinnedMeshRenderer.SetBlendShapeWeight(Physique.BlinkShape, mouth.Evaluate(time));
            foreach (var food in Skin.itemsHolders.SelectMany(holder => holder.Children))
                food.Scaled(size.Evaluate(time));
            yield return Wait.Frame;
        }
    }
}
