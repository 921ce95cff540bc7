using System.Diagnostics;

namespace Orlavine.Desktop;

/// <summary>The font files found on this machine; a null face means raylib's built-in font.</summary>
internal sealed record FontFiles(string? Regular, string? Bold, string? Italic)
{
    public static readonly FontFiles BuiltIn = new(null, null, null);
}

/// <summary>What font discovery may ask of the machine; tests replace it.</summary>
internal interface IFontProbe
{
    /// <summary>The file fontconfig picks for a pattern, or null (no fc-match, or nothing found).</summary>
    string? FontconfigMatch(string pattern);
    bool FileExists(string path);
    string? Environment(string name);
    bool IsWindows { get; }
    bool IsMacOS { get; }
}

/// <summary>
/// Finds a TrueType sans-serif face on the system: fontconfig first (Linux and other Unixes), then the
/// usual folders of Windows, macOS and the common Linux distributions. No font file ships with the
/// game; with none found the renderer falls back to raylib's built-in font.
/// </summary>
internal static class FontDiscovery
{
    public static FontFiles Find(IFontProbe probe)
    {
        string? regular = Pick(probe, "sans-serif:style=Regular", RegularCandidates(probe));
        if (regular == null) return FontFiles.BuiltIn;
        // A bold or italic face of another family looks worse than none: those fall back to the
        // regular face, drawn heavier or plain.
        string? bold = Pick(probe, "sans-serif:style=Bold", BoldCandidates(probe));
        string? italic = Pick(probe, "sans-serif:style=Italic", ItalicCandidates(probe));
        // fontconfig answers with the nearest face, which is the regular one when a family has no bold.
        return new FontFiles(regular, bold == regular ? null : bold, italic == regular ? null : italic);
    }

    /// <summary>raylib loads TrueType and OpenType files; collections (.ttc) and bitmap formats it cannot.</summary>
    public static bool IsLoadable(string path)
    {
        string ext = Path.GetExtension(path).ToLowerInvariant();
        return ext is ".ttf" or ".otf";
    }

    private static string? Pick(IFontProbe probe, string pattern, IEnumerable<string> folderCandidates)
    {
        if (!probe.IsWindows)
        {
            string? matched = probe.FontconfigMatch(pattern);
            if (matched != null && IsLoadable(matched) && probe.FileExists(matched)) return matched;
        }
        foreach (var path in folderCandidates)
            if (IsLoadable(path) && probe.FileExists(path)) return path;
        return null;
    }

    private static string WindowsFonts(IFontProbe probe) =>
        Path.Combine(probe.Environment("WINDIR") ?? @"C:\Windows", "Fonts");

    private static IEnumerable<string> RegularCandidates(IFontProbe probe)
    {
        if (probe.IsWindows)
            return [Path.Combine(WindowsFonts(probe), "segoeui.ttf"), Path.Combine(WindowsFonts(probe), "arial.ttf")];
        if (probe.IsMacOS)
            return ["/System/Library/Fonts/Supplemental/Arial.ttf", "/Library/Fonts/Arial.ttf", "/System/Library/Fonts/Supplemental/Verdana.ttf"];
        return LinuxFolders("DejaVuSans.ttf", "LiberationSans-Regular.ttf", "NotoSans-Regular.ttf");
    }

    private static IEnumerable<string> BoldCandidates(IFontProbe probe)
    {
        if (probe.IsWindows)
            return [Path.Combine(WindowsFonts(probe), "segoeuib.ttf"), Path.Combine(WindowsFonts(probe), "arialbd.ttf")];
        if (probe.IsMacOS)
            return ["/System/Library/Fonts/Supplemental/Arial Bold.ttf", "/Library/Fonts/Arial Bold.ttf", "/System/Library/Fonts/Supplemental/Verdana Bold.ttf"];
        return LinuxFolders("DejaVuSans-Bold.ttf", "LiberationSans-Bold.ttf", "NotoSans-Bold.ttf");
    }

    private static IEnumerable<string> ItalicCandidates(IFontProbe probe)
    {
        if (probe.IsWindows)
            return [Path.Combine(WindowsFonts(probe), "segoeuii.ttf"), Path.Combine(WindowsFonts(probe), "ariali.ttf")];
        if (probe.IsMacOS)
            return ["/System/Library/Fonts/Supplemental/Arial Italic.ttf", "/Library/Fonts/Arial Italic.ttf"];
        return LinuxFolders("DejaVuSans-Oblique.ttf", "LiberationSans-Italic.ttf", "NotoSans-Italic.ttf");
    }

    private static IEnumerable<string> LinuxFolders(string dejavu, string liberation, string noto) =>
    [
        "/usr/share/fonts/truetype/dejavu/" + dejavu,
        "/usr/share/fonts/TTF/" + dejavu,
        "/usr/share/fonts/dejavu/" + dejavu,
        "/usr/share/fonts/truetype/liberation/" + liberation,
        "/usr/share/fonts/liberation-sans/" + liberation,
        "/usr/share/fonts/truetype/noto/" + noto,
        "/usr/share/fonts/noto/" + noto,
    ];
}

/// <summary>The real machine: runs fc-match with an argument list and a short timeout.</summary>
internal sealed class SystemFontProbe : IFontProbe
{
    public bool IsWindows => OperatingSystem.IsWindows();
    public bool IsMacOS => OperatingSystem.IsMacOS();
    public bool FileExists(string path) => File.Exists(path);
    public string? Environment(string name) => System.Environment.GetEnvironmentVariable(name);

    public string? FontconfigMatch(string pattern)
    {
        try
        {
            var psi = new ProcessStartInfo("fc-match")
            {
                UseShellExecute = false,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                CreateNoWindow = true,
            };
            psi.ArgumentList.Add("-f");
            psi.ArgumentList.Add("%{file}");
            psi.ArgumentList.Add(pattern);
            using var p = Process.Start(psi);
            if (p == null) return null;
            string output = p.StandardOutput.ReadToEnd();
            if (!p.WaitForExit(2000)) { p.Kill(); return null; }
            output = output.Trim();
            return p.ExitCode == 0 && output.Length > 0 ? output : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }
}
