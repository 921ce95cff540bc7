using System.Globalization;

namespace SystemExtensions;

public static partial class DoubleExtensions
{
    // What the locale's number form may contain: white space around it, a leading sign, a decimal
    // separator, group separators in the integer part and an exponent ("1e6").
    private const NumberStyles AmountStyles = NumberStyles.Float | NumberStyles.AllowThousands;

    /// <summary>
    /// Reads a typed amount in any notation the game writes: a number in the locale's form, with a
    /// power of ten ("1.25e7"), a short symbol right after it ("12.5M", "4.2ud"), or one space and a
    /// scale word ("2.5 million", "5 tridecillion"). The word must be spelt exactly, in lower case;
    /// a word that is not a scale word leaves the number as it is ("4 apples" is 4, and so is a symbol
    /// after a space: "1 K" is 1). A not-a-number or infinite result (the locale's "NaN" text, "1e400")
    /// is refused, as no amount can be either. On false, <paramref name="d"/> is 0 and means nothing.
    /// </summary>
    public static bool TryExtendedParse(string s, out double d)
    {
        var format = NumberFormatInfo.CurrentInfo;
        ReadOnlySpan<char> text = s;
        if (double.TryParse(text, AmountStyles, format, out d))
        {
            return double.IsFinite(d) || Refuse(out d);
        }

        var trimmed = text.Trim();
        if (trimmed.IndexOf(' ') < 0)
        {
            return TryParseSymbol(trimmed, format, out d);
        }

        // Only the first two pieces between single spaces count; anything after a second space is ignored.
        int firstSpace = text.IndexOf(' ');
        if (!double.TryParse(text[..firstSpace], AmountStyles, format, out double number))
        {
            return Refuse(out d);
        }

        var rest = text[(firstSpace + 1)..];
        int secondSpace = rest.IndexOf(' ');
        var word = secondSpace < 0 ? rest : rest[..secondSpace];
        if (!ScaleWords.TryGetPower(word, out int power))
        {
            return Refuse(out d);
        }

        d = number * PowersOfTen.Of(power);
        return double.IsFinite(d) || Refuse(out d);
    }

    // "12.5M": the letters at the end are the short symbol (one or two of them), the rest the number.
    private static bool TryParseSymbol(ReadOnlySpan<char> text, NumberFormatInfo format, out double d)
    {
        int letters = 0;
        while (letters < text.Length && char.IsAsciiLetter(text[^(letters + 1)])) letters++;
        if (letters is < 1 or > 2 || letters == text.Length)
        {
            return Refuse(out d);
        }

        int power = ScaleNames.PowerOfSymbol(text[^letters..]);
        if (power < 0 || !double.TryParse(text[..^letters], AmountStyles, format, out double number))
        {
            return Refuse(out d);
        }

        d = number * PowersOfTen.Of(power);
        return double.IsFinite(d) || Refuse(out d);
    }

    private static bool Refuse(out double d)
    {
        d = 0;
        return false;
    }
}
