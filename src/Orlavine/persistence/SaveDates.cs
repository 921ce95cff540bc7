using System.Globalization;

namespace Orlavine;

/// <summary>
/// The date text of the save record: a UTC instant with seven fraction digits and "Z"
/// (2019-05-01T12:34:56.1234567Z), whatever kind the clock handed over.
/// </summary>
public static class SaveDates
{
    private const string Format = "yyyy'-'MM'-'dd'T'HH':'mm':'ss'.'fffffff'Z'";

    public static string ToText(DateTime moment) => AsUtc(moment).ToString(Format, CultureInfo.InvariantCulture);

    /// <summary>Reads any round-trip date text as a UTC instant; an unmarked time counts as UTC.</summary>
    public static bool TryParse(string? text, out DateTime utc)
    {
        utc = default;
        if (string.IsNullOrWhiteSpace(text)) return false;
        if (!DateTime.TryParse(text, CultureInfo.InvariantCulture,
                DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out DateTime parsed))
            return false;
        utc = DateTime.SpecifyKind(parsed, DateTimeKind.Utc);
        return true;
    }

    private static DateTime AsUtc(DateTime moment) => moment.Kind switch
    {
        DateTimeKind.Local => moment.ToUniversalTime(),
        DateTimeKind.Unspecified => DateTime.SpecifyKind(moment, DateTimeKind.Utc),
        _ => moment,
    };
}
