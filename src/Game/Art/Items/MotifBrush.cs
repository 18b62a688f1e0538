using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// What a shape is painted with: the canvas already moved so the shape's centre is at the
/// origin, its size in pixels, the colour asked for (or its own when default), how many of a
/// scattered effect, the variant, and the picture's seeded random numbers.
/// </summary>
internal readonly record struct MotifBrush(SKCanvas Canvas, float Size, SKColor Color, int Count, int Mood, ArtRandom Rng)
{
    /// <summary>The colour asked for, or <paramref name="own"/> when the picture left it unset.</summary>
    public SKColor Or(SKColor own) => Color == default ? own : Color;
}
