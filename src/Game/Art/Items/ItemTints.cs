/*
 * Gives shared colours as red, green and blue bytes; SKColor's three-part constructor makes them
 * fully opaque. They are set once when the class is first used, and since SKColor is an immutable
 * value, no user can alter them for another.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>Colours the catalogue recolours emoji with, named for what they make a thing look like.</summary>
internal static class ItemTints
{
    /// <summary>
    /// Differs from Sky in red alone, 0x74 against 0x8C, so the two are easily confused at small
    /// sizes.
    /// </summary>
    public static readonly SKColor Crystal = new(0x74, 0xD0, 0xFF);
    /// <summary>
    /// Red is slightly above blue, a warm grey, where Ash and Grey lean towards blue.
    /// </summary>
    public static readonly SKColor Stone = new(0xA8, 0xA6, 0xA4);
    public static readonly SKColor Clay = new(0xC8, 0x84, 0x56);
    public static readonly SKColor Gold = new(0xFF, 0xC8, 0x40);
    public static readonly SKColor Brass = new(0xE0, 0xB0, 0x5A);
    public static readonly SKColor Iron = new(0x8A, 0x92, 0xA2);
    public static readonly SKColor Rust = new(0xD0, 0x6A, 0x2E);
    public static readonly SKColor Toxic = new(0x8C, 0xE6, 0x3A);
    public static readonly SKColor Leaf = new(0x6C, 0xC8, 0x4A);
    public static readonly SKColor Seaweed = new(0x3A, 0xA0, 0x6A);
    public static readonly SKColor Blood = new(0xE0, 0x24, 0x40);
    /// <summary>
    /// Ember, Flame and Honey share their red and blue; green rises from 0x72 through 0x9A to 0xB0,
    /// moving from red-orange towards yellow.
    /// </summary>
    public static readonly SKColor Ember = new(0xFF, 0x72, 0x2A);
    public static readonly SKColor Flame = new(0xFF, 0x9A, 0x2A);
    public static readonly SKColor Storm = new(0x6A, 0x8C, 0xE0);
    public static readonly SKColor Eel = new(0x4A, 0x9C, 0xB8);
    public static readonly SKColor Ash = new(0xB4, 0xB0, 0xBC);
    public static readonly SKColor Lilac = new(0xC4, 0x9C, 0xFF);
    public static readonly SKColor Pink = new(0xFF, 0x9C, 0xC8);
    public static readonly SKColor Sepia = new(0xD8, 0xB0, 0x7A);
    public static readonly SKColor Wood = new(0xB8, 0x7A, 0x48);
    public static readonly SKColor Gingerbread = new(0xC8, 0x7A, 0x3A);
    public static readonly SKColor Navy = new(0x3A, 0x4A, 0x8A);
    public static readonly SKColor Sand = new(0xE8, 0xC8, 0x8A);
    public static readonly SKColor Honey = new(0xFF, 0xB0, 0x2A);
    public static readonly SKColor Forget = new(0x6A, 0xA8, 0xFF);
    public static readonly SKColor Coral = new(0xFF, 0x7A, 0x5A);
    public static readonly SKColor Sky = new(0x8C, 0xD0, 0xFF);
    public static readonly SKColor Grey = new(0x9A, 0x98, 0xA4);
}
