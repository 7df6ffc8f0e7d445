using static SecondHelping.Engine.Shapes;

namespace SecondHelping.Content;

/// <summary>The body under the clothes: a face, limbs, and a plain vest.</summary>
internal static class Bodies
{
    private const float Bust = 0.67f;

    public static Figure With(Face face) => Figure.Living("Body", physique =>
    {
        var body = new Anatomy(physique);

        // The trunk is sunk to where it can never show through an outfit, and is rough where all of them cover it.
        var trunk = body.Trunk.Lifted(v => float.Lerp(-0.02f, -0.009f, Maths.SmoothStep(0.5f, Bust, v)));
        return Join(
            trunk.RoughBand(0, Bust).Painted(Dyes.Cream),
            trunk.Band(Bust, 1),
            Join(body.Arm.Band(0, 1), Hands.Right(physique), body.Leg.Band(0, 0.67f)).OnBothSides(),
            face.Sculpt(physique));
    });
}
