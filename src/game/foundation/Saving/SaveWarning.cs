namespace MyServices;

/// <summary>Tells the player that their progress is not being saved, for as long as that lasts, over every screen.</summary>
public sealed class SaveWarning : Component, IFrameListener
{
    private string? _shown;

    /// <summary>What is shown while saves fail; hidden otherwise.</summary>
    public required SceneObject card { get; init; }

    public required Label message { get; init; }

    public void OnFrame()
    {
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
        Object.KeepAcrossScenes();
    }
}
