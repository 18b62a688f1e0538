using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Brewhaven.Audio;

/// <summary>The note and noise generators every sound is built from.</summary>
internal static class Instruments
{
    // A partial is dropped once it has fallen this far (about -70 dB): quieter than anything else in the mix.
    const double Floor = 0.0003;

    public static double Hz(double midi) => 440 * Math.Pow(2, (midi - 69) / 12);

    /// <summary>
    /// A struck or held tone as a sum of decaying sines. Each sine turns by a fixed rotation per
    /// frame instead of calling Sin, which keeps the long music renders cheap.
    /// </summary>
    /// <param name="hold">Seconds before the release starts; infinity lets the partials ring out.</param>
    public static void Modal(SoundBuffer into, double start, double hz, float gain, float pan, Partial[] partials,
        double attack = 0.002, double hold = double.PositiveInfinity, double release = 0.05)
    {
        var rate = SoundBuffer.Rate;
        var ring = 0.0;
        foreach (var p in partials)
            ring = Math.Max(ring, RingFrames(p));
        var at = SoundBuffer.Frame(start);
        var length = Math.Min(ring, double.IsPositiveInfinity(hold) ? ring : (hold + release) * rate);
        var frames = (int)Math.Min(length, into.Frames - at);
        if (frames <= 0) return;

        var rented = Scratch.Rent(frames);
        var tone = rented.AsSpan(0, frames);
        tone.Clear();
        // Longest first, four to a pass; a pass lasts as long as its longest partial rings.
        var order = partials.Where(p => hz * p.Ratio < rate * 0.45).OrderByDescending(RingFrames).ToArray();
        for (var first = 0; first < order.Length; first += 4)
        {
            var n = (int)Math.Min(frames, RingFrames(order[first]));
            Ring(tone[..n], hz, order.AsSpan(first, Math.Min(4, order.Length - first)));
        }
        Shape(tone, attack, hold, release);
        into.Add(at, tone, gain, pan);
        Scratch.Return(rented);
    }

    // Four partials turn side by side in one vector, and even and odd frames on two separate
    // chains (each turning by two steps), so no multiplication waits on the one before it.
    // Float precision is plenty for a few seconds of ringing; the turning pairs are put back
    // on the unit circle every block so the level cannot creep.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Ring(Span<float> tone, double hz, ReadOnlySpan<Partial> group)
    {
        Span<float> cr = stackalloc float[4], sr = stackalloc float[4], d = stackalloc float[4],
            level = stackalloc float[4], c1 = stackalloc float[4], s1 = stackalloc float[4], level1 = stackalloc float[4];
        for (var i = 0; i < 4; i++)
        {
            var p = i < group.Length ? group[i] : new Partial(1, 0, 1);
            var w = 2 * Math.PI * hz * p.Ratio / SoundBuffer.Rate;
            var step = double.IsPositiveInfinity(p.Decay) ? 1.0 : Math.Exp(-1.0 / (p.Decay * SoundBuffer.Rate));
            cr[i] = (float)Math.Cos(2 * w);
            sr[i] = (float)Math.Sin(2 * w);
            d[i] = (float)(step * step);
            level[i] = p.Level;
            c1[i] = (float)Math.Cos(w);
            s1[i] = (float)Math.Sin(w);
            level1[i] = (float)(p.Level * step);
        }
        var vcr = Vector128.Create<float>(cr);
        var vsr = Vector128.Create<float>(sr);
        var vd = Vector128.Create<float>(d);
        Vector128<float> ce = Vector128.Create(1f), se = Vector128<float>.Zero, ae = Vector128.Create<float>(level);
        Vector128<float> co = Vector128.Create<float>(c1), so = Vector128.Create<float>(s1), ao = Vector128.Create<float>(level1);
        var half = Vector128.Create(0.5f);
        var threeHalves = Vector128.Create(1.5f);
        var pairs = tone.Length / 2;
        for (var block = 0; block < pairs; block += 512)
        {
            var end = Math.Min(pairs, block + 512);
            for (var k = block; k < end; k++)
            {
                tone[2 * k] += Vector128.Sum(ae * se);
                tone[2 * k + 1] += Vector128.Sum(ao * so);
                var ne = ce * vcr - se * vsr;
                se = se * vcr + ce * vsr;
                ce = ne;
                var no = co * vcr - so * vsr;
                so = so * vcr + co * vsr;
                co = no;
                ae *= vd;
                ao *= vd;
            }
            var fixE = threeHalves - half * (ce * ce + se * se);
            ce *= fixE;
            se *= fixE;
            var fixO = threeHalves - half * (co * co + so * so);
            co *= fixO;
            so *= fixO;
        }
        if ((tone.Length & 1) == 1) tone[^1] += Vector128.Sum(ae * se);
    }

    static double RingFrames(Partial p) => double.IsPositiveInfinity(p.Decay)
        ? double.PositiveInfinity
        : p.Decay * Math.Log(Math.Max(p.Level, 1e-6) / Floor) * SoundBuffer.Rate + 1;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Shape(Span<float> tone, double attack, double hold, double release)
    {
        var attackFrames = Math.Max(1, SoundBuffer.Frame(attack));
        for (var j = 0; j < Math.Min(attackFrames, tone.Length); j++)
        {
            var x = (float)j / attackFrames;
            tone[j] *= x * x * (3 - 2 * x);
        }
        if (!double.IsPositiveInfinity(hold))
        {
            var from = SoundBuffer.Frame(hold);
            var length = Math.Max(1, SoundBuffer.Frame(release));
            for (var j = Math.Max(0, from); j < tone.Length; j++)
            {
                var k = j - from;
                var x = 1 - (float)k / length;
                tone[j] *= k >= length ? 0 : x * x * (3 - 2 * x);
            }
        }
        // Whatever is left where the tone was cut off slides to zero over 5 ms.
        var end = Math.Min(tone.Length, 220);
        for (var j = 0; j < end; j++) tone[tone.Length - 1 - j] *= (float)j / end;
    }

    /// <summary>
    /// A sine gliding exponentially from <paramref name="hz0"/> to <paramref name="hz1"/> and dying
    /// as (1 - u)^<paramref name="decayPower"/>; optional wobble and a touch of second and third harmonic.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Sweep(SoundBuffer into, double start, double duration, double hz0, double hz1, float gain, float pan,
        float decayPower = 2f, double wobbleHz = 0, double wobbleDepth = 0, float overtones = 0f, double attack = 0.004)
    {
        var frames = Math.Min(SoundBuffer.Frame(duration), into.Frames - SoundBuffer.Frame(start));
        if (frames <= 0) return;
        var rented = Scratch.Rent(frames);
        var tone = rented.AsSpan(0, frames);
        var glide = Math.Log(hz1 / hz0);
        var attackFrames = Math.Max(1.0, attack * SoundBuffer.Rate);
        // The pitch and level move in steps of 16 frames (a third of a millisecond): far finer than an ear follows.
        double c = 1, s = 0, cr = 1, sr = 0, env = 0, envStep = 0;
        for (var j = 0; j < frames; j++)
        {
            if ((j & 15) == 0)
            {
                var u = (double)j / frames;
                var f = hz0 * Math.Exp(glide * u);
                if (wobbleDepth > 0) f *= 1 + wobbleDepth * Math.Sin(2 * Math.PI * wobbleHz * j / SoundBuffer.Rate);
                var w = 2 * Math.PI * f / SoundBuffer.Rate;
                cr = Math.Cos(w);
                sr = Math.Sin(w);
                var next = Math.Min(frames, j + 16);
                var envNext = Math.Min(1, next / attackFrames) * Math.Pow(1 - (double)next / frames, decayPower);
                env = Math.Min(1, j / attackFrames) * Math.Pow(1 - u, decayPower);
                envStep = (envNext - env) / (next - j);
            }
            var v = s;
            // sin 2x and sin 3x from the same turn, for a rounder, reedier tone.
            if (overtones > 0) v += overtones * (s * c + 0.25 * s * (3 - 4 * s * s));
            tone[j] = (float)(v * env);
            env += envStep;
            var nc = c * cr - s * sr;
            s = s * cr + c * sr;
            c = nc;
        }
        into.Add(SoundBuffer.Frame(start), tone, gain, pan);
        Scratch.Return(rented);
    }

    /// <summary>A water bubble: a short sine whose pitch rises as the bubble closes.</summary>
    public static void Bubble(SoundBuffer into, double start, double hz, double duration, float gain, float pan, double rise = 1.6)
        => Sweep(into, start, duration, hz, hz * (1 + rise), gain, pan, decayPower: 2.6f, attack: 0.0015);

    /// <summary>
    /// Band-passed noise whose centre glides from <paramref name="hz0"/> to <paramref name="hz1"/>
    /// and whose pan moves from <paramref name="pan0"/> to <paramref name="pan1"/>: whooshes, splashes, paper.
    /// The level swells to its top at <paramref name="peakAt"/> (a fraction of the length) and then dies away.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void NoiseSweep(SoundBuffer into, double start, double duration, uint seed, double hz0, double hz1, double q,
        float gain, float pan0, float pan1, double peakAt = 0.3, float decayPower = 2f, float flutter = 0f)
    {
        var at = SoundBuffer.Frame(start);
        var frames = Math.Min(SoundBuffer.Frame(duration), into.Frames - at);
        if (frames <= 0) return;
        var noise = new Noise(seed);
        var filter = new Svf(hz0, q);
        float gl = 0, gr = 0, wobble = 1, wobbleTarget = 1, env = 0, envStep = 0;
        for (var j = 0; j < frames; j++)
        {
            if ((j & 15) == 0)
            {
                var u = (double)j / frames;
                filter.Tune(hz0 * Math.Pow(hz1 / hz0, u), q);
                SoundBuffer.PanGains(pan0 + (pan1 - pan0) * (float)u, out gl, out gr);
                var next = Math.Min(frames, j + 16);
                env = Swell(u, peakAt, decayPower);
                envStep = (Swell((double)next / frames, peakAt, decayPower) - env) / (next - j);
            }
            // Paper crackles: the level jumps to a new random height every few milliseconds.
            if (flutter > 0 && j % 90 == 0) wobbleTarget = 1 - flutter * noise.Unit();
            wobble += 0.02f * (wobbleTarget - wobble);
            var s = filter.Band(noise.Next()) * env * wobble * gain;
            env += envStep;
            into.Left[at + j] += s * gl;
            into.Right[at + j] += s * gr;
        }
    }

    // Rises as sin² to 1 at peakAt, then falls as a power of the time left.
    static float Swell(double u, double peakAt, float decayPower) => (float)(u < peakAt
        ? Math.Pow(Math.Sin(Math.PI / 2 * u / peakAt), 2)
        : Math.Pow(Math.Max(0, 1 - u) / (1 - peakAt), decayPower));

    /// <summary>A tiny band-passed noise tick: the contact of a tap or a pluck.</summary>
    public static void Click(SoundBuffer into, double start, uint seed, double hz, float gain, float pan, double length = 0.004)
        => NoiseSweep(into, start, length, seed, hz, hz, 0.9, gain, pan, pan, peakAt: 0.08, decayPower: 3f);
}
