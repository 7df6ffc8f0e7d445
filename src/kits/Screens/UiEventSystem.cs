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

        // A scene load may have replaced it.
        if (!eventSystem.Value.IsAlive())
            eventSystem.Value = UiEventsSwitch.Find();
        eventSystem.Value?.Enabled = handlers.Value.Count == 0;
    }
}
