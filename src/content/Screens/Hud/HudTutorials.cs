namespace SecondHelping.Content;

/// <summary>The HUD's markers, which lead a newcomer through the introduction and later to the first battle.</summary>
internal static class HudTutorials
{
    private const float MenuLine = HudTemplate.MenuInset + HudTemplate.MenuHeight * 0.75f;
    private const float CardsLine = HudTemplate.CardsInset + FoodCardTemplate.Height * 0.42f;
    private const float SaleLine = HudTemplate.SaleInset + 70;
    private const float HintLine = HudTemplate.SaleInset + 204;
    private const float HintWidth = 760;

    public static SceneObject Introduction(InGameScreen hud)
    {
        var root = Widgets.Group("Introduction");
        var eat = Step(IntroductionStep.Eat, Hint("Tap anywhere to eat!")).At(Anchor.Centre, 300, 0);
        var sell = Step(IntroductionStep.Sell, Hint("Sell your mass for coins!")).At(Anchor.Bottom, 190, SaleLine);
        Step(IntroductionStep.BuyFood, Hint("Buy some bigger food!")).At(Anchor.BottomRight, -176, CardsLine);
        var open = Step(IntroductionStep.OpenUpgrades, Hint("Open the upgrades!")).At(Anchor.BottomLeft, 290, MenuLine);
        var upgrade = Step(IntroductionStep.Upgrade, BelowPopup(Hint("Buy your first upgrade!")))
            .At(Anchor.Centre, UpgradesTemplate.FirstBuyButton.X, UpgradesTemplate.FirstBuyButton.Y);

        Withhold(sell.onTutorialStepBegan, hud.resetHeightButton);
        Withhold(open.onTutorialStepBegan, hud.upgradesButton);
        Withhold(upgrade.onTutorialStepEnded, hud.foodInventoryButton, hud.storeButton, hud.battleButton);
        return root;

        TutorialObject Step(int step, SceneObject hint)
        {
            root.Holding(hint, Marker(TutorialType.Introduce, step, hint).As(out var marker));
            return marker;
        }

        // Buttons that would derail the introduction are off from its first step until their turn.
        void Withhold(Signal until, params Button[] buttons)
        {
            foreach (var button in buttons)
            {
                eat.onTutorialStepBegan.Add(button, () => button.Interactable = false);
                until.Add(button, () => button.Interactable = true);
            }
        }
    }

    /// <summary>
    /// The marker stands outside the battle button, which is still hidden when markers are collected. The hint hangs
    /// from the button, so that it never shows without it.
    /// </summary>
    public static TutorialObject Battle(InGameScreen hud)
    {
        var toMiddle = HudTemplate.Margin - Device.ScreenSize.X / 2;
        var hint = Hint("Challenge a rival to a battle!")
            .CentredAt(Anchor.BottomRight, toMiddle, HintLine - HudTemplate.MenuInset);
        hud.battleButton.Holding(hint);
        return Marker(TutorialType.Battle, 0, hint).At(Anchor.BottomRight, -126, MenuLine);
    }

    private static SceneObject Hint(string text) =>
        GameWidgets.Hint(text, HintWidth).CentredAt(Anchor.Bottom, 0, HintLine);

    private static SceneObject BelowPopup(SceneObject hint) =>
        hint.CentredAt(Anchor.Centre, 0, -446).With(new Canvas { SortingOrder = UiLayers.Hand });

    private static TutorialObject Marker(TutorialType type, int step, SceneObject hint)
    {
        var marker = new TutorialObject { tutorialType = type, tutorialStep = step }.Sized(0);
        marker.onTutorialStepBegan.Add(hint.Inactive(), () => hint.Active = true);
        marker.onTutorialStepEnded.Add(hint, () => hint.Active = false);
        return marker;
    }
}
