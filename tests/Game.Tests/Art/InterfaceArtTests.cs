/*
 * Checks the interface pictures that InterfaceArt registers against the list of paths in
 * UiSprites: one picture for each path, painted, distinct, repeatable, and sliced with a solid
 * centre where it has borders. The second half is a small renderer that imitates the interface's
 * drawing. Put and PutAt place sprites, Write draws text, Window and Button combine them, and the
 * Compose methods build whole screens from these. ContactSheetShowsEveryPicture runs those and
 * writes two PNG files to the temp folder. The scenes need both InterfaceArt and BootArt
 * registered, since each starts with the room.
 */
using System.Runtime.InteropServices;
using Brewhaven.Art;
using Brewhaven.Core;
using Brewhaven.Engine.Assets;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Rendering;
using Brewhaven.Engine.UI;
using SkiaSharp;
using Xunit.Abstractions;

namespace Brewhaven.Game.Tests.Art;

public class InterfaceArtTests(ITestOutputHelper output)
{
    static readonly string SheetFolder = Path.Combine(Path.GetTempPath(), "brewhaven-art");

    /// <summary>
    /// Each path in UiSprites.All becomes its own test case, so a path added there is checked
    /// without touching this class.
    /// </summary>
    public static IEnumerable<object[]> Paths => UiSprites.All.Select(p => new object[] { p });

    [Theory]
    [MemberData(nameof(Paths))]
    public void EveryPathServesAPaintedSprite(string path)
    {
        InterfaceArt.Register();
        var sprite = Resources.Load<Sprite>(path);
        Assert.NotNull(sprite);
        var tex = Assert.IsType<Texture2D>(sprite.texture);
        // The sprite covers its whole texture, so the pixel checks below look at this picture
        // alone.
        Assert.Equal(new Rect(0, 0, tex.width, tex.height), sprite.rect);
        Assert.True(tex.premultiplied, path + " holds Skia's premultiplied pixels");
        Assert.Same(tex, Resources.Load<Texture2D>(path));
        TestPictures.AssertPainted(tex.GetPixels32(), path, coverOneIn: 25, colours: 24, step: 3, minAlpha: 8);
    }

    [Fact]
    public void EachPictureHasOnePathAndEveryPathAPicture()
    {
        var served = InterfaceArt.Pictures.Select(p => p.Path).ToList();
        // Checked apart from the comparison below so that a path listed twice fails with a plain
        // count.
        Assert.Equal(served.Count, served.Distinct().Count());
        // Both sides are sorted because order is no part of the rule. A path without a picture and
        // a picture without a path both fail here.
        Assert.Equal(UiSprites.All.OrderBy(p => p, StringComparer.Ordinal), served.OrderBy(p => p, StringComparer.Ordinal));
    }

    [Fact]
    public void SlicedPicturesKeepAPaintedCentreBetweenTheirBorders()
    {
        InterfaceArt.Register();
        var sliced = InterfaceArt.Pictures.Where(p => p.Border != Vector4.zero).ToList();
        // Keeps the loop below from passing with nothing to check if the borders were ever lost.
        Assert.True(sliced.Count >= 12, "the panels, buttons, counters and bars are sliced");
        foreach (var picture in sliced)
        {
            var sprite = Resources.Load<Sprite>(picture.Path)!;
            var b = sprite.border;
            // Having a border on one side is enough to enter the list, but slicing here expects
            // all four.
            Assert.True(b.x > 0 && b.y > 0 && b.z > 0 && b.w > 0, picture.Path + " has four borders");
            Assert.True(b.x + b.z < sprite.rect.width && b.y + b.w < sprite.rect.height, picture.Path + " borders leave a centre");
            // The stretched middle must be covered, or a sliced window would have a hole in it.
            var tex = (Texture2D)sprite.texture;
            // Middle of the stretched area, not of the picture. With width 100, left border 20 and
            // right border 40 the area runs from 20 to 60, and (20 + 100 - 40) / 2 = 40. The y
            // value counts from the bottom, so it uses the bottom border b.y in the same way.
            int cx = (int)((b.x + sprite.rect.width - b.z) / 2), cy = (int)((b.y + sprite.rect.height - b.w) / 2);
            Assert.True(tex.GetPixel32(cx, cy).a > 200, picture.Path + " is see-through in its centre");
        }
    }

    [Fact]
    public void EveryPathShowsAPictureOfItsOwn()
    {
        InterfaceArt.Register();
        var seen = new Dictionary<ulong, string>();
        foreach (string path in UiSprites.All)
        {
            var px = MemoryMarshal.AsBytes(((Texture2D)Resources.Load<Sprite>(path)!.texture).RawPixels);
            // A 64-bit hash in the FNV-1a manner stands in for the pixels, so that each picture is
            // compared with all earlier ones by a single lookup.
            ulong h = 14695981039346656037UL;
            foreach (byte x in px) h = (h ^ x) * 1099511628211UL;
            // TryGetValue runs before the message is built, so other already holds the earlier
            // path when a duplicate is reported.
            Assert.False(seen.TryGetValue(h, out var other), path + " shows the same picture as " + other);
            seen[h] = path;
        }
    }

    [Fact]
    public void ThePicturesComeOutTheSameEveryTime()
    {
        foreach (var picture in InterfaceArt.Pictures)
        {
            // Two separate paintings are compared, so randomness or state left over from the first
            // would show.
            var a = BootArt.Draw(picture, out _).GetPixels32();
            var b = BootArt.Draw(picture, out _).GetPixels32();
            Assert.True(a.AsSpan().SequenceEqual(b), picture.Path + " changed between two paintings");
        }
    }

    [Fact]
    public void RichTextPricesShowTheGemIcon()
    {
        InterfaceArt.Register();
        // The tag must yield the very sprite that the interface loads, not a copy, and an index
        // past the only one must yield null.
        Assert.Same(Resources.Load<Sprite>(UiSprites.GemIcon), TextSprites.Get("Gem", 0));
        Assert.Null(TextSprites.Get("Gem", 1));
    }

    [Theory]
    [InlineData("UI/Panel/Small")]
    [InlineData("UI/BookCover/Book_7/Owned")]
    [InlineData("UI/Flag_6")]
    public void PathsBesideTheSetAreNotServed(string path)
    {
        // These names are shaped like served ones, so they catch a lookup that answers by prefix
        // or pattern instead of by exact path.
        InterfaceArt.Register();
        Assert.Null(Resources.Load<Sprite>(path));
    }

    [Fact]
    public void ContactSheetShowsEveryPicture()
    {
        InterfaceArt.Register();
        // The composed scenes draw the wall, floor and cauldron, which BootArt serves.
        BootArt.Register();
        var tiles = new List<(string label, SKBitmap bitmap, float scale)>();
        var slowest = (path: "", ms: 0.0);
        foreach (var picture in InterfaceArt.Pictures)
        {
            var tex = (Texture2D)Resources.Load<Sprite>(picture.Path)!.texture;
            // Painted again to time it (not asserted): the first painting also paid for loading and JIT.
            BootArt.Draw(picture, out var took);
            // Only reported, never asserted, so a slow machine cannot fail the test.
            if (took.TotalMilliseconds > slowest.ms) slowest = (picture.Path, took.TotalMilliseconds);
            output.WriteLine($"{picture.Path,-34} {picture.Width}x{picture.Height}  {took.TotalMilliseconds:0.0} ms");
            // Only pictures over 600 on a side are shrunk: 1200 x 300 gets min(0.5, 2) = 0.5.
            // Without the condition, a 100 x 100 icon would be blown up six times.
            float scale = picture.Width > 600 || picture.Height > 600 ? Math.Min(600f / picture.Width, 600f / picture.Height) : 1f;
            tiles.Add((picture.Path.Replace("UI/", ""), TestPictures.ToBitmap(tex), scale));
        }
        output.WriteLine($"slowest: {slowest.path} {slowest.ms:0.0} ms");
        Directory.CreateDirectory(SheetFolder);
        // Built after the tiles and written to a sheet of their own, at half size.
        var scenes = new List<(string label, SKBitmap bitmap, float scale)>
        {
            ("Main screen", ComposeMain(), 0.5f),
            ("Shop window", ComposeShop(), 0.5f),
            ("Book store", ComposeBooks(), 0.5f),
            ("Settings", ComposeSettings(), 0.5f),
            ("Gem streak", ComposeStreak(), 0.5f),
            ("Reveal", ComposeReveal(), 0.5f),
        };
        string sheet = Path.Combine(SheetFolder, "ui-contact.png");
        TestPictures.WriteSheet(tiles, sheet, 2400, minCell: 150);
        TestPictures.WriteSheet(scenes, Path.Combine(SheetFolder, "ui-scenes.png"), 1700, minCell: 150);
        output.WriteLine("Contact sheet: " + sheet);
        // Only the sheet of single pictures is measured; the scenes are there for the eye.
        Assert.True(new FileInfo(sheet).Length > 200_000, "the sheet came out nearly empty");
        // Both lists own their bitmaps and are released once both sheets are written.
        foreach (var t in tiles.Concat(scenes)) t.bitmap.Dispose();
    }



    /// <summary>
    /// Filled by Image and kept from scene to scene, because the same sprites are drawn many times
    /// over.
    /// </summary>
    static readonly Dictionary<string, SKImage> images = new();

    /// <summary>
    /// The path must be served, or the load gives null and this throws. Put and PutAt check for
    /// that before calling.
    /// </summary>
    static SKImage Image(string path)
    {
        if (images.TryGetValue(path, out var hit)) return hit;
        using var bmp = TestPictures.ToBitmap((Texture2D)Resources.Load<Sprite>(path)!.texture);
        return images[path] = SKImage.FromBitmap(bmp);
    }

    /// <summary>
    /// Mipmaps are included because many sprites are drawn well below their own size.
    /// </summary>
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>Draws the picture into <paramref name="dest"/> the way the interface does: stretched, or 9-sliced by its borders.</summary>
    static void Put(SKCanvas c, string path, SKRect dest, SKColor? tint = null, float alpha = 1f)
    {
        // A missing picture is reported by the tests above; the scenes just leave it out.
        if (!Resources.Exists<Sprite>(path)) return;
        var sprite = Resources.Load<Sprite>(path)!;
        var image = Image(path);
        // The paint's alpha fades the whole picture: 0.5 becomes 127 of 255.
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha((byte)(alpha * 255)) };
        // Modulate multiplies the colours, so white areas take on the tint and black ones stay
        // black.
        if (tint is SKColor t) paint.ColorFilter = SKColorFilter.CreateBlendMode(t, SKBlendMode.Modulate);
        var b = sprite.border;
        // No borders means the picture is not sliced, and it simply stretches over the target.
        if (b == Vector4.zero)
        {
            c.DrawImage(image, dest, Smooth, paint);
            return;
        }
        // Cut lines in the picture, left to right and top to bottom. Borders are stored as left,
        // bottom, right, top (x, y, z, w), while image rows count from the top, so b.w comes
        // before b.y.
        float[] sx = { 0, b.x, image.Width - b.z, image.Width };
        float[] sy = { 0, b.w, image.Height - b.y, image.Height };
        // The borders keep their pixel size and only the middle gives way. With borders of 20 in a
        // picture 100 wide, a target from 200 to 500 maps the cuts 0, 20, 80, 100 to 200, 220,
        // 480, 500.
        float[] dx = { dest.Left, dest.Left + b.x, dest.Right - b.z, dest.Right };
        float[] dy = { dest.Top, dest.Top + b.w, dest.Bottom - b.y, dest.Bottom };
        // Cells with no width or height are skipped. In a target only 30 wide with borders of 20,
        // the cuts fall at 200, 220, 210, 230: the middle column is left out and the two edge
        // columns overlap.
        for (int i = 0; i < 3; i++)
            for (int j = 0; j < 3; j++)
                if (dx[i + 1] > dx[i] && dy[j + 1] > dy[j])
                    c.DrawImage(image, new SKRect(sx[i], sy[j], sx[i + 1], sy[j + 1]), new SKRect(dx[i], dy[j], dx[i + 1], dy[j + 1]), Smooth, paint);
    }

    /// <summary>
    /// Centres the picture on (x, y) at its own size times scale. A sliced sprite still goes
    /// through the slicing in Put, so its borders keep their size whatever the scale.
    /// </summary>
    static void PutAt(SKCanvas c, string path, float x, float y, float scale = 1f, float alpha = 1f)
    {
        // This has to come before Image, which needs the sprite for its size.
        if (!Resources.Exists<Sprite>(path)) return;
        var img = Image(path);
        Put(c, path, new SKRect(x - img.Width * scale / 2, y - img.Height * scale / 2, x + img.Width * scale / 2, y + img.Height * scale / 2), null, alpha);
    }

    static SKTypeface? face;

    /// <summary>
    /// Draws text centred on x and roughly centred on y, with a dark outline so that it stays
    /// readable on any picture.
    /// </summary>
    static void Write(SKCanvas c, string text, float x, float y, float size, SKColor? color = null)
    {
        string? fontPath = AssetFiles.FontPath(AssetFont.LatinDisplay);
        // Loaded once and reused. The default typeface steps in both when there is no font path
        // and when the file cannot be read as a font.
        face ??= fontPath == null ? SKTypeface.Default : SKTypeface.FromFile(fontPath) ?? SKTypeface.Default;
        using var font = new SKFont(face, size);
        // The stroke is centred on the letter's edge, so half of its width (8% of the size) shows
        // outside; the ink drawn afterwards covers the inner half.
        using var line = new SKPaint { IsAntialias = true, Color = new SKColor(0x2A, 0x10, 0x30), Style = SKPaintStyle.Stroke, StrokeWidth = size * 0.16f, StrokeJoin = SKStrokeJoin.Round };
        using var ink = new SKPaint { IsAntialias = true, Color = color ?? SKColors.White };
        // DrawText places the baseline, so the text is moved down by about half a capital's
        // height: 17.5 pixels at size 50.
        c.DrawText(text, x, y + size * 0.35f, SKTextAlign.Center, font, line);
        c.DrawText(text, x, y + size * 0.35f, SKTextAlign.Center, font, ink);
    }

    /// <summary>
    /// Hands out two things to look after: the caller disposes the canvas when the drawing is done
    /// and passes the bitmap on.
    /// </summary>
    static SKBitmap Screen(out SKCanvas canvas)
    {
        var bmp = new SKBitmap(new SKImageInfo(1080, 1920, SKColorType.Rgba8888, SKAlphaType.Premul));
        canvas = new SKCanvas(bmp);
        return bmp;
    }

    /// <summary>
    /// Uses the same placement as ComposeRoom in BootArtTests, so a change to the room's layout has
    /// to be made in both. These bitmaps bypass the image cache and are freed on return.
    /// </summary>
    static void Room(SKCanvas c)
    {
        using var bg = TestPictures.ToBitmap((Texture2D)Resources.Load<Sprite>(BootArt.RoomBackground)!.texture);
        c.DrawBitmap(bg, new SKRect(540 - 1024, 0, 540 + 1024, 1920), Smooth, null);
        using var floor = TestPictures.ToBitmap((Texture2D)Resources.Load<Sprite>(BootArt.RoomFloor)!.texture);
        c.DrawBitmap(floor, new SKRect(540 - 1024, 960 + 4.2f * 192 - 210, 540 + 1024, 960 + 4.2f * 192 + 210), Smooth, null);
        using var pot = TestPictures.ToBitmap((Texture2D)Resources.Load<Sprite>(BootArt.RoomCauldron)!.texture);
        c.DrawBitmap(pot, new SKRect(540 - 350, 960 + 3.6f * 192 - 640, 540 + 350, 960 + 3.6f * 192), Smooth, null);
    }

    /// <summary>
    /// Darkens what is already on the canvas, so it belongs after the room and before the window.
    /// The default 0.6 gives an alpha of 153.
    /// </summary>
    static void Dim(SKCanvas c, float alpha = 0.6f)
    {
        using var dim = new SKPaint { Color = new SKColor(0x0C, 0x04, 0x14).WithAlpha((byte)(alpha * 255)) };
        c.DrawRect(0, 0, 1080, 1920, dim);
    }

    /// <summary>
    /// The header is 660 wide, centred, and overlaps the panel's top edge from 70 above to 100
    /// below. It comes after the panel so that it lies on top, and the title and close button
    /// follow for the same reason.
    /// </summary>
    static void Window(SKCanvas c, SKRect r, string title)
    {
        Put(c, UiSprites.Panel, r);
        Put(c, UiSprites.PanelHeader, new SKRect(r.MidX - 330, r.Top - 70, r.MidX + 330, r.Top + 100));
        Write(c, title, r.MidX, r.Top - 4, 64);
        PutAt(c, UiSprites.ButtonClose, r.Right - 30, r.Top + 30);
    }

    /// <summary>
    /// The label sits 6 pixels above the middle of the rectangle.
    /// </summary>
    static void Button(SKCanvas c, string path, SKRect r, string label)
    {
        Put(c, path, r);
        Write(c, label, r.MidX, r.MidY - 6, 54);
    }

    // The room with the screen layer over it, roughly as the main canvas lays it out.
    static SKBitmap ComposeMain()
    {
        // Drawing order is stacking order in all of these scenes: whatever is put later covers
        // what came before.
        var bmp = Screen(out var c);
        using (c)
        {
            Room(c);
            Put(c, UiSprites.CounterCoins, new SKRect(30, 40, 420, 160));
            Write(c, "1,250", 270, 98, 50);
            Put(c, UiSprites.CounterGems, new SKRect(450, 40, 760, 160));
            Write(c, "34", 640, 98, 50);
            PutAt(c, UiSprites.PlusBadge, 742, 100);
            PutAt(c, UiSprites.BookCover(Books.Book_2, BookCoverState.Menu), 950, 130, 0.8f);
            Put(c, UiSprites.TimerBack, new SKRect(390, 700, 690, 796));
            Write(c, "2394 s", 540, 746, 50);
            PutAt(c, UiSprites.Hourglass, 860, 1150, 0.9f);
            // Bubble and content share a centre and a scale, the bubble first, so the content
            // appears inside it.
            PutAt(c, UiSprites.Bubble, 380, 980);
            PutAt(c, UiSprites.CoinPiece, 380, 980);
            PutAt(c, UiSprites.Bubble, 600, 860, 0.8f);
            PutAt(c, UiSprites.GemPiece, 600, 860, 0.8f);
            PutAt(c, UiSprites.Bubble, 700, 1040, 0.7f);
            PutAt(c, UiSprites.BubbleAdIcon, 700, 1040, 0.7f);
            PutAt(c, UiSprites.BubblePop, 470, 800, 0.8f);
            PutAt(c, UiSprites.Golem, 150, 1440, 0.9f);
            PutAt(c, UiSprites.GolemMeterFrame, 150, 1610, 0.9f);
            PutAt(c, UiSprites.AdFairy, 900, 560);
            // Three layers on one spot: the glow behind, the figure, then a shine at half strength
            // that lets the figure show through.
            PutAt(c, UiSprites.GoldenShineBack, 170, 760, 0.7f);
            PutAt(c, UiSprites.GoldenFigure(0), 170, 760, 0.9f);
            PutAt(c, UiSprites.GoldenShine, 170, 760, 0.7f, 0.5f);
            PutAt(c, UiSprites.MergeButton, 540, 1520, 0.9f);
            PutAt(c, UiSprites.AdBannerCoins(1), 860, 860, 0.8f);
            string[] menu = { UiSprites.IconBooks, UiSprites.IconAlchemists, UiSprites.IconShop, UiSprites.IconCatalogue, UiSprites.IconSettings };
            for (int i = 0; i < menu.Length; i++)
            {
                // Five buttons 200 apart, at x = 140 to 940, which leaves the same margin on both
                // sides of the 1080 canvas.
                float x = 140 + i * 200;
                PutAt(c, UiSprites.ButtonRound, x, 1800);
                // The icon is drawn at 72% and 4 pixels above the button's centre.
                PutAt(c, menu[i], x, 1796, 0.72f);
            }
            // Given a rectangle rather than a scale, so that the dot widens to hold two digits;
            // the number is centred on it at x = 706.
            Put(c, UiSprites.BadgeDot, new SKRect(660, 1700, 752, 1764));
            Write(c, "12", 706, 1729, 34);
            PutAt(c, UiSprites.BadgeDot, 300, 1730, 0.8f);
            PutAt(c, UiSprites.ButtonRoundGold, 80, 300, 0.8f);
            PutAt(c, UiSprites.IconPresent, 80, 296, 0.6f);
            PutAt(c, UiSprites.ButtonRoundGold, 80, 460, 0.8f);
            PutAt(c, UiSprites.IconAdvert, 80, 456, 0.6f);
            PutAt(c, UiSprites.BadgeAlert, 130, 410, 0.8f);
        }
        return bmp;
    }

    static SKBitmap ComposeShop()
    {
        var bmp = Screen(out var c);
        using (c)
        {
            Room(c);
            Dim(c);
            // The tiles, buttons and arrows below have absolute canvas positions, so moving this
            // rectangle does not move them.
            var r = new SKRect(90, 420, 990, 1500);
            Window(c, r, "Shop");
            Put(c, UiSprites.PanelInset, new SKRect(150, 560, 930, 1380));
            Put(c, UiSprites.Tile, new SKRect(190, 610, 520, 1000));
            PutAt(c, UiSprites.CoinPile, 355, 760);
            // The price button starts inside the tile and hangs 10 pixels below its edge at 1000,
            // so it must come after the tile.
            Button(c, UiSprites.ButtonGreen, new SKRect(200, 880, 510, 1010), "250");
            Put(c, UiSprites.Tile, new SKRect(560, 610, 890, 1000));
            PutAt(c, UiSprites.GemPile, 725, 760);
            Button(c, UiSprites.ButtonGold, new SKRect(570, 880, 880, 1010), "500");
            Button(c, UiSprites.ButtonPlum, new SKRect(200, 1100, 520, 1250), "No");
            Button(c, UiSprites.ButtonGrey, new SKRect(560, 1100, 880, 1250), "Yes");
            PutAt(c, UiSprites.ArrowLeft, 200, 1320, 0.8f);
            PutAt(c, UiSprites.ArrowRight, 880, 1320, 0.8f);
            PutAt(c, UiSprites.ButtonBack, 160, 1560);
        }
        return bmp;
    }

    static SKBitmap ComposeBooks()
    {
        var bmp = Screen(out var c);
        using (c)
        {
            Room(c);
            Dim(c);
            var r = new SKRect(60, 300, 1020, 1640);
            Window(c, r, "Books");
            // Follows the enum, so a new book appears here by itself and needs room in the grid
            // and in the row below.
            var books = Enum.GetValues<Books>();
            for (int i = 0; i < books.Length; i++)
            {
                // Three to a row: index 4 lands in column 1, row 1, at x = 540 and y = 1100.
                float x = 260 + (i % 3) * 280, y = 620 + (i / 3) * 480;
                // The first three books are shown as owned and the rest as locked, so both covers
                // can be compared on one screen.
                var state = i < 3 ? BookCoverState.Owned : BookCoverState.Locked;
                // The glow lies behind the cover, so it is drawn first; it marks the second book
                // alone.
                if (i == 1) PutAt(c, UiSprites.BookGlow, x, y);
                PutAt(c, UiSprites.BookCover(books[i], state), x, y);
                // Owned books show progress, 7/10 on the glowing one and 10/10 on the others;
                // locked ones show a price and a gem.
                if (state == BookCoverState.Owned) Write(c, (i == 1 ? 7 : 10) + "/10", x, y + 200, 40);
                else
                {
                    Write(c, "30", x - 10, y + 200, 44);
                    PutAt(c, UiSprites.GemIcon, x + 50, y + 198, 0.45f);
                }
                if (i == 2) PutAt(c, UiSprites.BadgeNew, x + 80, y - 130, 0.8f);
            }
            // A second pass shows each book's small menu cover in one row, 164 apart.
            for (int i = 0; i < books.Length; i++) PutAt(c, UiSprites.BookCover(books[i], BookCoverState.Menu), 130 + i * 164, 1530, 0.6f);
        }
        return bmp;
    }

    static SKBitmap ComposeSettings()
    {
        var bmp = Screen(out var c);
        using (c)
        {
            Room(c);
            Dim(c);
            var r = new SKRect(90, 360, 990, 1560);
            Window(c, r, "Settings");
            Write(c, "Language", 540, 540, 50, new SKColor(0xFF, 0xE2, 0x86));
            // Flags stand three to a row: index 4 lands at (540, 880). The second one is drawn
            // larger and fully opaque to look selected, while the others are slightly faded.
            for (int i = 0; i < UiSprites.FlagCount; i++)
                PutAt(c, UiSprites.Flag(i), 270 + (i % 3) * 270, 680 + (i / 3) * 200, i == 1 ? 1.15f : 1f, i == 1 ? 1f : 0.9f);
            Write(c, "Audio", 540, 1010, 50, new SKColor(0xFF, 0xE2, 0x86));
            Put(c, UiSprites.SliderTrack, new SKRect(200, 1070, 880, 1118));
            // Fill and handle share x = 640, about 65% along the track from 200 to 880; the
            // handle's y of 1094 is the middle of the track.
            Put(c, UiSprites.SliderFill, new SKRect(200, 1070, 640, 1118));
            PutAt(c, UiSprites.SliderHandle, 640, 1094);
            Write(c, "Notifications", 440, 1240, 46, new SKColor(0xFF, 0xE2, 0x86));
            PutAt(c, UiSprites.ToggleOff, 790, 1240);
            PutAt(c, UiSprites.ToggleOn, 790, 1360);
            PutAt(c, UiSprites.ToggleOff, 640, 1360, 0.6f);
            PutAt(c, UiSprites.ButtonRound, 300, 1440, 0.8f);
            PutAt(c, UiSprites.IconWeb, 300, 1437, 0.6f);
            PutAt(c, UiSprites.ButtonRound, 440, 1440, 0.8f);
            PutAt(c, UiSprites.IconCloud, 440, 1437, 0.6f);
        }
        return bmp;
    }

    static SKBitmap ComposeStreak()
    {
        var bmp = Screen(out var c);
        using (c)
        {
            Room(c);
            Dim(c);
            var r = new SKRect(70, 380, 1010, 1540);
            Window(c, r, "Attendance");
            // One gift for each day of the week, indexed by d; days already collected show a check
            // mark in its place.
            string[] gift = { UiSprites.Gems1, UiSprites.Gems2, UiSprites.Gems1, UiSprites.Gems3, UiSprites.Gems1, UiSprites.Gems1, UiSprites.Gems5 };
            for (int d = 0; d < 7; d++)
            {
                // Four tiles above and three below: day 4 sits at x = 870, and day 5 starts the
                // second row at x = 320, half a step further in than the first row.
                float x = d < 4 ? 210 + d * 220 : 320 + (d - 4) * 220, y = d < 4 ? 700 : 1000;
                // Days 1 to 3 count as collected and turn green. Put multiplies the tint into the
                // tile, so its shading stays visible.
                var tint = d < 3 ? new SKColor(0x9C, 0xE8, 0x7A) : new SKColor(0xC8, 0x9C, 0xF0);
                Put(c, UiSprites.DayTile, new SKRect(x - 95, y - 120, x + 95, y + 120), tint);
                PutAt(c, d < 3 ? UiSprites.CheckMark : gift[d], x, y - 10, 0.75f);
                Write(c, "Day " + (d + 1), x, y + 86, 34);
            }
            Button(c, UiSprites.ButtonGreen, new SKRect(330, 1240, 750, 1390), "FREE");
            PutAt(c, UiSprites.Prism, 900, 1700, 0.6f);
            PutAt(c, UiSprites.RateStar, 160, 1700);
            PutAt(c, UiSprites.RateStar, 280, 1700);
        }
        return bmp;
    }

    static SKBitmap ComposeReveal()
    {
        var bmp = Screen(out var c);
        using (c)
        {
            Room(c);
            // Darker than the other windows, at an alpha of 204, so that the glow behind the
            // reveal stands out.
            Dim(c, 0.8f);
            PutAt(c, UiSprites.RevealBackCreation, 540, 760);
            // Enlarged to 1.6 on the same centre as the backdrop, which has to be drawn before it.
            PutAt(c, UiSprites.Gems5, 540, 760, 1.6f);
            Put(c, UiSprites.PanelHeader, new SKRect(160, 1110, 920, 1290));
            Write(c, "Fairy Water", 540, 1180, 64);
            // The ingredient backdrop is shown at 0.4 behind the first failed mixture only, so
            // both kinds of backdrop appear on one screen.
            PutAt(c, UiSprites.RevealBackIngredient, 280, 1560, 0.4f);
            PutAt(c, UiSprites.FailedMixture(0), 280, 1560, 0.8f);
            PutAt(c, UiSprites.FailedMixture(1), 540, 1560, 0.8f);
            PutAt(c, UiSprites.FailedMixture(2), 800, 1560, 0.8f);
            PutAt(c, UiSprites.ButtonRound, 900, 1300, 0.8f);
            PutAt(c, UiSprites.IconShare, 900, 1297, 0.6f);
            PutAt(c, UiSprites.CollectButton, 540, 1790, 0.7f);
        }
        return bmp;
    }
}
