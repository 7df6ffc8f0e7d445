namespace SecondHelping.Engine;

/// <summary>
/// A sheet of interface, lying over the picture or standing in the scene. A canvas inside another shares the outer
/// one's space, but is drawn and clicked at its own place in the order, and escapes the clips around it.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>How tall a screen canvas is in world units.</summary>
    public const float WorldHeight = 10;

    private const float DistanceFromCamera = 100;

    private (Vector3 Position, Quaternion Rotation)? _cameraPose;
    private bool _isCreated;

    public CanvasSpace Space { get; set; }

    /// <summary>
    /// Higher canvases lie in front; of two equal ones the newer does. The screen's cover the world's.
    /// </summary>
    public int SortingOrder { get; set; }

    /// <summary>The camera that a screen canvas stands before, or that a world canvas is clicked through.</summary>
    public Camera? Camera
    {
        get;
        set
        {
            field = value;
            if (_isCreated)
                FollowCamera();
        }
    }

    /// <summary>Keeps a world canvas readable: nothing in the scene hides it.</summary>
    public bool DrawsOverScene { get; set; }

    /// <summary>
    /// Screen pixels per canvas unit. The screen is as large as the canvas, whatever the window's size.
    /// </summary>
    public float ScaleFactor => 1;

    /// <summary>The outermost canvas around this one, or this one.</summary>
    public Canvas Root => Object.Parent?.FindAbove<Canvas>()?.Root ?? this;

    /// <summary>The camera that a world canvas is seen through.</summary>
    internal Camera? Viewer => Camera.IsAlive() ? Camera : Camera.Main;

    private bool CoversScreen => Space == CanvasSpace.Screen && Root == this;

    /// <summary>Where a point in the space of a piece of interface shows on the screen.</summary>
    public static Vector2 ToScreen(SceneObject element, Vector2 localPoint)
    {
        var (root, matrix) = Placing(element);
        return ToScreen(root, matrix, localPoint);
    }

    /// <summary>Where two corners of a piece of interface show, found together since each frame asks for many.</summary>
    public static (Vector2 Min, Vector2 Max) ToScreen(SceneObject element, Vector2 min, Vector2 max)
    {
        var (root, matrix) = Placing(element);
        return (ToScreen(root, matrix, min), ToScreen(root, matrix, max));
    }

    /// <summary>The point in the space of a piece of interface that shows at a point of the screen.</summary>
    public static Vector2 FromScreen(SceneObject element, Vector2 screenPoint)
    {
        var (root, matrix) = Placing(element);
        return root.PointUnder(screenPoint) is { } point
            ? new UiContext { Matrix = matrix }.ToLocal(point) ?? default
            : default;
    }

    /// <summary>
    /// The point of this root canvas's plane under a point of the screen, if the plane is seen there.
    /// </summary>
    internal Vector2? PointUnder(Vector2 screenPoint)
    {
        if (Space == CanvasSpace.Screen)
            return screenPoint - Device.ScreenSize / 2;
        if (Viewer is not { } camera || !Matrix4x4.Invert(Object.WorldMatrix, out var toCanvas))
            return null;

        var (origin, direction) = camera.ScreenRay(screenPoint);
        var ray = new Ray(Vector3.Transform(origin, toCanvas), Vector3.TransformNormal(direction, toCanvas));
        return ray.DistanceToPlane(Vector3.Zero, Vector3.UnitZ) is { } distance ? ray.PointAt(distance).XY() : null;
    }

    /// <summary>Moves only when the camera has, so that a depth given to the canvas by its owner stays.</summary>
    internal void FollowCamera()
    {
        if (!Camera.IsAlive() || !CoversScreen)
            return;

        var eye = Camera.Object;
        if (_cameraPose == (eye.Position, eye.Rotation))
            return;
        _cameraPose = (eye.Position, eye.Rotation);
        Object.Position = eye.Position + eye.Forward * DistanceFromCamera;
        Object.Rotation = eye.Rotation;
    }

    protected override void OnCreate() => _isCreated = true;

    protected override void OnEnable()
    {
        if (!CoversScreen)
            return;
        Object.CentredAt(Anchor.Centre, Object.LocalPosition.X, Object.LocalPosition.Y).Frame.Size = Device.ScreenSize;
        Object.LocalScale = new Vector3(WorldHeight / Device.ScreenSize.Y);
        FollowCamera();
    }

    // The topmost canvas at or above the element, in one walk up, and the matrix from the element's space to that
    // canvas's, as its context has it: the rest of what the element inherits plays no part in where it shows.
    private static (Canvas Root, Matrix3x2 Matrix) Placing(SceneObject element)
    {
        var (root, top) = (element.Find<Canvas>(), element);
        for (var above = element.Parent; above is not null; above = above.Parent)
        {
            if (above.Find<Canvas>() is { } canvas)
                (root, top) = (canvas, above);
        }

        return root is null
            ? throw new InvalidOperationException($"\"{element}\" is on no canvas.")
            : (root, UiContext.MatrixDown(top, element));
    }

    private static Vector2 ToScreen(Canvas root, in Matrix3x2 toCanvas, Vector2 localPoint)
    {
        var onCanvas = Vector2.Transform(localPoint, toCanvas);
        if (root.Space == CanvasSpace.Screen || root.Viewer is not { } camera)
            return onCanvas + Device.ScreenSize / 2;
        return camera.WorldToViewport(root.Object.ToWorld(new Vector3(onCanvas, 0))).XY() * Device.ScreenSize;
    }
}
