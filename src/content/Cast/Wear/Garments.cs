/*
 * Builds the store's wardrobe as static fields, by passing a recipe from Hairstyles, Tops or
 * Bottoms to the Garment factory of its kind. Each recipe goes in as a method and not as a
 * finished shape, so that one garment can be cut anew for each physique. The id names the item in
 * saves as well as its icon, so changing one cuts the link to what players already own.
 */
namespace SecondHelping.Content;

/// <summary>All that the store offers to wear: of each kind the default first, and a rank's prize last.</summary>
public static class Garments
{
    public static readonly Garment Quiff = Garment.Hairstyle("hair_quiff", Hairstyles.Quiff, yaw: -18);
    public static readonly Garment Afro = Garment.Hairstyle("hair_afro", Hairstyles.Afro, yaw: -8);
    public static readonly Garment Ponytail = Garment.Hairstyle("hair_ponytail", Hairstyles.Ponytail, yaw: -26);
    /// <summary>
    /// The spikes stand in one line from front to back, so the head turns much farther than for the
    /// others, or they would hide one another.
    /// </summary>
    public static readonly Garment Mohawk = Garment.Hairstyle("hair_mohawk", Hairstyles.Mohawk, yaw: -56);
    public static readonly Garment Bob = Garment.Hairstyle("hair_bob", Hairstyles.Bob, yaw: -8);
    public static readonly Garment Crown = Garment.Hairstyle("hair_crown", Hairstyles.Crown, yaw: 0);

    public static readonly Garment Tee = Garment.Top("top_tee", Tops.Tee);
    public static readonly Garment Vest = Garment.Top("top_vest", Tops.Vest);
    public static readonly Garment Hoodie = Garment.Top("top_hoodie", Tops.Hoodie);
    public static readonly Garment BeachShirt = Garment.Top("top_beach_shirt", Tops.BeachShirt);
    public static readonly Garment Puffer = Garment.Top("top_puffer", Tops.Puffer);
    public static readonly Garment Regalia = Garment.Top("top_regalia", Tops.Regalia);

    public static readonly Garment Jeans = Garment.Bottom("bottom_jeans", Bottoms.Jeans);
    public static readonly Garment Shorts = Garment.Bottom("bottom_shorts", Bottoms.Shorts);
    public static readonly Garment Kilt = Garment.Bottom("bottom_kilt", Bottoms.Kilt);
    public static readonly Garment Joggers = Garment.Bottom("bottom_joggers", Bottoms.Joggers);
    public static readonly Garment Flares = Garment.Bottom("bottom_flares", Bottoms.Flares);
    public static readonly Garment Breeches = Garment.Bottom("bottom_breeches", Bottoms.Breeches);

    /// <summary>
    /// Static members are set in the order they are written, so this list must stay below the
    /// garments; above them it would hold nulls.
    /// </summary>
    public static IReadOnlyList<Garment> All { get; } =
    [
        Quiff, Afro, Ponytail, Mohawk, Bob, Crown,
        Tee, Vest, Hoodie, BeachShirt, Puffer, Regalia,
        Jeans, Shorts, Kilt, Joggers, Flares, Breeches,
    ];
}
