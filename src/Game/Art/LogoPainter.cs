/*
 * Lays the word out as one arched path, then paints that path over and over from back to front:
 * shadow, extruded side, rim, face and gloss. Layout comes first because the letter tops and
 * centres it records also place the flask, its bubbles and the sparkles. The caller owns the
 * canvas, and each save is matched by a restore. Only the flask is handed rng, so the lettering
 * depends on the canvas size and the font alone.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>"Brewhaven" in gold on a gentle arch, with a bubbling flask perched on the 'v'.</summary>
internal static class LogoPainter
{
    const string Word = "Brewhaven";
    /// <summary>
    /// Counts from zero: B is 0, w is 3, v is 6. A change to Word means a new index here and for
    /// the last sparkle, which uses a bare 3.
    /// </summary>
    const int FlaskLetter = 6;

    public static void Paint(SKCanvas canvas, int w, int h, ArtRandom rng)
    {
        using var font = new SKFont(ArtFonts.Display, 200f) { Edging = SKFontEdging.Antialias, Subpixel = true };
        float tracking = -4f;
        var advances = new float[Word.Length];
        float total = 0;
        for (int i = 0; i < Word.Length; i++)
        {
            advances[i] = font.MeasureText(Word[i].ToString());
            // Tracking goes between letters and not after the last, so nine letters take eight
            // gaps and lose 32 px at the trial size.
            total += advances[i] + (i < Word.Length - 1 ? tracking : 0);
        }
        // With no usable face the word has no width; the flask alone still marks the spot.
        if (total <= 0)
        {
            ArtShapes.Flask(canvas, w / 2f, h * 0.6f, h * 0.25f, ArtPalette.Teal, 0.58f, 12f, rng);
            return;
        }
        // The word comes out 850 px wide whatever w is. The advances are scaled rather than
        // measured again, so font size, tracking, advances and total must all take the same
        // factor.
        float scale = 850f / total;
        font.Size = 200f * scale;
        tracking *= scale;
        for (int i = 0; i < advances.Length; i++) advances[i] *= scale;
        total *= scale;

        // Each letter sits on a shallow arch and leans with it.
        float baseline = h - 52f, arch = 26f, half = total / 2f, cx = w / 2f;
        using var wordB = new SKPathBuilder();
        var letterTops = new float[Word.Length];
        var letterCentres = new float[Word.Length];
        float x = cx - half;
        for (int i = 0; i < Word.Length; i++)
        {
            float mid = x + advances[i] / 2f;
            // Runs from -1 at the word's left end to 1 at its right, so the lift is 26 px in the
            // middle, 19.5 at u = 0.5 and 0 at the ends.
            float u = (mid - cx) / half;
            float lift = arch * (1 - u * u);
            using var letter = font.GetTextPath(Word[i].ToString(), new SKPoint(-advances[i] / 2f, 0));
            // The lean follows the arch's slope, 2 * arch * u / half. With half at 425 that nears
            // 7 degrees at the ends, clockwise on the right.
            var m = SKMatrix.CreateRotationDegrees(MathF.Atan(2f * arch * u / half) * 180f / MathF.PI);
            // The move must come after the turn, or the letter would swing about the canvas origin
            // instead of the middle of its own baseline.
            m = m.PostConcat(SKMatrix.CreateTranslation(mid, baseline - lift));
            letter.Transform(m);
            letterTops[i] = letter.Bounds.Top;
            letterCentres[i] = mid;
            wordB.AddPath(letter);
            x += advances[i] + tracking;
        }

        using var word = wordB.Detach();

        // Depth first: a soft shadow, then the extruded plum underside.
        using (var shadow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 34, StrokeJoin = SKStrokeJoin.Round, Color = ArtPalette.Ink.Fade(0.55f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 9) })
        {
            canvas.Save();
            canvas.Translate(0, 20);
            canvas.DrawPath(word, shadow);
            canvas.Restore();
        }
        using (var extrude = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 30, StrokeJoin = SKStrokeJoin.Round, Color = ArtPalette.Outline })
        {
            // Five copies, 12, 9, 6, 3 and 0 px down, merge into one solid side.
            for (int d = 12; d >= 0; d -= 3)
            {
                canvas.Save();
                canvas.Translate(0, d);
                canvas.DrawPath(word, extrude);
                canvas.Restore();
            }
        }
        using (var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 8, StrokeJoin = SKStrokeJoin.Round, Color = new SKColor(0x9A, 0x48, 0x1E) })
            canvas.DrawPath(word, rim);

        // The face: deep gold underneath, the bright gradient shifted up so a bevel shows below.
        float top = word.Bounds.Top, bottom = word.Bounds.Bottom;
        using (var deep = ArtShapes.Fill(ArtPalette.GoldDeep))
            canvas.DrawPath(word, deep);
        canvas.Save();
        // Holds the raised face and the gloss inside the letters; without it the face would stick
        // out 7 px above them.
        canvas.ClipPath(word, SKClipOperation.Intersect, true);
        using (var face = new SKPaint { IsAntialias = true })
        {
            face.Shader = ArtShapes.Vertical(top, bottom, new[] { ArtPalette.GoldPale, ArtPalette.GoldLight, ArtPalette.Gold, new SKColor(0xF2, 0xA1, 0x32) }, new[] { 0f, 0.35f, 0.7f, 1f });
            canvas.Save();
            canvas.Translate(0, -7);
            canvas.DrawPath(word, face);
            canvas.Restore();
        }
        // A glossy band across the upper half of the letters.
        using (var gloss = new SKPaint { IsAntialias = true })
        {
            gloss.Shader = ArtShapes.Vertical(top, top + (bottom - top) * 0.5f, new[] { SKColors.White.Fade(0.75f), SKColors.White.Fade(0.1f) });
            using var bandB = new SKPathBuilder();
            bandB.MoveTo(0, top - 20);
            bandB.LineTo(w, top - 20);
            bandB.LineTo(w, top + (bottom - top) * 0.38f);
            bandB.QuadTo(w / 2f, top + (bottom - top) * 0.52f - arch, 0, top + (bottom - top) * 0.42f);
            bandB.Close();
            using var band = bandB.Detach();
            canvas.DrawPath(band, gloss);
        }
        canvas.Restore();

        // The flask rides on the 'v', tipped a little as if it had just landed there.
        // It sits just clear of the letter so the 'v' still reads.
        float fx = letterCentres[FlaskLetter], r = 54f;
        float fy = letterTops[FlaskLetter] - r * 1.02f;
        canvas.Save();
        canvas.RotateDegrees(8f, fx, fy);
        ArtShapes.Flask(canvas, fx, fy, r, ArtPalette.Teal, 0.58f, 12f, rng);
        canvas.Restore();
        // The bubbles are drawn after the restore, so the tilt is allowed for by hand: 8 degrees
        // carries a point 99.9 px above the centre about 14 px right, close to the r * 0.28 (15
        // px) added below.
        float mouth = fy - r * 1.85f;
        var rising = new (float dx, float dy, float rr)[] { (10, -22, 9), (-8, -52, 12), (16, -86, 7), (2, -112, 10) };
        foreach (var (dx, dy, rr) in rising)
        {
            using var ring = ArtShapes.Stroke(ArtPalette.Outline, 5f);
            canvas.DrawCircle(fx + r * 0.28f + dx, mouth + dy, rr, ring);
            ArtShapes.Bubble(canvas, fx + r * 0.28f + dx, mouth + dy, rr, ArtPalette.TealLight);
        }

        ArtShapes.Sparkle(canvas, cx - half + 14, letterTops[0] + 4, 22, ArtPalette.GoldPale);
        ArtShapes.Sparkle(canvas, cx + half - 30, letterTops[^1] - 28, 17, ArtPalette.GoldPale);
        ArtShapes.Sparkle(canvas, fx - r * 1.6f, fy - r * 0.9f, 13, ArtPalette.TealPale);
        ArtShapes.Sparkle(canvas, letterCentres[3], letterTops[3] - 40, 10, ArtPalette.GoldPale, 0.8f);
    }
}
