using System.Runtime.InteropServices;

namespace Orlavine;

/// <summary>
/// Flushes a folder's own entry to the device, so a rename just made in it survives a power cut. Linux and
/// macOS keep the names of a folder apart from the files' contents: a file flushed and then renamed may
/// come back under its old name unless the folder is flushed too. Windows has no such step (its renames
/// are journalled with the file system), so there it does nothing.
/// </summary>
public static class FolderFlush
{
    // Only the plain POSIX calls; both systems' C libraries answer to this name.
    private const string CLibrary = "libc";
    private const int ReadOnly = 0;

    /// <summary>True when the folder's entry was flushed; false where that is not possible or it failed.</summary>
    public static bool TryFlush(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS()) return false;
        try
        {
            int fd = Open(folder, ReadOnly);
            if (fd < 0) return false;
            try
            {
                return Fsync(fd) == 0;
            }
            finally
            {
                Close(fd);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // A system without the usual C library keeps the renames as its own file system does.
            return false;
        }
    }

    [DllImport(CLibrary, EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport(CLibrary, EntryPoint = "fsync", SetLastError = true)]
    private static extern int Fsync(int fd);

    [DllImport(CLibrary, EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int fd);
}
