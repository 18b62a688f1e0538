/*
 * Paints a slider's parts and an on/off toggle as separate pictures that are meant to line up when
 * laid over each other. Each painter derives its geometry from the picture's width and height,
 * less fixed margins that leave room for the dark line and shadow. The track's sunken well and the
 * fill take the same rectangle, so their margins must change together. Both toggle states go
 * through one painter, which differs by side, colours and mark.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>The settings window's controls: the volume slider's track, fill and knob, and the on/off toggle.</summary>
internal static class SettingsPainter
{
    /// <summary>The empty groove; sliced.</summary>
    public static void Track(SKCanvas c, int w, int h, ArtRandom rng)
    {
        var area = new SKRect(2, 2, w - 2, h - 4);
        float r = area.Height / 2;
        using var path = UiPaint.RoundRect(area, r);
        UiPaint.Fill(c, path, ArtPalette.Outline);
        // Taking 4 off both the rectangle and the radius keeps the well's ends concentric with the
        // outline. The well spans 6 to w - 6 and 6 to h - 8, the rectangle the fill uses.
        UiPaint.Well(c, UiPaint.Inset(area, 4), r - 4, new SKColor(0x1A, 0x0C, 0x28), new SKColor(0x3A, 0x20, 0x52));
    }

    /// <summary>The groove's filled part: teal potion, glossy; sliced, drawn inside the track's line.</summary>
    public static void Fill(SKCanvas c, int w, int h, ArtRandom rng)
    {
        var area = new SKRect(6, 6, w - 6, h - 8);
        float r = area.Height / 2;
        using var path = UiPaint.RoundRect(area, r);
        UiPaint.Fill(c, path, ArtShapes.Vertical(area.Top, area.Bottom, new[] { ArtPalette.TealLight, ArtPalette.Teal, ArtPalette.TealDeep }, new[] { 0f, 0.5f, 1f }));
        using var gloss = new SKPaint { IsAntialias = true, Shader = ArtShapes.Vertical(area.Top, area.MidY, new[] { SKColors.White.Fade(0.7f), SKColors.White.Fade(0.1f) }) };
        // Pulling the gloss in by 0.6 of the radius at each end keeps it off the rounded caps.
        c.DrawRoundRect(new SKRect(area.Left + r * 0.6f, area.Top + 2, area.Right - r * 0.6f, area.MidY - 1), r * 0.4f, r * 0.4f, gloss);
    }

    /// <summary>The knob: a gold orb stamped with a star.</summary>
    public static void Handle(SKCanvas c, int w, int h, ArtRandom rng)
    {
        // The radius comes from the width alone, so the picture should be about square; the centre
        // sits 3 pixels high to leave room for the disc's shadow.
        float x = w / 2f, y = h / 2f - 3, r = w / 2f - 7;
        UiPaint.Disc(c, x, y, r, UiTone.Gold);
        using var star = UiPaint.Star(x, y - r * 0.06f, r * 0.45f, r * 0.2f);
        using var round = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = r * 0.1f, StrokeJoin = SKStrokeJoin.Round, Color = UiTone.Gold.Dark };
        // The dark star is drawn first, slightly down and right, to look stamped; restoring the
        // canvas puts the light star back in place.
        c.Save();
        c.Translate(r * 0.03f, r * 0.06f);
        c.DrawPath(star, round);
        c.Restore();
        // A shader takes over from the paint's colour, so the same paint now draws the light star
        // with the same rounded points.
        round.Shader = ArtShapes.Vertical(y - r * 0.5f, y + r * 0.4f, new[] { SKColors.White, ArtPalette.GoldLight });
        c.DrawPath(star, round);
    }

    public static void ToggleOff(SKCanvas c, int w, int h, ArtRandom rng) => Toggle(c, w, h, on: false);

    public static void ToggleOn(SKCanvas c, int w, int h, ArtRandom rng) => Toggle(c, w, h, on: true);

    static void Toggle(SKCanvas c, int w, int h, bool on)
    {
        var area = new SKRect(4, 4, w - 4, h - 10);
        float r = area.Height / 2;
        using (var outer = UiPaint.RoundRect(area, r))
        {
            UiPaint.Shadow(c, outer, 4, 3, 0.45f);
            UiPaint.Fill(c, outer, ArtPalette.Outline);
        }
        var groove = UiPaint.Inset(area, 4);
        if (on) UiPaint.Well(c, groove, r - 4, UiTone.Green.Dark, UiTone.Green.Mid);
        else UiPaint.Well(c, groove, r - 4, new SKColor(0x2A, 0x16, 0x3C), new SKColor(0x48, 0x2A, 0x60));
        // What the groove says, on the side the knob is not.
        float kr = r - 8, kx = on ? area.Right - r : area.Left + r, ky = area.MidY;
        if (on)
        {
            using var tick = new SKPathBuilder();
            float tx = area.Left + r * 0.95f;
            tick.MoveTo(tx - r * 0.32f, ky);
            tick.LineTo(tx - r * 0.08f, ky + r * 0.26f);
            tick.LineTo(tx + r * 0.36f, ky - r * 0.28f);
            using var p = tick.Detach();
            // The same path is stroked twice, wide green then narrower white, leaving a green rim
            // of 0.07 r on each side.
            UiPaint.Stroke(c, p, UiTone.Green.Lip, r * 0.3f);
            UiPaint.Stroke(c, p, SKColors.White, r * 0.16f);
        }
        else
        {
            using var ring = ArtShapes.Stroke(new SKColor(0xA0, 0x88, 0xB8), r * 0.13f);
            c.DrawCircle(area.Right - r * 0.95f, ky, r * 0.26f, ring);
        }
        var knobTone = on ? new UiTone(SKColors.White, new SKColor(0xF4, 0xF0, 0xFA), new SKColor(0xC8, 0xBC, 0xD8), new SKColor(0x8A, 0x7C, 0x9C))
                          : new UiTone(new SKColor(0xE8, 0xE0, 0xF0), new SKColor(0xC4, 0xB8, 0xD4), new SKColor(0x96, 0x88, 0xAA), new SKColor(0x62, 0x56, 0x72));
        UiPaint.Disc(c, kx, ky + 1, kr, knobTone);
    }
}
