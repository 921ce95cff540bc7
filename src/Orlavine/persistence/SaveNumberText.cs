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
        Span<char> e = stackalloc char[32], text = stackalloc char[40];
        value.TryFormat(e, out int n, "E14", Invariant);
        int length = Significant(e[..n], 15, text);
        if (double.Parse(text[..length], NumberStyles.Float, Invariant).Equals(value)) return new string(text[..length]);
        value.TryFormat(e, out n, "E16", Invariant);
        return new string(text[..Significant(e[..n], 17, text)]);
    }

    public static string FromSingle(float value)
    {
        if (float.IsNaN(value)) return "NaN";
        if (float.IsPositiveInfinity(value)) return "INF";
        if (float.IsNegativeInfinity(value)) return "-INF";
        Span<char> e = stackalloc char[32], text = stackalloc char[40];
        value.TryFormat(e, out int n, "E6", Invariant);
        int length = Significant(e[..n], 7, text);
        if (float.Parse(text[..length], NumberStyles.Float, Invariant).Equals(value)) return new string(text[..length]);
        value.TryFormat(e, out n, "E8", Invariant);
        return new string(text[..Significant(e[..n], 9, text)]);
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
    // written plain or with an exponent by the rule above. Returns the length written to the output.
    private static int Significant(ReadOnlySpan<char> exponential, int digitCount, Span<char> output)
    {
        int e = exponential.IndexOf('E');
        bool negative = exponential[0] == '-';
        Span<char> digits = stackalloc char[24];
        int count = 0;
        foreach (char c in exponential[(negative ? 1 : 0)..e])
            if (c != '.') digits[count++] = c;
        while (count > 1 && digits[count - 1] == '0') count--;
        int exponent = int.Parse(exponential[(e + 1)..], NumberStyles.AllowLeadingSign, Invariant);
        if (count == 1 && digits[0] == '0') exponent = 0;

        int at = 0;
        void Put(char c, Span<char> to) => to[at++] = c;
        void PutAll(ReadOnlySpan<char> from, Span<char> to)
        {
            from.CopyTo(to[at..]);
            at += from.Length;
        }

        if (negative) Put('-', output);
        if (exponent < -5 || exponent >= digitCount)
        {
            Put(digits[0], output);
            if (count > 1)
            {
                Put('.', output);
                PutAll(digits[1..count], output);
            }
            Put('E', output);
            Put(exponent < 0 ? '-' : '+', output);
            int magnitude = Math.Abs(exponent);
            if (magnitude < 10) Put('0', output);
            magnitude.TryFormat(output[at..], out int written, default, Invariant);
            at += written;
        }
        else if (exponent < 0)
        {
            Put('0', output);
            Put('.', output);
            for (int i = 1; i < -exponent; i++) Put('0', output);
            PutAll(digits[..count], output);
        }
        else if (count <= exponent + 1)
        {
            PutAll(digits[..count], output);
            for (int i = count; i <= exponent; i++) Put('0', output);
        }
        else
        {
            PutAll(digits[..(exponent + 1)], output);
            Put('.', output);
            PutAll(digits[(exponent + 1)..count], output);
        }
        return at;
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
