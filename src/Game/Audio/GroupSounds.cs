using static Brewhaven.Audio.Instruments;

namespace Brewhaven.Audio;

/// <summary>
/// The clips of the four groups the game draws from at random. Variants differ in pitch, pace
/// and seed but stay one family, so a random pick never sounds out of place.
/// </summary>
internal static class GroupSounds
{
    public const int GiggleCount = 4;
    public const int PopCount = 5;
    public const int PageCount = 3;
    public const int TapCount = 4;

    // The alchemist's voice is a child's: formants about 15 % above an adult's.
    const double Child = 1.15;

    public static SoundBuffer Giggle(int n)
    {
        // Syllables, the first pitch, how far each next one falls, the vowel's formants, the pace.
        var (count, pitch, fall, f1, f2, f3, step) = n switch
        {
            0 => (4, 610.0, 0.955, 380.0, 2350.0, 3050.0, 0.125),
            1 => (5, 700.0, 0.97, 360.0, 2450.0, 3150.0, 0.1),
            2 => (3, 470.0, 0.94, 560.0, 1950.0, 2800.0, 0.15),
            _ => (4, 560.0, 1.03, 420.0, 2200.0, 3000.0, 0.115),
        };
        var b = SoundBuffer.Seconds(count * step + 0.45);
        var rng = new Noise((uint)(101 + n));
        for (var i = 0; i < count; i++)
        {
            var p = pitch * Math.Pow(fall, i) * rng.Range(0.98f, 1.02f);
            var length = step * (i == count - 1 ? 1.5 : 0.78);
            VoiceKey[] keys =
            [
                new(0, p * 1.04, f1 * Child, f2 * Child, f3 * Child, 0, 0.55f),
                new(0.22, p * 1.06, f1 * Child, f2 * Child, f3 * Child, 0.25f, 0.3f),
                new(0.38, p, f1 * Child, f2 * Child, f3 * Child, 1, 0.08f),
                new(0.8, p * 0.9, f1 * Child * 1.05, f2 * Child * 0.97, f3 * Child, 0.7f, 0.06f),
                new(1, p * 0.84, f1 * Child, f2 * Child * 0.95, f3 * Child, 0, 0.02f),
            ];
            FormantVoice.Sing(b, 0.01 + i * step, length, keys, 0.5f, rng.Range(-0.15f, 0.15f), (uint)(7 * n + i + 1),
                vibratoHz: 7, vibratoDepth: 0.02);
        }
        // A buzz is bright all the way up; a voice is not.
        b.LowPass(0, b.Frames, 7000, 7000, 0.7);
        Reverb.Apply(b, 0.35f, 0.55f, 0.1f);
        return b;
    }

    public static SoundBuffer BubblePop(int n)
    {
        var (hz, length, rise) = n switch
        {
            0 => (520.0, 0.075, 2.0),
            1 => (640.0, 0.065, 2.3),
            2 => (780.0, 0.06, 2.6),
            3 => (900.0, 0.055, 2.2),
            _ => (1100.0, 0.05, 2.8),
        };
        var b = Pop(hz, length, rise, (uint)(40 + n));
        Reverb.Apply(b, 0.35f, 0.5f, 0.12f);
        return b;
    }

    /// <summary>A soap bubble bursting: a tiny wet tick and a quick rising plip.</summary>
    public static SoundBuffer Pop(double hz, double length, double rise, uint seed)
    {
        var b = SoundBuffer.Seconds(length + 0.3);
        Click(b, 0, seed, 4200, 0.4f, 0, length: 0.003);
        Bubble(b, 0.001, hz, length, 0.85f, 0, rise);
        return b;
    }

    public static SoundBuffer PageTurn(int n)
    {
        var b = n switch
        {
            0 => Page(61, 0.36, 1f, 0.6f),
            1 => Page(62, 0.3, 1.15f, 0.45f),
            _ => Page(63, 0.42, 0.9f, 0.7f),
        };
        Reverb.Apply(b, 0.4f, 0.6f, 0.1f);
        return b;
    }

    /// <summary>
    /// A page: a crackly swish of paper that brightens as it sweeps across, then the soft flap of
    /// the page settling. <paramref name="brightness"/> scales the paper's colour, <paramref name="flap"/> the landing.
    /// </summary>
    public static SoundBuffer Page(uint seed, double length, float brightness, float flap)
    {
        var b = SoundBuffer.Seconds(length + 0.35);
        NoiseSweep(b, 0, length, seed, 1300 * brightness, 4300 * brightness, 0.65, 0.9f, -0.5f, 0.45f,
            peakAt: 0.55, decayPower: 1.4f, flutter: 0.75f);
        NoiseSweep(b, 0.02, length * 0.9, seed + 100, 500, 900, 0.7, 0.35f, -0.3f, 0.3f, peakAt: 0.6, decayPower: 1.5f);
        NoiseSweep(b, length * 0.86, 0.07, seed + 200, 260, 180, 0.8, 0.9f * flap, 0.3f, 0.3f, peakAt: 0.12, decayPower: 2.5f);
        // Soft paper, not hiss: the top octave is rolled off.
        b.LowPass(0, b.Frames, 8500, 8500, 0.7);
        return b;
    }

    /// <summary>Taps: short marimba knocks on the F pentatonic, each with a wooden contact tick.</summary>
    public static SoundBuffer Tap(int n)
    {
        int[] notes = [77, 81, 84, 86];
        var note = notes[Math.Clamp(n, 0, notes.Length - 1)];
        var b = SoundBuffer.Seconds(0.3);
        Click(b, 0, (uint)(80 + n), 2800, 0.3f, 0);
        Modal(b, 0, Hz(note), 0.7f, 0, [new(1, 1f, 0.07), new(3.93, 0.3f, 0.02), new(9.2, 0.06f, 0.008)], attack: 0.0008);
        Reverb.Apply(b, 0.3f, 0.5f, 0.08f);
        return b;
    }
}
