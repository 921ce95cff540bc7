using System.Text.Json;

namespace Orlavine;

/// <summary>
/// The install's lifetime figures the save does not keep (a life reset clears the life's own counts):
/// work units, crimes, classes, books, deaths and resets, the best life score and the most cash held.
/// </summary>
public sealed class LifetimeTally
{
    public long unitsWorked;
    public long crimes;
    public long classes;
    public long books;
    public long deaths;
    public long livesReset;
    public long bestLifeScore;
    public double highestCash;
}

/// <summary>
/// "lifetime.json" in the data folder. A missing or damaged file gives a fresh tally; why goes to the
/// development log only.
/// </summary>
public static class LifetimeFile
{
    public const string FileName = "lifetime.json";
    public const int Version = 1;
    public const int MaxBytes = 4096;
    /// <summary>No count reaches this in any life; a file that says so is no file of ours.</summary>
    public const long MaxCount = 1_000_000_000_000_000;

    private static readonly string[] Counts = { "unitsWorked", "crimes", "classes", "books", "deaths", "livesReset", "bestLifeScore" };
    private static readonly string[] Properties = [.. new[] { "version" }, .. Counts, "highestCash"];

    /// <summary>The tally in the folder, or null when there is none or it is damaged.</summary>
    public static LifetimeTally? Read(string folder, Action<string> warn) => SmallFile.Read(folder, FileName, MaxBytes, Parse, warn);

    public static void Write(string folder, LifetimeTally tally) => SmallFile.Write(folder, FileName, Serialize(tally));

    public static byte[] Serialize(LifetimeTally t)
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteNumber("version", Version);
            long[] values = Values(t);
            for (int i = 0; i < Counts.Length; i++) w.WriteNumber(Counts[i], values[i]);
            w.WriteNumber("highestCash", t.highestCash);
            w.WriteEndObject();
        }
        return buffer.ToArray();
    }

    public static LifetimeTally Parse(byte[] bytes) =>
        StrictJson.Parse(bytes, MaxBytes, 2, Properties, root =>
        {
            StrictJson.Whole(root, "version", Version, Version);
            var c = Counts.Select(name => StrictJson.Whole(root, name, 0, MaxCount)).ToArray();
            return new LifetimeTally
            {
                unitsWorked = c[0], crimes = c[1], classes = c[2], books = c[3], deaths = c[4], livesReset = c[5], bestLifeScore = c[6],
                highestCash = StrictJson.Number(root, "highestCash", 0),
            };
        });

    private static long[] Values(LifetimeTally t) =>
        [t.unitsWorked, t.crimes, t.classes, t.books, t.deaths, t.livesReset, t.bestLifeScore];
}
