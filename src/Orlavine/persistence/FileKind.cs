using System.Runtime.InteropServices;

namespace Orlavine;

/// <summary>What a path names, links followed: only a regular file is ever opened for reading.</summary>
public enum FileKind
{
    Missing,
    Regular,
    Folder,
    /// <summary>A device, a pipe or a socket: opening one may block for ever (a pipe with no writer) or never end (/dev/zero).</summary>
    Other,
}

/// <summary>
/// Tells a regular file from a device, a pipe or a socket before anything opens it. .NET sees them all
/// as plain files, and opening a pipe waits for a writer that may never come, so the kind is asked of the
/// system itself: Linux's statx (a layout that is the same on every processor), macOS's stat. Windows
/// names no such files in a folder; there the file's attributes say enough.
/// </summary>
public static class FileKinds
{
    private const string CLibrary = "libc";
    private const int AtCurrentFolder = -100;
    private const uint StatxType = 0x1;
    private const int NoSuchFile = 2, NotAFolder = 20;
    private const int TypeMask = 0xF000, RegularType = 0x8000, FolderType = 0x4000;
    // Offsets of the mode in struct statx (Linux) and in the 64-bit-inode struct stat (macOS).
    private const int LinuxModeOffset = 28, MacModeOffset = 4;
    private const int BufferBytes = 512;

    public static FileKind Of(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())
        {
            try
            {
                if (UnixKind(path) is { } kind) return kind;
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                // A C library without the call: the attributes below are the best there is.
            }
        }
        return KindFromAttributes(path);
    }

    private static FileKind? UnixKind(string path)
    {
        var buffer = new byte[BufferBytes];
        int result, offset;
        if (OperatingSystem.IsLinux())
        {
            result = Statx(AtCurrentFolder, path, 0, StatxType, buffer);
            offset = LinuxModeOffset;
        }
        else
        {
            result = RuntimeInformation.ProcessArchitecture == Architecture.Arm64 ? MacStat(path, buffer) : MacStatX64(path, buffer);
            offset = MacModeOffset;
        }
        if (result != 0)
        {
            int error = Marshal.GetLastPInvokeError();
            // Another failure (no permission to look) is left to the attributes, and the open says why.
            return error is NoSuchFile or NotAFolder ? FileKind.Missing : null;
        }
        int type = BitConverter.ToUInt16(buffer, offset) & TypeMask;
        return type switch
        {
            RegularType => FileKind.Regular,
            FolderType => FileKind.Folder,
            _ => FileKind.Other,
        };
    }

    private static FileKind KindFromAttributes(string path)
    {
        if (Directory.Exists(path)) return FileKind.Folder;
        if (!File.Exists(path)) return FileKind.Missing;
        try
        {
            return (File.GetAttributes(path) & FileAttributes.Device) != 0 ? FileKind.Other : FileKind.Regular;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return FileKind.Regular;
        }
    }

    [DllImport(CLibrary, EntryPoint = "statx", SetLastError = true)]
    private static extern int Statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] buffer);

    [DllImport(CLibrary, EntryPoint = "stat", SetLastError = true)]
    private static extern int MacStat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] buffer);

    [DllImport(CLibrary, EntryPoint = "stat$INODE64", SetLastError = true)]
    private static extern int MacStatX64([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] buffer);
}
