/*
 * Covers the screen, loads the store scene and, once it is there, frees unused assets and enters
 * StoreState. That switch calls Exit, which hides the curtain before StoreState.Enter runs.
 */
namespace Infrastructure;

/// <summary>Loads the store behind the curtain.</summary>
public sealed class LoadStoreState(
    GameStateMachine stateMachine, SceneLoader sceneLoader, LoadingCurtain loadingCurtain)
    : IEnterableState, IExitableState
{
    private readonly ScreensService _screensService = AllServices.Get<ScreensService>();

    public void Enter()
    {
        loadingCurtain.Show(splashType: false).Forget();
        _screensService.CloseAll();
        sceneLoader.Load(SceneName.storeSceneName, OnLoaded);
    }

    public void Exit() => loadingCurtain.Hide();

    private void OnLoaded()
    {
        Assets.ReleaseUnused();
        stateMachine.Enter<StoreState>();
    }
}
