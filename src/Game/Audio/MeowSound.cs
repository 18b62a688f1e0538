namespace Brewhaven.Audio;

/// <summary>The cat's short, bright "mi-aow" that reminders ring with when they name no other sound.</summary>
public static class MeowSound
{
    /// <summary>
    /// The file the reminders look for. MP3 needs an encoder we do not ship, so the meow is a
    /// WAV file, which every desktop notification daemon plays as well.
    /// </summary>
    public const string FileName = "meow1.wav";

    public static AudioClip Make()
    {
        var b = SoundBuffer.Seconds(0.95);
        // A kitten: high pitch, a short tract (formants well above a person's), rising then falling.
        VoiceKey[] keys =
        [
            new(0.00, 640, 300, 1900, 3000, 0, 0.02f),
            new(0.08, 700, 420, 2300, 3400, 0.55f, 0.05f),
            new(0.30, 920, 1050, 1900, 3400, 1, 0.06f),
            new(0.58, 820, 900, 1400, 3100, 0.95f, 0.05f),
            new(0.85, 620, 560, 1050, 2900, 0.5f, 0.04f),
            new(1.00, 540, 450, 900, 2800, 0, 0.01f),
        ];
        FormantVoice.Sing(b, 0.005, 0.62, keys, 0.6f, 0, 5, vibratoHz: 6, vibratoDepth: 0.015);
        b.LowPass(0, b.Frames, 6500, 6500, 0.7);
        Reverb.Apply(b, 0.3f, 0.6f, 0.07f);
        return b.ToEffect("meow1");
    }
}
