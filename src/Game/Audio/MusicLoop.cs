using static Brewhaven.Audio.Instruments;

namespace Brewhaven.Audio;

/// <summary>
/// The room's music and its cooking layer, each drawn onto a buffer a few seconds longer than
/// the loop and reverberated there, ready to be folded into a loop of
/// <see cref="MusicScore.LoopFrames"/> (<see cref="SoundBuffer.ToLoop"/>). Both share the beat
/// grid and the length, so the layer can join at the loop's playing time and stay in step.
/// </summary>
internal static class MusicLoop
{
    // Long enough for the last kalimba note, the echoes and the room to die away.
    const double TailSeconds = 8;

    static double At(double beat) => MusicScore.Seconds(beat);

    public static SoundBuffer Loop()
    {
        var all = new SoundBuffer(MusicScore.LoopFrames + SoundBuffer.Frame(TailSeconds));
        var rng = new Noise(2024);

        // The kalimba tune goes in first and gets the echo before anything else is added.
        foreach (var n in MusicScore.MelodyNotes)
        {
            var lift = n.Beat % 2 == 0 ? 1f : 0.86f;
            Modal(all, At(n.Beat) + rng.Range(0, 0.004f), Hz(n.Midi), 0.3f * lift * rng.Range(0.9f, 1f), 0.18f, Timbres.Kalimba);
        }
        foreach (var n in MusicScore.GlockNotes)
            Modal(all, At(n.Beat), Hz(n.Midi), 0.09f, -0.35f, Timbres.Glock);
        Echo.Apply(all, At(0.75), 0.3f, 0.22f);

        // Pad: one swell per chord, overlapping the next a little so the harmony never gaps.
        var chords = MusicScore.Chords;
        for (var bar = 0; bar < chords.Length;)
        {
            var span = 1;
            while (bar + span < chords.Length && chords[bar + span].Pad.SequenceEqual(chords[bar].Pad) && chords[bar + span].Root == chords[bar].Root) span++;
            var start = At(bar * MusicScore.BeatsPerBar);
            var hold = At(span * MusicScore.BeatsPerBar) + 0.15;
            foreach (var note in chords[bar].Pad)
            {
                Modal(all, start, Hz(note) * 0.9972, 0.032f, -0.5f, Timbres.Pad, attack: 0.55, hold: hold, release: 1.1);
                Modal(all, start, Hz(note) * 1.0028, 0.032f, 0.5f, Timbres.Pad, attack: 0.55, hold: hold, release: 1.1);
            }
            bar += span;
        }

        // Bass: root, second note, root again, a soft pluck on each.
        for (var bar = 0; bar < chords.Length; bar++)
        {
            var beat = bar * MusicScore.BeatsPerBar;
            var (_, root, second) = chords[bar];
            Modal(all, At(beat), Hz(root), 0.26f, 0, Timbres.Bass, attack: 0.008, hold: At(1.5), release: 0.08);
            Modal(all, At(beat + 2), Hz(second), 0.2f, 0, Timbres.Bass, attack: 0.008, hold: At(0.9), release: 0.08);
            Modal(all, At(beat + 3), Hz(root), 0.18f, 0, Timbres.Bass, attack: 0.008, hold: At(0.9), release: 0.08);
        }

        Reverb.Apply(all, 0.72f, 0.5f, 0.2f);
        return all;
    }

    public static SoundBuffer Cooking()
    {
        var all = new SoundBuffer(MusicScore.LoopFrames + SoundBuffer.Frame(TailSeconds));
        var rng = new Noise(77);

        // The counter-melody first, so the echo touches only it.
        foreach (var n in MusicScore.CounterNotes)
            Modal(all, At(n.Beat) + rng.Range(0, 0.003f), Hz(n.Midi), 0.3f * rng.Range(0.88f, 1f), -0.3f, Timbres.Marimba);
        Echo.Apply(all, At(1.5), 0.2f, 0.12f);

        var chords = MusicScore.Chords;
        for (var bar = 0; bar < chords.Length; bar++)
        {
            var pattern = MusicScore.Bubbles[bar % MusicScore.Bubbles.Length];
            var pad = chords[bar].Pad;
            for (var slot = 0; slot < pattern.Length; slot++)
            {
                var t = At(bar * MusicScore.BeatsPerBar + slot * 0.25);
                if (pattern[slot] == 'x')
                    Bubble(all, t, rng.Range(105, 125), 0.16, 0.32f, 0, rise: 1.2);
                else if (pattern[slot] == 'o' && rng.Unit() < 0.85f)
                    Bubble(all, t + rng.Range(0, 0.006f), Hz(pad[rng.Pick(pad.Length)] + 24), rng.Range(0.045f, 0.07f),
                        0.13f * rng.Range(0.7f, 1f), rng.Range(-0.6f, 0.6f), rise: 0.9);
                // A brushed shaker under everything, leaning on the off-beats.
                var level = slot % 4 == 2 ? 0.05f : 0.022f;
                NoiseSweep(all, t, 0.05, (uint)(bar * 16 + slot + 1), 7000, 6000, 0.8, level, 0.25f, 0.25f, peakAt: 0.15, decayPower: 3f);
            }
            // And the odd tiny bubble off the grid, like a pot that simmers on its own.
            for (var i = 0; i < 3; i++)
                Bubble(all, At(bar * MusicScore.BeatsPerBar + rng.Range(0, 4)), rng.Range(1200, 2000), 0.03, 0.05f, rng.Range(-0.8f, 0.8f), rise: 1.5);
        }

        Reverb.Apply(all, 0.6f, 0.5f, 0.16f);
        return all;
    }
}
