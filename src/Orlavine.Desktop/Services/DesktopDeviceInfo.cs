using System.Runtime.InteropServices;

namespace Orlavine.Desktop;

/// <summary>
/// The computer as the feedback e-mail names it: the maker's product name where the system tells it
/// (Linux keeps it in the firmware tables), else the kind of computer, with the processor type; and the
/// operating system's own description.
/// </summary>
internal sealed class DesktopDeviceInfo : IDeviceInfo
{
    private const string ProductNameFile = "/sys/devices/virtual/dmi/id/product_name";

    public DesktopDeviceInfo(Func<string, string?>? readFile = null)
    {
        var read = readFile ?? ReadSmallFile;
        string arch = RuntimeInformation.OSArchitecture.ToString().ToLowerInvariant();
        string? product = System.OperatingSystem.IsLinux() ? Clean(read(ProductNameFile)) : null;
        string kind = System.OperatingSystem.IsMacOS() ? "Mac" : System.OperatingSystem.IsWindows() ? "PC" : "Desktop computer";
        DeviceModel = (product ?? kind) + " (" + arch + ")";
        OperatingSystem = RuntimeInformation.OSDescription.Trim();
    }

    public string DeviceModel { get; }
    public string OperatingSystem { get; }

    // Firmware fills unused names with placeholders; those say nothing about the model.
    private static string? Clean(string? text)
    {
        text = text?.Trim();
        if (string.IsNullOrEmpty(text) || text.Length > 80) return null;
        if (text.Contains("To be filled", StringComparison.OrdinalIgnoreCase) || text.Equals("System Product Name", StringComparison.OrdinalIgnoreCase))
            return null;
        return text;
    }

    private static string? ReadSmallFile(string path)
    {
        try { return File.Exists(path) ? File.ReadAllText(path) : null; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }
}
