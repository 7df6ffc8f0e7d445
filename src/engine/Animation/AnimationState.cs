namespace SecondHelping.Engine;

/// <summary>A state of a layer. Without a clip it lets the layers below show through.</summary>
public sealed record AnimationState(string Name, AnimationClip? Clip = null)
{
    /// <summary>The float parameter that says how fast the clip plays, and the fade into it with it.</summary>
    public string? SpeedParameter { get; init; }

    internal Transition[] Transitions { get; private init; } = [];

    internal Func<StateBehaviour>[] Behaviours { get; private init; } = [];

    /// <summary>Cross-fades to another state as soon as all the conditions hold.</summary>
    public AnimationState To(string state, float fade, params When[] conditions) =>
        this with { Transitions = [.. Transitions, new Transition(state, fade, conditions)] };

    /// <summary>Cross-fades to another state once the clip has played through and all the conditions hold.</summary>
    public AnimationState Then(string state, float fade, params When[] conditions) =>
        this with { Transitions = [.. Transitions, new Transition(state, fade, conditions, AtEnd: true)] };

    /// <summary>Gives the state a behaviour, of which each animator makes its own copy.</summary>
    public AnimationState With(Func<StateBehaviour> behaviour) => this with { Behaviours = [.. Behaviours, behaviour] };
}
