using static SecondHelping.Engine.Shapes;

namespace SecondHelping.Content;

/// <summary>The body under the clothes: a face, limbs, and a plain vest.</summary>
internal static class Bodies
{
    private const float Bust = 0.67f;

    public static Figure With(Face face) => Figure.Living("Body", physique =>
    {
        var body = new Anatomy(physique);

        // Every outfit covers the vest, so it is rough, and sunk to where it can never show through one.
        var vest = body.Trunk.Lifted(v => -0.02f * (1 - Maths.SmoothStep(0.5f, Bust, v))).RoughBand(0, Bust);
        var limbs = Join(body.Arm.Band(0, 1), Hands.Right(physique), body.Leg.Band(0, 0.67f));
        return Join(vest.Painted(Dyes.Cream), body.Trunk.Band(Bust, 1), limbs.OnBothSides(), face.Sculpt(physique));
    });
}
