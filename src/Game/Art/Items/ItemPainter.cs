using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>Paints one item's picture: its book's token for its level, its parts in order, then the level's sparkles.</summary>
internal static class ItemPainter
{
    public static void Paint(SKCanvas c, float size, ItemPicture picture, BookStyle style, int level, ArtRandom rng)
    {
        ItemToken.PaintBack(c, size, style, level);
        foreach (var part in picture.Parts) part.Paint(c, size, rng);
        ItemToken.PaintFront(c, size, level, rng);
    }
}
