namespace SecondHelping.Playtest;

/// <summary>The arithmetic that the benches share.</summary>
internal static class Statistics
{
    public const double Mebibyte = 1 << 20;

    /// <summary>The smallest value that this percentage of the values do not exceed.</summary>
    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToArray();
        return sorted[(sorted.Length * percent - 1) / 100];
    }

    public static double Median(this IEnumerable<double> values) => values.Percentile(50);
}
