namespace Helpers;

/// <summary>Values that the whole game shares and that are not saved.</summary>
public static class GlobalVariables
{
    private static readonly PerRun<int> LevelVariant = new();
    private static readonly PerRun<float> MassModifier = new(() => 1);
    private static readonly PerRun<bool> FreeItems = new();

    public static int currentLevelVariant
    {
        get => LevelVariant.Value;
        set => LevelVariant.Value = value;
    }

    /// <summary>The earnings upgrade's current value.</summary>
    public static float massModifier
    {
        get => MassModifier.Value;
        set => MassModifier.Value = value;
    }

    /// <summary>While set, foods cost nothing.</summary>
    public static bool cheatFreeItems
    {
        get => FreeItems.Value;
        set => FreeItems.Value = value;
    }
}
