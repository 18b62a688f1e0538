/*
 * Checks the mixer by pulling frames from it directly and comparing the interleaved stereo output
 * with computed values. Players made on the mixer supply the voices, and TestClips supplies ramps,
 * whose values reveal the exact frame being heard, and constants, which reveal gain. Playback
 * positions move only when frames are pulled, so results do not depend on real time.
 */
using Brewhaven.Engine.Audio;
using static Brewhaven.Engine.Tests.Audio.TestClips;

namespace Brewhaven.Engine.Tests.Audio;

public class AudioMixerTests
{
    readonly AudioMixer mixer = new();

    AudioPlayer Player(AudioClip clip, bool loop = false) => new(mixer) { clip = clip, loop = loop };

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(2, 2)]
    public void Two_voices_sum_sample_by_sample(int channelsA, int channelsB)
    {
        var a = Ramp(500, channelsA);
        var b = Constant(0.25f, 500, channelsB);
        Player(a).Play();
        Player(b).Play();

        var output = Pull(mixer, 500);

        for (var i = 0; i < 500; i++)
        {
            var expectedLeft = (i + 1) / 10000f + 0.25f;
            // A stereo ramp carries negated values on the right, while a mono one is heard alike
            // on both sides. With the constant added, frame 0 gives 0.2501 on the left and 0.2499
            // or 0.2501 on the right.
            var expectedRight = (channelsA == 2 ? -(i + 1) : i + 1) / 10000f + 0.25f;
            Assert.Equal(expectedLeft, output[2 * i], 6);
            Assert.Equal(expectedRight, output[2 * i + 1], 6);
        }
    }

    [Theory]
    [InlineData(0.9f, 1)]
    [InlineData(0.9f, 16)]
    [InlineData(-1f, 16)]
    [InlineData(1e30f, 2)]
    [InlineData(float.PositiveInfinity, 1)]
    [InlineData(float.NaN, 1)]
    public void The_mix_stays_within_full_scale(float sample, int voices)
    {
        for (var i = 0; i < voices; i++) Player(Constant(sample, 1000, 2)).Play();

        var output = Pull(mixer, 1000);

        // NaN in the output fails as well, since it compares as less than -1.
        Assert.All(output, s => Assert.InRange(s, -1f, 1f));
    }

    [Fact]
    public void A_louder_sum_never_comes_out_quieter_or_flipped()
    {
        var previous = 0f;
        for (var voices = 1; voices <= 16; voices++)
        {
            // Each voice count gets a new mixer, so no earlier voice adds to the level.
            var m = new AudioMixer();
            for (var i = 0; i < voices; i++) new AudioPlayer(m) { clip = Constant(0.3f, 64) }.Play();
            var level = Pull(m, 64)[0];
            Assert.True(level >= previous, voices + " voices gave " + level + " after " + previous);
            Assert.InRange(level, 0.3f, 1f);
            previous = level;
        }
        // Sixteen voices sum to 4.8 before limiting, so the output should be pressed close to full
        // scale.
        Assert.True(previous > 0.95f);
    }

    [Fact]
    public void A_loop_wraps_with_no_gap_and_no_repeat()
    {
        Player(Ramp(300), loop: true).Play();

        // One pull across two and a half passes, then one that starts right at a wrap.
        var first = Left(Pull(mixer, 750));
        // Carries on at frame 150 of the third pass and ends with that pass, at 900 frames in all.
        var second = Left(Pull(mixer, 150));

        var heard = first.Concat(second).ToArray();
        for (var i = 0; i < heard.Length; i++) Assert.Equal((i % 300 + 1) / 10000f, heard[i], 6);
    }

    [Fact]
    public void A_clip_at_half_the_rate_is_stretched_between_its_samples()
    {
        Player(Ramp(100, frequency: 22050)).Play();

        var heard = Left(Pull(mixer, 200));

        for (var k = 0; k < 99; k++)
        {
            // Each source frame fills two output frames: the sample itself, then the midpoint to
            // the next, such as 0.0001 and 0.00015. The last source frame has no successor, so the
            // loop stops before it.
            Assert.Equal((k + 1) / 10000f, heard[2 * k], 6);
            Assert.Equal((k + 1.5f) / 10000f, heard[2 * k + 1], 6);
        }
        Assert.Equal(0, mixer.voiceCount); // 100 frames at 22050 Hz are exactly 200 at 44100
    }

    [Theory]
    [InlineData("mute")]
    [InlineData("volume")]
    [InlineData("listener")]
    public void Silenced_before_playing_is_silent_from_the_first_sample(string how)
    {
        var player = Player(Constant(0.5f, 2000));
        if (how == "mute") player.mute = true;
        if (how == "volume") player.volume = 0f;
        if (how == "listener") { mixer.masterVolume = 0f; mixer.StopAll(); }
        player.Play();

        var output = Pull(mixer, 1000);

        Assert.All(output, s => Assert.Equal(0f, s));
        Assert.True(player.isPlaying);
        // A silent voice still advances, so it is in the right place when it is heard again.
        Assert.Equal(1000, player.timeSamples);
    }

    [Fact]
    public void A_paused_mix_fades_out_and_holds_every_voice_in_place()
    {
        var player = Player(Constant(0.5f, 44100));
        player.Play();
        Pull(mixer, 100);

        mixer.paused = true;
        var fade = Pull(mixer, 1000);
        var held = player.timeSamples;
        var later = Pull(mixer, 1000);

        // Voices keep moving while the pause fades out and stop after RampFrames, so the held
        // position lies that far beyond the first 100 frames.
        Assert.InRange(held, 100 + AudioMixer.RampFrames - 1, 100 + AudioMixer.RampFrames + 1);
        Assert.Equal(held, player.timeSamples);
        Assert.True(LargestStep(fade) < 0.01f);
        Assert.All(later, s => Assert.Equal(0f, s));
        Assert.True(player.isPlaying);

        mixer.paused = false;
        Pull(mixer, 500);
        // All 500 frames count after resuming, including those under any fade-in.
        Assert.Equal(held + 500, player.timeSamples);
    }
}
