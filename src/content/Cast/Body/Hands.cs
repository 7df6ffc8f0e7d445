namespace SecondHelping.Content;

/// <summary>A cartoon hand with three fingers and a thumb. It hangs from the wrist with its palm to the front.</summary>
internal static class Hands
{
    public const float PalmLength = 0.095f;

    public static Shape Right(Physique physique)
    {
        var plump = physique.Between(1, 1.25f);
        var palm = Shapes.Ellipsoid(0.072f, 0.078f, 0.052f, 10).Moved(0, -0.048f, 0);
        var thumb = Shapes.Limb(new(0.04f, -0.04f, 0.012f), new(0.086f, -0.082f, 0.042f), 0.03f, 0.026f, 6);
        var fingers = Shapes.Repeat(3, i => Shapes.Limb(
            new Vector3(0.04f * (i - 1), -PalmLength + 0.008f, 0),
            new Vector3(0.049f * (i - 1), i == 1 ? -0.165f : -0.155f, 0.012f),
            0.029f,
            0.026f,
            6));
        return ((palm + thumb).Bound(Bones.Palm) + fingers.Bound(Bones.Fingers))
            .Scaled(plump, 1, plump)
            .Moved(Bones.Arm.At(1));
    }
}
