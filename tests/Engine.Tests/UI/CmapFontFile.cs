/*
 * Builds a tiny TrueType file in memory and saves it, so that tests can decide exactly which
 * characters a font has. The characters are first folded into ranges, then written as a format 4
 * character map, which is wrapped in a table header and finally in a file with a single table.
 * Numbers are big-endian throughout, as the format demands.
 */
using System.Buffers.Binary;

namespace Brewhaven.Engine.Tests.UI;

/// <summary>Writes the smallest font file that says which characters it has: a table directory and a character map, no glyphs.</summary>
static class CmapFontFile
{
    public static string Write(string path, IEnumerable<int> characters)
    {
        var ranges = new List<(int start, int end)>();
        // Sorted and without duplicates, because a range grows only when the next character is
        // exactly one higher. 0xFFFF is left out, being reserved for the closing segment the
        // format requires.
        foreach (var c in characters.Where(c => c < 0xFFFF).Distinct().Order())
        {
            if (ranges.Count > 0 && ranges[^1].end == c - 1) ranges[^1] = (ranges[^1].start, c);
            else ranges.Add((c, c));
        }
        ranges.Add((0xFFFF, 0xFFFF));

        var segments = ranges.Count;
        // 16 fixed bytes and four 16-bit arrays with one entry per segment: ends, starts, deltas
        // and range offsets. The offsets stay zero, which means that glyph = character + delta,
        // modulo 65536.
        var map = new byte[16 + segments * 8];
        Put(map, 0, 4);
        Put(map, 2, map.Length);
        Put(map, 6, segments * 2);
        var glyph = 1;
        // For "abce" the first range starts at 97 with glyph 1, so its delta is 65440 and 97 +
        // 65440 wraps to 1. The range of "e" then starts at glyph 4.
        for (var s = 0; s < segments; s++)
        {
            var (start, end) = ranges[s];
            Put(map, 14 + s * 2, end);
            Put(map, 16 + segments * 2 + s * 2, start);
            // Glyphs are numbered from 1 in character order; the closing segment maps to nothing.
            Put(map, 16 + segments * 4 + s * 2, start == 0xFFFF ? 1 : (glyph - start) & 0xFFFF);
            glyph += end - start + 1;
        }

        // A 4-byte header and one 8-byte record naming platform 3, encoding 1 (Windows, Unicode),
        // with the map following at offset 12.
        var cmap = new byte[12 + map.Length];
        Put(cmap, 2, 1);
        Put(cmap, 4, 3);
        Put(cmap, 6, 1);
        BinaryPrimitives.WriteUInt32BigEndian(cmap.AsSpan(8), 12);
        map.CopyTo(cmap, 12);

        // The 12-byte file header and one 16-byte directory entry put the table at offset 28.
        var file = new byte[28 + cmap.Length];
        BinaryPrimitives.WriteUInt32BigEndian(file, 0x00010000);
        Put(file, 4, 1);
        "cmap"u8.CopyTo(file.AsSpan(12));
        BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(20), 28);
        BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(24), (uint)cmap.Length);
        cmap.CopyTo(file, 28);
        File.WriteAllBytes(path, file);
        return path;
    }

    static void Put(byte[] bytes, int at, int value) => BinaryPrimitives.WriteUInt16BigEndian(bytes.AsSpan(at), (ushort)value);
}
