using Silk.NET.OpenGL;

namespace SecondHelping.Desktop;

/// <summary>Fills whatever the models left empty with the sky's gradient and, as it darkens, its stars.</summary>
internal sealed class SkyPainter(Gpu gpu, Quad quad)
{
    private const float FirstStars = 0.3f;

    private readonly GpuCache<bool, ShaderProgram> _programs =
        new(starry => ShaderProgram.Load(gpu, "sky", starry ? ["STARS"] : []));

    public void Draw(Atmosphere air, in View view)
    {
        var program = _programs[air.Night > FirstStars];
        program.Use();
        program.Set(
            "eyeToWorld",
            Matrix4x4.CreateScale(new Vector3(view.Slope, 1)) * Matrix4x4.CreateFromQuaternion(view.Rotation));
        var (up, dip) = Horizon(air.Globe, view.Position);
        program.Set("up", up);
        program.Set("dip", dip);
        program.Set("zenith", air.PresentZenith);
        program.Set("horizon", air.PresentHorizon);
        program.Set("starlight", Maths.SmoothStep(FirstStars, 0.8f, air.Night));
        program.Set("time", Clock.UnscaledTime);
        // It fills only what is still empty and covers it whole, so blending would only read back what it replaces.
        gpu.Use(Surface.Transparent);
        gpu.Switch(EnableCap.Blend, false);
        quad.Draw();
    }

    /// <summary>Draws with each program, its uniforms left as they are.</summary>
    public void Rehearse()
    {
        gpu.Use(Surface.Transparent);
        gpu.Switch(EnableCap.Blend, false);
        foreach (var starry in (bool[])[false, true])
        {
            _programs[starry].Use();
            quad.Draw();
        }
    }

    /// <summary>Which way is up at the eye, and the sine of the angle by which the horizon lies below level.</summary>
    private static (Vector3 Up, float Dip) Horizon(Ball? globe, Vector3 eye)
    {
        if (globe is not var (centre, radius))
            return (Vector3.UnitY, 0);
        var outward = eye - centre;
        return (Vector3.Normalize(outward), MathF.Sqrt(MathF.Max(0, 1 - radius * radius / outward.LengthSquared())));
    }
}
