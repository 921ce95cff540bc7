using System.Globalization;

namespace Orlavine;

/// <summary>
/// The culture dates are written in: the player's time locale. On Linux and other Unix desktops a
/// player may keep English messages and set dates alone (LC_TIME=en_GB.UTF-8 beside LANG=en_US.UTF-8),
/// which the runtime's current culture, taken from the messages locale, would not show; where no time
/// locale is set (Windows and macOS set the culture from the regional settings), the current culture.
/// </summary>
public static class DateCulture
{
    // The environment is read once; the fallback stays the live current culture, which may change.
    private static readonly Lazy<CultureInfo?> timeLocale = new(() => TimeLocale(Environment.GetEnvironmentVariable));

    public static CultureInfo Current => timeLocale.Value ?? CultureInfo.CurrentCulture;

    /// <summary>The time locale as POSIX reads it: LC_ALL, else LC_TIME, else LANG; unusable names fall back.</summary>
    public static CultureInfo From(Func<string, string?> environment) => TimeLocale(environment) ?? CultureInfo.CurrentCulture;

    private static CultureInfo? TimeLocale(Func<string, string?> environment)
    {
        foreach (var variable in new[] { "LC_ALL", "LC_TIME", "LANG" })
        {
            var value = environment(variable);
            if (!string.IsNullOrWhiteSpace(value)) return Named(value);
        }
        return null;
    }

    // "de_DE.UTF-8@euro" is the culture "de-DE"; "C" and "POSIX" name no language at all.
    private static CultureInfo? Named(string posix)
    {
        string name = posix;
        int cut = name.IndexOfAny(['.', '@']);
        if (cut >= 0) name = name[..cut];
        name = name.Replace('_', '-');
        if (name.Length == 0 || name is "C" or "POSIX") return null;
        try
        {
            return CultureInfo.GetCultureInfo(name, predefinedOnly: true);
        }
        catch (CultureNotFoundException)
        {
            return null;
        }
    }
}
