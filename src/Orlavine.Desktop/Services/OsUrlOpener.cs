using System.Diagnostics;

namespace Orlavine.Desktop;

/// <summary>
/// Opens a link or a folder with the operating system's opener (xdg-open, open, explorer), passing it
/// as one argument of an argument list: never through a shell, so no character of it can become a
/// command. Only "mailto:" and "https:" links are opened, and only folders given by a full path that
/// exist (a full path starts with a root, so the opener cannot take it for an option). A link counts as
/// opened when the opener says so by its exit code: xdg-open starts and then fails with no mail app.
/// </summary>
internal sealed class OsUrlOpener(Func<ProcessStartInfo, Task<int?>>? run = null, Func<ProcessStartInfo, bool>? start = null) : IUrlOpener
{
    /// <summary>An opener still running after this long is showing what it opened (some run the mail app in front).</summary>
    public static readonly TimeSpan ExitWait = TimeSpan.FromSeconds(20);

    private readonly Func<ProcessStartInfo, Task<int?>> run = run ?? RunProcess;
    private readonly Func<ProcessStartInfo, bool> start = start ?? StartProcess;

    public static bool IsAllowed(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeMailto || uri.Scheme == Uri.UriSchemeHttps)
        && !url.Any(char.IsControl);

    public static bool IsAllowedFolder(string path) =>
        !string.IsNullOrEmpty(path) && Path.IsPathFullyQualified(path) && !path.Any(char.IsControl) && Directory.Exists(path);

    public Task<bool> Open(string url)
    {
        if (string.IsNullOrEmpty(url) || !IsAllowed(url)) return Task.FromResult(false);
        return Opened(run(Opener(url)));
    }

    private static async Task<bool> Opened(Task<int?> exit) => await exit.ConfigureAwait(false) == 0;

    public bool OpenFolder(string path) => IsAllowedFolder(path) && start(Opener(path));

    private static ProcessStartInfo Opener(string argument)
    {
        string opener = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var psi = new ProcessStartInfo(opener) { UseShellExecute = false, CreateNoWindow = true };
        psi.ArgumentList.Add(argument);
        return psi;
    }

    // The opener's exit code, or none when it could not be started. Explorer answers 1 also when it
    // opened the link, so on Windows a start is all there is to judge by.
    private static Task<int?> RunProcess(ProcessStartInfo psi)
    {
        Process? p = Start(psi);
        if (p == null) return Task.FromResult<int?>(null);
        return Task.Run(() =>
        {
            using (p)
            {
                if (!p.WaitForExit(ExitWait)) return 0;
                return OperatingSystem.IsWindows() ? 0 : (int?)p.ExitCode;
            }
        });
    }

    private static bool StartProcess(ProcessStartInfo psi)
    {
        using var p = Start(psi);
        return p != null;
    }

    private static Process? Start(ProcessStartInfo psi)
    {
        try
        {
            return Process.Start(psi);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return null;
        }
    }
}
