/*
 * Checks how AudioClip counts, copies, wraps and validates its samples. Data is interleaved by
 * channel, while lengths and offsets count frames, one sample per channel. Bad arguments to Create
 * yield a log line and a clip instead of an exception.
 */
using Brewhaven.Engine.Audio;

namespace Brewhaven.Engine.Tests.Audio;

public class AudioClipTests
{
    [Fact]
    public void A_stereo_clip_counts_frames_and_seconds()
    {
        // 44100 values in two channels are 22050 frames, which last one second at 22050 Hz.
        var clip = AudioClip.Create("chime", new float[22050 * 2], 2, 22050);

        Assert.Equal(22050, clip.samples);
        Assert.Equal(1f, clip.length);
        Assert.Equal("chime", clip.name);
    }

    [Fact]
    public void The_clip_keeps_its_own_copy_of_the_samples()
    {
        var data = new[] { 0.1f, 0.2f, 0.3f };
        var clip = AudioClip.Create("copy", data, 1, 44100);
        data[0] = 9f;

        var read = new float[3];
        Assert.True(clip.GetData(read, 0));
        Assert.Equal(new[] { 0.1f, 0.2f, 0.3f }, read);
    }

    [Fact]
    public void Reads_and_writes_past_the_end_wrap_to_the_start()
    {
        var clip = AudioClip.Create("wrap", new float[] { 1, 2, 3, 4, 5, 6, 7, 8 }, 2, 44100);

        var read = new float[6];
        // Offset 3 is a frame, so reading starts at index 6 with 7 and 8, then wraps to 1.
        Assert.True(clip.GetData(read, 3));
        Assert.Equal(new float[] { 7, 8, 1, 2, 3, 4 }, read);

        Assert.True(clip.SetData(new float[] { -1, -2, -3, -4 }, 3));
        var all = new float[8];
        clip.GetData(all, 0);
        Assert.Equal(new float[] { -3, -4, 3, 4, 5, 6, -1, -2 }, all);
    }

    [Theory]
    [InlineData(3, 44100, 0, "3 channels")]
    [InlineData(0, 44100, 0, "0 channels")]
    [InlineData(2, 44100, 2, "whole stereo frames")]
    [InlineData(1, -5, 5, "out of range")]
    public void Bad_arguments_give_one_line_and_a_usable_clip(int channels, int frequency, int frames, string complaint)
    {
        // The unique name ties the captured log line to this clip.
        var name = "bad-" + Guid.NewGuid();
        using var log = new LogCapture();

        var clip = AudioClip.Create(name, new float[5], channels, frequency);

        // Five samples hold two whole stereo frames, and the odd one is dropped.
        Assert.Equal(frames, clip.samples);
        Assert.True(clip.frequency > 0);
        Assert.Contains(complaint, Assert.Single(log.Containing(name)));
    }

    [Fact]
    public void An_offset_outside_the_clip_is_refused()
    {
        var clip = AudioClip.Create("short", new float[4], 1, 44100);

        // Four frames end at offset 3, so 4 is refused, not wrapped to 0.
        Assert.False(clip.GetData(new float[2], 4));
        Assert.False(clip.SetData(new float[2], -1));
    }
}
