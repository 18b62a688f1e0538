namespace Brewhaven.Audio;

/// <summary>The partial recipes of the game's struck and sustained instruments.</summary>
internal static class Timbres
{
    /// <summary>A thumb-piano tine: a round fundamental and a bright, quickly gone clank.</summary>
    public static readonly Partial[] Kalimba =
    [
        new(1, 1f, 0.6), new(2.0, 0.08f, 0.25), new(5.93, 0.22f, 0.05), new(11.7, 0.06f, 0.018),
    ];

    /// <summary>A tuned wooden bar: overtones at about four and ten times the note.</summary>
    public static readonly Partial[] Marimba =
    [
        new(1, 1f, 0.42), new(3.93, 0.26f, 0.07), new(9.2, 0.06f, 0.02),
    ];

    /// <summary>A small bell: inharmonic partials that die faster the higher they ring.</summary>
    public static readonly Partial[] Bell =
    [
        new(0.5, 0.12f, 1.4), new(1, 1f, 1.1), new(2.0, 0.3f, 0.6), new(2.76, 0.26f, 0.4),
        new(5.4, 0.12f, 0.16), new(8.93, 0.05f, 0.07),
    ];

    /// <summary>A glockenspiel bar, for sparkles inside the music.</summary>
    public static readonly Partial[] Glock =
    [
        new(1, 1f, 0.7), new(2.76, 0.18f, 0.18), new(5.4, 0.07f, 0.06),
    ];

    /// <summary>A wine-glass ping: clean and high, with a faint out-of-tune ring.</summary>
    public static readonly Partial[] Glass =
    [
        new(1, 1f, 0.5), new(2.32, 0.18f, 0.18), new(4.25, 0.08f, 0.07), new(1.003, 0.4f, 0.45),
    ];

    /// <summary>A coin: a metallic cluster of close, inharmonic partials and a short life.</summary>
    public static readonly Partial[] Coin =
    [
        new(1, 1f, 0.16), new(1.47, 0.6f, 0.13), new(2.09, 0.5f, 0.09), new(2.94, 0.32f, 0.06), new(4.07, 0.2f, 0.035),
    ];

    /// <summary>The knock of a knuckle on thick glass.</summary>
    public static readonly Partial[] GlassKnock =
    [
        new(1, 1f, 0.05), new(2.31, 0.5f, 0.03), new(3.87, 0.3f, 0.018), new(6.1, 0.12f, 0.01),
    ];

    /// <summary>A plucked, rounded bass.</summary>
    public static readonly Partial[] Bass =
    [
        new(1, 1f, 0.9), new(2, 0.28f, 0.35), new(3, 0.07f, 0.18),
    ];

    /// <summary>A warm organ-like pad voice; it holds, so the caller sets its length.</summary>
    public static readonly Partial[] Pad =
    [
        new(1, 1f, double.PositiveInfinity), new(2, 0.28f, double.PositiveInfinity),
        new(3, 0.1f, double.PositiveInfinity), new(4, 0.04f, double.PositiveInfinity),
    ];

    /// <summary>A soft horn for the fanfare: the 1/n series of a brass tone, rolled off early.</summary>
    public static readonly Partial[] Horn =
    [
        new(1, 1f, 2.5), new(2, 0.55f, 1.8), new(3, 0.32f, 1.2), new(4, 0.18f, 0.8), new(5, 0.09f, 0.5), new(6, 0.05f, 0.35),
    ];
}
