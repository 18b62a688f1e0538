namespace Brewhaven.Art;

/// <summary>
/// Where the alchemist's parts sit. Every skin is drawn on one figure of
/// <see cref="FigureWidth"/> x <see cref="FigureHeight"/> pixels (counted from the top left, feet
/// at the bottom) and cut into the same three rectangles, so the room puts the body down, then
/// the face and the hands at the same offsets whatever skin is worn:
/// <code>
///   part    size (px)   top in figure   sprite pivot (0..1 from lower left)     offset from body pivot (units)
///   body    640 x 560   336             (0.5, 0)       the feet, (320, 896)     (0, 0)
///   face    640 x 560   0               (0.5, 0.175)   the neck, (320, 462)     (0, 1.6953125)
///   hands   640 x 440   456             (0.5, 0.5)     the grip, (320, 676)     (0, 0.859375)
///   emblem  256 x 256   -               (0.5, 0.5)     a badge on its own, 100 px per unit
/// </code>
/// The pictures overlap (the face's lower part and the body's upper part show the same pixels
/// where both paint), so nothing is cut where one part meets the next. The figure's parts are
/// 256 px per unit, so a whole alchemist stands 3.5 units tall.
/// </summary>
public static class AlchemistLayout
{
    public const int SkinCount = 38;

    public const float PixelsPerUnit = 256f;
    public const int FigureWidth = 640, FigureHeight = 896;

    /// <summary>The point where head meets body, in figure pixels; the face's pivot.</summary>
    public const int NeckX = 320, NeckY = 462;

    /// <summary>Between the two hands, in figure pixels; the hands' pivot.</summary>
    public const int GripX = 320, GripY = 676;

    public const int EmblemSize = 256;
    public const float EmblemPixelsPerUnit = 100f;

    /// <summary>The part's picture size in pixels; the same for every skin.</summary>
    public static (int Width, int Height) Size(AlchemistPart part) => part switch
    {
        AlchemistPart.Face => (640, 560),
        AlchemistPart.Body => (640, 560),
        AlchemistPart.Hands => (640, 440),
        _ => (EmblemSize, EmblemSize),
    };

    /// <summary>The top-left corner of the part's rectangle in figure pixels (the emblem is not cut from the figure: 0, 0).</summary>
    public static (int X, int Y) Origin(AlchemistPart part) => part switch
    {
        AlchemistPart.Body => (0, 336),
        AlchemistPart.Hands => (0, 456),
        _ => (0, 0),
    };

    /// <summary>The part's pivot in figure pixels: feet, neck or grip (the emblem's centre for the emblem).</summary>
    public static (int X, int Y) PivotPixel(AlchemistPart part) => part switch
    {
        AlchemistPart.Face => (NeckX, NeckY),
        AlchemistPart.Body => (FigureWidth / 2, FigureHeight),
        AlchemistPart.Hands => (GripX, GripY),
        _ => (EmblemSize / 2, EmblemSize / 2),
    };

    /// <summary>The sprite pivot, 0..1 of the picture from its lower-left corner as sprites count it.</summary>
    public static Vector2 Pivot(AlchemistPart part)
    {
        var (w, h) = Size(part);
        var (ox, oy) = Origin(part);
        var (px, py) = PivotPixel(part);
        return new Vector2((px - ox) / (float)w, (oy + h - py) / (float)h);
    }

    /// <summary>World units from the body's pivot to the part's pivot, y up; zero for the body and the emblem.</summary>
    public static Vector2 Offset(AlchemistPart part)
    {
        if (part is not (AlchemistPart.Face or AlchemistPart.Hands)) return new Vector2(0, 0);
        var (bx, by) = PivotPixel(AlchemistPart.Body);
        var (px, py) = PivotPixel(part);
        return new Vector2((px - bx) / PixelsPerUnit, (by - py) / PixelsPerUnit);
    }

    public static float PixelsPerUnitOf(AlchemistPart part) => part == AlchemistPart.Emblem ? EmblemPixelsPerUnit : PixelsPerUnit;
}
