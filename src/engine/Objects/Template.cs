namespace SecondHelping.Engine;

/// <summary>A function that builds an object tree, and hands back its root or a component on that root.</summary>
public sealed class Template<T>(Func<T> build)
    where T : class, ISceneElement
{
    /// <summary>An inert copy to read from (a screen's type, a food's mesh). It never joins the world.</summary>
    public T Prototype => field ??= build();

    /// <summary>Builds a copy outside the world, to be made a part of a larger tree.</summary>
    public T Build() => build();

    /// <summary>Builds a copy in the world. The hooks of its active objects have run when this returns.</summary>
    public T Instantiate(SceneObject? parent = null)
    {
        var copy = build();
        copy.Object.Spawn(parent);
        return copy;
    }
}
