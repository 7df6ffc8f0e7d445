namespace SecondHelping.Content;

/// <summary>A header strip with a back button, a title and the money.</summary>
internal static class BalancePanelTemplate
{
    public static TopBalancePanel Build(string title) =>
        new SceneObject("Header").AlongTop(176).Holding(
                Widgets.BackButton().At(Anchor.Left, 24).As(out var back),
                Widgets.Text(title, 76, 480).Aligned(Anchor.Left).At(Anchor.Left, 180, 4).As(out var titleText),
                Widgets.Counter(GameIcons.Coin).At(Anchor.Right, -24).As(out var money))
            .Add(new TopBalancePanel { backButton = back, titleText = titleText, moneyText = money.Caption });
}
