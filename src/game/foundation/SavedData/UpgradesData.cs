/*
 * Holds levels that start at 1; CheckTutorials takes one above 1 as the introduction done.
 */
namespace Data;

/// <summary>The level of each upgrade.</summary>
public sealed class UpgradesData
{
    public List<UpgradeEntity> upgradeDatas = [];
}

public sealed class UpgradeEntity(UpgradeType upgradeType)
{
    public UpgradeType upgradeType = upgradeType;
    public int upgradeLevel = 1;
}
