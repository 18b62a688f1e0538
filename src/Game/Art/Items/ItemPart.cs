using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// One thing drawn in an item's picture, in the order the picture lists them: an emoji
/// layer or one of our own shapes. Positions and sizes are fractions of the picture.
/// </summary>
internal abstract record ItemPart
{
    /// <summary>Says exactly what is drawn, so two pictures that would look alike can be caught.</summary>
    public abstract string Key { get; }

    /// <summary>The emoji this part draws, or null for our own shapes.</summary>
    public virtual string? Emoji => null;

    public abstract void Paint(SKCanvas canvas, float size, ArtRandom rng);
}
