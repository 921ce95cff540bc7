using System.Buffers.Binary;
using System.IO.Compression;

namespace Orlavine.Desktop;

/// <summary>
/// Writes an RGB or RGBA picture as a PNG file: the signature, a header chunk, the rows (each with filter
/// byte 0) deflated in one data chunk, and the end chunk, each chunk with its CRC-32. Small and
/// self-contained, so a headless run can draw without any graphics library.
/// </summary>
internal static class PngFile
{
    private static readonly byte[] Signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>The PNG bytes of a picture given as rows of R, G, B bytes, top row first.</summary>
    public static byte[] Encode(int width, int height, ReadOnlySpan<byte> rgb) => Encode(width, height, rgb, 3);

    /// <summary>The PNG bytes of a picture given as rows of R, G, B, A bytes (alpha not premultiplied), top row first.</summary>
    public static byte[] EncodeWithAlpha(int width, int height, ReadOnlySpan<byte> rgba) => Encode(width, height, rgba, 4);

    private static byte[] Encode(int width, int height, ReadOnlySpan<byte> rgb, int channels)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A picture needs at least one pixel.");
        if (rgb.Length != width * height * channels) throw new ArgumentException("The pixels do not match the size.", nameof(rgb));

        using var file = new MemoryStream();
        file.Write(Signature);

        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], height);
        header[8] = 8;  // bits per channel
        header[9] = (byte)(channels == 4 ? 6 : 2); // colour type: RGB with alpha, or RGB
        header[10] = 0; // deflate
        header[11] = 0; // adaptive filtering (every row says "none")
        header[12] = 0; // not interlaced
        WriteChunk(file, "IHDR", header);

        using (var data = new MemoryStream())
        {
            using (var z = new ZLibStream(data, CompressionLevel.Optimal, leaveOpen: true))
            {
                int stride = width * channels;
                for (int y = 0; y < height; y++)
                {
                    z.WriteByte(0);
                    z.Write(rgb.Slice(y * stride, stride));
                }
            }
            WriteChunk(file, "IDAT", data.GetBuffer().AsSpan(0, (int)data.Length));
        }
        WriteChunk(file, "IEND", ReadOnlySpan<byte>.Empty);
        return file.ToArray();
    }

    private static void WriteChunk(Stream output, string type, ReadOnlySpan<byte> data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        output.Write(word);
        Span<byte> name = stackalloc byte[4];
        for (int i = 0; i < 4; i++) name[i] = (byte)type[i];
        output.Write(name);
        output.Write(data);
        uint crc = Crc32.Update(Crc32.Start, name);
        crc = Crc32.Update(crc, data);
        BinaryPrimitives.WriteUInt32BigEndian(word, Crc32.Finish(crc));
        output.Write(word);
    }
}

/// <summary>The CRC-32 that PNG chunks carry (polynomial 0xEDB88320, reflected, start and end inverted).</summary>
internal static class Crc32
{
    public const uint Start = 0xFFFFFFFFu;
    private static readonly uint[] Table = BuildTable();

    private static uint[] BuildTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }

    public static uint Update(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (byte b in bytes) crc = Table[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }

    public static uint Finish(uint crc) => crc ^ 0xFFFFFFFFu;

    public static uint Of(ReadOnlySpan<byte> bytes) => Finish(Update(Start, bytes));
}
