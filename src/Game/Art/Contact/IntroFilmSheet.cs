/*
 * Samples the intro film at a fixed step, repainting one texture for each sample and converting it
 * to a bitmap before the next.
 */
using Brewhaven.Engine.Video;
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>The contact sheet of the intro film: a frame every four seconds, in the full resolution.</summary>
internal static class IntroFilmSheet
{
    const int Every = 4, Columns = 6;

    public static IEnumerable<(string Name, SKBitmap Sheet)> Make()
    {
        var clip = Resources.Load<VideoClip>(IntroFilm.HighResPath)!;
        var frame = new Texture2D(clip.width, clip.height, TextureFormat.RGBA32, false);
        var tiles = new List<ContactTile>();
        for (int second = 0; second < IntroFilm.Seconds; second += Every)
        {
            // At 24 frames a second, second 8 is frame 192.
            long n = (long)(second * clip.frameRate);
            IntroFilm.Paint(clip, n, frame);
            tiles.Add(new ContactTile(second + " s  (frame " + n + ")", SkiaTexture.ToSkia(frame)));
        }
        // Cells are half the clip's size each way, so 1280 x 720 is shown at 640 x 360.
        yield return ("intro-film", ContactSheet.Grid(tiles, Columns, clip.width / 2, clip.height / 2, 22));
    }
}
