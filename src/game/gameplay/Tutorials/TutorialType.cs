namespace Data;

/// <summary>The numbers are written to the save.</summary>
public enum TutorialType
{
    Unknown = -1,
    Introduce = 0,
    Battle = 1,
    BattleBoosters = 2,
}
