/*
 * Checks the text that shows an amount as a whole number and a long scale name. The locale is
 * fixed for each case because number formatting depends on it, and the main cases run under both
 * settings of the short-form switch, which must not alter the result.
 */
using SystemExtensions;

namespace Orlavine.Tests.NumberText;

[Collection(ShortFormSwitch.Name)]
public class MakeRoundedStringTests
{
    /// <summary>
    /// The scale is chosen before rounding: 999600 is 999.6 thousand and becomes "1000 thousand",
    /// not "1 million". At 1e303 no name follows, but the space remains.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(1, "1")]
    [InlineData(6.5, "6")]
    [InlineData(7.5, "8")]
    [InlineData(999.4, "999")]
    // The written digits 9.995000 are an exact half, whatever 9.995 is in binary.
    [InlineData(999.5, "1000")]
    [InlineData(100.5, "100")]
    [InlineData(101.5, "102")]
    [InlineData(460.5e3, "460 thousand")]
    [InlineData(1234, "1 thousand")]
    [InlineData(2500, "2 thousand")]
    [InlineData(3500, "4 thousand")]
    [InlineData(15600, "16 thousand")]
    [InlineData(999600, "1000 thousand")]
    [InlineData(2.5e6, "2 million")]
    [InlineData(4.2e36, "4 undecillion")]
    [InlineData(1e42, "1 tredecillion")]
    [InlineData(5e300, "5 novemnonagintillion")]
    [InlineData(1e303, "1 ")]
    public void Rounds_the_scaled_number_halves_to_even(double amount, string expected)
    {
        using var culture = new CultureScope("en-US");

        // The rounded text is always the long form.
        foreach (bool shortForm in new[] { false, true })
        {
            using (ShortFormSwitch.Use(shortForm))
            {
                Assert.Equal(expected, DoubleExtensions.MakeRoundedString(amount));
            }
        }
    }

    /// <summary>
    /// The sign is dropped before the text is made: -2500 gives 2.5, then "2 thousand".
    /// </summary>
    [Theory]
    [InlineData(-2500, "2 thousand")]
    [InlineData(0.4, "0")]
    [InlineData(0.6, "1")]
    [InlineData(double.PositiveInfinity, "infinite")]
    [InlineData(double.NegativeInfinity, "infinite")]
    [InlineData(double.NaN, "NaN")]
    public void Writes_no_sign_and_survives_amounts_outside_its_range(double amount, string expected)
    {
        using var culture = new CultureScope("en-US");

        Assert.Equal(expected, DoubleExtensions.MakeRoundedString(amount));
    }
}
