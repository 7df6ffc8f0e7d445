namespace SecondHelping.Content;

/// <summary>Something to wear: its meshes, its icon and the name that it is saved under.</summary>
public sealed class Garment
{
    private static readonly Mesh Dummy = Still("Dummy", () => Face.Player.Sculpt(default));

    private readonly Func<Physique, Shape> _recipe;

    private Garment(string id, StoreCategoryType category, Func<Physique, Shape> recipe, Sprite icon) =>
        (Id, Category, _recipe, Figure, Icon) = (id, category, recipe, Figure.Worn(id, recipe), icon);

    public string Id { get; }

    public StoreCategoryType Category { get; }

    public Figure Figure { get; }

    /// <summary>A locked item shows only the outline of this, so each is posed for an outline of its own.</summary>
    public Sprite Icon { get; }

    /// <param name="yaw">How many degrees the head is turned in the icon.</param>
    internal static Garment Hairstyle(string id, Func<Shape> recipe, float yaw)
    {
        var icon = IconOf(id, yaw, Dummy, Still(id, () => recipe().OnHead(default)));
        return new(id, StoreCategoryType.Hairstyle, physique => recipe().OnHead(physique), icon);
    }

    internal static Garment Top(string id, Func<Anatomy, Shape> recipe) =>
        Clothing(id, StoreCategoryType.Top, recipe, Bones.Arm, Rotations.Euler(0, -32, 26));

    internal static Garment Bottom(string id, Func<Anatomy, Shape> recipe) =>
        Clothing(id, StoreCategoryType.Bottom, recipe, Bones.Leg, Rotations.Euler(-7, 35, 10));

    /// <summary>The same store item as a rival wears it, with some of its dyes exchanged for others.</summary>
    internal Garment In(params (Color From, Color To)[] dyes)
    {
        var exchanges = dyes.ToDictionary();
        return Altered(physique =>
            _recipe(physique).Painted(point => exchanges.GetValueOrDefault(point.Color, point.Color)));
    }

    /// <summary>The same store item as a rival wears it, in a cut of its own.</summary>
    internal Garment CutAs(Func<Anatomy, Shape> recipe) => Altered(physique => recipe(new Anatomy(physique)));

    private static Garment Clothing(
        string id, StoreCategoryType category, Func<Anatomy, Shape> recipe, LimbFrame limb, Quaternion splay)
    {
        // Without the skin, which is all that takes a tint.
        var spread = Still(id, () =>
            recipe(new Anatomy(default)).KeptWhere(point => 0.5f - point.Color.A).Splayed(limb, splay));
        return new(id, category, physique => recipe(new Anatomy(physique)), IconOf(id, yaw: 0, spread));
    }

    private static Sprite IconOf(string id, float yaw, params Mesh[] meshes) =>
        Sprite.FromModel(id, new Portrait(meshes) { Tint = Cast.SkinColors[0], Gloss = 0, Pitch = 4, Yaw = yaw });

    private static Mesh Still(string id, Func<Shape> shape) => new(id, () => shape().ToMeshData(Figure.CloseDetail));

    private Garment Altered(Func<Physique, Shape> recipe) => new(Id, Category, recipe, Icon);
}
