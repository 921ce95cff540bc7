namespace Orlavine.Desktop;

/// <summary>
/// Keeps a second copy of the game off a data folder that one copy is using: two copies would write
/// over each other's saves. The lock is a file in the folder held open with an exclusive lock for the
/// whole run; the operating system lets go of it when the game ends in any way, a crash included, so
/// a stale lock never keeps the player out.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    /// <summary>Not .xml: every .xml file directly in the folder is taken for a save.</summary>
    public const string FileName = "orlavine.lock";

    // What opening a file that another process holds locked reports: a sharing or lock violation on
    // Windows, EWOULDBLOCK from flock on Linux and on macOS.
    private static readonly int[] HeldElsewhere = { unchecked((int)0x80070020), unchecked((int)0x80070021), 11, 35 };

    private readonly FileStream stream;

    private DataFolderLock(FileStream stream) => this.stream = stream;

    /// <summary>The lock, or a line saying why it could not be had.</summary>
    public static (DataFolderLock? Lock, string? Error) Take(string dataDirectory)
    {
        string path = Path.Combine(dataDirectory, FileName);
        try
        {
            // FileShare.None is an exclusive lock on every platform .NET runs on (flock on Unix).
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return (new DataFolderLock(stream), null);
        }
        catch (IOException e) when (HeldElsewhere.Contains(e.HResult))
        {
            return (null, $"the data folder {dataDirectory} is in use by another copy of Orlavine");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return (null, $"cannot lock the data folder {dataDirectory}: {e.Message}");
        }
    }

    // The file stays behind: deleting it would let a copy that opened it just before hold a lock on a
    // file no longer in the folder, beside a copy that creates a new one.
    public void Dispose() => stream.Dispose();
}
