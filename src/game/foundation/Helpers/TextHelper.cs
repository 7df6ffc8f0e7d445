namespace Helpers;

/// <summary>Every money, mass and time text of the screens, in the device's culture.</summary>
public static class TextHelper
{
    public static string FormatCurrency(int value, CurrencyType currencyType) => ((float)value).ToUiFormat();

    public static string FormatCurrency(float value, CurrencyType currencyType) => value.ToUiFormat();

    public static string FormatReward(float value, RewardType rewardType) => value.ToUiFormat();

    public static string FormatReward(Reward reward) => reward.amount.ToUiFormat();

    public static string FormatWeight(float weight) => weight.ToUiFormat(afterPointValues: true, unit: " kg");

    public static string FormatMass(float mass) => mass.ToUiFormat();

    // A countdown that is no number, or endless, reads as over, as a time does.
    public static string FormatSeconds(float sec) => $"00:{(float.IsFinite(sec) ? MathF.Max(0, sec) : 0):00}";

    /// <summary>Hours and minutes, each only when there are any, then seconds. Whole days are dropped.</summary>
    public static string FormatTime(float sec, bool withLetters)
    {
        // The days go before the time span is made, which holds no more than some 29,000 years.
        var time = TimeSpan.FromSeconds(float.IsFinite(sec) ? Math.Max(0, (double)sec) % TimeSpan.SecondsPerDay : 0);
        var (h, m, s) = withLetters ? ("h ", "m ", "s ") : (" : ", " : ", " ");
        return (time.Hours > 0 ? $"{time.Hours:F2}{h}" : "")
            + (time.Minutes > 0 ? $"{time.Minutes:F2}{m}" : "")
            + $"{time.Seconds:F2}{s}";
    }

    public static string ToPercentageString(float value) => $"{value * 100:F0}%";

    public static string ToNumberEnding(int number) => (number % 100, number % 10) switch
    {
        ( >= 11 and <= 13, _) => "th",
        (_, 1) => "st",
        (_, 2) => "nd",
        (_, 3) => "rd",
        _ => "th",
    };
}
