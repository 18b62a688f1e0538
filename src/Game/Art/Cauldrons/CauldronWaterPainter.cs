using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// The liquid in the mouth, its drips over the lip and the haze above it, all in white and
/// greys: the renderer's tint is the colour, the greys its shading. Bright white is the
/// brightest the tint can show, so the surface itself is a light grey and only glints are white.
/// </summary>
internal static class CauldronWaterPainter
{
    public const int IdleFrames = 4, CookFrames = 6;

    public const int Width = 480, Height = 104;

    const float Cx = Width / 2f, Cy = Height / 2f;
    const float Rx = CauldronLayout.MouthRx, Ry = CauldronLayout.MouthRy;

    static readonly SKColor SurfaceGrey = new(0xD2, 0xD2, 0xD2);
    static readonly SKColor Deep = new(0x8C, 0x8C, 0x8C);
    static readonly SKColor Shadow = new(0x5A, 0x5A, 0x5A);

    /// <summary>One frame of the surface: idle frames turn slowly, cooking frames boil.</summary>
    public static void Surface(SKCanvas c, bool cooking, int frame)
    {
        int frames = cooking ? CookFrames : IdleFrames;
        float phase = frame / (float)frames;
        using var oval = CauldronInk.Oval(Cx, Cy, Rx, Ry);
        using (var paint = new SKPaint { IsAntialias = true })
        {
            float glow = cooking ? 0.08f * MathF.Sin(phase * MathF.Tau) : 0f;
            paint.Shader = SKShader.CreateRadialGradient(new SKPoint(Cx, Cy + 4), Rx, new[] { ArtShapes.Lighten(SurfaceGrey, 0.55f + glow), SurfaceGrey, Deep, Shadow }, new[] { 0f, 0.35f, 0.8f, 1f }, SKShaderTileMode.Clamp);
            c.Save();
            c.Translate(0, Cy);
            c.Scale(1, Ry / Rx);
            c.Translate(0, -Cy);
            using var circle = CauldronInk.Oval(Cx, Cy, Rx, Rx);
            c.DrawPath(circle, paint);
            c.Restore();
        }
        c.Save();
        c.ClipPath(oval, SKClipOperation.Intersect, true);
        // The back of the surface lies in the shadow of the rim.
        using (var shade = new SKPaint { IsAntialias = true })
        {
            shade.Shader = ArtShapes.Vertical(Cy - Ry, Cy - Ry * 0.3f, new[] { Shadow.Fade(0.8f), Shadow.Fade(0f) });
            c.DrawRect(0, 0, Width, Cy, shade);
        }
        Swirl(c, phase, cooking);
        // Bubbles come and go in a loop: each has its own moment in the cycle to rise, swell and burst.
        var seeds = new ArtRandom(cooking ? "cook" : "idle");
        int count = cooking ? 18 : 6;
        for (int i = 0; i < count; i++)
        {
            float bx = Cx + seeds.Range(-0.78f, 0.78f) * Rx, start = seeds.Next();
            float by = Cy + seeds.Range(-0.55f, 0.6f) * Ry * MathF.Sqrt(Math.Max(0, 1 - MathF.Pow((bx - Cx) / Rx, 2)));
            float size = cooking ? seeds.Range(8f, 21f) : seeds.Range(4f, 9f);
            float life = (phase + start) % 1f;
            Bubble(c, bx, by, size, life);
        }
        if (cooking)
        {
            // Domes where the boil heaves the surface up.
            for (int i = 0; i < 3; i++)
            {
                float t = (phase + i / 3f) % 1f, dx = Cx + (i - 1) * Rx * 0.5f + 20 * MathF.Sin((phase + i) * MathF.Tau);
                float r = 22 + 20 * MathF.Sin(t * MathF.PI);
                CauldronInk.Gloss(c, dx, Cy + 6 - t * 4, r * 1.5f, r * 0.6f, 0.6f * MathF.Sin(t * MathF.PI));
            }
        }
        c.Restore();
    }

    static void Swirl(SKCanvas c, float phase, bool cooking)
    {
        // Two arms, so half a turn brings the picture back: the idle loop turns by a quarter turn.
        float turn = phase * (cooking ? 360f : 180f);
        using var light = ArtShapes.Stroke(SKColors.White.Fade(0.6f), cooking ? 5 : 6);
        using var dark = ArtShapes.Stroke(Deep.Fade(0.5f), 4);
        c.Save();
        c.Translate(Cx, Cy);
        c.Scale(1, Ry / Rx * 1.05f);
        for (int arm = 0; arm < 2; arm++)
        {
            float a0 = turn + arm * 180;
            foreach (var (r0, r1, sweep, paint) in new[] { (40f, 150f, 130f, light), (70f, 190f, 90f, dark) })
            {
                using var b = new SKPathBuilder();
                for (int k = 0; k <= 16; k++)
                {
                    float t = k / 16f, a = (a0 + sweep * t) * MathF.PI / 180, r = r0 + (r1 - r0) * t;
                    var p = new SKPoint(MathF.Cos(a) * r, MathF.Sin(a) * r);
                    if (k == 0) b.MoveTo(p); else b.LineTo(p);
                }
                using var path = b.Detach();
                c.DrawPath(path, paint);
            }
        }
        c.Restore();
    }

    /// <summary>A bubble at the moment <paramref name="life"/> (0..1) of its life: it swells, then bursts into a ring.</summary>
    static void Bubble(SKCanvas c, float x, float y, float size, float life)
    {
        if (life < 0.75f)
        {
            float r = size * (0.35f + 0.65f * life / 0.75f);
            using (var body = new SKPaint { IsAntialias = true })
            {
                body.Shader = SKShader.CreateRadialGradient(new SKPoint(x - r * 0.3f, y - r * 0.35f), r * 1.3f, new[] { SKColors.White, SurfaceGrey, Deep }, new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp);
                c.DrawCircle(x, y, r, body);
            }
            using var rim = ArtShapes.Stroke(Shadow.Fade(0.55f), Math.Max(1.2f, r * 0.14f));
            c.DrawCircle(x, y, r, rim);
            using var glint = ArtShapes.Fill(SKColors.White);
            c.DrawOval(x - r * 0.38f, y - r * 0.4f, r * 0.3f, r * 0.2f, glint);
            return;
        }
        float t = (life - 0.75f) / 0.25f, ring = size * (1 + t * 0.9f);
        using var pop = ArtShapes.Stroke(SKColors.White.Fade(0.8f * (1 - t)), 2.5f);
        c.DrawOval(x, y, ring, ring * 0.45f, pop);
    }

    public const int DripWidth = 360, DripHeight = 140;

    /// <summary>
    /// Liquid spilling over the front lip. Its picture's middle sits at <see cref="DripCentreY"/> of
    /// the cauldron's picture, where the lip is the same on every skin.
    /// </summary>
    public const float DripCentreY = 305f;

    public static void Drips(SKCanvas c)
    {
        float top0 = CauldronLayout.RimY + CauldronLayout.RimRy - 10 - (DripCentreY - DripHeight / 2f);
        foreach (var (dx, len) in new[] { (-118f, 46f), (84f, 66f) })
        {
            float x = DripWidth / 2f + dx, top = top0 - MathF.Abs(dx) * 0.1f, dw = 15f;
            using var b = new SKPathBuilder();
            b.MoveTo(x - dw * 1.6f, top - 6);
            b.QuadTo(x - dw * 0.5f, top + 2, x - dw * 0.45f, top + len * 0.6f);
            b.LineTo(x - dw * 0.4f, top + len);
            b.LineTo(x + dw * 0.4f, top + len);
            b.LineTo(x + dw * 0.45f, top + len * 0.6f);
            b.QuadTo(x + dw * 0.5f, top + 2, x + dw * 1.6f, top - 6);
            b.Close();
            using var p = b.Detach();
            using var drip = new SKPaint { IsAntialias = true };
            drip.Shader = ArtShapes.Horizontal(x - dw, x + dw, new[] { ArtShapes.Lighten(SurfaceGrey, 0.5f), SurfaceGrey, Deep });
            c.DrawPath(p, drip);
            c.DrawCircle(x, top + len + 2, dw * 0.75f, drip);
            using var shine = ArtShapes.Fill(SKColors.White);
            c.DrawOval(x - 4, top + len - 2, 3, 4.5f, shine);
            using var streak = ArtShapes.Stroke(SKColors.White.Fade(0.8f), 2.5f);
            c.DrawLine(x - dw * 0.2f, top + 4, x - dw * 0.2f, top + len * 0.8f, streak);
        }
    }

    public const int HazeWidth = 620, HazeHeight = 360;

    /// <summary>The coloured light standing over the surface and the bubbles escaping through it.</summary>
    public static void Haze(SKCanvas c, ArtRandom rng)
    {
        float cx = HazeWidth / 2f, surface = HazeHeight - 90;
        ArtShapes.OvalGlow(c, cx, surface, 300, 110, SKColors.White, 0.35f);
        ArtShapes.OvalGlow(c, cx, surface - 30, 230, 100, SKColors.White, 0.3f);
        var rising = new (float dx, float y, float r)[] { (-70, 180, 14), (40, 140, 10), (-20, 96, 8), (110, 188, 9), (-140, 150, 7), (80, 66, 6), (-100, 40, 5), (150, 110, 5) };
        foreach (var (dx, by, br) in rising)
        {
            float x = cx + dx + rng.Range(-4f, 4f), y = by + 24;
            ArtShapes.Glow(c, x, y, br * 3, SKColors.White, 0.4f);
            ArtShapes.Bubble(c, x, y, br, SKColors.White);
        }
    }
}
