using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// The last shot: close on the cauldron with the room out of focus behind. A flame and a sprig
/// of herb float in, circle each other and dive into the brew; light splashes up, a new item
/// pops out in a burst of sparkles, and the game's name settles above it with a soft glow.
/// </summary>
internal sealed class MixtureScene
{
    public const string FireEmoji = "1f525", HerbEmoji = "1f33f", ResultEmoji = "1fad6";

    const float FireIn = 32.0f, HerbIn = 32.5f, Meet = 35.6f, Dive = 37.2f, Splash = 37.75f, Pop = 38.25f, LogoIn = 41.4f;

    static readonly (float time, FilmCamera at)[] Path =
    {
        (30.6f, new FilmCamera(540, 1058, 1555)),
        (38.0f, new FilmCamera(540, 1030, 1380)),
        (48.0f, new FilmCamera(540, 1005, 1300)),
    };

    // Where the two ingredients meet and circle, and where the new item hovers (room units).
    static readonly SKPoint Orbit = new(540, 950);
    const float OrbitRadius = 150, IngredientSize = 165, ItemSize = 250, HoverY = 905;

    // The logo in film units: its middle and width on screen.
    static readonly SKPoint LogoAt = new(360, 250);
    const float LogoWidth = 630, LogoHeight = LogoWidth * 440f / 960f, ShadeHeight = 760, HaloWidth = 860, HaloHeight = 440;

    readonly RoomLayers layers;
    readonly CauldronLife cauldron;
    readonly FilmSprites sprites;
    readonly SKImage? fire, herb, result;
    readonly float k;
    readonly SKImage logo, halo, shade;
    readonly SKColorFilter whiten = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);
    readonly SKPath rays = RayBurst();
    readonly SKPaint rayPaint = new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(new SKPoint(0, 0), 1, new[] { ArtPalette.GoldPale.Fade(0.95f), ArtPalette.GoldLight.Fade(0.45f), ArtPalette.Gold.Fade(0) }, new[] { 0.1f, 0.5f, 1f }, SKShaderTileMode.Clamp),
    };
    readonly SKPaint paint = new() { IsAntialias = true };
    readonly SKPaint ring = new() { IsAntialias = true, Style = SKPaintStyle.Stroke };

    public MixtureScene(RoomLayers layers, CauldronLife cauldron, FilmSprites sprites, float k)
    {
        this.layers = layers;
        this.cauldron = cauldron;
        this.sprites = sprites;
        this.k = k;
        // Sized for the largest they are shown, in pixels of this resolution.
        fire = FilmEmoji.Load(FireEmoji, (int)MathF.Ceiling(IngredientSize * 1.05f * k));
        herb = FilmEmoji.Load(HerbEmoji, (int)MathF.Ceiling(IngredientSize * 1.05f * k));
        result = FilmEmoji.Load(ResultEmoji, (int)MathF.Ceiling(ItemSize * 1.25f * k));
        int lw = (int)MathF.Ceiling(LogoWidth * k), lh = (int)MathF.Ceiling(LogoHeight * k);
        logo = FilmLayer.Paint(lw, lh, c =>
        {
            c.Scale(lw / 960f);
            LogoPainter.Paint(c, 960, 440, new ArtRandom(BootArt.Logo));
        });
        int hw = (int)MathF.Ceiling(HaloWidth * k), hh = (int)MathF.Ceiling(HaloHeight * k);
        halo = FilmLayer.Paint(hw, hh, c =>
        {
            c.Scale(k);
            // Centred on the word, which sits in the lower part of the logo picture.
            ArtShapes.OvalGlow(c, HaloWidth / 2, HaloHeight / 2 + 40, 420, 190, ArtPalette.Gold, 0.42f);
            ArtShapes.OvalGlow(c, HaloWidth / 2, HaloHeight / 2 + 50, 300, 100, ArtPalette.GoldPale, 0.2f);
        });
        // At the screen's own pixel size, so it is laid down without scaling, Skia's quick path.
        int sw = (int)MathF.Ceiling(FilmCamera.ScreenWidth * k), sh = (int)MathF.Ceiling(ShadeHeight * k);
        shade = FilmLayer.Paint(sw, sh, c =>
        {
            using var p = new SKPaint { Shader = ArtShapes.Vertical(0, sh, new[] { ArtPalette.Ink.Fade(0.85f), ArtPalette.Ink.Fade(0.45f), ArtPalette.Ink.Fade(0) }, new[] { 0f, 0.5f, 1f }) };
            c.DrawRect(0, 0, sw, sh, p);
        });
    }

    public static FilmCamera Camera(float t) => FilmCamera.Along(Path, t);

    /// <summary>
    /// Draws the shot, all but the cauldron at <paramref name="alpha"/>: the room's shot ends
    /// framing the cauldron just as this one starts, so while one dissolves into the other the
    /// cauldron is drawn once, solid, and only the room around it changes.
    /// </summary>
    public void Draw(SKCanvas canvas, float t, float alpha)
    {
        var cam = Camera(t);
        var view = cam.View;
        canvas.Save();
        cam.Apply(canvas);
        paint.BlendMode = SKBlendMode.SrcOver;
        paint.Color = SKColors.White.Fade(alpha);
        FilmLayer.Draw(canvas, layers.Soft, RoomLayers.BackArea, paint);
        Bokeh(canvas, t, alpha);

        // The brew answers what falls in: brighter and busier after the splash, calming again.
        float magic = 0.35f * FilmMath.Smooth(FilmMath.Span(t, Meet, Dive + 0.5f)) + 1.6f * FilmMath.Pulse(t, Splash - 0.05f, Splash + 0.2f, Splash + 3.2f) + 0.3f * FilmMath.Smooth(FilmMath.Span(t, Splash, Splash + 2));
        cauldron.Draw(canvas, t, 1, magic, view);

        Ingredients(canvas, t, alpha);
        SplashOfLight(canvas, t, alpha);
        Item(canvas, t, alpha);
        canvas.Restore();

        Title(canvas, t, alpha);
    }

    void Bokeh(SKCanvas canvas, float t, float alpha)
    {
        // Out-of-focus motes of candle and moonlight drifting behind the cauldron.
        for (int i = 0; i < 16; i++)
        {
            float x = FilmMath.Hash(i, 81, 120f, 960f) + 30 * MathF.Sin(t * 0.25f + i);
            float y = FilmMath.Hash(i, 82, 360f, 1200f) - t * FilmMath.Hash(i, 83, 2f, 7f);
            float r = FilmMath.Hash(i, 84, 26f, 60f);
            var colour = FilmMath.Hash(i, 85) < 0.6f ? ArtPalette.Gold : ArtPalette.TealLight;
            sprites.DrawGlow(canvas, paint, x, y, r, colour, (0.06f + 0.08f * FilmMath.Twinkle(t, 0.7f, i * 2.3f)) * alpha);
        }
    }

    /// <summary>Where an ingredient is at <paramref name="t"/>: flying in from its side, circling, diving.</summary>
    static (SKPoint at, float scale, float depth) IngredientAt(float t, bool fromLeft)
    {
        float side = fromLeft ? -1 : 1;
        float start = fromLeft ? FireIn : HerbIn;
        if (t < Meet)
        {
            float u = FilmMath.Smoother(FilmMath.Span(t, start, Meet));
            // A lazy swoop from beyond the edge, down and back up to the orbit.
            var p0 = new SKPoint(Orbit.X + side * 620, Orbit.Y - 380);
            var p1 = new SKPoint(Orbit.X + side * 330, Orbit.Y + 260);
            var p2 = new SKPoint(Orbit.X + side * OrbitRadius, Orbit.Y);
            float a = (1 - u) * (1 - u), b = 2 * u * (1 - u), c = u * u;
            float bob = 16 * MathF.Sin(t * 2.6f + (fromLeft ? 0 : 1.7f)) * (1 - u);
            return (new SKPoint(a * p0.X + b * p1.X + c * p2.X, a * p0.Y + b * p1.Y + c * p2.Y + bob), 1, 0);
        }
        if (t < Dive)
        {
            float u = FilmMath.Span(t, Meet, Dive);
            float turn = (fromLeft ? MathF.PI : 0) + 2.6f * MathF.PI * FilmMath.Smooth(u) * 0.8f + 2.6f * MathF.PI * u * 0.2f;
            float r = OrbitRadius * (1 - 0.55f * FilmMath.Smooth(u));
            float y = Orbit.Y + 90 * FilmMath.Smooth(u);
            float depth = MathF.Sin(turn);
            return (new SKPoint(Orbit.X + MathF.Cos(turn) * r, y + depth * r * 0.35f), 1 - 0.15f * FilmMath.Smooth(u) + 0.08f * depth, depth);
        }
        {
            var (from, scale, depth) = IngredientAt(Dive - 0.0001f, fromLeft);
            float u = FilmMath.Span(t, Dive, Splash);
            float fall = FilmMath.InCubic(u);
            return (new SKPoint(FilmMath.Lerp(from.X, CauldronLife.Mouth.X, FilmMath.Smooth(u)), FilmMath.Lerp(from.Y, CauldronLife.Mouth.Y - 6, fall)), scale * (1 - 0.7f * fall), depth);
        }
    }

    void Ingredients(SKCanvas canvas, float t, float alpha)
    {
        if (t < FireIn || t >= Splash) return;
        var fireNow = IngredientAt(t, true);
        var herbNow = IngredientAt(t, false);
        // The one further back is drawn first.
        bool fireFirst = fireNow.depth < herbNow.depth;
        for (int pass = 0; pass < 2; pass++)
        {
            bool isFire = (pass == 0) == fireFirst;
            float start = isFire ? FireIn : HerbIn;
            if (t < start) continue;
            var (at, scale, _) = isFire ? fireNow : herbNow;
            float appear = FilmMath.Smooth(FilmMath.Span(t, start, start + 0.6f)) * alpha;
            Trail(canvas, t, isFire, start, appear);
            var glowColour = isFire ? ArtPalette.Ember : ArtPalette.Green;
            float size = IngredientSize * scale;
            sprites.DrawGlow(canvas, paint, at.X, at.Y, size * 1.05f, glowColour, 0.6f * appear);
            sprites.DrawGlow(canvas, paint, at.X, at.Y, size * 0.5f, isFire ? ArtPalette.GoldLight : ArtPalette.TealPale, 0.35f * appear);
            float spin = 12 * MathF.Sin(t * 1.9f + (isFire ? 0 : 2));
            DrawPicture(canvas, isFire ? fire : herb, at.X, at.Y, size, spin, appear, isFire ? ArtPalette.Gold : ArtPalette.Green);
        }
    }

    void Trail(SKCanvas canvas, float t, bool isFire, float start, float alpha)
    {
        for (int i = 1; i <= 9; i++)
        {
            float past = t - i * 0.055f;
            if (past < start) break;
            var (at, scale, _) = IngredientAt(past, isFire);
            float fade = (1 - i / 10f) * alpha;
            float jitterX = FilmMath.Hash(i, (int)(t * 30) + (isFire ? 0 : 5000), -10f, 10f), jitterY = FilmMath.Hash(i, (int)(t * 30) + 9000, -10f, 10f);
            sprites.DrawGlow(canvas, paint, at.X + jitterX, at.Y + jitterY, (24 - i * 1.6f) * scale, isFire ? ArtPalette.Gold : ArtPalette.Green, 0.5f * fade);
            if (i % 3 == 0) sprites.DrawSparkle(canvas, paint, at.X - jitterY, at.Y + jitterX, (13 - i) * scale, 0.8f * fade, 20 * i);
        }
    }

    void DrawPicture(SKCanvas canvas, SKImage? image, float x, float y, float size, float degrees, float alpha, SKColor fallback)
    {
        if (image == null)
        {
            // A plain glowing orb stands in when the picture is missing.
            sprites.DrawGlow(canvas, paint, x, y, size * 0.55f, fallback, alpha);
            sprites.DrawGlow(canvas, paint, x, y, size * 0.25f, SKColors.White, alpha);
            return;
        }
        // Turned pictures leave Skia's quick path, so only the small ingredients turn.
        canvas.Save();
        if (degrees != 0) canvas.RotateDegrees(degrees, x, y);
        paint.BlendMode = SKBlendMode.SrcOver;
        paint.Color = SKColors.White.Fade(alpha);
        FilmLayer.Draw(canvas, image, new SKRect(x - size / 2, y - size / 2, x + size / 2, y + size / 2), paint);
        canvas.Restore();
    }

    void SplashOfLight(SKCanvas canvas, float t, float alpha)
    {
        if (t < Splash || t > Splash + 2.2f) return;
        float s = t - Splash;
        var m = CauldronLife.Mouth;
        // A flash, a column of light, and a ring running out over the brew.
        float flash = FilmMath.Pulse(s, 0, 0.08f, 0.9f) * alpha;
        sprites.DrawGlow(canvas, paint, m.X, m.Y - 40, 150 + 300 * FilmMath.OutCubic(s / 0.9f), ArtPalette.TealPale, 0.9f * flash);
        sprites.DrawGlow(canvas, paint, m.X, m.Y - 60, 160, SKColors.White, flash);
        float column = FilmMath.Pulse(s, 0, 0.15f, 1.4f) * alpha;
        sprites.DrawGlow(canvas, paint, m.X, m.Y - 330, 120, 420, ArtPalette.TealLight, 0.45f * column);
        sprites.DrawGlow(canvas, paint, m.X, m.Y - 300, 50, 360, SKColors.White, 0.35f * column);
        for (int i = 0; i < 2; i++)
        {
            float u = FilmMath.Span(s, i * 0.18f, 0.9f + i * 0.18f);
            if (u <= 0 || u >= 1) continue;
            float r = 150 + 420 * FilmMath.OutCubic(u);
            ring.Color = ArtPalette.TealPale.Fade((1 - u) * 0.85f * alpha);
            ring.StrokeWidth = 12 * (1 - u) + 1.5f;
            canvas.DrawOval(m.X, m.Y, r, r * 0.3f, ring);
        }
        // Drops of brew thrown up that fall back in.
        for (int i = 0; i < 28; i++)
        {
            float vx = FilmMath.Hash(i, 91, -300f, 300f), vy = -FilmMath.Hash(i, 92, 480f, 1000f);
            float x0 = m.X + FilmMath.Hash(i, 93, -120f, 120f);
            float x = x0 + vx * s, y = m.Y - 10 + vy * s + 0.5f * 1700 * s * s;
            if (y > m.Y + 20 && s > 0.3f) continue;
            float fade = (1 - FilmMath.Span(s, 0.9f, 1.6f)) * alpha;
            bool gold = i % 4 == 0;
            sprites.DrawGlow(canvas, paint, x, y, FilmMath.Hash(i, 94, 12f, 22f), gold ? ArtPalette.Gold : ArtPalette.TealLight, 0.75f * fade);
            sprites.DrawGlow(canvas, paint, x, y, 5.5f, ArtPalette.TealPale, fade);
        }
    }

    void Item(SKCanvas canvas, float t, float alpha)
    {
        if (t < Pop) return;
        float s = t - Pop;
        float rise = FilmMath.OutBack(FilmMath.Span(s, 0, 0.9f));
        float settle = FilmMath.Smooth(FilmMath.Span(t, LogoIn, LogoIn + 1.2f));
        float hover = FilmMath.Lerp(HoverY, HoverY + 70, settle) + 10 * MathF.Sin(s * 2.2f) * FilmMath.Span(s, 0.6f, 1.6f);
        float x = CauldronLife.Mouth.X, y = FilmMath.Lerp(CauldronLife.Mouth.Y - 20, hover, rise);
        float grow = FilmMath.OutElastic(FilmMath.Span(s, 0, 1.1f)) * FilmMath.Lerp(1, 0.82f, settle);
        float size = ItemSize * grow;

        float raysIn = FilmMath.Smooth(FilmMath.Span(s, 0.1f, 0.9f)) * FilmMath.Lerp(1, 0.6f, settle) * alpha;
        sprites.DrawGlow(canvas, paint, x, y, 190 * grow, ArtPalette.GoldLight, 0.5f * raysIn);
        if (raysIn > 0.004f) Rays(canvas, x, y, 310 * grow, t * 14f, raysIn);

        DrawPicture(canvas, result, x, y, size, 0, alpha, ArtPalette.GoldLight);

        // A burst of sparkles as it pops out, then a few that keep circling it.
        for (int i = 0; i < 18; i++)
        {
            float u = FilmMath.Span(s, 0.02f, 1.3f + FilmMath.Hash(i, 101) * 0.5f);
            if (u <= 0 || u >= 1) continue;
            float angle = i / 18f * MathF.Tau + FilmMath.Hash(i, 102, -0.2f, 0.2f);
            float reach = FilmMath.Hash(i, 103, 170f, 360f) * FilmMath.OutCubic(u);
            sprites.DrawSparkle(canvas, paint, x + MathF.Cos(angle) * reach, y + MathF.Sin(angle) * reach * 0.85f, FilmMath.Hash(i, 104, 14f, 28f) * (1 - u * 0.6f), (1 - u) * alpha, u * 160);
        }
        float orbit = FilmMath.Smooth(FilmMath.Span(s, 0.8f, 1.8f)) * alpha;
        for (int i = 0; i < 6; i++)
        {
            float a = t * 0.9f + i * MathF.Tau / 6;
            float sx = x + MathF.Cos(a) * 150 * grow, sy = y + MathF.Sin(a) * 105 * grow;
            sprites.DrawSparkle(canvas, paint, sx, sy, 16 * (0.5f + FilmMath.Twinkle(t, 3f, i * 1.9f)), orbit * (0.35f + 0.65f * FilmMath.Twinkle(t, 2.2f, i)), i * 30);
        }
    }

    void Title(SKCanvas canvas, float t, float alpha)
    {
        if (t < LogoIn - 0.4f) return;
        float dim = FilmMath.Smooth(FilmMath.Span(t, LogoIn - 0.4f, LogoIn + 1f)) * alpha;
        paint.BlendMode = SKBlendMode.SrcOver;
        paint.Color = SKColors.White.Fade(dim);
        FilmLayer.DrawUnscaled(canvas, shade, 0, 0, k, paint);

        float appear = FilmMath.Smooth(FilmMath.Span(t, LogoIn, LogoIn + 0.5f)) * alpha;
        float pop = FilmMath.Span(t, LogoIn, LogoIn + 0.9f);
        float scale = FilmMath.Lerp(0.55f, 1f, FilmMath.OutBack(pop));
        float breathe = 0.5f + 0.5f * MathF.Sin((t - LogoIn) * 1.8f);
        paint.Color = SKColors.White.Fade((0.75f + 0.25f * breathe) * appear);
        var halo = Centred(LogoAt.X, LogoAt.Y + 14, HaloWidth, HaloHeight, scale);
        var rect = Centred(LogoAt.X, LogoAt.Y, LogoWidth, LogoHeight, scale);
        if (pop < 1)
        {
            FilmLayer.Draw(canvas, this.halo, halo, paint);
            paint.Color = SKColors.White.Fade(appear);
            FilmLayer.Draw(canvas, logo, rect, paint);
        }
        else
        {
            FilmLayer.DrawUnscaled(canvas, this.halo, halo.Left, halo.Top, k, paint);
            paint.Color = SKColors.White.Fade(appear);
            FilmLayer.DrawUnscaled(canvas, logo, rect.Left, rect.Top, k, paint);
        }

        float sweep = FilmMath.Span(t, LogoIn + 1.6f, LogoIn + 2.7f);
        if (sweep > 0 && sweep < 1)
        {
            // A gleam runs across the letters: the logo again in white, seen only through
            // slanted bands, the narrower ones brighter in the middle.
            float gx = FilmMath.Lerp(rect.Left - 120, rect.Right + 120, FilmMath.Smooth(sweep));
            paint.ColorFilter = whiten;
            paint.Color = SKColors.White.Fade(0.22f * appear);
            foreach (float half in new[] { 70f, 42f, 18f })
            {
                canvas.Save();
                using (var b = new SKPathBuilder())
                {
                    b.MoveTo(gx - half + 60, rect.Top);
                    b.LineTo(gx + half + 60, rect.Top);
                    b.LineTo(gx + half - 60, rect.Bottom);
                    b.LineTo(gx - half - 60, rect.Bottom);
                    b.Close();
                    using var band = b.Detach();
                    canvas.ClipPath(band, SKClipOperation.Intersect, true);
                }
                FilmLayer.DrawUnscaled(canvas, logo, rect.Left, rect.Top, k, paint);
                canvas.Restore();
            }
            paint.ColorFilter = null;
        }

        float twinkles = FilmMath.Smooth(FilmMath.Span(t, LogoIn + 0.6f, LogoIn + 1.5f)) * alpha;
        var spots = new (float x, float y, float size)[] { (70, 170, 20), (655, 150, 16), (120, 380, 12), (610, 372, 14), (350, 95, 11), (520, 110, 9), (230, 118, 10) };
        for (int i = 0; i < spots.Length; i++)
        {
            var (sx, sy, size) = spots[i];
            float g = FilmMath.Twinkle(t, 2.4f + i * 0.3f, i * 2.1f);
            sprites.DrawSparkle(canvas, paint, sx, sy, size * (0.6f + 0.6f * g), twinkles * (0.2f + 0.8f * g), i * 15);
        }
    }

    static SKRect Centred(float x, float y, float w, float h, float scale) =>
        new(x - w * scale / 2, y - h * scale / 2, x + w * scale / 2, y + h * scale / 2);

    const int RayCount = 14;

    void Rays(SKCanvas canvas, float x, float y, float reach, float degrees, float alpha)
    {
        // One path for the whole burst, faded outwards by a gradient made once: the turn is in
        // the canvas, so neither the path nor the shader is made again per frame.
        rayPaint.Color = SKColors.White.Fade(0.6f * alpha);
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(reach);
        canvas.DrawPath(rays, rayPaint);
        canvas.Restore();
    }

    /// <summary>The burst of rays reaching one unit from the middle, long and short by turns, each widening to a round tip.</summary>
    static SKPath RayBurst()
    {
        using var b = new SKPathBuilder();
        for (int i = 0; i < RayCount; i++)
        {
            float length = i % 2 == 0 ? 1 : 0.7f;
            float a = i * MathF.Tau / RayCount, cos = MathF.Cos(a), sin = MathF.Sin(a);
            SKPoint P(float along, float across) => new(along * cos - across * sin, along * sin + across * cos);
            b.MoveTo(P(0.1f, -0.012f));
            b.LineTo(P(length, -0.056f * length));
            b.QuadTo(P(length * 1.04f, 0), P(length, 0.056f * length));
            b.LineTo(P(0.1f, 0.012f));
            b.Close();
        }
        return b.Detach();
    }
}
