namespace Data;

/// <summary>The numbers are written to the save.</summary>
public enum StoreCategoryType
{
    Unknown = -1,
    Hairstyle = 0,
    Top = 1,
    Bottom = 2,
    SkinColor = 3,
}
