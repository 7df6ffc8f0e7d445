/*
 * CalculateValue picks a formula by the data's calculation type and passes it only the fields that
 * formula uses; the formulas keep no state and can be called alone. At level 1 they give the
 * initial value, except the exponential one, which has already grown once.
 */
namespace Helpers;

/// <summary>The five progression formulas. Levels count from 1.</summary>
public static class UpgradesCalculationHelper
{
    public static float CalculateValue(UpgradeCalculationData data, int level) => data.calculationType switch
    {
        UpgradeCalculationType.Exponential => GetExponentialGrowthValue(data.initValue, data.rate, level),
        UpgradeCalculationType.Geometric => GetGeometricProgressionValue(data.initValue, data.rate, level),
        UpgradeCalculationType.Arithmetic => GetArithmeticProgressionValue(data.initValue, data.rate, level),
        UpgradeCalculationType.EachStepIncreaseBy => GetEachStepIncreaseValue(data.initValue, data.steps, level),
        UpgradeCalculationType.ArithmeticArithmetic =>
            GetArithmeticArithmeticProgressionValue(data.initValue, data.rate, data.arithmeticAdd, level),
        _ => throw new ArgumentOutOfRangeException(nameof(data), data.calculationType, "There is no such formula."),
    };

    public static float GetArithmeticProgressionValue(float a, float rate, int t) => a + (t - 1) * rate;

    public static float GetGeometricProgressionValue(float a, float rate, int t) => a * MathF.Pow(rate, t - 1);

    /// <summary>
    /// With a = 100 and rate = 0.5, level 1 gives 150 and level 2 gives 225.
    /// </summary>
    public static float GetExponentialGrowthValue(float a, float rate, int t) => a * MathF.Pow(rate + 1, t);

    /// <summary>
    /// Adds the first t - 1 increases, so a shorter list or a level below 1 throws.
    /// </summary>
    public static float GetEachStepIncreaseValue(float a, List<float> increases, int t) =>
        a + increases[..(t - 1)].Sum();

    /// <summary>
    /// The increment itself grows: a = 10, rate = 2 and arithmeticAdd = 1 give 10 + 2 + 3 + 4 = 19
    /// at level 4.
    /// </summary>
    public static float GetArithmeticArithmeticProgressionValue(float a, float rate, float arithmeticAdd, int t)
    {
        for (var step = 1; step < t; step++)
        {
            a += rate;
            rate += arithmeticAdd;
        }

        return a;
    }
}
