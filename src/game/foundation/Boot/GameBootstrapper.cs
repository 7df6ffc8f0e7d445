namespace Infrastructure;

/// <summary>The first object of the game: it starts everything, then is the per-frame hub of the services.</summary>
public sealed class GameBootstrapper : Component, IRoutineRunner, IFrameListener, IPauseListener
{
    private static readonly PerRun<GameBootstrapper> Instance = new();

    private GameStateMachine? _gameStateMachine;

    public static GameBootstrapper instance => Instance.Value;

    public required LoadingCurtain curtain { get; init; }

    public Signal onUpdate { get; } = new();

    public SceneLoader SceneLoader { get; private set; } = null!;

    public GameStateMachine GameStateMachine =>
        _gameStateMachine ?? throw new InvalidOperationException("The game has not started.");

    private bool IsLoaded => _gameStateMachine?.GetState<BootstrapState>().loaded ?? false;

    public void OnFrame()
    {
        // After a failed start the autosave is listening already, and must not write half a game.
        if (IsLoaded)
            onUpdate.Raise();
    }

    public void OnPause(bool paused)
    {
        if (!paused || !IsLoaded)
            return;
        AllServices.Get<RewardsService>().GrantWaitingRewards();
        AllServices.Get<LocalDataService>().SaveDataFile();
    }

    protected override void OnCreate() => Boot().Forget();

    private async Task Boot()
    {
        Instance.Value = this;
        Device.TargetFrameRate = 60;
        SceneLoader = new SceneLoader(this);
        try
        {
            _gameStateMachine = new GameStateMachine(SceneLoader, curtain, AllServices.Container);
        }
        catch (Exception exception)
        {
            Device.Quit($"The game cannot start: {exception.Message}");

            // A file that cannot be used is named in that sentence; only a fault of the program needs its stack.
            if (exception.IsDiskFailure())
                return;
            throw;
        }

        _gameStateMachine.Enter<BootstrapState>();
        await TaskUtils.WaitUntil(() => IsLoaded, 100);
        Object.KeepAcrossScenes();
    }
}
