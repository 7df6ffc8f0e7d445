/*
 * Keeps at most one cheat panel, with its content, for the current run. Initialize removes the
 * previous panel, stores the rows, instantiates the registered template and passes the rows to it.
 * Deinitialize may be called when there is no panel.
 */
namespace Module.CheatMenu;

/// <summary>Puts a panel of developer's switches over the scene, and takes it away again.</summary>
public static class CheatsManager
{
    private static readonly PerRun<CheatContent?> content = new();
    private static readonly PerRun<CheatMenuCanvas?> cheatPanel = new();

    public static CheatContent? Content => content.Value;

    public static void Initialize(CheatContent rows)
    {
        // Comes first, since the fields below are about to be overwritten and the old panel could
        // no longer be reached.
        Deinitialize();
        content.Value = rows;
        var template = CheatMenuCanvas.asset.Value
            ?? throw new InvalidOperationException($"There is no asset at \"{CheatMenuCanvas.AssetPath}\".");
        cheatPanel.Value = template.Instantiate();
        cheatPanel.Value.Initialize(rows);
    }

    public static void Deinitialize()
    {
        cheatPanel.Value?.Object.Destroy();
        (cheatPanel.Value, content.Value) = (null, null);
    }
}
