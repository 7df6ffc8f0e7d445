/*
 * Enter opens the lobby, whose callback starts loading the battle scene; once that is loaded, the
 * lobby is told, and then the scene's BattleManager is looked up and initialised.
 */
namespace Infrastructure;

/// <summary>A duel, from its lobby to its result. The lobby, not the curtain, covers the load.</summary>
public sealed class BattleState(SceneLoader sceneLoader) : IEnterableState, IExitableState
{
    private readonly ScreensService _screensService = AllServices.Get<ScreensService>();
    private BattleManager _battleManager = null!;

    public void Enter()
    {
        // Must precede opening the lobby, which it would otherwise destroy.
        _screensService.CloseAll();
        _screensService.Open(
            ScreenType.BattleLobbyScreen,
            callback: () => sceneLoader.Load(SceneName.battleSceneName, OnBattleSceneLoaded));
        AllServices.Config.renderPipelineAsset.DepthTexture = true;
    }

    public void Exit() => _screensService.CloseAll();

    private void OnBattleSceneLoaded()
    {
        // The lobby may have been closed during the load, so it is told only if still open.
        if (_screensService.TryGet<BattleLobbyScreen>(ScreenType.BattleLobbyScreen, out var lobby))
            lobby.BattleSceneLoaded();
        _battleManager = World.Get<BattleManager>();
        _battleManager.Init();
    }
}
