using System.Buffers.Binary;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Orlavine.Desktop;

/// <summary>
/// Reads the full symbol table of a 64-bit little-endian ELF shared library, the local symbols
/// included, so the host can reach a function the library keeps to itself. Only file offsets are
/// read; nothing is loaded or run. A file that is not such a library, or is stripped, gives nothing.
/// </summary>
internal static class ElfSymbols
{
    private const uint SymTab = 2;

    /// <summary>
    /// The named symbols of the library file at <paramref name="path"/>. Only the header, the section
    /// table and the symbol tables with their names are read, not the megabytes of code between them,
    /// since this runs while the first frame waits.
    /// </summary>
    public static Dictionary<string, ulong> FindInFile(string path, IReadOnlyCollection<string> names)
    {
        using SafeFileHandle file = File.OpenHandle(path);
        long length = RandomAccess.GetLength(file);
        return Find((offset, size) =>
        {
            if (offset > (ulong)length || size > (ulong)length - offset || size > int.MaxValue) return null;
            var bytes = new byte[size];
            return RandomAccess.Read(file, bytes, (long)offset) == (int)size ? bytes : null;
        }, names);
    }

    /// <summary>The values (addresses relative to the library's own base) of the named symbols found.</summary>
    public static Dictionary<string, ulong> Find(byte[] elf, IReadOnlyCollection<string> names) =>
        Find((offset, size) => offset <= (ulong)elf.Length && size <= (ulong)elf.Length - offset
            ? elf.AsSpan((int)offset, (int)size).ToArray() : null, names);

    /// <summary>The walk itself, over a reader of the file's bytes at an offset (null past its end).</summary>
    private static Dictionary<string, ulong> Find(Func<ulong, ulong, byte[]?> read, IReadOnlyCollection<string> names)
    {
        var found = new Dictionary<string, ulong>();
        var header = read(0, 0x40);
        if (header == null || !IsElf64LittleEndian(header)) return found;
        ulong sectionTable = U64(header, 0x28);
        int entrySize = U16(header, 0x3A), count = U16(header, 0x3C);
        if (entrySize < 0x40 || sectionTable == 0) return found;
        var sections = read(sectionTable, (ulong)(entrySize * count));
        if (sections == null) return found;
        var wanted = new HashSet<string>(names);
        for (int i = 0; i < count; i++)
        {
            int at0 = i * entrySize;
            if (U32(sections, at0 + 4) != SymTab) continue;
            ulong offset = U64(sections, at0 + 0x18), size = U64(sections, at0 + 0x20), symbolSize = U64(sections, at0 + 0x38);
            int link = (int)U32(sections, at0 + 0x28);
            if (link >= count || symbolSize < 24) continue;
            int stringsHeader = link * entrySize;
            ulong stringsSize = U64(sections, stringsHeader + 0x20);
            if (read(offset, size) is not { } symbols || read(U64(sections, stringsHeader + 0x18), stringsSize) is not { } strings) continue;
            for (ulong at = 0; at + symbolSize <= size; at += symbolSize)
            {
                uint nameAt = U32(symbols, (int)at);
                ulong value = U64(symbols, (int)at + 8);
                if (nameAt == 0 || nameAt >= stringsSize || value == 0) continue;
                string name = NameAt(strings, (int)nameAt);
                if (wanted.Contains(name)) found[name] = value;
            }
        }
        return found;
    }

    private static bool IsElf64LittleEndian(byte[] b) =>
        b.Length >= 0x40 && b[0] == 0x7F && b[1] == (byte)'E' && b[2] == (byte)'L' && b[3] == (byte)'F' && b[4] == 2 && b[5] == 1;

    private static string NameAt(byte[] b, int start)
    {
        int stop = start;
        while (stop < b.Length && b[stop] != 0) stop++;
        return Encoding.ASCII.GetString(b, start, stop - start);
    }

    private static ushort U16(byte[] b, int at) => BinaryPrimitives.ReadUInt16LittleEndian(b.AsSpan(at));
    private static uint U32(byte[] b, int at) => BinaryPrimitives.ReadUInt32LittleEndian(b.AsSpan(at));
    private static ulong U64(byte[] b, int at) => BinaryPrimitives.ReadUInt64LittleEndian(b.AsSpan(at));
}
