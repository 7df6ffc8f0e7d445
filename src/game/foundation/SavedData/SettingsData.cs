namespace Data;

/// <summary>The vibration switch.</summary>
public sealed class SettingsData
{
    public bool hapticState = true;
}
