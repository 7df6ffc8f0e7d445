using static SecondHelping.Engine.Shapes;

namespace SecondHelping.Content;

/// <summary>What a character brings with it onto any ground.</summary>
public static class CharacterProps
{
    private static readonly Mesh Mist = Lathe(24, (105, 0), (105, 12), (105, 34))
        .Graded(Color.Hex(0xE3F5FF, 0.3f), Color.Hex(0xE3F5FF, 0), 0, 34)
        .ToMesh("Mist");

    /// <summary>The shade under a body of scale 1.</summary>
    public static SpriteRenderer BlobShadow() =>
        new SpriteRenderer { Sprite = GameIcons.Art.Picture("shadow"), Color = Palette.Ink.WithAlpha(0.26f) }
            .Named("Shadow").Turned(pitch: 90);

    /// <summary>The morning mist beyond the houses, which lifts as the player grows. It is not to be scaled.</summary>
    public static MeshRenderer FogShell() =>
        new MeshRenderer { Mesh = Mist, Material = new Material { Shading = Shading.Fog } }.Named("Fog");
}
