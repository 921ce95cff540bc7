namespace SystemExtensions;

/// <summary>
/// Reads the scale word typed after an amount ("million", "undecillion") back into a power of ten.
/// The reader is deliberately looser than the writer: an unknown word scales by one, a family word
/// is found anywhere in the text, and the +9 prefix is read as "tri" as well as the writer's "tre"
/// (so every name the game shows can be typed back in).
/// </summary>
internal static class ScaleWords
{
    // Families in the order they are searched, each with the stem that its prefix stands in front of.
    private static readonly (string Word, string Stem, int StartPower)[] Families =
    [
        ("decillion", "dec", 33),
        ("vigintillion", "vigin", 63),
        ("trigintillion", "trigin", 93),
        ("quadragintillion", "quadrag", 123),
        ("quinquagintillion", "quinquag", 153),
        ("sexagintillion", "sexagin", 183),
        ("septuagintillion", "septuagin", 213),
        ("octogintillion", "octogin", 243),
        ("nonagintillion", "nonagin", 273),
    ];

    /// <summary>
    /// The power of ten that <paramref name="word"/> stands for: 0 for an empty or unknown word,
    /// false only when a family word carries a prefix that is not known.
    /// </summary>
    public static bool TryGetPower(ReadOnlySpan<char> word, out int power)
    {
        power = BasePower(word);
        if (power != 0)
        {
            return true;
        }

        foreach (var (familyWord, stem, startPower) in Families)
        {
            if (word.IndexOf(familyWord, StringComparison.Ordinal) < 0)
            {
                continue;
            }

            // The stem may also turn up earlier than the family word; the first occurrence ends the prefix.
            var prefix = word[..word.IndexOf(stem, StringComparison.Ordinal)];
            int added = PrefixPower(prefix);
            if (added < 0)
            {
                return false;
            }

            power = startPower + added;
            return true;
        }

        return true;
    }

    private static int BasePower(ReadOnlySpan<char> word) => word switch
    {
        "thousand" => 3,
        "million" => 6,
        "billion" => 9,
        "trillion" => 12,
        "quadrillion" => 15,
        "quintillion" => 18,
        "sextillion" => 21,
        "septillion" => 24,
        "octillion" => 27,
        "nonillion" => 30,
        _ => 0,
    };

    // -1 for a prefix that names nothing.
    private static int PrefixPower(ReadOnlySpan<char> prefix) => prefix switch
    {
        "" => 0,
        "un" => 3,
        "duo" => 6,
        "tri" or "tre" => 9,
        "quattuor" => 12,
        "quin" => 15,
        "sex" => 18,
        "sept" => 21,
        _ when prefix.Contains("octo", StringComparison.Ordinal) => 24,
        _ when prefix.Contains("novem", StringComparison.Ordinal) => 27,
        _ => -1,
    };
}
