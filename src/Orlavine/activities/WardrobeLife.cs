namespace Orlavine;

/// <summary>
/// Which life a wardrobe belongs to. A life is named by its saves' install time: it is written with the
/// first save, carried by every later one (across deaths and life resets, which keep the wardrobe too)
/// and differs between installs, so a save from another computer's life never takes this one's outfits.
/// </summary>
public static class WardrobeLife
{
    /// <summary>The life a save record belongs to; empty for a record that does not name one.</summary>
    public static string Of(PlayerData pd) =>
        pd.setInitialInstallDate && SaveDates.TryParse(pd.initialInstallTimeStamp, out DateTime installed)
            ? SaveDates.ToText(installed)
            : "";

    /// <summary>
    /// The wardrobe goes with <paramref name="life"/>. One that names no life (written before wardrobes
    /// knew theirs) goes with any, and so does any with a save that names none.
    /// </summary>
    public static bool BelongsTo(WardrobeRecord wardrobe, string life) =>
        wardrobe.life.Length == 0 || life.Length == 0 || SameLife(wardrobe.life, life);

    private static bool SameLife(string a, string b) =>
        SaveDates.TryParse(a, out DateTime x) && SaveDates.TryParse(b, out DateTime y) ? x == y : string.Equals(a, b, StringComparison.Ordinal);
}
