using System.Runtime.CompilerServices;

namespace Brewhaven.Audio;

/// <summary>
/// A tiny vocal tract: a band-limited buzz and a breath of noise through three formant
/// filters that glide between the keys. Enough for the cat's meow and the alchemist's giggles.
/// </summary>
internal static class FormantVoice
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Sing(SoundBuffer into, double start, double duration, VoiceKey[] keys, float gain, float pan, uint seed,
        double vibratoHz = 5.5, double vibratoDepth = 0.012)
    {
        var at = SoundBuffer.Frame(start);
        var frames = Math.Min(SoundBuffer.Frame(duration), into.Frames - at);
        if (frames <= 0 || keys.Length == 0) return;
        var noise = new Noise(seed);
        var k = keys[0];
        Svf f1 = new(k.F1, 6), f2 = new(k.F2, 8), f3 = new(k.F3, 10);
        SoundBuffer.PanGains(pan, out var gl, out var gr);
        var breathTone = new Svf(3000, 0.7);
        double phase = 0, vibrato = 1;
        var key = 0;
        for (var j = 0; j < frames; j++)
        {
            var u = (double)j / frames;
            while (key < keys.Length - 2 && keys[key + 1].At <= u) key++;
            var a = keys[key];
            var b = keys[Math.Min(key + 1, keys.Length - 1)];
            var span = b.At - a.At;
            var x = span > 0 ? Math.Clamp((u - a.At) / span, 0, 1) : 1;
            x = x * x * (3 - 2 * x);
            if ((j & 15) == 0)
            {
                // Bandwidths widen with the formant, as a real throat's do; Q = centre / width.
                var h1 = Lerp(a.F1, b.F1, x);
                var h2 = Lerp(a.F2, b.F2, x);
                var h3 = Lerp(a.F3, b.F3, x);
                f1.Tune(h1, h1 / (90 + 0.1 * h1));
                f2.Tune(h2, h2 / (110 + 0.08 * h2));
                f3.Tune(h3, h3 / (150 + 0.06 * h3));
            }
            if ((j & 15) == 0) vibrato = 1 + vibratoDepth * Math.Sin(2 * Math.PI * vibratoHz * j / SoundBuffer.Rate);
            var pitch = Lerp(a.Pitch, b.Pitch, x) * vibrato;
            var dt = pitch / SoundBuffer.Rate;
            phase += dt;
            if (phase >= 1) phase -= 1;
            var buzz = 2 * phase - 1 - PolyBlep(phase, dt);
            var voice = (float)Lerp(a.Voice, b.Voice, x);
            var breath = (float)Lerp(a.Breath, b.Breath, x);
            var source = (float)buzz * voice + breathTone.Band(noise.Next()) * breath * 2.5f;
            var s = (f1.Band(source) + 0.6f * f2.Band(source) + 0.3f * f3.Band(source)) * gain;
            into.Left[at + j] += s * gl;
            into.Right[at + j] += s * gr;
        }
    }

    static double Lerp(double a, double b, double x) => a + (b - a) * x;

    // Smooths the saw's jump so its overtones do not fold back as whistles.
    static double PolyBlep(double t, double dt)
    {
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
