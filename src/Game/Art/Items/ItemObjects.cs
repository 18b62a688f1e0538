/*
 * Picks the drawing routine for a motif kind, and holds the path and lighting helpers that such
 * routines use. Paint is the way in: its switch hands the brush to one method of a shape class,
 * and a class such as KeepsakeShapes comes back here for a path from Build, RoundRect or Poly and
 * then fills it with Shade or ShadeDown. The path helpers return a new SKPath which the caller
 * must dispose, while the shading helpers borrow the path and leave it alive. Nothing is kept
 * between calls. Y grows downwards, so a negative y lies above the thing's centre.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// Things no emoji shows well enough, drawn whole: a lighthouse, a lily pad, an anvil. The
/// brush's canvas is centred on the thing; Size is about its width. They share the emoji's
/// soft lighting (light from the upper left) and a thin dark edge.
/// </summary>
internal static class ItemObjects
{
    /// <summary>
    /// A kind without a case draws nothing and raises no error, so a new motif stays invisible
    /// until it gets its line here.
    /// </summary>
    public static void Paint(MotifKind kind, MotifBrush b)
    {
        switch (kind)
        {
            case MotifKind.BigBubble: ArtShapes.Bubble(b.Canvas, 0, 0, b.Size / 2, b.Or(ArtPalette.TealPale), 0.85f); break;
            case MotifKind.Flask: KeepsakeShapes.Flask(b); break;
            case MotifKind.Face: KeepsakeShapes.Face(b); break;
            case MotifKind.Chest: KeepsakeShapes.Chest(b); break;
            case MotifKind.Shard: KeepsakeShapes.Shard(b); break;
            case MotifKind.Swing: KeepsakeShapes.Swing(b); break;
            case MotifKind.Pillows: KeepsakeShapes.Pillows(b); break;
            case MotifKind.Pearl: KeepsakeShapes.Pearl(b); break;
            case MotifKind.Tadpole: CreatureShapes.Tadpole(b); break;
            case MotifKind.Spawn: CreatureShapes.Spawn(b); break;
            case MotifKind.PaintedEgg: NatureShapes.PaintedEgg(b); break;
            case MotifKind.LilyPad: NatureShapes.LilyPad(b); break;
            case MotifKind.Dandelion: NatureShapes.Dandelion(b); break;
            case MotifKind.Pond: NatureShapes.Pond(b); break;
            case MotifKind.Splash: NatureShapes.Splash(b); break;
            case MotifKind.Willow: NatureShapes.Willow(b); break;
            case MotifKind.SoilRows: NatureShapes.SoilRows(b); break;
            case MotifKind.Fur: CreatureShapes.Fur(b); break;
            case MotifKind.DowsingRod: NatureShapes.DowsingRod(b); break;
            case MotifKind.Starfish: CreatureShapes.Starfish(b); break;
            case MotifKind.Fang: CreatureShapes.Fang(b); break;
            case MotifKind.Torch: NatureShapes.Torch(b); break;
            case MotifKind.Cocoon: CreatureShapes.Cocoon(b); break;
            case MotifKind.PaperBoat: VoyageShapes.PaperBoat(b); break;
            case MotifKind.Submarine: VoyageShapes.Submarine(b); break;
            case MotifKind.Lighthouse: VoyageShapes.Lighthouse(b); break;
            case MotifKind.Periscope: VoyageShapes.Periscope(b); break;
            case MotifKind.Dome: VoyageShapes.Dome(b); break;
            case MotifKind.Constellation: VoyageShapes.Constellation(b); break;
            case MotifKind.Lantern: VoyageShapes.Lantern(b); break;
            case MotifKind.ClockTower: VoyageShapes.ClockTower(b); break;
            case MotifKind.Stall: WorkshopShapes.Stall(b); break;
            case MotifKind.Bench: WorkshopShapes.Bench(b); break;
            case MotifKind.Cart: WorkshopShapes.Cart(b); break;
            case MotifKind.Ingot: WorkshopShapes.Ingot(b); break;
            case MotifKind.Nails: WorkshopShapes.Nails(b); break;
            case MotifKind.Seal: WorkshopShapes.Seal(b); break;
            case MotifKind.Anvil: WorkshopShapes.Anvil(b); break;
            case MotifKind.Fence: HomesteadShapes.Fence(b); break;
            case MotifKind.RollingPin: HomesteadShapes.RollingPin(b); break;
            case MotifKind.Horseshoe: HomesteadShapes.Horseshoe(b); break;
            case MotifKind.Gavel: HomesteadShapes.Gavel(b); break;
            case MotifKind.Bunting: HomesteadShapes.Bunting(b); break;
            case MotifKind.Vane: HomesteadShapes.Vane(b); break;
            case MotifKind.Gate: HomesteadShapes.Gate(b); break;
            case MotifKind.Barrel: HomesteadShapes.Barrel(b); break;
            case MotifKind.Rockers: HomesteadShapes.Rockers(b); break;
        }
    }

    /// <summary>
    /// Runs the callback at once on a builder that is disposed on return, so the callback must not
    /// keep it. Detach moves the outline into a path that the caller owns.
    /// </summary>
    public static SKPath Build(Action<SKPathBuilder> draw)
    {
        using var pb = new SKPathBuilder();
        draw(pb);
        return pb.Detach();
    }

    /// <summary>Fills the path lit from the upper left (light, the colour, shade) and rims it.</summary>
    public static void Shade(SKCanvas c, SKPath path, SKColor color, float edge, float light = 0.4f, float dark = 0.35f)
    {
        // The gradient is stretched over the path's own box, so the light falls alike on small and
        // large shapes. Bounds counts a curve's control points too, so a strongly bowed curve
        // begins a little way into the gradient.
        var box = path.Bounds;
        using (var fill = new SKPaint { IsAntialias = true })
        {
            // The plain colour sits at 45 percent of the diagonal, so slightly more of the shape
            // falls in shade than in light.
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(box.Left, box.Top), new SKPoint(box.Right, box.Bottom),
                new[] { ArtShapes.Lighten(color, light), color, ArtShapes.Darken(color, dark) }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp);
            c.DrawPath(path, fill);
        }
        // The rim goes on after the fill so that its inner half covers the fill's border. Zero
        // must skip it, because Skia draws a stroke of width 0 as a hairline.
        if (edge > 0) Edge(c, path, color, edge);
    }

    /// <summary>Like <see cref="Shade"/> but lit from the top only, for upright things.</summary>
    public static void ShadeDown(SKCanvas c, SKPath path, SKColor color, float edge, float light = 0.35f, float dark = 0.35f)
    {
        var box = path.Bounds;
        using (var fill = new SKPaint { IsAntialias = true })
        {
            // Both ends share one x, so the colour changes with height alone, with the plain
            // colour halfway down.
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(box.Left, box.Top), new SKPoint(box.Left, box.Bottom),
                new[] { ArtShapes.Lighten(color, light), color, ArtShapes.Darken(color, dark) }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp);
            c.DrawPath(path, fill);
        }
        if (edge > 0) Edge(c, path, color, edge);
    }

    /// <summary>Lit across, for round things standing up (a tower, a post): a bright band left of centre.</summary>
    public static void ShadeAcross(SKCanvas c, SKPath path, SKColor color, float edge)
    {
        var box = path.Bounds;
        using (var fill = new SKPaint { IsAntialias = true })
        {
            // Both ends share one y, so the colour changes with x alone. For a box from -50 to 50
            // the brightest line is at x = -20 and the plain colour at x = 10, with the right side
            // darkest.
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(box.Left, 0), new SKPoint(box.Right, 0),
                new[] { ArtShapes.Darken(color, 0.15f), ArtShapes.Lighten(color, 0.45f), color, ArtShapes.Darken(color, 0.4f) }, new[] { 0f, 0.3f, 0.6f, 1f }, SKShaderTileMode.Clamp);
            c.DrawPath(path, fill);
        }
        if (edge > 0) Edge(c, path, color, edge);
    }

    /// <summary>
    /// Strokes the outline in a much darker, slightly clear form of the fill colour. The stroke is
    /// centred on the path, so the shape grows by half the width on each side.
    /// </summary>
    public static void Edge(SKCanvas c, SKPath path, SKColor color, float width)
    {
        using var line = ArtShapes.Stroke(ArtShapes.Darken(color, 0.6f).Fade(0.9f), width);
        c.DrawPath(path, line);
    }

    /// <summary>
    /// Takes the four edges, not a width and height: the third and fourth numbers are the right and
    /// bottom positions.
    /// </summary>
    public static SKPath RoundRect(float l, float t, float r, float b, float radius) =>
        Build(p => p.AddRoundRect(new SKRoundRect(new SKRect(l, t, r, b), radius), SKPathDirection.Clockwise));

    /// <summary>
    /// Takes the centre and the half widths, so an oval with rx 10 is 20 wide.
    /// </summary>
    public static SKPath Oval(float cx, float cy, float rx, float ry) =>
        Build(p => p.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry), SKPathDirection.Clockwise));

    /// <summary>
    /// Reads the numbers as x, y pairs and closes the shape itself, so the first corner need not be
    /// repeated. At least one pair is required, or the first read throws.
    /// </summary>
    public static SKPath Poly(params float[] xy) => Build(p =>
    {
        p.MoveTo(xy[0], xy[1]);
        // Six numbers give a triangle: a move to pair 0, then lines at i = 2 and i = 4. The i + 1
        // test drops an odd number left at the end.
        for (int i = 2; i + 1 < xy.Length; i += 2) p.LineTo(xy[i], xy[i + 1]);
        p.Close();
    });
}
