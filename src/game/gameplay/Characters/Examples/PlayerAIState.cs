namespace Player;

/// <summary>One behaviour of a bot, competing with the others in a <see cref="PlayerAILogic"/>.</summary>
public abstract class PlayerAIState(PlayerAILogic logic)
{
    protected readonly PlayerAILogic aiLogic = logic;

    public bool IsWorking { get; private set; }

    /// <summary>The smaller number wins.</summary>
    public abstract int Priority { get; }

    public abstract void Tick();

    public void Toggle(bool newValue) => IsWorking = newValue;
}

/// <summary>The smallest possible state, to copy from.</summary>
public sealed class PlayerAIExample(PlayerAILogic logic) : PlayerAIState(logic)
{
    // Where a state that works at intervals would keep the time of its next turn; this one works at none.
    private float _nextUpdateTime { get; set; }

    public override int Priority => 1;

    public override void Tick()
    {
    }
}
