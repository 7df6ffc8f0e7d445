namespace Data;

/// <summary>The two mute switches.</summary>
public sealed class AudioPackData
{
    public List<SoundTypeData> soundTypeDatas = [new(SoundType.SFX, false), new(SoundType.Music, false)];

    public bool IsSoundTypeMuted(SoundType type) => EntryOf(type).isMuted;

    public void SetMute(SoundType type, bool mute) => EntryOf(type).isMuted = mute;

    private SoundTypeData EntryOf(SoundType type) => soundTypeDatas.First(entry => entry.soundType == type);
}

public sealed class SoundTypeData(SoundType soundType, bool isMuted)
{
    public SoundType soundType = soundType;
    public bool isMuted = isMuted;
}
