/*
 * Checks that the history and lifetime files read back as written and that damage to them is
 * refused. Parse is tried with chosen damage and with thousands of seeded mutations from FileFuzz,
 * and must throw InvalidDataException or return a record whose values are in range. Read works on
 * a folder instead, turning damage into an empty result and a warning.
 */
using System.Text;

namespace Orlavine.Tests.Persistence.History;

public class HistoryFilesTests
{
    /// <summary>
    /// Fifty regular entries followed by a shorter one with a negative amount and zeros, so the
    /// round trip also covers values that are not round or positive.
    /// </summary>
    private static PlayHistoryLog SampleLog()
    {
        var log = new PlayHistoryLog();
        for (int i = 1; i <= 50; i++) log.Add(60, i * 1.5e6, i * 2e6, 2e6);
        log.Add(35, -3, 0, 0);
        return log;
    }

    [Fact]
    public void What_the_writers_write_reads_back_the_same()
    {
        var log = SampleLog();
        Assert.Equal(log.Samples, HistoryFile.Parse(HistoryFile.Serialize(log)).Samples);

        var tally = new LifetimeTally { unitsWorked = 1234, crimes = 56, classes = 7, books = 8, deaths = 2, livesReset = 1, bestLifeScore = 14082, highestCash = 9.5e40 };
        var read = LifetimeFile.Parse(LifetimeFile.Serialize(tally));
        // Compares the members, as the tally read back is a different object.
        Assert.Equivalent(tally, read);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("cut short")]
    [InlineData("another file")]
    [InlineData("a flipped bit")]
    [InlineData("a bigger count")]
    public void Damaged_histories_are_refused_whole(string damage)
    {
        byte[] bytes = HistoryFile.Serialize(SampleLog());
        // Cutting nine bytes removes the eight-byte checksum and one byte before it. The last two
        // kinds pass through unchanged here and are altered in place below.
        bytes = damage switch
        {
            "empty" => Array.Empty<byte>(),
            "cut short" => bytes[..^9],
            "another file" => Encoding.UTF8.GetBytes("{\"version\":1}"),
            _ => bytes,
        };
        if (damage == "a flipped bit") bytes[40] ^= 4;
        if (damage == "a bigger count") bytes[8]++;

        Assert.Throws<InvalidDataException>(() => HistoryFile.Parse(bytes));
    }

    /// <summary>
    /// Changed bytes are refused, or read into a history every rule of which holds: in order, spans that
    /// fit the play between samples, and finite amounts. (The checksum is written again over the damage,
    /// so the checks of the values themselves are what is tried.)
    /// </summary>
    [Fact]
    public void Fuzzed_histories_are_refused_or_read_into_a_history_that_holds()
    {
        byte[] good = HistoryFile.Serialize(SampleLog());
        // Fixed seed 77 makes each run repeat the same 3000 copies.
        int accepted = FileFuzz.Run(good, 77, 3000, bytes => HistoryFile.Parse(Resealed(bytes)), log =>
        {
            long previous = 0;
            foreach (var s in log.Samples)
            {
                // A span may not reach back past the previous sample: after one at 60 seconds, a
                // sample at 120 may span 1 to 60. Cash may be negative, but lifetime cash and
                // earnings may not.
                Assert.True(s.PlaySeconds > previous && s.SpanSeconds >= 1 && s.SpanSeconds <= s.PlaySeconds - previous);
                Assert.True(double.IsFinite(s.Cash) && double.IsFinite(s.LifetimeCash) && s.LifetimeCash >= 0 && s.Earned >= 0);
                previous = s.PlaySeconds;
            }
        });
        // At least one copy must be read and one refused, so neither outcome goes untested.
        Assert.InRange(accepted, 1, 2999);
    }

    // The damaged body under a checksum that matches it, so the value checks meet it.
    private static byte[] Resealed(byte[] bytes)
    {
        // Too short to hold a header and a checksum, so there is no body to seal; Parse gets it as
        // it is.
        if (bytes.Length < HistoryFile.HeaderBytes + HistoryFile.ChecksumBytes) return bytes;
        var body = bytes[..^HistoryFile.ChecksumBytes];
        // This is 64-bit FNV-1a: XOR the byte in, then multiply, letting the ulong wrap. It has to
        // match the checksum HistoryFile expects, or the damaged copies would be refused before
        // their values are checked.
        ulong hash = 14695981039346656037;
        foreach (byte b in body) hash = (hash ^ b) * 1099511628211;
        return [.. body, .. BitConverter.GetBytes(hash)];
    }

    [Fact]
    public void Fuzzed_lifetime_files_are_refused_or_read_into_counts_in_range()
    {
        var good = LifetimeFile.Serialize(new LifetimeTally { unitsWorked = 1234, crimes = 56, deaths = 2, bestLifeScore = 99, highestCash = 5e9 });
        // Here the mutated bytes go straight to Parse, with no checksum rewritten.
        int accepted = FileFuzz.Run(good, 91, 3000, LifetimeFile.Parse, t =>
        {
            Assert.All(new[] { t.unitsWorked, t.crimes, t.classes, t.books, t.deaths, t.livesReset, t.bestLifeScore },
                n => Assert.InRange(n, 0, LifetimeFile.MaxCount));
            Assert.True(double.IsFinite(t.highestCash) && t.highestCash >= 0);
        });
        Assert.InRange(accepted, 1, 2999);
    }

    [Theory]
    [InlineData(HistoryFile.FileName, "ORLH\u0001\u0000garbage")]
    [InlineData(LifetimeFile.FileName, "{\"version\":1,\"unitsWorked\":-5}")]
    public void A_damaged_file_reads_as_none_with_a_note_in_the_log(string name, string content)
    {
        using var folder = new SaveFolder();
        File.WriteAllText(Path.Combine(folder.Path, name), content);
        var warnings = new List<string>();

        // "None" differs by file: an empty log for the history, null for the lifetime tally.
        if (name == HistoryFile.FileName) Assert.Empty(HistoryFile.Read(folder.Path, warnings.Add).Samples);
        else Assert.Null(LifetimeFile.Read(folder.Path, warnings.Add));

        Assert.Contains(warnings, w => w.StartsWith(name + " is damaged", StringComparison.Ordinal));
    }
}
