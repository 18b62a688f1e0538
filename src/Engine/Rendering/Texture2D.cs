namespace Brewhaven.Engine.Rendering;

/// <summary>
/// An image in memory. Row 0 is the bottom row, as with every screen coordinate of the engine.
/// Changes reach the screen after <see cref="Apply"/>.
/// </summary>
public sealed class Texture2D : Texture
{
    Color32[] pixels;

    public TextureFormat format { get; }
    public bool mipChain { get; }
    /// <summary>True when colours are stored multiplied by alpha (pictures drawn by the art code).</summary>
    public bool premultiplied { get; set; }

    public Texture2D(int width, int height, TextureFormat format = TextureFormat.RGBA32, bool mipChain = true)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "An image needs a positive size, not " + width + " x " + height);
        this.width = width; this.height = height; this.format = format; this.mipChain = mipChain;
        pixels = new Color32[width * height];
    }

    public Color32 GetPixel32(int x, int y) => pixels[Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)];
    public Color GetPixel(int x, int y) => GetPixel32(x, y);
    public void SetPixel(int x, int y, Color c)
    {
        if ((uint)x < (uint)width && (uint)y < (uint)height) pixels[y * width + x] = Opaque(c);
    }

    public Color32[] GetPixels32() => (Color32[])pixels.Clone();
    public void SetPixels32(Color32[] colors)
    {
        if (colors.Length != pixels.Length) throw new ArgumentException("Expected " + pixels.Length + " pixels, got " + colors.Length);
        for (var i = 0; i < colors.Length; i++) pixels[i] = Opaque(colors[i]);
    }

    /// <summary>The pixels themselves, for code that fills a whole image at once (then call <see cref="Apply"/>).</summary>
    public Span<Color32> RawPixels => pixels;

    /// <summary>Copies a rectangle of the current render target (the screen, or the active render texture) to (destX, destY).</summary>
    public void ReadPixels(Rect source, int destX, int destY)
    {
        var sx = (int)MathF.Round(source.x); var sy = (int)MathF.Round(source.y);
        var w = (int)MathF.Round(source.width); var h = (int)MathF.Round(source.height);
        var read = Graphics.ReadTarget(sx, sy, w, h);
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                var dx = destX + x; var dy = destY + y;
                if ((uint)dx < (uint)width && (uint)dy < (uint)height) pixels[dy * width + dx] = Opaque(read[y * w + x]);
            }
    }

    /// <summary>Sends the pixels to the screen's copy.</summary>
    public void Apply() => version++;

    Color32 Opaque(Color32 c) => format == TextureFormat.RGB24 ? new Color32(c.r, c.g, c.b, 255) : c;

    /// <summary>The image as PNG bytes (the file a player saves).</summary>
    public byte[] EncodeToPNG() => PngEncoder.Encode(this);
}
