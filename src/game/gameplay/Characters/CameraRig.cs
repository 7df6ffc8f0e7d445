namespace Player;

/// <summary>The geometry that the level's and the battle's cameras share.</summary>
internal static class CameraRig
{
    public const float ClosestNearPlane = 0.1f;

    private const float ClosestFarPlane = 200;

    /// <summary>The share of the way to its target that a following camera covers in this frame.</summary>
    public static float Share(PlayersConfig config, bool immediately) =>
        immediately ? 1 : Maths.Clamp01(config.cameraSmoothness * Clock.Delta);

    /// <summary>Where, in front of a pivot, a camera pitched by this angle looks at a point above it.</summary>
    public static Vector3 Viewpoint(SceneObject pivot, float aimHeight, float distance, float angle) =>
        pivot.Position
        + Vector3.UnitY * aimHeight
        + pivot.Forward * distance * Maths.CosDegrees(angle)
        + pivot.Up * distance * MathF.Abs(Maths.SinDegrees(angle));

    /// <summary>The diagonal of the box around a body of scale 1, seen from the side.</summary>
    public static float BodyDiagonal(PlayersConfig config) => float.Hypot(config.basePhysicalHeight, config.baseDepth);

    /// <summary>A near plane that keeps the body and this much of the scenery in front of it.</summary>
    public static float NearPlane(float distance, float halfBody, float foreground) => distance < foreground
        ? ClosestNearPlane
        : MathF.Min(MathF.Max(0, distance - halfBody), MathF.Max(ClosestNearPlane, distance - foreground));

    public static float FarPlane(float distance, float background) => MathF.Max(ClosestFarPlane, distance + background);
}
