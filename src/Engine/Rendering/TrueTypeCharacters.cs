/*
 * Finds which code points a font file can draw by parsing its cmap table directly. Read opens the
 * file, Table finds the cmap bytes through the table directory, and ReadMaps sends the Unicode
 * subtables to the reader for their format. The readers add to one shared set, so code points
 * found in several subtables merge. Offsets come from the file itself; one that points outside the
 * data throws, and Read turns that into an empty set.
 */
using System.Buffers.Binary;

namespace Brewhaven.Engine.Rendering;

/// <summary>
/// The characters a TrueType or OpenType file has glyphs for, read from its Unicode character maps
/// (formats 4 and 12) without loading any glyph.
/// </summary>
public static class TrueTypeCharacters
{
    /// <summary>Every code point the file maps to a glyph; none when the file is missing, a collection, or not a font.</summary>
    public static IReadOnlySet<int> Read(string? path)
    {
        var found = new HashSet<int>();
        if (path == null || !File.Exists(path)) return found;
        try
        {
            using var file = File.OpenRead(path);
            var cmap = Table(file, "cmap");
            if (cmap != null) ReadMaps(cmap, found);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException or OverflowException)
        {
            // A spoilt file draws nothing of its own, so it claims nothing; the caller says why it failed to load.
            found.Clear();
        }
        return found;
    }

    /// <summary>
    /// Walks the directory of 16-byte records after the 12-byte header; a record holds the tag at
    /// 0, the offset at 8 and the length at 12. Null means an unaccepted version or no such tag.
    /// </summary>
    static byte[]? Table(Stream file, string tag)
    {
        var header = Bytes(file, 0, 12);
        var version = BinaryPrimitives.ReadUInt32BigEndian(header);
        if (version is not (0x00010000 or 0x4F54544F or 0x74727565)) return null; // 1.0, "OTTO", "true"
        int count = BinaryPrimitives.ReadUInt16BigEndian(header.AsSpan(4));
        var records = Bytes(file, 12, count * 16);
        for (var i = 0; i < count; i++)
        {
            var record = records.AsSpan(i * 16, 16);
            if (record[0] != tag[0] || record[1] != tag[1] || record[2] != tag[2] || record[3] != tag[3]) continue;
            var offset = BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            var length = BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            return Bytes(file, offset, checked((int)length));
        }
        return null;
    }

    static byte[] Bytes(Stream file, long offset, int length)
    {
        // Checked before allocating, so a spoilt length can't ask for a huge array.
        if (length < 0 || offset + length > file.Length) throw new ArgumentOutOfRangeException(nameof(length), "past the end of the font file");
        var bytes = new byte[length];
        file.Position = offset;
        file.ReadExactly(bytes);
        return bytes;
    }

    static void ReadMaps(byte[] cmap, HashSet<int> found)
    {
        var span = cmap.AsSpan();
        int count = U16(span, 2);
        for (var i = 0; i < count; i++)
        {
            var platform = U16(span, 4 + i * 8);
            var encoding = U16(span, 6 + i * 8);
            // Unicode maps only: platform 0, or Windows' BMP (1) and full (10) encodings.
            if (platform != 0 && !(platform == 3 && encoding is 1 or 10)) continue;
            // Subtable offsets count from the start of the cmap table; formats other than 4 and 12
            // are passed over.
            var at = checked((int)U32(span, 8 + i * 8));
            switch (U16(span, at))
            {
                case 4: ReadFormat4(span[at..], found); break;
                case 12: ReadFormat12(span[at..], found); break;
            }
        }
    }

    static void ReadFormat4(ReadOnlySpan<byte> map, HashSet<int> found)
    {
        var segments = U16(map, 6) / 2;
        var ends = 14;
        // Four parallel arrays of 16-bit values follow the 14-byte header, with 2 bytes of padding
        // after the first. For 3 segments they start at 14, 22, 28 and 34.
        var starts = ends + segments * 2 + 2;
        var deltas = starts + segments * 2;
        var ranges = deltas + segments * 2;
        for (var s = 0; s < segments; s++)
        {
            var end = U16(map, ends + s * 2);
            var start = U16(map, starts + s * 2);
            var delta = U16(map, deltas + s * 2);
            var range = U16(map, ranges + s * 2);
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                // The delta works modulo 65536, so large values subtract: 0x41 + 0xFFE3 is
                // 0x10024, masked to glyph 0x24.
                if (range == 0) glyph = (c + delta) & 0xFFFF;
                else
                {
                    // The range offset counts from the position of its own entry, not from the
                    // start of the map. A stored 0 means no glyph, so the delta is left off it.
                    glyph = U16(map, ranges + s * 2 + range + (c - start) * 2);
                    if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                }
                if (glyph != 0) found.Add(c);
            }
        }
    }

    static void ReadFormat12(ReadOnlySpan<byte> map, HashSet<int> found)
    {
        var groups = U32(map, 12);
        for (var g = 0L; g < groups; g++)
        {
            var at = checked((int)(16 + g * 12));
            var start = U32(map, at);
            // Capped at the last Unicode code point, which also bounds the loop when the file
            // gives a huge end.
            var end = Math.Min(U32(map, at + 4), 0x10FFFF);
            var glyph = U32(map, at + 8);
            // Glyphs run on from the group's first, so only a group starting at glyph 0 loses a
            // character: its first.
            for (var c = start; c <= end; c++)
                if (glyph + (c - start) != 0) found.Add((int)c);
        }
    }

    static int U16(ReadOnlySpan<byte> span, int at) => BinaryPrimitives.ReadUInt16BigEndian(span[at..]);

    /// <summary>
    /// Widened to long so that sums of file values don't wrap; callers narrow with checked, whose
    /// overflow Read catches.
    /// </summary>
    static long U32(ReadOnlySpan<byte> span, int at) => BinaryPrimitives.ReadUInt32BigEndian(span[at..]);
}
