/*
 * Keeps one instance of each state and switches between them by type. Both Enter overloads go
 * through ChangeState, which exits the old state and records the new one before the new one's
 * Enter runs. A state may therefore enter another from inside its own Enter, as BootstrapState
 * does.
 */
namespace Infrastructure;

/// <summary>Moves the game between the level, the store and the battle.</summary>
public sealed class GameStateMachine
{
    private readonly Dictionary<Type, IState> _states;
    private IState? _activeState;

    public GameStateMachine(SceneLoader sceneLoader, LoadingCurtain loadingCurtain, AllServices services)
    {
        // The bootstrap state comes first: making it registers the services that the others look up.
        IState[] states =
        [
            new BootstrapState(this, sceneLoader, services),
            new LoadLevelState(this, sceneLoader, loadingCurtain),
            new LevelState(),
            new LoadStoreState(this, sceneLoader, loadingCurtain),
            new StoreState(),
            new BattleState(sceneLoader),
        ];
        _states = states.ToDictionary(state => state.GetType());
    }

    public void Enter<TState>()
        where TState : class, IEnterableState => ChangeState<TState>().Enter();

    public void Enter<TState, TPayload>(TPayload payload)
        where TState : class, IPayloadedEnterableState<TPayload> => ChangeState<TState>().Enter(payload);

    public TState ChangeState<TState>()
        where TState : class, IState
    {
        (_activeState as IExitableState)?.Exit();
        // The old state has already been exited here, so an unknown type throws
        // KeyNotFoundException with that exit done. The lookup needs the concrete class, as the
        // table is keyed by runtime type.
        var state = GetState<TState>();
        _activeState = state;
        return state;
    }

    public TState GetState<TState>()
        where TState : class, IState => (TState)_states[typeof(TState)];
}
