/*
 * Sets up a freshly loaded level and turns the boosters on, then off again on leaving. One
 * instance serves every level, so Enter looks the LevelManager up anew each time.
 */
namespace Infrastructure;

/// <summary>The level is being played: its characters, its HUD and the boosters run.</summary>
public sealed class LevelState : IEnterableState, IExitableState
{
    private readonly ScreensService _screensService = AllServices.Get<ScreensService>();

    private readonly BoostersService[] _boosterServices =
        [AllServices.Get<OverHeadBoostersService>(), AllServices.Get<InGameScreenBoostersService>()];

    public void Enter()
    {
        var foods = AllServices.Get<SportObjectsService>();
        // The signals belong to a service that outlives the level's scene. Listeners not owned by
        // a service go before LevelManager.Init, so that any added there are kept.
        foods.sportObjectChanged.RemoveAll(owner => owner is not Service);
        foods.sportObjectBought.RemoveAll(owner => owner is not Service);

        World.Get<LevelManager>().Init();
        _screensService.Open(ScreenType.InGameScreen);

        // Both services finish one pass before the next begins.
        Array.ForEach(_boosterServices, service => service.FindLevelManager());
        Array.ForEach(_boosterServices, service => service.CheckForActiveBoosters());
        Array.ForEach(_boosterServices, service => service.ChangeActivity(true));
        AllServices.Config.renderPipelineAsset.DepthTexture = false;
    }

    public void Exit() => Array.ForEach(_boosterServices, service => service.ChangeActivity(false));
}
