namespace SecondHelping.Engine;

/// <summary>
/// Takes world points to one camera's viewport, as <see cref="Camera.WorldToViewport"/> does, with the camera's place
/// and lens read once for them all: that place is found by walking up the tree, and an outline asks for many corners.
/// </summary>
public readonly struct ViewportMapping
{
    private readonly Vector3 _eye;
    private readonly Quaternion _toView;
    private readonly bool _orthographic;
    private readonly float _slope;

    internal ViewportMapping(Camera camera)
    {
        (_eye, _toView) = (camera.Object.Position, Quaternion.Inverse(camera.Object.Rotation));
        (_orthographic, _slope) = (camera.Orthographic, camera.Slope);
    }

    public Vector3 Of(Vector3 worldPoint)
    {
        var seen = Vector3.Transform(worldPoint - _eye, _toView);
        var size = Camera.SizeAt(seen.Z, _orthographic, _slope);
        return new Vector3((size.Y == 0 ? Vector2.Zero : seen.XY() / size) + new Vector2(0.5f), seen.Z);
    }
}
