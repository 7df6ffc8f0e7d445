namespace SecondHelping.Content;

/// <summary>Something to wear: its meshes, its icon and the name that it is saved under.</summary>
public sealed class Garment
{
    private static readonly Mesh Dummy = new("Dummy", () => Face.Player.Sculpt(default).ToMeshData());

    private Garment(string id, StoreCategoryType category, Func<Physique, Shape> recipe, Func<Mesh, Portrait> portrait)
    {
        (Id, Category, Figure) = (id, category, Figure.Worn(id, recipe));
        Icon = Sprite.FromModel(id, portrait(Figure.Fine));
    }

    public string Id { get; }

    public StoreCategoryType Category { get; }

    public Figure Figure { get; }

    public Sprite Icon { get; }

    internal static Garment Hairstyle(string id, Func<Shape> recipe) => new(
        id, StoreCategoryType.Hairstyle, physique => recipe().OnHead(physique), mesh => Bust(Cast.SkinColors[0], mesh));

    internal static Garment Top(string id, Func<Anatomy, Shape> recipe) => Clothes(id, StoreCategoryType.Top, recipe);

    internal static Garment Bottom(string id, Func<Anatomy, Shape> recipe) =>
        Clothes(id, StoreCategoryType.Bottom, recipe);

    /// <summary>The player's head in a skin colour and a hairstyle.</summary>
    internal static Portrait Bust(Color skin, Mesh hair) => new(Dummy, hair) { Tint = skin, Pitch = 6, Yaw = -16 };

    private static Garment Clothes(string id, StoreCategoryType category, Func<Anatomy, Shape> recipe) => new(
        id,
        category,
        physique => recipe(new Anatomy(physique)),
        mesh => new Portrait(mesh) { Tint = Cast.SkinColors[0], Pitch = 4, Yaw = -14, ShapeWeights = new(0.2f, 0.2f, 0, 0) });
}
