namespace Infrastructure;

/// <summary>Loads the content scenes and announces each real change of scene.</summary>
public sealed class SceneLoader(IRoutineRunner routineRunner)
{
    private const float EditorPause = 1.5f;

    public Signal SceneChanged { get; } = new();

    /// <summary>The scene that this loader loaded last.</summary>
    public string? activeSceneName { get; private set; }

    /// <summary>Loads a scene, or goes on at once when it is the active one already.</summary>
    public void Load(string name, Action? onLoaded = null) => routineRunner.StartRoutine(LoadScene(name, onLoaded));

    /// <summary>Loads a scene even when it is the active one, and announces nothing.</summary>
    public void Reload(string name, Action? onLoaded = null) => routineRunner.StartRoutine(ReloadScene(name, onLoaded));

    private static IEnumerator<Wait> ReloadScene(string name, Action? onLoaded)
    {
        yield return Wait.For(Scenes.Load(name));
        onLoaded?.Invoke();
    }

    private IEnumerator<Wait> LoadScene(string nextScene, Action? onLoaded)
    {
        if (Scenes.ActiveName == nextScene)
        {
            onLoaded?.Invoke();
            yield break;
        }

        yield return Wait.For(Scenes.Load(nextScene));
        if (Device.IsEditor)
            yield return Wait.Seconds(EditorPause);

        activeSceneName = nextScene;
        onLoaded?.Invoke();
        SceneChanged.Raise();
    }
}
