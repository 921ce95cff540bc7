namespace Orlavine;

/// <summary>
/// The game's own small files beside the saves (settings, play history, lifetime figures). Each is
/// written as a save is: to a temporary file, flushed to the device, then renamed into place, so a
/// crash leaves the old file or the new one and never half of either. None of them is ".xml", which
/// the loader would take for a save.
/// </summary>
public static class SmallFile
{
    /// <summary>The temporary name a write of <paramref name="fileName"/> goes to first.</summary>
    public static string TempName(string fileName) => fileName + ".tmp";

    public static void Write(string folder, string fileName, byte[] bytes)
    {
        Directory.CreateDirectory(folder);
        string temp = Path.Combine(folder, TempName(fileName));
        try
        {
            using (var output = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                output.Write(bytes);
                output.Flush(flushToDisk: true);
            }
            File.Move(temp, Path.Combine(folder, fileName), overwrite: true);
            FolderFlush.TryFlush(folder);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    /// <summary>
    /// The file's record, or null when there is none or it is damaged, too big or unreadable (then
    /// <paramref name="warn"/> says why). <paramref name="parse"/> throws
    /// <see cref="InvalidDataException"/> for anything its writer could not have written. A finished
    /// write that a crash kept from its rename is taken when no file is in place.
    /// </summary>
    public static T? Read<T>(string folder, string fileName, int maxBytes, Func<byte[], T> parse, Action<string> warn) where T : class
    {
        string path = Path.Combine(folder, fileName);
        string temp = Path.Combine(folder, TempName(fileName));
        try
        {
            if (!File.Exists(path))
            {
                if (!File.Exists(temp)) return null;
                var recovered = TryParse(temp, maxBytes, parse, out string? why);
                if (recovered == null)
                {
                    warn($"An unfinished write of {fileName} was dropped: {why}");
                    TryDelete(temp);
                    return null;
                }
                File.Move(temp, path);
                return recovered;
            }
            // The file in place is whole; a temporary one beside it never finished its rename.
            TryDelete(temp);
            var record = TryParse(path, maxBytes, parse, out string? reason);
            if (record == null) warn($"{fileName} is damaged and was replaced by the defaults: {reason}");
            return record;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            warn($"{fileName} could not be read: {e.Message}");
            return null;
        }
    }

    private static T? TryParse<T>(string path, int maxBytes, Func<byte[], T> parse, out string? reason) where T : class
    {
        reason = null;
        try
        {
            return parse(BoundedFile.ReadAll(path, maxBytes));
        }
        catch (InvalidDataException e)
        {
            reason = e.Message;
            return null;
        }
    }

    public static void Delete(string folder, string fileName)
    {
        TryDelete(Path.Combine(folder, fileName));
        TryDelete(Path.Combine(folder, TempName(fileName)));
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
