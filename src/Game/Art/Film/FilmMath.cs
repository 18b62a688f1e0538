namespace Brewhaven.Art;

/// <summary>
/// Easing curves and seeded noise the intro film moves by. Everything is a pure function of
/// time and an index, so frame n comes out the same however the film is played or seeked.
/// </summary>
internal static class FilmMath
{
    public static float Clamp01(float v) => v < 0 ? 0 : v > 1 ? 1 : v;

    public static float Lerp(float a, float b, float t) => a + (b - a) * t;

    /// <summary>How far <paramref name="t"/> is through [from, to], held to 0..1.</summary>
    public static float Span(float t, float from, float to) => Clamp01((t - from) / (to - from));

    public static float Smooth(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Like <see cref="Smooth"/> but also without a jolt in acceleration, for camera moves.</summary>
    public static float Smoother(float t)
    {
        t = Clamp01(t);
        return t * t * t * (t * (6 * t - 15) + 10);
    }

    public static float OutCubic(float t)
    {
        t = 1 - Clamp01(t);
        return 1 - t * t * t;
    }

    public static float InCubic(float t)
    {
        t = Clamp01(t);
        return t * t * t;
    }

    /// <summary>Overshoots a little and settles: things that pop into view.</summary>
    public static float OutBack(float t)
    {
        t = Clamp01(t) - 1;
        const float s = 2.2f;
        return 1 + t * t * ((s + 1) * t + s);
    }

    /// <summary>Reaches 1 and wobbles round it a few shrinking times.</summary>
    public static float OutElastic(float t)
    {
        t = Clamp01(t);
        if (t <= 0 || t >= 1) return t;
        return MathF.Pow(2, -9 * t) * MathF.Sin((t * 9 - 0.75f) * (2 * MathF.PI / 3)) + 1;
    }

    /// <summary>0 outside [from, to]; rises smoothly to 1 at <paramref name="peak"/> and falls again.</summary>
    public static float Pulse(float t, float from, float peak, float to) =>
        t <= from || t >= to ? 0 : t < peak ? Smooth(Span(t, from, peak)) : 1 - Smooth(Span(t, peak, to));

    /// <summary>A fixed number in 0..1 for the pair (a, b): the dice of particle a, throw b.</summary>
    public static float Hash(int a, int b = 0)
    {
        ulong z = (ulong)(uint)a * 0x9E3779B97F4A7C15UL + (ulong)(uint)b * 0xD1B54A32D192ED03UL + 0x632BE59BD9B4E019UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        z ^= z >> 31;
        return (z >> 40) / 16777216f;
    }

    public static float Hash(int a, int b, float min, float max) => min + (max - min) * Hash(a, b);

    /// <summary>A flame's unsteady strength round 1; different seeds never flicker in step.</summary>
    public static float Flicker(float t, float seed) =>
        1f + 0.09f * MathF.Sin(t * 11.3f + seed * 7.1f) + 0.06f * MathF.Sin(t * 23.7f + seed * 3.3f) + 0.045f * MathF.Sin(t * 41.9f + seed * 1.7f);

    /// <summary>0..1, lingering near 0 and peaking briefly: a star's twinkle.</summary>
    public static float Twinkle(float t, float rate, float phase)
    {
        float s = 0.5f + 0.5f * MathF.Sin(t * rate + phase);
        return s * s * s;
    }
}
