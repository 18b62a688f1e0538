using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// Draws the interface's pictures onto a mock-up of the 1080 x 1920 screen the way the canvas
/// does: stretched or 9-sliced by their borders, with outlined labels. Keeps each picture it
/// has drawn until it is disposed.
/// </summary>
internal sealed class ScreenBrush : IDisposable
{
    public const int Width = 1080, Height = 1920;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    readonly Dictionary<string, SKImage> images = new(StringComparer.Ordinal);

    /// <summary>A fresh screen with the room behind it, the canvas to draw on handed out with it.</summary>
    public static SKBitmap Screen(out SKCanvas canvas)
    {
        var bmp = SkiaTexture.NewBitmap(Width, Height);
        canvas = new SKCanvas(bmp);
        RoomBackdrop.Paint(canvas, Width / 2f, Height / 2f, Width, withCauldron: true);
        return bmp;
    }

    SKImage Image(string path)
    {
        if (images.TryGetValue(path, out var hit)) return hit;
        using var bmp = SkiaTexture.ToSkia(Resources.Load<Texture2D>(path)!);
        return images[path] = SKImage.FromBitmap(bmp);
    }

    /// <summary>Draws the picture into <paramref name="dest"/>: stretched, or 9-sliced when it has borders.</summary>
    public void Put(SKCanvas c, string path, SKRect dest, SKColor? tint = null, float alpha = 1f)
    {
        // A picture that is not served is left out: the asset tests report it, the mock-up goes on.
        if (!Resources.Exists<Sprite>(path)) return;
        var sprite = Resources.Load<Sprite>(path)!;
        var image = Image(path);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha((byte)(alpha * 255)) };
        if (tint is SKColor t) paint.ColorFilter = SKColorFilter.CreateBlendMode(t, SKBlendMode.Modulate);
        var b = sprite.border;
        if (b == Vector4.zero)
        {
            c.DrawImage(image, dest, Smooth, paint);
            return;
        }
        float[] sx = { 0, b.x, image.Width - b.z, image.Width };
        float[] sy = { 0, b.w, image.Height - b.y, image.Height };
        float[] dx = { dest.Left, dest.Left + b.x, dest.Right - b.z, dest.Right };
        float[] dy = { dest.Top, dest.Top + b.w, dest.Bottom - b.y, dest.Bottom };
        for (int i = 0; i < 3; i++)
            for (int j = 0; j < 3; j++)
                if (dx[i + 1] > dx[i] && dy[j + 1] > dy[j])
                    c.DrawImage(image, new SKRect(sx[i], sy[j], sx[i + 1], sy[j + 1]), new SKRect(dx[i], dy[j], dx[i + 1], dy[j + 1]), Smooth, paint);
    }

    /// <summary>Draws the picture at its own size times <paramref name="scale"/>, its middle at (x, y).</summary>
    public void PutAt(SKCanvas c, string path, float x, float y, float scale = 1f, float alpha = 1f)
    {
        if (!Resources.Exists<Sprite>(path)) return;
        var img = Image(path);
        Put(c, path, new SKRect(x - img.Width * scale / 2, y - img.Height * scale / 2, x + img.Width * scale / 2, y + img.Height * scale / 2), null, alpha);
    }

    /// <summary>A label centred on (x, y) in the display face with the interface's dark outline.</summary>
    public static void Write(SKCanvas c, string text, float x, float y, float size, SKColor? color = null)
    {
        using var font = new SKFont(ArtFonts.Display, size);
        using var line = new SKPaint { IsAntialias = true, Color = new SKColor(0x2A, 0x10, 0x30), Style = SKPaintStyle.Stroke, StrokeWidth = size * 0.16f, StrokeJoin = SKStrokeJoin.Round };
        using var ink = new SKPaint { IsAntialias = true, Color = color ?? SKColors.White };
        c.DrawText(text, x, y + size * 0.35f, SKTextAlign.Center, font, line);
        c.DrawText(text, x, y + size * 0.35f, SKTextAlign.Center, font, ink);
    }

    /// <summary>Darkens the whole screen, as the shade behind a window does.</summary>
    public static void Dim(SKCanvas c, float alpha = 0.6f)
    {
        using var dim = new SKPaint { Color = new SKColor(0x0C, 0x04, 0x14).WithAlpha((byte)(alpha * 255)) };
        c.DrawRect(0, 0, Width, Height, dim);
    }

    /// <summary>A window: its panel, the header with the title, and the close button.</summary>
    public void Window(SKCanvas c, SKRect r, string title)
    {
        Put(c, UiSprites.Panel, r);
        Put(c, UiSprites.PanelHeader, new SKRect(r.MidX - 330, r.Top - 70, r.MidX + 330, r.Top + 100));
        Write(c, title, r.MidX, r.Top - 4, 64);
        PutAt(c, UiSprites.ButtonClose, r.Right - 30, r.Top + 30);
    }

    public void Button(SKCanvas c, string path, SKRect r, string label)
    {
        Put(c, path, r);
        Write(c, label, r.MidX, r.MidY - 6, 54);
    }

    public void Dispose()
    {
        foreach (var image in images.Values) image.Dispose();
        images.Clear();
    }
}
