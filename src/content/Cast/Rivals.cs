using static SecondHelping.Content.Dyes;
using static SecondHelping.Content.Garments;

namespace SecondHelping.Content;

/// <summary>The looks of the battle enemies, in the order in which they are met.</summary>
internal static class Rivals
{
    public static readonly Rival[] All =
    [
        new(0xFFD9BD, new(Forest, Ginger) { Frown = -0.6f }, Disguises.Rookie, Vest, Shorts),
        new(0xF3C4A2, new(Denim, Steel) { HasLashes = true, Lips = Crimson }, Disguises.Granny, Hoodie, Kilt),
        new(0xE5A371, new(Denim, Leather) { Frown = 0.4f, NoseSize = 1.15f }, Disguises.Cowboy, BeachShirt, Jeans),
        new(0xF6D3C4, new(Cocoa, Charcoal) { Frown = 0.9f }, Disguises.Rocker, Mohawk, Vest, Joggers),
        new(0xC98552, new(Chestnut, Cocoa) { Frown = 1, BrowThickness = 0.023f }, Disguises.Pirate, Tee, Breeches),
        new(0xFFC7A8, new(Denim, Ginger) { Frown = 0.8f, NoseSize = 1.3f }, Disguises.Viking, Puffer, Kilt),
        new(0x96603D, new(Cocoa, Cocoa) { NoseSize = 1.1f }, Disguises.DiscoKing, Afro, BeachShirt, Flares),
        new(0x8FE06A, new(Plum, Forest) { Frown = 0.9f, NoseSize = 0.5f }, Disguises.Alien, Regalia, Flares),
    ];
}

/// <summary>An enemy's own body and headgear, and what it wears from the store.</summary>
internal sealed class Rival(uint skin, Face face, Func<Shape> disguise, params Garment[] outfit)
{
    public Color Skin { get; } = Color.Hex(skin);

    public Figure Body { get; } = Bodies.With(face);

    public Figure Disguise { get; } = Figure.Worn("Disguise", physique => disguise().OnHead(physique));

    public IReadOnlyList<Garment> Outfit => outfit;
}
