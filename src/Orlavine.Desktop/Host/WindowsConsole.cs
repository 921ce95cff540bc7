using System.Runtime.InteropServices;

namespace Orlavine.Desktop;

/// <summary>
/// A Windows build is a windowed program, so no console window opens beside the game. Started from a
/// terminal (orlavine --version, --help, a bad option), it borrows that terminal, so its lines are
/// still read there.
/// </summary>
internal static partial class WindowsConsole
{
    private const int ParentProcess = -1;

    public static void AttachToParent()
    {
        if (!OperatingSystem.IsWindows()) return;
        // Fails harmlessly when started from the desktop: there is no terminal to borrow.
        AttachConsole(ParentProcess);
    }

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}
