/*
 * Paints small drawings to RGBA bytes and checks chosen pixels, then writes the icon files and
 * parses them by hand. The pixel tests share Pixel, which finds one pixel in the buffer
 * DrawingRaster.Paint returns. The file test walks the ICO directory and the ICNS chunks with its
 * own offsets and hands each embedded image to PngSize, so a container whose sizes, lengths or
 * offsets disagree with its images fails. No state is shared between tests.
 */
using System.Buffers.Binary;
using System.Numerics;
using System.Text;
using Orlavine.Desktop;
using Orlavine.Engine;

namespace Orlavine.Tests.Desktop;

public class IconTests
{
    private static readonly Rgba Red = new(1, 0, 0);

    /// <summary>
    /// Rows run from the top, four bytes a pixel: at size 100, pixel (25, 57) starts at byte (57 *
    /// 100 + 25) * 4 = 22900.
    /// </summary>
    private static (byte R, byte G, byte B, byte A) Pixel(byte[] rgba, int size, int x, int y)
    {
        int o = (y * size + x) * 4;
        return (rgba[o], rgba[o + 1], rgba[o + 2], rgba[o + 3]);
    }

    [Fact]
    public void Shapes_cover_what_the_renderer_would_cover_and_leave_the_rest_clear()
    {
        var picture = new Drawing("test", new[]
        {
            Shape.Disc(0.25f, 0.25f, 0.205f, Red),
            // Both windings of a triangle fill.
            Shape.Tri(new Vector2(0.55f, 0.05f), new Vector2(0.95f, 0.05f), new Vector2(0.95f, 0.45f), Red),
            Shape.Tri(new Vector2(0.55f, 0.55f), new Vector2(0.95f, 0.95f), new Vector2(0.95f, 0.55f), Red),
            Shape.Gradient(0.05f, 0.55f, 0.4f, 0.4f, new Rgba(0, 0, 0), new Rgba(1, 1, 1)),
        });

        byte[] p = DrawingRaster.Paint(picture, 100);

        // At 100 pixels the disc has its centre at 25 and a radius of 20.5, so (25, 25) is inside,
        // while (25, 47), about 22.5 away, is clear.
        Assert.Equal((255, 0, 0, 255), Pixel(p, 100, 25, 25));
        Assert.Equal((0, 0, 0, 0), Pixel(p, 100, 2, 2));
        Assert.Equal((0, 0, 0, 0), Pixel(p, 100, 25, 47));
        Assert.Equal((255, 0, 0, 255), Pixel(p, 100, 90, 10));
        Assert.Equal((0, 0, 0, 0), Pixel(p, 100, 60, 40));
        Assert.Equal((255, 0, 0, 255), Pixel(p, 100, 90, 60));
        // The gradient spans rows 55 to 95. Sampled at pixel centres, a linear blend gives about
        // 2.5 / 40 * 255 = 16 at row 57 and 37.5 / 40 * 255 = 239 at row 92, hence the limits of
        // 30 and 220.
        var (top, _, _, _) = Pixel(p, 100, 25, 57);
        var (bottom, _, _, alpha) = Pixel(p, 100, 25, 92);
        Assert.True(top < 30 && bottom > 220 && alpha == 255, $"gradient {top} to {bottom}");
        // The edge of the disc is blended, not stair-stepped.
        var (_, _, _, edge) = Pixel(p, 100, 45, 25);
        Assert.InRange(edge, 1, 254);
    }

    [Fact]
    public void A_half_transparent_shape_over_an_opaque_one_blends_and_stays_opaque()
    {
        var picture = new Drawing("test", new[]
        {
            Shape.Box(0, 0, 1, 1, new Rgba(0, 0, 1)),
            Shape.Box(0, 0, 1, 1, new Rgba(1, 0, 0, 0.5f)),
        });

        // Half red over full blue leaves 127.5 in each channel, which must round up to 128. Alpha
        // is 0.5 + 1 * 0.5 = 1, so the result stays at 255.
        Assert.Equal((128, 0, 128, 255), Pixel(DrawingRaster.Paint(picture, 4), 4, 1, 1));
    }

    [Fact]
    public void The_game_icon_is_a_tile_with_clear_corners_and_an_opaque_middle()
    {
        byte[] p = DrawingRaster.Paint(AppIcon.Drawing, 64);

        Assert.Equal(0, Pixel(p, 64, 0, 0).A);
        Assert.Equal(0, Pixel(p, 64, 63, 0).A);
        Assert.Equal(255, Pixel(p, 64, 32, 32).A);
        // Close to the left side at mid-height the tile is already opaque, so only the corners are
        // cut away, not a whole margin.
        Assert.Equal(255, Pixel(p, 64, 8, 32).A);
    }

    [Fact]
    public void The_icon_files_hold_png_images_of_the_sizes_their_headers_say()
    {
        string folder = Path.Combine(Path.GetTempPath(), "orlavine-icons-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The folder does not exist yet, so WriteAll has to create it. The names are compared
            // in order.
            var names = IconFiles.WriteAll(folder);

            Assert.Equal(["orlavine-256.png", "orlavine-512.png", "orlavine.ico", "orlavine.icns"], names);
            Assert.Equal(256, PngSize(File.ReadAllBytes(Path.Combine(folder, "orlavine-256.png"))));
            Assert.Equal(512, PngSize(File.ReadAllBytes(Path.Combine(folder, "orlavine-512.png"))));

            byte[] ico = File.ReadAllBytes(Path.Combine(folder, "orlavine.ico"));
            Assert.Equal((0, 1), (BinaryPrimitives.ReadUInt16LittleEndian(ico), BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(2))));
            int count = BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4));
            var icoSizes = new List<int>();
            for (int i = 0; i < count; i++)
            {
                // Directory entries are 16 bytes each after a 6-byte header, so the second starts
                // at 22. The width is a single byte, in which 256 cannot fit and is stored as 0.
                var entry = ico.AsSpan(6 + 16 * i, 16);
                int size = entry[0] == 0 ? 256 : entry[0];
                int length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
                int offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
                Assert.Equal(size, PngSize(ico.AsSpan(offset, length).ToArray()));
                icoSizes.Add(size);
            }
            Assert.Contains(16, icoSizes);
            Assert.Contains(256, icoSizes);

            byte[] icns = File.ReadAllBytes(Path.Combine(folder, "orlavine.icns"));
            Assert.Equal("icns", Encoding.ASCII.GetString(icns, 0, 4));
            Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
            var types = new Dictionary<string, int>();
            // Each chunk's length counts its own 8-byte header, so adding it lands on the next
            // chunk. A length below 8 makes the slice throw, so the walk cannot stall.
            for (int at = 8; at < icns.Length;)
            {
                string type = Encoding.ASCII.GetString(icns, at, 4);
                int length = BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4));
                types[type] = PngSize(icns.AsSpan(at + 8, length - 8).ToArray());
                at += length;
            }
            Assert.Equal(128, types["ic07"]);
            Assert.Equal(256, types["ic08"]);
            Assert.Equal(512, types["ic09"]);
            Assert.Equal(1024, types["ic10"]);
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, true);
        }
    }

    // The width of a square RGBA PNG, after checking its signature and colour type.
    private static int PngSize(byte[] png)
    {
        Assert.Equal(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A }, png[..8]);
        Assert.Equal("IHDR", Encoding.ASCII.GetString(png, 12, 4));
        // IHDR data begins at 16, after the 8-byte signature, a 4-byte length and the 4-byte type.
        // PNG numbers are big-endian, unlike those of the ICO directory.
        int w = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16)), h = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20));
        Assert.Equal(w, h);
        // Byte 24 is the bit depth and byte 25 the colour type, where 6 means RGB with alpha.
        Assert.Equal(6, png[25]);
        return w;
    }
}
