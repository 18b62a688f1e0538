using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// Decodes the emoji pictures the items are built from and draws them recoloured, with a soft
/// shadow. Decoded pictures are kept while items are being painted, up to
/// <see cref="Capacity"/> of them (one book's items use about a hundred, and the whole game
/// four times as many, which would hold on to more memory than a picture strip needs), and
/// let go when painting goes quiet.
/// </summary>
internal static class ItemEmoji
{
    public const int Capacity = 128;

    // Blending two mip levels costs six times as much as picking the nearer one, and an item
    // is drawn once; the nearer level already keeps small overlays smooth.
    static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    /// <summary>The shadow is kept this small: drawn enlarged, the smoothing blurs it for free.</summary>
    const int ShadowSize = 48;

    // Drawing happens under the same lock as the look-up, so a picture dropped from the cache
    // is never disposed while another thread draws it.
    static readonly object gate = new();
    static readonly Dictionary<string, LinkedListNode<Decoded>> cached = new(StringComparer.Ordinal);
    static readonly LinkedList<Decoded> recent = new();

    sealed record Decoded(string Name, SKImage? Image, SKImage? Shadow);

    public static void Draw(SKCanvas c, EmojiLayer layer, float size)
    {
        lock (gate)
        {
            var decoded = Get(layer.Name);
            var image = decoded.Image;
            float w = layer.Size * size, h = w * layer.Squash;
            c.Save();
            c.Translate(layer.X * size, layer.Y * size);
            if (layer.Degrees != 0) c.RotateDegrees(layer.Degrees);
            if (layer.Mirrored) c.Scale(-1, 1);
            var dest = new SKRect(-w / 2, -h / 2, w / 2, h / 2);
            if (image == null) Placeholder(c, dest);
            else
            {
                if (layer.Bites > 0) c.SaveLayer();
                // Faded layers are ghosts and reflections: a shadow would make them solid again.
                if (layer.Alpha > 0.5f && decoded.Shadow != null) DrawShadow(c, decoded.Shadow, dest, w);
                using (var filter = Recolour(layer))
                using (var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.Fade(layer.Alpha), ColorFilter = filter })
                    c.DrawImage(image, dest, Sampling, paint);
                if (layer.Bites > 0)
                {
                    Bite(c, dest, layer.Bites);
                    c.Restore();
                }
            }
            c.Restore();
        }
    }

    /// <summary>Disposes the decoded pictures; the next drawing decodes them again.</summary>
    public static void LetGo()
    {
        lock (gate)
        {
            foreach (var decoded in recent)
            {
                decoded.Image?.Dispose();
                decoded.Shadow?.Dispose();
            }
            recent.Clear();
            cached.Clear();
        }
    }

    static Decoded Get(string name)
    {
        if (cached.TryGetValue(name, out var node))
        {
            recent.Remove(node);
            recent.AddFirst(node);
            return node.Value;
        }
        var decoded = Load(name);
        cached[name] = recent.AddFirst(decoded);
        while (cached.Count > Capacity)
        {
            var last = recent.Last!.Value;
            recent.RemoveLast();
            cached.Remove(last.Name);
            last.Image?.Dispose();
            last.Shadow?.Dispose();
        }
        return decoded;
    }

    static Decoded Load(string name)
    {
        string? path = AssetFiles.EmojiPath(name);
        if (path == null) return new Decoded(name, null, null);
        using var bitmap = SKBitmap.Decode(path);
        if (bitmap == null)
        {
            Debug.LogError("Emoji picture could not be decoded: " + path);
            return new Decoded(name, null, null);
        }
        var image = SKImage.FromBitmap(bitmap);
        return new Decoded(name, image, ShadowOf(image));
    }

    // The silhouette in ink, shrunk and blurred once; every drawing then just enlarges it.
    static SKImage ShadowOf(SKImage image)
    {
        using var small = SkiaTexture.NewBitmap(ShadowSize, ShadowSize);
        using (var c = new SKCanvas(small))
        {
            using var ink = SKColorFilter.CreateBlendMode(ArtPalette.Ink, SKBlendMode.SrcIn);
            using var blur = SKImageFilter.CreateBlur(ShadowSize * 0.02f, ShadowSize * 0.02f);
            using var paint = new SKPaint { IsAntialias = true, ColorFilter = ink, ImageFilter = blur };
            float inset = ShadowSize * 0.04f;
            c.DrawImage(image, new SKRect(inset, inset, ShadowSize - inset, ShadowSize - inset), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
        }
        return SKImage.FromBitmap(small);
    }

    static void DrawShadow(SKCanvas c, SKImage shadow, SKRect dest, float w)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.Fade(0.5f) };
        // The shadow was drawn inset, so it is enlarged to keep the picture's own outline.
        var shifted = SKRect.Inflate(dest, w * 0.04f, w * 0.04f * dest.Height / dest.Width);
        shifted.Offset(w * 0.01f, w * 0.03f);
        c.DrawImage(shadow, shifted, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None), paint);
    }

    /// <summary>The colour changes a layer asks for as one filter, or null when it keeps its own colours.</summary>
    internal static SKColorFilter? Recolour(EmojiLayer layer)
    {
        bool tint = layer.TintAmount > 0, hue = layer.HueDegrees != 0, bright = layer.Brightness != 1f;
        if (!tint && !hue && !bright) return null;
        float[] m = Identity();
        if (hue) m = Multiply(HueMatrix(layer.HueDegrees), m);
        if (tint) m = Multiply(TintMatrix(layer.TintColor, layer.TintAmount), m);
        if (bright) m = Multiply(Scale(layer.Brightness), m);
        return SKColorFilter.CreateColorMatrix(m);
    }

    static float[] Identity() => new float[] { 1, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 1, 0 };

    static float[] Scale(float k) => new float[] { k, 0, 0, 0, 0, 0, k, 0, 0, 0, 0, 0, k, 0, 0, 0, 0, 0, 1, 0 };

    // Paints each pixel in the tint by its lightness: shadows a deep shade of the tint, middle
    // tones the tint itself, highlights nearly white, so the emoji's modelling survives.
    static float[] TintMatrix(SKColor tint, float amount)
    {
        const float lr = 0.2126f, lg = 0.7152f, lb = 0.0722f, gain = 1.25f, lift = 0.42f;
        float a = Math.Clamp(amount, 0f, 1f), keep = 1 - a;
        float[] t = { tint.Red / 255f, tint.Green / 255f, tint.Blue / 255f };
        var m = new float[20];
        for (int row = 0; row < 3; row++)
        {
            m[row * 5 + 0] = a * t[row] * gain * lr + (row == 0 ? keep : 0);
            m[row * 5 + 1] = a * t[row] * gain * lg + (row == 1 ? keep : 0);
            m[row * 5 + 2] = a * t[row] * gain * lb + (row == 2 ? keep : 0);
            m[row * 5 + 4] = a * t[row] * lift;
        }
        m[18] = 1;
        return m;
    }

    // The usual luminance-preserving hue rotation.
    static float[] HueMatrix(float degrees)
    {
        float a = degrees * MathF.PI / 180f, cos = MathF.Cos(a), sin = MathF.Sin(a);
        const float lr = 0.213f, lg = 0.715f, lb = 0.072f;
        return new[]
        {
            lr + cos * (1 - lr) + sin * -lr, lg + cos * -lg + sin * -lg, lb + cos * -lb + sin * (1 - lb), 0, 0,
            lr + cos * -lr + sin * 0.143f, lg + cos * (1 - lg) + sin * 0.140f, lb + cos * -lb + sin * -0.283f, 0, 0,
            lr + cos * -lr + sin * -(1 - lr), lg + cos * -lg + sin * lg, lb + cos * (1 - lb) + sin * lb, 0, 0,
            0, 0, 0, 1, 0,
        };
    }

    // a after b, for 4 x 5 colour matrices.
    static float[] Multiply(float[] a, float[] b)
    {
        var r = new float[20];
        for (int i = 0; i < 4; i++)
        {
            for (int j = 0; j < 4; j++)
            {
                float s = 0;
                for (int k = 0; k < 4; k++) s += a[i * 5 + k] * b[k * 5 + j];
                r[i * 5 + j] = s;
            }
            float t = a[i * 5 + 4];
            for (int k = 0; k < 4; k++) t += a[i * 5 + k] * b[k * 5 + 4];
            r[i * 5 + 4] = t;
        }
        return r;
    }

    // Round bites out of the right-hand edge, as a caterpillar leaves them.
    static void Bite(SKCanvas c, SKRect dest, int bites)
    {
        using var eraser = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
        float w = dest.Width, r = w * 0.09f;
        for (int i = 0; i < bites; i++)
        {
            float y = dest.MidY - w * 0.14f + i * r * 1.3f;
            c.DrawCircle(dest.MidX + w * 0.25f - (i % 2) * r * 0.3f, y, r, eraser);
        }
    }

    // A missing picture still leaves something to tap: a pale disc with a question mark.
    static void Placeholder(SKCanvas c, SKRect dest)
    {
        using var fill = ArtShapes.Fill(ArtPalette.Mauve.Fade(0.8f));
        c.DrawCircle(dest.MidX, dest.MidY, dest.Width * 0.35f, fill);
        using var line = ArtShapes.Stroke(ArtPalette.GoldPale, dest.Width * 0.06f);
        using var b = new SKPathBuilder();
        b.AddArc(new SKRect(dest.MidX - dest.Width * 0.12f, dest.MidY - dest.Width * 0.22f, dest.MidX + dest.Width * 0.12f, dest.MidY + dest.Width * 0.02f), 180, 270);
        using var arc = b.Detach();
        c.DrawPath(arc, line);
        using var dot = ArtShapes.Fill(ArtPalette.GoldPale);
        c.DrawCircle(dest.MidX, dest.MidY + dest.Width * 0.18f, dest.Width * 0.04f, dot);
    }
}
