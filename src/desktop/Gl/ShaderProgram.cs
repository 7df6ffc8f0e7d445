/*
 * Compiles and links a pair of shaders, and passes values to their uniforms by name. Load reads
 * both sources from resources embedded in the assembly and hands them to the constructor, which
 * throws with the driver's log if a stage does not compile or the pair does not link. The setters
 * write to whichever program is in use, so call Use before them. Each looks up its uniform through
 * Location, which asks the driver once per name.
 */
using Silk.NET.OpenGL;

namespace SecondHelping.Desktop;

/// <summary>A vertex and a fragment shader in GLSL 3.30, given without their version line.</summary>
public sealed unsafe class ShaderProgram : GpuResource
{
    /// <summary>
    /// Locations do not change once a program is linked, so they are kept for its whole life. A
    /// name the shader lacks is kept too, as -1, which OpenGL ignores when it is set.
    /// </summary>
    private readonly Dictionary<string, int> _locations = [];
    private readonly uint _handle;

    public ShaderProgram(Gpu gpu, string vertexSource, string fragmentSource)
        : base(gpu)
    {
        // The program must exist before Attach, which adds to it, and both stages must be attached
        // before it is linked.
        _handle = gpu.Gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gpu.Gl.LinkProgram(_handle);
        if (gpu.Gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader does not link: {gpu.Gl.GetProgramInfoLog(_handle)}");
    }

    /// <summary>Builds the pair of this name in the Shaders folder, with these symbols defined.</summary>
    public static ShaderProgram Load(Gpu gpu, string name, params string[] symbols)
    {
        return new ShaderProgram(gpu, Source("vert"), Source("frag"));

        string Source(string stage)
        {
            var assembly = typeof(ShaderProgram).Assembly;
            using var reader = new StreamReader(assembly.GetManifestResourceStream($"{name}.{stage}")!);
            // The symbols come before the source so that its #if lines see them. Attach later puts
            // the version line above both, as GLSL allows no directive ahead of it.
            return string.Concat(symbols.Select(symbol => $"#define {symbol}\n")) + reader.ReadToEnd();
        }
    }

    /// <summary>Makes it the program that draws, and that the setters reach.</summary>
    public void Use() => Gpu.Gl.UseProgram(_handle);

    public void Set(string name, int value) => Gpu.Gl.Uniform1(Location(name), value);

    public void Set(string name, float value) => Gpu.Gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => Gpu.Gl.Uniform2(Location(name), value);

    public void Set(string name, Vector3 value) => Gpu.Gl.Uniform3(Location(name), value);

    public void Set(string name, Vector4 value) => Gpu.Gl.Uniform4(Location(name), value);

    public void Set(string name, Color value) => Set(name, value.ToVector());

    /// <summary>Sets a matrix that the shader applies as <c>matrix * point</c>.</summary>
    public void Set(string name, Matrix4x4 value) => Gpu.Gl.UniformMatrix4(Location(name), 1, false, &value.M11);

    /// <summary>
    /// Fills a vec4 array from its first element on; elements past the end of the span keep their
    /// values.
    /// </summary>
    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Gpu.Gl.Uniform4(Location(name), (uint)values.Length, (float*)first);
    }

    protected override void Delete() => Gpu.Gl.DeleteProgram(_handle);

    private int Location(string name) => _locations.TryGetValue(name, out var location)
        ? location
        : _locations[name] = Gpu.Gl.GetUniformLocation(_handle, name);

    private void Attach(ShaderType type, string source)
    {
        var gl = Gpu.Gl;
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, $"#version 330 core\n{source}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(_handle, shader);
        // The shader is only marked for deletion while it is attached, and goes when the program
        // is deleted.
        gl.DeleteShader(shader);
    }
}
