namespace Configs;

/// <summary>One sound and how it is played.</summary>
public sealed class AudioClipConfig
{
    public required SoundClipType soundClipType { get; init; }

    public required SoundType soundType { get; init; }

    /// <summary>Whether it has a source of its own, as music does.</summary>
    public bool needSeparatedSource { get; init; }

    public bool looped { get; init; }

    public required float volume { get; init; }

    /// <summary>The range from which its pitch is drawn.</summary>
    public Vector2 pitch { get; init; } = Vector2.One;

    public required AudioClip clip { get; init; }
}
