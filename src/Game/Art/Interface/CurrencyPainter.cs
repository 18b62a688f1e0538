/*
 * Paints the two currencies at any size and arranges them into icons, heaps, gifts and counters.
 * Coin and Gem are the building blocks: they take a centre and size in canvas pixels, and the
 * layouts call them after scaling their own positions. Halo does the same service for the two
 * flying glows, which differ only in colour. Later pieces cover earlier ones, so the order of each
 * list of spots matters. Only CoinPile uses the generator, to turn the stars on its coins.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>Coins and gems: icons, flying pieces with their glows, heaps for offers and the two counters.</summary>
internal static class CurrencyPainter
{
    static readonly SKColor CoinEdge = new(0xA8, 0x5E, 0x1C);
    /// <summary>
    /// The five gem colours run from lightest to darkest, and each facet blends two neighbours in
    /// this order.
    /// </summary>
    static readonly SKColor GemPale = new(0xE6, 0xFC, 0xFF);
    static readonly SKColor GemLight = new(0x94, 0xE8, 0xFF);
    static readonly SKColor GemMid = new(0x42, 0xB6, 0xF6);
    static readonly SKColor GemDark = new(0x27, 0x6C, 0xD8);
    static readonly SKColor GemDeep = new(0x1E, 0x3E, 0x9E);

    /// <summary>A gold coin of radius <paramref name="r"/> with its thickness showing below, stamped with a star.</summary>
    public static void Coin(SKCanvas c, float x, float y, float r, float starTurn = 0f)
    {
        // The rim is a second disc set 0.12r lower and painted first, so only a crescent of it
        // shows under the face. A coin therefore reaches 1.12r below its centre, plus outline and
        // shadow.
        float depth = r * 0.12f;
        using (var edge = UiPaint.Circle(x, y + depth, r))
        {
            UiPaint.Shadow(c, edge, r * 0.08f, r * 0.06f, 0.45f);
            // The outline is at full width from r = 40 upwards and shrinks in proportion below
            // that, to half at r = 20, so small coins aren't swallowed by it.
            UiPaint.Stroke(c, edge, ArtPalette.Outline, UiPaint.Line * 2 * Math.Min(1f, r / 40f));
            UiPaint.Fill(c, edge, ArtShapes.Horizontal(x - r, x + r, new[] { CoinEdge, ArtPalette.GoldDeep, CoinEdge }));
        }
        using (var face = UiPaint.Circle(x, y, r))
        {
            UiPaint.Stroke(c, face, ArtPalette.Outline, UiPaint.Line * 2 * Math.Min(1f, r / 40f));
            UiPaint.Fill(c, face, ArtShapes.Vertical(y - r, y + r, new[] { ArtPalette.GoldPale, ArtPalette.Gold, ArtPalette.GoldDeep }, new[] { 0f, 0.45f, 1f }));
        }
        float ir = r * 0.76f;
        using (var inner = new SKPaint { IsAntialias = true })
        {
            // The bright spot is up and to the left, 0.57 ir from the centre. The farthest point
            // of the disc is then 1.57 ir away, within the gradient's 1.7, so the shading never
            // runs flat.
            inner.Shader = SKShader.CreateRadialGradient(new SKPoint(x - ir * 0.35f, y - ir * 0.45f), ir * 1.7f,
                new[] { ArtPalette.GoldPale, ArtPalette.GoldLight, ArtPalette.Gold, ArtPalette.GoldDeep }, new[] { 0f, 0.3f, 0.65f, 1f }, SKShaderTileMode.Clamp);
            c.DrawCircle(x, y, ir, inner);
        }
        // The lower limit keeps the groove visible on small coins; it applies below r = 25.
        using (var groove = ArtShapes.Stroke(new SKColor(0xC2, 0x74, 0x22), Math.Max(1.5f, r * 0.06f)))
            c.DrawCircle(x, y, ir, groove);
        using (var lit = ArtShapes.Stroke(ArtPalette.GoldPale.Fade(0.9f), Math.Max(1f, r * 0.035f)))
        {
            using var arc = new SKPathBuilder();
            // Sweeping from 20 to 160 degrees passes through the bottom, so the light catches the
            // lower lip just outside the groove, at 0.81r.
            arc.AddArc(new SKRect(x - ir - r * 0.05f, y - ir - r * 0.05f, x + ir + r * 0.05f, y + ir + r * 0.05f), 20, 140);
            using var a = arc.Detach();
            c.DrawPath(a, lit);
        }
        // The stamped star: a shade below and to the right, the raised face above.
        using (var star = UiPaint.Star(x, y + r * 0.02f, r * 0.44f, r * 0.2f, 5, starTurn))
        {
            using var round = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = r * 0.08f, StrokeJoin = SKStrokeJoin.Round, Color = new SKColor(0xB8, 0x66, 0x1C) };
            c.Save();
            c.Translate(r * 0.03f, r * 0.05f);
            c.DrawPath(star, round);
            c.Restore();
            round.Color = ArtPalette.GoldLight;
            // Once a shader is set it replaces the paint's colour, so the dark star underneath has
            // to be drawn before this line.
            round.Shader = ArtShapes.Vertical(y - r * 0.44f, y + r * 0.4f, new[] { SKColors.White, ArtPalette.GoldLight, ArtPalette.Gold });
            c.DrawPath(star, round);
        }
        using (var glint = ArtShapes.Fill(SKColors.White.Fade(0.85f)))
        {
            c.Save();
            // Turning about the glint's own centre tilts it without moving it.
            c.RotateDegrees(-35, x - r * 0.52f, y - r * 0.5f);
            c.DrawOval(x - r * 0.52f, y - r * 0.5f, r * 0.16f, r * 0.08f, glint);
            c.Restore();
        }
    }

    /// <summary>A cut blue gem <paramref name="s"/> wide, centred at (x, y).</summary>
    public static void Gem(SKCanvas c, float x, float y, float s, float degrees = 0f)
    {
        c.Save();
        if (degrees != 0) c.RotateDegrees(degrees, x, y);
        // Maps gem units to the canvas: u runs from -0.5 to 0.5 across the width and v from -0.38
        // at the top to 0.46 at the tip. With s = 100 centred on (50, 50), the tip lands at (50,
        // 96).
        SKPoint P(float u, float v) => new(x + u * s, y + v * s);
        var tl = P(-0.27f, -0.38f); var tr = P(0.27f, -0.38f);
        var l = P(-0.5f, -0.1f); var r = P(0.5f, -0.1f);
        var ml = P(-0.14f, -0.1f); var mr = P(0.14f, -0.1f);
        var tip = P(0f, 0.46f);
        using var outline = UiPaint.Poly(tl, tr, r, tip, l);
        UiPaint.Shadow(c, outline, s * 0.06f, s * 0.05f, 0.45f);
        // Filled as well as stroked, this puts a dark base under the facets, so the background
        // can't show through the fine joins between them. It thins below s = 80, matching a coin
        // of radius 40.
        using (var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = UiPaint.Line * 2 * Math.Min(1f, s / 80f), StrokeJoin = SKStrokeJoin.Round, Color = ArtPalette.Outline })
            c.DrawPath(outline, line);
        // The blend runs from the top left to the bottom right of the facet's own bounds, so a is
        // always the upper left colour.
        void Facet(SKColor a, SKColor b, params SKPoint[] pts)
        {
            using var f = UiPaint.Poly(pts);
            var bb = f.Bounds;
            UiPaint.Fill(c, f, SKShader.CreateLinearGradient(new SKPoint(bb.Left, bb.Top), new SKPoint(bb.Right, bb.Bottom), new[] { a, b }, null, SKShaderTileMode.Clamp));
        }
        // The six facets share their corner points and together fill the outline without gaps;
        // moving one point reshapes all those that use it.
        Facet(GemLight, GemMid, l, tl, ml);
        Facet(GemPale, GemLight, tl, tr, mr, ml);
        Facet(GemMid, GemDark, tr, r, mr);
        Facet(GemMid, GemDark, l, ml, tip);
        Facet(GemLight, GemMid, ml, mr, tip);
        Facet(GemDark, GemDeep, mr, r, tip);
        using (var seams = ArtShapes.Stroke(GemDeep.Fade(0.45f), Math.Max(1f, s * 0.015f)))
        {
            c.DrawLine(l, r, seams);
            c.DrawLine(tl, ml, seams);
            c.DrawLine(tr, mr, seams);
            c.DrawLine(ml, tip, seams);
            c.DrawLine(mr, tip, seams);
        }
        using (var edgeLight = ArtShapes.Stroke(SKColors.White.Fade(0.8f), Math.Max(1.2f, s * 0.025f)))
        {
            c.DrawLine(P(-0.22f, -0.35f), P(0.2f, -0.35f), edgeLight);
            c.DrawLine(P(-0.44f, -0.08f), P(-0.1f, 0.3f), edgeLight);
        }
        c.Restore();
        // Drawn after Restore, so the sparkle stays at the upper right however far the gem is
        // turned.
        ArtShapes.Sparkle(c, x + s * 0.2f, y - s * 0.26f, s * 0.14f, SKColors.White, 0.95f);
    }

    /// <summary>
    /// Raised to make room for the rim below: on a 100 square the coin runs from 5 to 89.8, before
    /// its outline.
    /// </summary>
    public static void CoinIcon(SKCanvas c, int w, int h, ArtRandom rng) => Coin(c, w / 2f, h / 2f - h * 0.05f, w * 0.4f);

    /// <summary>
    /// The small lift makes up for a gem reaching further below its centre than above it.
    /// </summary>
    public static void GemIcon(SKCanvas c, int w, int h, ArtRandom rng) => Gem(c, w / 2f, h / 2f - h * 0.02f, w * 0.86f);

    /// <summary>The warm halo behind a flying coin.</summary>
    public static void CoinGlow(SKCanvas c, int w, int h, ArtRandom rng) => Halo(c, w, h, ArtPalette.Gold, ArtPalette.GoldPale);

    /// <summary>The cool halo behind a flying gem.</summary>
    public static void GemGlow(SKCanvas c, int w, int h, ArtRandom rng) => Halo(c, w, h, GemMid, GemPale);

    static void Halo(SKCanvas c, int w, int h, SKColor color, SKColor core)
    {
        float x = w / 2f, y = h / 2f, r = w / 2f;
        ArtShapes.Glow(c, x, y, r, color, 0.7f);
        // Eight soft rays, fading outwards.
        using var ray = new SKPaint { IsAntialias = true };
        // One gradient centred on the halo serves all the rays. It is fully clear at r, so the
        // straight outer edges of the wedges don't show.
        ray.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), r, new[] { core.Fade(0.65f), color.Fade(0.25f), color.Fade(0f) }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp);
        for (int i = 0; i < 8; i++)
        {
            // Each ray is 0.26 radians wide, about 15 degrees, and they are 45 degrees apart, so
            // some 30 degrees stay open between them.
            float a = i * MathF.PI / 4, spread = 0.13f;
            using var wedge = UiPaint.Poly(new SKPoint(x, y),
                new SKPoint(x + r * MathF.Cos(a - spread), y + r * MathF.Sin(a - spread)),
                new SKPoint(x + r * MathF.Cos(a + spread), y + r * MathF.Sin(a + spread)));
            c.DrawPath(wedge, ray);
        }
        ArtShapes.Glow(c, x, y, r * 0.45f, core, 0.9f);
    }

    /// <summary>A heap of coins for the gem-to-coin offer.</summary>
    public static void CoinPile(SKCanvas c, int w, int h, ArtRandom rng)
    {
        // Spots are on a grid 260 units wide: with w = 130 the first coin is at (46, 39) with
        // radius 20.
        float s = w / 260f;
        // List order is paint order, so the lower rows overlap the ones above.
        var spots = new (float x, float y, float r)[]
        {
            (92, 78, 40), (168, 74, 40), (130, 52, 40),
            (56, 130, 42), (130, 118, 44), (204, 128, 42),
            (88, 168, 42), (170, 166, 42),
        };
        ArtShapes.OvalGlow(c, w / 2f, h * 0.72f, w * 0.48f, h * 0.22f, ArtPalette.Gold, 0.35f);
        foreach (var (x, y, r) in spots)
            Coin(c, x * s, y * s, r * s, rng.Range(-20f, 20f));
        ArtShapes.Sparkle(c, 214 * s, 50 * s, 16 * s, SKColors.White);
        ArtShapes.Sparkle(c, 40 * s, 80 * s, 11 * s, ArtPalette.GoldPale);
    }

    /// <summary>A cluster of gems for the coin-to-gem offer.</summary>
    public static void GemPile(SKCanvas c, int w, int h, ArtRandom rng)
    {
        float s = w / 260f;
        ArtShapes.OvalGlow(c, w / 2f, h * 0.7f, w * 0.48f, h * 0.24f, GemMid, 0.35f);
        var spots = new (float x, float y, float size, float turn)[]
        {
            (84, 92, 96, -16), (178, 90, 96, 14), (130, 72, 108, 0),
            (70, 150, 92, -8), (190, 150, 92, 10), (130, 148, 112, 0),
        };
        // The turns are fixed in the list, so unlike the coins this heap doesn't vary with the
        // generator.
        foreach (var (x, y, size, turn) in spots)
            Gem(c, x * s, y * s, size * s, turn);
    }

    /// <summary>The gift of one day of the gem streak: <paramref name="count"/> gems grouped.</summary>
    public static Action<SKCanvas, int, int, ArtRandom> Gems(int count) => (c, w, h, rng) =>
    {
        float s = w / 200f;
        // Counts of 1 to 3 have their own layouts; any other value, such as 4 or 10, gets the
        // group of five. The positions need their f suffix so that all the arrays have the same
        // tuple type.
        var spots = count switch
        {
            1 => new (float x, float y, float size, float turn)[] { (100f, 100f, 150f, 0f) },
            2 => new[] { (70f, 108f, 112f, -12f), (132f, 94f, 120f, 10f) },
            3 => new[] { (60f, 124f, 96f, -14f), (140f, 124f, 96f, 14f), (100f, 86f, 110f, 0f) },
            _ => new[] { (48f, 132f, 80f, -16f), (152f, 132f, 80f, 16f), (74f, 84f, 86f, -8f), (128f, 80f, 86f, 8f), (100f, 134f, 96f, 0f) },
        };
        ArtShapes.Glow(c, w / 2f, h / 2f, w * 0.48f, GemMid, 0.35f);
        foreach (var (x, y, size, turn) in spots)
            Gem(c, x * s, y * s, size * s, turn);
    };

    /// <summary>A counter: a dark pill with the currency's icon over its left end; sliced, the number goes in the pill.</summary>
    public static Action<SKCanvas, int, int, ArtRandom> Counter(bool gem) => (c, w, h, rng) =>
    {
        // Sizes here are fixed pixels, not scaled, because the picture is sliced and stretched
        // later. The margins take 54 from the width and 50 from the height, so the canvas must be
        // larger than that.
        var pill = new SKRect(46, 24, w - 8, h - 26);
        float r = pill.Height / 2;
        using var path = UiPaint.RoundRect(pill, r);
        UiPaint.Shadow(c, path, 5, 4, 0.5f);
        UiPaint.Fill(c, path, ArtShapes.Vertical(pill.Top, pill.Bottom, new[] { new SKColor(0x12, 0x08, 0x1E, 0xE8), new SKColor(0x26, 0x12, 0x38, 0xE6), new SKColor(0x3A, 0x1E, 0x52, 0xE6) }));
        c.Save();
        c.ClipPath(path, SKClipOperation.Intersect, true);
        using (var inner = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8, Color = SKColors.Black.Fade(0.5f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3) })
        {
            // An inner shadow: the blurred outline is shifted so that its top edge falls inside
            // the clip, while its sides lie mostly outside and its bottom edge is pushed below the
            // pill.
            using var down = UiPaint.RoundRect(new SKRect(pill.Left - 2, pill.Top + 2, pill.Right + 2, pill.Bottom + 8), r);
            c.DrawPath(down, inner);
        }
        c.Restore();
        UiPaint.Stroke(c, path, ArtPalette.Outline, 5f);
        // The radius shrinks by the same 2.5 as the inset, which keeps the gold line parallel to
        // the outline round the ends.
        using (var rim = UiPaint.RoundRect(UiPaint.Inset(pill, 2.5f), r - 2.5f))
            UiPaint.Stroke(c, rim, ArtPalette.Gold.Fade(0.9f), 3f);
        // The icon is centred 14 pixels in from the pill's left edge at 46; a gem 96 wide spans 12
        // to 108 and so covers that end.
        float ix = 60, iy = h / 2f - 3;
        if (gem)
        {
            ArtShapes.Glow(c, ix, iy, 58, GemMid, 0.4f);
            Gem(c, ix, iy, 96);
        }
        else
        {
            ArtShapes.Glow(c, ix, iy, 58, ArtPalette.Gold, 0.4f);
            // Raised 2 pixels more than the gem, as the coin's rim adds about 5 below.
            Coin(c, ix, iy - 2, 42);
        }
    };

    /// <summary>The small green plus that says a counter can be topped up.</summary>
    public static void Plus(SKCanvas c, int w, int h, ArtRandom rng)
    {
        float x = w / 2f, y = h / 2f - 2, r = w / 2f - 5;
        UiPaint.Disc(c, x, y, r, UiTone.Green);
        float arm = r * 0.42f, fy = y - r * 0.06f;
        // Two separate strokes crossing at fy, slightly above the disc's centre; Glyph adds the
        // dark border round both at once.
        using var plus = new SKPathBuilder();
        plus.MoveTo(x - arm, fy);
        plus.LineTo(x + arm, fy);
        plus.MoveTo(x, fy - arm);
        plus.LineTo(x, fy + arm);
        using var path = plus.Detach();
        ButtonPainter.Glyph(c, path, r * 0.26f);
    }
}
