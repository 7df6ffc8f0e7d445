namespace SecondHelping.Engine;

/// <summary>
/// Lets a scene object stand for <see cref="UiEvents"/>: while it is disabled, the interface takes no input.
/// </summary>
public sealed class UiEventsSwitch : Component
{
    /// <summary>The switch of the running world, enabled or not, or null.</summary>
    public static UiEventsSwitch? Find() =>
        World.Roots.SelectMany(root => root.FindAllBelow<UiEventsSwitch>()).FirstOrDefault();

    protected override void OnEnable() => UiEvents.Enabled = true;

    protected override void OnDisable() => UiEvents.Enabled = false;

    protected override void OnDestroy() => UiEvents.Enabled = Find()?.Enabled ?? true;
}
