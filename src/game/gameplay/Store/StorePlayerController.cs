/*
 * Sets up the store's mannequin in Init, which has to run before the character is dressed, because
 * it registers the customization module that dressing looks up.
 */
namespace Player;

/// <summary>The store's mannequin: a character that is dressed but never eats.</summary>
public sealed class StorePlayerController : PlayerController
{
    private StoreManager _storeManager = null!;

    public StoreManager StoreManager => _storeManager;

    public void Init()
    {
        TakeReferences();
        _storeManager = World.Get<StoreManager>();
        modules.RegisterSingle(new PlayerAnimator(this));
        modules.RegisterSingle(new PlayerCustomization(this));
        modules.InitializeModules();
        // Needs at least one skin config; an empty list throws here.
        Module<PlayerCustomization>().ChangeSkin(playersConfig.playerSkinConfigs[0]);
        Skin.Object.LocalRotation = Quaternion.Identity;
    }
}
