/*
 * Checks WavFile by encoding small hand-made clips and parsing the bytes back with WavHeader, and
 * by writing to a path that cannot exist.
 */
using Brewhaven.Audio;
using Brewhaven.Engine.Audio;
using Brewhaven.Engine.Diagnostics;
using Brewhaven.TestKit;

namespace Brewhaven.Assets.Tests.Audio;

public class WavFileTests
{
    [Fact]
    public void SamplesAreRoundedToSixteenBitsAndClampedToFullScale()
    {
        // Eight interleaved values over two channels make four frames. At a scale of 32767, 0.5 is
        // 16383.5 and rounds to 16384, 0.25 is 8191.75 and rounds to 8192, while 2 and -3 are
        // clamped to 32767 and -32767.
        var clip = AudioClip.Create("t", [0f, 0.5f, -0.5f, 1f, -1f, 2f, 0.25f, -3f], 2, 22050);
        var wav = WavHeader.Parse(WavFile.Encode(clip));
        Assert.Equal((2, 22050, 16, 4), (wav.Channels, wav.Rate, wav.Bits, wav.Frames));
        Assert.Equal([0, 16384, -16384, 32767, -32767, 32767, 8192, -32767], wav.Samples);
    }

    [Fact]
    public void MonoClipsStayMono()
    {
        var wav = WavHeader.Parse(WavFile.Encode(AudioClip.Create("m", [0.1f, 0.2f, 0.3f], 1, 44100)));
        Assert.Equal((1, 3), (wav.Channels, wav.Frames));
    }

    [Fact]
    public void AnUnwritablePathIsReportedNotThrown()
    {
        using var folder = new TestFolder(GetType());
        // A plain file stands where the target's parent folder would be, so the write fails on any
        // platform.
        var blocker = folder.File("blocker");
        File.WriteAllText(blocker, "a file where a folder should be");
        var errors = new List<string>();
        void Logged(LogType type, string message) { if (type == LogType.Error) errors.Add(message); }
        Debug.WriteToConsole = false;
        Debug.MessageLogged += Logged;
        try
        {
            Assert.False(WavFile.Write(Path.Combine(blocker, "x.wav"), AudioClip.Create("x", [0f, 0f], 2, 44100)));
            Assert.Single(errors);
        }
        finally
        {
            // The event is static and outlives the test, so the listener has to come off even when
            // an assertion throws.
            Debug.MessageLogged -= Logged;
        }
    }
}
