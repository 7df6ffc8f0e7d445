/*
 * Tells an upgrade's effect formula from its price formula.
 */
namespace Data;

public enum UpgradeValueType
{
    Unknown = -1,
    RealValue = 0,
    Cost = 1,
}
