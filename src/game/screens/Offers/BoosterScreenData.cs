namespace UI.Screens;

/// <summary>The booster on offer, and what to do with the player's answer.</summary>
public sealed class BoosterScreenData
{
    public required BoosterConfig boosterConfig { get; init; }
    public Action? onAccept { get; init; }
    public Action? onDecline { get; init; }

    /// <summary>Follows either answer.</summary>
    public Action? onClose { get; init; }
}
