/*
 * Checks the analytics sink, which queues events in memory and appends them to a file as one JSON
 * object a line. Log adds to the queue, Tick writes it when the interval has passed, and Flush or
 * Dispose writes it at once. Failed writes and a full queue show up in Dropped. Each test has its
 * own temporary folder, which Dispose deletes.
 */
using System.Text.Json;
using Orlavine.Desktop;

namespace Orlavine.Tests.Desktop;

public sealed class JsonLinesAnalyticsTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("orlavine-analytics").FullName;
    /// <summary>
    /// The sinks read this through the lambda they are given, so a test makes time pass by
    /// assigning to it.
    /// </summary>
    private DateTime now = new(2024, 5, 1, 12, 0, 0, DateTimeKind.Utc);

    public void Dispose() => Directory.Delete(dir, recursive: true);

    /// <summary>
    /// Boxing keeps the runtime type of each value, so 4L stays a long and 2.5f a float for the
    /// types check.
    /// </summary>
    private static KeyValuePair<string, object>[] Params(params (string, object)[] p) =>
        p.Select(x => new KeyValuePair<string, object>(x.Item1, x.Item2)).ToArray();

    [Fact]
    public void Events_become_one_json_line_each_written_at_the_interval_and_at_quit()
    {
        var sink = new JsonLinesAnalytics(dir, () => now);
        sink.Log("job_started", Params(("job", "Barista \"Café\""), ("level", 3), ("pay", 12.5), ("first", true), ("times", 4L), ("spent", 2.5f)));
        sink.Log("quit", []);

        // No time has passed since the sink was made, so this Tick must not even create the file.
        sink.Tick();
        Assert.False(File.Exists(sink.FilePath));

        // Exactly one interval is reached here. The event logged after this Tick is left for
        // Dispose to write.
        now += JsonLinesAnalytics.FlushInterval;
        sink.Tick();
        sink.Log("after", Params(("n", 1L)));
        sink.Dispose();

        var lines = File.ReadAllLines(sink.FilePath);
        Assert.Equal(3, lines.Length);
        using var first = JsonDocument.Parse(lines[0]);
        var root = first.RootElement;
        Assert.Equal("job_started", root.GetProperty("event").GetString());
        // The time is that of the Log call: the clock had moved on by an interval before the
        // write.
        Assert.Equal("2024-05-01T12:00:00.000Z", root.GetProperty("time").GetString());
        var p = root.GetProperty("parameters");
        Assert.Equal("Barista \"Café\"", p.GetProperty("job").GetString());
        Assert.Equal(3, p.GetProperty("level").GetInt32());
        Assert.Equal(12.5, p.GetProperty("pay").GetDouble());
        Assert.True(p.GetProperty("first").GetBoolean());
        // JSON numbers alone cannot tell an int from a long or a float from a double: the types say it.
        var types = root.GetProperty("types").EnumerateObject().ToDictionary(t => t.Name, t => t.Value.GetString());
        Assert.Equal(new Dictionary<string, string?>
        {
            ["job"] = "string", ["level"] = "int", ["pay"] = "double", ["first"] = "bool", ["times"] = "long", ["spent"] = "float",
        }, types);
        Assert.Equal("after", JsonDocument.Parse(lines[2]).RootElement.GetProperty("event").GetString());
    }

    [Fact]
    public void Later_runs_append_to_the_same_file()
    {
        // The first sink is disposed before the second is made, so its line is on disk by then.
        using (var a = new JsonLinesAnalytics(dir)) a.Log("one", []);
        using (var b = new JsonLinesAnalytics(dir)) b.Log("two", []);

        Assert.Equal(2, File.ReadAllLines(Path.Combine(dir, JsonLinesAnalytics.FileName)).Length);
    }

    [Fact]
    public async Task A_folder_it_cannot_write_drops_the_events_without_throwing()
    {
        // A path under a file can never be created, whoever runs the test (root ignores read-only bits).
        string blocker = Path.Combine(dir, "blocker");
        File.WriteAllText(blocker, "");
        var sink = new JsonLinesAnalytics(Path.Combine(blocker, "sub"), () => now);

        // NaN has no JSON number and a bare object no obvious form. Log is called outside the
        // recorder, so an exception from it would fail the test as well.
        sink.Log("lost", Params(("odd", double.NaN), ("value", new object())));
        var flush = await Record.ExceptionAsync(sink.Flush);

        Assert.Null(flush);
        // The failed event is counted and let go, not kept for another try.
        Assert.Equal(1, sink.Dropped);
        Assert.Equal(0, sink.Pending);
    }

    [Fact]
    public void A_disk_that_keeps_failing_cannot_make_the_queue_grow_without_end()
    {
        var sink = new JsonLinesAnalytics(Path.Combine(dir, "missing", "deeper"), () => now);
        for (int i = 0; i < JsonLinesAnalytics.MaxPending + 5; i++) sink.Log("e", []);

        // Pending and Dropped together add up to the events logged: the queue stops at MaxPending
        // and the five beyond it are counted as lost.
        Assert.Equal(JsonLinesAnalytics.MaxPending, sink.Pending);
        Assert.Equal(5, sink.Dropped);
    }
}
