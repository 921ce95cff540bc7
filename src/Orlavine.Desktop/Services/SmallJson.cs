using System.Text;
using System.Text.Json;

namespace Orlavine.Desktop;

/// <summary>
/// Reads and writes the host's tiny JSON files (window size, profile) as flat objects of strings and
/// numbers. Deliberately not the reflection serializer: that one costs tens of milliseconds of
/// start-up the first time it runs, for files of a few dozen bytes.
/// </summary>
internal static class SmallJson
{
    /// <summary>Far more than any of these files holds; a larger one is not ours.</summary>
    public const long MaxFileBytes = 64 * 1024;

    /// <summary>
    /// The properties of the object in the file; null when there is no file, or when it is no JSON
    /// object, no regular file, too large or unreadable (then <paramref name="warn"/> says which, once).
    /// </summary>
    public static Dictionary<string, JsonElement>? ReadFile(string path, Action<string>? warn)
    {
        byte[] bytes;
        try
        {
            bytes = BoundedFile.ReadAll(path, MaxFileBytes);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            warn?.Invoke($"{Path.GetFileName(path)} could not be read, the defaults are used: {e.Message}");
            return null;
        }
        var o = ReadObject(Encoding.UTF8.GetString(bytes));
        if (o == null) warn?.Invoke($"{Path.GetFileName(path)} is damaged, the defaults are used");
        return o;
    }

    /// <summary>The object's properties, or null when the text is not a JSON object.</summary>
    public static Dictionary<string, JsonElement>? ReadObject(string text)
    {
        try
        {
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) return null;
            var result = new Dictionary<string, JsonElement>(StringComparer.Ordinal);
            foreach (var p in doc.RootElement.EnumerateObject()) result[p.Name] = p.Value.Clone();
            return result;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static int? Int(Dictionary<string, JsonElement> o, string name) =>
        o.TryGetValue(name, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out int i) ? i : null;

    public static string? String(Dictionary<string, JsonElement> o, string name) =>
        o.TryGetValue(name, out var v) ? Text(v) : null;

    /// <summary>A string property of an object, or null when it is missing, not a string or not valid text.</summary>
    public static string? StringOf(JsonElement o, string name) =>
        o.ValueKind == JsonValueKind.Object && o.TryGetProperty(name, out var v) ? Text(v) : null;

    // The reader checks a string's escapes, not its bytes: a damaged file's broken UTF-8 surfaces only when
    // the text is taken, and is no text at all.
    private static string? Text(JsonElement v)
    {
        if (v.ValueKind != JsonValueKind.String) return null;
        try { return v.GetString(); }
        catch (InvalidOperationException) { return null; }
    }

    public static string Write(Action<Utf8JsonWriter> properties)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            properties(json);
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray()) + "\n";
    }

    /// <summary>Writes beside the target, flushed, and moves it over, so a crash never leaves half a file.</summary>
    public static void WriteFile(string path, string text) => SafeFile.Write(path, Encoding.UTF8.GetBytes(text));
}
