using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Orlavine.Desktop;

/// <summary>
/// Appends each analytics event as one JSON line to analytics.jsonl in the data folder. Lines collect
/// in memory and are written every few seconds and at quit, so logging never waits on the disk; an IO
/// error drops the batch and never reaches the game.
/// </summary>
internal sealed class JsonLinesAnalytics : IAnalyticsSink, IDisposable
{
    public const string FileName = "analytics.jsonl";
    public static readonly TimeSpan FlushInterval = TimeSpan.FromSeconds(5);
    /// <summary>Bound on lines waiting for a disk that keeps failing, so memory cannot grow without end.</summary>
    public const int MaxPending = 10_000;

    private readonly Func<DateTime> utcNow;
    private readonly List<string> pending = new();
    private DateTime lastFlush;

    public JsonLinesAnalytics(string dataDirectory, Func<DateTime>? utcNow = null)
    {
        this.utcNow = utcNow ?? (() => DateTime.UtcNow);
        FilePath = Path.Combine(dataDirectory, FileName);
        lastFlush = this.utcNow();
    }

    public string FilePath { get; }
    public int Pending => pending.Count;
    /// <summary>Lines lost to IO errors (kept for the stats line; nothing else reads it).</summary>
    public int Dropped { get; private set; }

    public void Log(string eventName, IReadOnlyList<KeyValuePair<string, object>> parameters)
    {
        try
        {
            if (pending.Count >= MaxPending) { Dropped++; return; }
            pending.Add(Format(eventName, parameters, utcNow()));
        }
        catch (Exception)
        {
            // An odd parameter value must not fail a game action.
            Dropped++;
        }
    }

    /// <summary>Called every frame; writes when the interval has passed.</summary>
    public void Tick()
    {
        if (utcNow() - lastFlush >= FlushInterval) Flush();
    }

    public void Flush()
    {
        lastFlush = utcNow();
        if (pending.Count == 0) return;
        try
        {
            using var stream = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.Read);
            using var writer = new StreamWriter(stream, new UTF8Encoding(false));
            foreach (var line in pending) writer.Write(line + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or System.Security.SecurityException)
        {
            Dropped += pending.Count;
        }
        pending.Clear();
    }

    public void Dispose() => Flush();

    internal static string Format(string eventName, IReadOnlyList<KeyValuePair<string, object>> parameters, DateTime at)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("time", at.ToUniversalTime().ToString("yyyy-MM-ddTHH:mm:ss.fffZ", CultureInfo.InvariantCulture));
            json.WriteString("event", eventName);
            json.WriteStartObject("parameters");
            foreach (var (key, value) in parameters)
            {
                switch (value)
                {
                    case null: json.WriteNull(key); break;
                    case bool b: json.WriteBoolean(key, b); break;
                    case int i: json.WriteNumber(key, i); break;
                    case long l: json.WriteNumber(key, l); break;
                    case float f when float.IsFinite(f): json.WriteNumber(key, f); break;
                    case double d when double.IsFinite(d): json.WriteNumber(key, d); break;
                    case decimal m: json.WriteNumber(key, m); break;
                    case IFormattable f: json.WriteString(key, f.ToString(null, CultureInfo.InvariantCulture)); break;
                    default: json.WriteString(key, value.ToString()); break;
                }
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }
}
