using System.Globalization;
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// The 38 alchemist skins, painted with Skia on first use and served through
/// <see cref="Resources"/> at "Chars/face-N", "Chars/body-N", "Chars/hands-N" and the portrait
/// badge "Chars/characterN" (N = 0 .. 37, no dash before the badge's number). Every skin shares
/// <see cref="AlchemistLayout"/>, so the three figure parts line up at the same offsets.
/// </summary>
public static class AlchemistArt
{
    public const string Folder = "Chars";

    static readonly PictureCache cache = new();

    static readonly (AlchemistPart part, string piece)[] Pieces =
    {
        (AlchemistPart.Face, "face-"), (AlchemistPart.Body, "body-"), (AlchemistPart.Hands, "hands-"), (AlchemistPart.Emblem, "character"),
    };

    /// <summary>The resource path of a skin's part, e.g. "Chars/face-7" or "Chars/character7".</summary>
    public static string PathOf(AlchemistPart part, int skin)
    {
        foreach (var (p, piece) in Pieces)
            if (p == part) return Folder + "/" + piece + skin.ToString(CultureInfo.InvariantCulture);
        return Folder + "/" + part;
    }

    /// <summary>Serves every part of every skin under "Chars/". Safe to call again: a picture is still painted only once.</summary>
    public static void Register()
    {
        Resources.AddProvider(Folder + "/", (_, rest, type) => Serve(rest, type));
        TextureMemory.WhenQuiet(nameof(AlchemistEmoji), AlchemistEmoji.LetGo);
    }

    static object? Serve(string rest, Type type)
    {
        if (!TryParse(rest, out var part, out int skin)) return null;
        return cache.Serve(type, PathOf(part, skin), () => Paint(part, skin), AlchemistLayout.Pivot(part), AlchemistLayout.PixelsPerUnitOf(part));
    }

    /// <summary>
    /// Reads the part of a path after "Chars/": a piece name and a skin number written plainly
    /// ("face-7", "character12"); no sign, no leading zero, no number past the last skin.
    /// </summary>
    internal static bool TryParse(string rest, out AlchemistPart part, out int skin)
    {
        part = AlchemistPart.Face;
        skin = -1;
        foreach (var (p, piece) in Pieces)
        {
            if (!rest.StartsWith(piece, StringComparison.Ordinal)) continue;
            string digits = rest[piece.Length..];
            if (digits.Length is 0 or > 2 || (digits.Length > 1 && digits[0] == '0')) return false;
            foreach (char ch in digits)
                if (ch is < '0' or > '9') return false;
            int n = int.Parse(digits, CultureInfo.InvariantCulture);
            if (n >= AlchemistLayout.SkinCount) return false;
            part = p;
            skin = n;
            return true;
        }
        return false;
    }

    /// <summary>Paints a fresh copy of one part (<see cref="AlchemistLayout.Size"/> pixels, premultiplied); the caller disposes it.</summary>
    public static SKBitmap Paint(AlchemistPart part, int skin)
    {
        if (skin < 0 || skin >= AlchemistLooks.Count) throw new ArgumentOutOfRangeException(nameof(skin), skin, "There are " + AlchemistLooks.Count + " skins");
        var look = AlchemistLooks.Get(skin);
        var (w, h) = AlchemistLayout.Size(part);
        var bitmap = SkiaTexture.NewBitmap(w, h);
        using var canvas = new SKCanvas(bitmap);
        if (part == AlchemistPart.Emblem)
        {
            AlchemistEmblemPainter.Paint(canvas, look, w);
            return bitmap;
        }
        // Each part is the same figure seen through its own window.
        var (ox, oy) = AlchemistLayout.Origin(part);
        canvas.Translate(-ox, -oy);
        switch (part)
        {
            case AlchemistPart.Face: AlchemistFacePainter.Paint(canvas, look); break;
            case AlchemistPart.Body: AlchemistBodyPainter.Paint(canvas, look); break;
            default: AlchemistHandsPainter.Paint(canvas, look); break;
        }
        return bitmap;
    }

    /// <summary>
    /// The whole alchemist in one <see cref="AlchemistLayout.FigureWidth"/> x
    /// <see cref="AlchemistLayout.FigureHeight"/> picture, put together the way the room does it:
    /// body, then face, then hands, each placed by its pivot and offset from the body's pivot.
    /// </summary>
    public static SKBitmap Assemble(int skin)
    {
        var figure = SkiaTexture.NewBitmap(AlchemistLayout.FigureWidth, AlchemistLayout.FigureHeight);
        using var canvas = new SKCanvas(figure);
        var (bx, by) = AlchemistLayout.PivotPixel(AlchemistPart.Body);
        foreach (var part in new[] { AlchemistPart.Body, AlchemistPart.Face, AlchemistPart.Hands })
        {
            using var bitmap = Paint(part, skin);
            using var image = SKImage.FromBitmap(bitmap);
            var (left, top) = PlacedAt(part, bx, by);
            canvas.DrawImage(image, left, top, new SKSamplingOptions(SKFilterMode.Nearest), null);
        }
        return figure;
    }

    /// <summary>
    /// The whole figure painted on one canvas without cutting it into parts: what
    /// <see cref="Assemble"/> must reproduce when no part loses anything at its edges.
    /// </summary>
    internal static SKBitmap PaintUncut(int skin)
    {
        var look = AlchemistLooks.Get(skin);
        var figure = SkiaTexture.NewBitmap(AlchemistLayout.FigureWidth, AlchemistLayout.FigureHeight);
        using var canvas = new SKCanvas(figure);
        AlchemistBodyPainter.Paint(canvas, look);
        AlchemistFacePainter.Paint(canvas, look);
        AlchemistHandsPainter.Paint(canvas, look);
        return figure;
    }

    /// <summary>Where the part's top-left corner lands when the body's pivot is at (bodyX, bodyY), y down, in pixels.</summary>
    internal static (float Left, float Top) PlacedAt(AlchemistPart part, float bodyX, float bodyY)
    {
        var (w, h) = AlchemistLayout.Size(part);
        var offset = AlchemistLayout.Offset(part);
        var pivot = AlchemistLayout.Pivot(part);
        float px = bodyX + offset.x * AlchemistLayout.PixelsPerUnit, py = bodyY - offset.y * AlchemistLayout.PixelsPerUnit;
        return (px - pivot.x * w, py - (1 - pivot.y) * h);
    }
}
