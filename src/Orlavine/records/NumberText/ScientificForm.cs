using System.Globalization;

namespace SystemExtensions;

/// <summary>
/// An amount written with seven significant digits, split into mantissa and decimal exponent.
/// Rounding to seven digits happens here, before any scaling, so 9,999,999.5 becomes 1.000000E+007
/// and is shown as ten million rather than 9999.99 thousand.
/// </summary>
internal readonly struct ScientificForm
{
    /// <summary>The seven written digits as one whole number, 1000000 to 9999999 (0 for zero).</summary>
    public long Digits { get; }

    /// <summary>The power of ten the mantissa is scaled by.</summary>
    public int Exponent { get; }

    private ScientificForm(long digits, int exponent)
    {
        Digits = digits;
        Exponent = exponent;
    }

    /// <summary>
    /// The seven-digit form of a finite, non-negative <paramref name="value"/>. The digits do not
    /// depend on the locale, so the fixed invariant layout "d.ddddddE+ddd" is read here.
    /// </summary>
    public static ScientificForm Of(double value)
    {
        Span<char> text = stackalloc char[32];
        value.TryFormat(text, out int length, "E6", CultureInfo.InvariantCulture);

        // text[1] is the decimal point; the six digits after it complete the mantissa.
        long digits = text[0] - '0';
        for (int i = 2; i < 8; i++)
        {
            digits = digits * 10 + (text[i] - '0');
        }

        // text[8] is 'E', text[9] the exponent's sign.
        int exponent = 0;
        for (int i = 10; i < length; i++)
        {
            exponent = exponent * 10 + (text[i] - '0');
        }

        if (text[9] == '-')
        {
            exponent = -exponent;
        }

        return new ScientificForm(digits, exponent);
    }

    /// <summary>
    /// The mantissa moved to the range 1 to 999.99...: times 10^(exponent mod 3), cut (not rounded) to
    /// whole hundredths and counted in hundredths. Worked on the written digits as whole numbers: in
    /// binary, 4.6 x 100 is 459.99999999999994, and a cut there would show 460 as 459.99.
    /// Only meaningful for exponents of zero and above.
    /// </summary>
    public int ScaledHundredths => (int)(Digits / ((Exponent % 3) switch { 0 => 10_000, 1 => 1_000, _ => 100 }));

    /// <summary>The mantissa itself, 1 to 9.99, cut to whole hundredths and counted in hundredths.</summary>
    public int MantissaHundredths => (int)(Digits / 10_000);

    /// <summary>
    /// The mantissa moved to the range 1 to 999.99... and rounded to a whole number, halves to even.
    /// In whole numbers too, so a written half (1.005000E+002) is a half and not a hair below it.
    /// Only meaningful for exponents of zero and above.
    /// </summary>
    public int ScaledWholeRoundedToEven
    {
        get
        {
            long unit = (Exponent % 3) switch { 0 => 1_000_000, 1 => 100_000, _ => 10_000 };
            long whole = Digits / unit, rest = Digits % unit;
            if (rest * 2 > unit || (rest * 2 == unit && whole % 2 == 1)) whole++;
            return (int)whole;
        }
    }

    /// <summary>The power of a thousand at or below the amount: floor(exponent / 3) * 3.</summary>
    public int ScalePower => Exponent / 3 * 3;
}
