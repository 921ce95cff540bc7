using System.Buffers.Binary;

namespace Orlavine;

/// <summary>
/// "history.bin" in the data folder: the play history in a small binary form. A header ("ORLH",
/// version), then blocks of samples, each with its count and a checksum that also covers the block
/// before it, so a sample a minute is one block appended to the file instead of the whole history
/// written and checksummed again; the thinning of old samples rewrites the file whole. Every value is
/// checked on reading. A file whose last block was cut short (an append a crash ended) keeps the
/// blocks before it; any other damage, or a missing file, gives an empty history, and why goes to the
/// development log only. Files of the first version (one checksum over all) are still read; the next
/// write replaces them with blocks.
/// </summary>
public static class HistoryFile
{
    public const string FileName = "history.bin";
    public const ushort Version = 2, FirstVersion = 1;
    public const int HeaderBytes = 12, SampleBytes = 36, ChecksumBytes = 8, BlockHeaderBytes = 4;
    /// <summary>The most samples one block holds: a whole rewrite is cut into blocks of this many.</summary>
    public const int MaxBlockSamples = 4096;
    /// <summary>Every sample in a block of its own, the most a file written by appends can be.</summary>
    public const int MaxBytes = HeaderBytes + PlayHistoryLog.MaxSamples * (BlockHeaderBytes + SampleBytes + ChecksumBytes);
    /// <summary>Three thousand years of play: beyond it a play time is no time of ours.</summary>
    public const long MaxPlaySeconds = 100_000_000_000;

    private static ReadOnlySpan<byte> Magic => "ORLH"u8;

    public static PlayHistoryLog Read(string folder, Action<string> warn) => ReadWithEnd(folder, warn).Log;

    /// <summary>The history in the folder and where its file ends, for the appends that follow.</summary>
    public static (PlayHistoryLog Log, HistoryFileEnd? End) ReadWithEnd(string folder, Action<string> warn)
    {
        var read = SmallFile.Read(folder, FileName, MaxBytes, bytes => ParseBlocks(bytes, warn), warn);
        return read == null ? (new PlayHistoryLog(), null) : (read.Log, read.End);
    }

    public static void Write(string folder, PlayHistoryLog log) => SmallFile.Write(folder, FileName, Serialize(log));

    /// <summary>The whole history as one file in blocks.</summary>
    public static byte[] Serialize(PlayHistoryLog log) => Serialize(log.Samples.ToArray(), out _);

    /// <summary>The samples as one file in blocks; <paramref name="end"/> says where it ends.</summary>
    public static byte[] Serialize(ReadOnlySpan<HistorySample> samples, out HistoryFileEnd end)
    {
        int blocks = (samples.Length + MaxBlockSamples - 1) / MaxBlockSamples;
        var bytes = new byte[HeaderBytes + blocks * (BlockHeaderBytes + ChecksumBytes) + samples.Length * SampleBytes];
        var span = bytes.AsSpan();
        Magic.CopyTo(span);
        BinaryPrimitives.WriteUInt16LittleEndian(span[4..], Version);
        ulong chain = Checksum(span[..HeaderBytes], Seed);
        int at = HeaderBytes;
        for (int first = 0; first < samples.Length; first += MaxBlockSamples)
        {
            var block = samples.Slice(first, Math.Min(MaxBlockSamples, samples.Length - first));
            at += WriteBlock(span[at..], block, ref chain);
        }
        end = new HistoryFileEnd(samples.Length, bytes.Length, chain);
        return bytes;
    }

    /// <summary>
    /// The block that appends <paramref name="samples"/> to a file ending at <paramref name="end"/>, and
    /// where the file ends after it.
    /// </summary>
    public static byte[] AppendBlock(ReadOnlySpan<HistorySample> samples, HistoryFileEnd end, out HistoryFileEnd after)
    {
        if (samples.Length is < 1 or > MaxBlockSamples) throw new ArgumentOutOfRangeException(nameof(samples));
        var bytes = new byte[BlockHeaderBytes + samples.Length * SampleBytes + ChecksumBytes];
        ulong chain = end.Checksum;
        WriteBlock(bytes, samples, ref chain);
        after = new HistoryFileEnd(end.Samples + samples.Length, end.Length + bytes.Length, chain);
        return bytes;
    }

    /// <summary>Reads a history, checking every value against what the writer can write.</summary>
    public static PlayHistoryLog Parse(byte[] bytes) => ParseBlocks(bytes, _ => { }).Log;

    private static int WriteBlock(Span<byte> span, ReadOnlySpan<HistorySample> block, ref ulong chain)
    {
        BinaryPrimitives.WriteUInt32LittleEndian(span, (uint)block.Length);
        int at = BlockHeaderBytes;
        foreach (var s in block)
        {
            WriteSample(span[at..], s);
            at += SampleBytes;
        }
        chain = Checksum(span[..at], chain);
        BinaryPrimitives.WriteUInt64LittleEndian(span[at..], chain);
        return at + ChecksumBytes;
    }

    private static void WriteSample(Span<byte> span, HistorySample s)
    {
        BinaryPrimitives.WriteInt64LittleEndian(span, s.PlaySeconds);
        BinaryPrimitives.WriteDoubleLittleEndian(span[8..], s.Cash);
        BinaryPrimitives.WriteDoubleLittleEndian(span[16..], s.LifetimeCash);
        BinaryPrimitives.WriteDoubleLittleEndian(span[24..], s.Earned);
        BinaryPrimitives.WriteInt32LittleEndian(span[32..], s.SpanSeconds);
    }

    private sealed record Parsed(PlayHistoryLog Log, HistoryFileEnd? End);

    private static Parsed ParseBlocks(byte[] bytes, Action<string> warn)
    {
        var span = bytes.AsSpan();
        if (span.Length < HeaderBytes || !span[..4].SequenceEqual(Magic)) throw new InvalidDataException("not a play history");
        ushort version = BinaryPrimitives.ReadUInt16LittleEndian(span[4..]);
        if (BinaryPrimitives.ReadUInt16LittleEndian(span[6..]) != 0) throw new InvalidDataException("an unknown version");
        if (version == FirstVersion) return new Parsed(ParseFirstVersion(span), null);
        if (version != Version || BinaryPrimitives.ReadUInt32LittleEndian(span[8..]) != 0) throw new InvalidDataException("an unknown version");

        var samples = new List<HistorySample>();
        ulong chain = Checksum(span[..HeaderBytes], Seed);
        int at = HeaderBytes;
        long previous = 0;
        while (at < span.Length)
        {
            var rest = span[at..];
            if (rest.Length < BlockHeaderBytes) return CutShort(samples, warn);
            uint count = BinaryPrimitives.ReadUInt32LittleEndian(rest);
            if (count is < 1 or > MaxBlockSamples) throw new InvalidDataException($"a block of {count} samples");
            if (samples.Count + count > PlayHistoryLog.MaxSamples) throw new InvalidDataException("more samples than a history keeps");
            int body = BlockHeaderBytes + (int)count * SampleBytes;
            // An append that a crash ended leaves a last block shorter than it says.
            if (rest.Length < body + ChecksumBytes) return CutShort(samples, warn);
            ulong sum = Checksum(rest[..body], chain);
            if (BinaryPrimitives.ReadUInt64LittleEndian(rest[body..]) != sum) throw new InvalidDataException("its checksum does not match");
            for (int i = 0, s = BlockHeaderBytes; i < count; i++, s += SampleBytes)
                samples.Add(ReadSample(rest[s..], samples.Count, ref previous));
            chain = sum;
            at += body + ChecksumBytes;
        }
        return new Parsed(PlayHistoryLog.Of(samples), new HistoryFileEnd(samples.Count, span.Length, chain));
    }

    // The blocks before the cut are whole; the file is written anew at the next sample.
    private static Parsed CutShort(List<HistorySample> samples, Action<string> warn)
    {
        warn($"{FileName} ends in a block cut short (an unfinished write): the {samples.Count} samples before it are kept");
        return new Parsed(PlayHistoryLog.Of(samples), null);
    }

    // The first version: a count in the header, the samples, one checksum over all of it.
    private static PlayHistoryLog ParseFirstVersion(ReadOnlySpan<byte> span)
    {
        if (span.Length < HeaderBytes + ChecksumBytes) throw new InvalidDataException("not a play history");
        uint count = BinaryPrimitives.ReadUInt32LittleEndian(span[8..]);
        if (count > PlayHistoryLog.MaxSamples) throw new InvalidDataException($"{count} samples, more than a history keeps");
        int end = HeaderBytes + (int)count * SampleBytes;
        if (span.Length != end + ChecksumBytes) throw new InvalidDataException("its length does not match its count");
        if (BinaryPrimitives.ReadUInt64LittleEndian(span[end..]) != Checksum(span[..end], Seed)) throw new InvalidDataException("its checksum does not match");
        var samples = new HistorySample[count];
        long previous = 0;
        for (int i = 0, at = HeaderBytes; i < count; i++, at += SampleBytes) samples[i] = ReadSample(span[at..], i, ref previous);
        return PlayHistoryLog.Of(samples);
    }

    private static HistorySample ReadSample(ReadOnlySpan<byte> span, int index, ref long previous)
    {
        var s = new HistorySample(
            BinaryPrimitives.ReadInt64LittleEndian(span),
            BinaryPrimitives.ReadDoubleLittleEndian(span[8..]),
            BinaryPrimitives.ReadDoubleLittleEndian(span[16..]),
            BinaryPrimitives.ReadDoubleLittleEndian(span[24..]),
            BinaryPrimitives.ReadInt32LittleEndian(span[32..]));
        if (s.PlaySeconds <= previous || s.PlaySeconds > MaxPlaySeconds) throw new InvalidDataException($"sample {index} is out of order");
        // The spans of play the samples stand for follow each other and never overlap.
        if (s.SpanSeconds < 1 || s.SpanSeconds > s.PlaySeconds - previous) throw new InvalidDataException($"sample {index} spans more play than there was");
        if (!double.IsFinite(s.Cash) || !double.IsFinite(s.LifetimeCash) || s.LifetimeCash < 0 || !double.IsFinite(s.Earned) || s.Earned < 0)
            throw new InvalidDataException($"sample {index} holds an amount no game has");
        previous = s.PlaySeconds;
        return s;
    }

    private const ulong Seed = 14695981039346656037;

    // FNV-1a over the bytes, carried on from the block before: enough to tell a file that storage or a
    // hand has changed, or blocks put out of order.
    private static ulong Checksum(ReadOnlySpan<byte> bytes, ulong hash)
    {
        foreach (byte b in bytes) hash = (hash ^ b) * 1099511628211;
        return hash;
    }
}

/// <summary>Where a history file ends: its samples, its length and the checksum of its last block.</summary>
public readonly record struct HistoryFileEnd(int Samples, long Length, ulong Checksum);
