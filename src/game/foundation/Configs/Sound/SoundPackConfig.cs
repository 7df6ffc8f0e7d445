namespace Configs;

/// <summary>Every sound of the game.</summary>
public sealed record SoundPackConfig
{
    /// <summary>The most plays a second of one clip type.</summary>
    public required float soundsPerSecond { get; init; }

    public required List<AudioClipConfig> audioClipConfigs { get; init; }

    public List<AudioClipConfig> GetAudioClipsConfig(SoundClipType type) =>
        audioClipConfigs.FindAll(config => config.soundClipType == type);
}
