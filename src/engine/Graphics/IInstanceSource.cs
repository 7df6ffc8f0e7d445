namespace SecondHelping.Engine;

/// <summary>A component that has many copies of one mesh drawn at once, as particles are.</summary>
public interface IInstanceSource
{
    Mesh? Mesh { get; }

    Material? Material { get; }

    int InstanceCount { get; }

    /// <summary>Fills in <see cref="InstanceCount"/> copies. Only a frame that is drawn asks for them.</summary>
    void WriteInstances(Span<MeshInstance> instances);
}
