using System.Buffers.Binary;
using System.Text;

namespace Orlavine.Desktop;

/// <summary>
/// The game's icon as the files a download carries, written from the game's own picture at build time
/// (<c>--write-icons DIR</c>): PNG at 256 and 512 pixels for the Linux desktop, a Windows .ico and a
/// macOS .icns, each holding PNG images of several sizes.
/// </summary>
internal static class IconFiles
{
    public static readonly int[] PngSizes = [256, 512];
    private static readonly int[] IcoSizes = [16, 24, 32, 48, 64, 128, 256];
    // The .icns types that hold PNG data, by pixel size.
    private static readonly (string Type, int Size)[] IcnsTypes =
        [("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    /// <summary>Writes orlavine-256.png, orlavine-512.png, orlavine.ico and orlavine.icns into the folder; the names written.</summary>
    public static IReadOnlyList<string> WriteAll(string folder)
    {
        Directory.CreateDirectory(folder);
        var pngs = new Dictionary<int, byte[]>();
        byte[] Png(int size)
        {
            if (!pngs.TryGetValue(size, out var png))
                pngs[size] = png = PngFile.EncodeWithAlpha(size, size, DrawingRaster.Paint(AppIcon.Drawing, size));
            return png;
        }
        var written = new List<string>();
        void Write(string name, byte[] bytes)
        {
            File.WriteAllBytes(Path.Combine(folder, name), bytes);
            written.Add(name);
        }
        foreach (int size in PngSizes) Write($"orlavine-{size}.png", Png(size));
        Write("orlavine.ico", Ico(IcoSizes.Select(s => (s, Png(s))).ToList()));
        Write("orlavine.icns", Icns(IcnsTypes.Select(t => (t.Type, Png(t.Size))).ToList()));
        return written;
    }

    /// <summary>An icon directory of PNG images (Windows Vista and later read PNG entries).</summary>
    public static byte[] Ico(IReadOnlyList<(int Size, byte[] Png)> images)
    {
        using var file = new MemoryStream();
        Span<byte> head = stackalloc byte[6];
        BinaryPrimitives.WriteUInt16LittleEndian(head, 0);
        BinaryPrimitives.WriteUInt16LittleEndian(head[2..], 1); // an icon
        BinaryPrimitives.WriteUInt16LittleEndian(head[4..], (ushort)images.Count);
        file.Write(head);
        int offset = 6 + 16 * images.Count;
        Span<byte> entry = stackalloc byte[16];
        foreach (var (size, png) in images)
        {
            entry.Clear();
            entry[0] = (byte)(size >= 256 ? 0 : size); // 0 stands for 256
            entry[1] = (byte)(size >= 256 ? 0 : size);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);  // colour planes
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32); // bits per pixel
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], png.Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
            file.Write(entry);
            offset += png.Length;
        }
        foreach (var (_, png) in images) file.Write(png);
        return file.ToArray();
    }

    /// <summary>An Apple icon file: "icns", its length, then one typed, sized element per PNG image (lengths big-endian, headers counted).</summary>
    public static byte[] Icns(IReadOnlyList<(string Type, byte[] Png)> images)
    {
        using var file = new MemoryStream();
        Span<byte> word = stackalloc byte[4];
        file.Write(Encoding.ASCII.GetBytes("icns"));
        BinaryPrimitives.WriteInt32BigEndian(word, 8 + images.Sum(i => 8 + i.Png.Length));
        file.Write(word);
        foreach (var (type, png) in images)
        {
            file.Write(Encoding.ASCII.GetBytes(type));
            BinaryPrimitives.WriteInt32BigEndian(word, 8 + png.Length);
            file.Write(word);
            file.Write(png);
        }
        return file.ToArray();
    }
}
