/*
 * Decides which of a bot's behaviours is at work. Tick runs the listed states, and a state that
 * wants to act asks TryActivateState, which compares priorities and switches the others off.
 */
namespace Player;

/// <summary>Holds a bot's behaviours and lets the most urgent one work.</summary>
public sealed class PlayerAILogic
{
    private readonly AIConfig _aiConfig = AllServices.Get<StaticDataService>().MainGameConfig.aiConfig;
    private readonly LevelAIConfig _levelAIConfig;
    private readonly float _currTurnDelta = 0;
    private readonly List<PlayerAIState> _playerAIStates;
    private PlayerAIState? _workingState;

    public PlayerAILogic(LevelAIConfig levelAIConfig)
    {
        _levelAIConfig = levelAIConfig;
        _playerAIStates = [new PlayerAIExample(this)];
    }

    public AIConfig AIConfig => _aiConfig;

    public LevelAIConfig LevelAIConfig => _levelAIConfig;

    /// <summary>
    /// The appended state may be null, which OfType drops, or one that is not in the list. A listed
    /// one can appear twice.
    /// </summary>
    private IEnumerable<PlayerAIState> Working =>
        _playerAIStates.Append(_workingState).OfType<PlayerAIState>().Where(state => state.IsWorking);

    public float GetTargetDistanceDelta() => Working.Any() ? _currTurnDelta : 0;

    public void Tick()
    {
        foreach (var state in _playerAIStates)
            state.Tick();
    }

    /// <summary>Makes this the one working state, unless a more urgent one is at work.</summary>
    public bool TryActivateState(PlayerAIState newState)
    {
        // With a state of priority 1 at work, a newcomer of 2 is refused, while another 1 takes
        // over.
        if (Working.Any(state => state.Priority < newState.Priority))
            return false;

        // The query is lazy, so a state listed twice is filtered out the second time, being off by
        // then.
        foreach (var state in Working)
            state.Toggle(false);
        _workingState = newState;
        newState.Toggle(true);
        return true;
    }
}
