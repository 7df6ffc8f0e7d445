namespace SecondHelping.Content;

/// <summary>The widgets that several of the game's own screens share.</summary>
public static class GameWidgets
{
    public static Image Balance(CurrencyType type, float width = 320)
    {
        var counter = Widgets.Counter(type == CurrencyType.Key ? GameIcons.Key : GameIcons.Coin, width);
        return counter.With(new CurrencyBar { currencyType = type, currencyText = counter.Caption });
    }

    /// <summary>The arm that reaches in from the right and taps while a booster does. It starts hidden.</summary>
    public static SceneObject TappingArm() =>
        new SceneObject("Booster arm").CentredAt(Anchor.Right, -70, -190).Turned(roll: 58).Inactive().Holding(
            Widgets.Skin(GameIcons.Arm).Sized(216, 576).Bobbing(0, 34, period: 0.24f));

    /// <summary>One short line that tells the player what to do; flat, so as not to pass for a button.</summary>
    public static SceneObject Hint(string text, float width) =>
        new SceneObject("Hint").Sized(width, 96).PoppingIn().Holding(
            Widgets.Pill(Palette.Gold, width, 96).Pulsing(0.015f, 1.6f).Holding(Widgets.Ink(text, 46, width - 70)));
}
