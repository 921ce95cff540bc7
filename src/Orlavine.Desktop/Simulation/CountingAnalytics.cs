namespace Orlavine.Desktop;

/// <summary>
/// Analytics for a simulated life: a count per event name and nothing else, so a month of play (millions
/// of work units, each an event) costs no memory and no disk.
/// </summary>
internal sealed class CountingAnalytics : IAnalyticsSink
{
    private readonly Dictionary<string, long> counts = new(StringComparer.Ordinal);

    public void Log(string eventName, IReadOnlyList<KeyValuePair<string, object>> parameters)
    {
        counts.TryGetValue(eventName, out long n);
        counts[eventName] = n + 1;
    }

    public long Count(string eventName) => counts.TryGetValue(eventName, out long n) ? n : 0;

    /// <summary>Events whose name starts with the prefix, all together.</summary>
    public long CountStartingWith(string prefix)
    {
        long total = 0;
        foreach (var (name, n) in counts)
            if (name.StartsWith(prefix, StringComparison.Ordinal)) total += n;
        return total;
    }
}
