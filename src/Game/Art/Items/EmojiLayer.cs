using System.Globalization;
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// An emoji picture placed in an item's picture: centred at (X, Y), Size wide (fractions of
/// the picture), turned, mirrored, squashed and recoloured as the item's name asks.
/// </summary>
internal sealed record EmojiLayer(string Name, float X, float Y, float Size) : ItemPart
{
    public float Degrees { get; init; }
    public bool Mirrored { get; init; }
    /// <summary>Height over width; below 1 flattens the picture (a pressed flower).</summary>
    public float Squash { get; init; } = 1f;
    public SKColor TintColor { get; init; }
    /// <summary>0 keeps the emoji's colours, 1 repaints it wholly in <see cref="TintColor"/>'s hue.</summary>
    public float TintAmount { get; init; }
    public float HueDegrees { get; init; }
    /// <summary>Multiplies the colours: below 1 darkens, above 1 lightens.</summary>
    public float Brightness { get; init; } = 1f;
    public float Alpha { get; init; } = 1f;
    /// <summary>Bites taken out of the right-hand edge (a nibbled leaf); 0 for none.</summary>
    public int Bites { get; init; }

    public override string? Emoji => Name;

    public override string Key => string.Create(CultureInfo.InvariantCulture,
        $"E:{Name}@{X:0.###},{Y:0.###}x{Size:0.###} r{Degrees:0.#} m{(Mirrored ? 1 : 0)} q{Squash:0.##} t{TintColor}*{TintAmount:0.##} h{HueDegrees:0.#} b{Brightness:0.##} a{Alpha:0.##} n{Bites}");

    public EmojiLayer Turn(float degrees) => this with { Degrees = degrees };
    public EmojiLayer Mirror() => this with { Mirrored = true };
    public EmojiLayer Flat(float squash) => this with { Squash = squash };
    public EmojiLayer Tint(SKColor color, float amount = 0.75f) => this with { TintColor = color, TintAmount = amount };
    public EmojiLayer Hue(float degrees) => this with { HueDegrees = degrees };
    public EmojiLayer Bright(float factor) => this with { Brightness = factor };
    public EmojiLayer Fade(float alpha) => this with { Alpha = alpha };
    public EmojiLayer Bitten(int bites) => this with { Bites = bites };

    public override void Paint(SKCanvas canvas, float size, ArtRandom rng) => ItemEmoji.Draw(canvas, this, size);
}
