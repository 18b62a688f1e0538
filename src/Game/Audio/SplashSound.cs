namespace Brewhaven.Audio;

/// <summary>The boot chime: a rising bell arpeggio over a soft shimmer, made in code.</summary>
public static class SplashSound
{
    public const string Path = "Audio/Splash";

    public static AudioClip Make()
    {
        const int rate = 44100;
        const float length = 2.2f;
        var n = (int)(rate * length);
        var data = new float[n * 2];
        float[] notes = [523.25f, 659.25f, 783.99f, 1046.5f]; // C E G C
        var rng = new System.Random(7);
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)rate;
            var s = 0f;
            for (var k = 0; k < notes.Length; k++)
            {
                var start = k * 0.14f;
                if (t < start) continue;
                var u = t - start;
                var env = MathF.Min(1f, u / 0.004f) * MathF.Exp(-u * 2.6f);
                // A bell: the fundamental with two inharmonic partials that die faster.
                s += env * (0.5f * MathF.Sin(2 * MathF.PI * notes[k] * u)
                          + 0.18f * MathF.Sin(2 * MathF.PI * notes[k] * 2.76f * u) * MathF.Exp(-u * 4f)
                          + 0.08f * MathF.Sin(2 * MathF.PI * notes[k] * 5.4f * u) * MathF.Exp(-u * 7f));
            }
            var shimmerEnv = MathF.Sin(MathF.PI * MathF.Min(1f, t / length)) * 0.025f;
            var noise = (float)(rng.NextDouble() * 2 - 1) * shimmerEnv;
            var fadeOut = MathF.Min(1f, (length - t) / 0.3f);
            var pan = MathF.Sin(t * 3f) * 0.15f;
            data[i * 2] = (s * 0.32f + noise) * fadeOut * (1 - pan);
            data[i * 2 + 1] = (s * 0.32f + noise * 0.8f) * fadeOut * (1 + pan);
        }
        return AudioClip.Create("Splash", data, 2, rate);
    }
}
