using System.Runtime.CompilerServices;
using static Brewhaven.Audio.Instruments;

namespace Brewhaven.Audio;

/// <summary>
/// The one-shot effects. Everything is in F (the music's key), so effects that land on top of
/// the loop never clash with it. Each method draws into a fresh buffer; the caller finishes it.
/// </summary>
internal static class EffectSounds
{
    // The F major pentatonic from F5 up: the notes the sparkles may pick.
    static readonly int[] Sparkle = [77, 79, 81, 84, 86, 89, 91, 93, 96, 98];

    public static SoundBuffer GrabItem()
    {
        var b = SoundBuffer.Seconds(0.6);
        Sweep(b, 0, 0.11, 360, 960, 0.8f, 0, decayPower: 1.6f, overtones: 0.2f);
        Modal(b, 0.04, Hz(96), 0.16f, 0.35f, Timbres.Glass);
        Modal(b, 0.07, Hz(101), 0.1f, -0.3f, Timbres.Glass);
        Reverb.Apply(b, 0.45f, 0.5f, 0.14f);
        return b;
    }

    /// <summary>An ingredient dropped into the brew: a plunk, a splash, bubbles rising, a glint of magic.</summary>
    public static SoundBuffer ItemCauldron(int which)
    {
        var b = SoundBuffer.Seconds(1.7);
        var rng = new Noise(which == 1 ? 11u : 23u);
        var plunk = which == 1 ? 190.0 : 240.0;
        Bubble(b, 0, plunk, 0.17, 0.9f, 0, rise: 1.7);
        Sweep(b, 0.004, 0.09, plunk * 0.5, plunk * 0.7, 0.35f, 0, decayPower: 2f);
        NoiseSweep(b, 0.003, 0.26, which == 1 ? 5u : 6u, 3200, 1300, 0.8, 0.5f, -0.2f, 0.2f, peakAt: 0.06, decayPower: 2.5f);
        for (var i = 0; i < 8; i++)
        {
            var t = 0.13 + i * 0.075 + rng.Range(0, 0.035f);
            Bubble(b, t, rng.Range(480, 1150), rng.Range(0.045f, 0.085f), 0.3f * (1 - i / 11f), rng.Range(-0.55f, 0.55f));
        }
        int[] glint = which == 1 ? [84, 89] : [89, 93, 96];
        for (var i = 0; i < glint.Length; i++)
            Modal(b, 0.2 + i * 0.09, Hz(glint[i]), 0.13f, i % 2 == 0 ? -0.35f : 0.35f, Timbres.Glass);
        Reverb.Apply(b, 0.6f, 0.45f, 0.22f);
        return b;
    }

    /// <summary>A new creation: a rising call, a held major chord with bells, and a shower of sparkles.</summary>
    public static SoundBuffer NewItem()
    {
        var b = SoundBuffer.Seconds(3.2);
        var rng = new Noise(31);
        int[] call = [72, 77, 81];
        for (var i = 0; i < call.Length; i++)
        {
            Modal(b, i * 0.1, Hz(call[i]), 0.38f, -0.2f + 0.2f * i, Timbres.Marimba);
            Modal(b, i * 0.1, Hz(call[i]), 0.16f, 0, Timbres.Horn, attack: 0.015, hold: 0.09, release: 0.05);
        }
        const double land = 0.32;
        foreach (var (note, pan) in new[] { (65, -0.35f), (69, 0.3f), (72, -0.1f), (77, 0.15f) })
            Modal(b, land, Hz(note), 0.16f, pan, Timbres.Horn, attack: 0.03, hold: 0.95, release: 0.7);
        Modal(b, land, Hz(84), 0.34f, -0.1f, Timbres.Bell);
        Modal(b, land + 0.005, Hz(89), 0.22f, 0.25f, Timbres.Bell);
        Modal(b, land, Hz(84), 0.3f, 0, Timbres.Marimba);
        for (var i = 0; i < 12; i++)
        {
            var t = land + 0.06 + i * 0.1 + rng.Range(0, 0.05f);
            Modal(b, t, Hz(Sparkle[3 + rng.Pick(7)]), 0.12f * (1 - i / 14f), rng.Range(-0.7f, 0.7f), Timbres.Glass);
        }
        Echo.Apply(b, 0.22, 0.3f, 0.18f);
        Reverb.Apply(b, 0.72f, 0.4f, 0.26f);
        return b;
    }

    /// <summary>A wasted mixture: a soft, wobbly, sinking "blorp" and a few lazy bubbles.</summary>
    public static SoundBuffer NewTrash()
    {
        var b = SoundBuffer.Seconds(1.2);
        Sweep(b, 0, 0.46, 330, 115, 0.85f, 0, decayPower: 1.1f, wobbleHz: 10, wobbleDepth: 0.07, overtones: 0.5f, attack: 0.012);
        b.LowPass(0, SoundBuffer.Frame(0.5), 1600, 260, 2.2);
        Bubble(b, 0.36, 170, 0.09, 0.35f, -0.25f, rise: 0.8);
        Bubble(b, 0.5, 230, 0.08, 0.28f, 0.3f, rise: 0.8);
        Bubble(b, 0.62, 150, 0.12, 0.4f, 0, rise: 0.6);
        Reverb.Apply(b, 0.4f, 0.6f, 0.12f);
        return b;
    }

    /// <summary>A new look for the alchemist or the cauldron: a whoosh up a lydian glissando into a bright chord.</summary>
    public static SoundBuffer NewAlchemist()
    {
        var b = SoundBuffer.Seconds(3.0);
        var rng = new Noise(47);
        NoiseSweep(b, 0, 0.75, 8, 280, 3600, 1.4, 0.55f, -0.6f, 0.6f, peakAt: 0.8, decayPower: 1.5f);
        int[] climb = [77, 79, 81, 83, 84, 86, 88, 89, 91, 93, 95, 96];
        for (var i = 0; i < climb.Length; i++)
            Modal(b, 0.12 + i * 0.045, Hz(climb[i]), 0.16f, -0.6f + 1.2f * i / climb.Length, Timbres.Kalimba);
        const double land = 0.7;
        foreach (var (note, pan) in new[] { (77, -0.3f), (81, 0.3f), (84, -0.1f), (88, 0.15f) })
            Modal(b, land, Hz(note), 0.2f, pan, Timbres.Bell);
        foreach (var note in new[] { 65, 69, 72, 76 })
            Modal(b, land, Hz(note), 0.05f, 0, Timbres.Pad, attack: 0.05, hold: 0.7, release: 0.9);
        for (var i = 0; i < 9; i++)
            Modal(b, land + 0.08 + i * 0.12 + rng.Range(0, 0.05f), Hz(Sparkle[4 + rng.Pick(6)]), 0.1f * (1 - i / 11f),
                rng.Range(-0.8f, 0.8f), Timbres.Glass);
        Reverb.Apply(b, 0.75f, 0.35f, 0.28f);
        return b;
    }

    /// <summary>A coin landing: clink, and a lighter clink as it settles.</summary>
    public static SoundBuffer MoneyCoin()
    {
        var b = SoundBuffer.Seconds(0.55);
        Click(b, 0, 3, 6000, 0.5f, 0);
        Modal(b, 0, 2093, 0.5f, -0.1f, Timbres.Coin, attack: 0.0005);
        Modal(b, 0.058, 2093 * 1.06, 0.3f, 0.15f, Timbres.Coin, attack: 0.0005);
        Reverb.Apply(b, 0.3f, 0.5f, 0.1f);
        return b;
    }

    /// <summary>A gem landing: two glassy pings a fifth apart.</summary>
    public static SoundBuffer MoneyGems()
    {
        var b = SoundBuffer.Seconds(0.9);
        Modal(b, 0, Hz(93), 0.45f, -0.15f, Timbres.Glass, attack: 0.001);
        Modal(b, 0.05, Hz(100), 0.32f, 0.2f, Timbres.Glass, attack: 0.001);
        Modal(b, 0.05, Hz(100) * 2.005, 0.06f, 0.2f, Timbres.Glass, attack: 0.001);
        Reverb.Apply(b, 0.55f, 0.3f, 0.2f);
        return b;
    }

    /// <summary>The hourglass: a knock on its glass, then sand trickling down.</summary>
    public static SoundBuffer SandClock()
    {
        var b = SoundBuffer.Seconds(1.5);
        Modal(b, 0, 720, 0.6f, -0.1f, Timbres.GlassKnock, attack: 0.0008);
        Modal(b, 0.085, 760, 0.35f, 0.1f, Timbres.GlassKnock, attack: 0.0008);
        Trickle(b, 0.08, 1.25, 0.09f);
        Reverb.Apply(b, 0.45f, 0.5f, 0.16f);
        return b;
    }

    // Sand: thousands of tiny grains, each a few samples of noise, thinning out as the stream slows.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Trickle(SoundBuffer b, double start, double duration, float gain)
    {
        var rng = new Noise(59);
        var grains = new SoundBuffer(SoundBuffer.Frame(duration));
        for (var j = 0; j < grains.Frames; j++)
        {
            var u = (float)j / grains.Frames;
            var density = 0.18f * MathF.Min(1, u * 12) * (1 - u) * (1 - u);
            if (rng.Unit() >= density) continue;
            var level = rng.Unit();
            var pan = rng.Range(-0.4f, 0.4f);
            for (var k = 0; k < 24 && j + k < grains.Frames; k++)
            {
                var s = rng.Next() * level * MathF.Exp(-k / 5f);
                grains.Left[j + k] += s * (0.7f - pan * 0.5f);
                grains.Right[j + k] += s * (0.7f + pan * 0.5f);
            }
        }
        var l = new Svf(5200, 0.7);
        var r = new Svf(5200, 0.7);
        for (var j = 0; j < grains.Frames; j++)
        {
            grains.Left[j] = l.Band(grains.Left[j]);
            grains.Right[j] = r.Band(grains.Right[j]);
        }
        b.Mix(grains, gain, SoundBuffer.Frame(start));
    }

    /// <summary>The shop's door bell: a ding, a second swing, and the clapper's little jingle.</summary>
    public static SoundBuffer StoreBell()
    {
        var b = SoundBuffer.Seconds(2.2);
        Modal(b, 0, Hz(93), 0.5f, -0.15f, Timbres.Bell, attack: 0.001);
        Modal(b, 0.17, Hz(89), 0.4f, 0.15f, Timbres.Bell, attack: 0.001);
        for (var i = 0; i < 5; i++)
            Modal(b, 0.34 + i * 0.065, Hz(i % 2 == 0 ? 93 : 96), 0.14f * (1 - i / 6f), i % 2 == 0 ? -0.3f : 0.3f, Timbres.Bell, attack: 0.001);
        Reverb.Apply(b, 0.62f, 0.4f, 0.24f);
        return b;
    }

    /// <summary>The collection's step: a soft wooden tick.</summary>
    public static SoundBuffer Tap2()
    {
        var b = SoundBuffer.Seconds(0.25);
        Click(b, 0, 13, 3200, 0.35f, 0);
        Modal(b, 0, 1320, 0.6f, 0, [new(1, 1f, 0.045), new(3.9, 0.3f, 0.014)], attack: 0.0008);
        Reverb.Apply(b, 0.3f, 0.5f, 0.08f);
        return b;
    }

    /// <summary>A round, neutral "bop" that suits both a yes and a no.</summary>
    public static SoundBuffer Tap4()
    {
        var b = SoundBuffer.Seconds(0.3);
        Sweep(b, 0, 0.1, 640, 470, 0.7f, 0, decayPower: 2.2f, overtones: 0.25f, attack: 0.002);
        Modal(b, 0, Hz(77), 0.25f, 0, Timbres.Marimba, attack: 0.001, hold: 0.08, release: 0.05);
        Reverb.Apply(b, 0.3f, 0.5f, 0.08f);
        return b;
    }

    /// <summary>The manual opening: a page swept over, the cover settling, and a pinch of magic.</summary>
    public static SoundBuffer PageTurnBook()
    {
        var b = GroupSounds.Page(71, 0.52, 0.9f, 0.8f);
        Modal(b, 0.38, Hz(89), 0.06f, 0.4f, Timbres.Glass);
        Modal(b, 0.46, Hz(96), 0.04f, -0.4f, Timbres.Glass);
        Reverb.Apply(b, 0.4f, 0.6f, 0.12f);
        return b;
    }

    public static SoundBuffer PopBubble2()
    {
        var b = GroupSounds.Pop(700, 0.065, 2.4, 73);
        Reverb.Apply(b, 0.35f, 0.5f, 0.12f);
        return b;
    }
}
