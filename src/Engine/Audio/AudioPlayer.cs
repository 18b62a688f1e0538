using Brewhaven.Engine.Diagnostics;

namespace Brewhaven.Engine.Audio;

/// <summary>
/// What an <see cref="AudioSource"/> does with its voices, kept apart from the component so it can
/// be driven without a scene: one main voice (play, pause, seek, loop) and any number of one-shots.
/// Every jump of the playhead leaves a short fading copy behind, so the ear never hears a step.
/// Each call holds the mixer's gate, so the sound card's thread never mixes a voice half changed.
/// </summary>
internal sealed class AudioPlayer
{
    readonly AudioMixer mixer;
    readonly List<Voice> oneShots = new();
    Voice? main;
    double stoppedPosition; // where Play starts from; moved by seeking a stopped source
    AudioClip? clipValue;
    float volumeValue = 1f;
    float pitchValue = 1f;
    bool loopValue;
    bool muteValue;

    internal AudioPlayer(AudioMixer mixer) => this.mixer = mixer;

    /// <summary>Changing the clip stops the main voice; one-shots play on.</summary>
    internal AudioClip? clip
    {
        get => clipValue;
        set
        {
            if (ReferenceEquals(value, clipValue)) return;
            lock (mixer.gate)
            {
                main?.Release();
                main = null;
                stoppedPosition = 0;
                clipValue = value;
            }
        }
    }

    internal float volume
    {
        get => volumeValue;
        set
        {
            lock (mixer.gate)
            {
                volumeValue = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
                UpdateGains();
            }
        }
    }

    /// <summary>Playback speed; 2 plays an octave up in half the time. Kept within 0..3.</summary>
    internal float pitch
    {
        get => pitchValue;
        set
        {
            lock (mixer.gate)
            {
                Settle();
                pitchValue = float.IsNaN(value) ? 1f : Math.Clamp(value, 0f, 3f);
                main?.SetPitch(pitchValue);
                foreach (var v in oneShots) v.SetPitch(pitchValue);
            }
        }
    }

    internal bool loop
    {
        get => loopValue;
        set
        {
            lock (mixer.gate)
            {
                Settle();
                loopValue = value;
                if (main != null) main.loop = value;
            }
        }
    }

    /// <summary>Silences the source without stopping it: time goes on.</summary>
    internal bool mute
    {
        get => muteValue;
        set
        {
            lock (mixer.gate)
            {
                muteValue = value;
                UpdateGains();
            }
        }
    }

    internal bool isPlaying
    {
        get
        {
            lock (mixer.gate)
            {
                Settle();
                if (main is { paused: false }) return true;
                foreach (var v in oneShots) if (!v.paused) return true;
                return false;
            }
        }
    }

    /// <summary>Frames into the clip of the main voice.</summary>
    internal int timeSamples
    {
        get
        {
            lock (mixer.gate)
            {
                Settle();
                return (int)(main?.position ?? stoppedPosition);
            }
        }
        set => Seek(value);
    }

    /// <summary>Seconds into the clip of the main voice; setting it seeks (from a stopped source, Play starts there).</summary>
    internal float time
    {
        get
        {
            lock (mixer.gate)
            {
                Settle();
                if (clipValue == null) return 0f;
                return (float)((main?.position ?? stoppedPosition) / clipValue.frequency);
            }
        }
        set
        {
            if (clipValue == null) return;
            // Whole frames, so a layer seeked to another source's time lands on the same frame.
            Seek(float.IsNaN(value) ? 0 : Math.Round((double)value * clipValue.frequency));
        }
    }

    void Seek(double frames)
    {
        lock (mixer.gate)
        {
            Settle();
            var clip = clipValue;
            if (clip == null) return;
            var n = clip.samples;
            frames = frames <= 0 || n == 0 ? 0 : loopValue ? frames % n : Math.Min(frames, n);
            if (main == null) { stoppedPosition = frames; return; }
            if (!main.paused)
            {
                if (main.gain > 0f) mixer.Add(main.FadingCopy());
                main.gain = 0f;
            }
            main.position = frames;
        }
    }

    /// <summary>Starts the clip from the beginning (or where it was seeked to); resumes a paused one; restarts a playing one.</summary>
    internal void Play()
    {
        lock (mixer.gate)
        {
            Settle();
            var clip = clipValue;
            if (clip == null || clip.samples == 0) return;
            if (main is { paused: true }) { UnPause(); return; }
            if (main != null)
            {
                mixer.Add(main.FadingCopy());
                main.position = 0;
                main.gain = main.targetGain;
                return;
            }
            main = new Voice(clip, stoppedPosition, pitchValue, loopValue);
            main.targetGain = TargetGain(main);
            // A start inside the clip fades in; a start at its first frame keeps the clip's own attack.
            main.gain = stoppedPosition > 0 ? 0f : main.targetGain;
            stoppedPosition = 0;
            mixer.Add(main);
        }
    }

    /// <summary>Plays <paramref name="clip"/> over whatever the source is playing; only Stop cuts it.</summary>
    internal void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip == null)
        {
            Debug.LogError("PlayOneShot was called with no clip");
            return;
        }
        if (clip.samples == 0) return;
        lock (mixer.gate)
        {
            Settle();
            var v = new Voice(clip, 0, pitchValue, false)
            {
                volumeScale = float.IsFinite(volumeScale) ? Math.Max(0f, volumeScale) : 0f,
            };
            v.targetGain = v.gain = TargetGain(v);
            oneShots.Add(v);
            mixer.Add(v);
        }
    }

    /// <summary>Stops the main voice and every one-shot (each fades out over a few milliseconds); time goes back to 0.</summary>
    internal void Stop()
    {
        lock (mixer.gate)
        {
            main?.Release();
            main = null;
            stoppedPosition = 0;
            foreach (var v in oneShots) v.Release();
            oneShots.Clear();
        }
    }

    internal void Pause()
    {
        lock (mixer.gate)
        {
            Settle();
            if (main != null) Hold(main);
            foreach (var v in oneShots) Hold(v);
        }
    }

    internal void UnPause()
    {
        lock (mixer.gate)
        {
            Settle();
            if (main != null) main.paused = false;
            foreach (var v in oneShots) v.paused = false;
        }
    }

    void Hold(Voice v)
    {
        if (v.paused) return;
        if (v.gain > 0f) mixer.Add(v.FadingCopy());
        v.paused = true;
        v.gain = 0f; // comes back in with a fade
    }

    float TargetGain(Voice v) => muteValue ? 0f : volumeValue * v.volumeScale;

    void UpdateGains()
    {
        Settle();
        if (main != null) main.targetGain = TargetGain(main);
        foreach (var v in oneShots) v.targetGain = TargetGain(v);
    }

    /// <summary>
    /// Takes in what the mixer did since the last call: voices that reached their end, and voices it
    /// is fading out to make room for newer ones of their clip (they are no longer this source's).
    /// </summary>
    void Settle()
    {
        if (main is { ended: true } or { releasing: true }) { main = null; stoppedPosition = 0; }
        oneShots.RemoveAll(static v => v.ended || v.releasing);
    }
}
