using Brewhaven.Engine.Audio;

namespace Brewhaven.Assets.Tests.Audio;

/// <summary>Measurements of a clip's samples, per channel.</summary>
static class ClipChecks
{
    public static float[][] Channels(AudioClip clip)
    {
        var data = new float[clip.samples * clip.channels];
        clip.GetData(data, 0);
        return Enumerable.Range(0, clip.channels)
            .Select(c => Enumerable.Range(0, clip.samples).Select(j => data[j * clip.channels + c]).ToArray())
            .ToArray();
    }

    public static float PeakDb(AudioClip clip) =>
        20 * MathF.Log10(Channels(clip).Max(ch => ch.Max(MathF.Abs)));

    /// <summary>Peaks near <paramref name="targetDb"/> and below full scale, centred on zero, starting and ending in silence when <paramref name="faded"/>.</summary>
    public static void AssertClean(AudioClip clip, float targetDb, bool faded)
    {
        Assert.Equal(44100, clip.frequency);
        Assert.InRange(PeakDb(clip), targetDb - 0.2f, targetDb + 0.2f);
        foreach (var ch in Channels(clip))
        {
            Assert.InRange(ch.Average(v => (double)v), -1e-3, 1e-3);
            if (!faded) continue;
            Assert.InRange(ch[0], -0.005f, 0.005f);
            Assert.InRange(ch[^1], -0.005f, 0.005f);
        }
    }
}
