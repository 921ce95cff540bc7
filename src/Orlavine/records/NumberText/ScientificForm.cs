using System.Globalization;

namespace SystemExtensions;

/// <summary>
/// An amount written with seven significant digits, split into mantissa and decimal exponent.
/// Rounding to seven digits happens here, before any scaling, so 9,999,999.5 becomes 1.000000E+007
/// and is shown as ten million rather than 9999.99 thousand.
/// </summary>
internal readonly struct ScientificForm
{
    /// <summary>The mantissa, 1 to 9.999999 (0 for zero), exactly as the seven written digits read back.</summary>
    public double Mantissa { get; }

    /// <summary>The power of ten the mantissa is scaled by.</summary>
    public int Exponent { get; }

    private ScientificForm(double mantissa, int exponent)
    {
        Mantissa = mantissa;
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

        // One correctly rounded division gives the same double as parsing "d.dddddd".
        return new ScientificForm(digits / 1e6, exponent);
    }

    /// <summary>
    /// The mantissa moved to the range 1 to 999.99...: times 10^(exponent mod 3).
    /// Only meaningful for exponents of zero and above.
    /// </summary>
    public double Scaled => Mantissa * (Exponent % 3) switch { 0 => 1.0, 1 => 10.0, _ => 100.0 };

    /// <summary>The power of a thousand at or below the amount: floor(exponent / 3) * 3.</summary>
    public int ScalePower => Exponent / 3 * 3;
}
