/*
 * Reads WAV bytes back for the audio tests, asserting on the fixed layout as it goes, so a
 * malformed file fails inside Parse before a record is returned.
 */
using System.Buffers.Binary;

namespace Brewhaven.Assets.Tests.Audio;

/// <summary>The fields of a canonical 44-byte WAV header, read back for checking.</summary>
sealed record WavHeader(int Channels, int Rate, int Bits, int Frames, short[] Samples)
{
    public static WavHeader Read(string path) => Parse(File.ReadAllBytes(path));

    public static WavHeader Parse(byte[] bytes)
    {
        var span = bytes.AsSpan();
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
        // The RIFF size leaves out the 8 bytes of the tag and of the size itself.
        Assert.Equal(bytes.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(span[4..]));
        Assert.Equal("WAVEfmt ", System.Text.Encoding.ASCII.GetString(bytes, 8, 8));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(span[20..])); // PCM
        var channels = BinaryPrimitives.ReadInt16LittleEndian(span[22..]);
        var rate = BinaryPrimitives.ReadInt32LittleEndian(span[24..]);
        var bits = BinaryPrimitives.ReadInt16LittleEndian(span[34..]);
        // Bytes per second: 44100 frames of 2 channels at 16 bits give 176400.
        Assert.Equal(rate * channels * bits / 8, BinaryPrimitives.ReadInt32LittleEndian(span[28..]));
        Assert.Equal("data", System.Text.Encoding.ASCII.GetString(bytes, 36, 4));
        var dataBytes = BinaryPrimitives.ReadInt32LittleEndian(span[40..]);
        // The data must run to the end of the file, so an extra chunk after it fails here.
        Assert.Equal(bytes.Length - 44, dataBytes);
        // Samples are read as two bytes each, interleaved by channel, which suits 16-bit files
        // only.
        var samples = new short[dataBytes / 2];
        for (var i = 0; i < samples.Length; i++) samples[i] = BinaryPrimitives.ReadInt16LittleEndian(span[(44 + 2 * i)..]);
        // A stereo 16-bit frame takes 4 bytes, so 16 data bytes are 4 frames.
        return new WavHeader(channels, rate, bits, dataBytes / (channels * bits / 8), samples);
    }
}
