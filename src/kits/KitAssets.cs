/*
 * Registers a factory under each path that the kits load from. Install has to run before
 * CheatsManager.Initialize, which throws when the panel's path gives no asset.
 */
using Module.CheatMenu;
using Module.Ui;

namespace SecondHelping.Kits;

/// <summary>What the kits load by path.</summary>
public static class KitAssets
{
    internal static readonly SvgLibrary Art = new(typeof(KitAssets).Assembly);

    public static void Install()
    {
        Assets.Register(ViewsStorage.AssetPath, ViewTemplates.Storage);
        Assets.Register(DialogScreenSettings.AssetPath, ViewTemplates.DialogTexts);
        Assets.Register(CheatMenuCanvas.AssetPath, () => new Template<CheatMenuCanvas>(CheatTemplates.Panel));
    }
}
