using static SecondHelping.Engine.Shapes;

namespace SecondHelping.Content;

/// <summary>A hand with three fingers and a thumb, hanging from the wrist with its palm to the front.</summary>
internal static class Hands
{
    public const float PalmLength = 0.095f;

    public static Shape Right(Physique physique)
    {
        var plump = physique.Between(1, 1.22f);
        var palm = Ellipsoid(0.076f, 0.088f, 0.06f, 10).Moved(0, -0.04f, 0);
        var finger = Lathe(7, (0.03f, -0.03f), (0.031f, 0.058f), (0.022f, 0.08f), (0, 0.09f));
        var thumb = finger.Pointing(new(0.75f, -0.55f, 0.4f)).Moved(0.04f, -0.04f, 0.01f);
        var fingers = Repeat(3, i =>
            finger.Pointing(new(0.17f * (i - 1), -1, 0.15f)).Moved(0.038f * (i - 1), i == 1 ? -0.1f : -0.09f, 0));
        return ((palm + thumb).Bound(Bones.Palm) + fingers.Bound(Bones.Fingers))
            .Scaled(plump, 1, plump)
            .Moved(Bones.Arm.At(1));
    }
}
