namespace Orlavine.Desktop;

/// <summary>Makes sure the data folder exists and can be written, before the game trusts saves to it.</summary>
internal static class DataFolder
{
    /// <summary>The full path of a usable folder, or an error text saying why it cannot be used.</summary>
    public static (string? Path, string? Error) Prepare(string folder)
    {
        try
        {
            string full = System.IO.Path.GetFullPath(folder);
            if (File.Exists(full)) return (null, $"the data folder {full} is a file, not a folder");
            Directory.CreateDirectory(full);
            // Not .xml: every .xml file directly in the folder is taken for a save.
            string probe = System.IO.Path.Combine(full, $".write-test-{Environment.ProcessId}.tmp");
            File.WriteAllText(probe, "");
            File.Delete(probe);
            return (full, null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return (null, $"cannot use the data folder {folder}: {e.Message}");
        }
    }
}
