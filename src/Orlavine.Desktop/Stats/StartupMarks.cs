using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Orlavine.Desktop;

/// <summary>
/// Moments of the start-up, each with the time since the process started and the resident memory
/// then, printed by --stats: where the time to the first frame and the memory beyond an empty
/// window go. Marks may come from the workers that prepare things beside the window.
/// </summary>
internal static class StartupMarks
{
    private static readonly DateTime ProcessStart = Process.GetCurrentProcess().StartTime.ToUniversalTime();
    private static readonly ConcurrentQueue<(string Name, double Ms, double RssMb, int Thread)> marks = new();

    public static void Mark(string name) =>
        marks.Enqueue((name, (DateTime.UtcNow - ProcessStart).TotalMilliseconds, ResidentMb(), Environment.CurrentManagedThreadId));

    /// <summary>Resident memory now, from /proc where there is one (else the working set).</summary>
    public static double ResidentMb()
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/self/status"))
                if (line.StartsWith("VmRSS:", StringComparison.Ordinal))
                    return double.Parse(line.AsSpan(6).Trim().TrimEnd("kB").Trim(), CultureInfo.InvariantCulture) / 1024;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException) { }
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64 / (1024.0 * 1024.0);
    }

    public static string Report()
    {
        var text = new StringBuilder("start-up:");
        int main = -1;
        foreach (var m in marks.OrderBy(m => m.Ms))
        {
            if (main < 0) main = m.Thread;
            text.Append(CultureInfo.InvariantCulture, $" {m.Name} {m.Ms:0} ms ({m.RssMb:0} MB{(m.Thread == main ? "" : ", worker")});");
        }
        return text.ToString().TrimEnd(';');
    }
}
