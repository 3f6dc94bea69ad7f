/*
 * Read checks the file header, walks the section headers, and for each symbol table loads its
 * entries and the string table it links to, keeping the functions whose names were asked for. File
 * bytes come through ReadAt, which answers a range outside the file with an empty array, so a
 * symbol or string section lying out of range contributes no names. A file that fails the header
 * check gives an empty dictionary.
 */
using System.Buffers.Binary;
using System.Text;

namespace Quillmere.Desktop;

/// <summary>Reads the addresses of named functions from a 64-bit little-endian ELF file's full symbol table,
/// including the ones the library does not export.</summary>
internal static class ElfSymbols
{
    private const int SymbolTable = 2;
    private const int FunctionType = 2;

    /// <summary>The file's value for each name found among its function symbols; names not there are absent.</summary>
    public static Dictionary<string, ulong> Read(string file, IReadOnlyCollection<string> names)
    {
        var found = new Dictionary<string, ulong>();
        using var f = File.OpenRead(file);
        var header = ReadAt(f, 0, 64);
        if (header.Length < 64 || header[0] != 0x7F || header[1] != 'E' || header[2] != 'L' || header[3] != 'F'
            || header[4] != 2 || header[5] != 1)
            return found;
        var sectionsAt = (long)BinaryPrimitives.ReadUInt64LittleEndian(header.AsSpan(0x28));
        var entrySize = BinaryPrimitives.ReadUInt16LittleEndian(header.AsSpan(0x3A));
        var count = BinaryPrimitives.ReadUInt16LittleEndian(header.AsSpan(0x3C));
        if (entrySize < 64 || count == 0)
            return found;
        var sections = ReadAt(f, sectionsAt, entrySize * count);
        for (var i = 0; i < count; i++)
        {
            var sh = sections.AsSpan(i * entrySize, 64);
            if (BinaryPrimitives.ReadUInt32LittleEndian(sh[4..]) != SymbolTable)
                continue;
            // The linked section holds the names; the symbols themselves carry only offsets into
            // it.
            var link = (int)BinaryPrimitives.ReadUInt32LittleEndian(sh[40..]);
            if (link >= count)
                continue;
            var strings = sections.AsSpan(link * entrySize, 64);
            var symbols = ReadAt(f, (long)BinaryPrimitives.ReadUInt64LittleEndian(sh[24..]),
                (int)BinaryPrimitives.ReadUInt64LittleEndian(sh[32..]));
            var text = ReadAt(f, (long)BinaryPrimitives.ReadUInt64LittleEndian(strings[24..]),
                (int)BinaryPrimitives.ReadUInt64LittleEndian(strings[32..]));
            // Entries are 24 bytes: name offset at 0, type in the low four bits of byte 4, value
            // at 8. A trailing partial entry is left out.
            for (var at = 0; at + 24 <= symbols.Length; at += 24)
            {
                var sym = symbols.AsSpan(at, 24);
                if ((sym[4] & 0xF) != FunctionType)
                    continue;
                var nameAt = (int)BinaryPrimitives.ReadUInt32LittleEndian(sym);
                if (nameAt >= text.Length)
                    continue;
                // Names end at a zero byte; without one, the name runs to the end of the table.
                var end = Array.IndexOf(text, (byte)0, nameAt);
                var name = Encoding.ASCII.GetString(text, nameAt, (end < 0 ? text.Length : end) - nameAt);
                // When several symbols share a name, the last one read wins.
                if (names.Contains(name))
                    found[name] = BinaryPrimitives.ReadUInt64LittleEndian(sym[8..]);
            }
        }
        return found;
    }

    private static byte[] ReadAt(FileStream f, long offset, int length)
    {
        if (offset < 0 || length < 0 || offset + length > f.Length)
            return [];
        var buffer = new byte[length];
        f.Position = offset;
        f.ReadExactly(buffer);
        return buffer;
    }
}
