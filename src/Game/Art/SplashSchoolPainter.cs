/*
 * Paints the middle distance of the title picture in a fixed order of smoke, school, hilltop and
 * lantern path, because later shapes hide the roots of earlier ones. School does the sequencing:
 * it gathers walls and roofs in two shared path builders, partly through Tower, and then fills
 * each path once so that one gradient runs across the whole building. Smoke, Flag and Window paint
 * straight onto the canvas instead. Coordinates belong to a 1080 x 1920 picture, so the canvas
 * scale has to be set before School is called.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>The alchemy school on its hill in the title picture: towers with lit windows and flags, and coloured smoke from its chimneys.</summary>
internal static class SplashSchoolPainter
{
    /// <summary>
    /// Besides the walls, this colours the flag poles, window bars, telescope and rose window
    /// cross, so those details read as part of the same dark shape.
    /// </summary>
    static readonly SKColor Silhouette = new(0x1D, 0x10, 0x31);
    static readonly SKColor SilhouetteLit = new(0x3A, 0x25, 0x5A);
    static readonly SKColor Roof = new(0x2A, 0x16, 0x40);

    public static void School(SKCanvas canvas, ArtRandom rng)
    {
        // The school is drawn a little under life size about the foot of its hill.
        canvas.Save();
        // Moving to the pivot, scaling and moving back keeps the point (540, 1345) in place while
        // the rest shrinks towards it. A y of 1440 lands at 1345 + 0.86 * 95, about 1427.
        canvas.Translate(540, 1345);
        canvas.Scale(0.86f);
        canvas.Translate(-540, -1345);
        // Colourful smoke from the tall tower and the observatory: the students are at work.
        Smoke(canvas, 548, 800, ArtPalette.Teal, rng);
        // Smoke comes before the building so that the roofs cover where it starts. This ribbon
        // begins at 985 - 10 = 975, inside the dome whose top is at 950.
        Smoke(canvas, 350, 985, ArtPalette.Rose, rng);

        // Towers, walls and roofs overlap freely within a builder. They wind the same way,
        // clockwise, so under the default winding fill the overlaps merge; a contour running the
        // other way could cut a hole.
        using var body = new SKPathBuilder();
        using var roofs = new SKPathBuilder();
        // Outer walls and turrets, low and wide.
        // Everything reaches well below the hilltop, which is drawn over the feet afterwards.
        body.AddRect(new SKRect(215, 1190, 865, 1440), SKPathDirection.Clockwise);
        // Battlements 16 wide with gaps of 14. They reach down to 1192, two units into the wall
        // top at 1190, so no seam shows between them.
        for (float mx = 222; mx < 860; mx += 30) body.AddRect(new SKRect(mx, 1174, mx + 16, 1192), SKPathDirection.Clockwise);
        Tower(body, roofs, 190, 1130, 70, 1440, 70);
        Tower(body, roofs, 820, 1130, 70, 1440, 70);
        // The great hall with a pitched roof.
        body.AddRect(new SKRect(390, 1090, 700, 1440), SKPathDirection.Clockwise);
        // The eaves stand 20 out from the hall on both sides and drop 5 below its top edge at
        // 1090, which hides the joint.
        roofs.MoveTo(370, 1095); roofs.LineTo(545, 1000); roofs.LineTo(720, 1095); roofs.Close();
        // The tall tower in the middle, the observatory on the left, a slimmer spire on the right.
        Tower(body, roofs, 505, 880, 80, 1100, 135);
        // Tower feet need only reach into the mass below them: this one stops at 1200, just under
        // the outer wall's top at 1190, and the tall tower at 1100, just under the hall's top.
        Tower(body, roofs, 690, 1000, 74, 1200, 100);
        body.AddRect(new SKRect(300, 1005, 400, 1200), SKPathDirection.Clockwise);
        // Starting at 180 degrees and sweeping 180 gives the upper half of the oval. Its flat side
        // lies at the middle height, 1007, so the dome overlaps the drum's top at 1005 by two
        // units.
        roofs.AddArc(new SKRect(292, 950, 408, 1064), 180, 180);
        roofs.Close();
        using var bodyPath = body.Detach();
        using var roofPath = roofs.Detach();

        using (var wall = new SKPaint { IsAntialias = true })
        {
            // The wall stays flat until 55% of the span, x = 180 + 0.55 * 720 = 576, and then
            // lightens to the right, the side on which the moon stands.
            wall.Shader = ArtShapes.Horizontal(180, 900, new[] { Silhouette, Silhouette, new SKColor(0x2A, 0x18, 0x44) }, new[] { 0f, 0.55f, 1f });
            canvas.DrawPath(bodyPath, wall);
        }
        using (var roof = new SKPaint { IsAntialias = true })
        {
            roof.Shader = ArtShapes.Horizontal(180, 900, new[] { Roof, ArtShapes.Lighten(Roof, 0.08f), new SKColor(0x48, 0x2C, 0x62) });
            canvas.DrawPath(roofPath, roof);
        }
        // Moonlight catches the right-hand edges.
        using (var rim = ArtShapes.Stroke(SilhouetteLit.Fade(0.9f), 3f))
        {
            // Each line sits 3 units outside a right-hand wall, for instance 505 + 80 + 3 = 588
            // for the tall tower. They repeat the numbers of the Tower calls and must be changed
            // along with them.
            canvas.DrawLine(588, 885, 588, 1090, rim);
            canvas.DrawLine(767, 1005, 767, 1190, rim);
            canvas.DrawLine(893, 1135, 893, 1400, rim);
        }
        // The observatory's telescope and the flags.
        using (var scope = ArtShapes.Stroke(Silhouette, 12f))
            canvas.DrawLine(360, 968, 420, 920, scope);
        // A flag's x and top repeat the tip of its tower: left + width / 2 and top - roofHeight,
        // here 505 + 40 = 545 and 880 - 135 = 745. Move a tower and its flag must follow.
        Flag(canvas, 545, 745, ArtPalette.Gold);
        Flag(canvas, 727, 900, ArtPalette.Teal);
        Flag(canvas, 225, 1060, ArtPalette.Rose);
        Flag(canvas, 855, 1060, ArtPalette.Rose);

        // Lit windows.
        var windows = new List<SKRect>();
        foreach (float wx in new[] { 418, 468, 518, 568, 618, 658 }) windows.Add(new SKRect(wx, 1200, wx + 20, 1240));
        // The second row may lose some windows, but a chance is drawn for each of the three
        // positions, so the number of draws taken from rng stays the same whatever the outcome.
        foreach (float wx in new[] { 418, 518, 618 }) if (rng.Chance(0.8f)) windows.Add(new SKRect(wx + 22, 1270, wx + 42, 1305));
        windows.Add(new SKRect(535, 920, 555, 955));
        windows.Add(new SKRect(535, 995, 555, 1030));
        windows.Add(new SKRect(710, 1040, 728, 1072));
        windows.Add(new SKRect(710, 1110, 728, 1142));
        windows.Add(new SKRect(320, 1060, 338, 1092));
        windows.Add(new SKRect(362, 1060, 380, 1092));
        windows.Add(new SKRect(215, 1180, 233, 1212));
        windows.Add(new SKRect(845, 1180, 863, 1212));
        windows.Add(new SKRect(260, 1250, 278, 1280));
        windows.Add(new SKRect(792, 1250, 810, 1280));
        foreach (var win in windows) Window(canvas, win);
        // The rose window of the hall.
        ArtShapes.Glow(canvas, 545, 1058, 46, ArtPalette.Gold, 0.6f);
        using (var rose = ArtShapes.Fill(ArtPalette.GoldLight))
            canvas.DrawCircle(545, 1058, 17, rose);
        using (var cross = ArtShapes.Stroke(Silhouette, 3f))
        {
            // The bars span the disc exactly: 545 - 17 = 528 to 545 + 17 = 562, and likewise from
            // 1041 to 1075.
            canvas.DrawLine(528, 1058, 562, 1058, cross);
            canvas.DrawLine(545, 1041, 545, 1075, cross);
        }
        // The great door.
        using (var door = new SKPaint { IsAntialias = true })
        {
            door.Shader = ArtShapes.Vertical(1290, 1350, new[] { ArtPalette.GoldLight, ArtPalette.GoldDeep });
            using var d = new SKPathBuilder();
            // The left side stops at 1310, the middle height of the arc's box, which is where an
            // arc at 180 degrees begins. The outline therefore runs over the arch without a step.
            d.MoveTo(525, 1350); d.LineTo(525, 1310); d.ArcTo(new SKRect(525, 1290, 565, 1330), 180, 180, false); d.LineTo(565, 1350); d.Close();
            using var dp = d.Detach();
            ArtShapes.Glow(canvas, 545, 1330, 70, ArtPalette.Gold, 0.5f);
            canvas.DrawPath(dp, door);
        }
        // From here coordinates are unscaled again. The hill has to follow the building: its crest
        // at 1350 covers the feet, which scaling has put at about 1427.
        canvas.Restore();

        // The hilltop in front of the school's feet.
        using (var hill = new SKPathBuilder())
        {
            // The outline runs 40 units past both sides of the picture. The edge stroke below
            // follows the whole outline, and this keeps its upright sides out of view.
            hill.MoveTo(-40, 1560);
            hill.CubicTo(80, 1420, 260, 1372, 540, 1350);
            hill.CubicTo(820, 1372, 1000, 1420, 1120, 1560);
            hill.LineTo(1120, 1920);
            hill.LineTo(-40, 1920);
            hill.Close();
            using var p = hill.Detach();
            using var paint = new SKPaint { IsAntialias = true };
            paint.Shader = ArtShapes.Vertical(1345, 1600, new[] { new SKColor(0x34, 0x1E, 0x50), new SKColor(0x1A, 0x0E, 0x2A) });
            canvas.DrawPath(p, paint);
            using var edge = ArtShapes.Stroke(new SKColor(0x5A, 0x3A, 0x7A, 0xA0), 3f);
            canvas.DrawPath(p, edge);
        }
        // Lanterns down the winding path.
        using (var path = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 16, StrokeCap = SKStrokeCap.Round, Color = new SKColor(0x4A, 0x2E, 0x5E) })
        {
            using var p = new SKPathBuilder();
            // The path starts at the foot of the door, whose centre at x 545 barely moves under
            // the scaling because it lies so close to the pivot.
            p.MoveTo(545, 1350); p.CubicTo(600, 1400, 420, 1430, 470, 1490); p.CubicTo(510, 1540, 640, 1540, 600, 1620);
            using var pp = p.Detach();
            canvas.DrawPath(pp, path);
        }
        foreach (var (lx, ly) in new[] { (575f, 1390f), (455f, 1450f), (520f, 1520f), (615f, 1575f) })
        {
            ArtShapes.Glow(canvas, lx, ly, 30, ArtPalette.Gold, 0.6f);
            using var lamp = ArtShapes.Fill(ArtPalette.GoldPale);
            canvas.DrawCircle(lx, ly, 4, lamp);
        }
    }

    /// <summary>
    /// Only adds outlines to the two builders and paints nothing, so it must be called before
    /// School detaches them. The roof's tip lies roofHeight above top, over the middle of the wall.
    /// </summary>
    static void Tower(SKPathBuilder body, SKPathBuilder roofs, float left, float top, float width, float bottom, float roofHeight)
    {
        body.AddRect(new SKRect(left, top, left + width, bottom), SKPathDirection.Clockwise);
        // For a width of 80 the eaves stick out 12.8 on both sides.
        float overhang = width * 0.16f;
        roofs.MoveTo(left - overhang, top + 4);
        // The control point lies below the straight line from eave to tip, at 35% of the roof's
        // height, so the slope sags inwards and steepens into a pointed hat.
        roofs.QuadTo(left + width * 0.3f, top - roofHeight * 0.35f, left + width / 2, top - roofHeight);
        roofs.QuadTo(left + width * 0.7f, top - roofHeight * 0.35f, left + width + overhang, top + 4);
        roofs.Close();
    }

    static void Flag(SKCanvas canvas, float x, float top, SKColor color)
    {
        using var pole = ArtShapes.Stroke(Silhouette, 3f);
        canvas.DrawLine(x, top, x, top + 40, pole);
        using var b = new SKPathBuilder();
        // The cloth is fixed to the pole from top + 2 to top + 18 and tapers to a point 34 to the
        // right.
        b.MoveTo(x, top + 2); b.QuadTo(x + 18, top - 4, x + 34, top + 6); b.QuadTo(x + 18, top + 10, x, top + 18); b.Close();
        using var p = b.Detach();
        using var cloth = ArtShapes.Fill(color);
        canvas.DrawPath(p, cloth);
    }

    static void Window(SKCanvas canvas, SKRect r)
    {
        ArtShapes.Glow(canvas, r.MidX, r.MidY, r.Width * 2.4f, ArtPalette.Gold, 0.45f);
        using var pane = new SKPaint { IsAntialias = true };
        pane.Shader = ArtShapes.Vertical(r.Top, r.Bottom, new[] { ArtPalette.GoldPale, ArtPalette.Gold, ArtPalette.GoldDeep });
        using var b = new SKPathBuilder();
        // The sides end half a width below the top, where the half circle of the arch takes over.
        // A window 20 wide with its top at 1200 turns at 1210, so a window must be taller than
        // half its width.
        b.MoveTo(r.Left, r.Bottom); b.LineTo(r.Left, r.Top + r.Width / 2);
        b.ArcTo(new SKRect(r.Left, r.Top, r.Right, r.Top + r.Width), 180, 180, false);
        b.LineTo(r.Right, r.Bottom); b.Close();
        using var p = b.Detach();
        canvas.DrawPath(p, pane);
        using var bar = ArtShapes.Stroke(Silhouette.Fade(0.8f), 2f);
        canvas.DrawLine(r.MidX, r.Top + 4, r.MidX, r.Bottom, bar);
    }

    static void Smoke(SKCanvas canvas, float x, float y, SKColor color, ArtRandom rng)
    {
        // A soft ribbon that swells, drifts right and thins out as it rises.
        const int steps = 24;
        var points = new SKPoint[steps + 1];
        // This is the angle in radians reached at the top of the ribbon. Between 3.8 and 5 it
        // passes half a turn, so the smoke swings right first and then back left.
        float wobble = rng.Range(3.8f, 5f);
        for (int i = 0; i <= steps; i++)
        {
            float t = i / (float)steps;
            // With t from 0 to 1 the ribbon climbs from y - 10 to y - 220. The swing grows from
            // 0.3 to 1.3 times 34, and the t * t term adds a drift of up to 60 to the right.
            points[i] = new SKPoint(x + MathF.Sin(t * wobble) * 34 * (0.3f + t) + t * t * 60, y - 10 - t * 210);
        }
        var light = ArtShapes.Lighten(color, 0.35f);
        // A stroke has one width along its whole path, so the ribbon is cut into four pieces that
        // widen and fade in steps. Neighbours share an end point, and 4 pieces of 6 steps must
        // equal the 24 steps above.
        for (int seg = 0; seg < 4; seg++)
        {
            float t = seg / 4f;
            using var b = new SKPathBuilder();
            b.MoveTo(points[seg * 6]);
            for (int i = seg * 6 + 1; i <= seg * 6 + 6; i++) b.LineTo(points[i]);
            using var p = b.Detach();
            // The first piece is 18 wide at alpha 0.55, the last (t = 0.75) 48 wide at about 0.24.
            // Round caps and blur soften the jumps between pieces.
            float width = 18 + t * 40, alpha = 0.55f * (1 - t * 0.75f);
            using var outer = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width * 1.8f, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round, Color = color.Fade(alpha * 0.45f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5 + t * 8) };
            canvas.DrawPath(p, outer);
            using var core = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width * 0.7f, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round, Color = light.Fade(alpha * 0.6f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3 + t * 4) };
            canvas.DrawPath(p, core);
        }
    }
}
