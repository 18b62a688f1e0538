namespace Brewhaven.Engine.Audio;

/// <summary>
/// Sums every sounding voice into 44.1 kHz stereo. Voices move only when a device pulls frames,
/// so the device's clock is the clock of every source. Levels glide over about 5 ms and the sum
/// is soft-clipped, so the output never leaves [-1, 1] and never clicks. A sound card pulls on its
/// own thread while the game starts and stops voices on the main one; both go through <see cref="gate"/>.
/// </summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>About 5 ms: how long a level change (a stop, a pause, a jump) takes to fade.</summary>
    internal const int RampFrames = 220;
    internal const float RampStep = 1f / RampFrames;

    /// <summary>Below this the sum passes untouched; above it, it bends smoothly towards 1.</summary>
    internal const float ClipKnee = 0.8f;

    /// <summary>
    /// How many voices of one clip sound at once. Forty coins landing together sound no fuller than
    /// eight, but each one costs the mix, so the next start fades out the one that started first.
    /// </summary>
    public const int VoicesPerClip = 8;

    /// <summary>Held for every mix and for every change to a voice or the master settings, by whichever thread makes it.</summary>
    internal readonly Lock gate = new();

    readonly List<Voice> voices = new(); // in the order they started
    float masterGain = 1f;
    int pauseRamp = RampFrames; // frames of fade left before a pause falls silent; counted, so the hold point is exact
    float masterVolumeValue = 1f;
    bool pausedValue;

    /// <summary>The listener's volume, 0..1.</summary>
    internal float masterVolume
    {
        get { lock (gate) return masterVolumeValue; }
        set { lock (gate) masterVolumeValue = value; }
    }

    /// <summary>While set, the output fades to silence and every voice holds its place.</summary>
    internal bool paused
    {
        get { lock (gate) return pausedValue; }
        set { lock (gate) pausedValue = value; }
    }

    internal int voiceCount
    {
        get { lock (gate) return voices.Count; }
    }

    /// <summary>Adds a voice to the mix; a start past its clip's <see cref="AudioClip.maxVoices"/> (of the clip, or of its group) fades out the oldest of them.</summary>
    internal void Add(Voice voice)
    {
        lock (gate)
        {
            if (voice.ended || voices.Contains(voice)) return;
            if (!voice.releasing) MakeRoomFor(voice.clip);
            voices.Add(voice);
        }
    }

    void MakeRoomFor(AudioClip clip)
    {
        Voice? oldest = null;
        var sounding = 0;
        var group = clip.voiceGroup;
        foreach (var v in voices)
        {
            // A fading voice is leaving anyway, and a paused one costs nothing.
            var alike = group == null ? ReferenceEquals(v.clip, clip) : string.Equals(v.clip.voiceGroup, group, StringComparison.Ordinal);
            if (!alike || v.releasing || v.paused || v.ended) continue;
            oldest ??= v;
            sounding++;
        }
        if (sounding >= Math.Max(1, clip.maxVoices)) oldest!.Release();
    }

    /// <summary>Drops every voice at once (a new game host, or shutting down): their owners see them stopped.</summary>
    internal void StopAll()
    {
        lock (gate)
        {
            foreach (var v in voices) v.ended = true;
            voices.Clear();
            masterGain = masterVolumeValue;
            pauseRamp = pausedValue ? 0 : RampFrames;
        }
    }

    /// <summary>Fills <paramref name="output"/> (interleaved stereo) with the next frames of the mix and advances every voice by as many frames.</summary>
    public void Mix(Span<float> output)
    {
        lock (gate) MixLocked(output);
    }

    void MixLocked(Span<float> output)
    {
        output.Clear();
        var frames = output.Length / Channels;
        var live = frames;
        if (pausedValue)
        {
            // Only the fade itself moves the voices on; after it they wait where they are.
            live = Math.Min(frames, pauseRamp);
        }
        if (live == 0) return;

        var mix = output[..(live * Channels)];
        for (var i = 0; i < voices.Count; i++)
        {
            var v = voices[i];
            if (!v.paused && !v.ended) v.Render(mix, live);
        }
        RemoveEnded();
        Finish(mix, live);
    }

    void RemoveEnded()
    {
        var kept = 0;
        for (var i = 0; i < voices.Count; i++)
        {
            var v = voices[i];
            if (v.ended) continue;
            if (v.releasing && v.paused) { v.ended = true; continue; }
            voices[kept++] = v;
        }
        voices.RemoveRange(kept, voices.Count - kept);
    }

    void Finish(Span<float> mix, int frames)
    {
        var volumeTarget = float.IsNaN(masterVolumeValue) ? 0f : Math.Clamp(masterVolumeValue, 0f, 1f);
        var mg = masterGain;
        var ramp = pauseRamp;
        for (var i = 0; i < frames; i++)
        {
            if (mg != volumeTarget) mg = Glide(mg, volumeTarget);
            if (pausedValue) ramp--;
            else if (ramp < RampFrames) ramp++;
            var g = ramp == RampFrames ? mg : mg * ramp / RampFrames;
            mix[2 * i] = SoftClip(mix[2 * i] * g);
            mix[2 * i + 1] = SoftClip(mix[2 * i + 1] * g);
        }
        masterGain = mg;
        pauseRamp = ramp;
    }

    static float Glide(float g, float target) =>
        g < target ? MathF.Min(g + RampStep, target) : MathF.Max(g - RampStep, target);

    /// <summary>Linear up to the knee, then a tanh bend with the same slope that tends to 1: loud sums flatten instead of wrapping.</summary>
    internal static float SoftClip(float x)
    {
        var a = MathF.Abs(x);
        if (a <= ClipKnee) return x;
        if (float.IsNaN(a)) return 0f;
        const float Headroom = 1f - ClipKnee;
        var bent = MathF.Min(1f, ClipKnee + Headroom * MathF.Tanh((a - ClipKnee) / Headroom));
        return x < 0 ? -bent : bent;
    }
}
