namespace SecondHelping.Content;

/// <summary>Every screen that the game can open.</summary>
internal static class ScreenTemplates
{
    public static List<Template<UIScreenAnimated>> All() =>
    [
        // The level

        // The store, the battles and the offers
    ];
}
