using System.Globalization;

namespace Orlavine;

/// <summary>Why an earlier save was kept.</summary>
public enum SaveHistoryKind
{
    /// <summary>The save as it loaded at the start of a session.</summary>
    Session,
    /// <summary>The first save written on a day.</summary>
    Day,
    /// <summary>The life a restore replaced.</summary>
    Kept,
}

/// <summary>
/// One earlier save in the backups folder, as its file name describes it: why it was kept, when the save
/// was written and a digest of its bytes ("session-20240501T120000Z-0123456789abcdef.xml"). The name is
/// all a listing needs, and the digest tells a file that storage or a hand edit changed since.
/// </summary>
public sealed record SaveHistoryEntry(string Path, SaveHistoryKind Kind, DateTime WrittenUtc, string Digest)
{
    public const string SaveExtension = ".xml";
    /// <summary>The wardrobe that goes with the save, beside it under the same stem.</summary>
    public const string WardrobeExtension = ".wardrobe.json";
    public const int DigestLength = 16;
    private const string StampFormat = "yyyyMMdd'T'HHmmss'Z'";
    /// <summary>No save of this game was written before this; an earlier date is a damaged name.</summary>
    public static readonly DateTime EarliestWrite = new(2010, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    /// <summary>No save is written after this; a later date is a damaged name.</summary>
    public static readonly DateTime LatestWrite = new(2200, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public string Stem => System.IO.Path.GetFileNameWithoutExtension(Path);
    public string WardrobePath => System.IO.Path.Combine(System.IO.Path.GetDirectoryName(Path)!, Stem + WardrobeExtension);

    public static string KindName(SaveHistoryKind kind) => kind switch
    {
        SaveHistoryKind.Session => "session",
        SaveHistoryKind.Day => "day",
        _ => "kept",
    };

    /// <summary>The file name an entry of this kind, time and digest is kept under.</summary>
    public static string FileName(SaveHistoryKind kind, DateTime writtenUtc, string digest) =>
        KindName(kind) + "-" + writtenUtc.ToUniversalTime().ToString(StampFormat, CultureInfo.InvariantCulture) + "-" + digest + SaveExtension;

    /// <summary>
    /// The entry a file name describes, or null when it is not one this game writes: an unknown kind, a
    /// time that does not parse or lies outside any save's, a digest that is not one.
    /// </summary>
    public static SaveHistoryEntry? Parse(string path)
    {
        string name = System.IO.Path.GetFileName(path);
        if (!name.EndsWith(SaveExtension, StringComparison.Ordinal)) return null;
        string[] parts = name[..^SaveExtension.Length].Split('-');
        if (parts.Length != 3) return null;
        SaveHistoryKind? kind = parts[0] switch
        {
            "session" => SaveHistoryKind.Session,
            "day" => SaveHistoryKind.Day,
            "kept" => SaveHistoryKind.Kept,
            _ => null,
        };
        if (kind == null) return null;
        if (!DateTime.TryParseExact(parts[1], StampFormat, CultureInfo.InvariantCulture,
                DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out DateTime written))
            return null;
        if (written < EarliestWrite || written > LatestWrite) return null;
        if (!IsDigest(parts[2])) return null;
        return new SaveHistoryEntry(path, kind.Value, DateTime.SpecifyKind(written, DateTimeKind.Utc), parts[2]);
    }

    /// <summary>The digest of a save's bytes as the names carry it: the start of its SHA-256, in lower-case hex.</summary>
    public static string DigestOf(byte[] bytes) =>
        Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(bytes), 0, DigestLength / 2).ToLowerInvariant();

    private static bool IsDigest(string text)
    {
        if (text.Length != DigestLength) return false;
        foreach (char c in text)
            if (c is not (>= '0' and <= '9' or >= 'a' and <= 'f')) return false;
        return true;
    }
}
