/*
 * Turns an audio clip into the bytes of a WAV file and stores them on disk. Write has Encode build
 * the whole file in memory, then passes it to WriteBytes, which reports the expected file errors
 * as false. Encoding runs before that try block, so an exception from it reaches the caller.
 */
using System.Buffers.Binary;
using System.Runtime.CompilerServices;

namespace Brewhaven.Audio;

/// <summary>Writes clips as 16-bit PCM WAV files, the one sound format every player and desktop reads.</summary>
public static class WavFile
{
    /// <summary>
    /// Samples start here: 12 bytes of RIFF and WAVE tags, 24 of format chunk, 8 of data tag and
    /// length.
    /// </summary>
    const int HeaderBytes = 44;

    /// <summary>The file's bytes: a canonical RIFF header and the clip's samples, clamped and rounded.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static byte[] Encode(AudioClip clip)
    {
        // One float per channel per frame, interleaved; an empty clip yields a header alone.
        var samples = new float[clip.samples * clip.channels];
        if (samples.Length > 0) clip.GetData(samples, 0);
        var bytes = new byte[HeaderBytes + samples.Length * 2];
        var span = bytes.AsSpan();
        var blockAlign = clip.channels * 2;
        "RIFF"u8.CopyTo(span);
        // The RIFF length leaves out its own tag and this field, hence 8 less.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], bytes.Length - 8);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], (short)clip.channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], clip.frequency);
        // Bytes per second: 44100 Hz stereo gives 44100 * 4 = 176400.
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], clip.frequency * blockAlign);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], (short)blockAlign);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], samples.Length * 2);
        for (var i = 0; i < samples.Length; i++)
        {
            // Clamping comes first, since 1.5 would scale to about 49151, beyond a short; -1
            // becomes -32767.
            var v = (short)MathF.Round(Math.Clamp(samples[i], -1f, 1f) * 32767f);
            BinaryPrimitives.WriteInt16LittleEndian(span[(HeaderBytes + 2 * i)..], v);
        }
        return bytes;
    }

    /// <summary>Writes <paramref name="clip"/> to <paramref name="path"/>; false, with one log line, when the file cannot be written.</summary>
    public static bool Write(string path, AudioClip clip) => WriteBytes(path, Encode(clip), clip.name);

    internal static bool WriteBytes(string path, byte[] bytes, string what)
    {
        try
        {
            // The full path gives a bare file name a folder too.
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            // Replaces a file already there.
            File.WriteAllBytes(path, bytes);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Debug.LogError("Could not write the sound " + what + " to " + path + ": " + e.Message);
            return false;
        }
    }
}
