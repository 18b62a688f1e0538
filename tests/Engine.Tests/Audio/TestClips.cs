using Brewhaven.Engine.Audio;

namespace Brewhaven.Engine.Tests.Audio;

/// <summary>Small clips whose every sample is known, and a way to listen to a mixer.</summary>
internal static class TestClips
{
    public static AudioClip Constant(float value, int frames, int channels = 1, int frequency = AudioMixer.SampleRate) =>
        AudioClip.Create("constant", Enumerable.Repeat(value, frames * channels).ToArray(), channels, frequency);

    public static AudioClip Seconds(float seconds, int frequency = AudioMixer.SampleRate) =>
        Constant(0.25f, (int)MathF.Round(seconds * frequency), 1, frequency);

    /// <summary>Frame i holds (i + 1) / 10000 on the left and the negative on the right: a step is visible at once.</summary>
    public static AudioClip Ramp(int frames, int channels = 1, int frequency = AudioMixer.SampleRate)
    {
        var data = new float[frames * channels];
        for (var i = 0; i < frames; i++)
        {
            data[i * channels] = (i + 1) / 10000f;
            if (channels == 2) data[i * channels + 1] = -(i + 1) / 10000f;
        }
        return AudioClip.Create("ramp", data, channels, frequency);
    }

    /// <summary>Mixes <paramref name="frames"/> frames and returns them interleaved.</summary>
    public static float[] Pull(AudioMixer mixer, int frames)
    {
        var output = new float[frames * AudioMixer.Channels];
        mixer.Mix(output);
        return output;
    }

    public static float[] Left(float[] stereo) => stereo.Where((_, i) => i % 2 == 0).ToArray();

    /// <summary>The largest change from one sample to the next on either channel.</summary>
    public static float LargestStep(float[] stereo)
    {
        var most = 0f;
        for (var i = 2; i < stereo.Length; i++) most = MathF.Max(most, MathF.Abs(stereo[i] - stereo[i - 2]));
        return most;
    }
}
