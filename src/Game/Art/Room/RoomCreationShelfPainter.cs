using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// One board of the shelf where discovered creations stand. Boards set side by side join into
/// one continuous shelf: nothing on a board's edge changes along the board, and the one
/// bracket and the brass plate sit in its middle, under the creation.
/// </summary>
internal static class RoomCreationShelfPainter
{
    /// <summary>11.584 units / 8 slots at 192 pixels a unit: eight boards make one loop of the room.</summary>
    public const int Width = 278, Height = 160;

    /// <summary>The top face, where creations stand, in pixels from the picture's top.</summary>
    public const float StandY = 26f;

    const float Top = 18, Front = 34, Bottom = 64;

    public static void Paint(SKCanvas c)
    {
        const float x = Width / 2f;
        // The shadow the shelf throws on the wall, as wide as the board so neighbours join.
        using (var shadow = new SKPaint { IsAntialias = true })
        {
            shadow.Shader = ArtShapes.Vertical(Bottom - 4, Bottom + 46, new[] { SKColors.Black.Fade(0.55f), SKColors.Black.Fade(0f) });
            c.DrawRect(0, Bottom - 4, Width, 50, shadow);
        }
        Bracket(c, x);
        // A glow of candlelight behind where the creation stands.
        ArtShapes.OvalGlow(c, x, StandY - 6, 110, 20, ArtPalette.GoldLight, 0.3f);
        using (var top = new SKPaint { IsAntialias = true })
        {
            top.Shader = ArtShapes.Vertical(Top, Front, new[] { ArtShapes.Darken(ArtPalette.WoodLight, 0.15f), ArtShapes.Lighten(ArtPalette.WoodLight, 0.15f) });
            c.DrawRect(0, Top, Width, Front - Top, top);
        }
        using (var face = new SKPaint { IsAntialias = true })
        {
            face.Shader = ArtShapes.Vertical(Front, Bottom, new[] { ArtPalette.WoodLight, ArtPalette.Wood, ArtPalette.WoodDark });
            c.DrawRect(0, Front, Width, Bottom - Front, face);
        }
        // Grain running the length of the board: straight lines meet the next board's exactly.
        using (var grain = ArtShapes.Stroke(ArtPalette.WoodDark.Fade(0.35f), 2))
            foreach (float y in new[] { Front + 8f, Front + 17f, Front + 24f }) c.DrawLine(0, y, Width, y, grain);
        using (var topGrain = ArtShapes.Stroke(ArtPalette.WoodDark.Fade(0.25f), 1.5f))
            foreach (float y in new[] { Top + 5f, Top + 11f }) c.DrawLine(0, y, Width, y, topGrain);
        using (var edge = ArtShapes.Stroke(new SKColor(0xD8, 0x9C, 0x6A).Fade(0.8f), 2.5f)) c.DrawLine(0, Front + 1, Width, Front + 1, edge);
        using (var under = ArtShapes.Stroke(ArtPalette.Ink.Fade(0.7f), 3)) c.DrawLine(0, Bottom - 1, Width, Bottom - 1, under);
        // The brass plate on the front of the board.
        var plate = new SKRect(x - 30, Front + 7, x + 30, Bottom - 7);
        using (var brass = new SKPaint { IsAntialias = true })
        {
            brass.Shader = ArtShapes.Vertical(plate.Top, plate.Bottom, new[] { RoomInk.BrassLight, RoomInk.Brass, RoomInk.BrassDark });
            c.DrawRoundRect(plate, 5, 5, brass);
        }
        using (var engrave = ArtShapes.Stroke(RoomInk.BrassDark.Fade(0.8f), 2)) c.DrawLine(plate.Left + 12, plate.MidY, plate.Right - 12, plate.MidY, engrave);
        using var screw = ArtShapes.Fill(RoomInk.BrassDark);
        c.DrawCircle(plate.Left + 5, plate.MidY, 2, screw);
        c.DrawCircle(plate.Right - 5, plate.MidY, 2, screw);
    }

    static void Bracket(SKCanvas c, float x)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(x - 14, Bottom - 2);
        b.LineTo(x + 14, Bottom - 2);
        b.LineTo(x + 14, Bottom + 10);
        b.CubicTo(x + 10, Bottom + 40, x + 4, Bottom + 70, x - 2, Bottom + 88);
        b.QuadTo(x - 10, Bottom + 90, x - 10, Bottom + 80);
        b.CubicTo(x - 8, Bottom + 56, x - 12, Bottom + 30, x - 14, Bottom + 10);
        b.Close();
        using var p = b.Detach();
        using (var shade = ArtShapes.Soft(SKColors.Black.Fade(0.45f), 5))
        {
            c.Save();
            c.Translate(6, 6);
            c.DrawPath(p, shade);
            c.Restore();
        }
        using var wood = new SKPaint { IsAntialias = true };
        wood.Shader = ArtShapes.Horizontal(x - 14, x + 14, new[] { ArtPalette.WoodLight, ArtPalette.Wood, ArtPalette.WoodDark });
        c.DrawPath(p, wood);
        using var curl = ArtShapes.Stroke(ArtPalette.WoodDark.Fade(0.6f), 2.5f);
        c.DrawCircle(x - 4, Bottom + 80, 5, curl);
    }
}
