/*
 * Cuts legwear out of the wearer's own surface, so that it fits any Anatomy. A method lifts the
 * leg off the skin, colours it in bands, and joins it to a Pelvis and shoes. Heights on the leg
 * rise from the foot, and a band is given by its upper end, starting where the last one stopped.
 * Legs takes parts for the right leg and mirrors them, so whatever spans both legs must stay
 * outside it.
 */
using static SecondHelping.Content.Dyes;
using static SecondHelping.Engine.Shapes;

namespace SecondHelping.Content;

/// <summary>Trousers and skirts, each with its shoes.</summary>
internal static class Bottoms
{
    /// <summary>
    /// The gap between skin and cloth. Socks and hose use 0.007 to lie beneath it.
    /// </summary>
    private const float Cloth = 0.012f;
    private const float RightSide = 0.25f;

    public static Shape Jeans(Anatomy body)
    {
        var leg = body.Leg.Lifted(Cloth);
        var pocket = Seat(body).Patch(0.085f, 0.17f, 0.28f, 0.06f, 0.08f).Painted(Navy).Trimming();
        return Join(
            Pelvis(body, Denim),
            pocket.Paired(),
            Legs(leg.Bands(0, (0.86f, Denim)), leg.Roll(0.06f, 0.17f, 0.012f).Painted(Sky), Shoes.Trainer(body, Gold)));
    }

    public static Shape Shorts(Anatomy body)
    {
        // Looser towards the hem: the extra gap is 0 from RootV up and grows by 0.005 for each 0.1
        // below it.
        var leg = body.Leg.Lifted(v => Cloth + 0.05f * MathF.Max(0, LimbFrame.RootV - v));
        var pocket = RoundedBox(0.08f, 0.085f, 0.04f, 0.015f, 1).Scaled(body.Stretch).Painted(Leather);
        // The first band is bare skin. It runs from 0.13 to 0.53, past the sock's top at 0.2 and
        // the hem at 0.4, so no gap shows at either edge.
        return Pelvis(body, Sand) + Legs(
            body.Leg.Band(0.13f, 0.53f),
            leg.Bands(0.4f, (0.86f, Sand)),
            leg.Roll(0.36f, 0.44f, 0.008f).Painted(Cream),
            leg.Pin(pocket, RightSide, 0.53f).Trimming(),
            body.Leg.Lifted(0.007f).Bands(0, (0.1f, White), (0.14f, Red), (0.2f, White)),
            Shoes.Trainer(body, Green));
    }

    public static Shape Kilt(Anatomy body)
    {
        // The skirt goes round both legs, so it is joined beside Legs and not passed to it.
        var skirt = body.Skirt(hem: 0.43f, pleats: 14);
        return Join(
            skirt.Bands(0, (0.14f, Forest), (0.24f, Gold), (0.55f, Crimson), (0.65f, Forest), (1, Crimson)),
            Pelvis(body, Crimson),
            Legs(
                body.Leg.Lifted(Cloth).Bands(0.24f, (0.8f, Crimson)),
                body.Leg.Roll(0.02f, 0.27f, 0.018f).Painted(Cream),
                Shoes.Shoe(body, Chestnut, Cocoa)));
    }

    public static Shape Joggers(Anatomy body)
    {
        // The square root pulls the fullest point down: the sine peaks where the root is a half, a
        // quarter of the way up, at v = 0.3. The gap there is 0.057.
        var leg = body.Leg.Lifted(v => Cloth + 0.045f * float.SinPi(MathF.Sqrt(Maths.InverseLerp(0.1f, 0.9f, v))));
        return Pelvis(body, Charcoal) + Legs(
            leg.Bands(0.1f, (0.86f, Charcoal)).PaintedWhere(point => 0.05f - MathF.Abs(point.Uv.X - 0.3f), Green),
            body.Leg.Roll(0.02f, 0.13f, 0.018f).Painted(Green),
            Shoes.Trainer(body, Pink));
    }

    public static Shape Flares(Anatomy body)
    {
        // Squaring lets the flare start without a crease at 0.45. At the hem, 0.04, it adds 0.5 ×
        // 0.41², about 0.084.
        var leg = body.Leg.Lifted(v => Cloth + 0.5f * MathF.Pow(MathF.Max(0, 0.45f - v), 2));
        var star = Trimmings.Star(0.04f * body.Stretch).Painted(Gold);
        return Pelvis(body, Violet) + Legs(
            leg.Bands(0.04f, (0.12f, Pink), (0.2f, Orange), (0.86f, Violet)),
            leg.Pin(star, 0.5f, 0.36f).Trimming(),
            Shoes.Shoe(body, White, Gold, soleHeight: 0.06f));
    }

    public static Shape Breeches(Anatomy body)
    {
        // Puffs out most midway, near v = 0.6, and returns to the plain gap at 0.36 and 0.85. The
        // roll up to 0.39 covers the lower edge.
        var puff = body.Leg.Lifted(v => Cloth + 0.042f * float.SinPi(Maths.InverseLerp(0.36f, 0.85f, v)));
        var buckle = Ellipsoid(0.036f, 0.03f, 0.02f, 6).Painted(Gold);
        return Pelvis(body, Gold) + Legs(
            puff.Bands(0.36f, (0.86f, Gold)).PaintedWhere(point => float.CosPi(10 * point.Uv.X) - 0.2f, Plum),
            body.Leg.Roll(0.3f, 0.39f, 0.018f).Painted(Plum),
            body.Leg.Lifted(0.007f).Bands(0, (0.3f, White)),
            body.Leg.Lifted(0.03f).Pin(buckle, Form.Front, 0.04f).Trimming(),
            Shoes.Shoe(body, Plum, Gold));
    }

    public static Shape CooksTrousers(Anatomy body) => Join(
        Pelvis(body, Navy),
        body.Skirt(hem: 0.4f, pleats: 10).Lifted(0.004f).Bands(0, (0.1f, Red), (1, White)),
        Legs(body.Leg.Lifted(Cloth).Bands(0, (0.8f, Navy)), Shoes.Shoe(body, Red, White)));

    /// <summary>
    /// Shared by Pelvis and the pockets of the jeans, so that the pockets lie on the same surface
    /// as the cloth.
    /// </summary>
    private static Form Seat(Anatomy body) => body.Trunk.Lifted(Cloth);

    // Lit as if it were more upright, or its shadow would part it from the legs like a pair of briefs.
    private static Shape Pelvis(Anatomy body, Color color) => Seat(body)
        .Bands(0, (Anatomy.Waist + 0.03f, color))
        .Changed(point => point with
        {
            Normal = Vector3.Normalize(point.Normal * new Vector3(1, body.Physique.Between(0.2f, 0.55f), 1)),
        });

    private static Shape Legs(params Shape[] right) => Join(right).OnBothSides();
}
