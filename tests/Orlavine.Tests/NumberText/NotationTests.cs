using SystemExtensions;

namespace Orlavine.Tests.NumberText;

[Collection(ShortFormSwitch.Name)]
public class NotationTests
{
    public static readonly TheoryData<double, string, string, string, string> Scales = new()
    {
        // amount, words, short, scientific, engineering
        { 0, "0", "0", "0", "0" },
        { 0.5, "0.50", "0.50", "0.50", "0.50" },
        { 999.99, "999.99", "999.99", "999.99", "999.99" },
        // The powers of ten keep three significant digits, so they never read as exact when cut.
        { 1000, "1 thousand", "1K", "1.00e3", "1.00e3" },
        { 1234.5, "1.23 thousand", "1.23K", "1.23e3", "1.23e3" },
        { 10_042, "10.04 thousand", "10.04K", "1.00e4", "10.0e3" },
        { 15300, "15.3 thousand", "15.3K", "1.53e4", "15.3e3" },
        { 12.5e6, "12.5 million", "12.5M", "1.25e7", "12.5e6" },
        { -2.5e6, "-2.5 million", "-2.5M", "-2.50e6", "-2.50e6" },
        { 999.99e9, "999.99 billion", "999.99B", "9.99e11", "999e9" },
        { 4.2e36, "4.2 undecillion", "4.2ud", "4.20e36", "4.20e36" },
        { 3.3e100, "33 duotrigintillion", "33dt", "3.30e100", "33.0e99" },
        { 5e300, "5 novemnonagintillion", "5nN", "5.00e300", "5.00e300" },
        { 1e303, "invalid input", "invalid input", "1.00e303", "1.00e303" },
        { double.MaxValue, "invalid input", "invalid input", "1.79e308", "179e306" },
    };

    [Theory]
    [MemberData(nameof(Scales))]
    public void Each_notation_writes_every_scale(double amount, string words, string shortForm, string scientific, string engineering)
    {
        using var culture = new CultureScope("en-US");
        string[] expected = { words, shortForm, scientific, engineering };
        foreach (var notation in Enum.GetValues<NumberNotation>())
        {
            using var chosen = ShortFormSwitch.UseNotation(notation);
            Assert.Equal(expected[(int)notation], DoubleExtensions.MakeString(amount));
        }
    }

    /// <summary>
    /// Whatever the notation, a shown amount typed back in reads as the amount shown: from a thousand
    /// to the last named scale, at every power of ten and with digits after the point. The one gap:
    /// six families' first symbols are also base symbols ("q" is 10^15 and 10^123), read as the base.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    public void What_each_notation_writes_reads_back(string locale)
    {
        using var culture = new CultureScope(locale);
        foreach (var notation in Enum.GetValues<NumberNotation>())
        {
            using var chosen = ShortFormSwitch.UseNotation(notation);
            for (int power = 0; power <= 302; power++)
            {
                if (notation == NumberNotation.Short && SharedSymbolPowers.Contains(power / 3 * 3)) continue;
                foreach (double mantissa in new[] { 1.0, 2.5, 4.75, -7.25 })
                {
                    double amount = mantissa * Math.Pow(10, power);
                    string shown = DoubleExtensions.MakeString(amount);
                    Assert.True(DoubleExtensions.TryExtendedParse(shown, out double read), $"{notation}: \"{shown}\" did not read");
                    // The text keeps at most two decimals of its scale, so that is what it reads back as.
                    Assert.Equal(shown, DoubleExtensions.MakeString(read));
                    Assert.InRange(Math.Abs(read - amount), 0, Math.Abs(amount) * 1e-2);
                }
            }
        }
    }

    private static readonly int[] SharedSymbolPowers = { 123, 153, 183, 213, 243, 273 };

    [Theory]
    [InlineData("12.5M", 12.5e6)]
    [InlineData("-1.5K", -1500)]
    [InlineData(" 3B ", 3e9)]
    [InlineData("4.2ud", 4.2e36)]
    [InlineData("1d", 1e33)]
    [InlineData("2v", 2e63)]
    [InlineData("5nN", 5e300)]
    // Single letters shared by a base power and a family's first read as the base power.
    [InlineData("1q", 1e15)]
    [InlineData("1N", 1e30)]
    [InlineData("1.25e7", 12.5e6)]
    [InlineData("12.5e6", 12.5e6)]
    public void Typed_symbols_and_powers_are_read(string typed, double expected)
    {
        using var culture = new CultureScope("en-US");
        Assert.True(DoubleExtensions.TryExtendedParse(typed, out double read));
        Assert.Equal(expected, read, Math.Abs(expected) * 1e-15);
    }

    [Fact]
    public void With_no_choice_the_art_set_picks_words_or_the_short_form()
    {
        using var culture = new CultureScope("en-US");
        using var none = ShortFormSwitch.UseNotation(null);
        using (ShortFormSwitch.Use(false)) Assert.Equal("12.5 million", DoubleExtensions.MakeString(12.5e6));
        using (ShortFormSwitch.Use(true)) Assert.Equal("12.5M", DoubleExtensions.MakeString(12.5e6));
        using var chosen = ShortFormSwitch.UseNotation(NumberNotation.Words);
        using (ShortFormSwitch.Use(true)) Assert.Equal("12.5 million", DoubleExtensions.MakeString(12.5e6));
    }

    public static readonly TheoryData<double, NumberNotation, string, string, string> CountsAndMultipliers = new()
    {
        // amount, notation, as a count (shares), as a plain count (the chart's owned figure), as a multiplier
        { 0, NumberNotation.Words, "0", "0", "0.00" },
        { 10, NumberNotation.Scientific, "10", "10", "10.00" },
        { 999_999, NumberNotation.Short, "999,999", "999999", "999,999.00" },
        { 1e6, NumberNotation.Words, "1 million", "1 million", "1 million" },
        { 1e15, NumberNotation.Short, "1q", "1q", "1q" },
        { 1.3808e32, NumberNotation.Scientific, "1.38e32", "1.38e32", "1.38e32" },
        { 1.3808e32, NumberNotation.Engineering, "138e30", "138e30", "138e30" },
    };

    /// <summary>
    /// Share counts and multipliers keep their plain digits while those read at a glance, and beyond a
    /// million follow the notation: a late life's multiplier of thirty digits filled no row.
    /// </summary>
    [Theory]
    [MemberData(nameof(CountsAndMultipliers))]
    public void Counts_and_multipliers_are_plain_below_a_million_and_in_the_notation_above(double amount, NumberNotation notation, string count, string plain, string multiplier)
    {
        using var culture = new CultureScope("en-US");
        using var chosen = ShortFormSwitch.UseNotation(notation);
        Assert.Equal(count, DoubleExtensions.MakeCountString(amount));
        Assert.Equal(plain, DoubleExtensions.MakePlainCountString(amount));
        Assert.Equal(multiplier, DoubleExtensions.MakeMultiplierString(amount));
    }
}
