/*
 * Pins how DoubleExtensions.TryExtendedParse reads typed text, which ends in one of three ways:
 * the number times its scale, the bare number when the word after it is not a known scale, or a
 * refusal. Each test opens a CultureScope before parsing, because the separators are read by the
 * current culture.
 */
using SystemExtensions;

namespace Orlavine.Tests.NumberText;

public class TryExtendedParseTests
{
    /// <summary>
    /// The results are compared exactly, with no tolerance. Both spellings "tridecillion" and
    /// "tredecillion" give 1e42, and words after the scale are passed over, so "3 million dollars"
    /// is 3e6.
    /// </summary>
    [Theory]
    [InlineData("2.5 million", 2.5e6)]
    [InlineData("-2 million", -2e6)]
    [InlineData("1e6", 1e6)]
    [InlineData("1,000,000", 1e6)]
    [InlineData("  42.5  ", 42.5)]
    [InlineData("3 thousand", 3e3)]
    [InlineData("9 nonillion", 9e30)]
    [InlineData("1 decillion", 1e33)]
    [InlineData("2 undecillion", 2e36)]
    [InlineData("5 tridecillion", 5e42)]
    [InlineData("5 tredecillion", 5e42)]
    [InlineData("1 tretrigintillion", 1e102)]
    [InlineData("1 quattuordecillion", 1e45)]
    [InlineData("1 octodecillion", 1e57)]
    [InlineData("1 xoctodecillion", 1e57)]
    [InlineData("1 quinquagintillion", 1e153)]
    [InlineData("1 septseptuagintillion", 1e234)]
    [InlineData("1 novemnonagintillion", 1e300)]
    [InlineData("3 million dollars", 3e6)]
    public void Reads_numbers_with_scale_words(string text, double expected)
    {
        using var culture = new CultureScope("en-US");

        Assert.True(DoubleExtensions.TryExtendedParse(text, out double amount));
        Assert.Equal(expected, amount);
    }

    /// <summary>
    /// Scale words are case-sensitive and stand exactly one space after the number: "7  million"
    /// has two, so it reads as 7. A symbol after a space is no scale either, so "1 K" is 1.
    /// </summary>
    [Theory]
    [InlineData("3 Thousand", 3)]
    [InlineData("4 apples", 4)]
    [InlineData("1 K", 1)]
    [InlineData("7  million", 7)]
    [InlineData("8 ", 8)]
    public void An_unknown_or_missing_scale_word_scales_by_one(string text, double expected)
    {
        using var culture = new CultureScope("en-US");

        Assert.True(DoubleExtensions.TryExtendedParse(text, out double amount));
        Assert.Equal(expected, amount);
    }

    /// <summary>
    /// A result too large for a double is refused and not returned as infinity: "1e307M" would be
    /// 1e313, past the limit of about 1.8e308.
    /// </summary>
    [Theory]
    [InlineData("abc")]
    [InlineData("")]
    [InlineData("million")]
    [InlineData("1 zzvigintillion")]
    [InlineData("K")]
    [InlineData("1.5k")]
    [InlineData("1.5Kd")]
    [InlineData("1.5MMM")]
    [InlineData("1.5e")]
    [InlineData("NaNK")]
    [InlineData("1e307M")]
    [InlineData("NaN")]
    [InlineData("NaN million")]
    [InlineData("1e400")]
    [InlineData("1e300 decillion")]
    public void Refuses_what_is_not_an_amount(string text)
    {
        using var culture = new CultureScope("en-US");

        Assert.False(DoubleExtensions.TryExtendedParse(text, out _));
    }

    [Fact]
    public void Separators_follow_the_locale()
    {
        // In this culture the comma is the decimal mark and the point groups digits, while the
        // scale words stay English.
        using var culture = new CultureScope("de-DE");

        Assert.True(DoubleExtensions.TryExtendedParse("2,5 million", out double scaled));
        Assert.Equal(2.5e6, scaled);
        Assert.True(DoubleExtensions.TryExtendedParse("1.000.000", out double grouped));
        Assert.Equal(1e6, grouped);
    }
}
