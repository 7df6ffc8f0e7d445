namespace SecondHelping.Engine;

/// <summary>A state machine that begins in its first state, and how its pose lies over the layers below.</summary>
public sealed record AnimationLayer(params AnimationState[] States)
{
    /// <summary>The weight that it starts with.</summary>
    public float Weight { get; init; } = 1;

    /// <summary>Whether its pose is added to the one below, rather than taking its place.</summary>
    public bool Additive { get; init; }

    /// <summary>Which targets it may move; without a mask, all that its clips name.</summary>
    public Predicate<string>? Mask { get; init; }

    internal Transition[] Interruptions { get; private init; } = [];

    /// <summary>A transition out of every state. Only a trigger can restart the state that it leads to.</summary>
    public AnimationLayer FromAny(string state, float fade, params When[] conditions) =>
        this with { Interruptions = [.. Interruptions, new Transition(state, fade, conditions)] };
}
