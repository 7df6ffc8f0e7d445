/*
 * Collects static sums for other code to call. Most depend on their arguments alone, but the price
 * check asks the currency service, the level cycles read the configuration, and the random picks
 * draw from the shared Dice.Rules. The rotation damping keeps its state in the caller's velocity,
 * which must be passed back on the next call.
 */
namespace Helpers;

/// <summary>Small sums that many rules share.</summary>
public static class CalculationHelper
{
    public static float RandomInRange(Vector2 bounds) => Dice.Rules.Range(bounds.X, bounds.Y);

    /// <summary>
    /// Bounds (2, 6) at 0.25 give 3; a t outside 0 to 1 gives the nearer bound.
    /// </summary>
    public static float LerpInBounds(Vector2 bounds, float t) => bounds.X + (bounds.Y - bounds.X) * Maths.Clamp01(t);

    public static T RandomInList<T>(IReadOnlyList<T> list) => Dice.Rules.Pick(list);

    public static bool IsIndexOutOfRange<T>(IReadOnlyList<T> list, int index) => index < 0 || index >= list.Count;

    /// <summary>
    /// Only the upper end is clamped: index 7 of three items gives the last. The index must not be
    /// negative, nor the list empty.
    /// </summary>
    public static T GetClampedListValue<T>(IReadOnlyList<T> list, int index) => list[Math.Min(index, list.Count - 1)];

    public static int ToMilliseconds(float seconds) => (int)(seconds * 1000);

    public static float EaseInBack(float x) => Ease.InBack(x);

    /// <summary>
    /// Two circular arcs that meet at 0.5. Below -0.5 or above 1.5 the root is of a negative
    /// number, and the result is NaN.
    /// </summary>
    public static float EaseInOutCirc(float x) => x < 0.5f
        ? (1 - MathF.Sqrt(1 - MathF.Pow(2 * x, 2))) / 2
        : (MathF.Sqrt(1 - MathF.Pow(2 - 2 * x, 2)) + 1) / 2;

    public static float PowerFunction(float x, float e) => MathF.Pow(x, e);

    public static float InversePowerFunction(float y, float e) => MathF.Pow(y, 1 / e);

    public static bool IsEnoughCurrency(float price, CurrencyType type) =>
        price <= AllServices.Get<CurrencyService>().GetCurrencyAmount(type);

    public static Spread MultiplyBy(Spread curve, float value) => new(curve.Min * value, curve.Max * value);

    /// <summary>
    /// Integer division: with 10 configs, levels 0 to 9 are cycle 1 and level 10 starts cycle 2.
    /// </summary>
    public static int ToCycleLevel(int level) => level / AllServices.Config.levelConfigs.Count + 1;

    public static int ToLevelCycledRewardProgress(int value)
    {
        var cycle = AllServices.Config.levelRewardCycle;
        // Runs from 1 to the cycle, not from 0: with a cycle of 5, value 5 gives 5 and 6 gives 1.
        return value % cycle == 0 ? cycle : value % cycle;
    }

    public static float ConvertToKilometerPerHour(float meterPerSec) => meterPerSec * 3.6f;

    /// <summary>
    /// Solves dis = initSpeed * time + a * time² / 2 for a: speed 2, time 4 and distance 24 give 3
    /// - 1 = 2. The time must not be zero.
    /// </summary>
    public static float CalculateAcceleration(float initSpeed, float time, float dis) =>
        2 * dis / (time * time) - 2 * initSpeed / time;

    /// <summary>Damps each Euler angle toward the target's, the shorter way round.</summary>
    public static Quaternion SmoothDampRotation(
        Quaternion current, Quaternion target, ref Vector3 velocity, float smoothTime)
    {
        velocity *= Clock.Delta;
        var (angles, wanted) = (current.ToEuler(), target.ToEuler());

        // One step of a critically damped spring on each axis.
        var stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-stiffness * Clock.Delta);
        for (var axis = 0; axis < 3; axis++)
        {
            // Current minus target, so that adding the decayed offset to the target lands between
            // them.
            var offset = Maths.AngleBetween(wanted[axis], angles[axis]);
            var pull = (velocity[axis] + stiffness * offset) * Clock.Delta;
            velocity[axis] = (velocity[axis] - stiffness * pull) * decay;
            angles[axis] = wanted[axis] + (offset + pull) * decay;
        }

        return Rotations.Euler(angles);
    }
}
