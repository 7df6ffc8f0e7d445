namespace MyServices;

/// <summary>Tells the player that their progress is not being saved, for as long as that lasts, over every screen.</summary>
public sealed class SaveWarning : Component, IFrameListener
{
    // The top of the duel holds the clock and both scores, which the player watches all through it, so the card
    // stands over the food card at the bottom there instead, this far above the bottom of the duel's HUD, which
    // leaves the banner its place.
    private const float DuelLift = 40;

    private string? _shown;
    private (Vector2 Anchor, Vector2 Pivot, Vector2 Position) _place;

    /// <summary>What is shown while saves fail; hidden otherwise.</summary>
    public required SceneObject card { get; init; }

    public required Label message { get; init; }

    public void OnFrame()
    {
        Place();

        // The saving service is registered a little after this object is made.
        var failure = AllServices.Container.Single<LocalDataService>()?.SaveFailure;
        if (failure == _shown)
            return;
        _shown = failure;
        card.Active = failure is not null;
        message.Text = failure ?? "";
    }

    protected override void OnCreate()
    {
        card.Active = false;
        var frame = card.Frame;
        _place = (frame.AnchorMin, frame.Pivot, frame.AnchoredPosition);
        Object.KeepAcrossScenes();
    }

    private void Place()
    {
        UIScreenAnimated? duel = null;
        AllServices.Container.Single<ScreensService>()?.TryGetWindow(ScreenType.BattleScreen, out duel);
        var (anchor, pivot, position) = duel?.Object.Parent is { } hud
            ? (Anchor.Bottom, Anchor.Bottom, new Vector2(0, hud.Frame.OffsetMin.Y + DuelLift))
            : _place;
        var frame = card.Frame;
        (frame.AnchorMin, frame.AnchorMax, frame.Pivot, frame.AnchoredPosition) = (anchor, anchor, pivot, position);
    }
}
