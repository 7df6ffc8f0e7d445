/*
 * Supplies the clouds as props for a District, and the night lights as sprites for LevelWorld's
 * sky. Each light is hung at a fixed bearing and carries a NightLight, which reads the atmosphere
 * every frame and sets the picture's opacity, so the atmosphere must exist first.
 */
using static SecondHelping.Engine.Shapes;

namespace SecondHelping.Content;

/// <summary>The clouds, and the moon and planets that come out for a giant.</summary>
internal static class Heavens
{
    /// <summary>
    /// Offsets and sizes are both multiplied by this, so changing it leaves the lights looking as
    /// large and as high from the middle of the town.
    /// </summary>
    private const float NightLightDistance = 30_000;

    /// <summary>A layer that follows the curve of the land, and that a body of scale 120 breaks through.</summary>
    public static IEnumerable<Prop> Clouds(Dice dice) => Lot.Scatter(660, 1900, 38)
        .Where(lot => !lot.HidesABot(halfWidth: 60))
        .Select(lot => lot.With(Cloud(dice).Scaled((lot.Distance + 400) * dice.Range(0.036f, 0.048f))
            .Moved(0, dice.Range(40f, 65) + lot.Distance / 7.5f, 0)));

    public static IEnumerable<SpriteRenderer> NightLights(Atmosphere air)
    {
        return
        [
            Hung(GameIcons.Art.Picture("moon"), bearing: 0.027f, elevation: 0.065f, size: 0.15f),
            Hung(GameIcons.Art.Picture("planet", Palette.Orange), bearing: -0.031f, elevation: 0.1f, size: 0.09f),
            Hung(GameIcons.Art.Picture("planet", Palette.Teal), bearing: 0.3f, elevation: 0.06f, size: 0.12f),
            Hung(GameIcons.Art.Picture("planet", Palette.Pink), bearing: 0.62f, elevation: 0.03f, size: 0.1f),
        ];

        SpriteRenderer Hung(Sprite sprite, float bearing, float elevation, float size)
        {
            var picture = new SpriteRenderer { Sprite = sprite };
            picture.Object.LocalRotation = Rotations.Facing(Outward(bearing));
            // Elevation and size are shares of the distance: the moon hangs 0.065 * 30,000 = 1,950
            // up. Dividing by the sprite's width makes its size independent of the picture's
            // resolution.
            return picture.With(new NightLight(picture, air))
                .Moved((Outward(bearing) + Vector3.UnitY * elevation) * NightLightDistance)
                .Scaled(size * NightLightDistance * SpriteRenderer.SpriteUnits / sprite.Size.X);
        }
    }

    private static Shape Cloud(Dice dice)
    {
        var underside = Color.Hex(0xC6DDFF);
        // The clouds are drawn unlit, so their shading is painted in by which way the surface
        // faces: blue at -0.8 and below, white from 0.6 up. The side puffs overlap the middle one
        // even at their smallest: 1.05 - 0.6 is well inside its radius of 1.
        return Join(
                Puff(sides: 11),
                Puff(sides: 8).Scaled(dice.Range(0.6f, 0.78f)).Moved(1.05f, -0.1f, 0.15f),
                Puff(sides: 8).Scaled(dice.Range(0.5f, 0.7f)).Moved(-1, -0.12f, -0.1f))
            .Painted(point => Color.Lerp(underside, Color.White, Maths.SmoothStep(-0.8f, 0.6f, point.Normal.Y)));

        static Shape Puff(int sides) =>
            Vase(sides, (0, -0.42f), (0.78f, -0.36f), (1, 0.05f), (0.86f, 0.52f), (0.5f, 0.87f), (0, 1));
    }
}
