namespace Orlavine.Desktop;

/// <summary>
/// Writes a whole file or nothing: the bytes go to a temporary file beside the target (not the target's
/// extension, so no reader takes it for the real thing), are flushed to the device, and only then is the
/// temporary renamed over the target, and the folder's entry flushed. A crash at any instant leaves the
/// old file or the new one, never half of one.
/// </summary>
internal static class SafeFile
{
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        string temp = Path.Combine(folder, "." + Path.GetFileName(path) + "." + Guid.NewGuid().ToString("N")[..8] + ".tmp");
        try
        {
            using (var output = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                output.Write(bytes);
                output.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            try { File.Delete(temp); } catch (IOException) { } catch (UnauthorizedAccessException) { }
            throw;
        }
        FolderFlush.TryFlush(folder);
    }
}
