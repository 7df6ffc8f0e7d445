namespace SecondHelping.Engine;

/// <summary>
/// Takes world points to one camera's viewport, as <see cref="Camera.WorldToViewport"/> does, with the camera's place
/// read once for them all: that place is found by walking up the tree, and an outline asks it for every corner.
/// </summary>
public readonly struct ViewportMapping(Camera camera, Vector3 eye, Quaternion toView)
{
    public Vector3 Of(Vector3 worldPoint)
    {
        var seen = Vector3.Transform(worldPoint - eye, toView);
        var size = camera.SizeAt(seen.Z);
        return new Vector3((size.Y == 0 ? Vector2.Zero : seen.XY() / size) + new Vector2(0.5f), seen.Z);
    }
}
