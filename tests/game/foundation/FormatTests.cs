/*
 * Checks the texts that numbers, weights, times and ordinals are shown as, and the reading of
 * comma-separated tables. The formatting tests call the helpers directly. The table tests start a
 * game first, because TextAssetLoaderService is fetched from AllServices.
 */
namespace SecondHelping.Tests;

public sealed class FormatTests
{
    /// <summary>
    /// The suffix is chosen before rounding, so 999.6 reads "1000" and not "1.00K". D is the last
    /// suffix, which leaves 2e36 as 2000.00D. A value that rounds to zero loses its minus. As a
    /// float 0.005 is a little less than written, about 0.00499999989, so it rounds to 0.00, while
    /// the next float above it rounds to 0.01.
    /// </summary>
    [Theory]
    [InlineData(999.4f, false, "999")]
    [InlineData(999.6f, false, "1000")]
    [InlineData(1000, false, "1.00K")]
    [InlineData(-1500, false, "-1.50K")]
    [InlineData(5, true, "5.00")]
    [InlineData(2_500_000, true, "2.50M")]
    [InlineData(4.2e18f, false, "4.20QQ")]
    [InlineData(2e36f, false, "2000.00D")]
    [InlineData(-0.3f, false, "0")]
    [InlineData(-0.5f, false, "0")]
    [InlineData(-0.51f, false, "-1")]
    [InlineData(-0.001f, true, "0.00")]
    [InlineData(-0.005f, true, "0.00")]
    [InlineData(-0.0050000004f, true, "-0.01")]
    [InlineData(float.NaN, false, "0")]
    public void Numbers_are_compact(float value, bool decimals, string text) =>
        Assert.Equal(text, value.ToUiFormat(decimals));

    [Fact]
    public void The_decimal_separator_follows_the_device()
    {
        using var german = Culture.Use("de-DE");
        Assert.Equal("12,35 kg", TextHelper.FormatWeight(12.345f));
    }

    /// <summary>
    /// Same compares references, so equal text in a new string would fail.
    /// </summary>
    [Fact]
    public void A_label_rewritten_with_the_same_number_gets_the_same_string()
    {
        var shown = TextHelper.FormatWeight(1234.5f);
        Assert.Same(shown, TextHelper.FormatWeight(1234.5f));
        Assert.Same(TextHelper.FormatMass(98_765), TextHelper.FormatMass(98_765));
        Assert.Equal("1.23K kg", shown);
    }

    /// <summary>
    /// Hours and minutes are left out when zero, but seconds stay. Whole days are dropped, so 25
    /// hours read as one. The float nearest 1e15 is 999,999,986,991,104, which leaves 43,904 s
    /// after whole days: 12 h, 11 min and 44 s. Negative and non-finite times read as zero.
    /// </summary>
    [Theory]
    [InlineData(3725, true, "1.00h 2.00m 5.00s ")]
    [InlineData(3725, false, "1.00 : 2.00 : 5.00 ")]
    [InlineData(25 * 3600, true, "1.00h 0.00s ")]
    [InlineData(-4, true, "0.00s ")]
    [InlineData(1e15f, true, "12.00h 11.00m 44.00s ")]
    [InlineData(float.PositiveInfinity, true, "0.00s ")]
    [InlineData(float.NaN, false, "0.00 ")]
    public void Times_leave_out_empty_parts(float seconds, bool withLetters, string text) =>
        Assert.Equal(text, TextHelper.FormatTime(seconds, withLetters));

    [Theory]
    [InlineData(7.4f, "00:07")]
    [InlineData(-3, "00:00")]
    [InlineData(float.NaN, "00:00")]
    [InlineData(float.PositiveInfinity, "00:00")]
    public void Seconds_read_as_a_countdown(float seconds, string text) =>
        Assert.Equal(text, TextHelper.FormatSeconds(seconds));

    /// <summary>
    /// 11, 12 and 13 take "th" despite their last digit, and so does 111, so the last two digits
    /// decide.
    /// </summary>
    [Fact]
    public void Ordinals_end_as_in_English() => Assert.Equal(
        "1st 2nd 3rd 4th 11th 12th 13th 21st 22nd 23rd 111th",
        string.Join(' ', new[] { 1, 2, 3, 4, 11, 12, 13, 21, 22, 23, 111 }
            .Select(n => n + TextHelper.ToNumberEnding(n))));

    /// <summary>
    /// An empty line is skipped, but one holding a space becomes a row with one EMPT cell. A comma
    /// inside quotes is a decimal point, and spaces and the percent sign are removed.
    /// </summary>
    [Theory]
    [InlineData("10,20\r\n\n30,40", "10|20 30|40")]
    [InlineData(",5\r\n \r\n", "EMPT|5 EMPT")]
    [InlineData("\"1,5\", 15 %", "1.5|15")]
    public void Tables_are_read_with_either_line_end(string text, string cells)
    {
        using var game = TestGame.Start();
        var table = AllServices.Get<TextAssetLoaderService>().TryGetFormattedTextAsset(new TextAsset(text));
        Assert.Equal(cells, string.Join(' ', table.Select(row => string.Join('|', row))));
    }

    [Fact]
    public void A_cell_gives_its_number_or_logs_its_place()
    {
        using var game = TestGame.Start();
        game.ExpectError("Parsing failed");
        var tables = AllServices.Get<TextAssetLoaderService>();

        // Places are row and column counted from 1. Brackets mean a negative number, so "(1.5)" is
        // -1.5. The empty cell gives null and is logged with its place.
        Assert.Equal(40, tables.GetValue((2, 3), DataType.Integer));
        Assert.Equal(-1.5, tables.GetValue((1, 1), DataType.Double, new TextAsset("(1.5)")));
        Assert.Null(tables.GetValue((1, 2), DataType.Float, new TextAsset("1,,3")));
        Assert.True(game.HasLogged("Parsing failed |EMPT| at [1;2]"));
    }
}
