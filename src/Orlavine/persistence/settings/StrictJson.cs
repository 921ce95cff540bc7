using System.Text.Json;

namespace Orlavine;

/// <summary>
/// Reads one of the game's small JSON files with suspicion: the root must be an object holding exactly
/// the named properties, each once, and every value is checked as it is taken. Anything else is an
/// <see cref="InvalidDataException"/>, so a file that is not what our writer writes is refused whole.
/// </summary>
internal static class StrictJson
{
    /// <summary>
    /// Parses <paramref name="bytes"/> and hands the checked root to <paramref name="read"/>. The
    /// <paramref name="optional"/> properties may be there or not (a file written before they came).
    /// </summary>
    public static T Parse<T>(byte[] bytes, int maxBytes, int maxDepth, string[] properties, Func<JsonElement, T> read, string[]? optional = null)
    {
        optional ??= Array.Empty<string>();
        if (bytes.Length > maxBytes) throw new InvalidDataException($"over {maxBytes} bytes");
        try
        {
            using var doc = JsonDocument.Parse(bytes, new JsonDocumentOptions { MaxDepth = maxDepth });
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw new InvalidDataException("not an object");
            var seen = new HashSet<string>(StringComparer.Ordinal);
            foreach (var p in root.EnumerateObject())
            {
                if (Array.IndexOf(properties, p.Name) < 0 && Array.IndexOf(optional, p.Name) < 0)
                    throw new InvalidDataException($"unknown property \"{p.Name}\"");
                if (!seen.Add(p.Name)) throw new InvalidDataException($"\"{p.Name}\" given twice");
            }
            foreach (string name in properties)
                if (!seen.Contains(name)) throw new InvalidDataException("a property is missing");
            return read(root);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException or FormatException)
        {
            // Not JSON, or a value the reader cannot take as its kind (a lone surrogate in a text).
            throw new InvalidDataException("not a file of ours: " + e.Message);
        }
    }

    public static bool Bool(JsonElement root, string name)
    {
        var e = root.GetProperty(name);
        return e.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => throw new InvalidDataException($"\"{name}\" is not true or false"),
        };
    }

    /// <summary>The property's true or false, or <paramref name="absent"/> when the file does not have it.</summary>
    public static bool OptionalBool(JsonElement root, string name, bool absent) =>
        root.TryGetProperty(name, out _) ? Bool(root, name) : absent;

    public static long Whole(JsonElement root, string name, long min, long max)
    {
        var e = root.GetProperty(name);
        if (e.ValueKind != JsonValueKind.Number || !e.TryGetInt64(out long value))
            throw new InvalidDataException($"\"{name}\" is not a whole number");
        if (value < min || value > max) throw new InvalidDataException($"\"{name}\" ({value}) is outside {min}..{max}");
        return value;
    }

    /// <summary>A finite number from <paramref name="min"/> up.</summary>
    public static double Number(JsonElement root, string name, double min)
    {
        var e = root.GetProperty(name);
        if (e.ValueKind != JsonValueKind.Number || !e.TryGetDouble(out double value) || !double.IsFinite(value))
            throw new InvalidDataException($"\"{name}\" is not a finite number");
        if (value < min) throw new InvalidDataException($"\"{name}\" ({value}) is below {min}");
        return value;
    }

    /// <summary>One of <paramref name="allowed"/>, or null when the property is null.</summary>
    public static string? Choice(JsonElement root, string name, string[] allowed)
    {
        var e = root.GetProperty(name);
        if (e.ValueKind == JsonValueKind.Null) return null;
        if (e.ValueKind != JsonValueKind.String) throw new InvalidDataException($"\"{name}\" is not a text");
        string value = e.GetString()!;
        if (Array.IndexOf(allowed, value) < 0) throw new InvalidDataException($"\"{name}\" is not one of {string.Join(", ", allowed)}");
        return value;
    }
}
