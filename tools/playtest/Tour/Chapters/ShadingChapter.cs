/*
 * Builds a scene of plain shapes in code and pictures it as a card, at four scales and as icons.
 * The camera belongs to the subject and grows with it, whereas the ground and the towers are
 * outside it and keep their size. Play bends and swells the ring before the first picture, and
 * that pose stays for the scales.
 */
using static SecondHelping.Engine.Shapes;

namespace SecondHelping.Playtest;

/// <summary>The renderer's test card: every shading, skinning, the haze and the sky, on plain shapes.</summary>
internal sealed class ShadingChapter : IChapter
{
    private const string Disc = """
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100"><circle cx="50" cy="50" r="48"/></svg>
        """;

    /// <summary>
    /// The globe is raised by its radius of 0.4, so its lowest point is at height 0 and scaling it
    /// keeps it on the ground.
    /// </summary>
    private static readonly Mesh Globe = Sphere(0.4f, sides: 28).Moved(0, 0.4f, 0).ToMesh("Globe");
    private static readonly Mesh Ground = Cylinder(1, 0.001f, 0, sides: 32).Moved(0, -0.001f, 0).ToMesh("Ground");
    private static readonly Mesh Tower = RoundedBox(1, 3, 1, 0.15f).Moved(0, 1.5f, 0).ToMesh("Tower");
    /// <summary>
    /// The thicker ring is the blend shape's target. Both come from RingOf with the same sides and
    /// rings, so their points correspond.
    /// </summary>
    private static readonly Mesh Ring = RingOf(0.2f).ToMesh("Ring", 1, RingOf(0.4f));

    public void Play(Tour tour)
    {
        using var run = new TestRun();
        var air = new Atmosphere();
        // The waist is a child of the foot, one unit above it, which is also the height of the
        // ring's centre.
        var skeleton = new Skeleton([new Bone("Foot", -1, Vector3.Zero), new Bone("Waist", 0, Vector3.UnitY)]);
        var ring = new SkinnedMeshRenderer { Mesh = Ring, Material = Toon(0xFF5A4E), Skeleton = skeleton };
        var subject = new SceneObject("Subject").Holding(
            skeleton.Holding(ring),
            new SpriteRenderer { Sprite = Sprite.FromSvg("Disc", Disc, new(130)), Color = Color.White.WithAlpha(0.2f) }
                .Turned(pitch: 90),
            Sample(new Material { Tint = Color.Hex(0x35A7FF), Outline = true, Gloss = 1 }).Moved(1, 0, 0.6f),
            Sample(Toon(0xFFC928)).Moved(-1, 0, 0.6f).Scaled(new Vector3(-1, 0.6f, 1)),
            Sample(new Material { Tint = Color.Hex(0x8E5CF0, 0.4f), Transparent = true }).Moved(0.5f, 0, 2),
            Sample(new Material { Tint = Color.Hex(0xFF74B1, 0.3f), Shading = Shading.Glow }).Moved(-0.5f, 0, 2),
            new Camera().Moved(0, 2.4f, 6).Turned(14, 180));
        var ground = new MeshRenderer { Mesh = Ground, Material = Plain(0x8FD96B) }.Scaled(new Vector3(1e5f, 1, 1e5f));
        air.Holding([subject, ground, .. Enumerable.Range(2, 10).Select(Landmark)]).Object.Spawn();

        // Bending the waist by 30 degrees moves the upper part of the ring while the foot holds
        // the lower part.
        skeleton.Joints[1].LocalEuler = new Vector3(0, 0, 30);
        ring.SetBlendShapeWeight(0, 50);
        tour.Save("card");
        // Each step changes the scene just before its own shot. The sky's intensity falls as the
        // scale rises: 0.995 at 5, 0.5 at 500 and 0 at 1000.
        tour.SaveSheet("scales", columns: 4, new[] { 5, 40, 500, 1000 }.Select(scale =>
        {
            subject.Scaled(scale);
            air.SkyMaterial.SetFloat(Material.Intensity, 1 - scale / 1000f);
            return tour.Shoot($"scale {scale}");
        }));

        var icon = Sprite.FromModel("Ring", new Portrait(Ring) { Tint = Color.Hex(0xFFB02E) });
        tour.SaveSheet("icons", columns: 2, [tour.Icon(icon), tour.Icon(icon.Grey)]);
    }

    /// <summary>
    /// The binding passes smoothly from bone 0 to bone 1: 0 up to height 0.6, 0.5 at height 1 and 1
    /// from height 1.4.
    /// </summary>
    private static Shape RingOf(float thickness) =>
        Torus(0.65f, thickness, sides: 36, rings: 16).Turned(pitch: 90).Moved(0, 1, 0)
            .Bound(point => new BoneBinding(0, 1, Maths.SmoothStep(0.6f, 1.4f, point.Position.Y)));

    private static Material Toon(uint colour) => new() { Tint = Color.Hex(colour), Outline = true };

    private static Material Plain(uint colour) => new() { Tint = Color.Hex(colour) };

    private static MeshRenderer Sample(Material material) => new() { Mesh = Globe, Material = material };

    /// <summary>
    /// Sizes double from 1 for number 2 to 512 for number 11, and the distance is ten times the
    /// size, so the towers reach far into the haze. Even numbers stand at negative x and odd ones
    /// at positive x: number 3 has size 2, x = 2 * 2.6 = 5.2 and z = -20.
    /// </summary>
    private static MeshRenderer Landmark(int number)
    {
        var size = MathF.Pow(2, number - 2);
        return new MeshRenderer { Mesh = Tower, Material = Plain(0xFF9FC8) }
            .Moved((number % 2 * 2 - 1) * size * (3.2f - number * 0.2f), 0, -size * 10).Turned(yaw: 30).Scaled(size);
    }
}
