/*
 * Creates screens from stored templates and tracks them until they are hidden. ShowScreen
 * instantiates a template, prepares the screen, stacks it through ViewsSorter and starts its show;
 * the screen's OnHideEnd later leads to Discard, which undoes all of this. A screen counts as
 * active from its creation to the end of its hide, so also while it fades out. One live manager at
 * a time is reached through Instance, and its creation resets the shared state of ViewsSorter and
 * UiEventSystem.
 */
namespace Module.Ui;

/// <summary>
/// Shows screens by their keys, and destroys each when its hide ends. It outlives scene loads, and so do they.
/// </summary>
public sealed class UiScreenManager : Component, IFrameListener
{
    internal const string LogPrefix = "[Module.Ui] ";
    internal const string AssetFolder = "Module.Ui";

    private static readonly PerRun<UiScreenManager?> Live = new();

    /// <summary>
    /// Kept in the order of showing, with one screen to a key, since ShowScreen hides an earlier
    /// one first.
    /// </summary>
    private readonly List<AnimatedScreen> activeScreens = [];
    /// <summary>
    /// Set only if this manager had to create an event system, so that OnDestroy leaves a scene's
    /// own one alone.
    /// </summary>
    private UiEventsSwitch? createdEventSystem;

    public static UiScreenManager? Instance => Live.Value;

    public required Template<UiEventsSwitch> eventSystemPrefab { get; init; }

    public required Camera uiCamera { get; init; }

    /// <summary>Loaded by its path when it is not set.</summary>
    public ViewsStorage? viewsStorage { get; set; }

    /// <summary>Loaded by its path when it is not set.</summary>
    public DialogScreenSettings? dialogPopupSettings { get; set; }

    public Camera UiCamera => uiCamera;

    public AnimatedScreen? ShowScreen(string key, object? data = null)
    {
        if (GetActiveScreen<AnimatedScreen>(key) is { } previous)
        {
            // Ends in OnHideEnd and so in Discard, which takes the old screen off the list before
            // the new one joins it.
            previous.HideImmediately();
            Log.Warning(
                $"{LogPrefix}Trying to show already active AnimatedScreen with type {key}. "
                + "The previous has been hidden.");
        }

        // A missing template makes the whole chain null. The copy is made inactive, so that it is
        // not seen before it has its data and its place in the stack.
        if (GetScreenPrefab(key)?.Instantiate(Object).Inactive() is not { } screen)
        {
            Log.Warning($"{LogPrefix}AnimatedScreen prefab missing for type {key}");
            return null;
        }

        activeScreens.Add(screen);
        // Must be in place before the screen can hide, or the screen would stay listed and never
        // be destroyed.
        screen.OnHideEnd.Add(this, _ => Discard(screen));
        // The order matters: Initialize fetches the animator that Show needs and sets up the
        // canvas, and sorting comes before Show so that the screen appears at its right depth.
        screen.SetData(data);
        screen.Initialize();
        ViewsSorter.OnViewShowed(screen);
        screen.Show();
        return screen;
    }

    public AnimatedScreen? ShowDialogScreen(DialogScreenType type)
    {
        dialogPopupSettings ??= Load<DialogScreenSettings>(DialogScreenSettings.AssetPath);
        return dialogPopupSettings is null
            ? null
            : ShowScreen(ModuleScreenKey.Dialog, dialogPopupSettings.FindSettings(type));
    }

    /// <summary>
    /// Does nothing if no such screen is active, and the callback is then not called.
    /// </summary>
    public void HideScreen(string key, Action<AnimatedView>? callback = null) =>
        GetActiveScreen<AnimatedScreen>(key)?.Hide(callback);

    public void HideScreenImmediately(string key) => GetActiveScreen<AnimatedScreen>(key)?.HideImmediately();

    /// <summary>
    /// FindAll makes a list of its own, which is needed because each hide removes its screen from
    /// activeScreens during the loop.
    /// </summary>
    public void HideAllScreensImmediately(params IReadOnlyList<string> exceptKeys) => activeScreens
        .FindAll(screen => !exceptKeys.Contains(screen.ScreenKey, StringComparer.InvariantCulture))
        .ForEach(screen => screen.HideImmediately());

    public bool IsScreenActive(string key) => GetActiveScreen<AnimatedScreen>(key) is not null;

    /// <summary>
    /// Gives null both when the key is not active and when its screen is of another type than T.
    /// </summary>
    public T? GetActiveScreen<T>(string key)
        where T : AnimatedScreen => activeScreens.Find(screen => screen.ScreenKey == key) as T;

    public T? GetActiveScreen<T>()
        where T : AnimatedScreen => activeScreens.OfType<T>().FirstOrDefault();

    public Template<AnimatedScreen>? GetScreenPrefab(string key)
    {
        viewsStorage ??= Load<ViewsStorage>(ViewsStorage.AssetPath);
        var template = viewsStorage?.animatorScreens.FirstOrDefault(screen => screen.Prototype.ScreenKey == key);
        if (template is null)
            Log.Info($"{LogPrefix}Prefab with key = {key} not found. Make sure prefab exists in ViewsStorage");
        return template;
    }

    void IFrameListener.OnFrame() => UiEventSystem.FollowSceneLoads();

    protected override void OnCreate()
    {
        // A second manager destroys itself and returns before touching the shared state, so the
        // first one's stack and input holds survive. Once the first is gone, a new manager may
        // take its place.
        if (Instance.IsAlive())
        {
            Log.Info("Duplicate UiScreenManager found. Duplicate of singleton has been deleted");
            Object.Destroy();
            return;
        }

        Live.Value = this;
        Object.KeepAcrossScenes();
        // Comes before UiEventSystem.Initialize, which searches for an event system and warns if
        // it finds none.
        createdEventSystem = eventSystemPrefab.CreateIfMissing(LogPrefix);
        ViewsSorter.Initialize();
        UiEventSystem.Initialize();
    }

    protected override void OnDestroy()
    {
        // Its screens go with it, and one that is in a transition must not leave a scene's own input off.
        activeScreens.ForEach(screen => screen.SetInputStateActive(true));
        createdEventSystem?.Object.Destroy();
        createdEventSystem = null;
    }

    /// <summary>
    /// A failed load is logged and leaves the caller's field null, so the next call tries again.
    /// </summary>
    private static T? Load<T>(string path)
        where T : class
    {
        var asset = Assets.Load<T>(path);
        if (asset is null)
            Log.Error($"{LogPrefix}There is no asset at \"{path}\"");
        return asset;
    }

    /// <summary>
    /// Runs from within the screen's OnHideEnd. The object goes last, because the steps before it
    /// still use the screen.
    /// </summary>
    private void Discard(AnimatedScreen screen)
    {
        ViewsSorter.OnViewHided(screen);
        activeScreens.Remove(screen);
        screen.Deinitialize();
        screen.Object.Destroy();
    }
}
