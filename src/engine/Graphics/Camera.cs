namespace SecondHelping.Engine;

/// <summary>
/// A view along its object's +z. A viewport point runs from (0, 0) at the bottom left to (1, 1), and its z is the
/// depth in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The camera that the scene is drawn through: the first running one with perspective.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in World.Running<Camera>())
            {
                if (!camera.Orthographic)
                    return camera;
            }

            return null;
        }
    }

    /// <summary>The angle from the bottom of the view to its top.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>The nearest depth that must show. The picture's own planes are chosen by <see cref="View"/>.</summary>
    public float NearPlane { get; set; } = 0.1f;

    public float FarPlane { get; set; } = 1000;

    /// <summary>Without perspective, it spans exactly the height of a screen canvas.</summary>
    public bool Orthographic { get; init; }

    public static Vector2 ScreenToViewport(Vector2 screenPoint) => screenPoint / Device.ScreenSize;

    /// <summary>
    /// A point of the screen in pixels, and its depth, as this camera sees it; every camera here fills the screen.
    /// </summary>
    public Vector3 ScreenToViewport(Vector3 screenPoint) => new(ScreenToViewport(screenPoint.XY()), screenPoint.Z);

    /// <summary>The width and the height of the view, in world units, at a depth.</summary>
    public Vector2 SizeAt(float depth) => SizeAt(depth, Orthographic, Slope);

    /// <summary>The tangent of half the field of view: how fast the view widens with depth.</summary>
    internal float Slope => MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    internal static Vector2 SizeAt(float depth, bool orthographic, float slope) => Device.ScreenSize / Device.ScreenSize.Y *
        (orthographic ? Canvas.WorldHeight : 2 * depth * slope);

    public Vector3 WorldToViewport(Vector3 worldPoint) => Mapping().Of(worldPoint);

    /// <summary>Maps world points as <see cref="WorldToViewport"/> does while the camera stays where it is now.</summary>
    public ViewportMapping Mapping() => new(this);

    public Vector3 ViewportToWorld(Vector3 viewportPoint) =>
        Object.Position + Vector3.Transform(Seen(viewportPoint.XY(), viewportPoint.Z), Object.Rotation);

    /// <summary>The line of everything that is seen at a point of the screen.</summary>
    public Ray ScreenRay(Vector2 screenPoint)
    {
        var point = ScreenToViewport(screenPoint);
        var direction = Vector3.Normalize(Seen(point, 1) - Seen(point, 0));
        return new Ray(ViewportToWorld(new Vector3(point, 0)), Vector3.Transform(direction, Object.Rotation));
    }

    private Vector3 Seen(Vector2 viewportPoint, float depth) =>
        new((viewportPoint - new Vector2(0.5f)) * SizeAt(depth), depth);
}
