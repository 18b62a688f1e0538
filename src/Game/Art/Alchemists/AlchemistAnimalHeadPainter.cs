/*
 * Draws nine animal heads onto a Skia canvas from overlapping vector shapes. Each head method
 * builds a silhouette path, fills it in the colours of the AlchemistLook, then lays details over
 * it, so the order of the calls decides what covers what. Details that run past the silhouette are
 * drawn through Inside with the head path. The methods keep no state between calls: positions are
 * constants, apart from those the owl, frog, cat and beetle take from the look's eye or mouth
 * values.
 */
using SkiaSharp;
using static Brewhaven.Art.AlchemistInk;

namespace Brewhaven.Art;

/// <summary>The animals' heads, in figure pixels: owl, frog, cat, salamander, beetle, bee, octopus, yeti and dragon.</summary>
internal static class AlchemistAnimalHeadPainter
{
    /// <summary>
    /// The vertical middle line of the figure; paired features are placed at X plus and minus the
    /// same offset, often through a loop over -1 and 1.
    /// </summary>
    const float X = 320f;

    public static void Owl(SKCanvas c, AlchemistLook k)
    {
        using var round = Oval(X, 332, 164, 140);
        using var tufts = Path(b =>
        {
            foreach (int s in new[] { -1, 1 })
            {
                // The tuft starts just outside the round head and its inner end lies inside it, so
                // the two overlap and Union gives one silhouette. The tip at y 130 stands 62 above
                // the oval's top, 332 - 140 = 192.
                b.MoveTo(X + s * 168, 290);
                b.QuadTo(X + s * 172, 180, X + s * 150, 130);
                b.QuadTo(X + s * 110, 176, X + s * 52, 204);
                b.Close();
            }
        });
        using var head = Union(round, tufts);
        Shape(c, head, k.Skin);
        // The pale disc round the eyes, heart-shaped like a barn owl's.
        using var l = Circle(X - k.EyeGap, k.EyeY, 74);
        using var r = Circle(X + k.EyeGap, k.EyeY, 74);
        // The triangle's point reaches EyeY + 118, which is 44 below the eye circles' lowest point
        // at EyeY + 74, and so makes the tip of the heart. The circles overlap each other only
        // while EyeGap is under 74.
        using var chin = Path(b => { b.MoveTo(X - 70, k.EyeY + 30); b.LineTo(X, k.EyeY + 118); b.LineTo(X + 70, k.EyeY + 30); b.Close(); });
        using var lr = Union(l, r);
        using var disc = Union(lr, chin);
        Shape(c, disc, k.Accent, Line * 0.6f, 0.2f, 0.12f);
        // Feather marks on the brow.
        for (int i = -1; i <= 1; i++)
        {
            using var v = Path(b => { b.MoveTo(X + i * 30 - 11, 228 + Math.Abs(i) * 10); b.LineTo(X + i * 30, 238 + Math.Abs(i) * 10); b.LineTo(X + i * 30 + 11, 228 + Math.Abs(i) * 10); });
            AlchemistInk.Ink(c, v, 4.5f, ArtShapes.Darken(k.Skin, 0.35f));
        }
    }

    public static void Frog(SKCanvas c, AlchemistLook k)
    {
        using var face = Oval(X, 374, 182, 100);
        using var l = Circle(X - k.EyeGap, k.EyeY, 62);
        using var r = Circle(X + k.EyeGap, k.EyeY, 62);
        // As wide as the eye spacing, this oval bridges the two eye bulges. It ends at EyeY + 66
        // and the face begins at 374 - 100 = 274, so EyeY must be above 208 for them to meet in
        // the middle.
        using var brow = Oval(X, k.EyeY + 22, k.EyeGap, 44);
        using var lr = Union(l, r);
        using var top = Union(lr, brow);
        using var head = Union(face, top);
        Shape(c, head, k.Skin, Line, 0.28f, 0.25f);
        Inside(c, head, () =>
        {
            // The jaw reaches down to 506 while the face ends at 474, so it counts on Inside to
            // hold it to the head.
            using var jaw = Oval(X, 448, 150, 58);
            using var pale = ArtShapes.Fill(k.Accent.Fade(0.8f));
            c.DrawPath(jaw, pale);
            using var spot = ArtShapes.Fill(ArtShapes.Darken(k.Skin, 0.16f));
            c.DrawCircle(X - 40, 310, 12, spot);
            c.DrawCircle(X + 18, 298, 8, spot);
            c.DrawCircle(X + 150, 372, 10, spot);
        });
    }

    public static void Cat(SKCanvas c, AlchemistLook k)
    {
        using var head = Oval(X, 338, 162, 132);
        Shape(c, head, k.Skin);
        SKColor stripe = ArtShapes.Darken(k.Skin, 0.25f);
        Inside(c, head, () =>
        {
            using var s = ArtShapes.Fill(stripe);
            foreach (var (x, w, h) in new[] { (X, 14f, 62f), (X - 36, 11f, 46f), (X + 36, 11f, 46f) })
            {
                // A quadratic curve dips half as far as its control point: for h = 62 the control
                // lies 80.6 down and the stripe ends about 40 down, near y 240. The flat top at
                // 200 is above the head's top at 206, so only the taper shows.
                using var p = Path(b => { b.MoveTo(x - w, 200); b.QuadTo(x, 200 + h * 1.3f, x + w, 200); b.Close(); });
                c.DrawPath(p, s);
            }
            foreach (int side in new[] { -1, 1 })
                for (int i = 0; i < 2; i++)
                {
                    // The blunt end at 170 lies beyond the head's half width of 162, leaving just
                    // the pointed part on the cheek.
                    using var p = Path(b => { b.MoveTo(X + side * 170, 330 + i * 30); b.QuadTo(X + side * 140, 336 + i * 30, X + side * 122, 346 + i * 30); b.QuadTo(X + side * 140, 348 + i * 30, X + side * 170, 348 + i * 30); b.Close(); });
                    c.DrawPath(p, s);
                }
        });
        using var muzzleL = Oval(X - 24, k.MouthY - 2, 34, 26);
        using var muzzleR = Oval(X + 24, k.MouthY - 2, 34, 26);
        using var muzzle = Union(muzzleL, muzzleR);
        Shape(c, muzzle, k.Accent, Line * 0.5f, 0.2f, 0.1f);
        using var whisker = ArtShapes.Stroke(ArtPalette.Outline.Fade(0.8f), 3.5f);
        foreach (int s in new[] { -1, 1 })
            for (int i = -1; i <= 1; i++)
            {
                // Tips are spaced 32 apart but roots only 12, which fans the whiskers out. They
                // end 182 from the middle, past the head's edge, so they are drawn outside Inside.
                using var w = Curve(P(X + s * 62, k.MouthY - 4 + i * 12), P(X + s * 120, k.MouthY - 8 + i * 22), P(X + s * 182, k.MouthY - 18 + i * 32));
                c.DrawPath(w, whisker);
            }
        using var nose = Path(b => { b.MoveTo(X - 16, k.MouthY - 30); b.LineTo(X + 16, k.MouthY - 30); b.LineTo(X, k.MouthY - 14); b.Close(); });
        Shape(c, nose, new SKColor(0xF2, 0x84, 0x9E), 4f);
    }

    public static void Salamander(SKCanvas c, AlchemistLook k, ArtRandom rng)
    {
        using var head = Oval(X, 340, 160, 130);
        Shape(c, head, k.Skin);
        Inside(c, head, () =>
        {
            using var chin = Oval(X, 462, 130, 60);
            using var pale = ArtShapes.Fill(k.Accent);
            c.DrawPath(chin, pale);
            using var spot = ArtShapes.Fill(new SKColor(0xFF, 0xD8, 0x5A));
            // Each spot takes one number from rng, so adding or removing a spot changes how many
            // this head uses up.
            foreach (var (x, y, r) in new[] { (X - 118, 290f, 14f), (X - 92, 250f, 9f), (X + 110, 276f, 12f), (X + 136, 318f, 8f), (X + 40, 226f, 10f) })
                c.DrawCircle(x + rng.Range(-3f, 3f), y, r, spot);
        });
        Gloss(c, X - 70, 250, 60, 30, 0.35f);
    }

    public static void Beetle(SKCanvas c, AlchemistLook k)
    {
        using var head = Oval(X, 338, 142, 132);
        Iridescent(c, head, k.Skin, k.Accent);
        Gloss(c, X - 62, 246, 62, 30, 0.6f);
        // Mandibles either side of the mouth.
        foreach (int s in new[] { -1, 1 })
        {
            using var m = Smooth(new[] { P(X + s * 56, k.MouthY - 6), P(X + s * 78, k.MouthY + 22), P(X + s * 44, k.MouthY + 44), P(X + s * 54, k.MouthY + 20) });
            Shape(c, m, new SKColor(0x8A, 0x5A, 0x32), Line * 0.7f);
        }
    }

    /// <summary>A beetle's shell: deep green with a violet sheen along its lower edge.</summary>
    public static void Iridescent(SKCanvas c, SKPath shell, SKColor color, SKColor light)
    {
        // The line width of 0 leaves the outline to the Stroke at the end; drawn now, it would be
        // partly covered by the sheen.
        Shape(c, shell, color, 0, 0.2f, 0.35f);
        var b = shell.Bounds;
        Inside(c, shell, () =>
        {
            using var sheen = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = b.Width * 0.14f };
            // The colours run from left to right, clear at the left edge, then violet, then a
            // fainter blue, so the sheen shows towards the right side.
            sheen.Shader = ArtShapes.Horizontal(b.Left, b.Right, new[] { new SKColor(0x7A, 0x5C, 0xD8, 0x00), new SKColor(0x7A, 0x5C, 0xD8, 0x90), new SKColor(0x4A, 0x9C, 0xE8, 0x60) });
            // The band is centred on an oval fitted to the shell's bounds, so about half its width
            // falls within an oval shell: for the beetle's 284 wide head, some 20 of 40 pixels.
            using var rim = Oval(b.MidX, b.MidY, b.Width / 2, b.Height / 2);
            c.DrawPath(rim, sheen);
            ArtShapes.Glow(c, b.Left + b.Width * 0.34f, b.Top + b.Height * 0.3f, b.Width * 0.4f, light, 0.5f);
        });
        Stroke(c, shell);
    }

    public static void Octopus(SKCanvas c, AlchemistLook k, ArtRandom rng)
    {
        // The points go round from the top and mirror each other about X; move them in pairs to
        // keep the mantle even.
        using var mantle = Smooth(new[] { P(X, 136), P(X + 112, 160), P(X + 170, 262), P(X + 162, 380), P(X + 116, 452), P(X, 478), P(X - 116, 452), P(X - 162, 380), P(X - 170, 262), P(X - 112, 160) });
        Shape(c, mantle, k.Skin);
        Inside(c, mantle, () =>
        {
            using var spot = ArtShapes.Fill(ArtShapes.Lighten(k.Skin, 0.3f).Fade(0.8f));
            foreach (var (x, y, r) in new[] { (X - 90, 220f, 16f), (X + 70, 196f, 12f), (X + 118, 260f, 18f), (X - 136, 300f, 11f), (X + 20, 170f, 9f) })
                c.DrawCircle(x + rng.Range(-2f, 2f), y, r, spot);
        });
        Gloss(c, X - 70, 200, 56, 30, 0.45f);
    }

    public static void Yeti(SKCanvas c, AlchemistLook k)
    {
        using var fur = Bumpy(X, 330, 170, 150, 18, 0.14f);
        Shape(c, fur, k.Skin, Line, 0.3f, 0.28f);
        using var face = Oval(X, 372, 112, 90);
        Shape(c, face, k.Accent, Line * 0.7f, 0.3f, 0.2f);
        // A fringe of fur over the face's brow.
        using var fringe = Bumpy(X, 282, 108, 28, 7, 0.5f, 0.04f);
        // Centred at y 282, exactly the top of the face oval, the fringe hides that edge; skin
        // colour and a zero line width let it blend into the fur.
        Shape(c, fringe, k.Skin, 0, 0.3f, 0.1f);
    }

    public static void Dragon(SKCanvas c, AlchemistLook k)
    {
        using var head = Oval(X, 322, 152, 128);
        Shape(c, head, k.Skin);
        // The snout reaches 468, below the head's 450, so it is a shape of its own over the head
        // and not a detail within it.
        using var snout = Oval(X, 404, 100, 64);
        Shape(c, snout, k.Accent, Line, 0.3f, 0.2f);
        using var nostril = ArtShapes.Fill(ArtShapes.Darken(k.Accent, 0.5f));
        c.DrawOval(X - 28, 386, 8, 6, nostril);
        c.DrawOval(X + 28, 386, 8, 6, nostril);
        Gloss(c, X - 70, 250, 50, 26, 0.4f);
    }

    public static void Bee(SKCanvas c, AlchemistLook k)
    {
        using var head = Bumpy(X, 336, 152, 136, 26, 0.05f);
        Shape(c, head, k.Skin, Line, 0.3f, 0.25f);
        Gloss(c, X - 70, 250, 56, 28, 0.45f);
    }
}
