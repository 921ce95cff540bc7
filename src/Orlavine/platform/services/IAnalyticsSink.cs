namespace Orlavine;

/// <summary>Where analytics events go. Logging never blocks or fails a game action.</summary>
public interface IAnalyticsSink
{
    void Log(string eventName, IReadOnlyList<KeyValuePair<string, object>> parameters);
}

/// <summary>Keeps events in memory (tests, and a host that has nowhere to write them).</summary>
public sealed class MemoryAnalytics : IAnalyticsSink
{
    public List<(string Name, IReadOnlyList<KeyValuePair<string, object>> Parameters)> Events { get; } = new();
    public void Log(string eventName, IReadOnlyList<KeyValuePair<string, object>> parameters) =>
        Events.Add((eventName, parameters));
}
