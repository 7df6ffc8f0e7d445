namespace SecondHelping.Content;

/// <summary>The HUD's markers, which lead a newcomer through the introduction and later to the first battle.</summary>
internal static class HudTutorials
{
    private const float MenuLine = HudTemplate.MenuInset + HudTemplate.MenuHeight * 0.68f;
    private const float CardsLine = HudTemplate.CardsInset + FoodCardTemplate.Height * 0.36f;
    private const float SaleLine = HudTemplate.SaleInset + 50;

    // There is no room under the menu, so the hand comes at it from above.
    private const float DownLeft = 115;
    private const float DownRight = -175;

    public static SceneObject Introduction(InGameScreen hud)
    {
        var root = Widgets.Group("Introduction");
        var eat = Step(IntroductionStep.Eat, Hint("Tap anywhere to eat!")).At(Anchor.Centre, 300, 0);
        var sell = Step(IntroductionStep.Sell, Hint("Sell your mass for coins!")).At(Anchor.Bottom, 210, SaleLine);
        Step(IntroductionStep.BuyFood, Hint("Buy some bigger food!")).At(Anchor.BottomRight, -140, CardsLine);
        var open = Step(IntroductionStep.OpenUpgrades, Hint("Open the upgrades!"), DownLeft)
            .At(Anchor.BottomLeft, 280, MenuLine);
        var overPopup = Hint("Buy your first upgrade!").With(new Canvas { SortingOrder = UiLayers.Hand });
        var upgrade = Step(IntroductionStep.Upgrade, overPopup)
            .At(Anchor.Centre, UpgradesTemplate.FirstBuyButton.X, UpgradesTemplate.FirstBuyButton.Y);

        Withhold(sell.onTutorialStepBegan, hud.resetHeightButton);
        Withhold(open.onTutorialStepBegan, hud.upgradesButton);
        Withhold(upgrade.onTutorialStepEnded, hud.foodInventoryButton, hud.storeButton, hud.battleButton);
        return root;

        TutorialObject Step(int step, SceneObject hint, float handRoll = 0)
        {
            root.Holding(hint, Marker(TutorialType.Introduce, step, hint, handRoll).As(out var marker));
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
    /// The marker stands outside the battle button, which is still hidden when markers are collected. The hint never
    /// shows without the button.
    /// </summary>
    public static SceneObject Battle(InGameScreen hud)
    {
        var hint = Hint("Challenge a rival!");
        var withButton = Widgets.Group("With the button", hint).Inactive();
        hud.battleButton.WhenShown(isShown => withButton.Active = isShown);
        return Widgets.Group(
            "First battle",
            withButton,
            Marker(TutorialType.Battle, 0, hint, DownRight).At(Anchor.BottomRight, -206, MenuLine));
    }

    /// <summary>Under the balances and between the side buttons, where it hides neither player nor control.</summary>
    private static SceneObject Hint(string text) =>
        GameWidgets.Hint(text, 650).CentredAt(Anchor.Top, 0, -196).With(new ScoreLineCover());

    private static TutorialObject Marker(TutorialType type, int step, SceneObject hint, float handRoll)
    {
        var marker = new TutorialObject { tutorialType = type, tutorialStep = step }.Sized(0);
        marker.onTutorialStepBegan.Add(hint.Inactive(), () => hint.Active = true);
        marker.onTutorialStepBegan.Add(marker, () => TurnHand(handRoll));
        marker.onTutorialStepEnded.Add(hint, () => hint.Active = false);
        return marker;
    }

    // A hand that is being replaced lasts until the end of the frame, so there may be two.
    private static void TurnHand(float roll)
    {
        foreach (var hand in World.Running<TutorialHand>())
            hand.look.RotateLocalTo(Rotations.Euler(0, 0, roll), 0.3f);
    }
}
