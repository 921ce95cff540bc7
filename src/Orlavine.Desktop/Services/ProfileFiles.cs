/*
 * Turns the profile's two JSON files into lists in memory and back. ReadOrEmpty fetches the bytes,
 * the two Read methods pass them to Items for the entries of one named list, and Id and Date then
 * vet the fields, where a null means the entry is skipped. In the other direction both Write
 * methods give their list to the shared Write, which puts the root object around it. No state is
 * held here: LocalAchievements and LocalLeaderboard own the collections, load them once when
 * constructed and write the complete file again after a change.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Orlavine.Desktop;

/// <summary>
/// The readers and writers of the local profile's achievements.json and leaderboard.json. A reader takes
/// whatever is on the disk (a flipped byte, an edit by hand, another program's file) and keeps only the
/// entries that make sense; it never throws.
/// </summary>
internal static class ProfileFiles
{
    public const int Format = 1;
    /// <summary>Far more than the files of any real profile; a larger file is not ours.</summary>
    public const long MaxFileBytes = 1 << 20;
    /// <summary>
    /// Counted in UTF-16 chars: an id of 200 is kept, one of 201 drops its entry.
    /// </summary>
    public const int MaxIdLength = 200;

    public static List<UnlockedAchievement> ReadAchievements(ReadOnlySpan<byte> json)
    {
        var result = new List<UnlockedAchievement>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var item in Items(json, "achievements"))
        {
            if (Id(item) is not { } id || Date(item, "unlockedUtc") is not { } when) continue;
            // The first usable entry for an id wins. An entry with a bad date never gets this far,
            // so it does not block a later good one with the same id.
            if (seen.Add(id)) result.Add(new UnlockedAchievement(id, when));
        }
        return result;
    }

    public static Dictionary<string, List<LeaderboardScore>> ReadLeaderboards(ReadOnlySpan<byte> json)
    {
        var result = new Dictionary<string, List<LeaderboardScore>>(StringComparer.Ordinal);
        foreach (var board in Items(json, "leaderboards"))
        {
            // A repeated board is skipped whole, not merged into the first.
            if (Id(board) is not { } id || result.ContainsKey(id)) continue;
            var best = new List<LeaderboardScore>();
            if (board.TryGetProperty("scores", out var scores) && scores.ValueKind == JsonValueKind.Array)
            {
                foreach (var s in scores.EnumerateArray())
                {
                    // The kind checks come first because TryGetProperty and TryGetInt64 throw on
                    // the wrong kind. 12.5 or a number beyond long fails TryGetInt64 and is
                    // dropped; 0 is kept.
                    if (s.ValueKind != JsonValueKind.Object || !s.TryGetProperty("score", out var v)
                        || v.ValueKind != JsonValueKind.Number || !v.TryGetInt64(out long score) || score < 0) continue;
                    if (Date(s, "achievedUtc") is not { } when) continue;
                    // Goes through the same ranking as a new submission, so the order in the file
                    // is not relied on.
                    LeaderboardRanking.Add(best, new LeaderboardScore(score, when));
                }
            }
            result[id] = best;
        }
        return result;
    }

    public static byte[] WriteAchievements(IEnumerable<UnlockedAchievement> unlocked) => Write(json =>
    {
        json.WriteStartArray("achievements");
        foreach (var a in unlocked)
        {
            json.WriteStartObject();
            json.WriteString("id", a.Id);
            json.WriteString("unlockedUtc", DateText(a.UnlockedUtc));
            json.WriteEndObject();
        }
        json.WriteEndArray();
    });

    public static byte[] WriteLeaderboards(IReadOnlyDictionary<string, List<LeaderboardScore>> boards) => Write(json =>
    {
        json.WriteStartArray("leaderboards");
        foreach (var (id, best) in boards)
        {
            json.WriteStartObject();
            json.WriteString("id", id);
            json.WriteStartArray("scores");
            foreach (var s in best)
            {
                json.WriteStartObject();
                json.WriteNumber("score", s.Score);
                json.WriteString("achievedUtc", DateText(s.AchievedUtc));
                json.WriteEndObject();
            }
            json.WriteEndArray();
            json.WriteEndObject();
        }
        json.WriteEndArray();
    });

    /// <summary>
    /// The body runs inside the open root object, so it must write named properties and close
    /// whatever it opens.
    /// </summary>
    private static byte[] Write(Action<Utf8JsonWriter> body)
    {
        using var buffer = new MemoryStream();
        // Disposing the writer flushes it, so this block has to end before the newline is added
        // and the buffer is read.
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteNumber("format", Format);
            body(json);
            json.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    // The entries of the top-level list; nothing at all from a file that is not a profile file.
    private static List<JsonElement> Items(ReadOnlySpan<byte> json, string list)
    {
        var items = new List<JsonElement>();
        try
        {
            // The deepest layout written here nests five levels (root, boards, board, scores,
            // score); input deeper than 16 raises JsonException.
            var reader = new Utf8JsonReader(json, new JsonReaderOptions { MaxDepth = 16 });
            using var doc = JsonDocument.ParseValue(ref reader);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty(list, out var array)
                || array.ValueKind != JsonValueKind.Array) return items;
            // Clone is needed because the elements outlive the document, which is disposed on
            // return.
            foreach (var item in array.EnumerateArray())
                if (item.ValueKind == JsonValueKind.Object) items.Add(item.Clone());
        }
        catch (JsonException)
        {
            // Empty input, as ReadOrEmpty returns for a missing file, also ends here.
            items.Clear();
        }
        return items;
    }

    private static string? Id(JsonElement item) =>
        SmallJson.StringOf(item, "id") is { Length: > 0 and <= MaxIdLength } id ? id : null;

    /// <summary>
    /// A text with an offset is converted, so 12:00:00.0000000+02:00 becomes 10:00 UTC; one without
    /// a zone is taken as UTC.
    /// </summary>
    private static DateTime? Date(JsonElement item, string name) =>
        DateTime.TryParseExact(SmallJson.StringOf(item, name), "O", CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var d)
            ? DateTime.SpecifyKind(d, DateTimeKind.Utc) : null;

    /// <summary>
    /// Local times are converted, while an unspecified kind is only labelled UTC with its clock
    /// time unchanged. The text therefore ends in Z and Date reads back the same instant.
    /// </summary>
    private static string DateText(DateTime utc) =>
        DateTime.SpecifyKind(utc.Kind == DateTimeKind.Local ? utc.ToUniversalTime() : utc, DateTimeKind.Utc).ToString("O", CultureInfo.InvariantCulture);

    /// <summary>
    /// The file's bytes, or empty when it is missing, or when it is unreadable, no regular file or too
    /// large to be ours (then <paramref name="warn"/> says so: the profile starts empty).
    /// </summary>
    public static byte[] ReadOrEmpty(string path, Action<string>? warn = null)
    {
        try
        {
            return BoundedFile.ReadAll(path, MaxFileBytes);
        }
        catch (FileNotFoundException)
        {
            // Caught ahead of its base class IOException, so a first run gives no warning.
            return [];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            // The file on disk is not touched here; it is overwritten when the caller next saves.
            warn?.Invoke($"{Path.GetFileName(path)} could not be read and was replaced by an empty one: {e.Message}");
            return [];
        }
    }

    internal static string Utf8(byte[] bytes) => Encoding.UTF8.GetString(bytes);
}
