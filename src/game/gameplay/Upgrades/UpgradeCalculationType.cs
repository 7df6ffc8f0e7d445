/*
 * Selects the formula that UpgradesCalculationHelper.CalculateValue applies; Unknown makes it
 * throw.
 */
namespace Data;

public enum UpgradeCalculationType
{
    Unknown = -1,
    Exponential = 0,
    Geometric = 1,
    Arithmetic = 2,
    EachStepIncreaseBy = 3,
    ArithmeticArithmetic = 4,
}
