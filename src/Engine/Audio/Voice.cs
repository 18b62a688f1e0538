namespace Brewhaven.Engine.Audio;

/// <summary>
/// One clip sounding in the mixer: a playhead in the clip's own frames, a gain that glides to its
/// target (so no change of level ever clicks), and how it ends.
/// </summary>
internal sealed class Voice
{
    internal readonly AudioClip clip;
    /// <summary>Frames into the clip, fractional when the clip is resampled or pitched.</summary>
    internal double position;
    /// <summary>Clip frames per mixer frame.</summary>
    internal double step;
    internal bool loop;
    internal float gain;
    internal float targetGain;
    /// <summary>A one-shot's own level, on top of its source's volume.</summary>
    internal float volumeScale = 1f;
    internal bool paused;
    /// <summary>Fading to silence; the voice leaves the mix when it gets there.</summary>
    internal bool releasing;
    /// <summary>Out of the mix for good: finished, faded out, or dropped by the mixer.</summary>
    internal bool ended;

    internal Voice(AudioClip clip, double position, float pitch, bool loop)
    {
        this.clip = clip;
        this.position = position;
        this.loop = loop;
        SetPitch(pitch);
    }

    internal void SetPitch(float pitch) => step = pitch * (double)clip.frequency / AudioMixer.SampleRate;

    /// <summary>A copy that goes on from here and fades out: what the ear hears while the voice itself jumps elsewhere.</summary>
    internal Voice FadingCopy()
    {
        var copy = new Voice(clip, position, 1f, loop) { step = step, gain = gain };
        copy.Release();
        return copy;
    }

    internal void Release()
    {
        if (paused || gain == 0f) { ended = true; return; }
        releasing = true;
        targetGain = 0f;
    }

    /// <summary>Adds up to <paramref name="frames"/> frames of this voice into the stereo <paramref name="output"/> and moves on.</summary>
    internal void Render(Span<float> output, int frames)
    {
        if (clip.pcm is { } pcm) Render(output, frames, new Steps(pcm, clip.pcmStep));
        else Render(output, frames, new Floats(clip.data));
    }

    /// <summary>A clip's samples as floats, whichever way they are kept; a struct, so each kind gets its own loop.</summary>
    interface ISamples
    {
        float this[int i] { get; }
    }

    readonly struct Floats(float[] data) : ISamples
    {
        public float this[int i] => data[i];
    }

    readonly struct Steps(short[] data, float step) : ISamples
    {
        public float this[int i] => data[i] * step;
    }

    void Render<TSamples>(Span<float> output, int frames, TSamples data) where TSamples : struct, ISamples
    {
        var n = clip.samples;
        var stereo = clip.channels == 2;
        var pos = position;
        var g = gain;
        var target = targetGain;
        for (var i = 0; i < frames; i++)
        {
            if (pos >= n)
            {
                if (!loop || n == 0) { ended = true; break; }
                pos -= n;
                if (pos >= n) pos %= n;
            }
            if (g != target)
            {
                g = g < target ? MathF.Min(g + AudioMixer.RampStep, target) : MathF.Max(g - AudioMixer.RampStep, target);
                if (releasing && g == 0f) { ended = true; break; }
            }
            var i0 = (int)pos;
            var f = (float)(pos - i0);
            var i1 = i0 + 1;
            if (i1 == n) i1 = loop ? 0 : -1; // past the end the clip is silence, unless it wraps
            float left, right;
            if (stereo)
            {
                float l0 = data[2 * i0], r0 = data[2 * i0 + 1];
                float l1 = 0f, r1 = 0f;
                if (i1 >= 0) { l1 = data[2 * i1]; r1 = data[2 * i1 + 1]; }
                left = l0 + (l1 - l0) * f;
                right = r0 + (r1 - r0) * f;
            }
            else
            {
                var s0 = data[i0];
                var s1 = i1 >= 0 ? data[i1] : 0f;
                left = right = s0 + (s1 - s0) * f;
            }
            output[2 * i] += left * g;
            output[2 * i + 1] += right * g;
            pos += step;
        }
        if (pos >= n)
        {
            if (!loop || n == 0) ended = true;
            else pos %= n; // a loop that lands on its end reads as its start
        }
        position = pos;
        gain = g;
    }
}
