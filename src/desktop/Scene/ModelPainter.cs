/*
 * Draws a list of models in two passes: first each in its own look, then, on the solid surface
 * only, the outlines of those that have one. For each draw it picks the program for the model's
 * shape and look, sets the uniforms afresh, chooses the winding and hands over to the cached
 * GpuMesh. The pose and instance arrays are scratch space, overwritten by later draws.
 */
using Silk.NET.OpenGL;

namespace SecondHelping.Desktop;

/// <summary>Draws models with the variant of the model shader that each needs.</summary>
internal sealed class ModelPainter(Gpu gpu)
{
    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(mesh => new GpuMesh(gpu, mesh.Data));
    private readonly GpuCache<(string Shape, string Look), ShaderProgram> _programs =
        new(variant => ShaderProgram.Load(gpu, "model", variant.Shape, variant.Look));

    private readonly Matrix4x4[] _pose = new Matrix4x4[Skeleton.MaxBones];
    private readonly Vector4[] _boneColumns = new Vector4[Skeleton.MaxBones * 3];
    private MeshInstance[] _instances = [];

    public void Draw(List<Model> models, Surface surface, in View view, in Lighting lighting)
    {
        gpu.Use(surface);
        // Keeps the order of the list, on which blending relies: ModelList sorts transparent
        // models by layer, then from back to front.
        foreach (var model in models)
        {
            gpu.UseLayer(model.Material.Layer);
            Draw(model, model.Material.Shading == Shading.Toon ? "TOON" : "FLAT", view, lighting);
        }

        foreach (var model in models)
        {
            if (model.Outline == 0 || surface != Surface.Solid)
                continue;
            gpu.UseLayer(model.Material.Layer);
            Draw(model, "OUTLINE", view, lighting);
        }

        gpu.UseLayer(0);
    }

    public void KeepOnly(IEnumerable<Mesh?> meshes) => _meshes.KeepOnly(meshes);

    private static void SetAir(ShaderProgram program, Material material, in View view, in Lighting lighting)
    {
        var toViewer = Vector3.Transform(-Vector3.UnitZ, view.Rotation);
        program.Set("worldToClip", view.WorldToClip);
        program.Set("toViewer", toViewer);
        program.Set("toLight", lighting.ToLight);
        program.Set("halfway", Vector3.Normalize(toViewer + lighting.ToLight));
        program.Set("ambient", Lighting.Ambient);
        program.Set("hazeColour", lighting.HazeColour);
        // The material scales only the strength, the third part; the start and the reach stay the
        // scene's.
        program.Set("haze", lighting.Haze * new Vector3(1, 1, material.Haze));
    }

    private static void SetMaterial(ShaderProgram program, Material material)
    {
        // Only fog is thinned by its intensity: a tint's alpha of 0.8 at intensity 0.5 gives 0.4,
        // and an intensity of 3 counts as 1.
        var thickness = material.Shading == Shading.Fog ? Maths.Clamp01(material.GetFloat(Material.Intensity)) : 1;
        program.Set("tint", material.Tint.WithAlpha(material.Tint.A * thickness));
        program.Set("transparent", material.Transparent ? 1f : 0f);
        program.Set("covering", material.Shading == Shading.Glow ? 0f : 1f);
        program.Set("gloss", material.Gloss);
        program.Set("clearing", material.Clearing);
    }

    private void Draw(in Model model, string look, in View view, in Lighting lighting)
    {
        // A mesh with shape weights but no skeleton counts too, and gets identity bones.
        var deformed = model.Skeleton is not null || model.ShapeWeights != Vector4.Zero;
        var program = _programs[(model.Instances is not null ? "INSTANCED" : deformed ? "SKINNED" : "RIGID", look)];
        program.Use();
        SetAir(program, model.Material, view, lighting);
        SetMaterial(program, model.Material);
        program.Set("model", model.Matrix);
        program.Set("outlineWidth", model.Outline * 2 * view.Slope.Y);
        if (deformed)
            SetPose(program, model);

        // An outline is the inside of a slightly larger copy, and a mirror also turns a mesh inside out.
        var insideOut = look == "OUTLINE" != model.Matrix.GetDeterminant() < 0;
        // The two reversals cancel out: for a mirrored model's outline the test is true != true,
        // so clockwise stays the front, as for a plain model.
        gpu.Gl.FrontFace(insideOut ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        var mesh = look == "OUTLINE" ? model.Hull ?? model.Mesh : model.Mesh;
        if (model.Instances is { } source)
            _meshes[mesh].Draw(InstancesOf(source));
        else
            _meshes[mesh].Draw();
    }

    private void SetPose(ShaderProgram program, in Model model)
    {
        // Without a skeleton these identities stand, so that no bones of an earlier model remain.
        Array.Fill(_pose, Matrix4x4.Identity);
        model.Skeleton?.WritePose(_pose);
        for (var i = 0; i < _pose.Length; i++)
        {
            // The matrices multiply row vectors, so the fourth column of an affine one is 0, 0, 0,
            // 1 and can be left out. Bone 2 fills entries 6 to 8.
            var columns = Matrix4x4.Transpose(_pose[i]);
            (_boneColumns[3 * i], _boneColumns[3 * i + 1], _boneColumns[3 * i + 2]) = (columns.X, columns.Y, columns.Z);
        }

        program.Set("bones", _boneColumns);
        program.Set("shapeWeights", model.ShapeWeights);
    }

    private Span<MeshInstance> InstancesOf(IInstanceSource source)
    {
        // Grows to twice the need: 100 instances make room for 200, and only more than that
        // replace the array again. The span holds good until the next call, so it must be uploaded
        // before then.
        if (_instances.Length < source.InstanceCount)
            _instances = new MeshInstance[source.InstanceCount * 2];
        var instances = _instances.AsSpan(0, source.InstanceCount);
        source.WriteInstances(instances);
        return instances;
    }
}
