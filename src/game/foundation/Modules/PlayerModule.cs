/*
 * Binds a module to one character, whose update signal drives OnUpdate and whose destruction
 * counts as the module's own.
 */
namespace Player;

/// <summary>A module that ticks with its character and dies with it.</summary>
public abstract class PlayerModule : BaseModule
{
    protected PlayerModule(PlayerController playerController)
    {
        this.playerController = playerController;
        playersConfig = dataService.MainGameConfig.playersConfig;
        // Subscribed at construction, so an override must not rely on Init having run.
        playerController.onUpdate.Add(this, OnUpdate);
    }

    public override bool IsDestroyed => playerController.IsDestroyed;

    protected PlayerController playerController { get; }

    protected PlayersConfig playersConfig { get; }

    protected virtual void OnUpdate()
    {
    }
}
