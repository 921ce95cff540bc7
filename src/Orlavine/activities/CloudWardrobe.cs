using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Orlavine;

/// <summary>
/// The wardrobe that travels with the cloud saved game, in its own file beside it (the cloud save's own
/// file stays as every game reads it). It names the save it was written with by the SHA-256 of that
/// save's bytes: the two files reach another computer one at a time, through a sync client or after a
/// crash between the writes, and a wardrobe is only ever taken with the very save that paid for it.
/// </summary>
public static class CloudWardrobe
{
    public const int Format = 1;
    /// <summary>The largest wardrobe and room for the few properties around it.</summary>
    public const int MaxBytes = WardrobeFile.MaxBytes + 1024;

    private static readonly string[] Properties = { "format", "save", "wardrobe" };

    public static byte[] ToBytes(byte[] save, WardrobeRecord wardrobe)
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteNumber("format", Format);
            w.WriteString("save", Digest(save));
            w.WritePropertyName("wardrobe");
            w.WriteRawValue(WardrobeFile.Serialize(wardrobe), skipInputValidation: true);
            w.WriteEndObject();
        }
        return buffer.ToArray();
    }

    /// <summary>
    /// The wardrobe in <paramref name="bytes"/> when it was written with <paramref name="save"/>; null when
    /// it goes with another save. A file that is not exactly what
    /// <see cref="ToBytes"/> writes is <see cref="InvalidDataException"/>.
    /// </summary>
    public static WardrobeRecord? ForSave(byte[] bytes, byte[] save)
    {
        var (digest, wardrobe) = Parse(bytes);
        return string.Equals(digest, Digest(save), StringComparison.Ordinal) ? wardrobe : null;
    }

    /// <summary>The save's digest and the wardrobe, every value checked as the data folder's file is.</summary>
    public static (string SaveDigest, WardrobeRecord Wardrobe) Parse(byte[] bytes)
    {
        if (bytes.Length > MaxBytes) throw new InvalidDataException($"over {MaxBytes} bytes");
        try
        {
            using var doc = JsonDocument.Parse(bytes, new JsonDocumentOptions { MaxDepth = 6 });
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw new InvalidDataException("not an object");
            var seen = new HashSet<string>(StringComparer.Ordinal);
            foreach (var p in root.EnumerateObject())
            {
                if (System.Array.IndexOf(Properties, p.Name) < 0) throw new InvalidDataException($"unknown property \"{p.Name}\"");
                if (!seen.Add(p.Name)) throw new InvalidDataException($"\"{p.Name}\" given twice");
            }
            if (seen.Count != Properties.Length) throw new InvalidDataException("a property is missing");
            var format = root.GetProperty("format");
            if (format.ValueKind != JsonValueKind.Number || !format.TryGetInt32(out int f) || f != Format)
                throw new InvalidDataException("a format this game does not read");
            var save = root.GetProperty("save");
            string digest = save.ValueKind == JsonValueKind.String ? save.GetString()! : "";
            if (digest.Length != 64 || !digest.All(char.IsAsciiHexDigitLower)) throw new InvalidDataException("\"save\" is no digest");
            var wardrobe = root.GetProperty("wardrobe");
            if (wardrobe.ValueKind != JsonValueKind.Object) throw new InvalidDataException("\"wardrobe\" is not a wardrobe");
            return (digest, WardrobeFile.Parse(Encoding.UTF8.GetBytes(wardrobe.GetRawText())));
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException)
        {
            throw new InvalidDataException("not a cloud wardrobe: " + e.Message);
        }
    }

    private static string Digest(byte[] save) => Convert.ToHexStringLower(SHA256.HashData(save));
}
