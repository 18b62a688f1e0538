/*
 * Checks what a single AudioPlayer reports and what it sounds like while playing, seeking, pausing
 * and stopping. Each test gets a new mixer with a silent device opened on it, and moves time in
 * one of two ways. Run ticks the device in seconds, for tests about positions and lengths, while
 * Pull takes an exact number of frames from the mixer, for tests that inspect samples. Either way
 * the player's time and isPlaying follow what the mixer has consumed.
 */
using Brewhaven.Engine.Audio;
using static Brewhaven.Engine.Tests.Audio.TestClips;

namespace Brewhaven.Engine.Tests.Audio;

public class AudioPlayerTests
{
    readonly AudioMixer mixer = new();
    readonly SilentAudioDevice device = new();

    public AudioPlayerTests() => device.Open(mixer);

    AudioPlayer Player(AudioClip clip, bool loop = false) => new(mixer) { clip = clip, loop = loop };

    void Run(float seconds, float frame = 1f / 60f)
    {
        // Rounding keeps a float quotient slightly off a whole number from losing or adding a
        // tick.
        for (var i = MathF.Round(seconds / frame); i > 0; i--) device.Update(frame);
    }

    [Theory]
    [InlineData(44100, 1f, 0.35f)]
    [InlineData(22050, 1f, 0.35f)]
    [InlineData(11025, 1f, 0.35f)]
    [InlineData(44100, 2f, 0.175f)]
    [InlineData(22050, 0.5f, 0.7f)]
    public void A_clip_plays_for_its_length_then_stops(int frequency, float pitch, float heardFor)
    {
        var player = Player(Seconds(0.35f, frequency));
        player.pitch = pitch;
        player.Play();

        Run(heardFor / 2, 0.0025f);
        Assert.True(player.isPlaying);
        // time is a position in the clip, not time heard: half of the playback is 0.175 s into the
        // clip at any pitch or sample rate in the table.
        Assert.Equal(0.175f, player.time, 3);

        // Stops one tick short of the end, where the clip must still be playing; the two ticks
        // after it go past the end.
        Run(heardFor / 2 - 0.0025f, 0.0025f);
        Assert.True(player.isPlaying);

        Run(0.005f, 0.0025f);
        Assert.False(player.isPlaying);
        Assert.Equal(0f, player.time);
    }

    [Fact]
    public void A_looped_clip_wraps_its_time_and_keeps_playing()
    {
        var player = Player(Seconds(0.25f), loop: true);
        player.Play();

        Run(0.6f, 0.1f);

        Assert.True(player.isPlaying);
        // 0.6 s is two passes of 0.25 s and 0.1 s of the third.
        Assert.Equal(0.1f, player.time, 3);
    }

    [Fact]
    public void A_loop_switched_off_finishes_its_pass()
    {
        var player = Player(Seconds(0.25f), loop: true);
        player.Play();
        Run(0.3f, 0.1f);

        // At 0.3 s the second pass is 0.05 s old. It has to last until 0.5 s, so the player still
        // plays at 0.4 s and has stopped one tick later.
        player.loop = false;
        Run(0.1f, 0.1f);
        Assert.True(player.isPlaying);
        Run(0.1f, 0.1f);
        Assert.False(player.isPlaying);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Setting_time_seeks(bool playingFirst, bool paused)
    {
        var player = Player(Ramp(2000));
        if (playingFirst) { player.Play(); Pull(mixer, 100); }
        if (paused) player.Pause();

        player.timeSamples = 1000;
        Assert.Equal(1000, player.timeSamples);
        Assert.Equal(1000f / AudioMixer.SampleRate, player.time, 6);
        // Play starts a stopped player, or resumes a paused one, from the position just set; on a
        // playing one it would start over, so that case is skipped.
        if (!playingFirst || paused) player.Play();

        var heard = Left(Pull(mixer, 600));
        // The first frames are skipped because the jump is faded. After that output frame i is
        // clip frame 1000 + i, and ramp values start at 1, hence the extra 1.
        for (var i = AudioMixer.RampFrames + 1; i < 600; i++) Assert.Equal((1000 + i + 1) / 10000f, heard[i], 6);
        Assert.Equal(1600, player.timeSamples);
    }

    [Fact]
    public void Time_set_in_seconds_lands_on_a_whole_frame()
    {
        var player = Player(Seconds(2f));
        player.time = 0.5f;
        // Half a second at 44100 Hz is frame 22050, and a negative time below becomes 0.
        Assert.Equal(22050, player.timeSamples);
        player.time = -3f;
        Assert.Equal(0, player.timeSamples);
    }

    [Fact]
    public void A_layer_started_at_another_sources_time_stays_in_step()
    {
        var bass = Player(Seconds(1.5f), loop: true);
        bass.Play();
        Run(2.345f);

        var melody = Player(Seconds(1.5f), loop: true);
        // The position passes through float seconds and must come back as the same frame, or the
        // two layers would stay apart for good.
        melody.time = bass.time;
        melody.Play();
        Run(3.21f);

        Assert.Equal(bass.timeSamples, melody.timeSamples);
    }

    [Fact]
    public void One_shots_overlap_and_survive_play_but_not_stop()
    {
        var player = Player(Constant(0.1f, 4000));
        var shot = Constant(0.2f, 1000);
        player.PlayOneShot(shot);
        Pull(mixer, 100);
        player.PlayOneShot(shot, 0.5f);
        player.Play();

        var overlap = Left(Pull(mixer, 100));
        // The first shot gives 0.2, the second 0.2 at half volume, and the player's own clip 0.1,
        // so 0.4 in all.
        Assert.All(overlap, s => Assert.Equal(0.2f + 0.1f + 0.1f, s, 6));

        player.Stop();
        Assert.False(player.isPlaying);
        // Lets the fade after Stop run out before silence is expected.
        Pull(mixer, AudioMixer.RampFrames + 1);
        Assert.All(Pull(mixer, 100), s => Assert.Equal(0f, s));
    }

    [Fact]
    public void A_one_shot_alone_counts_as_playing_until_it_ends()
    {
        var player = Player(Constant(0.1f, 4000));
        player.PlayOneShot(Constant(0.2f, 300));
        Assert.True(player.isPlaying);
        Pull(mixer, 300);
        Assert.False(player.isPlaying);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("pause")]
    [InlineData("seek")]
    [InlineData("mute")]
    [InlineData("volume")]
    [InlineData("clip")]
    [InlineData("stop one-shot")]
    public void Abrupt_changes_fade_instead_of_stepping(string change)
    {
        var player = Player(Constant(0.6f, 44100, 2));
        // Here the clip is assigned but not played, so only the one-shot is heard and Stop has to
        // fade it.
        if (change == "stop one-shot") player.PlayOneShot(Constant(0.6f, 44100, 2));
        else player.Play();
        var before = Pull(mixer, 500);

        switch (change)
        {
            case "pause": player.Pause(); break;
            case "seek": player.time = 0.5f; break;
            case "mute": player.mute = true; break;
            case "volume": player.volume = 0f; break;
            case "clip": player.clip = Constant(0.6f, 44100, 2); break;
            default: player.Stop(); break;
        }
        var after = Pull(mixer, 1000);

        var heard = before.Concat(after).ToArray();
        // A linear fade from 0.6 over RampFrames moves 0.6 / RampFrames per frame, with 1% added
        // for rounding. Both pulls are joined so that the step across the change itself is
        // measured too.
        Assert.True(LargestStep(heard) <= 0.6f / AudioMixer.RampFrames * 1.01f, change + ": step of " + LargestStep(heard));
        // A seek goes on sounding at its new place; the other changes must end in silence,
        // assigning a new clip included.
        if (change != "seek") Assert.All(after[(2 * AudioMixer.RampFrames)..], s => Assert.Equal(0f, s));
    }

    [Fact]
    public void A_paused_source_resumes_where_it_was()
    {
        var player = Player(Seconds(1f));
        player.Play();
        Pull(mixer, 1000);
        player.Pause();
        Pull(mixer, 5000);

        Assert.False(player.isPlaying);
        // The 5000 frames pulled during the pause must not move the position.
        Assert.Equal(1000, player.timeSamples);

        player.Play();
        Pull(mixer, 500);
        Assert.True(player.isPlaying);
        Assert.Equal(1500, player.timeSamples);
    }

    [Fact]
    public void Play_on_a_playing_source_starts_it_over()
    {
        var player = Player(Seconds(1f));
        player.Play();
        Pull(mixer, 3000);

        player.Play();
        Pull(mixer, 100);

        // Starting over gives 100; carrying on would give 3100.
        Assert.Equal(100, player.timeSamples);
    }

    [Fact]
    public void A_source_forgets_its_voices_when_the_mixer_drops_them()
    {
        var player = Player(Seconds(1f), loop: true);
        player.Play();
        player.PlayOneShot(Seconds(1f));

        // The mixer drops the voices without the player being told to stop, so the player's state
        // has to follow the mixer's.
        mixer.StopAll();

        Assert.False(player.isPlaying);
        Assert.Equal(0f, player.time);
    }
}
