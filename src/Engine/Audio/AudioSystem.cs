using Brewhaven.Engine.Diagnostics;

namespace Brewhaven.Engine.Audio;

/// <summary>
/// The one mixer and the device it plays on. The host calls <see cref="Use"/> at start,
/// <see cref="Update"/> once a frame and <see cref="Shutdown"/> on quit. Without a device, or when
/// the chosen one fails, the game runs on the <see cref="SilentAudioDevice"/> and never stops for lack of sound.
/// </summary>
public static class AudioSystem
{
    const string SilentLine = "No sound device; the game runs silent";

    static IAudioDevice? current;
    static readonly ProcessState processState = ProcessState.Register(Reset);

    public static AudioMixer mixer { get; } = new();

    /// <summary>The device in use; the silent one until another is chosen.</summary>
    public static IAudioDevice device => current ??= OpenSilent();

    /// <summary>Switches to <paramref name="next"/>; if it cannot open, falls back to silence with one log line.</summary>
    public static void Use(IAudioDevice next)
    {
        Close();
        try
        {
            if (next.Open(mixer)) { current = next; return; }
        }
        catch (Exception)
        {
            // A missing native library or a broken driver: the same as no sound card.
        }
        DisposeQuietly(next);
        Debug.Log(SilentLine);
        current = OpenSilent();
    }

    /// <summary>Once a frame, with the real seconds since the last one: the silent device moves every voice on; a failed card gives way to it.</summary>
    public static void Update(float unscaledDeltaTime)
    {
        var d = device;
        try { d.Update(unscaledDeltaTime); }
        catch (Exception)
        {
            if (d is SilentAudioDevice) return;
            DisposeQuietly(d);
            Debug.Log(SilentLine);
            current = OpenSilent();
            current.Update(unscaledDeltaTime); // the frame still passed for every source
        }
    }

    /// <summary>Stops every sound and closes the device; a later <see cref="Update"/> goes on silent.</summary>
    public static void Shutdown()
    {
        mixer.StopAll();
        Close();
    }

    /// <summary>Back to the state of a fresh process, for a new host: no sounds, no device, full volume, not paused.</summary>
    internal static void Reset()
    {
        mixer.masterVolume = 1f;
        mixer.paused = false;
        Shutdown();
    }

    static void Close()
    {
        var d = current;
        current = null;
        if (d != null) DisposeQuietly(d);
    }

    static SilentAudioDevice OpenSilent()
    {
        var silent = new SilentAudioDevice();
        silent.Open(mixer);
        return silent;
    }

    static void DisposeQuietly(IAudioDevice d)
    {
        try { d.Dispose(); }
        catch (Exception e) { Debug.LogError("Closing the sound device failed: " + e.Message); }
    }
}
