using static SecondHelping.Engine.Shapes;

namespace SecondHelping.Content;

/// <summary>Right shoes, which come with the bottoms.</summary>
internal static class Shoes
{
    private const float Tread = 0.013f;

    public static Shape Trainer(Anatomy body, Color upper) => Shoe(body, upper, Dyes.White, 0.046f)
        + Placed(body, Repeat(2, i => Lace().Moved(0, 0.146f - 0.02f * i, 0.098f + 0.036f * i)).Trimming());

    public static Shape Shoe(Anatomy body, Color upper, Color sole, float soleHeight = 0.034f)
    {
        var top = Vase(10, (0.97f, soleHeight), (0.95f, 0.085f), (0.76f, 0.128f), (0.42f, 0.155f), (0, 0.16f));
        var bottom = Lathe(10, (1.04f, Tread), (1.04f, soleHeight - 0.008f), (0.97f, soleHeight));

        // The ground hides the outline under a shoe, so a dark tread stands in for it.
        var tread = Lathe(10, (0, 0), (1.05f, 0), (1.04f, Tread)).Painted(Dyes.Charcoal);

        // The toe is broad and low; the heel rises to the ankle.
        var shoe = (top.Painted(upper) + bottom.Painted(sole) + tread).Warped(point => new Vector3(
            point.X * (0.09f + 0.012f * point.Z),
            point.Y * (1 - 0.08f * point.Z),
            0.06f + point.Z * 0.15f - point.Y * 0.2f));
        return Placed(body, shoe);
    }

    private static Shape Lace() => Ellipsoid(0.042f, 0.011f, 0.013f, 5).Painted(Dyes.White);

    private static Shape Placed(Anatomy body, Shape shoe) => shoe
        .Scaled(body.Physique.Between(1, 1.3f), 1, body.Physique.Between(1, 1.15f))
        .Moved(Bones.Leg.Root.X, 0, 0)
        .Bound(Bones.Sole);
}
