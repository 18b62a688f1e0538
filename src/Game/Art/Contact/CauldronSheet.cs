/*
 * Collects tiles of the cauldron art and flows them onto one sheet. Assembled paints a whole
 * cauldron, Tinted a single piece in the showcase colour, and InRoom a cropped room scene; pieces
 * shown in their own colours come straight from CauldronArt.Paint. Every tile holds a new bitmap
 * whose ownership goes to ContactSheet.Flow, so none may be used after that call.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// The contact sheet of the cauldrons: every skin put together with its liquid, the shared pieces
/// alone and tinted as the room tints them, the market's icons, and a few cauldrons in the room.
/// </summary>
internal static class CauldronSheet
{
    static readonly SKColor Teal = CauldronArt.ShowcaseBrew;

    public static IEnumerable<(string Name, SKBitmap Sheet)> Make()
    {
        var tiles = new List<ContactTile>();
        for (int skin = 0; skin < CauldronLayout.SkinCount; skin++)
            tiles.Add(new(skin + "  " + CauldronLooks.Get(skin).Name, Assembled(skin, Teal, CauldronArt.Water), 0.5f));
        // Both cooking examples use a frame of the cooking water in place of the still water, with
        // a brew colour of their own, so they show the tint away from the showcase colour.
        tiles.Add(new("boiling, tried pair", Assembled(0, new SKColor(0xCC, 0x66, 0xFF), CauldronArt.CookWaterFrame(2)), 0.5f));
        tiles.Add(new("coal", Assembled(11, new SKColor(0x3A, 0x30, 0x36), CauldronArt.CookWaterFrame(4)), 0.5f));
        tiles.Add(new("body 7 alone", CauldronArt.Paint(CauldronArt.BodyPath(7)), 0.5f));
        tiles.Add(new("rim 7 alone", CauldronArt.Paint(CauldronArt.RimPath(7)), 0.5f));
        for (int f = 0; f < CauldronArt.IdleFrameCount; f++) tiles.Add(new("idle " + f, Tinted(CauldronArt.IdleWaterFrame(f)), 0.75f));
        for (int f = 0; f < CauldronArt.CookFrameCount; f++) tiles.Add(new("cook " + f, Tinted(CauldronArt.CookWaterFrame(f)), 0.75f));
        tiles.Add(new("water untinted", CauldronArt.Paint(CauldronArt.Water), 0.75f));
        tiles.Add(new("drips", Tinted(CauldronArt.WaterDrip), 0.75f));
        tiles.Add(new("haze", Tinted(CauldronArt.WaterGlow), 0.5f));
        tiles.Add(new("pearl x3", CauldronArt.Paint(CauldronArt.Pearl), 3f));
        tiles.Add(new("eyes", CauldronArt.Paint(CauldronArt.Eyes), 1f));
        tiles.Add(new("halo", CauldronArt.Paint(CauldronArt.Glow), 0.3f));
        tiles.Add(new("slot bubble", CauldronArt.Paint(CauldronArt.SlotBubble), 1f));
        tiles.Add(new("splash", Tinted(CauldronArt.Splash), 1f));
        for (int skin = 0; skin < CauldronLayout.SkinCount; skin++) tiles.Add(new("icon " + skin, CauldronArt.Paint(CauldronArt.IconPath(skin)), 0.5f));
        tiles.Add(new("in the room, iron", InRoom(0, eyes: false), 0.5f));
        tiles.Add(new("in the room, frog, eyes open", InRoom(7, eyes: true), 0.5f));
        tiles.Add(new("in the room, candy", InRoom(15, eyes: false), 0.5f));
        yield return ("cauldrons", ContactSheet.Flow(tiles));
    }

    /// <summary>The cauldron with its liquid, rim, drips and haze, with room above for the haze.</summary>
    static SKBitmap Assembled(int skin, SKColor brew, string water)
    {
        // The 80 extra rows lie above the cauldron. The shift below moves its origin down by the
        // same amount, so the two numbers must change together.
        var bitmap = SkiaTexture.NewBitmap(CauldronLayout.Width, CauldronLayout.Height + 80);
        using var c = new SKCanvas(bitmap);
        c.Translate(0, 80);
        CauldronArt.PaintAssembled(c, skin, brew, water);
        return bitmap;
    }

    static SKBitmap Tinted(string path)
    {
        // This untinted copy is painted only for its size. The visible piece is painted by Place
        // at the middle of a bitmap of that size, so it fills the tile exactly.
        using var plain = CauldronArt.Paint(path);
        var bitmap = SkiaTexture.NewBitmap(plain.Width, plain.Height);
        using var c = new SKCanvas(bitmap);
        CauldronArt.Place(c, path, plain.Width / 2f, plain.Height / 2f, Teal);
        return bitmap;
    }

    // The lower part of the camera's frame, with the cauldron's pieces where the main scene puts them.
    static SKBitmap InRoom(int skin, bool eyes)
    {
        const int width = 1080, height = 1200, cropTop = 720;
        const float ppu = RoomBackdrop.PixelsPerUnit;
        var bmp = SkiaTexture.NewBitmap(width, height);
        using var c = new SKCanvas(bmp);
        // The crop drops the top 720 rows of the frame, so its middle at 960 lands at 240 here.
        float middleX = width / 2f, middleY = 960 - cropTop;
        // The backdrop's own cauldron is left out because the chosen skin is painted over the same
        // spot afterwards.
        RoomBackdrop.Paint(c, middleX, middleY, width, withCauldron: false);
        var foot = RoomBackdrop.CauldronFoot(middleX, middleY);
        c.Save();
        // Moves the origin so that the cauldron's bottom centre lands on the foot. The halo goes
        // in first to stay behind the cauldron.
        c.Translate(foot.X - CauldronLayout.CentreX, foot.Y - CauldronLayout.Height);
        if (eyes) CauldronArt.Place(c, CauldronArt.Glow, CauldronLayout.CentreX, CauldronLayout.HaloCentreY, null);
        CauldronArt.PaintAssembled(c, skin, Teal);
        c.Restore();
        // Positions from the cauldron's foot, in world units, y up.
        void Put(string path, float x, float y) => CauldronArt.Place(c, path, foot.X + x * ppu, foot.Y - y * ppu, null);
        Put(CauldronArt.SlotBubble, 1.25f, 3.95f);
        Put(CauldronArt.SlotBubble, -1.25f, 3.95f);
        for (int i = 0; i < 7; i++)
        {
            // Seven pearls, 0.26 apart, run from -1.17 to 0.39 along a shallow arch: the first
            // sits at height 1.04, and the sixth, at 0.13, near the top at 1.2.
            float x = -1.17f + i * 0.26f;
            Put(CauldronArt.Pearl, x, 1.2f - 0.12f * x * x);
        }
        if (eyes) Put(CauldronArt.Eyes, CauldronLayout.EyesPosition.x, CauldronLayout.EyesPosition.y);
        return bmp;
    }
}
