using static Brewhaven.Audio.Instruments;

namespace Brewhaven.Audio;

/// <summary>The boot chime: a rising bell arpeggio in F over a soft pad, with a few sparkles, in the room music's key.</summary>
public static class SplashSound
{
    public const string Path = "Audio/Splash";

    public static AudioClip Make()
    {
        var b = SoundBuffer.Seconds(3.0);
        var rng = new Noise(7);
        int[] notes = [77, 81, 84, 89]; // F A C F
        for (var k = 0; k < notes.Length; k++)
        {
            var t = k * 0.14;
            Modal(b, t, Hz(notes[k]), 0.3f, -0.3f + 0.2f * k, Timbres.Bell, attack: 0.003);
            Modal(b, t, Hz(notes[k] - 12), 0.18f, 0.3f - 0.2f * k, Timbres.Kalimba);
        }
        foreach (var note in new[] { 65, 69, 72, 76 })
            Modal(b, 0.05, Hz(note), 0.04f, note % 2 == 0 ? -0.4f : 0.4f, Timbres.Pad, attack: 0.6, hold: 1.2, release: 1.0);
        for (var i = 0; i < 6; i++)
            Modal(b, 0.5 + i * 0.13 + rng.Range(0, 0.05f), Hz(new[] { 91, 93, 96, 98, 101 }[rng.Pick(5)]), 0.07f * (1 - i / 8f),
                rng.Range(-0.7f, 0.7f), Timbres.Glass);
        Reverb.Apply(b, 0.7f, 0.4f, 0.25f);
        return b.ToEffect("Splash");
    }
}
