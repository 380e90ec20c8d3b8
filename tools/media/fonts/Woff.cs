/*
 * Rebuilds a plain font file from a WOFF in one pass over its table directory. It writes the font
 * header, then for each table a directory entry and the unpacked data, keeping the tables in the
 * order of the WOFF directory.
 */
using System.IO.Compression;
using System.Numerics;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Media.Fonts;

/// <summary>WOFF 1 is a TrueType font with each table compressed on its own.</summary>
internal static class Woff
{
    private const int WoffHeaderSize = 44, WoffEntrySize = 20;
    private const int FontHeaderSize = 12, FontEntrySize = 16;

    public static byte[] Unwrap(byte[] woff)
    {
        int tables = ReadUInt16BigEndian(woff.AsSpan(12));
        var font = new byte[ReadInt32BigEndian(woff.AsSpan(16))];
        // These values describe a binary search over the directory. With 10 tables the depth is 3,
        // the range 16 << 3 = 128 and the remainder 16 * (10 - 8) = 32.
        int searchDepth = BitOperations.Log2((uint)tables);
        woff.AsSpan(4, 4).CopyTo(font);
        WriteUInt16BigEndian(font.AsSpan(4), (ushort)tables);
        WriteUInt16BigEndian(font.AsSpan(6), (ushort)(FontEntrySize << searchDepth));
        WriteUInt16BigEndian(font.AsSpan(8), (ushort)searchDepth);
        WriteUInt16BigEndian(font.AsSpan(10), (ushort)(FontEntrySize * (tables - (1 << searchDepth))));

        // Table data starts after the whole directory: with 10 tables, at 12 + 160 = 172.
        int position = FontHeaderSize + tables * FontEntrySize;
        for (int i = 0; i < tables; i++)
        {
            var source = woff.AsSpan(WoffHeaderSize + i * WoffEntrySize);
            int offset = ReadInt32BigEndian(source[4..]);
            int storedLength = ReadInt32BigEndian(source[8..]);
            int length = ReadInt32BigEndian(source[12..]);

            var entry = font.AsSpan(FontHeaderSize + i * FontEntrySize);
            source[..4].CopyTo(entry); // tag
            source[16..20].CopyTo(entry[4..]); // checksum
            WriteInt32BigEndian(entry[8..], position);
            WriteInt32BigEndian(entry[12..], length);

            Stream stored = new MemoryStream(woff, offset, storedLength);
            // A table is compressed only if that made it shorter; equal lengths mean that its
            // bytes are stored as they are.
            using var table = storedLength < length ? new ZLibStream(stored, CompressionMode.Decompress) : stored;
            table.ReadExactly(font, position, length);
            // Tables start on multiples of four, so a length of 13 moves on by 16; the gap keeps
            // the array's zeros.
            position += (length + 3) & ~3;
        }
        return font;
    }
}
