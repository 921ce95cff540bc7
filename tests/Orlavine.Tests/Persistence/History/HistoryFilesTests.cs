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
    [InlineData("header cut short")]
    [InlineData("another file")]
    [InlineData("a flipped bit")]
    [InlineData("a smaller count")]
    [InlineData("a flipped bit, first version")]
    [InlineData("a bigger count, first version")]
    public void Damaged_histories_are_refused_whole(string damage)
    {
        byte[] bytes = damage.EndsWith("first version", StringComparison.Ordinal) ? FirstVersionBytes(SampleLog().Samples) : HistoryFile.Serialize(SampleLog());
        bytes = damage switch
        {
            "empty" => Array.Empty<byte>(),
            "header cut short" => bytes[..10],
            "another file" => Encoding.UTF8.GetBytes("{\"version\":1}"),
            _ => bytes,
        };
        if (damage.StartsWith("a flipped bit", StringComparison.Ordinal)) bytes[40] ^= 4;
        // The count of the whole first-version file, or of a block (one that says more than the file holds
        // is an append cut short, which keeps the blocks before it).
        if (damage == "a bigger count, first version") bytes[8]++;
        if (damage == "a smaller count") bytes[HistoryFile.HeaderBytes]--;

        Assert.Throws<InvalidDataException>(() => HistoryFile.Parse(bytes));
    }

    /// <summary>
    /// A sample a minute is a block appended: the file grows by that block alone, and a block that a crash
    /// cut short loses only itself (the blocks before it read whole, and the next write is whole again).
    /// </summary>
    [Fact]
    public void Appended_blocks_read_back_and_a_last_block_cut_short_keeps_the_ones_before()
    {
        var log = SampleLog();
        byte[] file = HistoryFile.Serialize(log.Samples.ToArray(), out var end);
        var more = new[] { new HistorySample(log.PlaySeconds + 60, 5, 6, 1, 60), new HistorySample(log.PlaySeconds + 120, 7, 8, 2, 60) };
        byte[] first = HistoryFile.AppendBlock(more.AsSpan(0, 1), end, out var afterFirst);
        byte[] second = HistoryFile.AppendBlock(more.AsSpan(1, 1), afterFirst, out var afterSecond);
        byte[] grown = [.. file, .. first, .. second];

        Assert.Equal(afterSecond.Length, grown.Length);
        Assert.Equal([.. log.Samples, .. more], HistoryFile.Parse(grown).Samples);

        var warnings = new List<string>();
        using var folder = new SaveFolder();
        File.WriteAllBytes(Path.Combine(folder.Path, HistoryFile.FileName), grown[..^5]);
        var (read, readEnd) = HistoryFile.ReadWithEnd(folder.Path, warnings.Add);
        Assert.Equal([.. log.Samples, more[0]], read.Samples);
        Assert.Null(readEnd);
        Assert.Contains(warnings, w => w.Contains("cut short", StringComparison.Ordinal));

        // Blocks out of order do not read: each block's checksum carries on from the one before.
        Assert.Throws<InvalidDataException>(() => HistoryFile.Parse([.. file, .. second, .. first]));
    }

    /// <summary>A file of the first version (one checksum over all) still reads, and the next write is whole in blocks.</summary>
    [Fact]
    public void A_first_version_file_reads_and_is_written_anew_in_blocks()
    {
        var log = SampleLog();
        using var folder = new SaveFolder();
        string path = Path.Combine(folder.Path, HistoryFile.FileName);
        File.WriteAllBytes(path, FirstVersionBytes(log.Samples));

        var (read, end) = HistoryFile.ReadWithEnd(folder.Path, _ => { });
        Assert.Equal(log.Samples, read.Samples);
        Assert.Null(end);

        var writes = new HistoryWrites(folder.Path, read, end);
        read.Add(60, 1, 2, 3);
        writes.Follow(read, wait: true);
        byte[] written = File.ReadAllBytes(path);
        Assert.Equal(HistoryFile.Version, BitConverter.ToUInt16(written, 4));
        Assert.Equal(read.Samples, HistoryFile.Parse(written).Samples);

        // The next sample is appended: the file keeps its first bytes and grows by one block.
        read.Add(60, 4, 5, 6);
        writes.Follow(read, wait: true);
        byte[] appended = File.ReadAllBytes(path);
        Assert.Equal(written, appended[..written.Length]);
        Assert.Equal(HistoryFile.BlockHeaderBytes + HistoryFile.SampleBytes + HistoryFile.ChecksumBytes, appended.Length - written.Length);
        Assert.Equal(read.Samples, HistoryFile.Parse(appended).Samples);
    }

    /// <summary>A file changed behind the game's back since its last write is written whole, not appended to.</summary>
    [Fact]
    public void A_file_that_changed_since_the_last_write_is_written_whole()
    {
        var log = SampleLog();
        using var folder = new SaveFolder();
        string path = Path.Combine(folder.Path, HistoryFile.FileName);
        var writes = new HistoryWrites(folder.Path, new PlayHistoryLog(), null);
        writes.Follow(log, wait: true);
        File.WriteAllBytes(path, File.ReadAllBytes(path)[..^20]);

        log.Add(60, 1, 2, 3);
        var warnings = new List<string>();
        writes.Warned += warnings.Add;
        writes.Follow(log, wait: true);
        Assert.Contains(warnings, w => w.Contains("changed", StringComparison.Ordinal));
        log.Add(60, 4, 5, 6);
        writes.Follow(log, wait: true);
        Assert.Equal(log.Samples, HistoryFile.Parse(File.ReadAllBytes(path)).Samples);
    }

    // The first version's layout: magic, version 1, the count, the samples, one checksum over all.
    private static byte[] FirstVersionBytes(IReadOnlyList<HistorySample> samples)
    {
        var bytes = new List<byte>();
        bytes.AddRange("ORLH"u8.ToArray());
        bytes.AddRange(BitConverter.GetBytes((ushort)1));
        bytes.AddRange(new byte[2]);
        bytes.AddRange(BitConverter.GetBytes((uint)samples.Count));
        foreach (var s in samples)
        {
            bytes.AddRange(BitConverter.GetBytes(s.PlaySeconds));
            bytes.AddRange(BitConverter.GetBytes(s.Cash));
            bytes.AddRange(BitConverter.GetBytes(s.LifetimeCash));
            bytes.AddRange(BitConverter.GetBytes(s.Earned));
            bytes.AddRange(BitConverter.GetBytes(s.SpanSeconds));
        }
        ulong hash = 14695981039346656037;
        foreach (byte b in bytes) hash = (hash ^ b) * 1099511628211;
        bytes.AddRange(BitConverter.GetBytes(hash));
        return bytes.ToArray();
    }

    /// <summary>
    /// Changed bytes are refused, or read into a history every rule of which holds: in order, spans that
    /// fit the play between samples, and finite amounts. (The checksum is written again over the damage,
    /// so the checks of the values themselves are what is tried.)
    /// </summary>
    [Theory]
    [InlineData("blocks, resealed")]
    [InlineData("blocks, as damaged")]
    [InlineData("first version, resealed")]
    public void Fuzzed_histories_are_refused_or_read_into_a_history_that_holds(string form)
    {
        var log0 = SampleLog();
        // Blocks of every size a file has: a whole write's and appended ones.
        byte[] whole = HistoryFile.Serialize(log0.Samples.ToArray(), out var end);
        byte[] good = form.StartsWith("first", StringComparison.Ordinal) ? FirstVersionBytes(log0.Samples)
            : [.. whole, .. HistoryFile.AppendBlock([new HistorySample(log0.PlaySeconds + 60, 1, 2, 3, 60)], end, out _)];
        Func<byte[], byte[]> damage = form switch
        {
            "blocks, resealed" => ResealedBlocks,
            "first version, resealed" => Resealed,
            _ => b => b,
        };
        int accepted = FileFuzz.Run(good, 77, 3000, bytes => HistoryFile.Parse(damage(bytes)), log =>
        {
            long previous = 0;
            foreach (var s in log.Samples)
            {
                Assert.True(s.PlaySeconds > previous && s.SpanSeconds >= 1 && s.SpanSeconds <= s.PlaySeconds - previous);
                Assert.True(double.IsFinite(s.Cash) && double.IsFinite(s.LifetimeCash) && s.LifetimeCash >= 0 && s.Earned >= 0);
                previous = s.PlaySeconds;
            }
        });
        Assert.InRange(accepted, 1, 2999);
    }

    // Every block's checksum written again over the damage, as far as the counts still lay out blocks.
    private static byte[] ResealedBlocks(byte[] bytes)
    {
        bytes = (byte[])bytes.Clone();
        if (bytes.Length < HistoryFile.HeaderBytes) return bytes;
        ulong chain = Fnv(bytes.AsSpan(0, HistoryFile.HeaderBytes), 14695981039346656037);
        int at = HistoryFile.HeaderBytes;
        while (at + HistoryFile.BlockHeaderBytes <= bytes.Length)
        {
            uint count = BitConverter.ToUInt32(bytes, at);
            long body = HistoryFile.BlockHeaderBytes + (long)count * HistoryFile.SampleBytes;
            if (count == 0 || at + body + HistoryFile.ChecksumBytes > bytes.Length) break;
            chain = Fnv(bytes.AsSpan(at, (int)body), chain);
            BitConverter.GetBytes(chain).CopyTo(bytes, at + (int)body);
            at += (int)body + HistoryFile.ChecksumBytes;
        }
        return bytes;
    }

    private static ulong Fnv(ReadOnlySpan<byte> bytes, ulong hash)
    {
        foreach (byte b in bytes) hash = (hash ^ b) * 1099511628211;
        return hash;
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
