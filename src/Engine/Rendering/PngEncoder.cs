/*
 * Builds a complete PNG in memory from a texture's pixels. Encode packs the rows into one buffer,
 * compresses it, and passes header, data and end marker, in that order, to Chunk. Chunk frames
 * each with its length and a checksum from Crc, which reads a table built once.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Brewhaven.Engine.Rendering;

/// <summary>Writes an image as an 8-bit RGB or RGBA PNG, top row first as the format wants.</summary>
internal static class PngEncoder
{
    public static byte[] Encode(Texture2D image)
    {
        var rgb = image.format == TextureFormat.RGB24;
        var channels = rgb ? 3 : 4;
        // Each row takes one extra byte for its filter type: a 2x2 RGB image needs (2 * 3 + 1) * 2
        // = 14 bytes.
        var raw = new byte[(image.width * channels + 1) * image.height];
        var px = image.RawPixels;
        var o = 0;
        for (var y = image.height - 1; y >= 0; y--)
        {
            raw[o++] = 0; // no filter
            for (var x = 0; x < image.width; x++)
            {
                var c = px[y * image.width + x];
                raw[o++] = c.r; raw[o++] = c.g; raw[o++] = c.b;
                if (!rgb) raw[o++] = c.a;
            }
        }
        using var output = new MemoryStream();
        output.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, image.width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), image.height);
        // Bit depth 8, then colour type 2 for RGB or 6 for RGBA; the last three bytes stay zero,
        // meaning deflate, standard filtering and no interlacing.
        header[8] = 8; header[9] = (byte)(rgb ? 2 : 6);
        Chunk(output, "IHDR", header);
        using (var z = new MemoryStream())
        {
            // Disposing the compressor before z is read matters, since that writes the final block
            // and the zlib checksum.
            using (var deflate = new ZLibStream(z, CompressionLevel.Fastest, leaveOpen: true)) deflate.Write(raw);
            Chunk(output, "IDAT", z.ToArray());
        }
        Chunk(output, "IEND", []);
        return output.ToArray();
    }

    static void Chunk(Stream s, string type, byte[] data)
    {
        Span<byte> len = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(len, data.Length);
        s.Write(len);
        var typeBytes = System.Text.Encoding.ASCII.GetBytes(type);
        s.Write(typeBytes);
        s.Write(data);
        // The checksum covers type and data, but not the length.
        var crc = Crc(typeBytes, data);
        BinaryPrimitives.WriteUInt32BigEndian(len, crc);
        s.Write(len);
    }

    static readonly uint[] table = MakeTable();

    static uint[] MakeTable()
    {
        var t = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            t[n] = c;
        }
        return t;
    }

    static uint Crc(byte[] type, byte[] data)
    {
        var c = 0xFFFFFFFFu;
        // Both loops share one running state, as if type and data were a single array.
        foreach (var b in type) c = table[(c ^ b) & 0xFF] ^ (c >> 8);
        foreach (var b in data) c = table[(c ^ b) & 0xFF] ^ (c >> 8);
        return c ^ 0xFFFFFFFFu;
    }
}
