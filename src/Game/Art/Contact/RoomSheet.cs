/*
 * Builds a single contact sheet named "room". Make turns each prop path into a labelled tile, adds
 * the picture from Panorama as the last tile and lets ContactSheet.Flow lay them out. Panorama
 * paints back to front on one canvas, so later calls cover earlier ones: wall and floor, shelves
 * with flasks, standing props, cauldron, hanging props. Positions are world units with y upwards,
 * which its local helpers turn into pixels.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>The contact sheet of the room: every prop alone, then two screens of the room with the props where they stand and hang.</summary>
internal static class RoomSheet
{
    const float Ppu = RoomBackdrop.PixelsPerUnit;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.None);

    public static IEnumerable<(string Name, SKBitmap Sheet)> Make()
    {
        var tiles = RoomArt.Paths.Select(path => new ContactTile(path[RoomArt.Folder.Length..], RoomArt.Paint(path), 0.6f)).ToList();
        tiles.Add(new("the room, scrolled", Panorama(), 0.5f));
        yield return ("room", ContactSheet.Flow(tiles));
    }

    // Two screens side by side: each prop held by its pivot, the creations shelf with a few flasks on it, and the cauldron.
    static SKBitmap Panorama()
    {
        const int w = 2160, h = 1920;
        var bmp = SkiaTexture.NewBitmap(w, h);
        using var c = new SKCanvas(bmp);
        RoomBackdrop.Paint(c, w / 2f, h / 2f, w, withCauldron: false);
        // World to pixel, with y flipped: (1, 1) lands at (1272, 768). The canvas reaches 5.625
        // units to either side and 5 up and down.
        SKPoint At(float x, float y) => new(w / 2f + x * Ppu, h / 2f - y * Ppu);
        void Put(string path, float x, float y, float turn = 0)
        {
            var sprite = Resources.Load<Sprite>(path)!;
            using var picture = RoomArt.Paint(path);
            var p = At(x, y);
            c.Save();
            c.RotateDegrees(turn, p.X, p.Y);
            // The loaded sprite gives only the pivot, a fraction from the bottom left. Rows count
            // downwards, hence 1 - pivot.y: 0 stands the picture on the point, 1 hangs it by its
            // top.
            float left = p.X - sprite.pivot.x * picture.Width, top = p.Y - (1 - sprite.pivot.y) * picture.Height;
            c.DrawBitmap(picture, new SKRect(left, top, left + picture.Width, top + picture.Height), Smooth, null);
            c.Restore();
        }
        for (int i = -4; i < 4; i++)
        {
            float x = (i + 0.5f) * 1.448f;
            Put(RoomArt.CreationShelf, x, -1.0f);
            // Leaves places -3, 0 and 3 empty. A remainder keeps its sign in C#, so the colour
            // index below adds 4 to stay at 0 or above.
            if (i % 3 != 0)
            {
                var p = At(x, -1.0f);
                ArtShapes.Flask(c, p.X, p.Y - 44, 40, RoomInk.Potions[(i + 4) % RoomInk.Potions.Length], 0.6f, 4, new ArtRandom("creation" + i));
            }
        }
        Put(RoomArt.Bookcase, -4.3f, -3.45f);
        Put(RoomArt.TallPlant, -2.7f, -3.6f);
        Put(RoomArt.Stool, -1.9f, -3.7f);
        Put(RoomArt.Chest, 2.3f, -3.7f);
        Put(RoomArt.Cactus, 1.75f, -3.75f);
        Put(RoomArt.JarShelf, 3.7f, -3.45f);
        Put(RoomArt.Globe, 5.0f, -3.6f);
        Put(RoomArt.Telescope, -5.2f, -3.5f);
        var foot = RoomBackdrop.CauldronFoot(w / 2f, h / 2f);
        c.Save();
        // Brings the point (CentreX, Height) of the assembled art onto the foot.
        c.Translate(foot.X - CauldronLayout.CentreX, foot.Y - CauldronLayout.Height);
        CauldronArt.PaintAssembled(c, 0, CauldronArt.ShowcaseBrew);
        c.Restore();
        Put(RoomArt.Lantern, -3.3f, 4.25f, 6);
        Put(RoomArt.Herbs, -1.6f, 4.25f);
        Put(RoomArt.StarMobile, 1.7f, 4.25f, -4);
        Put(RoomArt.Birdcage, 3.9f, 4.25f, 3);
        Put(RoomArt.FlaskChimes, -5.0f, 4.25f);
        return bmp;
    }
}
