/*
 * Lists eight enemies, each made of a skin colour, a face, a disguise and store garments. The
 * order of the list is the order of the battles, so an insertion shifts those behind it. A Rival
 * turns its arguments into a colour, a body and a figure once, when the list is first used, and
 * Figures gathers the meshes of all its parts.
 */
using static SecondHelping.Content.Dyes;
using static SecondHelping.Content.Garments;

namespace SecondHelping.Content;

/// <summary>The looks of the battle enemies, in the order in which they are met.</summary>
internal static class Rivals
{
    /// <summary>
    /// In takes pairs of a dye used by the store's cut and the dye to put in its place: the kilt's
    /// Crimson turns Violet for the second rival, and dyes not named stay. Mohawk and Afro go to
    /// rivals whose disguises bring no hair.
    /// </summary>
    public static readonly Rival[] All =
    [
        new(0xFFD3B3, new(Forest, Ginger) { Frown = -0.6f, NoseSize = 1.1f }, Disguises.Rookie,
            Vest.In((Gold, Denim), (Plum, White)), Shorts),
        new(0xF3C4A2, new(Denim, Steel) { HasLashes = true, Lips = Crimson }, Disguises.Granny,
            Hoodie.In((Green, Pink), (Forest, Cream)), Kilt.In((Crimson, Violet), (Forest, Plum), (Gold, Cream))),
        new(0xE5A371, new(Denim, Leather) { Frown = 0.4f, NoseSize = 1.15f }, Disguises.Cowboy,
            Tee.CutAs(Tops.Waistcoat), Jeans.In((Gold, Leather), (White, Cocoa))),
        new(0xF6CDB8, new(Cocoa, Charcoal) { Frown = 0.9f, Lips = Plum }, Disguises.Rocker,
            Mohawk, Vest.In((Gold, Charcoal), (Plum, Pink)), Joggers.In((Charcoal, Crimson), (Green, Silver))),
        new(0xC98552, new(Chestnut, Cocoa) { Frown = 1, BrowThickness = 0.023f }, Disguises.Pirate,
            Tee.CutAs(Tops.Stripes), Breeches.In((Gold, Charcoal), (Plum, Chestnut))),
        new(0xFFC7A8, new(Denim, Ginger) { Frown = 0.8f, NoseSize = 1.25f }, Disguises.Viking,
            Regalia.In((Plum, Forest), (White, Sand), (Gold, Steel), (Crimson, Chestnut)),
            Kilt.In((Crimson, Leather), (Forest, Chestnut), (Gold, Sand))),
        new(0xA66B45, new(Cocoa, Cocoa) { NoseSize = 1.1f }, Disguises.DiscoKing,
            Afro, BeachShirt.In((Teal, Pink), (Pink, Orange), (Cream, Gold)), Flares.In((Violet, White))),
        new(0x8FE06A, new(Plum, Forest) { Frown = 0.9f, NoseSize = 0.5f }, Disguises.Alien,
            Puffer.In((Orange, Silver), (White, Teal), (Navy, Plum)),
            Joggers.In((Charcoal, Steel), (Green, Plum), (Pink, Teal))),
    ];
}

/// <summary>An enemy's own body and headgear, and what it wears from the store.</summary>
internal sealed class Rival(uint skin, Face face, Func<Shape> disguise, params Garment[] outfit)
{
    public Color Skin { get; } = Color.Hex(skin);

    public Body Body { get; } = new(face);

    /// <summary>
    /// The disguise is modelled about the origin, and OnHead carries it to the head.
    /// </summary>
    public Figure Disguise { get; } = Figure.OnHead("Disguise", disguise);

    public IReadOnlyList<Garment> Outfit => outfit;

    /// <summary>
    /// Built anew at each reading, unlike the figures in it.
    /// </summary>
    public IEnumerable<Figure> Figures => [.. Body.Figures, Disguise, .. outfit.Select(garment => garment.Figure)];
}
