namespace Module.Utils;

/// <summary>The compact number format: 1234 reads 1.23K.</summary>
public static class FloatToUiExtension
{
    private static readonly string[] Suffixes = ["", "K", "M", "B", "T", "Q", "QQ", "S", "SS", "O", "N", "D"];

    /// <param name="afterPointValues">Whether a value below 1000 has two decimals too.</param>
    /// <param name="unit">What follows the number.</param>
    public static string ToUiFormat(this float value, bool afterPointValues = false, string unit = "")
    {
        // What rounds to nothing is nothing, so that no label reads "-0" or "NaN". The format rounds the exact value,
        // a tie to the even side, and so does Math.Round of it in double, where a float times 100 is still exact.
        if (float.IsNaN(value) || Math.Round(value * (afterPointValues ? 100.0 : 1.0)) == 0)
            value = 0;

        var step = 0;
        for (; MathF.Abs(value) >= 1000 && step < Suffixes.Length - 1; step++)
            value /= 1000;

        // Only a value below 1000 can go without decimals, and it has no suffix either.
        var format = afterPointValues || step > 0 ? "F2" : "F0";

        // Written on the stack first, since labels that follow a growing mass ask every frame. The number is written
        // by itself: through an interpolation it would be boxed until the compiler has optimised the formatting.
        Span<char> text = stackalloc char[64];
        if (value.TryFormat(text, out var number, format)
            && text[number..].TryWrite($"{Suffixes[step]}{unit}", out var rest))
        {
            return RecentTexts.Of(text[..(number + rest)]);
        }

        return value.ToString(format) + Suffixes[step] + unit;
    }
}
