using System.Globalization;

namespace Orlavine;

// The version cohort: the install moment places every player on the rules of the version they started with.
public sealed partial class Master
{
    /// <summary>"Now" for the wall-clock rules; the services decide, so tests can fix it.</summary>
    public DateTime UtcNow => services?.UtcNow() ?? DateTime.UtcNow;

    /// <summary>The cohort of an install moment, compared as a plain date-time with midnight of each start date.</summary>
    public int CohortOf(DateTime install)
    {
        if (install < newVersionStart) return 0;
        if (install < versionTwoStart) return 1;
        if (install < versionThreeStart) return 2;
        if (install < versionFourStart) return 3;
        if (install < versionFiveStart) return 4;
        if (install < versionSixStart) return 5;
        if (install < versionSevenStart) return 6;
        return 7;
    }

    /// <summary>The new art set came with cohort 3.</summary>
    public static bool UsesNewArt(int cohort) => cohort >= 3;

    /// <summary>Fixes <see cref="versionController"/> from the install moment.</summary>
    public void SetVersionCohort() => versionController = CohortOf(installTime);

    /// <summary>
    /// Time since the install. The stamp is read once per run; a stamp that does not read counts as an
    /// install right now, which puts the player in the newest cohort.
    /// </summary>
    public TimeSpan GetTimeSinceInstall()
    {
        DateTime now = UtcNow;
        if (!parsedInstallTime)
        {
            installTime = TryParseRoundTrip(playerData?.initialInstallTimeStamp, out DateTime parsed) ? parsed : now;
            parsedInstallTime = true;
        }
        return now - installTime;
    }

    /// <summary>Reads a round-trip date-time text ("o"), keeping its kind.</summary>
    public static bool TryParseRoundTrip(string? text, out DateTime value)
    {
        value = default;
        if (string.IsNullOrWhiteSpace(text)) return false;
        return DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out value);
    }

    public static string ToRoundTrip(DateTime value) => value.ToString("o", CultureInfo.InvariantCulture);
}
