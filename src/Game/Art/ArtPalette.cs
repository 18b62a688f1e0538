/*
 * Holds the fixed colours the painters share, with two helpers for deriving others. Fade changes
 * only a colour's opacity, while Mix blends all four channels and underlies the gradient sampling,
 * lightening and darkening in ArtShapes. A changed constant therefore shows in every picture that
 * uses it.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>The colours every picture shares, so the boot screens and the room read as one world.</summary>
internal static class ArtPalette
{
    // Night: the plum and indigo the scenes are set in.
    public static readonly SKColor Ink = new(0x1B, 0x0C, 0x22);
    public static readonly SKColor Night = new(0x14, 0x0C, 0x2A);
    public static readonly SKColor Indigo = new(0x24, 0x17, 0x4A);
    public static readonly SKColor Plum = new(0x3A, 0x1F, 0x52);
    public static readonly SKColor PlumMid = new(0x5A, 0x33, 0x72);
    public static readonly SKColor Mauve = new(0x8E, 0x55, 0x8F);
    public static readonly SKColor Rose = new(0xD9, 0x7C, 0x86);
    public static readonly SKColor Peach = new(0xF5, 0xB0, 0x74);
    /// <summary>
    /// Shared dark line colour, among others for the mummy's eye gap, the candle's wick and the
    /// flask's rim; the skull's nose is filled with it.
    /// </summary>
    public static readonly SKColor Outline = new(0x2A, 0x10, 0x30);

    // Candle gold.
    public static readonly SKColor GoldPale = new(0xFF, 0xF4, 0xC4);
    public static readonly SKColor GoldLight = new(0xFF, 0xE2, 0x86);
    public static readonly SKColor Gold = new(0xFF, 0xC4, 0x4A);
    public static readonly SKColor GoldDeep = new(0xD9, 0x8A, 0x26);
    public static readonly SKColor Ember = new(0xF0, 0x6A, 0x2A);

    // Potion glow.
    public static readonly SKColor TealPale = new(0xC8, 0xFF, 0xF2);
    public static readonly SKColor TealLight = new(0x7D, 0xF5, 0xDC);
    public static readonly SKColor Teal = new(0x2F, 0xD6, 0xBE);
    public static readonly SKColor TealDeep = new(0x0E, 0x8C, 0x8A);
    public static readonly SKColor Green = new(0x8B, 0xE8, 0x6A);

    // The room's wood and stone.
    public static readonly SKColor WoodDark = new(0x3A, 0x22, 0x24);
    public static readonly SKColor Wood = new(0x6B, 0x40, 0x34);
    public static readonly SKColor WoodLight = new(0x9A, 0x62, 0x45);
    public static readonly SKColor Stone = new(0x4E, 0x37, 0x4E);
    public static readonly SKColor StoneLight = new(0x68, 0x4B, 0x62);
    public static readonly SKColor Moon = new(0xFF, 0xF6, 0xDC);

    /// <summary>
    /// Replaces the alpha instead of scaling it, so a half-transparent colour faded to 1 becomes
    /// opaque. Clamping comes before the cast, so 1.2 gives 255 and does not wrap.
    /// </summary>
    public static SKColor Fade(this SKColor c, float alpha) => c.WithAlpha((byte)Math.Clamp(MathF.Round(alpha * 255f), 0, 255));

    /// <summary>Straight-line mix of two colours, alpha included.</summary>
    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        // Keeps each result between its two inputs, so the byte cast below cannot overflow.
        t = Math.Clamp(t, 0f, 1f);
        // The subtraction is done in int, so a falling channel works too: 200 to 100 at 0.25 gives
        // 175.
        static byte L(byte x, byte y, float t) => (byte)MathF.Round(x + (y - x) * t);
        return new SKColor(L(a.Red, b.Red, t), L(a.Green, b.Green, t), L(a.Blue, b.Blue, t), L(a.Alpha, b.Alpha, t));
    }
}
