namespace MyServices;

/// <summary>The HUD's way to the store.</summary>
public sealed class LoadingSceneService(GameStateMachine stateMachine) : Service
{
    public void LoadStoreScene() => stateMachine.Enter<LoadStoreState>();

    public bool IsSceneActive(string name) => Scenes.ActiveName == name;
}
