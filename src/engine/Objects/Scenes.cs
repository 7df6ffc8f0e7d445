namespace SecondHelping.Engine;

/// <summary>The scenes by name. One is loaded at a time; a scene is a function that builds its top objects.</summary>
public static class Scenes
{
    private static readonly PerRun<State> Run = new(() => new State());

    public static string ActiveName => Run.Value.ActiveName;

    /// <summary>Whether the first scene asked for after the opening one is still on its way.</summary>
    public static bool IsStarting => Run.Value is { Loaded: 0, Pending.Count: > 0 };

    /// <summary>How many frames the old scene stays after a load is asked for: time for a curtain to close.</summary>
    public static int LoadFrames
    {
        get => Run.Value.LoadFrames;
        set => Run.Value.LoadFrames = Math.Max(1, value);
    }

    public static void Register(string name, Func<IEnumerable<ISceneElement>> build) =>
        Run.Value.Builders[name] = build;

    /// <summary>The name of a scene by its place in the order of registration.</summary>
    public static string NameAt(int index) => Run.Value.Builders.GetAt(index).Key;

    /// <summary>
    /// Completes on a later frame, with the old scene destroyed and the new one's hooks run. It fails when the scene
    /// cannot be built.
    /// </summary>
    public static Task Load(string name)
    {
        var load = new PendingLoad(name, Clock.Frame + LoadFrames, new TaskCompletionSource());
        Run.Value.Pending.Enqueue(load);
        return load.Done.Task;
    }

    /// <summary>Replaces the scene at once. This is how the first scene is opened.</summary>
    public static void Open(string name)
    {
        if (!Run.Value.Builders.TryGetValue(name, out var build))
            throw new InvalidOperationException($"There is no scene \"{name}\".");

        foreach (var root in World.Roots.Where(root => !root.SurvivesSceneLoads).ToArray())
            root.DestroyNow();

        Run.Value.ActiveName = name;
        foreach (var element in build().ToArray())
            element.Object.Spawn();
    }

    internal static void FinishDueLoads()
    {
        var pending = Run.Value.Pending;
        while (pending.TryPeek(out var load) && load.Frame <= Clock.Frame)
        {
            pending.Dequeue();
            try
            {
                Open(load.Name);
                Run.Value.Loaded++;
                load.Done.SetResult();
            }
            catch (Exception exception)
            {
                load.Done.SetException(exception);
            }
        }
    }

    private sealed record PendingLoad(string Name, long Frame, TaskCompletionSource Done);

    private sealed class State
    {
        public OrderedDictionary<string, Func<IEnumerable<ISceneElement>>> Builders { get; } = [];

        public Queue<PendingLoad> Pending { get; } = new();

        public string ActiveName { get; set; } = "";

        public int LoadFrames { get; set; } = 1;

        public int Loaded { get; set; }
    }
}
