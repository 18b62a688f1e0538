namespace Brewhaven.Audio;

/// <summary>
/// A state-variable filter in its trapezoidal form: it stays stable and quiet while its
/// frequency moves every few samples, which the sweeps, formants and wah effects rely on.
/// </summary>
internal struct Svf
{
    float ic1, ic2, a1, a2, a3, k;

    public Svf(double hz, double q) : this() => Tune(hz, q);

    public void Tune(double hz, double q)
    {
        hz = Math.Clamp(hz, 10, SoundBuffer.Rate * 0.45);
        var g = (float)Math.Tan(Math.PI * hz / SoundBuffer.Rate);
        k = (float)(1 / Math.Max(0.05, q));
        a1 = 1 / (1 + g * (g + k));
        a2 = g * a1;
        a3 = g * a2;
    }

    /// <summary>One step; returns the low-pass output and gives the band-pass one (unity gain at the centre).</summary>
    public float Step(float x, out float band)
    {
        var v3 = x - ic2;
        var v1 = a1 * ic1 + a2 * v3;
        var v2 = ic2 + a2 * ic1 + a3 * v3;
        ic1 = 2 * v1 - ic1;
        ic2 = 2 * v2 - ic2;
        band = v1 * k;
        return v2;
    }

    public float Low(float x) => Step(x, out _);

    public float Band(float x)
    {
        Step(x, out var band);
        return band;
    }
}
