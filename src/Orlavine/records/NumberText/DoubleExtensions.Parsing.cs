using System.Globalization;

namespace SystemExtensions;

public static partial class DoubleExtensions
{
    // What the locale's number form may contain: white space around it, a leading sign, a decimal
    // separator, group separators in the integer part and an exponent ("1e6").
    private const NumberStyles AmountStyles = NumberStyles.Float | NumberStyles.AllowThousands;

    /// <summary>
    /// Reads a typed amount: a number in the locale's form, optionally followed by one space and a
    /// scale word ("2.5 million", "5 tridecillion"). The word must be spelt exactly, in lower case;
    /// a word that is not a scale word leaves the number as it is ("4 apples" is 4), and the short
    /// symbols ("1.5K") are not read. A not-a-number or infinite result (the locale's "NaN" text,
    /// "1e400") is refused, as no amount can be either. On false, <paramref name="d"/> is 0 and
    /// means nothing.
    /// </summary>
    public static bool TryExtendedParse(string s, out double d)
    {
        var format = NumberFormatInfo.CurrentInfo;
        ReadOnlySpan<char> text = s;
        if (double.TryParse(text, AmountStyles, format, out d))
        {
            return double.IsFinite(d) || Refuse(out d);
        }

        // Only the first two pieces between single spaces count; anything after a second space is ignored.
        int firstSpace = text.IndexOf(' ');
        if (firstSpace < 0 || !double.TryParse(text[..firstSpace], AmountStyles, format, out double number))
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

    private static bool Refuse(out double d)
    {
        d = 0;
        return false;
    }
}
