/*
 * Finds a screen's template by its type and tells which screens are permanent.
 */
namespace Configs;

/// <summary>The template of every screen.</summary>
public sealed record ScreensConfig
{
    public required List<Template<UIScreenAnimated>> screens { get; init; }

    /// <summary>Screens that nothing closes.</summary>
    public required List<ScreenType> permanentScreenTypes { get; init; }

    /// <summary>
    /// Reads the type from the prototype; null when no template has it, the first when several do.
    /// </summary>
    public Template<UIScreenAnimated>? GetScreen(ScreenType type) =>
        screens.Find(screen => screen.Prototype.ScreenType == type);

    public bool IsScreenPermanent(ScreenType type) => permanentScreenTypes.Contains(type);
}
