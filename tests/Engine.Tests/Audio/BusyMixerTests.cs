/*
 * Checks the limit on simultaneous voices of one clip or voice group, and that a mixer survives
 * changes from one thread while another mixes. The limit tests play constant clips, so the output
 * level divided by Level tells how many voices sound. Time passes only when Pull mixes frames, and
 * a stopped or stolen voice needs AudioMixer.RampFrames of them to fade out before it can be
 * counted as gone.
 */
using Brewhaven.Engine.Audio;
using static Brewhaven.Engine.Tests.Audio.TestClips;

namespace Brewhaven.Engine.Tests.Audio;

/// <summary>A mixer under load: many starts of one clip, and a card's thread mixing while the game's thread changes the voices.</summary>
public class BusyMixerTests
{
    /// <summary>
    /// Low enough that nine voices add up to 0.45, well inside full scale, so the sum stays a true
    /// count.
    /// </summary>
    const float Level = 0.05f;

    readonly AudioMixer mixer = new();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_ninth_start_of_one_clip_fades_out_the_one_that_started_first(bool oneShots)
    {
        var coin = Constant(Level, 44100);
        var players = Enumerable.Range(0, 9).Select(_ => new AudioPlayer(mixer) { clip = coin }).ToArray();
        void Start(int i)
        {
            if (oneShots) players[i].PlayOneShot(coin);
            else players[i].Play();
        }
        // Mixing 10 frames after each start gives the voices distinct ages, which makes players[0]
        // clearly the oldest.
        for (var i = 0; i < 8; i++) { Start(i); Pull(mixer, 10); }
        Assert.Equal(8 * Level, Pull(mixer, 1)[0], 5);

        Start(8);
        players[0].volume = 1f; // its source has let it go: a new volume does not bring it back
        var change = Left(Pull(mixer, AudioMixer.RampFrames + 10));

        // The newest starts at once; the oldest glides out instead of stopping dead.
        Assert.Equal(9 * Level, change[0], 3);
        // The sum may only fall, and by no more than twice the even slope of Level / RampFrames
        // per frame; a voice cut dead would drop by the whole Level at once.
        for (var i = 1; i < change.Length; i++) Assert.InRange(change[i - 1] - change[i], 0f, 2 * Level / AudioMixer.RampFrames);
        Assert.Equal(8 * Level, change[^1], 5);
        Assert.Equal(8, mixer.voiceCount);
        Assert.False(players[0].isPlaying);
        Assert.All(players[1..], p => Assert.True(p.isPlaying));
    }

    [Fact]
    public void Variants_of_one_group_share_its_voices_and_the_oldest_of_any_variant_is_stolen()
    {
        // Each call makes a separate clip, so only the shared group name ties the variants to one
        // limit of three.
        AudioClip Variant()
        {
            var c = Constant(Level, 44100);
            c.voiceGroup = "pops";
            c.maxVoices = 3;
            return c;
        }
        var loner = Constant(Level, 44100);
        loner.maxVoices = 3;
        var players = Enumerable.Range(0, 4).Select(_ => new AudioPlayer(mixer) { clip = Variant() }).ToArray();
        var alone = new AudioPlayer(mixer) { clip = loner };
        alone.Play();
        for (var i = 0; i < 4; i++) { players[i].Play(); Pull(mixer, 10); }
        Pull(mixer, AudioMixer.RampFrames + 1);

        Assert.False(players[0].isPlaying);
        Assert.All(players[1..], p => Assert.True(p.isPlaying));
        Assert.True(alone.isPlaying); // a clip of no group is not one of them
        // Three voices of the group and the loner remain.
        Assert.Equal(4, mixer.voiceCount);
    }

    [Theory]
    [InlineData("another clip")]
    [InlineData("one of eight paused")]
    [InlineData("one of eight stopped")]
    public void Starts_past_eight_steal_only_from_sounding_voices_of_the_same_clip(string around)
    {
        var coin = Constant(Level, 44100);
        var players = Enumerable.Range(0, 8).Select(_ => new AudioPlayer(mixer) { clip = coin }).ToArray();
        foreach (var p in players) p.Play();
        if (around == "one of eight paused") players[0].Pause();
        if (around == "one of eight stopped") players[0].Stop();
        // Lets the fade of the paused or stopped voice finish first, so that seven voices of the
        // clip are sounding when the next one starts.
        Pull(mixer, AudioMixer.RampFrames + 1);

        // The other clip holds the same samples as coin but is a different object: the limit goes
        // by clip, not by content.
        var next = new AudioPlayer(mixer) { clip = around == "another clip" ? Constant(Level, 44100) : coin };
        next.Play();
        Pull(mixer, AudioMixer.RampFrames + 1);

        Assert.All(players[1..], p => Assert.True(p.isPlaying));
        Assert.True(next.isPlaying);
        if (around == "one of eight paused")
        {
            // Unpausing works only if the paused voice was kept, so this shows that the new start
            // did not take it.
            players[0].UnPause();
            Assert.True(players[0].isPlaying);
        }
    }

    [Fact]
    public void The_game_thread_changing_voices_while_the_card_thread_mixes_never_breaks_the_mix()
    {
        var clips = new[] { Constant(0.01f, 3000), Constant(-0.01f, 5000, 2), Seconds(0.2f) };
        var players = Enumerable.Range(0, 12).Select(i => new AudioPlayer(mixer) { clip = clips[i % 3], loop = i % 2 == 0 }).ToArray();
        var stop = false;
        // An exception that escaped the card thread would end the test process, so it is stored
        // here, ends the loop below early and is asserted after the join.
        Exception? failure = null;
        var mixes = 0;
        var outOfRange = 0;
        var card = new Thread(() =>
        {
            var buffer = new float[256 * AudioMixer.Channels];
            try
            {
                while (!Volatile.Read(ref stop))
                {
                    mixer.Mix(buffer);
                    // The comparison is negated so that NaN counts as out of range too; a plain ">
                    // 1" would let it pass.
                    foreach (var s in buffer) if (!(MathF.Abs(s) <= 1f)) outOfRange++;
                    mixes++;
                }
            }
            catch (Exception e) { failure = e; }
        });
        card.Start();

        // The fixed seed repeats the same sequence of calls on every run, though how they
        // interleave with the mixing still varies.
        var rng = new System.Random(11);
        for (var i = 0; i < 50_000 && Volatile.Read(ref failure) == null; i++)
        {
            var p = players[rng.Next(players.Length)];
            switch (rng.Next(10))
            {
                case 0: p.Play(); break;
                case 1: p.PlayOneShot(clips[rng.Next(3)]); break;
                case 2: p.Stop(); break;
                case 3: p.Pause(); break;
                case 4: p.UnPause(); break;
                case 5: p.volume = (float)rng.NextDouble(); break;
                case 6: p.time = (float)rng.NextDouble() * 0.05f; break;
                case 7: p.clip = clips[rng.Next(3)]; break;
                case 8: mixer.paused = rng.Next(4) == 0; break;
                default: _ = p.isPlaying && p.timeSamples >= 0; break;
            }
        }
        Volatile.Write(ref stop, true);
        // Only the card thread writes mixes and outOfRange, and joining it first makes their final
        // values visible here.
        card.Join();

        Assert.Null(failure);
        Assert.Equal(0, outOfRange);
        Assert.True(mixes > 10, mixes + " mixes");
        // The random calls may have left the mixer paused. It has to run again so that the stopped
        // voices can fade out and be dropped.
        mixer.paused = false;
        foreach (var p in players) p.Stop();
        Pull(mixer, AudioMixer.RampFrames + 1);
        Assert.Equal(0, mixer.voiceCount);
        Assert.All(Pull(mixer, 100), s => Assert.Equal(0f, s));
    }
}
