/*
 * Checks the CRC and the PNG encoder by taking the encoder's output apart again. Chunks splits the
 * bytes after the signature and verifies each chunk with Crc32.Of, which the first theory ties to
 * known values. The picture test then inflates the image data and compares it row by row with the
 * input.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Orlavine.Desktop;

namespace Orlavine.Tests.Simulator;

public class PngFileTests
{
    [Theory]
    [InlineData("", 0x00000000u)]
    [InlineData("123456789", 0xCBF43926u)]   // the standard check value of this CRC
    [InlineData("IEND", 0xAE426082u)]        // the end chunk every PNG file closes with
    public void Crc32_matches_the_standard(string text, uint expected) =>
        Assert.Equal(expected, Crc32.Of(Encoding.ASCII.GetBytes(text)));

    [Fact]
    public void A_picture_reads_back_pixel_for_pixel_with_valid_chunks()
    {
        const int w = 7, h = 3;
        var rgb = new byte[w * h * 3];
        // 251 is prime and above the 63 bytes used, so no two bytes are equal and a swapped pixel
        // or channel shows up.
        for (int i = 0; i < rgb.Length; i++) rgb[i] = (byte)(i * 37 % 251);

        byte[] png = PngFile.Encode(w, h, rgb);

        Assert.Equal(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A }, png[..8]);
        var chunks = Chunks(png);
        Assert.Equal(["IHDR", "IDAT", "IEND"], chunks.Select(c => c.Type));
        var header = chunks[0].Data;
        Assert.Equal((w, h, 8, 2), (BinaryPrimitives.ReadInt32BigEndian(header), BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(4)), header[8], header[9]));

        using var inflated = new MemoryStream();
        using (var z = new ZLibStream(new MemoryStream(chunks[1].Data), CompressionMode.Decompress)) z.CopyTo(inflated);
        var rows = inflated.ToArray();
        // Each row carries one filter byte before its pixels: 3 * (1 + 21) = 66 bytes. Filter 0
        // means the pixels are stored unchanged, which lets the loop compare them directly.
        Assert.Equal(h * (1 + w * 3), rows.Length);
        for (int y = 0; y < h; y++)
        {
            Assert.Equal(0, rows[y * (1 + w * 3)]);
            Assert.Equal(rgb.AsSpan(y * w * 3, w * 3), rows.AsSpan(y * (1 + w * 3) + 1, w * 3));
        }
    }

    private static List<(string Type, byte[] Data)> Chunks(byte[] png)
    {
        var chunks = new List<(string, byte[])>();
        for (int at = 8; at < png.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
            var typeAndData = png.AsSpan(at + 4, 4 + length);
            uint crc = BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(at + 8 + length));
            Assert.Equal(Crc32.Of(typeAndData), crc);
            chunks.Add((Encoding.ASCII.GetString(typeAndData[..4]), typeAndData[4..].ToArray()));
            // The length counts the data only; the other 12 bytes are length, type and CRC at 4
            // each, so an empty IEND still moves the position on.
            at += 12 + length;
        }
        return chunks;
    }
}
