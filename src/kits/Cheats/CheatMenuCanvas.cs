/*
 * Turns the records of a CheatContent into rows, and switches between the open button and the
 * panel so that one shows while the other is hidden. Initialize drops the signals of any earlier
 * content, builds the rows through the widgets container and then listens to the new content.
 * Clicks are heard only while the component is enabled. Destroying it also destroys the rows, and
 * the event system if this canvas made one.
 */
namespace Module.CheatMenu;

/// <summary>The cheat panel, and the floating button that opens it.</summary>
public sealed class CheatMenuCanvas : Component
{
    internal const string AssetPath = nameof(CheatMenuCanvas);
    internal const string LogPrefix = "[Module.CheatMenu] ";

    private static readonly PerRun<ResourceAsset<Template<CheatMenuCanvas>>> Asset = new(() => new(AssetPath));

    private readonly List<Widget> _widgets = [];
    private CheatContent? cheatContent;
    private UiEventsSwitch? createdEventSystem;

    public static ResourceAsset<Template<CheatMenuCanvas>> asset => Asset.Value;

    public required Template<UiEventsSwitch> eventSystemPrefab { get; init; }

    public required Button openButton { get; init; }

    public required CanvasGroup openButtonCanvasGroup { get; init; }

    public required Button closeButton { get; init; }

    public required CanvasGroup cheatPanelCanvasGroup { get; init; }

    public required SceneObject cheatPanelRoot { get; init; }

    public required SceneObject widgetsRoot { get; init; }

    public required WidgetsContainer widgetsContainer { get; init; }

    public IReadOnlyList<Widget> widgets => _widgets;

    public void Initialize(CheatContent content)
    {
        // Without this, the previous content's sliders would go on driving this canvas. On the
        // first call there is no content and nothing is removed.
        cheatContent?.OnShouldSetOpenButtonAlpha.Remove(this, SetOpenButtonAlpha);
        cheatContent?.OnShouldSetCheatPanelAlpha.Remove(this, SetCheatPanelAlpha);
        cheatContent = content;
        CreateWidgets();
        content.OnShouldSetOpenButtonAlpha.Add(this, SetOpenButtonAlpha);
        content.OnShouldSetCheatPanelAlpha.Add(this, SetCheatPanelAlpha);
    }

    public void ShowCheatPanel() => (cheatPanelRoot.Active, openButton.Object.Active) = (true, false);

    public void HideCheatPanel() => (cheatPanelRoot.Active, openButton.Object.Active) = (false, true);

    public void CreateWidgets()
    {
        // With no content yet, the loop runs over an empty list and makes no rows.
        foreach (var record in cheatContent?.data ?? [])
        {
            // A record with no template is passed over, after GetWidget has logged it, and the
            // rows after it are still made.
            if (widgetsContainer.GetWidget(record)?.Instantiate(widgetsRoot) is not { } widget)
                continue;
            widget.Initialize(record);
            _widgets.Add(widget);
        }
    }

    public void DestroyWidgets()
    {
        _widgets.ForEach(widget => widget.Object.Destroy());
        _widgets.Clear();
    }

    public void SetOpenButtonAlpha(float alpha) => openButtonCanvasGroup.Alpha = alpha;

    public void SetCheatPanelAlpha(float alpha) => cheatPanelCanvasGroup.Alpha = alpha;

    protected override void OnCreate()
    {
        HideCheatPanel();
        // CreateIfMissing gives null when the scene already has an event system, so the field only
        // ever holds one that this canvas made.
        this.AtFirstFrame(() => createdEventSystem = eventSystemPrefab.CreateIfMissing(LogPrefix));
    }

    protected override void OnEnable()
    {
        openButton.Clicked.Add(this, ShowCheatPanel);
        closeButton.Clicked.Add(this, HideCheatPanel);
    }

    protected override void OnDisable()
    {
        openButton.Clicked.Remove(this, ShowCheatPanel);
        closeButton.Clicked.Remove(this, HideCheatPanel);
    }

    protected override void OnDestroy()
    {
        DestroyWidgets();
        // The event system is kept across scenes, so it would outlive the panel if it were not
        // destroyed here.
        createdEventSystem?.Object.Destroy();
        createdEventSystem = null;
    }
}
