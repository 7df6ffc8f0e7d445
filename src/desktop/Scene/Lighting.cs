namespace SecondHelping.Desktop;

/// <summary>The light and the air that one picture is drawn in.</summary>
/// <param name="Haze">Where the haze starts, the depth of air that gives half of it, and its strength.</param>
internal readonly record struct Lighting(Vector3 ToLight, Color HazeColour, Vector3 Haze)
{
    // In heights of the eye: whoever the camera follows stays clear of the haze, however large they grow.
    private const float HazeStart = 4;
    private const float HazeReach = 14;

    private static readonly Vector3 BesideViewer = Vector3.Normalize(new Vector3(-0.5f, 0.65f, -0.6f));

    /// <summary>What multiplies the colours that the light does not reach.</summary>
    public static Color Ambient { get; } = Color.Hex(0xC9BAE2);

    /// <summary>Clear air, and a light above the viewer's left shoulder.</summary>
    public static Lighting Studio(in View view) =>
        new(Vector3.Transform(BesideViewer, view.Rotation), default, Vector3.UnitY);

    public static Lighting OfScene(in View view, Atmosphere? air)
    {
        var lighting = Studio(view);
        if (World.Find<Light>() is { } light)
            lighting = lighting with { ToLight = -light.Object.Forward };
        return air is null ? lighting : lighting with
        {
            HazeColour = air.PresentHorizon,
            Haze = new Vector3(HazeStart * view.Height, air.HazeDistance + HazeReach * view.Height, air.Haze),
        };
    }
}
