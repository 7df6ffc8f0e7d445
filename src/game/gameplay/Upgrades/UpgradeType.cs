namespace Data;

/// <summary>The numbers are written to the save.</summary>
public enum UpgradeType
{
    Unknown = -1,
    LiftSpeed = 0,
    Earnings = 1,
    OfflineIncome = 2,
}
