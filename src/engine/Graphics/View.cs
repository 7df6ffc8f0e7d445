namespace SecondHelping.Engine;

/// <summary>What one picture is drawn through: an eye, its projection, and what that leaves in sight.</summary>
public readonly struct View
{
    // The ground is at y = 0 and cameras rise with the size of what they look at, so the height of the eye measures
    // the scene. Planes in proportion to it keep the depth buffer equally fine at every scale, and never cut the
    // ground away below a giant.
    private const float NearPerHeight = 0.2f;
    private const float FarPerHeight = 200;

    private readonly Matrix4x4 _toEye;

    public View(Vector3 position, Quaternion rotation, float fieldOfView, float aspect, float near, float far)
    {
        (Position, Rotation, Near, Far) = (position, rotation, near, far);
        Slope = new Vector2(aspect, 1) * MathF.Tan(float.DegreesToRadians(fieldOfView / 2));
        _toEye = Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation));
        WorldToClip = _toEye * new Matrix4x4(
            1 / Slope.X, 0, 0, 0,
            0, 1 / Slope.Y, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2 * far * near / (far - near), 0);
    }

    public Vector3 Position { get; }

    public Quaternion Rotation { get; }

    public float Near { get; }

    public float Far { get; }

    /// <summary>To clip space, whose depth runs from -1 to 1.</summary>
    public Matrix4x4 WorldToClip { get; }

    /// <summary>Half the width and half the height of the view, one unit in front of the eye.</summary>
    public Vector2 Slope { get; }

    /// <summary>The height of the eye above the ground, and no less than 1: the measure of the scene's scale.</summary>
    public float Height => HeightOf(Position);

    public static View Through(Camera camera)
    {
        var (position, aspect) = (camera.Object.WorldMatrix.Translation, Device.ScreenSize.X / Device.ScreenSize.Y);
        var height = HeightOf(position);
        var far = MathF.Max(camera.FarPlane, height * FarPerHeight);
        return new View(position, camera.Object.Rotation, camera.FieldOfView, aspect, height * NearPerHeight, far);
    }

    public float DepthOf(Vector3 point) => Vector3.Transform(point, _toEye).Z;

    /// <summary>How much of the view's height a ball spans: 0 when it is out of sight, 1 when it fills it.</summary>
    public float Coverage(Ball ball)
    {
        var seen = Vector3.Transform(ball.Centre, _toEye);
        var outside = (Vector2.Abs(seen.XY()) - Slope * seen.Z) / Vector2.SquareRoot(Vector2.One + Slope * Slope);
        if (MathF.Max(MathF.Max(outside.X, outside.Y), MathF.Max(Near - seen.Z, seen.Z - Far)) > ball.Radius)
            return 0;
        return ball.Radius / (MathF.Max(seen.Z, Near) * Slope.Y);
    }

    private static float HeightOf(Vector3 position) => MathF.Max(1, position.Y);
}
