namespace Module.Ui;

/// <summary>Keeps input off for as long as any view is in a transition.</summary>
public static class UiEventSystem
{
    // A set, so that one release undoes however many blocks a view has made.
    private static readonly PerRun<HashSet<object>> handlers = new(() => []);
    private static readonly PerRun<UiEventsSwitch?> eventSystem = new();

    public static void Initialize()
    {
        handlers.Value = [];
        eventSystem.Value = UiEventsSwitch.Find();
        if (eventSystem.Value is null)
            Log.Warning(UiScreenManager.LogPrefix + "EventSystem was not found on the scene.");
    }

    /// <summary>Releases the handler's hold on input with true, and takes one with false.</summary>
    public static void SetActive(bool active, object handler)
    {
        if (active)
            handlers.Value.Remove(handler);
        else
            handlers.Value.Add(handler);
        Apply();
    }

    /// <summary>Takes over the event system of a scene just loaded, which would let input in mid-transition.</summary>
    internal static void FollowSceneLoads()
    {
        if (!eventSystem.Value.IsAlive() && UiEventsSwitch.Find() is not null)
            Apply();
    }

    private static void Apply()
    {
        if (!eventSystem.Value.IsAlive())
            eventSystem.Value = UiEventsSwitch.Find();
        eventSystem.Value?.Enabled = handlers.Value.Count == 0;
    }
}
