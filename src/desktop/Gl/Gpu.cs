using Silk.NET.OpenGL;

namespace SecondHelping.Desktop;

/// <summary>How what is drawn meets what is already in the picture. Colours are premultiplied by their alpha.</summary>
public enum Surface
{
    /// <summary>Replaces what is farther, and hides what comes later behind it.</summary>
    Solid,

    /// <summary>Is blended over what is farther.</summary>
    Transparent,

    /// <summary>Is blended over everything.</summary>
    Overlay,
}

/// <summary>Where drawing goes: a framebuffer, or 0 for the window, and its size in pixels.</summary>
public readonly record struct Destination(uint Framebuffer, int Width, int Height);

/// <summary>The OpenGL context, and the count of what is drawn and held through it.</summary>
public sealed class Gpu(GL gl)
{
    public const uint FineSamples = 4;

    public GL Gl { get; } = gl;

    /// <summary>What the driver calls the graphics card, or the software that stands in for one.</summary>
    public string Name { get; } = gl.GetStringS(StringName.Renderer);

    /// <summary>How many samples a pixel of a model takes; 0 for no multisampling.</summary>
    public uint Samples { get; set; } = FineSamples;

    public Destination Destination { get; private set; }

    /// <summary>The triangles of the last frame, outlines and interface included.</summary>
    public int Triangles { get; private set; }

    public int DrawCalls { get; private set; }

    /// <summary>How many meshes, textures, targets and programs are held.</summary>
    public int LiveResources { get; internal set; }

    /// <summary>How many times anything has been put into graphics memory: a resource made, or pixels written.</summary>
    public int Loads { get; internal set; }

    /// <summary>Counts one draw call.</summary>
    public void Count(int triangles) => (Triangles, DrawCalls) = (Triangles + triangles, DrawCalls + 1);

    public void ResetCounts() => (Triangles, DrawCalls) = (0, 0);

    public void Bind(Destination destination)
    {
        Destination = destination;
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, destination.Framebuffer);
        Gl.Viewport(0, 0, (uint)destination.Width, (uint)destination.Height);
    }

    public void Clear(Color colour)
    {
        Gl.DepthMask(true);
        Gl.ClearColor(colour.R, colour.G, colour.B, colour.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Draws what follows this many layers in front of whatever lies in the same plane.</summary>
    public void UseLayer(int layer)
    {
        Switch(EnableCap.PolygonOffsetFill, layer != 0);
        Gl.PolygonOffset(-0.25f * layer, -4 * layer);
    }

    /// <summary>Sets blending, depth and culling for the draws that follow.</summary>
    public void Use(Surface surface)
    {
        Switch(EnableCap.Blend, surface != Surface.Solid);
        Switch(EnableCap.CullFace, surface == Surface.Solid);
        Switch(EnableCap.DepthTest, surface != Surface.Overlay);
        Gl.DepthMask(surface == Surface.Solid);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }
}
