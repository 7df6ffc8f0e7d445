/*
 * Covers the screen, loads the level scene and passes control to LevelState. The payload travels
 * in the callback's closure, so OnLoaded sees the data of the load that started it. The curtain is
 * hidden by Exit, which the state machine calls when OnLoaded enters LevelState.
 */
namespace Infrastructure;

/// <param name="firstLaunch">True only for the load at application start.</param>
/// <param name="showInter">Whether to ask for an interstitial once the level has loaded.</param>
public sealed record LoadLevelStateData(bool firstLaunch, bool showInter);

/// <summary>Loads the level behind the curtain.</summary>
public sealed class LoadLevelState(
    GameStateMachine stateMachine, SceneLoader sceneLoader, LoadingCurtain loadingCurtain)
    : IPayloadedEnterableState<LoadLevelStateData>, IExitableState
{
    private readonly ScreensService _screensService = AllServices.Get<ScreensService>();
    private readonly StaticDataService _staticDataService = AllServices.Get<StaticDataService>();

    public void Enter(LoadLevelStateData stateData)
    {
        // Not awaited: the scene starts to load while the curtain is still being shown.
        loadingCurtain.Show(splashType: stateData.firstLaunch).Forget();
        _screensService.CloseAll();
        sceneLoader.Load(SceneName.levelSceneName, () => OnLoaded(stateData));
    }

    public void Exit() => loadingCurtain.Hide();

    private void OnLoaded(LoadLevelStateData stateData)
    {
        // The first launch wins over showInter, so with both set no interstitial is asked for. The
        // sell modifier grows once per application start, not once per level load.
        if (stateData.firstLaunch)
        {
            var data = _staticDataService.DataHolder;
            AnalyticsHelper.SendFoodLevelStart(data.playerSportObjectsData.lastUnlockedObjectIndex);
            data.monetizationData.sellMassCurrentModifier++;
        }
        else if (stateData.showInter)
        {
            MorqToolKit.Instance.adManager.ShowInterstitialAd(AdPlacement.interReturnToMenu);
        }

        Assets.ReleaseUnused();
        _screensService.CloseAll();
        stateMachine.Enter<LevelState>();
    }
}
