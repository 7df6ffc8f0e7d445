/*
 * Creates screens from templates, keeps the open ones in a list and raises events as they open and
 * close. Open places a new screen under the layer that lists its type; Close takes it off the list
 * before its hide animation plays, so lookups stop finding it while it is still visible. Both
 * depend on the UI root, which is looked up in the constructor and checked again at each scene
 * change and each opening of a new screen.
 */
using System.Diagnostics.CodeAnalysis;

namespace MyServices;

/// <summary>The only way in which screens come and go.</summary>
public sealed class ScreensService : Service
{
    public const string UIRootTag = "UIRoot";
    public const string UICameraTag = "UICamera";
    public const string UITopLayerTag = "UITopLayer";
    public const string UIAdBannerTag = "UIAdBanner";

    private readonly StaticDataService _staticData;
    private readonly List<UIScreenAnimated> _openedWindows = [];
    /// <summary>
    /// Remembers the parent found for each type, the fallback to the root included, so a missing
    /// layer is searched for and warned about once per type.
    /// </summary>
    private readonly Dictionary<ScreenType, SceneObject> _windowHolder = [];

    public ScreensService(StaticDataService staticDataService)
    {
        _staticData = staticDataService;
        // The roots come first, because opening the cheats screen below already needs a parent to
        // put it under.
        UpdateRoots();
        GameBootstrapper.instance.SceneLoader.SceneChanged.Add(this, UpdateRoots);
        if (_staticData.MainGameConfig.cheats)
            Open(ScreenType.Cheats);
    }

    /// <summary>
    /// Raised after the screen has its data, is initialised and the opener's callback has run;
    /// showing an open screen again does not raise it.
    /// </summary>
    public Signal<ScreenType> ScreenOpened { get; } = new();

    public Signal<ScreenType> ScreenBeginClosing { get; } = new();

    public Signal<ScreenType> ScreenClosed { get; } = new();

    public Vector2 CanvasSize { get; private set; }

    public SceneObject UIRoot { get; private set; } = null!;

    /// <summary>The top layer, where reward pieces fly.</summary>
    public SceneObject UIVfxRoot { get; private set; } = null!;

    public Camera? UICamera { get; private set; }

    /// <summary>Opens a screen. One that is open already is only shown again, with no data and no callback.</summary>
    public UIScreenAnimated Open(ScreenType screenType, object? data = null, Action? callback = null)
    {
        if (TryGetWindow(screenType, out var screen))
        {
            ShowWindow(screenType);
            return screen;
        }

        UpdateRoots();
        var template = _staticData.LoadWindow(screenType)
            ?? throw new InvalidOperationException($"There is no template for {screenType}.");
        screen = template.Instantiate(GetWindowHolder(screenType));
        // Listed before it gets its data, so code run by SetData or Initialize already finds this
        // screen open, and asking for it again there does not create a second one.
        _openedWindows.Add(screen);
        screen.SetData(data);
        screen.Initialize();
        callback?.Invoke();
        ScreenOpened.Raise(screenType);
        return screen;
    }

    /// <summary>Closes a screen with its hide animation. It counts as closed from this call on.</summary>
    public void Close(
        ScreenType screenType, bool needToClearAdBanner = true, Action? onClosed = null, bool immediately = false)
    {
        // A screen that is closed or permanent is left alone, and then onClosed is not called and
        // no event is raised.
        if (TryGetWindow(screenType, out var screen) && !IsScreenPermanent(screenType))
            HideAndDestroy(screen, onClosed, immediately).Forget();
    }

    /// <summary>Destroys the screens with no animation and no event. Permanent ones stay, but are forgotten.</summary>
    public void CloseAll()
    {
        foreach (var screen in _openedWindows.Where(screen => !IsScreenPermanent(screen.ScreenType)))
            screen.Object.Destroy();
        // Cleared only after the loop, since the filter reads this same list as it goes and a
        // change during the walk would throw.
        _openedWindows.Clear();
    }

    public bool TryGetWindow(ScreenType screenType, [NotNullWhen(true)] out UIScreenAnimated? window)
    {
        foreach (var screen in _openedWindows)
        {
            if (screen.ScreenType != screenType)
                continue;
            window = screen;
            return true;
        }

        window = null;
        return false;
    }

    public bool TryGet<T>(ScreenType screenType, [NotNullWhen(true)] out T? screen)
        where T : UIScreenAnimated
    {
        // False means closed. An open screen of another class than T makes the cast throw instead.
        screen = TryGetWindow(screenType, out var window) ? (T)window : null;
        return screen is not null;
    }

    public bool IsOpened(ScreenType screenType) => TryGetWindow(screenType, out _);

    /// <summary>The overlay of reward effects does not count: it covers nothing and never closes.</summary>
    public bool IsOnlyScreenOpened(ScreenType screenType)
    {
        // With the lobby and the effects overlay open the count is 2, less 1 for the overlay, so
        // the lobby is the only one. When the overlay itself is asked about, nothing is
        // subtracted.
        var overlays = screenType != ScreenType.RewardingEffects && IsOpened(ScreenType.RewardingEffects) ? 1 : 0;
        return _openedWindows.Count - overlays == 1 && IsOpened(screenType);
    }

    public bool IsScreenPermanent(ScreenType screenType) =>
        _staticData.MainGameConfig.screensConfig.IsScreenPermanent(screenType);

    /// <summary>
    /// Throws when the screen is closed, unlike Hide, which then does nothing.
    /// </summary>
    public void ShowWindow(ScreenType screenType) => OpenScreen(screenType).Show();

    /// <summary>Plays a screen's hide animation but leaves it open.</summary>
    public void Hide(ScreenType screenType)
    {
        if (TryGetWindow(screenType, out var screen))
            screen.Hide().Forget();
    }

    public void ToggleWindow(ScreenType screenType, bool status) => OpenScreen(screenType).Object.Active = status;

    public void UpdateRoots()
    {
        // The root outlives scene changes, so it is looked up only at first or once it has been
        // destroyed.
        if (!UIRoot.IsAlive())
        {
            (UIRoot, UIVfxRoot) = (Tagged(UIRootTag), Tagged(UITopLayerTag));
            UIRoot.KeepAcrossScenes();
        }

        // If no tagged camera is found, the canvas keeps what it had, and a later call tries
        // again.
        if (!UICamera.IsAlive() && World.FindTagged(UICameraTag) is { } cameraObject)
            UIRoot.Get<Canvas>().Camera = UICamera = cameraObject.Get<Camera>();

        UpdateCanvasWidth();
    }

    /// <summary>
    /// A copy of the root's size at this moment; it does not follow later changes until this runs
    /// again.
    /// </summary>
    public void UpdateCanvasWidth() => CanvasSize = UIRoot.Frame.Size;

    /// <summary>The parent of the screens of a type, with the banner's height kept free at its bottom.</summary>
    public SceneObject GetWindowHolder(ScreenType screenType)
    {
        if (!_windowHolder.TryGetValue(screenType, out var holder))
        {
            // The first layer that lists the type wins.
            holder = UIRoot.FindAllBelow<ScreensHolder>().FirstOrDefault(h => h.windowIDs.Contains(screenType))?.Object;
            if (holder is null)
                Log.Warning($"There is no holder for {screenType}");
            _windowHolder[screenType] = holder ??= UIRoot;
        }

        // Worked out on every call, even for a remembered layer, because hasBanner can change.
        // Screens already under that layer share the new bottom offset.
        var bannerPlace = _staticData.DataHolder.hasBanner ? _staticData.MainGameConfig.adBannerPlaceSize : 0;
        holder.Frame.OffsetMin = holder.Frame.OffsetMin with { Y = bannerPlace };
        return holder;
    }

    /// <summary>Does nothing: the banner's place is always kept.</summary>
    public void UpdateAdBannerPlace(bool onHide, bool needToClearAdBanner, bool immediately)
    {
    }

    private static SceneObject Tagged(string tag) =>
        World.FindTagged(tag) ?? throw new InvalidOperationException($"No object is tagged \"{tag}\".");

    private UIScreenAnimated OpenScreen(ScreenType screenType) =>
        TryGetWindow(screenType, out var screen)
            ? screen
            : throw new InvalidOperationException($"{screenType} is closed.");

    /// <summary>
    /// Runs within Close up to the await, so when Close returns the screen is off the list and
    /// another of its type can open while this one still hides. With immediately set there is no
    /// wait, and the destruction and both notices happen before Close returns.
    /// </summary>
    private async Task HideAndDestroy(UIScreenAnimated screen, Action? onClosed, bool immediately)
    {
        screen.StopTakingClicks();
        // Raised before the removal, so listeners still find the screen open.
        ScreenBeginClosing.Raise(screen.ScreenType);
        _openedWindows.Remove(screen);
        if (!immediately)
            await screen.Hide();

        screen.Object.Destroy();
        onClosed?.Invoke();
        ScreenClosed.Raise(screen.ScreenType);
    }
}
