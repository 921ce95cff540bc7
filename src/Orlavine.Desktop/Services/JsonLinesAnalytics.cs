using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Orlavine.Desktop;

/// <summary>
/// Appends each analytics event as one JSON line to analytics.jsonl in the data folder: the time, the
/// event's name, its parameters and each parameter's type (bool, int, long, float, double or string), so
/// the log keeps what a JSON number alone cannot say. Lines collect in memory and a background write
/// appends them every few seconds and at quit, so logging never waits on the disk; lines that cannot be
/// written are dropped without a word to the game.
/// </summary>
internal sealed class JsonLinesAnalytics : IAnalyticsSink, IDisposable
{
    public const string FileName = "analytics.jsonl";
    public static readonly TimeSpan FlushInterval = TimeSpan.FromSeconds(5);
    /// <summary>How long the quit waits for the last lines before it leaves them.</summary>
    public static readonly TimeSpan QuitWait = TimeSpan.FromSeconds(2);
    /// <summary>Bound on lines waiting for a disk that keeps failing, so memory cannot grow without end.</summary>
    public const int MaxPending = 10_000;

    private readonly Func<DateTime> utcNow;
    private List<string> pending = new();
    private DateTime lastFlush;
    private Task writing = Task.CompletedTask;
    private int dropped;

    public JsonLinesAnalytics(string dataDirectory, Func<DateTime>? utcNow = null)
    {
        this.utcNow = utcNow ?? (() => DateTime.UtcNow);
        FilePath = Path.Combine(dataDirectory, FileName);
        lastFlush = this.utcNow();
    }

    public string FilePath { get; }
    public int Pending => pending.Count;
    /// <summary>Lines lost to IO errors or an odd value (kept for the stats line; nothing else reads it).</summary>
    public int Dropped => Volatile.Read(ref dropped);

    public void Log(string eventName, IReadOnlyList<KeyValuePair<string, object>> parameters)
    {
        try
        {
            if (pending.Count >= MaxPending) { Interlocked.Increment(ref dropped); return; }
            pending.Add(Format(eventName, parameters, utcNow()));
        }
        catch (Exception)
        {
            // An odd parameter value must not fail a game action.
            Interlocked.Increment(ref dropped);
        }
    }

    /// <summary>Called every frame; starts a background write when the interval has passed and none runs.</summary>
    public void Tick()
    {
        if (utcNow() - lastFlush >= FlushInterval && writing.IsCompleted) Flush();
    }

    /// <summary>Hands the waiting lines to a background write (after the one running, if any).</summary>
    public Task Flush()
    {
        lastFlush = utcNow();
        if (pending.Count == 0) return writing;
        var lines = pending;
        pending = new List<string>();
        var before = writing;
        writing = before.ContinueWith(_ => Append(lines), TaskScheduler.Default);
        return writing;
    }

    private void Append(List<string> lines)
    {
        try
        {
            using var stream = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.Read);
            using var writer = new StreamWriter(stream, new UTF8Encoding(false));
            foreach (var line in lines) writer.Write(line + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or System.Security.SecurityException)
        {
            Interlocked.Add(ref dropped, lines.Count);
        }
    }

    /// <summary>The last lines are written at quit, unless the disk keeps the game waiting too long.</summary>
    public void Dispose() => Flush().Wait(QuitWait);

    internal static string Format(string eventName, IReadOnlyList<KeyValuePair<string, object>> parameters, DateTime at)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("time", at.ToUniversalTime().ToString("yyyy-MM-ddTHH:mm:ss.fffZ", CultureInfo.InvariantCulture));
            json.WriteString("event", eventName);
            json.WriteStartObject("parameters");
            foreach (var (key, value) in parameters) WriteValue(json, key, value);
            json.WriteEndObject();
            json.WriteStartObject("types");
            foreach (var (key, value) in parameters) json.WriteString(key, TypeName(value));
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static void WriteValue(Utf8JsonWriter json, string key, object? value)
    {
        switch (value)
        {
            case null: json.WriteNull(key); break;
            case bool b: json.WriteBoolean(key, b); break;
            case int i: json.WriteNumber(key, i); break;
            case long l: json.WriteNumber(key, l); break;
            case float f when float.IsFinite(f): json.WriteNumber(key, f); break;
            case double d when double.IsFinite(d): json.WriteNumber(key, d); break;
            // JSON has no NaN or infinity: the value's own text keeps what it was.
            case float or double: json.WriteString(key, ((IFormattable)value).ToString(null, CultureInfo.InvariantCulture)); break;
            case IFormattable f: json.WriteString(key, f.ToString(null, CultureInfo.InvariantCulture)); break;
            default: json.WriteString(key, value.ToString()); break;
        }
    }

    /// <summary>The parameter type as the event service knows it.</summary>
    public static string TypeName(object? value) => value switch
    {
        bool => "bool",
        int => "int",
        long => "long",
        float => "float",
        double => "double",
        string => "string",
        null => "null",
        _ => value.GetType().Name,
    };
}
