using Brewhaven.Audio;
using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Engine.Audio;
using Brewhaven.Engine.Storage;
using Brewhaven.Engine.Timing;
using Brewhaven.Save;
using Brewhaven.Scenes;

namespace Brewhaven.Game.Tests.Audio;

/// <summary>
/// The first visit the window test plays, listened to: the real scenes on the headless host, with a
/// device behind the engine's seam that keeps every sample the mixer hands over. The visit is played
/// twice, the second time with the named effects muted; the mix is a plain sum below its knee, so the
/// difference of the two is exactly what the named effects added.
/// </summary>
public sealed class LoopSoundTests(LoopSoundTests.Visits visits) : IClassFixture<LoopSoundTests.Visits>
{
    const int Rate = AudioMixer.SampleRate;

    [Fact]
    public void Every_effect_asked_for_by_name_is_in_the_samples_from_its_frame_at_the_effect_level()
    {
        var (heard, quiet) = (visits.heard, visits.effectsMuted);
        Assert.Equal(heard.asked, quiet.asked); // the same visit, frame for frame
        Assert.Equal(heard.samples.Length, quiet.samples.Length);
        Assert.Superset(new HashSet<string> { "SFX_Item Cauldron1", "SFX_Item Cauldron2", "SFX_Money coin", "SFX_Store bell" }, heard.asked.Select(a => a.name).ToHashSet());

        var expected = new float[heard.samples.Length];
        foreach (var (name, frame) in heard.asked)
        {
            var clip = visits.clips[name];
            for (var i = 0; i < clip.Length && 2 * frame + i < expected.Length; i++) expected[2 * frame + i] += clip[i] * visits.effectLevel;
        }
        var worst = 0f;
        var worstAt = 0;
        for (var i = 0; i < expected.Length; i++)
        {
            var error = MathF.Abs(heard.samples[i] - quiet.samples[i] - expected[i]);
            if (error > worst) (worst, worstAt) = (error, i / 2);
        }
        Assert.True(worst < 0.002f, "the named effects differ from their clips by " + worst + " at frame " + worstAt);
        foreach (var (name, frame) in heard.asked)
            Assert.True(Rms(heard.samples, frame, frame + Rate / 20) > Rms(quiet.samples, frame, frame + Rate / 20), name + " at frame " + frame + " is heard over the music");
    }

    [Fact]
    public void The_music_is_heard_from_the_room_on_unclipped_and_a_200_ms_frame_leaves_no_gap_in_it()
    {
        var music = visits.effectsMuted;
        // The loop fades in over about three seconds; from then until the first drop it plays alone.
        var from = music.musicStarts + 3 * Rate;
        Assert.True(from < music.cookStarts);
        for (var f = from; f + Rate / 20 <= music.cookStarts; f += Rate / 20)
            Assert.True(Rms(music.samples, f, f + Rate / 20) > 0.02, "the music is heard at frame " + f);

        var (longFrom, longTo) = music.longFrame;
        Assert.True(longFrom > music.cookStarts && longTo < music.cookEnds, "the long frame falls in the cook");
        Assert.InRange(longTo - longFrom, Rate / 5 - 1, Rate / 5 + 1);
        Assert.Equal(0, LongestSilence(music.samples, longFrom - Rate / 5, longTo + Rate / 5));
        var before = Rms(music.samples, longFrom - Rate / 5, longFrom);
        Assert.InRange(Rms(music.samples, longFrom, longTo), before * 0.7, before * 1.4);

        foreach (var visit in new[] { visits.heard, visits.effectsMuted })
        {
            var (peak, overKnee) = Peak(visit.samples);
            Assert.True(peak < 0.95f, "peak " + peak);
            Assert.True(overKnee < visit.samples.Length / 10000, overKnee + " samples bent by the soft clip");
        }
    }

    [Fact]
    public void The_cooking_layer_comes_in_with_the_cook_and_falls_silent_when_the_cook_ends()
    {
        var layer = visits.heard.layer;
        var cooking = layer.FindIndex(l => l.state == ePotState.cooking);
        var after = layer.FindIndex(cooking, l => l.state != ePotState.cooking);
        Assert.True(cooking >= 0 && after > cooking, "the visit cooks once");
        Assert.True(layer[cooking..after].Max(l => l.volume) > 0.5f, "the layer fades in while the mixture cooks");
        Assert.All(layer[..cooking], l => Assert.Equal(0f, l.volume));
        // Silenced rather than stopped, so the next cook finds it in step with the loop.
        Assert.All(layer[after..], l => Assert.Equal((0f, true), (l.volume, l.playing)));
    }

    static double Rms(float[] samples, long fromFrame, long toFrame)
    {
        double sum = 0;
        for (var i = 2 * fromFrame; i < 2 * toFrame; i++) sum += samples[i] * samples[i];
        return Math.Sqrt(sum / Math.Max(1, 2 * (toFrame - fromFrame)));
    }

    /// <summary>The longest run of frames in which both sides are exactly 0.</summary>
    static int LongestSilence(float[] samples, long fromFrame, long toFrame)
    {
        int longest = 0, run = 0;
        for (var f = fromFrame; f < toFrame; f++)
        {
            run = samples[2 * f] == 0f && samples[2 * f + 1] == 0f ? run + 1 : 0;
            longest = Math.Max(longest, run);
        }
        return longest;
    }

    static (float peak, int overKnee) Peak(float[] samples)
    {
        var peak = 0f;
        var over = 0;
        foreach (var s in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(s));
            if (MathF.Abs(s) > 0.8f) over++;
        }
        return (peak, over);
    }

    /// <summary>The loop played twice, with and without the named effects; only plain figures are kept.</summary>
    public sealed class Visits
    {
        public readonly Visit heard, effectsMuted;
        /// <summary>Every named effect's samples, interleaved stereo.</summary>
        public readonly Dictionary<string, float[]> clips = new(StringComparer.Ordinal);
        public readonly float effectLevel;

        public Visits()
        {
            heard = new Visit(muted: false, clips);
            effectsMuted = new Visit(muted: true, clips);
            effectLevel = heard.effectLevel;
        }
    }

    /// <summary>One play of the loop scenario, heard through a <see cref="Recorder"/>.</summary>
    public sealed class Visit
    {
        const int Seed = 7;

        public readonly float[] samples;
        public readonly List<(string name, long frame)> asked = new();
        public readonly List<(ePotState state, float volume, bool playing)> layer = new();
        public readonly long musicStarts = -1, cookStarts = -1, cookEnds = -1;
        public readonly (long from, long to) longFrame = (-1, -1);
        public readonly float effectLevel;

        public Visit(bool muted, Dictionary<string, float[]> clips)
        {
            var recorder = new Recorder();
            using var fixture = new GameFixture().UseClocks(new HostClock(), new HostClock());
            Engine.Core.Random.InitState(Seed);
            if (muted) PlayerPrefs.SetInt(SoundKeys.Muted, 1);
            var game = fixture.Boot().host;
            AudioSystem.Use(recorder);
            Action<string>? listening = null;
            long musicFrom = -1, cookFrom = -1, cookTo = -1;
            (long, long) longOne = (-1, -1);
            var cookSince = -1f;
            var longFrameAsked = false;
            recorder.beforePull = seconds =>
            {
                // Every call for an effect by name, with the first frame it can sound in: the next one pulled.
                if (SoundHooks.playSound is { } play && play != listening)
                {
                    listening = id => { asked.Add((id, recorder.frames)); play(id); };
                    SoundHooks.playSound = listening;
                }
                if (SoundManager.instance is { DataLoaded: true } manager)
                {
                    if (musicFrom < 0) musicFrom = recorder.frames;
                    foreach (var (name, clip) in manager.ClipsPairs) clips.TryAdd(name, Interleaved(clip));
                    if (manager.MusicSource2 is { } second) layer.Add((PotManager.state, second.volume, second.isPlaying));
                }
                var cooking = PotManager.state == ePotState.cooking;
                if (cooking && cookFrom < 0) { cookFrom = recorder.frames; cookSince = Time.realtimeSinceStartup; }
                if (!cooking && cookFrom >= 0 && cookTo < 0) cookTo = recorder.frames;
                // One frame of a fifth of a second, well into the cook.
                if (seconds > 0.1f) { longOne = (recorder.frames, recorder.frames + (long)Math.Round(seconds * Rate)); game.frameSeconds = 1f / 60f; }
                else if (cooking && !longFrameAsked && Time.realtimeSinceStartup - cookSince > 1.5f) { game.frameSeconds = 0.2f; longFrameAsked = true; }
            };
            game.Play(GameScenarios.Loop());
            effectLevel = SoundManager.VolumeLimit;
            (musicStarts, cookStarts, cookEnds, longFrame) = (musicFrom, cookFrom, cookTo, longOne);
            samples = recorder.samples.ToArray();
        }

        static float[] Interleaved(AudioClip clip)
        {
            var data = new float[clip.samples * clip.channels];
            if (data.Length > 0) clip.GetData(data, 0);
            if (clip.channels == 2) return data;
            var stereo = new float[data.Length * 2];
            for (var i = 0; i < data.Length; i++) stereo[2 * i] = stereo[2 * i + 1] = data[i];
            return stereo;
        }
    }

    /// <summary>A device without a clock of its own: like the silent one it takes each frame's time worth of samples, and it keeps them.</summary>
    sealed class Recorder : IAudioDevice
    {
        public readonly List<float> samples = new();
        /// <summary>Told each frame's seconds before its samples are taken.</summary>
        public Action<float>? beforePull;
        public long frames;
        AudioMixer? mixer;
        double owed;
        float[] chunk = [];

        public bool Open(AudioMixer mixer)
        {
            this.mixer = mixer;
            return true;
        }

        public void Update(float unscaledDeltaTime)
        {
            beforePull?.Invoke(unscaledDeltaTime);
            if (mixer == null) return;
            owed += (double)unscaledDeltaTime * Rate;
            var n = (int)owed;
            owed -= n;
            if (chunk.Length < 2 * n) chunk = new float[2 * n];
            mixer.Mix(chunk.AsSpan(0, 2 * n));
            samples.AddRange(chunk.AsSpan(0, 2 * n));
            frames += n;
        }

        public void Dispose() => mixer = null;
    }

}
