/*
 * Sorts states by how they are entered, with or without a payload, and by whether leaving them
 * needs work.
 */
namespace Infrastructure;

/// <summary>A state of the <see cref="GameStateMachine"/>.</summary>
public interface IState;

public interface IEnterableState : IState
{
    void Enter();
}

public interface IPayloadedEnterableState<in TPayload> : IState
{
    void Enter(TPayload payload);
}

public interface IExitableState : IState
{
    void Exit();
}
