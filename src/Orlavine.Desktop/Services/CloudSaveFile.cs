using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;

namespace Orlavine.Desktop;

/// <summary>
/// One saved game in the cloud folder: a small JSON document with the platform's description, the played
/// time, when and by which write it was made, and the save's bytes with their SHA-256, so a file that a
/// sync client or a disk damaged is told apart from a good one before anything loads it.
/// </summary>
internal sealed record CloudSaveFile(string Name, string Description, long PlayedSeconds, DateTime ModifiedUtc, string Revision, byte[] Data)
{
    public const int Format = 1;
    /// <summary>A hundred years of play: more is no played time of this game.</summary>
    public const long MaxPlayedSeconds = 100L * 366 * 24 * 3600;
    public const int MaxTextLength = 400;

    public byte[] ToBytes()
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteNumber("format", Format);
            json.WriteString("name", Name);
            json.WriteString("description", Description);
            json.WriteNumber("playedTimeSeconds", PlayedSeconds);
            json.WriteString("modifiedUtc", ModifiedUtc.ToString("O", CultureInfo.InvariantCulture));
            json.WriteString("revision", Revision);
            json.WriteString("sha256", Convert.ToHexStringLower(SHA256.HashData(Data)));
            json.WriteBase64String("data", Data);
            json.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    /// <summary>Reads a cloud file, or throws <see cref="InvalidDataException"/> saying what is wrong with it.</summary>
    public static CloudSaveFile Parse(ReadOnlySpan<byte> bytes)
    {
        JsonElement root;
        try
        {
            var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { MaxDepth = 8 });
            using var doc = JsonDocument.ParseValue(ref reader);
            root = doc.RootElement.Clone();
        }
        catch (JsonException e)
        {
            throw new InvalidDataException("it is not a cloud save file (" + e.Message + ")", e);
        }
        if (root.ValueKind != JsonValueKind.Object) throw new InvalidDataException("it is not a cloud save file");
        if (Number(root, "format") != Format) throw new InvalidDataException("its format is not one this game reads");
        string name = Text(root, "name");
        string description = Text(root, "description");
        long played = Number(root, "playedTimeSeconds");
        if (played < 0 || played > MaxPlayedSeconds) throw new InvalidDataException("its played time is out of range");
        if (!DateTime.TryParseExact(Text(root, "modifiedUtc"), "O", CultureInfo.InvariantCulture,
                DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var modified))
            throw new InvalidDataException("its date does not read");
        string revision = Text(root, "revision");
        string hash = Text(root, "sha256");
        if (!root.TryGetProperty("data", out var dataText) || dataText.ValueKind != JsonValueKind.String || !dataText.TryGetBytesFromBase64(out var data)
            || data == null || data.Length == 0)
            throw new InvalidDataException("it holds no save");
        if (!string.Equals(Convert.ToHexStringLower(SHA256.HashData(data)), hash, StringComparison.OrdinalIgnoreCase))
            throw new InvalidDataException("its save does not match its checksum");
        return new CloudSaveFile(name, description, played, DateTime.SpecifyKind(modified, DateTimeKind.Utc), revision, data);
    }

    private static long Number(JsonElement root, string name) =>
        root.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetInt64(out long n)
            ? n : throw new InvalidDataException($"its \"{name}\" is missing");

    private static string Text(JsonElement root, string name) =>
        SmallJson.StringOf(root, name) is { Length: > 0 and <= MaxTextLength } s
            ? s : throw new InvalidDataException($"its \"{name}\" is missing");
}
