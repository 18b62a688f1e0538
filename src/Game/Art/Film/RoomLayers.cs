using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// The alchemist's room as the film shows it, painted once: the wall and floor of the room
/// picture laid out as the game's camera frames them (1080 x 1920 room units, the round window
/// at x 540), a soft-focus copy for the close-up, and the cauldron on its own so it can glow.
/// </summary>
internal sealed class RoomLayers
{
    /// <summary>The part of the room any shot can see.</summary>
    public static readonly SKRect BackArea = new(-40, 0, 1120, 1920);

    /// <summary>Where the cauldron stands, as in the game's room.</summary>
    public static readonly SKRect CauldronArea = new(190, 1011, 890, 1651);

    // The wall is 2048 wide with its window in the middle; the floor's strip starts at this row.
    const float WallLeft = -484, FloorTop = 1556;
    const float BackDensity = 1.0f, SoftDensity = 0.36f, CauldronDensity = 1.15f;

    public SKImage Back { get; }
    public SKImage Soft { get; }
    public SKImage Cauldron { get; }

    public RoomLayers(float k)
    {
        float bd = BackDensity * k;
        Back = FilmLayer.Paint((int)MathF.Ceiling(BackArea.Width * bd), (int)MathF.Ceiling(BackArea.Height * bd), c =>
        {
            c.Scale(bd);
            c.Translate(-BackArea.Left, -BackArea.Top);
            c.Save();
            c.Translate(WallLeft, 0);
            RoomBackgroundPainter.Paint(c, 2048, 1920, new ArtRandom(BootArt.RoomBackground));
            c.Restore();
            c.Translate(WallLeft, FloorTop);
            RoomFloorPainter.PaintWithRug(c, 2048, 420, new ArtRandom(BootArt.RoomFloor));
        }, opaque: true);

        // Blurred at a third of the size, a little darker and warmer: the wall out of focus
        // behind the cauldron, so the eye stays on the mixture.
        float sd = SoftDensity * k;
        int sw = (int)MathF.Ceiling(BackArea.Width * sd), sh = (int)MathF.Ceiling(BackArea.Height * sd);
        using (var soft = FilmLayer.NewBitmap(sw, sh, opaque: true))
        {
            using (var c = new SKCanvas(soft))
            using (var blur = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(4.5f * k * 2, 4.5f * k * 2, SKShaderTileMode.Clamp) })
            {
                c.DrawImage(Back, new SKRect(0, 0, sw, sh), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), blur);
                using var dim = ArtShapes.Fill(ArtPalette.Ink.Fade(0.38f));
                c.DrawRect(0, 0, sw, sh, dim);
                using var warm = ArtShapes.Fill(ArtPalette.Ember.Fade(0.06f));
                c.DrawRect(0, 0, sw, sh, warm);
            }
            soft.SetImmutable();
            Soft = SKImage.FromBitmap(soft);
        }

        float cd = CauldronDensity * k;
        Cauldron = FilmLayer.Paint((int)MathF.Ceiling(CauldronArea.Width * cd), (int)MathF.Ceiling(CauldronArea.Height * cd), c =>
        {
            c.Scale(cd);
            CauldronPainter.Paint(c, 700, 640, new ArtRandom(BootArt.RoomCauldron));
        });
    }
}
