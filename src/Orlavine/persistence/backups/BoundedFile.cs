namespace Orlavine;

/// <summary>
/// Reads a whole file that the game itself wrote, with the suspicion due to anything found on disk: only
/// a plain file is read, never a link, a device or a pipe (none of which has a size, so a file that
/// claims none is refused before it is opened), and never more than the limit, checked before the read
/// and again while reading, since a file can grow as it is read.
/// </summary>
public static class BoundedFile
{
    /// <summary>The bytes of the file, or an <see cref="InvalidDataException"/> saying why not.</summary>
    public static byte[] Read(string path, long maxBytes)
    {
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists) throw new InvalidDataException("there is no such file");
            if (info.LinkTarget != null || (info.Attributes & (FileAttributes.ReparsePoint | FileAttributes.Directory)) != 0)
                throw new InvalidDataException("it is a link, not a file");
            if (info.Length == 0) throw new InvalidDataException("it is empty (or not a plain file)");
            if (info.Length > maxBytes) throw new InvalidDataException($"it is over {maxBytes} bytes");
            using var input = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 64 * 1024);
            using var output = new MemoryStream((int)info.Length);
            var chunk = new byte[64 * 1024];
            int n;
            while ((n = input.Read(chunk)) > 0)
            {
                if (output.Length + n > maxBytes) throw new InvalidDataException($"it grew over {maxBytes} bytes while read");
                output.Write(chunk, 0, n);
            }
            if (output.Length == 0) throw new InvalidDataException("it is empty");
            return output.ToArray();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new InvalidDataException("it could not be read: " + e.Message, e);
        }
    }
}
