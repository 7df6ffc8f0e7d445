using static SecondHelping.Engine.Shapes;

namespace SecondHelping.Content;

/// <summary>
/// The spectators, in a few mingled groups that each hop to a beat of their own. Each group is cut into sectors of
/// the stands, so that those the camera does not look at are left out.
/// </summary>
internal static class Crowd
{
    public const int Groups = 3;

    public const int Sectors = 6;

    private const int SeatsInRow = 17;

    private static readonly Color[] Skins = Paints.Colors(0xFFD2B0, 0xF0B184, 0xC98552, 0x8F5A38);
    private static readonly Color[] Hair = Paints.Colors(0x3A2A4A, 0x7A4526, 0xF2C14E, 0xD9662B, 0xDAD7EA);

    public static Shape Group(int group, int sector)
    {
        // Every fan of the group is sculpted, whichever sector it sits in, so that each throws the same dice.
        var dice = new Dice(group);
        return Join(
            from row in Enumerable.Range(0, Arena.Tiers)
            from seat in Enumerable.Range(0, SeatsInRow)
            where (seat + 2 * row) % Groups == @group
            let tier = Arena.Tier(row)
            let fan = Fan(dice, gloom: 0.56f + 0.055f * row)
            let lift = dice.Range(-0.08f, 0.06f)
            let turn = (seat - SeatsInRow / 2 + row % 2 / 2f) * 45 / tier.Distance
            where SectorOf(turn) == sector
            select fan.Moved(0, tier.Height + lift, -tier.Distance).Turned(yaw: 12 + turn));
    }

    // The seats are turned by up to about 55 degrees either way, which the sectors share evenly.
    private static int SectorOf(float turn) =>
        Math.Clamp((int)MathF.Floor((turn + 56) / 112 * Sectors), 0, Sectors - 1);

    private static Shape Fan(Dice dice, float gloom)
    {
        var (skin, shirt) = (dice.Pick(Skins), dice.Pick(Paints.Bright));
        var hand = new Vector3(0.34f, dice.Range(0.95f, 1.12f), 0.08f);
        var arm = Limb(new(0.2f, 0.62f, 0), hand, 0.055f, 0.065f, sides: 4).Painted(skin);
        var face = Panel(0.04f, 0.06f).Moved(0.07f, 0.95f, 0.2f).Paired()
            + Flat(new(-0.06f, 0.88f), new(0.06f, 0.88f), new(0.035f, 0.82f), new(-0.035f, 0.82f)).Moved(0, 0, 0.2f);
        return Join(
                Lathe(6, (0.27f, 0.1f), (0.27f, 0.58f), (0.1f, 0.76f)).Painted(shirt),
                Sphere(0.2f, sides: 8).Painted(skin)
                    .PaintedWhere(point => point.Position.Y - 0.6f * point.Position.Z - 0.01f, dice.Pick(Hair))
                    .Moved(0, 0.92f, 0),
                face.Painted(Palette.Ink),
                dice.Chance(0.5f) ? arm.Paired() : Join())
            .Painted(point => Color.Lerp(point.Color, Color.Hex(0x34237A), gloom));
    }
}
