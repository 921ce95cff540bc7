/*
 * Pins down how save files spell floating-point numbers and which spellings are read back. Writing
 * tries fifteen digits for a double and seven for a float, and goes to seventeen or nine when the
 * short text would read back as another value. Tables fix the exact texts and the accepted and
 * refused input, and a seeded random run checks the round trip under a locale with a decimal
 * comma.
 */
using Orlavine.Tests.NumberText;

namespace Orlavine.Tests.Persistence;

public class SaveNumberTextTests
{
    /// <summary>
    /// Needed in the random test, which runs under de-DE, where a plain Parse or ToString would use
    /// a comma.
    /// </summary>
    private static readonly System.Globalization.CultureInfo Invariant = System.Globalization.CultureInfo.InvariantCulture;

    /// <summary>
    /// Gives the significant digits of a written number: it stops at the E so the exponent does not
    /// count, and drops sign, point and leading zeros. "1.5E+20" gives "15", "0.00001" gives "1",
    /// and "0" or "INF" gives an empty string.
    /// </summary>
    private static string Significant(string text)
    {
        string digits = new(text.TakeWhile(c => c != 'E').Where(char.IsAsciiDigit).ToArray());
        digits = digits.TrimStart('0');
        // Without a point, trailing zeros merely show the size, so "1200" counts as two digits.
        return text.Contains('.') ? digits : digits.TrimEnd('0');
    }

    [Theory]
    [InlineData(1e16, "1E+16")]
    [InlineData(2.5e-7, "2.5E-07")]
    [InlineData(1.7976931348623157E+308, "1.7976931348623157E+308")]
    [InlineData(1.5e20, "1.5E+20")]
    [InlineData(double.PositiveInfinity, "INF")]
    [InlineData(double.NegativeInfinity, "-INF")]
    [InlineData(double.NaN, "NaN")]
    [InlineData(-0.0, "-0")]
    [InlineData(0.0, "0")]
    [InlineData(0.1, "0.1")]
    [InlineData(-12.5, "-12.5")]
    // Fifteen digits do not read back: seventeen, where the shortest text would have sixteen.
    [InlineData(88.32000000000001, "88.320000000000007")]
    [InlineData(7.489999999999995, "7.4899999999999949")]
    [InlineData(0.30000000000000004, "0.30000000000000004")]
    // The exponent form from the digit count: at 10^15 with fifteen digits, at 10^17 with seventeen.
    [InlineData(123456789012345.0, "123456789012345")]
    [InlineData(1e15, "1E+15")]
    [InlineData(1234567890123456.7, "1234567890123456.8")]
    [InlineData(123456789012345680.0, "1.2345678901234568E+17")]
    // Plain down to an exponent of -5, the exponent form below it.
    [InlineData(0.00001, "0.00001")]
    [InlineData(0.000012345, "0.000012345")]
    [InlineData(0.000001, "1E-06")]
    [InlineData(-4.9406564584124654E-324, "-4.94065645841247E-324")]
    [InlineData(999999999999999.9, "999999999999999.88")]
    [InlineData(9.99999999999999999e22, "1E+23")]
    public void A_double_is_written_with_fifteen_digits_or_seventeen_when_fifteen_would_not_read_back(double value, string text)
    {
        // Take 999999999999999.9: fifteen digits round it to 1E+15, which is another number, so
        // seventeen are written and the text ends in .88.
        Assert.Equal(text, SaveNumberText.FromDouble(value));
        Assert.True(SaveNumberText.TryDouble(text, out double back));
        Assert.Equal(value, back);
        // Checked apart because -0.0 and 0.0 compare as equal, so a lost sign would pass the line
        // above.
        Assert.Equal(double.IsNegative(value), double.IsNegative(back));
    }

    [Theory]
    [InlineData(0.25f, "0.25")]
    [InlineData(12.25f, "12.25")]
    [InlineData(0.1f, "0.1")]
    [InlineData(1.00000012f, "1.00000012")]
    [InlineData(1e7f, "1E+07")]
    [InlineData(1234567f, "1234567")]
    [InlineData(16777216f, "16777216")]
    [InlineData(3e-6f, "3E-06")]
    [InlineData(float.PositiveInfinity, "INF")]
    [InlineData(float.NaN, "NaN")]
    public void A_float_is_written_with_seven_digits_or_nine(float value, string text)
    {
        // 16777216 needs eight digits; seven would read back as 16777220, so it gets nine and
        // stays plain. 1e7 is exact in seven digits, and at that precision 10^7 already takes the
        // exponent form.
        Assert.Equal(text, SaveNumberText.FromSingle(value));
        Assert.True(SaveNumberText.TrySingle(text, out float back));
        Assert.Equal(value, back);
    }

    [Theory]
    [InlineData("+INF", double.PositiveInfinity)]
    [InlineData("INF", double.PositiveInfinity)]
    [InlineData("-INF", double.NegativeInfinity)]
    [InlineData(" \t1.5\r\n", 1.5)]
    [InlineData("+1.5", 1.5)]
    [InlineData(".5", 0.5)]
    [InlineData("5.", 5.0)]
    [InlineData("1e5", 1e5)]
    [InlineData("1E+05", 1e5)]
    [InlineData("-2.5E-07", -2.5e-7)]
    [InlineData("007", 7.0)]
    [InlineData("0.30000000000000004441", 0.30000000000000004)]
    [InlineData("1E400", double.PositiveInfinity)]
    [InlineData("-1E400", double.NegativeInfinity)]
    public void Any_xml_schema_double_is_read(string text, double value)
    {
        Assert.True(SaveNumberText.TryDouble(text, out double back));
        Assert.Equal(value, back);
        Assert.True(SaveNumberText.TrySingle(text, out float single));
        // The float reader must agree with the double narrowed to float. That includes 1E400,
        // which is too large for both and becomes infinity instead of being refused.
        Assert.Equal((float)value, single);
    }

    /// <summary>
    /// Refused are .NET's own "Infinity", other letter cases, a signed NaN, group separators and
    /// unfinished exponents. The last two rows are an Arabic-Indic digit and a no-break space, so
    /// Unicode digits and spaces do not count either.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(" ")]
    [InlineData("Infinity")]
    [InlineData("inf")]
    [InlineData("nan")]
    [InlineData("-NaN")]
    [InlineData("+NaN")]
    [InlineData("1,5")]
    [InlineData("1.5.2")]
    [InlineData("0x10")]
    [InlineData("e5")]
    [InlineData(".")]
    [InlineData("+")]
    [InlineData("1e")]
    [InlineData("1e+")]
    [InlineData("--1")]
    [InlineData("1 000")]
    [InlineData("\u0661")]
    [InlineData("\u00a01")]
    public void Anything_else_is_not_a_number(string text)
    {
        Assert.False(SaveNumberText.TryDouble(text, out _));
        Assert.False(SaveNumberText.TrySingle(text, out _));
    }

    [Fact]
    public void Every_double_reads_back_exactly_in_at_most_seventeen_digits_whatever_the_locale()
    {
        using var culture = new CultureScope("de-DE");
        // The fixed seed repeats the same values on every run, so a failure can be reproduced.
        var random = new Random(11);
        Span<byte> bits = stackalloc byte[8];
        for (int i = 0; i < 20000; i++)
        {
            random.NextBytes(bits);
            double value = BitConverter.ToDouble(bits);
            // Even rounds become amounts below a million with zero to three decimals; odd rounds
            // keep the raw bits and so reach extreme exponents.
            if (i % 2 == 0) value = Math.Round(value % 1e6, random.Next(0, 4));
            // NaN comes from raw bits or from infinity % 1e6.
            if (double.IsNaN(value)) continue;
            string text = SaveNumberText.FromDouble(value);

            Assert.True(SaveNumberText.TryDouble(text, out double back), text);
            Assert.Equal(value, back);
            // Zero digits is allowed for zero and the infinities. Above fifteen, the last check
            // demands a reason: "E14" is one digit before the point and fourteen after, and that
            // text must read back as a different value.
            int digits = Significant(text).Length;
            Assert.InRange(digits, 0, 17);
            Assert.DoesNotContain(",", text);
            // Fifteen digits whenever they are enough.
            if (digits > 15) Assert.NotEqual(value, double.Parse(value.ToString("E14", Invariant), Invariant));
        }
    }
}
