namespace Module.Utils;

/// <summary>A component that publishes itself. The one created last holds the place.</summary>
public abstract class SingletonComponent<T> : Component
    where T : Component
{
    private static readonly PerRun<T?> Published = new();

    public static T? Instance
    {
        get => Published.Value;
        set => Published.Value = value;
    }

    protected override void OnCreate() => Instance = Object.Find<T>();
}
