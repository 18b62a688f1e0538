/*
 * Builds one sheet from two composed phone-sized screens and the single pictures listed in
 * BootArt. The boot screen is stacked from those pictures at fixed places, back to front, while
 * the room view comes from RoomBackdrop. Bitmaps put into tiles pass to ContactSheet.Flow, which
 * disposes them; those loaded by Draw are disposed there.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>The contact sheet of the boot art: the boot screen and the room view put together, then every picture alone.</summary>
internal static class BootSheet
{
    const int ScreenWidth = 1080, ScreenHeight = 1920;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.None);

    public static IEnumerable<(string Name, SKBitmap Sheet)> Make()
    {
        var tiles = new List<ContactTile>
        {
            new("Boot screen", BootScreen(), 640f / ScreenHeight),
            new("Room view", RoomView(), 640f / ScreenHeight),
        };
        // Shrinks a picture to fit 900 x 640 but leaves smaller ones at their size: 1080 x 1920
        // gets min(0.83, 0.33) = 0.33.
        foreach (var picture in BootArt.Pictures)
            tiles.Add(new(picture.Path, Load(picture.Path), Math.Min(1f, Math.Min(900f / picture.Width, 640f / picture.Height))));
        yield return ("boot", ContactSheet.Flow(tiles));
    }

    static SKBitmap Load(string path) => SkiaTexture.ToSkia(Resources.Load<Texture2D>(path)!);

    // Roughly as the boot scene lays it out on the canvas.
    static SKBitmap BootScreen()
    {
        var bmp = SkiaTexture.NewBitmap(ScreenWidth, ScreenHeight);
        using var c = new SKCanvas(bmp);
        Draw(c, BootArt.SplashTitle, new SKRect(0, 0, ScreenWidth, ScreenHeight));
        Draw(c, BootArt.Logo, new SKRect(90, 420 - 206, 990, 420 + 206));
        Draw(c, BootArt.ProgressBarFrame, new SKRect(160, 1590 - 32, 920, 1590 + 32));
        c.Save();
        // Clipping shows the bar 62 percent full, up to x = 629, without squeezing the fill
        // picture. The clip must be restored before the prompt is drawn.
        c.ClipRect(new SKRect(168, 0, 168 + 744 * 0.62f, ScreenHeight));
        Draw(c, BootArt.ProgressBarFill, new SKRect(168, 1590 - 24, 168 + 744, 1590 + 24));
        c.Restore();
        Draw(c, BootArt.TapPromptBack, new SKRect(190, 1720 - 55, 890, 1720 + 55));
        return bmp;
    }

    static SKBitmap RoomView()
    {
        var bmp = SkiaTexture.NewBitmap(ScreenWidth, ScreenHeight);
        using var c = new SKCanvas(bmp);
        RoomBackdrop.Paint(c, ScreenWidth / 2f, ScreenHeight / 2f, ScreenWidth, withCauldron: true);
        return bmp;
    }

    static void Draw(SKCanvas c, string path, SKRect where)
    {
        using var picture = Load(path);
        c.DrawBitmap(picture, where, Smooth, null);
    }
}
