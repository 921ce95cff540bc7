namespace Orlavine;

/// <summary>One earlier save read back whole: its record, its bytes and the wardrobe kept with it (null for none).</summary>
public sealed record EarlierSave(SaveHistoryEntry Entry, PlayerData Record, byte[] Bytes, WardrobeRecord? Wardrobe);

/// <summary>
/// The backups folder inside the data folder: earlier good saves, kept so that a save gone bad, or a
/// life replaced by a restore, can be brought back long after the two save files have turned over. It
/// holds the save as it loaded at the start of each of the last sessions, the first save of each of the
/// last days played and the lives a restore replaced, each with the wardrobe that went with it. It is a
/// subfolder on purpose: the loader only takes the XML files directly in the data folder for saves.
/// Every file is written as a save is (a temporary file, flushed, then renamed into place) and read
/// back with the same suspicion as any save.
/// </summary>
public static class SaveHistoryFiles
{
    public const string FolderName = "backups";
    public const int MaxSessions = 5;
    /// <summary>Days that had play, not calendar days: a month away does not empty the week.</summary>
    public const int MaxDays = 7;
    public const int MaxKept = 5;
    /// <summary>Far above any save a life can grow to; a bigger one is not kept.</summary>
    public const long MaxEntryBytes = 16L << 20;
    /// <summary>All entries together; the oldest go first when they would take more.</summary>
    public const long MaxTotalBytes = 64L << 20;
    private const string TempExtension = ".tmp";

    public static string FolderOf(string dataFolder) => Path.Combine(dataFolder, FolderName);

    /// <summary>The entries in the folder, newest first; files whose names this game does not write are not listed.</summary>
    public static List<SaveHistoryEntry> List(string folder)
    {
        var found = new List<SaveHistoryEntry>();
        try
        {
            if (!Directory.Exists(folder)) return found;
            foreach (string path in Directory.EnumerateFiles(folder, "*" + SaveHistoryEntry.SaveExtension, SearchOption.TopDirectoryOnly))
                if (SaveHistoryEntry.Parse(path) is { } entry) found.Add(entry);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return found;
        }
        found.Sort(NewestFirst);
        return found;
    }

    private static int NewestFirst(SaveHistoryEntry a, SaveHistoryEntry b) =>
        a.WrittenUtc != b.WrittenUtc ? b.WrittenUtc.CompareTo(a.WrittenUtc) : string.CompareOrdinal(b.Path, a.Path);

    /// <summary>
    /// Reads an entry back: the file must be the one written (its digest matches) and read as a whole
    /// record; anything else is an <see cref="InvalidDataException"/>. A wardrobe that is missing or
    /// damaged is none: the life then has an empty wardrobe, never a wrong one.
    /// </summary>
    public static EarlierSave Read(SaveHistoryEntry entry)
    {
        byte[] bytes = ReadWhole(entry.Path, MaxEntryBytes);
        if (SaveHistoryEntry.DigestOf(bytes) != entry.Digest) throw new InvalidDataException("it changed since it was kept");
        PlayerData record = PlayerDataXml.Read(bytes);
        WardrobeRecord? wardrobe = null;
        if (File.Exists(entry.WardrobePath))
        {
            try
            {
                wardrobe = WardrobeFile.Parse(ReadWhole(entry.WardrobePath, WardrobeFile.MaxBytes));
            }
            catch (InvalidDataException)
            {
                wardrobe = null;
            }
        }
        return new EarlierSave(entry, record, bytes, wardrobe);
    }

    /// <summary>
    /// Keeps a save: its wardrobe first, then the save, each put in place whole, then the folder is
    /// trimmed to its bounds. A save that does not read as a record, or is too big, is not kept (the
    /// reason goes to <paramref name="warn"/>); one already kept is not kept twice. Returns the entry
    /// that holds the save, or null.
    /// </summary>
    public static SaveHistoryEntry? Add(string folder, SaveHistoryKind kind, byte[] save, byte[]? wardrobe, DateTime writtenUtc,
        Action<string> warn)
    {
        if (save.Length == 0 || save.Length > MaxEntryBytes)
        {
            warn($"An earlier save of {save.Length} bytes was not kept.");
            return null;
        }
        try
        {
            PlayerDataXml.Read(save);
        }
        catch (InvalidDataException e)
        {
            warn("A save that does not read was not kept among the earlier saves: " + e.Message);
            return null;
        }
        string digest = SaveHistoryEntry.DigestOf(save);
        var entries = List(folder);
        if (entries.Find(e => e.Digest == digest) is { } same) return same;

        Directory.CreateDirectory(folder);
        if (writtenUtc < SaveHistoryEntry.EarliestWrite || writtenUtc > SaveHistoryEntry.LatestWrite) writtenUtc = DateTime.UtcNow;
        string path = Path.Combine(folder, SaveHistoryEntry.FileName(kind, writtenUtc, digest));
        var entry = SaveHistoryEntry.Parse(path)!;
        if (wardrobe != null) WriteWhole(entry.WardrobePath, wardrobe);
        WriteWhole(path, save);
        FolderFlush.TryFlush(folder);
        Prune(folder, warn);
        return entry;
    }

    /// <summary>
    /// Trims the folder to its bounds: the newest sessions and kept lives, one entry a day for the
    /// newest days, and the newest entries that fit the size bound. A wardrobe without its save and a
    /// write a crash left unfinished go too; files of other names are left alone.
    /// </summary>
    public static void Prune(string folder, Action<string> warn)
    {
        var entries = List(folder);
        var keep = new List<SaveHistoryEntry>();
        keep.AddRange(entries.Where(e => e.Kind == SaveHistoryKind.Session).Take(MaxSessions));
        keep.AddRange(entries.Where(e => e.Kind == SaveHistoryKind.Kept).Take(MaxKept));
        keep.AddRange(entries.Where(e => e.Kind == SaveHistoryKind.Day)
            .GroupBy(e => LocalDay(e.WrittenUtc)).Select(day => day.First()).Take(MaxDays));
        keep.Sort(NewestFirst);

        long total = 0;
        var kept = new HashSet<string>(StringComparer.Ordinal);
        foreach (var e in keep)
        {
            long size = SizeOf(e.Path) + SizeOf(e.WardrobePath);
            if (total + size > MaxTotalBytes) continue;
            total += size;
            kept.Add(e.Path);
        }
        foreach (var e in entries)
        {
            if (kept.Contains(e.Path)) continue;
            TryDelete(e.Path, warn);
            TryDelete(e.WardrobePath, warn);
        }
        try
        {
            foreach (string path in Directory.EnumerateFiles(folder, "*", SearchOption.TopDirectoryOnly))
            {
                string name = Path.GetFileName(path);
                if (name.EndsWith(TempExtension, StringComparison.Ordinal)) TryDelete(path, warn);
                else if (name.EndsWith(SaveHistoryEntry.WardrobeExtension, StringComparison.Ordinal))
                {
                    string save = Path.Combine(folder, name[..^SaveHistoryEntry.WardrobeExtension.Length] + SaveHistoryEntry.SaveExtension);
                    if (!File.Exists(save)) TryDelete(path, warn);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            warn("The earlier saves could not be tidied: " + e.Message);
        }
    }

    /// <summary>An entry of this kind was kept on the player's day of <paramref name="utc"/>.</summary>
    public static bool HasEntryOnDay(string folder, SaveHistoryKind kind, DateTime utc)
    {
        DateOnly day = LocalDay(utc);
        return List(folder).Exists(e => e.Kind == kind && LocalDay(e.WrittenUtc) == day);
    }

    /// <summary>"Delete Save Data" takes the earlier saves with it.</summary>
    public static void Delete(string folder)
    {
        try
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>
    /// A whole file through the game's one reader (only a regular file, never past the limit), any
    /// trouble as an <see cref="InvalidDataException"/> saying why.
    /// </summary>
    public static byte[] ReadWhole(string path, long maxBytes)
    {
        try
        {
            return BoundedFile.ReadAll(path, maxBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException("it could not be read: " + e.Message, e);
        }
    }

    public static DateOnly LocalDay(DateTime utc) => DateOnly.FromDateTime(DateTime.SpecifyKind(utc, DateTimeKind.Utc).ToLocalTime());

    private static void WriteWhole(string path, byte[] bytes)
    {
        string temp = path + TempExtension;
        try
        {
            using (var output = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                output.Write(bytes);
                output.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            try { File.Delete(temp); }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
            throw;
        }
    }

    private static long SizeOf(string path)
    {
        try
        {
            var info = new FileInfo(path);
            return info.Exists ? info.Length : 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return 0;
        }
    }

    private static void TryDelete(string path, Action<string> warn)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            warn("An earlier save could not be removed: " + e.Message);
        }
    }
}
