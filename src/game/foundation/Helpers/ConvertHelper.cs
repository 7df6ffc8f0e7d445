/*
 * Converts by factors read from the players' configuration at each call, so nothing is cached
 * here. Mass is the middle term: height becomes money by way of mass. The currency and reward
 * mappings mirror each other.
 */
namespace Helpers;

/// <summary>Conversions between the game's units and kinds.</summary>
public static class ConvertHelper
{
    private static PlayersConfig Players => AllServices.Config.playersConfig;

    public static float MassToWeight(double mass) => (float)(Players.initWeight + Players.massToWeightModifier * mass);

    /// <summary>
    /// Undoes MassToWeight: with an initial weight of 50 and a modifier of 2, mass 10 weighs 70,
    /// and 70 gives 10 back. The modifier must not be zero.
    /// </summary>
    public static float WeightToMass(float weight) => (weight - Players.initWeight) / Players.massToWeightModifier;

    public static float HeightToMass(float height) => height / Players.massToHeightModifier;

    public static float MassToHeight(float mass) => mass * Players.massToHeightModifier;

    public static float HeightToMoney(float height) => HeightToMass(height) * Players.massToMoneyModifier;

    public static float MeterToFeet(float meter) => meter * Players.meterToFeetModifier;

    /// <summary>
    /// Kinds without a balance map to Unknown instead of throwing.
    /// </summary>
    public static CurrencyType ToCurrencyID(RewardType rewardType) => rewardType switch
    {
        RewardType.Money => CurrencyType.Money,
        RewardType.Key => CurrencyType.Key,
        _ => CurrencyType.Unknown,
    };

    public static RewardType ToRewardType(CurrencyType currencyType) => currencyType switch
    {
        CurrencyType.Money => RewardType.Money,
        CurrencyType.Key => RewardType.Key,
        _ => RewardType.Unknown,
    };

    /// <summary>A viewport point (0 to 1) as a position from the centre of a screen above the banner.</summary>
    public static Vector2 ViewportToRectPos(Vector2 point)
    {
        var size = AllServices.Get<ScreensService>().CanvasSize;
        // On a 1000 by 2000 canvas with a banner of 100, point (0.5, 0.5) gives (0, -50).
        return size * point - size / 2 - new Vector2(0, AllServices.Config.adBannerPlaceSize / 2);
    }
}
