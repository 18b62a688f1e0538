using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// The alchemists' brush: shapes filled with a soft light from the upper left and ringed with
/// the dark storybook line, plus the path builders their rounded forms are made of.
/// </summary>
internal static class AlchemistInk
{
    /// <summary>The outline width in figure pixels; about five screen pixels once the figure is scaled into the room.</summary>
    public const float Line = 7f;

    public static SKColor Outline => ArtPalette.Outline;

    /// <summary>Fills the path with light falling from the upper left and draws its outline.</summary>
    public static void Shape(SKCanvas c, SKPath path, SKColor color, float line = Line, float light = 0.3f, float shade = 0.32f)
    {
        var b = path.Bounds;
        using (var paint = new SKPaint { IsAntialias = true })
        {
            var centre = new SKPoint(b.Left + b.Width * 0.36f, b.Top + b.Height * 0.28f);
            float radius = Math.Max(8f, Math.Max(b.Width, b.Height) * 0.95f);
            paint.Shader = SKShader.CreateRadialGradient(centre, radius,
                new[] { Lit(color, light), color, Shaded(color, shade) }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp);
            c.DrawPath(path, paint);
        }
        Stroke(c, path, line);
    }

    // Light is warm and shadows lean to plum, as under the room's candles; mixing with black would turn skin muddy.
    static readonly SKColor WarmLight = new(0xFF, 0xF8, 0xEC);
    static readonly SKColor PlumShadow = new(0x46, 0x1C, 0x4E);

    public static SKColor Lit(SKColor c, float t) => ArtPalette.Mix(c, WarmLight.WithAlpha(c.Alpha), t);

    public static SKColor Shaded(SKColor c, float t) => ArtPalette.Mix(c, PlumShadow.WithAlpha(c.Alpha), t);

    /// <summary>One flat colour and the outline.</summary>
    public static void Flat(SKCanvas c, SKPath path, SKColor color, float line = Line)
    {
        using (var paint = ArtShapes.Fill(color)) c.DrawPath(path, paint);
        Stroke(c, path, line);
    }

    public static void Stroke(SKCanvas c, SKPath path, float line = Line)
    {
        if (line <= 0) return;
        using var s = ArtShapes.Stroke(Outline, line);
        c.DrawPath(path, s);
    }

    /// <summary>A line of the dark ink (mouths, brows, creases).</summary>
    public static void Ink(SKCanvas c, SKPath path, float width, SKColor? color = null)
    {
        using var s = ArtShapes.Stroke(color ?? Outline, width);
        c.DrawPath(path, s);
    }

    /// <summary>A rounded tube along the path (sleeves, tails, tentacles): outline, colour, then a lighter streak.</summary>
    public static void Tube(SKCanvas c, SKPath path, float width, SKColor color, float line = Line, bool sheen = true)
    {
        using (var o = ArtShapes.Stroke(Outline, width + line * 2)) c.DrawPath(path, o);
        using (var f = ArtShapes.Stroke(color, width)) c.DrawPath(path, f);
        if (!sheen) return;
        using var s = ArtShapes.Stroke(Lit(color, 0.35f).Fade(0.6f), width * 0.26f);
        c.Save();
        c.Translate(-width * 0.18f, -width * 0.18f);
        c.DrawPath(path, s);
        c.Restore();
    }

    /// <summary>A soft round glossy spot (the light caught on a head, a shell, glass).</summary>
    public static void Gloss(SKCanvas c, float x, float y, float rx, float ry, float alpha = 0.55f)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), Math.Max(rx, ry),
            new[] { SKColors.White.Fade(alpha), SKColors.White.Fade(alpha * 0.6f), SKColors.White.Fade(0) }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp);
        c.Save();
        c.Translate(x, y);
        c.Scale(1f, ry / Math.Max(1f, rx));
        c.Translate(-x, -y);
        c.DrawCircle(x, y, rx, paint);
        c.Restore();
    }

    /// <summary>Rosy cheeks.</summary>
    public static void Blush(SKCanvas c, float x, float y, float r, SKColor color, float alpha = 0.55f)
    {
        ArtShapes.OvalGlow(c, x, y, r, r * 0.62f, color, alpha);
    }

    /// <summary>Paints inside the path only (patterns, bellies, stripes).</summary>
    public static void Inside(SKCanvas c, SKPath path, Action draw)
    {
        c.Save();
        c.ClipPath(path, SKClipOperation.Intersect, true);
        draw();
        c.Restore();
    }

    public static SKPath Path(Action<SKPathBuilder> build)
    {
        using var b = new SKPathBuilder();
        build(b);
        return b.Detach();
    }

    public static SKPath Oval(float cx, float cy, float rx, float ry) => Path(b => b.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry)));

    public static SKPath Circle(float cx, float cy, float r) => Oval(cx, cy, r, r);

    public static SKPath RoundRect(float left, float top, float right, float bottom, float r) =>
        Path(b => b.AddRoundRect(new SKRect(left, top, right, bottom), r, r));

    /// <summary>A smooth closed curve through the points (Catmull-Rom), the way most soft shapes here are made.</summary>
    public static SKPath Smooth(IReadOnlyList<SKPoint> p, bool closed = true, float tension = 1f)
    {
        return Path(b => AddSmooth(b, p, closed, tension));
    }

    public static void AddSmooth(SKPathBuilder b, IReadOnlyList<SKPoint> p, bool closed = true, float tension = 1f)
    {
        int n = p.Count;
        if (n < 2) return;
        b.MoveTo(p[0]);
        int segments = closed ? n : n - 1;
        for (int i = 0; i < segments; i++)
        {
            SKPoint p0 = p[closed ? (i - 1 + n) % n : Math.Max(0, i - 1)];
            SKPoint p1 = p[i];
            SKPoint p2 = p[(i + 1) % n];
            SKPoint p3 = p[closed ? (i + 2) % n : Math.Min(n - 1, i + 2)];
            float k = tension / 6f;
            b.CubicTo(p1.X + (p2.X - p0.X) * k, p1.Y + (p2.Y - p0.Y) * k, p2.X - (p3.X - p1.X) * k, p2.Y - (p3.Y - p1.Y) * k, p2.X, p2.Y);
        }
        if (closed) b.Close();
    }

    /// <summary>An open smooth line through the points.</summary>
    public static SKPath Curve(params SKPoint[] p) => Smooth(p, closed: false);

    /// <summary>
    /// An oval whose rim bulges <paramref name="bumps"/> times (clouds, fur, leaves, rock), each bump
    /// <paramref name="depth"/> of the radius deep; <paramref name="spiky"/> makes points instead of puffs.
    /// </summary>
    public static SKPath Bumpy(float cx, float cy, float rx, float ry, int bumps, float depth, float phase = 0f, bool spiky = false, ArtRandom? jitter = null)
    {
        var pts = new List<SKPoint>(bumps * 2);
        for (int i = 0; i < bumps * 2; i++)
        {
            float a = (i / (float)(bumps * 2) + phase) * MathF.Tau;
            float r = i % 2 == 0 ? 1f + depth * 0.5f : 1f - depth * 0.5f;
            if (jitter != null) r += jitter.Range(-depth, depth) * 0.35f;
            pts.Add(new SKPoint(cx + MathF.Cos(a) * rx * r, cy + MathF.Sin(a) * ry * r));
        }
        if (!spiky) return Smooth(pts);
        return Path(b =>
        {
            b.MoveTo(pts[0]);
            for (int i = 1; i < pts.Count; i++) b.LineTo(pts[i]);
            b.Close();
        });
    }

    /// <summary>Puffs along an oval, joined into one outline (clouds, fur collars, flowers' centres).</summary>
    public static SKPath Puffs(float cx, float cy, float rx, float ry, int count, float puff, float phase = 0f)
    {
        SKPath? all = Oval(cx, cy, rx * 0.92f, ry * 0.92f);
        for (int i = 0; i < count; i++)
        {
            float a = (i / (float)count + phase) * MathF.Tau;
            using var one = Circle(cx + MathF.Cos(a) * rx, cy + MathF.Sin(a) * ry, puff);
            var joined = all.Op(one, SKPathOp.Union);
            if (joined != null)
            {
                all.Dispose();
                all = joined;
            }
        }
        return all;
    }

    public static SKPath Union(SKPath a, SKPath b) => a.Op(b, SKPathOp.Union) ?? Path(x => x.AddPath(a));

    public static SKPath Cut(SKPath a, SKPath b) => a.Op(b, SKPathOp.Difference) ?? Path(x => x.AddPath(a));

    /// <summary>A five-pointed star (hat decorations, badges).</summary>
    public static SKPath Star(float cx, float cy, float r, float inner = 0.45f, float turn = 0f, int points = 5)
    {
        return Path(b =>
        {
            for (int i = 0; i < points * 2; i++)
            {
                float a = -MathF.PI / 2 + turn + i * MathF.PI / points;
                float rr = i % 2 == 0 ? r : r * inner;
                var p = new SKPoint(cx + MathF.Cos(a) * rr, cy + MathF.Sin(a) * rr);
                if (i == 0) b.MoveTo(p); else b.LineTo(p);
            }
            b.Close();
        });
    }

    /// <summary>A crescent moon facing right.</summary>
    public static SKPath Crescent(float cx, float cy, float r, float bite = 0.62f)
    {
        using var full = Circle(cx, cy, r);
        using var cut = Circle(cx - r * (1 - bite) * 1.4f - r * 0.1f, cy - r * 0.18f, r * 0.86f);
        return Cut(full, cut);
    }

    /// <summary>A leaf from base to tip, <paramref name="width"/> across at its widest.</summary>
    public static SKPath Leaf(SKPoint from, SKPoint to, float width)
    {
        float dx = to.X - from.X, dy = to.Y - from.Y, len = MathF.Sqrt(dx * dx + dy * dy);
        float nx = -dy / Math.Max(1f, len) * width * 0.5f, ny = dx / Math.Max(1f, len) * width * 0.5f;
        return Path(b =>
        {
            b.MoveTo(from);
            b.CubicTo(from.X + dx * 0.25f + nx * 1.3f, from.Y + dy * 0.25f + ny * 1.3f, from.X + dx * 0.75f + nx, from.Y + dy * 0.75f + ny, to.X, to.Y);
            b.CubicTo(from.X + dx * 0.75f - nx, from.Y + dy * 0.75f - ny, from.X + dx * 0.25f - nx * 1.3f, from.Y + dy * 0.25f - ny * 1.3f, from.X, from.Y);
            b.Close();
        });
    }

    /// <summary>A teardrop with its point up, the round part centred at (cx, cy).</summary>
    public static SKPath Drop(float cx, float cy, float r, float height)
    {
        return Path(b =>
        {
            b.MoveTo(cx, cy - height);
            b.CubicTo(cx + r * 0.35f, cy - height * 0.55f, cx + r * 1.02f, cy - r * 0.55f, cx + r, cy);
            b.CubicTo(cx + r, cy + r * 0.56f, cx + r * 0.56f, cy + r, cx, cy + r);
            b.CubicTo(cx - r * 0.56f, cy + r, cx - r, cy + r * 0.56f, cx - r, cy);
            b.CubicTo(cx - r * 1.02f, cy - r * 0.55f, cx - r * 0.35f, cy - height * 0.55f, cx, cy - height);
            b.Close();
        });
    }

    public static SKPoint P(float x, float y) => new(x, y);
}
