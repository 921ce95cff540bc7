namespace Orlavine.Desktop;

/// <summary>
/// Whether there is a desktop to open the window on, asked before the window library is: on Linux
/// and the BSDs it draws through X11 (XWayland under Wayland), and it ends the process when no display
/// opens, where the game can instead say in one line what it needs.
/// </summary>
internal static class DesktopSession
{
    public const string NeedsDesktop = "Orlavine needs a desktop session (X11 or Wayland) to open its window";

    /// <summary>Null when the window can be opened, else the line to show; the desktop's work area when it tells one.</summary>
    public static (string? Error, ScreenArea? WorkArea) Check() =>
        OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()
            ? Check(Environment.GetEnvironmentVariable, X11Display.Probe)
            : (null, null);

    public static (string? Error, ScreenArea? WorkArea) Check(Func<string, string?> environment, Func<X11Answer> probe)
    {
        string? display = environment("DISPLAY"), wayland = environment("WAYLAND_DISPLAY");
        if (string.IsNullOrEmpty(display) && string.IsNullOrEmpty(wayland))
            return ($"{NeedsDesktop}, and found none: neither DISPLAY nor WAYLAND_DISPLAY is set", null);
        var answer = probe();
        if (!answer.LibraryFound)
            return ("Orlavine needs the X11 client library (libX11.so.6) to open its window, and it is not installed", null);
        if (answer.Opened) return (null, answer.WorkArea);
        if (string.IsNullOrEmpty(display))
            return ($"{NeedsDesktop}: this Wayland session offers no X11 display (DISPLAY is not set; XWayland provides one)", null);
        return ($"{NeedsDesktop}: the display \"{display}\" could not be opened", null);
    }
}
