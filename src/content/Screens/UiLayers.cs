namespace SecondHelping.Content;

/// <summary>The game's canvases from back to front. The toolkit's dialogs and the ads lie above them all.</summary>
internal static class UiLayers
{
    public const int Hud = 0;
    public const int Menus = 100;
    public const int Offers = 200;
    public const int Rewards = 300;
    public const int Hand = 400;
    public const int Warning = 450;
    public const int Curtain = 500;
}
