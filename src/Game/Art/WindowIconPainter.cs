using Brewhaven.Engine.Hosting;
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>The window's icon: the bubbling cauldron on its fire, on a night-blue tile with a gold rim, as the task bar shows it.</summary>
public static class WindowIconPainter
{
    /// <summary>The icon painted <paramref name="size"/> pixels square.</summary>
    public static WindowIcon Paint(int size = 256)
    {
        var info = new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(size / 256f);
            Draw(canvas, new ArtRandom("window-icon"));
        }
        return new WindowIcon(size, size, bitmap.Bytes);
    }

    static void Draw(SKCanvas c, ArtRandom rng)
    {
        var tile = new SKRect(10, 10, 246, 246);
        using var path = UiPaint.RoundRect(tile, 52);
        using (var fill = new SKPaint { IsAntialias = true, Shader = ArtShapes.Vertical(tile.Top, tile.Bottom, new[] { ArtPalette.Indigo, ArtPalette.Plum, ArtPalette.Night }) })
            c.DrawPath(path, fill);
        c.Save();
        c.ClipPath(path, SKClipOperation.Intersect, true);
        ArtShapes.Stars(c, rng, new SKRect(tile.Left, tile.Top, tile.Right, tile.Top + 70), 10);
        ArtShapes.Glow(c, 128, 196, 110, ArtPalette.Ember, 0.45f);
        // The cauldron as the room draws it, fitted to the tile.
        CauldronPainter.Draw(c, 128, 240, 0.29f, rng, fire: true);
        ArtShapes.Bubble(c, 100, 46, 12, ArtPalette.TealLight);
        ArtShapes.Bubble(c, 134, 30, 8, ArtPalette.TealLight);
        ArtShapes.Bubble(c, 158, 50, 6, ArtPalette.TealLight);
        c.Restore();
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8, Color = ArtPalette.Gold };
        c.DrawPath(path, rim);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = ArtPalette.Outline };
        c.DrawPath(path, edge);
    }
}
