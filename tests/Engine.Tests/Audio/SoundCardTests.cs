using System.Diagnostics;
using System.Runtime.InteropServices;
using Brewhaven.Engine.Audio;
using Brewhaven.Engine.Backends.Raylib;

namespace Brewhaven.Engine.Tests.Audio;

/// <summary>
/// The whole way out to a card: the mixer, Raylib's stream, miniaudio and ALSA. Where the samples are
/// looked at, ALSA's file plugin writes what would reach the speakers into a pipe that the test reads
/// no faster than a card plays (48 kHz, 32-bit float, stereo, fixed by the plug in front of it).
/// </summary>
public sealed class SoundCardTests : IDisposable
{
    const int CardRate = 48000;
    const float ToneLevel = 0.5f;

    /// <summary>What the sound library reads from the C library's environment, which .NET's own setter never reaches.</summary>
    static readonly string[] Variables = ["ALSA_CONFIG_PATH", "PULSE_SERVER"];

    readonly string folder = Path.Combine(Path.GetTempPath(), "brewhaven-card-" + Guid.NewGuid().ToString("N"));
    readonly string?[] before = Variables.Select(Environment.GetEnvironmentVariable).ToArray();
    PacedPipe? pipe;

    public SoundCardTests()
    {
        Directory.CreateDirectory(folder);
        // A desktop's sound server would be chosen before ALSA; a server that is not there sends the library on to ALSA.
        Assert.Equal(0, SetEnv("PULSE_SERVER", "unix:" + Path.Combine(folder, "no-server"), 1));
    }

    public void Dispose()
    {
        pipe?.Release();
        for (var i = 0; i < Variables.Length; i++)
            if (before[i] is { } value) SetEnv(Variables[i], value, 1);
            else UnsetEnv(Variables[i]);
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_tone_reaches_the_card_whole_at_its_own_level_through_a_200_ms_frame()
    {
        var fifo = Path.Combine(folder, "card.f32");
        Assert.Equal(0, MakeFifo(fifo, 0x180 /* 0600 */));
        UseAlsa($$"""
            pcm.!default {
                type plug
                slave { pcm "card"; format FLOAT_LE; rate {{CardRate}}; channels 2 }
            }
            pcm.card {
                type file
                slave.pcm "drain"
                file "{{fifo}}"
                format "raw"
            }
            pcm.drain { type null }
            """);
        pipe = new PacedPipe(fifo, CardRate * 2 * sizeof(float));
        var mixer = new AudioMixer();
        var tone = new AudioPlayer(mixer) { clip = Tone(441f, ToneLevel), loop = true };
        var card = new RaylibAudioDevice();
        float[] heard;
        try
        {
            Assert.True(card.Open(mixer), "ALSA's file plugin opens as the default card");
            tone.Play();
            var clock = Stopwatch.StartNew();
            Frames(card, 30, 1f / 60f);
            Frames(card, 1, 0.2f); // the game stalls: nothing is fed from this thread for a fifth of a second
            Frames(card, 30, 1f / 60f);
            tone.Stop();
            Frames(card, 6, 1f / 60f);
            Assert.True(clock.Elapsed.TotalSeconds > 1.2);
        }
        finally { card.Dispose(); }
        heard = pipe.Finish();

        var (first, last) = (FirstLoud(heard, 1), FirstLoud(heard, -1));
        Assert.True(first >= 0 && last - first > CardRate / 2, "the tone is heard for " + (last - first) + " frames");
        // The stop fades out over a few milliseconds: the tone is whole up to there.
        var fade = AudioMixer.RampFrames * CardRate / AudioMixer.SampleRate + 1;
        var played = heard.AsSpan(2 * first, 2 * (last - fade - first)).ToArray();
        Assert.Equal(0, LongestQuiet(played));
        var (peak, rms) = Levels(played);
        Assert.InRange(peak, ToneLevel * 0.97f, ToneLevel * 1.01f);
        Assert.InRange(rms, ToneLevel / MathF.Sqrt(2) * 0.97f, ToneLevel / MathF.Sqrt(2) * 1.03f);
    }

    [Fact]
    public void On_a_null_device_that_takes_samples_as_fast_as_they_come_the_sound_still_keeps_real_time()
    {
        // As the window test and the frame benchmark run the game under Xvfb.
        UseAlsa("pcm.!default { type null }");
        var mixer = new AudioMixer();
        var song = new AudioPlayer(mixer) { clip = Tone(441f, ToneLevel, seconds: 30) };
        var card = new RaylibAudioDevice();
        try
        {
            Assert.True(card.Open(mixer), "ALSA's null device opens as the default card");
            song.Play();
            var clock = Stopwatch.StartNew();
            Frames(card, 60, 1f / 60f);
            // Held to the clock the card's thread stays within half a second and a little of the time gone by, instead of racing through the clip.
            Assert.True(song.isPlaying);
            Assert.InRange(song.time, 0.5f, (float)clock.Elapsed.TotalSeconds * 1.02f + 0.6f);
        }
        finally { card.Dispose(); }
    }

    void UseAlsa(string pcm)
    {
        var config = Path.Combine(folder, "asound.conf");
        File.WriteAllText(config, pcm + "\nctl.!default { type null }\n");
        Assert.Equal(0, SetEnv("ALSA_CONFIG_PATH", config, 1));
    }

    /// <summary>Frames of the given length: the frame's work is a wait, then the device hears of the frame as the host would tell it.</summary>
    static void Frames(RaylibAudioDevice card, int count, float seconds)
    {
        using var pause = new ManualResetEventSlim();
        for (var i = 0; i < count; i++)
        {
            pause.Wait(TimeSpan.FromSeconds(seconds));
            card.Update(seconds);
        }
    }

    /// <summary>A sine of a whole number of periods per second, so the looped clip joins without a seam.</summary>
    static AudioClip Tone(float hz, float level, int seconds = 1)
    {
        var data = new float[AudioMixer.SampleRate * seconds];
        for (var i = 0; i < data.Length; i++) data[i] = level * MathF.Sin(2 * MathF.PI * hz * i / AudioMixer.SampleRate);
        return AudioClip.Create("tone", data, 1, AudioMixer.SampleRate);
    }

    /// <summary>The first (or, going back, the last) frame with a side above a thousandth.</summary>
    static int FirstLoud(float[] stereo, int direction)
    {
        var frames = stereo.Length / 2;
        for (var k = 0; k < frames; k++)
        {
            var f = direction > 0 ? k : frames - 1 - k;
            if (MathF.Abs(stereo[2 * f]) > 1e-3f || MathF.Abs(stereo[2 * f + 1]) > 1e-3f) return f;
        }
        return -1;
    }

    /// <summary>
    /// The longest run of two or more frames within a thousandth of silence. A 441 Hz sine at half
    /// scale moves by 0.03 a frame, so it crosses zero in a single frame: any such run is a hole.
    /// </summary>
    static int LongestQuiet(float[] stereo)
    {
        int longest = 0, run = 0;
        for (var f = 0; f < stereo.Length / 2; f++)
        {
            run = MathF.Abs(stereo[2 * f]) <= 1e-3f && MathF.Abs(stereo[2 * f + 1]) <= 1e-3f ? run + 1 : 0;
            if (run >= 2) longest = Math.Max(longest, run);
        }
        return longest;
    }

    static (float peak, float rms) Levels(float[] samples)
    {
        var peak = 0f;
        double sum = 0;
        foreach (var s in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(s));
            sum += s * s;
        }
        return (peak, (float)Math.Sqrt(sum / samples.Length));
    }

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    static extern int MakeFifo(string path, uint mode);

    [DllImport("libc", EntryPoint = "setenv", SetLastError = true)]
    static extern int SetEnv(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "unsetenv", SetLastError = true)]
    static extern int UnsetEnv(string name);

    /// <summary>Reads a named pipe on a thread of its own, never faster than <c>bytesPerSecond</c>: the card's clock.</summary>
    sealed class PacedPipe
    {
        readonly string path;
        readonly int bytesPerSecond;
        readonly MemoryStream kept = new();
        readonly Thread reader;
        volatile bool opened;

        public PacedPipe(string path, int bytesPerSecond)
        {
            this.path = path;
            this.bytesPerSecond = bytesPerSecond;
            reader = new Thread(Read) { IsBackground = true, Name = "paced pipe" };
            reader.Start();
        }

        void Read()
        {
            // Opening blocks until ALSA opens the other end, and reading ends when it closes it.
            using var fifo = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1);
            opened = true;
            using var pause = new ManualResetEventSlim();
            var buffer = new byte[4096];
            Stopwatch? clock = null;
            int n;
            while ((n = fifo.Read(buffer)) > 0)
            {
                clock ??= Stopwatch.StartNew();
                kept.Write(buffer, 0, n);
                var ahead = (double)kept.Length / bytesPerSecond - clock.Elapsed.TotalSeconds;
                if (ahead > 0.002) pause.Wait(TimeSpan.FromSeconds(ahead));
            }
        }

        /// <summary>Everything read, as floats, once the writer has closed the pipe.</summary>
        public float[] Finish()
        {
            Assert.True(reader.Join(TimeSpan.FromSeconds(10)), "ALSA closes the pipe when the card is closed");
            var bytes = kept.ToArray();
            return MemoryMarshal.Cast<byte, float>(bytes.AsSpan(0, bytes.Length / 4 * 4)).ToArray();
        }

        /// <summary>Lets the reader go when nothing ever opened the pipe's other end (the card failed to open).</summary>
        public void Release()
        {
            if (opened || !reader.IsAlive) return;
            using (new FileStream(path, FileMode.Open, FileAccess.Write)) { }
            reader.Join(TimeSpan.FromSeconds(10));
        }
    }
}
