using SystemExtensions;

namespace Orlavine.Tests.NumberText;

[Collection(ShortFormSwitch.Name)]
public class MakeStringTests
{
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

        Assert.Equal("1.234,50", DoubleExtensions.MakeMultiplierString(1234.5));
    }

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
