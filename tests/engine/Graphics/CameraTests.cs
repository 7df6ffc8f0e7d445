/*
 * Checks camera geometry without drawing: conversions between world, viewport and screen rays, the
 * choice of the main camera, and the depth range of the view matrix. _run supplies the world and
 * screen that the cameras work with.
 */
namespace SecondHelping.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// The parent's scale puts the camera at z = 10, looking towards -z. With a 90 degree field the
    /// half height equals the distance, so in the second row y = 10 at distance 10 is the top edge,
    /// and x = -5.625 the right edge of a 9:16 screen.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, 0, 0.5, 0.5)]
    [InlineData(false, -5.625, 10, 0, 1, 1)]
    [InlineData(false, 5.625, -10, -10, 0.25, 0.25)]
    [InlineData(true, -2.8125, -5, -30, 1, 0)]
    public void Points_pass_between_the_world_the_viewport_and_rays(
        bool orthographic, float x, float y, float z, float across, float up)
    {
        // Its parent's scale moves the camera, and must not zoom it.
        var camera = new Camera { FieldOfView = 90, Orthographic = orthographic }.Moved(0, 0, 5).Turned(yaw: 180);
        new SceneObject().Scaled(2).Holding(camera);
        var (world, viewport) = (new Vector3(x, y, z), new Vector3(across, up, 10 - z));

        Near.Equal(viewport, camera.WorldToViewport(world));
        Near.Equal(world, camera.ViewportToWorld(viewport));
        var ray = camera.ScreenRay(viewport.XY() * Device.ScreenSize);
        Near.Equal(world, ray.PointAt(ray.DistanceToPlane(world, Vector3.UnitZ)!.Value));
        // This plane lies behind the camera, so the ray never meets it.
        Assert.Null(ray.DistanceToPlane(Vector3.UnitZ * 11, Vector3.UnitZ));
    }

    [Fact]
    public void The_main_camera_is_the_first_running_one_with_perspective()
    {
        var main = new Camera();
        // The root is orthographic and the next camera inactive, so both are passed over though
        // they come first.
        new Camera { Orthographic = true }.Holding(new Camera().Inactive(), main).Object.Spawn();
        Assert.Same(main, Camera.Main);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(40, 0.1)]
    [InlineData(1000, 6000)]
    public void The_picture_keeps_the_ground_and_fine_depth_whatever_the_near_plane(float scale, float near)
    {
        var camera = new Camera { NearPlane = near }.Moved(0, 2.5f * scale, 7 * scale).Turned(15, 180);
        var view = View.Through(camera);
        // A ray through the bottom of the screen finds the closest ground in view, the point a
        // near plane would cut first.
        var lowest = camera.ScreenRay(new Vector2(540, 1));
        var nearestGround = lowest.PointAt(lowest.DistanceToPlane(Vector3.Zero, Vector3.UnitY)!.Value);
        var (nose, cheek) = (new Vector3(0.1f, 1.7f, 0.301f) * scale, new Vector3(0.1f, 1.7f, 0.3f) * scale);

        Assert.InRange(Clip(nearestGround).Z, -1, 1);
        Assert.InRange(Clip(Vector3.UnitZ * -100 * scale).Z, -1, 1);
        // The two points are 0.001 * scale apart in z, and the nose is nearer to the camera.
        Assert.True((Clip(cheek).Z - Clip(nose).Z) * (1 << 23) > 50, "A thousandth of the body is many depth steps.");
        Assert.True(Vector2.Distance(camera.WorldToViewport(nose).XY(), (Clip(nose).XY() + Vector2.One) / 2) < 1e-4f);

        Vector3 Clip(Vector3 point)
        {
            var clip = Vector4.Transform(point, view.WorldToClip);
            // Dividing by W gives positions from -1 to 1, which the check above maps to the
            // viewport's 0 to 1.
            return clip.AsVector3() / clip.W;
        }
    }
}
