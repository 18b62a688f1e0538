using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>The room as the main camera frames it, for the sheets that show pictures in place: the wall, the floor and the cauldron.</summary>
internal static class RoomBackdrop
{
    /// <summary>Pixels a world unit, the room's own scale.</summary>
    public const float PixelsPerUnit = 192f;

    const float FloorY = -4.2f, CauldronY = -3.6f;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.None);

    /// <summary>
    /// Paints the wall and the floor with the world's origin at pixel (<paramref name="middleX"/>,
    /// <paramref name="middleY"/>), repeated across the canvas as the room's loop repeats them, and
    /// the room's own cauldron when <paramref name="withCauldron"/>. Wants the boot art registered.
    /// </summary>
    public static void Paint(SKCanvas c, float middleX, float middleY, int canvasWidth, bool withCauldron)
    {
        using (var wall = Picture(BootArt.RoomBackground))
            Repeat(c, wall, middleX, middleY - wall.Height / 2f, canvasWidth);
        using (var floor = Picture(BootArt.RoomFloor))
            Repeat(c, floor, middleX, At(middleY, FloorY) - floor.Height / 2f, canvasWidth);
        if (!withCauldron) return;
        using var pot = Picture(BootArt.RoomCauldron);
        float bottom = At(middleY, CauldronY);
        c.DrawBitmap(pot, new SKRect(middleX - pot.Width / 2f, bottom - pot.Height, middleX + pot.Width / 2f, bottom), Smooth, null);
    }

    /// <summary>Where the room's cauldron stands, in pixels, when the world's origin is at (<paramref name="middleX"/>, <paramref name="middleY"/>).</summary>
    public static SKPoint CauldronFoot(float middleX, float middleY) => new(middleX, At(middleY, CauldronY));

    static float At(float middleY, float worldY) => middleY - worldY * PixelsPerUnit;

    // Copies side by side, one centred on the middle, as far as the canvas reaches.
    static void Repeat(SKCanvas c, SKBitmap picture, float middleX, float top, int canvasWidth)
    {
        float first = middleX - picture.Width / 2f;
        while (first > 0) first -= picture.Width;
        for (float left = first; left < canvasWidth; left += picture.Width)
            c.DrawBitmap(picture, new SKRect(left, top, left + picture.Width, top + picture.Height), Smooth, null);
    }

    static SKBitmap Picture(string path) => SkiaTexture.ToSkia(Resources.Load<Texture2D>(path)!);
}
