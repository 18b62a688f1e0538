/*
 * Compares clips stored as sixteen-bit steps with the float samples they were made from, both as
 * mixed sound and as data read back. The tolerances rest on one step being the clip's own peak
 * divided by short.MaxValue, so a quiet clip is held to a finer error than a loud one. Music
 * supplies repeatable stereo input with a known peak.
 */
using Brewhaven.Engine.Audio;
using static Brewhaven.Engine.Tests.Audio.TestClips;

namespace Brewhaven.Engine.Tests.Audio;

public class SixteenBitClipTests
{
    /// <summary>A second of two detuned tones with a little noise on top, left and right apart, peaking at <paramref name="peak"/>.</summary>
    static float[] Music(int frames, float peak)
    {
        // A fixed seed makes the noise the same on every run; the uint arithmetic wraps on
        // overflow, which keeps the quotient between 0 and 1.
        var seed = 7u;
        float Noise() => (seed = seed * 1664525u + 1013904223u) / (float)uint.MaxValue;
        var data = new float[frames * 2];
        for (var i = 0; i < frames; i++)
        {
            data[2 * i] = MathF.Sin(i * 0.031f) * 0.7f + (Noise() - 0.5f) * 0.2f;
            data[2 * i + 1] = MathF.Sin(i * 0.047f + 1f) * 0.6f + (Noise() - 0.5f) * 0.3f;
        }
        // Scales by the largest absolute sample over both channels: if that were 0.8 and the peak
        // 0.5, every sample would be multiplied by 0.625.
        var most = data.Max(MathF.Abs);
        for (var i = 0; i < data.Length; i++) data[i] *= peak / most;
        return data;
    }

    [Theory]
    [InlineData(0.5f, 1f, false, 44100)]
    [InlineData(0.5f, 0.73f, true, 44100)]
    [InlineData(1f, 1.5f, true, 22050)]
    [InlineData(0.02f, 1f, false, 48000)]
    public void A_sixteen_bit_clip_mixes_to_the_same_sound_within_a_step(float peak, float pitch, bool loop, int frequency)
    {
        var samples = Music(frequency / 4, peak);
        // Each clip gets its own mixer, so the two outputs can be compared sample by sample.
        var mixers = new[] { new AudioMixer(), new AudioMixer() };
        var clips = new[] { AudioClip.Create("floats", samples, 2, frequency), AudioClip.CreateSixteenBit("steps", samples, 2, frequency) };
        for (var k = 0; k < 2; k++)
        {
            var player = new AudioPlayer(mixers[k]) { clip = clips[k], loop = loop, pitch = pitch, volume = 0.8f };
            player.Play();
        }

        // Past the end of the clip, so a loop wraps and a one-shot runs out in both.
        var floats = Pull(mixers[0], frequency / 2);
        var steps = Pull(mixers[1], frequency / 2);

        Assert.True(clips[1].sixteenBit);
        // Two silent mixes would also agree, so this first makes sure that there is sound to
        // compare.
        Assert.Contains(floats, s => MathF.Abs(s) > peak * 0.3f);
        var step = peak / short.MaxValue;
        for (var i = 0; i < floats.Length; i++) Assert.True(MathF.Abs(floats[i] - steps[i]) <= step, "sample " + i + ": " + floats[i] + " against " + steps[i]);
        Assert.Equal(mixers[0].voiceCount, mixers[1].voiceCount);
    }

    [Fact]
    public void The_samples_read_back_within_half_a_step_and_the_peak_exactly()
    {
        var samples = Music(4000, 0.7f);
        var clip = AudioClip.CreateSixteenBit("music", samples, 2, 44100);

        var read = new float[samples.Length];
        Assert.True(clip.GetData(read, 0));

        Assert.Equal(4000, clip.samples);
        // For a peak of 0.7 half a step is about 0.0000107, the most that rounding to the nearest
        // step can cost; the extra 1e-7 allows for float error.
        var halfStep = 0.7f / short.MaxValue / 2 + 1e-7f;
        for (var i = 0; i < samples.Length; i++) Assert.InRange(read[i] - samples[i], -halfStep, halfStep);
        Assert.Equal(samples.Max(MathF.Abs), read.Max(MathF.Abs), 6);
    }

    [Fact]
    public void Writes_wrap_like_a_float_clip_and_hold_louder_samples_at_the_peak()
    {
        var clip = AudioClip.CreateSixteenBit("wrap", new float[] { 0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f }, 2, 44100);

        // The offset counts frames, and the clip has four. The first pair lands in frame 3 as -0.1
        // and 2, the latter held to the peak of 0.8; the second wraps to frame 0, where NaN
        // becomes 0 beside -0.5.
        Assert.True(clip.SetData(new float[] { -0.1f, 2f, float.NaN, -0.5f }, 3));
        var all = new float[8];
        clip.GetData(all, 0);

        Assert.Equal(new[] { 0f, -0.5f, 0.3f, 0.4f, 0.5f, 0.6f, -0.1f, 0.8f }, all.Select(v => MathF.Round(v, 4)));
    }

    [Fact]
    public void A_silent_clip_stays_silent()
    {
        // All samples are zero, so the peak is zero as well; scaling by it must not turn the data
        // into NaN, which would fail the comparison below.
        var clip = AudioClip.CreateSixteenBit("hush", new float[64], 1, 44100);
        new AudioPlayer(new AudioMixer()) { clip = clip }.Play();

        var read = new float[64];
        clip.GetData(read, 0);

        Assert.All(read, v => Assert.Equal(0f, v));
    }
}
