namespace SecondHelping.Content;

/// <summary>Something to wear: its meshes, its icon and the name that it is saved under.</summary>
public sealed class Garment
{
    private static readonly Mesh Dummy = new("Dummy", () => Face.Player.Sculpt(default).ToMeshData());

    private readonly Func<Physique, Shape> _recipe;

    private Garment(string id, StoreCategoryType category, Func<Physique, Shape> recipe)
    {
        (Id, Category, _recipe, Figure) = (id, category, recipe, Figure.Worn(id, recipe));
        Icon = Sprite.FromModel(id, category == StoreCategoryType.Hairstyle
            ? Bust(Cast.SkinColors[0], Figure.Fine)
            : new Portrait(Figure.Fine) { Gloss = 0, Pitch = 4, Yaw = -14, ShapeWeights = new(0.2f, 0.2f, 0, 0) });
    }

    public string Id { get; }

    public StoreCategoryType Category { get; }

    public Figure Figure { get; }

    public Sprite Icon { get; }

    internal static Garment Hairstyle(string id, Func<Shape> recipe) =>
        new(id, StoreCategoryType.Hairstyle, physique => recipe().OnHead(physique));

    internal static Garment Top(string id, Func<Anatomy, Shape> recipe) =>
        new(id, StoreCategoryType.Top, physique => recipe(new Anatomy(physique)));

    internal static Garment Bottom(string id, Func<Anatomy, Shape> recipe) =>
        new(id, StoreCategoryType.Bottom, physique => recipe(new Anatomy(physique)));

    /// <summary>The player's head in a skin colour and a hairstyle.</summary>
    internal static Portrait Bust(Color skin, Mesh hair) =>
        new(Dummy, hair) { Tint = skin, Gloss = 0, Pitch = 6, Yaw = -26 };

    /// <summary>The same store item as a rival wears it, with some of its dyes exchanged for others.</summary>
    internal Garment In(params (Color From, Color To)[] dyes)
    {
        var exchanges = dyes.ToDictionary();
        return new Garment(Id, Category, physique =>
            _recipe(physique).Painted(point => exchanges.GetValueOrDefault(point.Color, point.Color)));
    }

    /// <summary>The same store item as a rival wears it, in a cut of its own.</summary>
    internal Garment CutAs(Func<Anatomy, Shape> recipe) => new(Id, Category, physique => recipe(new Anatomy(physique)));
}
