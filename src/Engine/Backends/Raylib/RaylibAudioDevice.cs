using Brewhaven.Engine.Audio;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Brewhaven.Engine.Backends.Raylib;

/// <summary>
/// The sound card, through one Raylib audio stream (44.1 kHz, 32-bit float, stereo) that is topped
/// up from the mixer once a frame. The stream holds two buffers of <see cref="bufferFrames"/> frames,
/// 1024 (about 46 ms queued) unless the card's own period is longer.
/// </summary>
public sealed unsafe class RaylibAudioDevice : IAudioDevice
{
    const int PreferredFrames = 1024;
    const int LargestFrames = 8192;

    float[] buffer = Array.Empty<float>();
    AudioMixer? mixer;
    AudioStream stream;
    bool deviceOpen;
    bool streamLoaded;

    /// <summary>Frames per stream buffer. Raylib pads a short write with silence, so every write is exactly this long.</summary>
    public int bufferFrames { get; private set; }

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

        // Raylib stretches the buffers to the card's period when that is longer than asked; find a
        // size it keeps exactly, or every write would end in a gap.
        for (var frames = PreferredFrames; frames <= LargestFrames; frames *= 2)
        {
            Rl.SetAudioStreamBufferSizeDefault(frames);
            stream = Rl.LoadAudioStream(AudioMixer.SampleRate, 32, AudioMixer.Channels);
            if (!Rl.IsAudioStreamValid(stream)) return false;
            streamLoaded = true;
            if (BuffersHold(frames)) { bufferFrames = frames; break; }
            Rl.UnloadAudioStream(stream);
            streamLoaded = false;
        }
        if (!streamLoaded) return false;

        buffer = new float[bufferFrames * AudioMixer.Channels];
        this.mixer = mixer;
        Feed();
        Rl.PlayAudioStream(stream);
        return true;
    }

    /// <summary>
    /// True when the fresh stream's buffers are exactly <paramref name="frames"/> long. The first
    /// buffer takes that much silence; a write one frame longer then fits the second only if the
    /// buffers were stretched (a refused write leaves it free, with one warning from Raylib).
    /// </summary>
    bool BuffersHold(int frames)
    {
        var silence = new float[(frames + 1) * AudioMixer.Channels];
        fixed (float* p = silence)
        {
            Rl.UpdateAudioStream(stream, p, frames);
            Rl.UpdateAudioStream(stream, p, frames + 1);
        }
        return Rl.IsAudioStreamProcessed(stream);
    }

    public void Update(float unscaledDeltaTime) => Feed();

    void Feed()
    {
        if (mixer == null || !streamLoaded) return;
        // The stream has two buffers; each one the card has finished gets the next part of the mix.
        for (var i = 0; i < 2 && Rl.IsAudioStreamProcessed(stream); i++)
        {
            mixer.Mix(buffer);
            fixed (float* samples = buffer) Rl.UpdateAudioStream(stream, samples, bufferFrames);
        }
    }

    public void Dispose()
    {
        mixer = null;
        if (streamLoaded)
        {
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
