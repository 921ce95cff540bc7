/*
 * Builds once the code point list that both FontSet and PreparedFonts rasterise, so faces loaded
 * ahead and later cover the same characters.
 */
namespace Orlavine.Desktop;

/// <summary>The characters the game's texts use: Latin with its accents, and the common symbols.</summary>
internal static class GlyphSet
{
    private static readonly int[] Symbols =
    [
        0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2122, 0x2190, 0x2191,
        0x2192, 0x2193, 0x221E, 0x2248, 0x2264, 0x2265, 0x2605, 0x2606, 0x2660, 0x2663, 0x2665, 0x2666,
        0x2713, 0x2715, 0x0152, 0x0153, 0x0160, 0x0161, 0x0178, 0x017D, 0x017E, 0x0192, 0x02C6, 0x02DC,
    ];

    /// <summary>
    /// Must stay below Symbols: static initialisers run in textual order, and Build would otherwise
    /// pass null to AddRange.
    /// </summary>
    public static int[] Codepoints { get; } = Build();

    private static int[] Build()
    {
        var list = new List<int>();
        for (int c = 0x20; c <= 0x7E; c++) list.Add(c);
        for (int c = 0xA0; c <= 0xFF; c++) list.Add(c);
        list.AddRange(Symbols);
        return list.ToArray();
    }
}
