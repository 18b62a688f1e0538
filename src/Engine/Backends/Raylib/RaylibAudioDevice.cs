using System.Diagnostics;
using System.Runtime.InteropServices;
using Brewhaven.Engine.Audio;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Brewhaven.Engine.Backends.Raylib;

/// <summary>
/// The sound card, through one Raylib audio stream (44.1 kHz, 32-bit float, stereo) that the card's
/// own thread fills from the mixer whenever it runs short. Topping the stream up once a frame left
/// silence behind every frame longer than its two buffers; now the game's frames do not pace the sound at all.
/// </summary>
public sealed unsafe class RaylibAudioDevice : IAudioDevice
{
    /// <summary>
    /// Raylib's pan law takes a centred stream down to 0.6875 on each side (0.5 · p · (3 − p²) at
    /// p = 0.5); the stream's volume gives it back, so the card gets the mixer's samples at their own level.
    /// </summary>
    const float CentrePanGain = 0.6875f;

    /// <summary>
    /// How far the mix may run ahead of the wall clock: more than any card's buffer, plus a share of
    /// the time gone by for a card whose clock runs a little fast. A sink with no clock of its own
    /// (ALSA's null device, under tests and Xvfb) asks as fast as it is answered; held to this it
    /// plays in real time, instead of a thread mixing flat out and keeping the game waiting on the mixer.
    /// </summary>
    const double AheadSeconds = 0.5, AheadShare = 0.02;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void FillCallback(void* frames, uint count);

    readonly FillCallback fill; // held here, since native code calls it for as long as the stream lives
    readonly ManualResetEventSlim closing = new();
    readonly Stopwatch clock = new();
    long framesGiven;
    volatile AudioMixer? mixer;
    volatile Exception? failure;
    AudioStream stream;
    bool deviceOpen;
    bool streamLoaded;

    public RaylibAudioDevice() => fill = Fill;

    public bool Open(AudioMixer mixer)
    {
        if (streamLoaded)
        {
            // Opened already (a host may try the card before handing the device over): keep the one stream.
            this.mixer = mixer;
            return true;
        }
        NativeStderr.IntoLog(Rl.InitAudioDevice);
        if (!Rl.IsAudioDeviceReady()) return false;
        deviceOpen = true;

        stream = Rl.LoadAudioStream(AudioMixer.SampleRate, 32, AudioMixer.Channels);
        if (!Rl.IsAudioStreamValid(stream)) return false;
        streamLoaded = true;
        this.mixer = mixer;
        Rl.SetAudioStreamVolume(stream, 1f / CentrePanGain);
        Rl.SetAudioStreamCallback(stream, (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(fill));
        Rl.PlayAudioStream(stream);
        return true;
    }

    /// <summary>The card keeps its own time; a frame only hears whether the card's thread has failed.</summary>
    public void Update(float unscaledDeltaTime)
    {
        if (failure is { } e) throw new InvalidOperationException("The sound card's mix failed: " + e.Message, e);
    }

    /// <summary>On the card's thread, inside Raylib's audio lock: nothing here may call back into Raylib, or throw.</summary>
    void Fill(void* frames, uint count)
    {
        var output = new Span<float>(frames, (int)count * AudioMixer.Channels);
        HoldToTheClock();
        framesGiven += count;
        var m = mixer;
        if (m == null || failure != null)
        {
            output.Clear();
            return;
        }
        try { m.Mix(output); }
        catch (Exception e)
        {
            // An exception may not cross into native code; the next frame takes the game over to silence.
            output.Clear();
            failure = e;
        }
    }

    void HoldToTheClock()
    {
        if (!clock.IsRunning) clock.Start();
        var elapsed = clock.Elapsed.TotalSeconds;
        var ahead = (double)framesGiven / AudioMixer.SampleRate - elapsed - AheadSeconds - AheadShare * elapsed;
        // In short waits: Raylib's audio lock is held meanwhile, and closing the stream needs it.
        if (ahead > 0) closing.Wait(TimeSpan.FromSeconds(Math.Min(ahead, 0.05)));
    }

    public void Dispose()
    {
        closing.Set();
        mixer = null;
        if (streamLoaded)
        {
            // Once the stream is unloaded Raylib no longer calls back, so the callback may be collected after this.
            Rl.StopAudioStream(stream);
            Rl.UnloadAudioStream(stream);
            streamLoaded = false;
        }
        if (deviceOpen)
        {
            Rl.CloseAudioDevice();
            deviceOpen = false;
        }
    }
}
