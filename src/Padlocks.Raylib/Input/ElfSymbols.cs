using System.Buffers.Binary;

namespace Padlocks.Raylib;

/// <summary>
/// Reads the addresses that a loaded ELF shared library's full symbol table gives its functions,
/// including those it keeps to itself, so that one it does not export can still be called.
/// </summary>
internal static class ElfSymbols
{
    private const int SymbolTable = 2;
    private const int SectionHeaderSize = 64;
    private const int SymbolSize = 24;

    /// <summary>
    /// Where <paramref name="wanted"/> is loaded, worked out from <paramref name="knownExport"/>
    /// and its address; null when the library's file cannot be read or lacks either symbol.
    /// </summary>
    public static nint? Find(string file, string knownExport, nint knownAddress, string wanted)
    {
        byte[] image;
        try
        {
            image = File.ReadAllBytes(file);
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }

        var values = Values(image, knownExport, wanted);
        return values is var (known, found) ? knownAddress - (nint)known + (nint)found : null;
    }

    /// <summary>The symbol-table values of the two names, or null unless the image is a 64-bit little-endian ELF file holding both.</summary>
    public static (ulong Known, ulong Wanted)? Values(ReadOnlySpan<byte> image, string knownName, string wantedName)
    {
        if (image.Length < 0x40 || image[0] != 0x7F || image[1] != (byte)'E' || image[2] != (byte)'L' || image[3] != (byte)'F' || image[4] != 2 || image[5] != 1)
        {
            return null;
        }

        var sections = (long)BinaryPrimitives.ReadUInt64LittleEndian(image[0x28..]);
        var count = BinaryPrimitives.ReadUInt16LittleEndian(image[0x3C..]);
        var knownBytes = System.Text.Encoding.ASCII.GetBytes(knownName);
        var wantedBytes = System.Text.Encoding.ASCII.GetBytes(wantedName);
        ulong? known = null;
        ulong? wanted = null;
        for (var i = 0; i < count; i++)
        {
            var header = Slice(image, sections + ((long)i * SectionHeaderSize), SectionHeaderSize);
            if (header.IsEmpty || BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != SymbolTable)
            {
                continue;
            }

            var symbols = Slice(image, (long)BinaryPrimitives.ReadUInt64LittleEndian(header[0x18..]), (long)BinaryPrimitives.ReadUInt64LittleEndian(header[0x20..]));
            var namesHeader = Slice(image, sections + ((long)BinaryPrimitives.ReadUInt32LittleEndian(header[0x28..]) * SectionHeaderSize), SectionHeaderSize);
            if (namesHeader.IsEmpty)
            {
                continue;
            }

            var names = Slice(image, (long)BinaryPrimitives.ReadUInt64LittleEndian(namesHeader[0x18..]), (long)BinaryPrimitives.ReadUInt64LittleEndian(namesHeader[0x20..]));
            for (var at = 0; at + SymbolSize <= symbols.Length; at += SymbolSize)
            {
                var symbol = symbols.Slice(at, SymbolSize);
                var value = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
                if (value == 0)
                {
                    continue;
                }

                var name = NameAt(names, BinaryPrimitives.ReadUInt32LittleEndian(symbol));
                if (name.SequenceEqual(knownBytes))
                {
                    known = value;
                }
                else if (name.SequenceEqual(wantedBytes))
                {
                    wanted = value;
                }
            }
        }

        return known is { } k && wanted is { } w ? (k, w) : null;
    }

    private static ReadOnlySpan<byte> Slice(ReadOnlySpan<byte> image, long offset, long length) =>
        offset < 0 || length < 0 || offset + length > image.Length ? default : image.Slice((int)offset, (int)length);

    private static ReadOnlySpan<byte> NameAt(ReadOnlySpan<byte> names, uint offset)
    {
        if (offset >= names.Length)
        {
            return default;
        }

        var rest = names[(int)offset..];
        var end = rest.IndexOf((byte)0);
        return end < 0 ? rest : rest[..end];
    }
}
