/*
 * Draws homestead motifs with Skia, one independent method for each, taking canvas and size from
 * the MotifBrush. Coordinates are fractions of the size around the origin, with y growing
 * downwards, so the caller must already have moved the canvas to the motif's centre. Parts are
 * painted back to front, and later parts hide the joins of earlier ones, so the order of the draw
 * calls matters. Only Fence and Bunting read the brush's Count. Methods that rotate, clip or shift
 * the canvas do so between Save and Restore, leaving it as they found it.
 */
using SkiaSharp;
using static Brewhaven.Art.ItemObjects;

namespace Brewhaven.Art;

/// <summary>Drawn things of village homes and streets: a fence, a barrel, a horseshoe, a gavel, bunting, a gate.</summary>
internal static class HomesteadShapes
{
    /// <summary>
    /// Default for Rockers; the other wooden motifs here carry their own browns. As a member of
    /// this class it wins over a static import of the same name.
    /// </summary>
    static readonly SKColor Wood = new(0xB0, 0x74, 0x44);
    /// <summary>
    /// Default for Horseshoe alone. Vane, Gate and the barrel hoops set their own darker metals.
    /// </summary>
    static readonly SKColor Iron = new(0x7E, 0x86, 0x94);

    public static void Fence(MotifBrush b)
    {
        var c = b.Canvas;
        float s = b.Size, e = s * 0.012f;
        var paint = b.Or(new SKColor(0xF8, 0xF6, 0xF0));
        // The rails go first so that the pickets cover them and look nailed on in front.
        foreach (float y in new[] { -s * 0.12f, s * 0.18f })
        {
            using var rail = RoundRect(-s * 0.5f, y, s * 0.5f, y + s * 0.06f, s * 0.02f);
            ShadeDown(c, rail, ArtShapes.Darken(paint, 0.15f), e);
        }
        // At least four pickets, which also keeps a zero or negative count out of the division
        // below.
        int n = Math.Max(4, b.Count);
        // Each picket fills 62 percent of its slot. With s = 100 and n = 5 the slot is 20, the
        // picket 12.4, the gap 7.6, and the centres fall at -40, -20, 0, 20 and 40.
        float w = s / n * 0.62f;
        for (int i = 0; i < n; i++)
        {
            float x = -s / 2 + (i + 0.5f) * s / n;
            using var picket = Poly(x - w / 2, s * 0.4f, x - w / 2, -s * 0.26f, x, -s * 0.4f, x + w / 2, -s * 0.26f, x + w / 2, s * 0.4f);
            ShadeAcross(c, picket, paint, e);
        }
    }

    public static void RollingPin(MotifBrush b)
    {
        var c = b.Canvas;
        float s = b.Size, e = s * 0.014f;
        var wood = b.Or(new SKColor(0xE0, 0xB0, 0x78));
        foreach (float x in new[] { -s * 0.5f, s * 0.34f })
        {
            using var handle = RoundRect(x, -s * 0.05f, x + s * 0.16f, s * 0.05f, s * 0.05f);
            ShadeDown(c, handle, ArtShapes.Darken(wood, 0.15f), e);
        }
        // Drawn after the handles: the roller starts at -0.36s while the left handle ends at
        // -0.34s, and the overlap hides the seam on both sides.
        using (var roller = RoundRect(-s * 0.36f, -s * 0.12f, s * 0.36f, s * 0.12f, s * 0.06f))
            ShadeDown(c, roller, wood, e, 0.45f, 0.3f);
        using var grain = ArtShapes.Stroke(ArtShapes.Darken(wood, 0.2f).Fade(0.6f), s * 0.008f);
        c.DrawLine(-s * 0.28f, s * 0.04f, s * 0.2f, s * 0.04f, grain);
    }

    public static void Horseshoe(MotifBrush b)
    {
        var c = b.Canvas;
        // The arc's box runs from -0.9r to 1.1r, so it is a circle of radius r centred at y =
        // 0.1r. It starts at -10 degrees and sweeps 200 clockwise through the bottom, leaving the
        // gap at the top.
        float s = b.Size, r = s * 0.34f;
        var metal = b.Or(Iron);
        // Opening upwards, which keeps the luck in.
        using var shoe = Build(p => p.AddArc(new SKRect(-r, -r * 0.9f, r, r * 1.1f), -10, 200));
        // A stroke of 0.2s under one of 0.16s leaves a dark rim 0.02s wide on each side. Square
        // caps extend by half the stroke width, so the rim closes the ends too.
        using var dark = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = s * 0.2f, Color = ArtShapes.Darken(metal, 0.55f), StrokeCap = SKStrokeCap.Square };
        c.DrawPath(shoe, dark);
        using var body = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = s * 0.16f, StrokeCap = SKStrokeCap.Square };
        body.Shader = SKShader.CreateLinearGradient(new SKPoint(-r, -r), new SKPoint(r, r),
            new[] { ArtShapes.Lighten(metal, 0.45f), metal, ArtShapes.Darken(metal, 0.3f) }, null, SKShaderTileMode.Clamp);
        c.DrawPath(shoe, body);
        using var hole = ArtShapes.Fill(ArtShapes.Darken(metal, 0.6f));
        for (int i = 0; i < 6; i++)
        {
            // Nail holes at 10, 42, 74, 106, 138 and 170 degrees, symmetric about the bottom at
            // 90. The 0.1r added to y below must match the centre of the arc.
            float a = (10f + i * 32f) * MathF.PI / 180f;
            c.DrawCircle(MathF.Cos(a) * r, r * 0.1f + MathF.Sin(a) * r, s * 0.022f, hole);
        }
    }

    public static void Gavel(MotifBrush b)
    {
        var c = b.Canvas;
        float s = b.Size, e = s * 0.014f;
        var wood = b.Or(new SKColor(0x8A, 0x4E, 0x2A));
        using (var block = Oval(0, s * 0.36f, s * 0.34f, s * 0.1f))
            ShadeDown(c, block, ArtShapes.Darken(wood, 0.1f), e);
        c.Save();
        // Only handle, head and bands tilt; the block is already drawn and stays level. The turn
        // is anticlockwise and carries the handle's lower end from (0, 0.42s) to about (0.21s,
        // 0.36s), onto the block.
        c.RotateDegrees(-30);
        using (var handle = RoundRect(-s * 0.035f, -s * 0.1f, s * 0.035f, s * 0.42f, s * 0.03f))
            ShadeAcross(c, handle, ArtShapes.Lighten(wood, 0.15f), e);
        using (var head = RoundRect(-s * 0.3f, -s * 0.26f, s * 0.3f, -s * 0.04f, s * 0.05f))
            ShadeDown(c, head, wood, e, 0.45f, 0.35f);
        using var band = ArtShapes.Stroke(ArtPalette.Gold, s * 0.03f);
        c.DrawLine(-s * 0.2f, -s * 0.25f, -s * 0.2f, -s * 0.05f, band);
        c.DrawLine(s * 0.2f, -s * 0.25f, s * 0.2f, -s * 0.05f, band);
        c.Restore();
    }

    public static void Bunting(MotifBrush b)
    {
        var c = b.Canvas;
        float s = b.Size;
        int n = Math.Max(4, b.Count);
        SKColor[] colours = { new(0xF0, 0x4C, 0x5C), new(0xFF, 0xD0, 0x4A), new(0x5C, 0xC0, 0xE8), new(0x8C, 0xD8, 0x6A) };
        // Height of the cord at x, from 0 at the ends to 0.12s in the middle. It equals the curve
        // below, whose control point at 0.24s pulls the middle down by half that, so change both
        // together or the flags leave the cord.
        float Sag(float x) => s * 0.12f * (1 - MathF.Pow(2 * x / s, 2));
        using var cord = ArtShapes.Stroke(new SKColor(0xF4, 0xEE, 0xE0), s * 0.012f);
        using (var line = Build(p => { p.MoveTo(-s / 2, 0); p.QuadTo(0, s * 0.24f, s / 2, 0); }))
            c.DrawPath(line, cord);
        for (int i = 0; i < n; i++)
        {
            // A flag takes the middle 80 percent of its slot. With s = 100 and n = 5 the first
            // runs from -48 to -32.
            float x0 = -s / 2 + (i + 0.1f) * s / n, x1 = -s / 2 + (i + 0.9f) * s / n, xm = (x0 + x1) / 2;
            using var flag = Poly(x0, Sag(x0), x1, Sag(x1), xm, Sag(xm) + s * 0.2f);
            // The four colours repeat, so the fifth flag has the first one's colour again.
            Shade(c, flag, colours[i % colours.Length], s * 0.01f, 0.3f, 0.25f);
        }
    }

    // A weathervane's iron: the pole, the compass cross and an arrow on top.
    public static void Vane(MotifBrush b)
    {
        var c = b.Canvas;
        float s = b.Size;
        var iron = b.Or(new SKColor(0x3E, 0x40, 0x4C));
        using var dark = ArtShapes.Stroke(iron, s * 0.035f);
        using var light = ArtShapes.Stroke(ArtShapes.Lighten(iron, 0.4f), s * 0.012f);
        c.DrawLine(0, -s * 0.3f, 0, s * 0.5f, dark);
        c.DrawLine(-s * 0.3f, s * 0.2f, s * 0.3f, s * 0.2f, dark);
        using var ball = ArtShapes.Fill(ArtPalette.GoldDeep);
        c.DrawCircle(-s * 0.3f, s * 0.2f, s * 0.035f, ball);
        c.DrawCircle(s * 0.3f, s * 0.2f, s * 0.035f, ball);
        c.DrawCircle(0, s * 0.08f, s * 0.04f, ball);
        c.DrawLine(-s * 0.42f, -s * 0.3f, s * 0.36f, -s * 0.3f, dark);
        c.DrawLine(-s * 0.4f, -s * 0.31f, s * 0.3f, -s * 0.31f, light);
        // The head begins at 0.34s, just before the shaft ends at 0.36s, so the shaft's end is
        // covered.
        using (var tip = Poly(s * 0.48f, -s * 0.3f, s * 0.34f, -s * 0.38f, s * 0.34f, -s * 0.22f))
            Shade(c, tip, iron, s * 0.008f);
        using (var tail = Poly(-s * 0.36f, -s * 0.3f, -s * 0.5f, -s * 0.42f, -s * 0.44f, -s * 0.3f, -s * 0.5f, -s * 0.18f))
            Shade(c, tail, iron, s * 0.008f);
    }

    public static void Gate(MotifBrush b)
    {
        var c = b.Canvas;
        float s = b.Size;
        var iron = b.Or(new SKColor(0x3A, 0x3E, 0x4E));
        using var bar = ArtShapes.Stroke(iron, s * 0.035f);
        using var glint = ArtShapes.Stroke(ArtShapes.Lighten(iron, 0.5f), s * 0.01f);
        using (var post = RoundRect(-s * 0.5f, -s * 0.32f, -s * 0.4f, s * 0.46f, s * 0.02f))
            ShadeAcross(c, post, ArtShapes.Lighten(iron, 0.1f), s * 0.01f);
        using (var post2 = RoundRect(s * 0.4f, -s * 0.32f, s * 0.5f, s * 0.46f, s * 0.02f))
            ShadeAcross(c, post2, ArtShapes.Lighten(iron, 0.1f), s * 0.01f);
        // The arch springs from the inner edges of the posts at 0.4s either side and peaks at
        // -0.27s, midway between its ends and its control point.
        using (var arch = Build(p => { p.MoveTo(-s * 0.4f, -s * 0.12f); p.QuadTo(0, -s * 0.42f, s * 0.4f, -s * 0.12f); }))
        {
            c.DrawPath(arch, bar);
            c.DrawPath(arch, glint);
        }
        c.DrawLine(-s * 0.4f, s * 0.1f, s * 0.4f, s * 0.1f, bar);
        c.DrawLine(-s * 0.4f, s * 0.4f, s * 0.4f, s * 0.4f, bar);
        using var spear = ArtShapes.Fill(ArtPalette.GoldDeep);
        for (int i = 0; i < 7; i++)
        {
            // Bar tops follow a steeper curve than the arch, so every bar rises above it: to
            // -0.405s in the middle, and to about -0.278s at the outer bars, where the arch is
            // near -0.186s.
            float x = -s * 0.3f + i * s * 0.1f, top = -s * 0.12f - s * 0.3f * (1 - MathF.Pow(x / (s * 0.4f), 2)) * 0.75f - s * 0.06f;
            c.DrawLine(x, s * 0.42f, x, top, bar);
            c.DrawLine(x - s * 0.008f, s * 0.4f, x - s * 0.008f, top + s * 0.02f, glint);
            using var tipPath = Poly(x, top - s * 0.07f, x + s * 0.03f, top, x - s * 0.03f, top);
            c.DrawPath(tipPath, spear);
        }
        using var curl = ArtShapes.Stroke(ArtPalette.GoldDeep, s * 0.02f);
        // The rings are centred on the second and sixth bars, between the two cross rails, and
        // come last to lie over them.
        c.DrawCircle(-s * 0.2f, s * 0.25f, s * 0.06f, curl);
        c.DrawCircle(s * 0.2f, s * 0.25f, s * 0.06f, curl);
    }

    // A barrel of bent oak staves bulging between two iron hoops, seen a little from above.
    public static void Barrel(MotifBrush b)
    {
        var c = b.Canvas;
        float s = b.Size, e = s * 0.016f, top = -s * 0.4f, bottom = s * 0.42f, rim = s * 0.3f, belly = s * 0.38f, lip = s * 0.07f;
        var wood = b.Or(new SKColor(0xB8, 0x74, 0x40));
        using var body = Build(p =>
        {
            p.MoveTo(-rim, top);
            p.QuadTo(-belly * 1.16f, 0, -rim, bottom);
            // The sweep of -180 from the left runs through the bottom, giving the base a rounded
            // front edge. It starts where the side curve ended, so the outline stays one closed
            // contour.
            p.ArcTo(new SKRect(-rim, bottom - lip, rim, bottom + lip), 180, -180, false);
            p.QuadTo(belly * 1.16f, 0, rim, top);
            p.Close();
        });
        ShadeAcross(c, body, wood, e);
        c.Save();
        // Staves and hoops are cut to the outline, so they need not fit it exactly.
        c.ClipPath(body, SKClipOperation.Intersect, true);
        using (var stave = ArtShapes.Stroke(ArtShapes.Darken(wood, 0.35f).Fade(0.7f), s * 0.01f))
            for (int i = -2; i <= 2; i++)
            {
                // Five lines at 0, 0.13s and 0.26s either side; the factors 0.8 and 1.15 bow the
                // outer ones with the belly, while the middle one stays straight.
                float x = i * s * 0.13f;
                using var line = Build(p => { p.MoveTo(x * 0.8f, top); p.QuadTo(x * 1.15f, 0, x * 0.8f, bottom); });
                c.DrawPath(line, stave);
            }
        foreach (float y in new[] { -s * 0.24f, s * 0.26f })
        {
            // Narrows with distance from the middle but stays a little wider than the staves,
            // about 0.353s against 0.345s at y = -0.24s, so the clip trims the ends flush.
            float half = belly * (1 - 0.35f * MathF.Pow(y / (s * 0.42f), 2)) * 1.05f;
            using var hoop = RoundRect(-half, y - s * 0.04f, half, y + s * 0.04f, s * 0.02f);
            ShadeDown(c, hoop, new SKColor(0x5A, 0x5E, 0x6A), 0, 0.45f, 0.3f);
        }
        c.Restore();
        // Runs after the hoops, which would otherwise cover the outline. The lid follows outside
        // the clip, since its upper half rises above the body's flat top.
        Edge(c, body, wood, e);
        using (var lid = Oval(0, top, rim, lip))
            Shade(c, lid, ArtShapes.Lighten(wood, 0.15f), e, 0.3f, 0.2f);
        using var ring = ArtShapes.Stroke(ArtShapes.Darken(wood, 0.3f), s * 0.01f);
        c.DrawOval(0, top, rim * 0.7f, lip * 0.65f, ring);
    }

    // The curved runners a rocking chair rocks on.
    public static void Rockers(MotifBrush b)
    {
        var c = b.Canvas;
        float s = b.Size;
        var wood = b.Or(Wood);
        // Sags to 0.05s in the middle, midway between the ends at -0.12s and the control point at
        // 0.22s. The same path is stroked three times, widest first, leaving a dark rim of 0.0175s
        // on each side.
        using var arc = Build(p => { p.MoveTo(-s * 0.5f, -s * 0.12f); p.QuadTo(0, s * 0.22f, s * 0.5f, -s * 0.12f); });
        using var dark = ArtShapes.Stroke(ArtShapes.Darken(wood, 0.55f), s * 0.11f);
        using var fill = ArtShapes.Stroke(wood, s * 0.075f);
        using var light = ArtShapes.Stroke(ArtShapes.Lighten(wood, 0.35f), s * 0.02f);
        c.DrawPath(arc, dark);
        c.DrawPath(arc, fill);
        c.Save();
        // Lifts the highlight towards the upper edge; at 0.02s wide it still lies within the
        // 0.075s wood stroke.
        c.Translate(0, -s * 0.015f);
        c.DrawPath(arc, light);
        c.Restore();
    }
}
