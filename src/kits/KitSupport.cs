namespace SecondHelping.Kits;

/// <summary>The few steps that several kits take alike.</summary>
internal static class KitSupport
{
    public static Template<UiEventsSwitch> EventSystem() => new(() => new UiEventsSwitch().Named("EventSystem"));

    /// <summary>
    /// Runs an action in the component's first frame, when whoever made it has had time to set it up.
    /// </summary>
    public static void AtFirstFrame(this Component component, Action action) =>
        Tweens.Call(0, action).Unscaled().TiedTo(component);

    /// <summary>Makes a lasting event system if the scene has none, and returns it.</summary>
    public static UiEventsSwitch? CreateIfMissing(this Template<UiEventsSwitch> template, string logPrefix)
    {
        if (UiEventsSwitch.Find() is not null)
            return null;

        var created = template.Instantiate();
        created.Object.KeepAcrossScenes();
        Log.Warning(logPrefix + "No EventSystem found on the scene. New EventSystem has been created");
        return created;
    }
}
