namespace Data;

/// <summary>The numbers are written to the save.</summary>
public enum SoundType
{
    Unknown = -1,
    SFX = 0,
    Music = 1,
}
