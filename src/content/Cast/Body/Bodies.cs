namespace SecondHelping.Content;

/// <summary>The body under the clothes: a face, limbs, and a plain vest and shorts that a tint leaves alone.</summary>
internal static class Bodies
{
    public static Figure With(Face face) => Figure.Living("Body", physique =>
    {
        var body = new Anatomy(physique);

        // What every outfit covers is sunk a little, so that it can never show through one.
        var trunk = body.Trunk.Lifted(v => -0.012f * (1 - Maths.SmoothStep(0.5f, 0.67f, v)));
        var limbs = Shapes.Join(body.Arm.Band(0, 1), Hands.Right(physique), body.Leg.Band(0, Limb.RootV));
        return Shapes.Join(
            trunk.Bands(0, (8 / 12f, Dyes.Cream), (1, Color.White)), limbs.OnBothSides(), face.Sculpt(physique));
    });
}
