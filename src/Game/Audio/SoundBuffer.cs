using System.Runtime.CompilerServices;

namespace Brewhaven.Audio;

/// <summary>
/// A stereo scratch track that notes and effects are drawn into before it becomes a clip. Two
/// separate channels keep the inner loops simple; the clip gets them interleaved at the end.
/// </summary>
internal sealed class SoundBuffer
{
    public const int Rate = 44100;

    // The silence threshold the tail trim looks for, relative to the peak (about -66 dB).
    const float TailFloor = 0.0005f;

    public readonly float[] Left;
    public readonly float[] Right;

    public SoundBuffer(int frames)
    {
        Left = new float[Math.Max(0, frames)];
        Right = new float[Math.Max(0, frames)];
    }

    public static SoundBuffer Seconds(double seconds) => new(Frame(seconds));

    public int Frames => Left.Length;

    public static int Frame(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Equal-power pan: -1 is hard left, 0 the middle (both at 0.707), 1 hard right.</summary>
    public static void PanGains(float pan, out float left, out float right)
    {
        var angle = (Math.Clamp(pan, -1f, 1f) + 1f) * MathF.PI / 4f;
        left = MathF.Cos(angle);
        right = MathF.Sin(angle);
    }

    /// <summary>Adds a mono signal from frame <paramref name="at"/>; whatever falls outside the buffer is dropped.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(int at, ReadOnlySpan<float> mono, float gain, float pan)
    {
        PanGains(pan, out var gl, out var gr);
        gl *= gain;
        gr *= gain;
        var from = Math.Max(0, -at);
        var to = Math.Min(mono.Length, Frames - at);
        if (to <= from) return;
        var source = mono[from..to];
        AddScaled(Left.AsSpan(at + from, source.Length), source, gl);
        AddScaled(Right.AsSpan(at + from, source.Length), source, gr);
    }

    /// <summary>Adds another buffer, starting at frame <paramref name="at"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Mix(SoundBuffer other, float gain, int at = 0)
    {
        var from = Math.Max(0, -at);
        var to = Math.Min(other.Frames, Frames - at);
        if (to <= from) return;
        AddScaled(Left.AsSpan(at + from, to - from), other.Left.AsSpan(from, to - from), gain);
        AddScaled(Right.AsSpan(at + from, to - from), other.Right.AsSpan(from, to - from), gain);
    }

    /// <summary>into += source × gain, a vector at a time.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void AddScaled(Span<float> into, ReadOnlySpan<float> source, float gain)
    {
        var j = 0;
        var width = System.Numerics.Vector<float>.Count;
        for (; j + width <= into.Length; j += width)
            (new System.Numerics.Vector<float>(into[j..]) + new System.Numerics.Vector<float>(source[j..]) * gain).CopyTo(into[j..]);
        for (; j < into.Length; j++) into[j] += source[j] * gain;
    }

    /// <summary>A time-varying resonant low-pass over frames [from, to), its cut-off gliding from hz0 to hz1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void LowPass(int from, int to, double hz0, double hz1, double q)
    {
        from = Math.Max(0, from);
        to = Math.Min(Frames, to);
        if (to <= from) return;
        var l = new Svf(hz0, q);
        var r = new Svf(hz0, q);
        var span = (double)(to - from);
        for (var j = from; j < to; j++)
        {
            if (((j - from) & 15) == 0)
            {
                var hz = hz0 * Math.Pow(hz1 / hz0, (j - from) / span);
                l.Tune(hz, q);
                r.Tune(hz, q);
            }
            Left[j] = l.Low(Left[j]);
            Right[j] = r.Low(Right[j]);
        }
    }

    /// <summary>A gentle one-pole high-pass that takes out rumble and the slow drift of pitch sweeps.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void HighPass(double hz)
    {
        var a = (float)Math.Exp(-2 * Math.PI * hz / Rate);
        foreach (var channel in new[] { Left, Right })
        {
            float low = 0;
            for (var j = 0; j < channel.Length; j++)
            {
                low = channel[j] + a * (low - channel[j]);
                channel[j] -= low;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void RemoveDc()
    {
        foreach (var channel in new[] { Left, Right })
        {
            if (channel.Length == 0) continue;
            double sum = 0;
            foreach (var v in channel) sum += v;
            var mean = (float)(sum / channel.Length);
            for (var j = 0; j < channel.Length; j++) channel[j] -= mean;
        }
    }

    /// <summary>Raised-cosine fades at both ends, so a clip starts and stops without a click.</summary>
    public void FadeEdges(double inSeconds, double outSeconds)
    {
        var fadeIn = Math.Min(Frames, Math.Max(1, Frame(inSeconds)));
        var fadeOut = Math.Min(Frames, Math.Max(1, Frame(outSeconds)));
        for (var j = 0; j < fadeIn; j++)
        {
            var g = 0.5f - 0.5f * MathF.Cos(MathF.PI * j / fadeIn);
            Left[j] *= g;
            Right[j] *= g;
        }
        for (var j = 0; j < fadeOut; j++)
        {
            var g = 0.5f - 0.5f * MathF.Cos(MathF.PI * j / fadeOut);
            Left[Frames - 1 - j] *= g;
            Right[Frames - 1 - j] *= g;
        }
    }

    /// <summary>A copy without the near-silent end of a reverb tail, keeping at least <paramref name="minSeconds"/>.</summary>
    public SoundBuffer TrimTail(double minSeconds)
    {
        var floor = Peak() * TailFloor;
        var end = Frames;
        while (end > 0 && MathF.Abs(Left[end - 1]) < floor && MathF.Abs(Right[end - 1]) < floor) end--;
        end = Math.Min(Frames, Math.Max(end + Frame(0.02), Frame(minSeconds)));
        if (end == Frames) return this;
        var trimmed = new SoundBuffer(end);
        Left.AsSpan(0, end).CopyTo(trimmed.Left);
        Right.AsSpan(0, end).CopyTo(trimmed.Right);
        return trimmed;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Peak()
    {
        var peak = 0f;
        for (var j = 0; j < Frames; j++) peak = MathF.Max(peak, MathF.Max(MathF.Abs(Left[j]), MathF.Abs(Right[j])));
        return peak;
    }

    /// <summary>Scales the buffer so its loudest sample sits at <paramref name="dbfs"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Normalise(float dbfs)
    {
        var peak = Peak();
        if (peak <= 0) return;
        var g = MathF.Pow(10, dbfs / 20) / peak;
        for (var j = 0; j < Frames; j++)
        {
            Left[j] *= g;
            Right[j] *= g;
        }
    }

    /// <summary>Makes a one-shot effect: no rumble, no offset, soft edges, peaks at -3 dBFS.</summary>
    public AudioClip ToEffect(string name)
    {
        var trimmed = TrimTail(0.05);
        trimmed.HighPass(25);
        trimmed.RemoveDc();
        trimmed.FadeEdges(0.003, 0.012);
        trimmed.Normalise(-3);
        return trimmed.ToClip(name);
    }

    /// <summary>
    /// Makes a music loop <paramref name="period"/> frames long. Everything past the end is wrapped
    /// back onto the start: what rings on after the last bar is what the next time round hears,
    /// so the loop joins seamlessly. Only the mean is taken out and the level set (-6 dBFS): both
    /// keep the folded signal periodic, where a filter or a fade would break the seam.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public AudioClip ToLoop(string name, int period)
    {
        var data = new float[period * 2];
        for (var from = 0; from < Frames; from += period)
        {
            var length = Math.Min(period, Frames - from);
            for (var j = 0; j < length; j++)
            {
                data[2 * j] += Left[from + j];
                data[2 * j + 1] += Right[from + j];
            }
        }
        double sumL = 0, sumR = 0;
        for (var j = 0; j < period; j++)
        {
            sumL += data[2 * j];
            sumR += data[2 * j + 1];
        }
        float meanL = (float)(sumL / period), meanR = (float)(sumR / period), peak = 0;
        for (var j = 0; j < period; j++)
        {
            data[2 * j] -= meanL;
            data[2 * j + 1] -= meanR;
            peak = MathF.Max(peak, MathF.Max(MathF.Abs(data[2 * j]), MathF.Abs(data[2 * j + 1])));
        }
        if (peak > 0)
        {
            var g = MathF.Pow(10, -6 / 20f) / peak;
            for (var i = 0; i < data.Length; i++) data[i] *= g;
        }
        return AudioClip.CreateSixteenBit(name, data, 2, Rate);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public AudioClip ToClip(string name)
    {
        var data = new float[Frames * 2];
        for (var j = 0; j < Frames; j++)
        {
            data[2 * j] = Left[j];
            data[2 * j + 1] = Right[j];
        }
        return AudioClip.CreateSixteenBit(name, data, 2, Rate);
    }
}
