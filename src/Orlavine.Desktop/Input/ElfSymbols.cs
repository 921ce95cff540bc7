using System.Buffers.Binary;
using System.Text;

namespace Orlavine.Desktop;

/// <summary>
/// Reads the full symbol table of a 64-bit little-endian ELF shared library, the local symbols
/// included, so the host can reach a function the library keeps to itself. Only file offsets are
/// read; nothing is loaded or run. A file that is not such a library, or is stripped, gives nothing.
/// </summary>
internal static class ElfSymbols
{
    private const uint SymTab = 2;

    /// <summary>The values (addresses relative to the library's own base) of the named symbols found.</summary>
    public static Dictionary<string, ulong> Find(byte[] elf, IReadOnlyCollection<string> names)
    {
        var found = new Dictionary<string, ulong>();
        if (!IsElf64LittleEndian(elf)) return found;
        ulong sectionTable = U64(elf, 0x28);
        int entrySize = U16(elf, 0x3A), count = U16(elf, 0x3C);
        if (entrySize < 0x40 || sectionTable == 0 || sectionTable + (ulong)(entrySize * count) > (ulong)elf.Length) return found;
        var wanted = new HashSet<string>(names);
        for (int i = 0; i < count; i++)
        {
            int header = (int)sectionTable + i * entrySize;
            if (U32(elf, header + 4) != SymTab) continue;
            ulong offset = U64(elf, header + 0x18), size = U64(elf, header + 0x20), symbolSize = U64(elf, header + 0x38);
            int link = (int)U32(elf, header + 0x28);
            if (link >= count || symbolSize < 24 || offset + size > (ulong)elf.Length) continue;
            int strings = (int)sectionTable + link * entrySize;
            ulong stringsAt = U64(elf, strings + 0x18), stringsSize = U64(elf, strings + 0x20);
            if (stringsAt + stringsSize > (ulong)elf.Length) continue;
            for (ulong at = offset; at + symbolSize <= offset + size; at += symbolSize)
            {
                uint nameAt = U32(elf, (int)at);
                ulong value = U64(elf, (int)at + 8);
                if (nameAt == 0 || nameAt >= stringsSize || value == 0) continue;
                string name = NameAt(elf, (int)(stringsAt + nameAt), (int)(stringsAt + stringsSize));
                if (wanted.Contains(name)) found[name] = value;
            }
        }
        return found;
    }

    private static bool IsElf64LittleEndian(byte[] b) =>
        b.Length >= 0x40 && b[0] == 0x7F && b[1] == (byte)'E' && b[2] == (byte)'L' && b[3] == (byte)'F' && b[4] == 2 && b[5] == 1;

    private static string NameAt(byte[] b, int start, int end)
    {
        int stop = start;
        while (stop < end && b[stop] != 0) stop++;
        return Encoding.ASCII.GetString(b, start, stop - start);
    }

    private static ushort U16(byte[] b, int at) => BinaryPrimitives.ReadUInt16LittleEndian(b.AsSpan(at));
    private static uint U32(byte[] b, int at) => BinaryPrimitives.ReadUInt32LittleEndian(b.AsSpan(at));
    private static ulong U64(byte[] b, int at) => BinaryPrimitives.ReadUInt64LittleEndian(b.AsSpan(at));
}
