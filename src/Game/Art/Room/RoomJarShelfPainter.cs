/*
 * Paints in fixed canvas units with y growing downwards, back to front, so later shapes hide the
 * edges of earlier ones. Paint lays the back panel, calls Row once for each board to stand its
 * goods there, then adds boards, posts and knobs on top. One ArtRandom passes through the jars and
 * the wood, so reordering those calls can change the picture for a given seed.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>A free-standing set of three shelves crowded with jars, bottles and flasks.</summary>
internal static class RoomJarShelfPainter
{
    public const int Width = 400, Height = 560;

    public static void Paint(SKCanvas c, ArtRandom rng)
    {
        RoomInk.FloorShadow(c, Width / 2f, Height - 10, 190, 18);
        // The back, then what stands on each board, then the boards' fronts and the posts over their ends.
        using (var back = new SKPaint { IsAntialias = true })
        {
            back.Shader = ArtShapes.Vertical(150, 500, new[] { new SKColor(0x2A, 0x18, 0x1C), new SKColor(0x3A, 0x22, 0x24), new SKColor(0x22, 0x12, 0x16) });
            // The panel spans x 40 to 360 and y 150 to 500, so the posts and the top and bottom
            // boards overlap its four edges.
            c.DrawRect(40, 150, Width - 80, 350, back);
        }
        float[] boards = { 130, 310, 490 };
        Row(c, 0, boards[0], rng);
        Row(c, 1, boards[1], rng);
        Row(c, 2, boards[2], rng);
        foreach (float y in boards)
        {
            using (var shadow = ArtShapes.Soft(SKColors.Black.Fade(0.5f), 8)) c.DrawRect(44, y + 20, Width - 88, 16, shadow);
            // The exact float compare holds because y is copied from the same array. The top board
            // runs from 8 to 392, the lower ones from 30 to 370, so their ends fall under the
            // posts at 22 to 50 and 350 to 378.
            RoomInk.Wood(c, new SKRect(y == boards[0] ? 8 : 30, y, Width - (y == boards[0] ? 8 : 30), y + 24), rng, tint: 0.2f);
        }
        foreach (float x in new[] { 22f, Width - 50f })
            RoomInk.Wood(c, new SKRect(x, boards[0] + 20, x + 28, Height - 8), rng, upright: true, tint: -0.1f);
        using var knob = ArtShapes.Fill(RoomInk.Brass);
        c.DrawCircle(36, boards[0] + 10, 6, knob);
        c.DrawCircle(Width - 36, boards[0] + 10, 6, knob);
    }

    static void Row(SKCanvas c, int row, float floor, ArtRandom rng)
    {
        switch (row)
        {
            case 0:
                ArtShapes.Candle(c, 52, floor, 64, 13, 110);
                RoomInk.Jar(c, 86, floor, 84, 100, RoomInk.Potions[0], RoomInk.Filling.Liquid, rng);
                RoomInk.Bottle(c, 190, floor, 46, 112, RoomInk.Potions[1]);
                ArtShapes.Flask(c, 290, floor - 34, 34, RoomInk.Potions[2], 0.6f, 0, rng);
                RoomInk.Bottle(c, 338, floor, 32, 78, RoomInk.Potions[4]);
                break;
            case 1:
                RoomInk.Jar(c, 52, floor, 72, 104, ArtPalette.TealDeep, RoomInk.Filling.Eyes, rng);
                RoomInk.Jar(c, 134, floor, 64, 86, ArtPalette.Gold, RoomInk.Filling.Stars, rng);
                RoomInk.Bottle(c, 210, floor, 38, 120, RoomInk.Potions[5]);
                RoomInk.Jar(c, 258, floor, 86, 96, ArtPalette.Green, RoomInk.Filling.Leaves, rng);
                break;
            default:
                RoomInk.FlatBook(c, 52, floor, 130, 26, RoomInk.Bindings[0]);
                // A stacked item's base is the floor less the heights beneath it: 26 for this
                // book, then 26 + 24 = 50 for the jar.
                RoomInk.FlatBook(c, 60, floor - 26, 116, 24, RoomInk.Bindings[1]);
                RoomInk.Jar(c, 70, floor - 50, 60, 70, RoomInk.Potions[6], RoomInk.Filling.Liquid, rng);
                RoomInk.Jar(c, 196, floor, 92, 110, new SKColor(0x8A, 0x6A, 0xA8), RoomInk.Filling.Mushrooms, rng);
                RoomInk.Bottle(c, 300, floor, 48, 104, RoomInk.Potions[3]);
                break;
        }
    }
}
