using System.Globalization;

namespace Orlavine;

/// <summary>One exported save as the import list shows it.</summary>
public sealed record ExportedSave(string Path, string Name, DateTime WrittenUtc, long Bytes);

/// <summary>
/// Copies of the save kept in the "exports" folder inside the data folder: each export writes a dated
/// copy there, and an import offers the files there. The folder is a subfolder on purpose: the loader
/// only takes the XML files directly in the data folder for saves, so an export is never loaded by
/// accident, only when the player imports it.
/// </summary>
public static class SaveExports
{
    public const string FolderName = "exports";
    public const string Prefix = "orlavine-";
    /// <summary>Far more than any save; a bigger file is not read into memory at all.</summary>
    public const long MaxSaveBytes = SaveManager.MaxSaveBytes;

    public static string FolderOf(string dataFolder) => Path.Combine(dataFolder, FolderName);

    /// <summary>The name the save a player imports over is kept under: "orlavine-2026-12-24-153012-before-import.xml".</summary>
    public const string BeforeImportSuffix = "-before-import";

    /// <summary>"orlavine-2026-12-24-153012.xml", at the player's local time; a second copy in the same second gets "-2".</summary>
    public static string DatedPath(string folder, DateTime localTime, string suffix = "")
    {
        string stem = Prefix + localTime.ToString("yyyy-MM-dd-HHmmss", CultureInfo.InvariantCulture) + suffix;
        string path = Path.Combine(folder, stem + ".xml");
        for (int n = 2; File.Exists(path); n++) path = Path.Combine(folder, stem + "-" + n.ToString(CultureInfo.InvariantCulture) + ".xml");
        return path;
    }

    /// <summary>
    /// Writes the bytes to <paramref name="path"/> as a save is written: a temporary file beside it (not
    /// ".xml", so no list ever shows it), flushed, then renamed into place.
    /// </summary>
    public static void Write(string path, byte[] bytes)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        string temp = path + ".tmp";
        try
        {
            using (var output = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                output.Write(bytes);
                output.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
            FolderFlush.TryFlush(folder);
        }
        catch
        {
            try { File.Delete(temp); }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
            throw;
        }
    }

    /// <summary>The exported saves, newest first; none when the folder is missing or cannot be listed.</summary>
    public static List<ExportedSave> List(string dataFolder)
    {
        var found = new List<ExportedSave>();
        string folder = FolderOf(dataFolder);
        try
        {
            if (!Directory.Exists(folder)) return found;
            foreach (var info in new DirectoryInfo(folder).EnumerateFiles("*", SearchOption.TopDirectoryOnly))
            {
                if (!info.Name.EndsWith(".xml", StringComparison.OrdinalIgnoreCase)) continue;
                found.Add(new ExportedSave(info.FullName, info.Name, info.LastWriteTimeUtc, info.Length));
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return found;
        }
        found.Sort((a, b) => b.WrittenUtc != a.WrittenUtc ? b.WrittenUtc.CompareTo(a.WrittenUtc) : string.CompareOrdinal(b.Name, a.Name));
        return found;
    }

    /// <summary>
    /// Keeps the save an import is about to replace: the two save files turn over with every write, so
    /// the backup alone would hold it for half a minute of play. Null when there was none that reads.
    /// </summary>
    public static string? KeepBeforeImport(string dataFolder, byte[] current, WardrobeRecord? wardrobe, DateTime localTime)
    {
        if (current.Length == 0) return null;
        try
        {
            PlayerDataXml.Read(current);
        }
        catch (InvalidDataException)
        {
            return null;
        }
        string path = DatedPath(FolderOf(dataFolder), localTime, BeforeImportSuffix);
        if (wardrobe != null) WriteWardrobeBeside(path, wardrobe);
        Write(path, current);
        return path;
    }

    /// <summary>The wardrobe that goes with the save at <paramref name="savePath"/>: "x.xml" has "x.wardrobe.json".</summary>
    public static string WardrobePathBeside(string savePath)
    {
        string full = Path.GetFullPath(savePath);
        string stem = full.EndsWith(".xml", StringComparison.OrdinalIgnoreCase) ? full[..^4] : full;
        return stem + SaveHistoryEntry.WardrobeExtension;
    }

    /// <summary>
    /// Writes the wardrobe beside the save at <paramref name="savePath"/>, as any save is written. Only a
    /// wardrobe file of ours is replaced: something else at that name (a link, a device, a pipe, an empty
    /// file) is left as it is, and the save goes without its wardrobe (an <see cref="IOException"/>).
    /// </summary>
    public static void WriteWardrobeBeside(string savePath, WardrobeRecord wardrobe)
    {
        string path = WardrobePathBeside(savePath);
        var info = new FileInfo(path);
        if (info.Exists && (info.LinkTarget != null || info.Length == 0))
            throw new IOException($"{path} is not a wardrobe file; it was left as it is");
        if (Directory.Exists(path)) throw new IOException($"{path} is a folder");
        Write(path, WardrobeFile.Serialize(wardrobe));
    }

    /// <summary>The wardrobe beside an exported save; null when there is none or it does not read (the life then has none).</summary>
    public static WardrobeRecord? ReadWardrobeBeside(string savePath)
    {
        try
        {
            string path = WardrobePathBeside(savePath);
            if (!File.Exists(path)) return null;
            return WardrobeFile.Parse(SaveHistoryFiles.ReadWhole(path, WardrobeFile.MaxBytes));
        }
        catch (Exception e) when (e is InvalidDataException or ArgumentException or NotSupportedException or IOException)
        {
            return null;
        }
    }

    /// <summary>
    /// Reads a file as any load reads a save: the whole record or an <see cref="InvalidDataException"/>
    /// saying why not (a storage error is one too). Nothing is changed by reading.
    /// </summary>
    public static (PlayerData Record, byte[] Bytes) Read(string path)
    {
        byte[] bytes;
        try
        {
            bytes = BoundedFile.ReadAll(path, MaxSaveBytes);
        }
        catch (FileNotFoundException e)
        {
            throw new InvalidDataException("there is no such file", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new InvalidDataException("it could not be read: " + e.Message, e);
        }
        return (PlayerDataXml.Read(bytes), bytes);
    }
}
