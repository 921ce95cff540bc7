using System.Buffers.Binary;

namespace Orlavine;

/// <summary>
/// "history.bin" in the data folder: the play history in a small binary form (a sample a minute adds up
/// over months of play, and it is written once a minute). A header ("ORLH", version, count), the
/// samples, and a checksum of all of it. Every value is checked on reading; a missing or damaged file
/// gives an empty history, and why goes to the development log only.
/// </summary>
public static class HistoryFile
{
    public const string FileName = "history.bin";
    public const ushort Version = 1;
    public const int HeaderBytes = 12, SampleBytes = 36, ChecksumBytes = 8;
    public const int MaxBytes = HeaderBytes + PlayHistoryLog.MaxSamples * SampleBytes + ChecksumBytes;
    /// <summary>Three thousand years of play: beyond it a play time is no time of ours.</summary>
    public const long MaxPlaySeconds = 100_000_000_000;

    private static ReadOnlySpan<byte> Magic => "ORLH"u8;

    public static PlayHistoryLog Read(string folder, Action<string> warn) =>
        SmallFile.Read(folder, FileName, MaxBytes, Parse, warn) ?? new PlayHistoryLog();

    public static void Write(string folder, PlayHistoryLog log) => SmallFile.Write(folder, FileName, Serialize(log));

    public static byte[] Serialize(PlayHistoryLog log)
    {
        var samples = log.Samples;
        var bytes = new byte[HeaderBytes + samples.Count * SampleBytes + ChecksumBytes];
        var span = bytes.AsSpan();
        Magic.CopyTo(span);
        BinaryPrimitives.WriteUInt16LittleEndian(span[4..], Version);
        BinaryPrimitives.WriteUInt32LittleEndian(span[8..], (uint)samples.Count);
        int at = HeaderBytes;
        foreach (var s in samples)
        {
            BinaryPrimitives.WriteInt64LittleEndian(span[at..], s.PlaySeconds);
            BinaryPrimitives.WriteDoubleLittleEndian(span[(at + 8)..], s.Cash);
            BinaryPrimitives.WriteDoubleLittleEndian(span[(at + 16)..], s.LifetimeCash);
            BinaryPrimitives.WriteDoubleLittleEndian(span[(at + 24)..], s.Earned);
            BinaryPrimitives.WriteInt32LittleEndian(span[(at + 32)..], s.SpanSeconds);
            at += SampleBytes;
        }
        BinaryPrimitives.WriteUInt64LittleEndian(span[at..], Checksum(span[..at]));
        return bytes;
    }

    /// <summary>Reads a history, checking every value against what the writer can write.</summary>
    public static PlayHistoryLog Parse(byte[] bytes)
    {
        var span = bytes.AsSpan();
        if (span.Length < HeaderBytes + ChecksumBytes || !span[..4].SequenceEqual(Magic)) throw new InvalidDataException("not a play history");
        if (BinaryPrimitives.ReadUInt16LittleEndian(span[4..]) != Version || BinaryPrimitives.ReadUInt16LittleEndian(span[6..]) != 0)
            throw new InvalidDataException("an unknown version");
        uint count = BinaryPrimitives.ReadUInt32LittleEndian(span[8..]);
        if (count > PlayHistoryLog.MaxSamples) throw new InvalidDataException($"{count} samples, more than a history keeps");
        int end = HeaderBytes + (int)count * SampleBytes;
        if (span.Length != end + ChecksumBytes) throw new InvalidDataException("its length does not match its count");
        if (BinaryPrimitives.ReadUInt64LittleEndian(span[end..]) != Checksum(span[..end])) throw new InvalidDataException("its checksum does not match");

        var samples = new HistorySample[count];
        long previous = 0;
        for (int i = 0, at = HeaderBytes; i < count; i++, at += SampleBytes)
        {
            var s = new HistorySample(
                BinaryPrimitives.ReadInt64LittleEndian(span[at..]),
                BinaryPrimitives.ReadDoubleLittleEndian(span[(at + 8)..]),
                BinaryPrimitives.ReadDoubleLittleEndian(span[(at + 16)..]),
                BinaryPrimitives.ReadDoubleLittleEndian(span[(at + 24)..]),
                BinaryPrimitives.ReadInt32LittleEndian(span[(at + 32)..]));
            if (s.PlaySeconds <= previous || s.PlaySeconds > MaxPlaySeconds) throw new InvalidDataException($"sample {i} is out of order");
            // The spans of play the samples stand for follow each other and never overlap.
            if (s.SpanSeconds < 1 || s.SpanSeconds > s.PlaySeconds - previous) throw new InvalidDataException($"sample {i} spans more play than there was");
            if (!double.IsFinite(s.Cash) || !double.IsFinite(s.LifetimeCash) || s.LifetimeCash < 0 || !double.IsFinite(s.Earned) || s.Earned < 0)
                throw new InvalidDataException($"sample {i} holds an amount no game has");
            samples[i] = s;
            previous = s.PlaySeconds;
        }
        return PlayHistoryLog.Of(samples);
    }

    // FNV-1a over the bytes: enough to tell a file that storage or a hand has changed.
    private static ulong Checksum(ReadOnlySpan<byte> bytes)
    {
        ulong hash = 14695981039346656037;
        foreach (byte b in bytes) hash = (hash ^ b) * 1099511628211;
        return hash;
    }
}
