using System.Diagnostics;

namespace Orlavine;

/// <summary>
/// The development log: warnings and notes for whoever runs the game from a console, never shown to the
/// player. Keeps the latest lines so a test or a debug overlay can read them.
/// </summary>
public sealed class DevLog
{
    public const int Capacity = 500;

    private readonly Queue<string> lines = new();

    public IReadOnlyCollection<string> Lines => lines;

    public void Log(string line)
    {
        if (lines.Count == Capacity) lines.Dequeue();
        lines.Enqueue(line);
        Debug.WriteLine(line);
    }

    public void Warning(string line) => Log("Warning: " + line);

    public bool Contains(string fragment)
    {
        foreach (var l in lines)
            if (l.Contains(fragment, StringComparison.Ordinal)) return true;
        return false;
    }
}
