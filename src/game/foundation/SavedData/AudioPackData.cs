namespace Data;

/// <summary>The two mute switches.</summary>
public sealed class AudioPackData
{
    public List<SoundTypeData> soundTypeDatas = [new(SoundType.SFX, false), new(SoundType.Music, false)];

    public bool IsSoundTypeMuted(SoundType type) => EntryOf(type).isMuted;

    public void SetMute(SoundType type, bool mute) => EntryOf(type).isMuted = mute;

    // Every sound that plays asks, so this walks the list rather than making a closure.
    private SoundTypeData EntryOf(SoundType type)
    {
        foreach (var entry in soundTypeDatas)
        {
            if (entry.soundType == type)
                return entry;
        }

        throw new InvalidOperationException($"There is no sound setting for {type}.");
    }
}

public sealed class SoundTypeData(SoundType soundType, bool isMuted)
{
    public SoundType soundType = soundType;
    public bool isMuted = isMuted;
}
