namespace MorqToolKitCore;

/// <summary>The enumerations whose member names are values of design events.</summary>
public static class DesignEventEnums
{
    public enum LevelResult
    {
        Win,
        Lose,
        GameClosed,
        Leave,
    }
}
