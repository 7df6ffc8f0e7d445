using static SecondHelping.Engine.Shapes;

namespace SecondHelping.Content;

/// <summary>The head, neck and arms, which every outfit leaves bare. A garment brings any other skin with it.</summary>
internal sealed class Body(Face face)
{
    public Figure Flesh { get; } = Figure.Living("Body", physique =>
    {
        var body = new Anatomy(physique);
        return Join(
            body.Bust(0.8f, 1),
            (body.Arm.Band(0, 1) + Hands.Right(physique)).OnBothSides(),
            face.Sculpt(physique));
    });

    public Figure Alarm { get; } = Figure.OnHead("Alarm", () => Grimaces.Alarm(face));

    public Figure Daze { get; } = Figure.OnHead("Daze", () => Grimaces.Daze(face));

    public IEnumerable<Figure> Figures => [Flesh, Alarm, Daze];
}
