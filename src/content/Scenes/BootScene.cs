namespace SecondHelping.Content;

/// <summary>The first scene: the UI root with its layers, the curtain and the boot object. All of it stays.</summary>
internal static class BootScene
{
    // The boot object comes last, because creating it starts the game, which looks for the rest.
    public static IEnumerable<ISceneElement> Build() =>
    [
        UiCamera(),
        UiRoot(),
        SaveWarning(),
        Curtain().As(out var curtain),
        new GameBootstrapper { curtain = curtain },
    ];

    private static Camera UiCamera()
    {
        var camera = new Camera { Orthographic = true }.Named("UI camera").Tagged(ScreensService.UICameraTag);
        camera.Object.KeepAcrossScenes();
        return camera;
    }

    private static Canvas UiRoot() => new Canvas().Named("UI").Tagged(ScreensService.UIRootTag).Holding(
        Layer("HUD", UiLayers.Hud, ScreenType.InGameScreen, ScreenType.StoreScreen, ScreenType.BattleScreen),
        Layer("Menus", UiLayers.Menus,
            ScreenType.MenuScreen, ScreenType.UpgradeScreen, ScreenType.FoodInventory, ScreenType.RankRating,
            ScreenType.Settings, ScreenType.DailyRewardsScreen, ScreenType.LevelRewardScreen,
            ScreenType.BattleLobbyScreen, ScreenType.BattleWin, ScreenType.BattleLose),
        Layer("Offers", UiLayers.Offers,
            ScreenType.BoosterOfferScreen, ScreenType.FoodItemAdOfferScreen, ScreenType.CoffeeBreakScreen,
            ScreenType.BattleBoostersOffer),
        Layer("Rewards", UiLayers.Rewards, ScreenType.RewardingEffects, ScreenType.Cheats),
        new Canvas { SortingOrder = UiLayers.Rewards }.Named("Top").Tagged(ScreensService.UITopLayerTag).Filling());

    private static Canvas Layer(string name, int order, params List<ScreenType> screens) =>
        new Canvas { SortingOrder = order }.With(new ScreensHolder { windowIDs = screens }).Named(name).Filling();

    // Under the curtain, so that it never shows on the splash, and above everything that the player works with.
    private static SaveWarning SaveWarning() => new Canvas { SortingOrder = UiLayers.Warning }.Named("Save warning")
        .Holding(Widgets.Card(640, 200, Palette.Red).At(Anchor.Top, 0, -170).As(out var card).Holding(
            Widgets.Paragraph("", 570, 170, 40).As(out var message)))
        .Object.Add(new SaveWarning { card = card.Object, message = message });

    private static LoadingCurtain Curtain() => new Canvas { SortingOrder = UiLayers.Curtain }.Named("Curtain")
        .Holding(Backdrops.Splash().As(out var splash), Backdrops.Transition().As(out var transition))
        .With(new CanvasGroup())
        .Object.Add(new LoadingCurtain { splashStyle = splash, transitionStyle = transition });
}
