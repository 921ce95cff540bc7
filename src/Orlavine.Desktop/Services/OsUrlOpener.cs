using System.Diagnostics;

namespace Orlavine.Desktop;

/// <summary>
/// Opens a link or a folder with the operating system's opener (xdg-open, open, explorer), passing it
/// as one argument of an argument list: never through a shell, so no character of it can become a
/// command. Only "mailto:" and "https:" links are opened, and only folders given by a full path that
/// exist (a full path starts with a root, so the opener cannot take it for an option).
/// </summary>
internal sealed class OsUrlOpener(Func<ProcessStartInfo, bool>? start = null) : IUrlOpener
{
    private readonly Func<ProcessStartInfo, bool> start = start ?? StartProcess;

    public static bool IsAllowed(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeMailto || uri.Scheme == Uri.UriSchemeHttps)
        && !url.Any(char.IsControl);

    public static bool IsAllowedFolder(string path) =>
        !string.IsNullOrEmpty(path) && Path.IsPathFullyQualified(path) && !path.Any(char.IsControl) && Directory.Exists(path);

    public bool Open(string url)
    {
        if (string.IsNullOrEmpty(url) || !IsAllowed(url)) return false;
        return start(Opener(url));
    }

    public bool OpenFolder(string path) => IsAllowedFolder(path) && start(Opener(path));

    private static ProcessStartInfo Opener(string argument)
    {
        string opener = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var psi = new ProcessStartInfo(opener) { UseShellExecute = false, CreateNoWindow = true };
        psi.ArgumentList.Add(argument);
        return psi;
    }

    private static bool StartProcess(ProcessStartInfo psi)
    {
        try
        {
            using var p = Process.Start(psi);
            return p != null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return false;
        }
    }
}
