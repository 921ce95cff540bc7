using System.Text.Json;

namespace Orlavine;

/// <summary>
/// What the dating panel keeps between runs: the labels of the bought outfits, shoes and jewelry, in
/// buying order, which of them are worn (indices into those lists, -1 for nothing worn), and the life
/// they were bought in.
/// </summary>
public sealed class WardrobeRecord
{
    /// <summary>
    /// The life the wardrobe belongs to, as its saves name it (their install time); empty in a file
    /// written before wardrobes knew their life, which then goes with whatever life loads.
    /// </summary>
    public string life = "";
    public List<string> outfits = new();
    public List<string> shoes = new();
    public List<string> jewelry = new();
    public int wornOutfit = -1;
    public int wornShoes = -1;
    public List<int> wornJewelry = new();
}

/// <summary>
/// The wardrobe's own small file in the data folder: JSON, never ".xml" (the loader takes every XML file
/// there for a save) and never part of the save record. It is written as a save is (a temporary file,
/// flushed, then renamed into place) and read with the same suspicion: a file that is not exactly what
/// this writer writes is refused whole.
/// </summary>
public static class WardrobeFile
{
    public const string FileName = "wardrobe.json";
    public const string TempFileName = "wardrobe.tmp";
    public const int Version = 2;
    /// <summary>The first files, without the life: still read, as belonging to the life that loads.</summary>
    public const int VersionWithoutLife = 1;
    /// <summary>Far beyond any wardrobe bought by hand; a bigger file is no wardrobe of ours.</summary>
    public const int MaxBytes = 4 * 1024 * 1024;
    public const int MaxLabelLength = 100;
    public const int MaxLifeLength = 64;

    private static readonly string[] PropertiesWithoutLife = { "version", "outfits", "shoes", "jewelry", "wornOutfit", "wornShoes", "wornJewelry" };
    private static readonly string[] Properties = [.. PropertiesWithoutLife, "life"];

    public static void Write(string folder, WardrobeRecord record)
    {
        Directory.CreateDirectory(folder);
        string temp = Path.Combine(folder, TempFileName);
        try
        {
            using (var output = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                output.Write(Serialize(record));
                output.Flush(flushToDisk: true);
            }
            File.Move(temp, Path.Combine(folder, FileName), overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    /// <summary>
    /// The wardrobe in the folder; null when there is none or it is damaged (then <paramref name="warn"/>
    /// says why). A finished write that a crash kept from its rename is taken when no file is in place.
    /// </summary>
    public static WardrobeRecord? Read(string folder, Action<string> warn)
    {
        string path = Path.Combine(folder, FileName);
        string temp = Path.Combine(folder, TempFileName);
        try
        {
            if (!File.Exists(path))
            {
                if (!File.Exists(temp)) return null;
                var recovered = TryRead(temp, out string? why);
                if (recovered == null)
                {
                    warn("An unfinished wardrobe write was dropped: " + why);
                    TryDelete(temp);
                    return null;
                }
                File.Move(temp, path);
                return recovered;
            }
            // The file in place is whole; a temporary one beside it never finished its rename.
            TryDelete(temp);
            var record = TryRead(path, out string? reason);
            if (record == null) warn("The wardrobe file is damaged and was ignored: " + reason);
            return record;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            warn("The wardrobe file could not be read: " + e.Message);
            return null;
        }
    }

    public static void Delete(string folder)
    {
        TryDelete(Path.Combine(folder, FileName));
        TryDelete(Path.Combine(folder, TempFileName));
    }

    public static byte[] Serialize(WardrobeRecord record)
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteNumber("version", Version);
            WriteLabels(w, "outfits", record.outfits);
            WriteLabels(w, "shoes", record.shoes);
            WriteLabels(w, "jewelry", record.jewelry);
            w.WriteNumber("wornOutfit", record.wornOutfit);
            w.WriteNumber("wornShoes", record.wornShoes);
            w.WriteStartArray("wornJewelry");
            foreach (int i in record.wornJewelry) w.WriteNumberValue(i);
            w.WriteEndArray();
            w.WriteString("life", record.life);
            w.WriteEndObject();
        }
        return buffer.ToArray();
    }

    private static void WriteLabels(Utf8JsonWriter w, string name, List<string> labels)
    {
        w.WriteStartArray(name);
        foreach (string label in labels) w.WriteStringValue(label);
        w.WriteEndArray();
    }

    // Only a regular file of at most the largest wardrobe is read at all.
    private static WardrobeRecord? TryRead(string path, out string? reason)
    {
        try
        {
            return TryParse(BoundedFile.ReadAll(path, MaxBytes), out reason);
        }
        catch (InvalidDataException e)
        {
            reason = e.Message;
            return null;
        }
    }

    /// <summary>The record in <paramref name="bytes"/>, or null with the reason it was refused.</summary>
    public static WardrobeRecord? TryParse(byte[] bytes, out string? reason)
    {
        try
        {
            reason = null;
            return Parse(bytes);
        }
        catch (InvalidDataException e)
        {
            reason = e.Message;
            return null;
        }
    }

    /// <summary>Reads a record, checking every value against what the writer can write.</summary>
    public static WardrobeRecord Parse(byte[] bytes)
    {
        if (bytes.Length > MaxBytes) throw new InvalidDataException($"over {MaxBytes} bytes");
        try
        {
            using var doc = JsonDocument.Parse(bytes, new JsonDocumentOptions { MaxDepth = 4 });
            return Check(doc.RootElement);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException)
        {
            // Not JSON, or a text the reader cannot turn into a string (a lone surrogate).
            throw new InvalidDataException("not a wardrobe: " + e.Message);
        }
    }

    private static WardrobeRecord Check(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object) throw new InvalidDataException("not an object");
        if (!root.TryGetProperty("version", out var versionElement)) throw new InvalidDataException("a property is missing");
        int version = Int(versionElement, "version");
        string[] properties = version switch
        {
            Version => Properties,
            VersionWithoutLife => PropertiesWithoutLife,
            _ => throw new InvalidDataException("an unknown version"),
        };
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var p in root.EnumerateObject())
        {
            if (System.Array.IndexOf(properties, p.Name) < 0) throw new InvalidDataException($"unknown property \"{p.Name}\"");
            if (!seen.Add(p.Name)) throw new InvalidDataException($"\"{p.Name}\" given twice");
        }
        if (seen.Count != properties.Length) throw new InvalidDataException("a property is missing");

        var record = new WardrobeRecord
        {
            life = version == Version ? Life(root) : "",
            outfits = Labels(root, "outfits"),
            shoes = Labels(root, "shoes"),
            jewelry = Labels(root, "jewelry"),
        };
        record.wornOutfit = Worn(root, "wornOutfit", record.outfits.Count);
        record.wornShoes = Worn(root, "wornShoes", record.shoes.Count);
        var worn = ListProperty(root, "wornJewelry");
        var wornOnce = new HashSet<int>();
        foreach (var e in worn.EnumerateArray())
        {
            int i = Int(e, "wornJewelry");
            if (i < 0 || i >= record.jewelry.Count) throw new InvalidDataException($"worn jewelry {i} is not owned");
            if (!wornOnce.Add(i)) throw new InvalidDataException($"worn jewelry {i} is worn twice");
            record.wornJewelry.Add(i);
        }
        return record;
    }

    private static JsonElement ListProperty(JsonElement root, string name)
    {
        var e = root.GetProperty(name);
        if (e.ValueKind != JsonValueKind.Array) throw new InvalidDataException($"\"{name}\" is not a list");
        return e;
    }

    private static List<string> Labels(JsonElement root, string name)
    {
        var labels = new List<string>();
        foreach (var e in ListProperty(root, name).EnumerateArray())
        {
            if (e.ValueKind != JsonValueKind.String) throw new InvalidDataException($"\"{name}\" holds a value that is not a label");
            string label = e.GetString()!;
            if (label.Length == 0 || label.Length > MaxLabelLength || label.Any(char.IsControl))
                throw new InvalidDataException($"\"{name}\" holds a label no catalogue has");
            labels.Add(label);
        }
        return labels;
    }

    // A save's install time as round-trip text; nothing longer or stranger is one.
    private static string Life(JsonElement root)
    {
        var e = root.GetProperty("life");
        if (e.ValueKind != JsonValueKind.String) throw new InvalidDataException("\"life\" is not a text");
        string life = e.GetString()!;
        if (life.Length > MaxLifeLength || life.Any(char.IsControl)) throw new InvalidDataException("\"life\" names no life");
        return life;
    }

    private static int Worn(JsonElement root, string name, int owned)
    {
        int i = Int(root.GetProperty(name), name);
        if (i < -1 || i >= owned) throw new InvalidDataException($"\"{name}\" ({i}) is not an owned item");
        return i;
    }

    private static int Int(JsonElement e, string name)
    {
        if (e.ValueKind != JsonValueKind.Number || !e.TryGetInt32(out int value))
            throw new InvalidDataException($"\"{name}\" is not a whole number");
        return value;
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
