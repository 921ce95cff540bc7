using System.Globalization;

namespace Orlavine;

/// <summary>
/// The text of a double or float in the save: fifteen significant digits (floats seven), or
/// seventeen (floats nine) when the shorter text would not read back to the same value; plain
/// decimals unless the decimal exponent is below -5 or reaches the digit count, then a mantissa, "E",
/// a sign and at least two exponent digits (1E+16, 2.5E-07). Infinities are "INF" and "-INF", not a
/// number "NaN". Other copies of the game write and read exactly this form, so it does not follow
/// whatever .NET prints by default. Reading takes any XML Schema double.
/// </summary>
internal static class SaveNumberText
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static string FromDouble(double value)
    {
        if (double.IsNaN(value)) return "NaN";
        if (double.IsPositiveInfinity(value)) return "INF";
        if (double.IsNegativeInfinity(value)) return "-INF";
        string text = Significant(value.ToString("E14", Invariant), 15);
        return double.Parse(text, NumberStyles.Float, Invariant).Equals(value)
            ? text
            : Significant(value.ToString("E16", Invariant), 17);
    }

    public static string FromSingle(float value)
    {
        if (float.IsNaN(value)) return "NaN";
        if (float.IsPositiveInfinity(value)) return "INF";
        if (float.IsNegativeInfinity(value)) return "-INF";
        string text = Significant(value.ToString("E6", Invariant), 7);
        return float.Parse(text, NumberStyles.Float, Invariant).Equals(value)
            ? text
            : Significant(value.ToString("E8", Invariant), 9);
    }

    /// <summary>An XML Schema double: optional sign, digits with an optional point, optional exponent; INF, -INF (+INF), NaN.</summary>
    public static bool TryDouble(string text, out double value)
    {
        value = 0;
        string s = TrimXmlSpace(text);
        switch (s)
        {
            case "INF" or "+INF": value = double.PositiveInfinity; return true;
            case "-INF": value = double.NegativeInfinity; return true;
            case "NaN": value = double.NaN; return true;
        }
        // A number too large for a double reads as an infinity, as the schema's rounding asks.
        return IsDecimal(s) && double.TryParse(s, NumberStyles.Float, Invariant, out value);
    }

    public static bool TrySingle(string text, out float value)
    {
        value = 0;
        string s = TrimXmlSpace(text);
        switch (s)
        {
            case "INF" or "+INF": value = float.PositiveInfinity; return true;
            case "-INF": value = float.NegativeInfinity; return true;
            case "NaN": value = float.NaN; return true;
        }
        return IsDecimal(s) && float.TryParse(s, NumberStyles.Float, Invariant, out value);
    }

    // "d.ddddE+xxx" from the E format: the digits rounded to the count, trailing zeros dropped, then
    // written plain or with an exponent by the rule above.
    private static string Significant(string exponential, int digitCount)
    {
        int e = exponential.IndexOf('E');
        bool negative = exponential[0] == '-';
        string digits = exponential[(negative ? 1 : 0)..e].Replace(".", "", StringComparison.Ordinal).TrimEnd('0');
        if (digits.Length == 0) digits = "0";
        int exponent = int.Parse(exponential.AsSpan(e + 1), NumberStyles.AllowLeadingSign, Invariant);
        if (digits == "0") exponent = 0;

        string body;
        if (exponent < -5 || exponent >= digitCount)
        {
            string mantissa = digits.Length == 1 ? digits : digits[0] + "." + digits[1..];
            body = mantissa + "E" + (exponent < 0 ? "-" : "+") + Math.Abs(exponent).ToString("00", Invariant);
        }
        else if (exponent < 0)
        {
            body = "0." + new string('0', -exponent - 1) + digits;
        }
        else if (digits.Length <= exponent + 1)
        {
            body = digits + new string('0', exponent + 1 - digits.Length);
        }
        else
        {
            body = digits[..(exponent + 1)] + "." + digits[(exponent + 1)..];
        }
        return negative ? "-" + body : body;
    }

    // (+|-)? (digits (. digits?)? | . digits) ((e|E) (+|-)? digits)?
    private static bool IsDecimal(string s)
    {
        int i = 0;
        if (i < s.Length && s[i] is '+' or '-') i++;
        int whole = Digits(s, ref i);
        int fraction = 0;
        if (i < s.Length && s[i] == '.')
        {
            i++;
            fraction = Digits(s, ref i);
        }
        if (whole + fraction == 0) return false;
        if (i < s.Length && s[i] is 'e' or 'E')
        {
            i++;
            if (i < s.Length && s[i] is '+' or '-') i++;
            if (Digits(s, ref i) == 0) return false;
        }
        return i == s.Length;
    }

    private static int Digits(string s, ref int i)
    {
        int start = i;
        while (i < s.Length && char.IsAsciiDigit(s[i])) i++;
        return i - start;
    }

    // The schema's whitespace is space, tab, carriage return and line feed, and it is collapsed.
    private static string TrimXmlSpace(string text) => text.Trim(' ', '\t', '\r', '\n');
}
