/*
 * Loads a whole ELF file and walks its section headers, comparing the entries of each symbol table
 * with the wanted names. Read drives the walk, NameAt fetches a name from the linked string table,
 * and the number helpers decode fields at byte offsets. The values are relative to the library's
 * image, so MouseClickLatch adds the load base before calling through one.
 */
using System.Buffers.Binary;
using System.Text;

namespace FiveDays.Desktop;

/// <summary>Reads the offsets of named symbols from a 64-bit little-endian ELF file's symbol table.</summary>
internal static class ElfSymbols
{
    /// <summary>
    /// The full symbol table, which stripping removes; the dynamic one has another type and is
    /// passed over.
    /// </summary>
    private const uint SymbolTableType = 2;
    private const int SymbolSize = 24;

    /// <summary>Each name's offset in the file's image, or null when the file has no symbol table or lacks a name.</summary>
    public static Dictionary<string, ulong>? Read(string path, params string[] names)
    {
        var elf = File.ReadAllBytes(path);
        // An ELF64 header is 64 bytes long, so the header fields read below lie inside the array.
        if (elf.Length < 64 || elf[0] != 0x7f || elf[1] != (byte)'E' || elf[4] != 2 || elf[5] != 1) return null;
        var sectionsAt = (int)U64(elf, 0x28);
        int sectionSize = U16(elf, 0x3A), sectionCount = U16(elf, 0x3C);
        var found = new Dictionary<string, ulong>();
        for (var i = 0; i < sectionCount; i++)
        {
            var header = sectionsAt + i * sectionSize;
            if (U32(elf, header + 4) != SymbolTableType) continue;
            var symbolsAt = (int)U64(elf, header + 0x18);
            var symbolsSize = (int)U64(elf, header + 0x20);
            // The link field is a section index, so the names' section header is located just as
            // this one was.
            var strings = sectionsAt + (int)U32(elf, header + 0x28) * sectionSize;
            var stringsAt = (int)U64(elf, strings + 0x18);
            for (var s = symbolsAt; s + SymbolSize <= symbolsAt + symbolsSize; s += SymbolSize)
            {
                var name = NameAt(elf, stringsAt + (int)U32(elf, s));
                // An undefined symbol has value zero and would give no usable offset.
                if (Array.IndexOf(names, name) >= 0 && U64(elf, s + 8) != 0) found[name] = U64(elf, s + 8);
            }
        }
        // Counts distinct names, so the caller must not pass one twice.
        return found.Count == names.Length ? found : null;
    }

    private static string NameAt(byte[] elf, int at)
    {
        var end = Array.IndexOf(elf, (byte)0, at);
        return Encoding.ASCII.GetString(elf, at, end - at);
    }

    private static ushort U16(byte[] b, int at) => BinaryPrimitives.ReadUInt16LittleEndian(b.AsSpan(at));

    private static uint U32(byte[] b, int at) => BinaryPrimitives.ReadUInt32LittleEndian(b.AsSpan(at));

    private static ulong U64(byte[] b, int at) => BinaryPrimitives.ReadUInt64LittleEndian(b.AsSpan(at));
}
