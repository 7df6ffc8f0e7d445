namespace SecondHelping.Engine;

/// <summary>Layers of animation states, lowest first. It is immutable, so animators can share it.</summary>
public sealed class AnimatorController
{
    public AnimatorController(params AnimationLayer[] layers)
    {
        Layers = layers;
        Channels =
        [
            .. layers
                .SelectMany(layer => layer.States)
                .SelectMany(state => state.Clip?.Tracks ?? [])
                .SelectMany(track => new[] { track.Channel, track.Channel.Opposite })
                .Distinct(),
        ];
        Opposites = [.. Channels.Select(channel => Array.IndexOf(Channels, channel.Opposite))];
    }

    /// <summary>A controller of one layer.</summary>
    public AnimatorController(params AnimationState[] states)
        : this(new AnimationLayer(states))
    {
    }

    /// <summary>The bool parameter that makes the "Left" and "Right" targets change places.</summary>
    public string? MirrorParameter { get; init; }

    internal AnimationLayer[] Layers { get; }

    internal Channel[] Channels { get; }

    internal int[] Opposites { get; }
}
