using System.Diagnostics;
using System.Text;

namespace Orlavine;

/// <summary>
/// The development log: warnings and notes for whoever runs the game from a console, never shown to the
/// player. Keeps the latest lines so a test or a debug overlay can read them, and, once given a file,
/// appends every line to it, so what went wrong (a load that failed, with its stack trace) can be found
/// after the game has ended.
/// </summary>
public sealed class DevLog
{
    public const int Capacity = 500;

    /// <summary>The file's name in the data folder.</summary>
    public const string FileName = "development.log";

    /// <summary>A log grown past this is set aside as the previous one at the next start, or once it passes twice this.</summary>
    public const long FileLimitBytes = 1 << 20;

    private readonly Queue<string> lines = new();
    private long fileBytes;

    public IReadOnlyCollection<string> Lines => lines;

    /// <summary>The file the lines also go to, or null while they stay in memory.</summary>
    public string? FilePath { get; private set; }

    /// <summary>
    /// From now on every line is appended to <paramref name="path"/> too. A log from earlier runs that has
    /// grown past the limit becomes <c>development.old.log</c> beside it, so the file never grows without
    /// bound. Storage trouble only ends the writing to the file.
    /// </summary>
    public void WriteTo(string path)
    {
        FilePath = path;
        try
        {
            var file = new FileInfo(path);
            fileBytes = file.Exists ? file.Length : 0;
            if (fileBytes > FileLimitBytes) SetAside();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            FilePath = null;
        }
    }

    public void Log(string line)
    {
        if (lines.Count == Capacity) lines.Dequeue();
        lines.Enqueue(line);
        Debug.WriteLine(line);
        if (FilePath != null) Append(line);
    }

    public void Warning(string line) => Log("Warning: " + line);

    public bool Contains(string fragment)
    {
        foreach (var l in lines)
            if (l.Contains(fragment, StringComparison.Ordinal)) return true;
        return false;
    }

    private void Append(string line)
    {
        string entry = DateTime.UtcNow.ToString("yyyy-MM-dd HH:mm:ss ", System.Globalization.CultureInfo.InvariantCulture) + line + "\n";
        try
        {
            if (fileBytes > 2 * FileLimitBytes) SetAside();
            File.AppendAllText(FilePath!, entry, Encoding.UTF8);
            fileBytes += Encoding.UTF8.GetByteCount(entry);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            FilePath = null;
        }
    }

    private void SetAside()
    {
        string old = Path.Combine(Path.GetDirectoryName(FilePath!) ?? ".", "development.old.log");
        File.Move(FilePath!, old, overwrite: true);
        fileBytes = 0;
    }
}
