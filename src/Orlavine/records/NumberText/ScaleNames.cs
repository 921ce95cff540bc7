namespace SystemExtensions;

/// <summary>
/// The names of the powers of a thousand that amounts are written with, from 10^3 up to 10^300.
/// Both tables are built once, so writing an amount is a single array lookup.
/// </summary>
internal static class ScaleNames
{
    /// <summary>The largest power of ten that still has a name.</summary>
    public const int HighestPower = 300;

    private static readonly string[] BaseWords =
    [
        "thousand", "million", "billion", "trillion", "quadrillion",
        "quintillion", "sextillion", "septillion", "octillion", "nonillion",
    ];

    // Letter case tells 10^15 ("q") from 10^18 ("Q") and so on, so it must be kept as it stands.
    private static readonly string[] BaseSymbols = ["K", "M", "B", "T", "q", "Q", "s", "S", "O", "N"];

    // Beyond 10^30 each family spans ten powers of a thousand, starting at 10^33, 10^63, ... 10^273.
    private const int FirstFamilyPower = 33;
    private const int FamilySpan = 30;

    private static readonly string[] FamilyWords =
    [
        "decillion", "vigintillion", "trigintillion", "quadragintillion", "quinquagintillion",
        "sexagintillion", "septuagintillion", "octogintillion", "nonagintillion",
    ];

    private static readonly string[] FamilySymbols = ["d", "v", "t", "q", "Q", "s", "S", "O", "N"];

    // Indexed by (power above the family start) / 3.
    private static readonly string[] PrefixWords = ["", "un", "duo", "tre", "quattuor", "quin", "sex", "sept", "octo", "novem"];

    private static readonly string[] PrefixSymbols = ["", "u", "d", "t", "q", "Q", "s", "S", "o", "n"];

    // Indexed by power / 3; entry 0 (ones) has no name.
    private static readonly string[] LongNames = Build(BaseWords, FamilyWords, PrefixWords);
    private static readonly string[] ShortSymbols = Build(BaseSymbols, FamilySymbols, PrefixSymbols);

    /// <summary>The long word of 10^<paramref name="power"/>, for a multiple of 3 from 3 to 300.</summary>
    public static string LongName(int power) => LongNames[power / 3];

    /// <summary>The short symbol of 10^<paramref name="power"/>, for a multiple of 3 from 3 to 300.</summary>
    public static string ShortSymbol(int power) => ShortSymbols[power / 3];

    /// <summary>
    /// The power of ten a short symbol stands for ("M" 6, "ud" 36), or -1 when it is none. Six single
    /// letters name both a base power and a family's first ("q" is 10^15 and 10^123): the base power,
    /// the one a player meets first and far more often, is the one read.
    /// </summary>
    public static int PowerOfSymbol(ReadOnlySpan<char> symbol)
    {
        foreach (var (text, power) in SymbolPowers)
        {
            if (symbol.SequenceEqual(text)) return power;
        }
        return -1;
    }

    // In rising powers, so the first match of an ambiguous symbol is the lower power.
    private static readonly (string Text, int Power)[] SymbolPowers = Enumerable.Range(1, HighestPower / 3)
        .Select(i => (ShortSymbols[i], i * 3)).ToArray();

    private static string[] Build(string[] baseNames, string[] families, string[] prefixes)
    {
        var names = new string[HighestPower / 3 + 1];
        names[0] = "";
        for (int i = 0; i < baseNames.Length; i++)
        {
            names[i + 1] = baseNames[i];
        }

        for (int power = FirstFamilyPower; power <= HighestPower; power += 3)
        {
            int above = power - FirstFamilyPower;
            names[power / 3] = prefixes[above % FamilySpan / 3] + families[above / FamilySpan];
        }

        return names;
    }
}
