/*
 * Checks the text of amounts in long form ("1.5 thousand") and short form ("1.5K"), and the plain
 * text of multipliers. Two settings affect the results: the current culture, set through
 * CultureScope, and the form, chosen through ShortFormSwitch, so a test sets what it depends on
 * before it formats. Expected texts are literals, except in the cent test, which works them out in
 * integers.
 */
using SystemExtensions;

namespace Orlavine.Tests.NumberText;

/// <summary>
/// Classes in one xUnit collection do not run in parallel, so the tests here and in
/// MakeRoundedStringTests cannot change the short-form switch under each other.
/// </summary>
[Collection(ShortFormSwitch.Name)]
public class MakeStringTests
{
    /// <summary>
    /// Amounts between 0 and 1 keep two decimals and are rounded, so 0.999 gives "1.00"; larger
    /// ones are cut to hundredths and lose trailing zeros, so 123.456 gives "123.45". A value
    /// extremely close to the next hundredth still moves up: 9999999.5 is 9.9999995 million and
    /// shows as 10. Case matters in the suffixes: q is quadrillion, Q quintillion. From 1e303 on,
    /// either sign gives "invalid input".
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0")]
    [InlineData(-0.0, "0", "0")]
    [InlineData(0.5, "0.50", "0.50")]
    [InlineData(-0.25, "-0.25", "-0.25")]
    [InlineData(0.999, "1.00", "1.00")]
    [InlineData(7, "7", "7")]
    [InlineData(12.5, "12.5", "12.5")]
    [InlineData(123.456, "123.45", "123.45")]
    [InlineData(999.999, "999.99", "999.99")]
    [InlineData(1000, "1 thousand", "1K")]
    [InlineData(1050, "1.05 thousand", "1.05K")]
    [InlineData(1234.5, "1.23 thousand", "1.23K")]
    [InlineData(15300, "15.3 thousand", "15.3K")]
    [InlineData(999999, "999.99 thousand", "999.99K")]
    [InlineData(2500000, "2.5 million", "2.5M")]
    [InlineData(9999999.5, "10 million", "10M")]
    [InlineData(-1500, "-1.5 thousand", "-1.5K")]
    [InlineData(1e15, "1 quadrillion", "1q")]
    [InlineData(1e18, "1 quintillion", "1Q")]
    [InlineData(3e30, "3 nonillion", "3N")]
    [InlineData(1e33, "1 decillion", "1d")]
    [InlineData(4.2e36, "4.2 undecillion", "4.2ud")]
    [InlineData(1e42, "1 tredecillion", "1td")]
    [InlineData(1e45, "1 quattuordecillion", "1qd")]
    [InlineData(1e63, "1 vigintillion", "1v")]
    [InlineData(3.3e100, "33 duotrigintillion", "33dt")]
    [InlineData(7e123, "7 quadragintillion", "7q")]
    [InlineData(2e258, "2 quinoctogintillion", "2QO")]
    [InlineData(5e300, "5 novemnonagintillion", "5nN")]
    [InlineData(1e303, "invalid input", "invalid input")]
    [InlineData(-1e303, "invalid input", "invalid input")]
    [InlineData(double.MaxValue, "invalid input", "invalid input")]
    public void Writes_both_forms_with_a_point_decimal_locale(double amount, string longForm, string shortForm)
    {
        using var culture = new CultureScope("en-US");

        using (ShortFormSwitch.Use(false))
        {
            Assert.Equal(longForm, DoubleExtensions.MakeString(amount));
        }

        using (ShortFormSwitch.Use(true))
        {
            Assert.Equal(shortForm, DoubleExtensions.MakeString(amount));
        }
    }

    /// <summary>
    /// Every amount in whole cents from 0.01 to 999.99 reads back as it was paid: 460 as "460", 81.32 as
    /// "81.32". Cut in binary, 4.6 x 100 is 459.99999999999994 and 66 of the whole numbers lost a cent.
    /// </summary>
    [Fact]
    public void Every_cent_amount_below_a_thousand_shows_as_it_is()
    {
        using var culture = new CultureScope("en-US");
        using var form = ShortFormSwitch.Use(false);
        var wrong = new List<string>();
        for (int cents = 1; cents < 100_000; cents++)
        {
            // How an amount of whole cents is held: the double nearest to it.
            double amount = cents / 100.0;
            int whole = cents / 100, part = cents % 100;
            // Integer arithmetic keeps the expected text free of binary rounding: 8132 cents give
            // 81 and 32, so "81.32"; 1250 give "12.5"; 46000 give "460". Below 100 cents both
            // decimals stay, so 50 gives "0.50".
            string expected = cents < 100 ? "0." + part.ToString("00")
                : part == 0 ? whole.ToString()
                : whole + "." + (part % 10 == 0 ? (part / 10).ToString() : part.ToString("00"));
            string shown = DoubleExtensions.MakeString(amount);
            // Mismatches are collected, so a failure reports them together rather than stopping at
            // the first.
            if (shown != expected) wrong.Add($"{amount}: {shown}");
        }
        Assert.Empty(wrong);
    }

    /// <summary>
    /// Dividing by a scale can land just under the wanted hundredth, and a plain cut would then
    /// lose it. Real excess digits must still be cut: 9.9999994e8 is 999.99994 million and stays
    /// "999.99 million".
    /// </summary>
    [Theory]
    [InlineData(460, "460", "460")]
    [InlineData(510, "510", "510")]
    [InlineData(81.32, "81.32", "81.32")]
    [InlineData(-81.32, "-81.32", "-81.32")]
    [InlineData(999.999, "999.99", "999.99")]
    [InlineData(999.994, "999.99", "999.99")]
    [InlineData(4.6e5, "460 thousand", "460K")]
    [InlineData(8.132e4, "81.32 thousand", "81.32K")]
    [InlineData(5.1e11, "510 billion", "510B")]
    [InlineData(4.6e14, "460 trillion", "460T")]
    [InlineData(8.132e37, "81.32 undecillion", "81.32ud")]
    [InlineData(4.6e101, "460 duotrigintillion", "460dt")]
    [InlineData(9.9999994e8, "999.99 million", "999.99M")]
    [InlineData(2.9e300, "2.9 novemnonagintillion", "2.9nN")]
    public void Whole_hundredths_are_kept_on_every_scale(double amount, string longForm, string shortForm)
    {
        using var culture = new CultureScope("en-US");

        using (ShortFormSwitch.Use(false))
        {
            Assert.Equal(longForm, DoubleExtensions.MakeString(amount));
        }

        using (ShortFormSwitch.Use(true))
        {
            Assert.Equal(shortForm, DoubleExtensions.MakeString(amount));
        }
    }

    /// <summary>
    /// Unlike MakeRoundedString, this keeps the minus sign on negative infinity.
    /// </summary>
    [Theory]
    [InlineData(double.PositiveInfinity, "infinite")]
    [InlineData(double.NegativeInfinity, "-infinite")]
    [InlineData(double.NaN, "NaN")]
    public void Spells_out_amounts_without_a_scale(double amount, string expected)
    {
        using var culture = new CultureScope("en-US");

        foreach (bool shortForm in new[] { false, true })
        {
            using (ShortFormSwitch.Use(shortForm))
            {
                Assert.Equal(expected, DoubleExtensions.MakeString(amount));
            }
        }
    }

    [Fact]
    public void Separators_follow_the_locale()
    {
        // German formatting swaps the two separators, with a comma for decimals and a point for
        // groups, while the scale names stay English.
        using var culture = new CultureScope("de-DE");

        using (ShortFormSwitch.Use(false))
        {
            Assert.Equal("1,23 thousand", DoubleExtensions.MakeString(1234.5));
            Assert.Equal("-0,50", DoubleExtensions.MakeString(-0.5));
            Assert.Equal("12 million", DoubleExtensions.MakeString(12e6));
        }

        using (ShortFormSwitch.Use(true))
        {
            Assert.Equal("4,2ud", DoubleExtensions.MakeString(4.2e36));
        }

        // Multipliers get no scale name, so 1234.5 is written out in full and needs the group
        // separator.
        Assert.Equal("1.234,50", DoubleExtensions.MakeMultiplierString(1234.5));
    }

    /// <summary>
    /// Here the second decimal is rounded, not cut: 2.345 gives "2.35". Trailing zeros stay.
    /// </summary>
    [Theory]
    [InlineData(1, "1.00")]
    [InlineData(2.345, "2.35")]
    [InlineData(1234.5, "1,234.50")]
    public void Multipliers_have_two_decimals_and_group_separators(double multiplier, string expected)
    {
        using var culture = new CultureScope("en-US");

        Assert.Equal(expected, DoubleExtensions.MakeMultiplierString(multiplier));
    }
}
