using Brewhaven.Engine.Diagnostics;

namespace Brewhaven.Engine.Audio;

/// <summary>
/// A sound in memory: interleaved samples, one or two channels, at its own rate (the mixer
/// resamples it), kept as floats or, for long sounds such as music, as 16-bit steps of the
/// clip's own peak (half the memory; turned back into floats as they are mixed). Samples are
/// copied in and out, so a clip never changes under a caller.
/// </summary>
public sealed class AudioClip
{
    /// <summary>Interleaved float samples, read by the mixer as they are; empty for a 16-bit clip.</summary>
    internal float[] data;
    /// <summary>Interleaved 16-bit samples, each <see cref="pcmStep"/> times its value; null for a float clip.</summary>
    internal short[]? pcm;
    /// <summary>The value of one 16-bit step: the clip's peak over 32767.</summary>
    internal float pcmStep;

    public string name { get; set; }
    public int channels { get; }
    /// <summary>Frames per second.</summary>
    public int frequency { get; }
    /// <summary>Length in frames (samples per channel).</summary>
    public int samples => (pcm?.Length ?? data.Length) / channels;

    /// <summary>True when the samples are kept as 16-bit steps rather than floats.</summary>
    public bool sixteenBit => pcm != null;
    /// <summary>Length in seconds.</summary>
    public float length => (float)samples / frequency;

    /// <summary>
    /// Clips that sound alike and share a limit on how many of them sound at once (the variants of
    /// one effect); null: the clip is a group of its own.
    /// </summary>
    public string? voiceGroup { get; set; }

    /// <summary>How many voices of the clip, or of its group, sound at once; the next start fades out the oldest.</summary>
    public int maxVoices { get; set; } = AudioMixer.VoicesPerClip;

    AudioClip(string name, float[] data, int channels, int frequency)
    {
        this.name = name; this.data = data; this.channels = channels; this.frequency = frequency;
    }

    /// <summary>
    /// Like <see cref="Create"/>, but keeps the samples as 16-bit steps of the clip's peak: half
    /// the memory of floats, within half a step (the peak / 65534) of each sample, far below
    /// anything an ear hears. For sounds that are made once and only played, music above all.
    /// </summary>
    public static AudioClip CreateSixteenBit(string name, float[]? data, int channels, int frequency)
    {
        var clip = Create(name, data, channels, frequency);
        var floats = clip.data;
        var peak = 0f;
        foreach (var v in floats) peak = MathF.Max(peak, MathF.Abs(v));
        clip.pcmStep = peak > 0 && float.IsFinite(peak) ? peak / short.MaxValue : 1f / short.MaxValue;
        clip.pcm = new short[floats.Length];
        var scale = 1f / clip.pcmStep;
        for (var i = 0; i < floats.Length; i++) clip.pcm[i] = ToStep(floats[i], scale);
        clip.data = Array.Empty<float>();
        return clip;
    }

    static short ToStep(float v, float scale) =>
        float.IsNaN(v) ? (short)0 : (short)Math.Clamp(MathF.Round(v * scale), -short.MaxValue, short.MaxValue);

    /// <summary>
    /// Makes a clip from <paramref name="data"/> (interleaved when stereo). Bad arguments give one
    /// log line and an empty clip (a bad channel count) or the mixer's rate (a bad frequency).
    /// </summary>
    public static AudioClip Create(string name, float[]? data, int channels, int frequency)
    {
        name ??= "";
        if (channels is not (1 or 2))
        {
            Debug.LogError("AudioClip " + name + ": " + channels + " channels is not supported (1 or 2); the clip is empty");
            return new AudioClip(name, Array.Empty<float>(), 1, AudioMixer.SampleRate);
        }
        if (frequency is <= 0 or > 384000)
        {
            Debug.LogError("AudioClip " + name + ": frequency " + frequency + " Hz is out of range; using " + AudioMixer.SampleRate);
            frequency = AudioMixer.SampleRate;
        }
        if (data == null)
        {
            Debug.LogError("AudioClip " + name + ": no samples given; the clip is empty");
            return new AudioClip(name, Array.Empty<float>(), channels, frequency);
        }
        var whole = data.Length - data.Length % channels;
        if (whole != data.Length)
            Debug.LogError("AudioClip " + name + ": " + data.Length + " samples do not fill whole stereo frames; the last one is dropped");
        return new AudioClip(name, data.AsSpan(0, whole).ToArray(), channels, frequency);
    }

    /// <summary>
    /// Copies samples from frame <paramref name="offsetSamples"/> into <paramref name="output"/>,
    /// wrapping round to the start of the clip; false (with a log line) when the arguments are wrong.
    /// </summary>
    public bool GetData(float[] output, int offsetSamples)
    {
        if (!CheckAccess(output, offsetSamples, nameof(GetData))) return false;
        var start = offsetSamples * channels;
        if (pcm != null)
        {
            var total = pcm.Length;
            var n = Math.Min(output.Length, total);
            for (var i = 0; i < n; i++) output[i] = pcm[(start + i) % total] * pcmStep;
            return true;
        }
        var count = Math.Min(output.Length, data.Length);
        var first = Math.Min(count, data.Length - start);
        data.AsSpan(start, first).CopyTo(output);
        data.AsSpan(0, count - first).CopyTo(output.AsSpan(first));
        return true;
    }

    /// <summary>
    /// Writes samples from frame <paramref name="offsetSamples"/> on, wrapping round to the start of
    /// the clip; a 16-bit clip keeps them as its steps, louder ones held at its peak.
    /// </summary>
    public bool SetData(float[] input, int offsetSamples)
    {
        if (!CheckAccess(input, offsetSamples, nameof(SetData))) return false;
        var start = offsetSamples * channels;
        if (pcm != null)
        {
            var total = pcm.Length;
            var n = Math.Min(input.Length, total);
            var scale = 1f / pcmStep;
            for (var i = 0; i < n; i++) pcm[(start + i) % total] = ToStep(input[i], scale);
            return true;
        }
        var count = Math.Min(input.Length, data.Length);
        var first = Math.Min(count, data.Length - start);
        input.AsSpan(0, first).CopyTo(data.AsSpan(start));
        input.AsSpan(first, count - first).CopyTo(data);
        return true;
    }

    bool CheckAccess(float[]? buffer, int offsetSamples, string what)
    {
        if (buffer == null)
        {
            Debug.LogError("AudioClip " + name + "." + what + ": no array given");
            return false;
        }
        if (offsetSamples < 0 || offsetSamples >= Math.Max(1, samples) || (samples == 0 && buffer.Length > 0))
        {
            Debug.LogError("AudioClip " + name + "." + what + ": offset " + offsetSamples + " is outside the clip's " + samples + " frames");
            return false;
        }
        return true;
    }

    public override string ToString() => name + " (AudioClip)";
}
