using System.Globalization;

namespace SystemExtensions;

/// <summary>
/// Writes amounts for the screens and reads typed amounts back. Cash grows far past what a phone
/// label can show digit by digit, so amounts of a thousand and more are written as a short number
/// with a scale word ("12.5 million") or symbol ("12.5M").
/// Separators and the not-a-number text follow <see cref="CultureInfo.CurrentCulture"/>, the device's
/// locale; the scale words are the same in every locale.
/// </summary>
public static partial class DoubleExtensions
{
    /// <summary>
    /// Selects the short form ("12.5M") of <see cref="MakeString"/>. The presentation sets it once at
    /// start when the new art set is on, before any amount is drawn.
    /// </summary>
    public static bool shortenToString = false;

    /// <summary>
    /// The notation the player chose in the options; null until one is chosen, and then
    /// <see cref="shortenToString"/> picks between the words and the short form as it always has.
    /// </summary>
    public static NumberNotation? notation = null;

    /// <summary>The notation amounts are written in now.</summary>
    public static NumberNotation CurrentNotation => notation ?? (shortenToString ? NumberNotation.Short : NumberNotation.Words);

    /// <summary>Shown for amounts beyond the last scale name (10^303 and more).</summary>
    public const string InvalidInputText = "invalid input";

    /// <summary>
    /// Shown for an infinite amount. The seven-digit form has no exponent to read a scale from, and
    /// not every font the game may fall back on has the "∞" glyph, so the amount is spelt out.
    /// </summary>
    public const string InfiniteText = "infinite";

    // Beyond this power there is no scale name left.
    private const int FirstUnnamedPower = ScaleNames.HighestPower + 3;

    /// <summary>
    /// The display text of an amount in the <see cref="CurrentNotation"/>: the long ("1.23 thousand")
    /// or short ("1.23K") form, or with the power of ten ("1.23e3"). Fractions get two rounded decimals
    /// ("0.50"); from one up the number is cut (not rounded) to at most two decimals after scaling
    /// ("999.99 thousand"). Positive infinity gives "infinite" and negative infinity "-infinite" in
    /// every notation; not-a-number gives the locale's not-a-number text.
    /// </summary>
    public static string MakeString(double d) => MakeString(d, CurrentNotation);

    /// <summary>The display text of an amount in the given notation (the options show each one's example).</summary>
    public static string MakeString(double d, NumberNotation written)
    {
        bool negative = d < 0;
        double magnitude = Math.Abs(d);
        if (double.IsPositiveInfinity(magnitude))
        {
            return negative ? "-" + InfiniteText : InfiniteText;
        }

        // Written this way round so that not-a-number, which is neither zero nor at least one, lands here.
        if (!(magnitude >= 1) && magnitude != 0)
        {
            return WriteFraction(negative, magnitude);
        }

        var form = ScientificForm.Of(magnitude);
        // The powers of ten need no name, so only the named notations run out of names.
        bool named = written is NumberNotation.Words or NumberNotation.Short;
        if (named && form.Exponent >= FirstUnnamedPower)
        {
            return InvalidInputText;
        }

        // Truncated to hundredths: 999.999 must not show as a thousand.
        int hundredths = form.ScaledHundredths;
        if (form.Exponent < 3)
        {
            return WriteScaled(negative, hundredths, "", "");
        }

        int power = form.ScalePower;
        return written switch
        {
            NumberNotation.Short => WriteScaled(negative, hundredths, "", ScaleNames.ShortSymbol(power)),
            NumberNotation.Scientific => WriteThreeDigits(negative, form.MantissaHundredths, PowerText(form.Exponent)),
            NumberNotation.Engineering => WriteThreeDigits(negative, hundredths, PowerText(power)),
            _ => WriteScaled(negative, hundredths, " ", ScaleNames.LongName(power)),
        };
    }

    // "e7": the power in invariant digits, as the number reader takes it in every locale.
    private static string PowerText(int exponent) => PowerTexts[exponent];

    // A double's exponent is at most 308, so every power text is made once.
    private static readonly string[] PowerTexts = Enumerable.Range(0, 309)
        .Select(p => "e" + p.ToString(CultureInfo.InvariantCulture)).ToArray();

    /// <summary>
    /// The long form rounded to a whole number, halves to even ("2 thousand" for 2500), whatever
    /// <see cref="shortenToString"/> says. Meant for zero and amounts of at least one; no sign is
    /// written. Outside that range: a negative amount is written by its magnitude, a fraction as its
    /// nearest whole number ("0" or "1"), either infinity as "infinite", not-a-number as the locale's
    /// not-a-number text. From 10^303 on the name after the number is left empty.
    /// </summary>
    public static string MakeRoundedString(double d)
    {
        double magnitude = Math.Abs(d);
        if (double.IsPositiveInfinity(magnitude))
        {
            return InfiniteText;
        }

        if (double.IsNaN(magnitude))
        {
            return NumberFormatInfo.CurrentInfo.NaNSymbol;
        }

        if (magnitude < 1 && magnitude != 0)
        {
            return Math.Round(magnitude, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture);
        }

        var form = ScientificForm.Of(magnitude);
        // At most 1000, so the whole number needs no group separator in any locale.
        string whole = form.ScaledWholeRoundedToEven.ToString(CultureInfo.InvariantCulture);
        if (form.Exponent < 3)
        {
            return whole;
        }

        int power = form.ScalePower;
        return whole + " " + (power >= FirstUnnamedPower ? "" : ScaleNames.LongName(power));
    }

    /// <summary>
    /// A multiplier as the screens show it: two decimals with the locale's separators ("1,234.50"), and
    /// from a million on in the chosen notation, since the full digits of a late life's multiplier run
    /// to thirty places and more and no row can hold them.
    /// </summary>
    public static string MakeMultiplierString(double d) =>
        Math.Abs(d) < PlainDigitsBelow ? d.ToString("N2", CultureInfo.CurrentCulture) : MakeString(d);

    /// <summary>
    /// A count of whole things (shares held or traded) as the screens show it: the plain whole number
    /// with the locale's group separators below a million ("12,500"), and from a million on in the
    /// chosen notation, like every other large amount.
    /// </summary>
    public static string MakeCountString(double n) =>
        Math.Abs(n) < PlainDigitsBelow ? n.ToString("N0", CultureInfo.CurrentCulture) : MakeString(n);

    /// <summary>
    /// A count shown as a plain whole number ("1234567" has no separators in the stock chart's owned
    /// figure): plain below a million, in the chosen notation from there on.
    /// </summary>
    public static string MakePlainCountString(double n) =>
        Math.Abs(n) < PlainDigitsBelow ? n.ToString("0", CultureInfo.InvariantCulture) : MakeString(n);

    // Up to here a whole number's digits still read at a glance and fit the rows that show them.
    private const double PlainDigitsBelow = 1e6;

    private static string WriteFraction(bool negative, double magnitude)
    {
        Span<char> buffer = stackalloc char[64];
        int start = negative ? 1 : 0;
        buffer[0] = '-';
        if (!magnitude.TryFormat(buffer[start..], out int written, "N2", CultureInfo.CurrentCulture))
        {
            // Only a locale with an unusually long not-a-number text gets here.
            string text = magnitude.ToString("N2", CultureInfo.CurrentCulture);
            return negative ? "-" + text : text;
        }

        return new string(buffer[..(start + written)]);
    }

    // The powers of ten read as exact, so they keep three significant digits, trailing zeros included:
    // 10,042 is "1.00e4", never "1e4". The digits are cut like the scaled forms': 9,999 is "9.99e3".
    // hundredths is the scaled number in hundredths, 100 (1.00) to 99,999 (999.99).
    private static string WriteThreeDigits(bool negative, int hundredths, string power)
    {
        string separator = NumberFormatInfo.CurrentInfo.NumberDecimalSeparator;
        Span<char> buffer = stackalloc char[1 + 4 + separator.Length + power.Length + 8];
        int at = 0;
        if (negative)
        {
            buffer[at++] = '-';
        }

        int whole = hundredths / 100;
        int decimals = whole >= 100 ? 0 : whole >= 10 ? 1 : 2;
        foreach (char digit in whole.ToString(CultureInfo.InvariantCulture))
        {
            buffer[at++] = digit;
        }

        if (decimals > 0)
        {
            separator.CopyTo(buffer[at..]);
            at += separator.Length;
            buffer[at++] = (char)('0' + hundredths / 10 % 10);
            if (decimals > 1)
            {
                buffer[at++] = (char)('0' + hundredths % 10);
            }
        }

        power.CopyTo(buffer[at..]);
        at += power.Length;
        return new string(buffer[..at]);
    }

    // Writes sign, hundredths / 100 in the general form (no group separators, no trailing zeros),
    // then the gap and the scale name. Writing the digits directly gives the same text as formatting
    // the double hundredths / 100, without the cost of a general double formatter.
    private static string WriteScaled(bool negative, int hundredths, string gap, string name)
    {
        string separator = NumberFormatInfo.CurrentInfo.NumberDecimalSeparator;
        int length = 1 + 3 + separator.Length + 2 + gap.Length + name.Length;
        Span<char> buffer = length <= 96 ? stackalloc char[96] : new char[length];

        int at = 0;
        if (negative)
        {
            buffer[at++] = '-';
        }

        int whole = hundredths / 100;
        if (whole >= 100)
        {
            buffer[at++] = (char)('0' + whole / 100);
        }

        if (whole >= 10)
        {
            buffer[at++] = (char)('0' + whole / 10 % 10);
        }

        buffer[at++] = (char)('0' + whole % 10);

        int cents = hundredths % 100;
        if (cents != 0)
        {
            separator.CopyTo(buffer[at..]);
            at += separator.Length;
            buffer[at++] = (char)('0' + cents / 10);
            if (cents % 10 != 0)
            {
                buffer[at++] = (char)('0' + cents % 10);
            }
        }

        gap.CopyTo(buffer[at..]);
        at += gap.Length;
        name.CopyTo(buffer[at..]);
        at += name.Length;
        return new string(buffer[..at]);
    }
}
