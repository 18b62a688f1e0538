/*
 * Yields two sheets, one of the single interface pictures and one of six screen mock-ups. Each
 * mock-up gets a bitmap and canvas from ScreenBrush, paints at fixed pixel positions, closes the
 * canvas and returns the bitmap, which ContactSheet.Flow later disposes. Nothing is clipped or
 * sorted, so the order of the calls decides what covers what: dimming, then window, then panels,
 * then their contents. The texts and amounts are samples written into the code, not game state.
 */
using Brewhaven.Core;
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// The contact sheets of the interface: every picture alone, and mock-ups of six screens
/// (the main screen, the shop, the book store, the settings, the gem streak and a reveal)
/// roughly as the canvas lays them out, to see the pictures together.
/// </summary>
internal static class InterfaceSheets
{
    /// <summary>
    /// As an iterator this runs only as far as the caller reads: the mock-ups are not painted until
    /// the second sheet is asked for, and the shared brush is disposed when the enumeration ends.
    /// </summary>
    public static IEnumerable<(string Name, SKBitmap Sheet)> Make()
    {
        var tiles = new List<ContactTile>();
        foreach (var picture in InterfaceArt.Pictures)
        {
            // Only pictures over 600 pixels on a side are shrunk, by their longer side: 1200 x 300
            // gets min(0.5, 2) = 0.5. Smaller ones stay at full size.
            float scale = picture.Width > 600 || picture.Height > 600 ? Math.Min(600f / picture.Width, 600f / picture.Height) : 1f;
            tiles.Add(new(picture.Path.Replace("UI/", ""), SkiaTexture.ToSkia(Resources.Load<Texture2D>(picture.Path)!), scale));
        }
        // The minimum cell gives the path labels room, as many icons are narrower than their
        // names.
        yield return ("interface", ContactSheet.Flow(tiles, 2400, minCell: 150));
        using var b = new ScreenBrush();
        var screens = new List<ContactTile>
        {
            new("Main screen", MainScreen(b), 0.5f),
            new("Shop window", ShopWindow(b), 0.5f),
            new("Book store", BookStore(b), 0.5f),
            new("Settings", SettingsWindow(b), 0.5f),
            new("Gem streak", GemStreak(b), 0.5f),
            new("Reveal", RevealScreen(b), 0.5f),
        };
        yield return ("interface-screens", ContactSheet.Flow(screens, 1700, minCell: 150));
    }

    static SKBitmap MainScreen(ScreenBrush b)
    {
        var bmp = ScreenBrush.Screen(out var c);
        using (c)
        {
            b.Put(c, UiSprites.CounterCoins, new SKRect(30, 40, 420, 160));
            ScreenBrush.Write(c, "1,250", 270, 98, 50);
            b.Put(c, UiSprites.CounterGems, new SKRect(450, 40, 760, 160));
            ScreenBrush.Write(c, "34", 640, 98, 50);
            b.PutAt(c, UiSprites.PlusBadge, 742, 100);
            b.PutAt(c, UiSprites.BookCover(Books.Book_2, BookCoverState.Menu), 950, 130, 0.8f);
            b.Put(c, UiSprites.TimerBack, new SKRect(390, 700, 690, 796));
            ScreenBrush.Write(c, "2394 s", 540, 746, 50);
            b.PutAt(c, UiSprites.Hourglass, 860, 1150, 0.9f);
            // Each bubble is painted before its content at the same point, and both take the same
            // scale so that the content keeps its proportion to the bubble.
            b.PutAt(c, UiSprites.Bubble, 380, 980);
            b.PutAt(c, UiSprites.CoinPiece, 380, 980);
            b.PutAt(c, UiSprites.Bubble, 600, 860, 0.8f);
            b.PutAt(c, UiSprites.GemPiece, 600, 860, 0.8f);
            b.PutAt(c, UiSprites.Bubble, 700, 1040, 0.7f);
            b.PutAt(c, UiSprites.BubbleAdIcon, 700, 1040, 0.7f);
            b.PutAt(c, UiSprites.BubblePop, 470, 800, 0.8f);
            b.PutAt(c, UiSprites.Golem, 150, 1440, 0.9f);
            b.PutAt(c, UiSprites.GolemMeterFrame, 150, 1610, 0.9f);
            b.PutAt(c, UiSprites.AdFairy, 900, 560);
            // Three layers share one centre: the back shine, the figure, and then the front shine
            // over it.
            b.PutAt(c, UiSprites.GoldenShineBack, 170, 760, 0.7f);
            b.PutAt(c, UiSprites.GoldenFigure(0), 170, 760, 0.9f);
            b.PutAt(c, UiSprites.GoldenShine, 170, 760, 0.7f, 0.5f);
            b.PutAt(c, UiSprites.MergeButton, 540, 1520, 0.9f);
            b.PutAt(c, UiSprites.AdBannerCoins(1), 860, 860, 0.8f);
            string[] menu = { UiSprites.IconBooks, UiSprites.IconAlchemists, UiSprites.IconShop, UiSprites.IconCatalogue, UiSprites.IconSettings };
            for (int i = 0; i < menu.Length; i++)
            {
                // Five buttons 200 apart have their centres at 140, 340, 540, 740 and 940. Adding
                // an entry to the menu would need a smaller step.
                float x = 140 + i * 200;
                b.PutAt(c, UiSprites.ButtonRound, x, 1800);
                b.PutAt(c, menu[i], x, 1796, 0.72f);
            }
            // Badges come after the menu loop, or the buttons would cover them. This one is
            // centred on x = 706, where its number is written.
            b.Put(c, UiSprites.BadgeDot, new SKRect(660, 1700, 752, 1764));
            ScreenBrush.Write(c, "12", 706, 1729, 34);
            b.PutAt(c, UiSprites.BadgeDot, 300, 1730, 0.8f);
            b.PutAt(c, UiSprites.ButtonRoundGold, 80, 300, 0.8f);
            b.PutAt(c, UiSprites.IconPresent, 80, 296, 0.6f);
            b.PutAt(c, UiSprites.ButtonRoundGold, 80, 460, 0.8f);
            b.PutAt(c, UiSprites.IconAdvert, 80, 456, 0.6f);
            b.PutAt(c, UiSprites.BadgeAlert, 130, 410, 0.8f);
        }
        return bmp;
    }

    static SKBitmap ShopWindow(ScreenBrush b)
    {
        var bmp = ScreenBrush.Screen(out var c);
        using (c)
        {
            ScreenBrush.Dim(c);
            var r = new SKRect(90, 420, 990, 1500);
            b.Window(c, r, "Shop");
            b.Put(c, UiSprites.PanelInset, new SKRect(150, 560, 930, 1380));
            b.Put(c, UiSprites.Tile, new SKRect(190, 610, 520, 1000));
            b.PutAt(c, UiSprites.CoinPile, 355, 760);
            // The price button reaches 10 pixels below its tile, which ends at 1000, so the tile
            // has to be painted first.
            b.Button(c, UiSprites.ButtonGreen, new SKRect(200, 880, 510, 1010), "250");
            b.Put(c, UiSprites.Tile, new SKRect(560, 610, 890, 1000));
            b.PutAt(c, UiSprites.GemPile, 725, 760);
            b.Button(c, UiSprites.ButtonGold, new SKRect(570, 880, 880, 1010), "500");
            b.Button(c, UiSprites.ButtonPlum, new SKRect(200, 1100, 520, 1250), "No");
            b.Button(c, UiSprites.ButtonGrey, new SKRect(560, 1100, 880, 1250), "Yes");
            b.PutAt(c, UiSprites.ArrowLeft, 200, 1320, 0.8f);
            b.PutAt(c, UiSprites.ArrowRight, 880, 1320, 0.8f);
            b.PutAt(c, UiSprites.ButtonBack, 160, 1560);
        }
        return bmp;
    }

    static SKBitmap BookStore(ScreenBrush b)
    {
        var bmp = ScreenBrush.Screen(out var c);
        using (c)
        {
            ScreenBrush.Dim(c);
            var r = new SKRect(60, 300, 1020, 1640);
            b.Window(c, r, "Books");
            var books = Enum.GetValues<Books>();
            for (int i = 0; i < books.Length; i++)
            {
                // Fills rows of three: book 4 goes to column 1 of row 1, at 540, 1100.
                float x = 260 + (i % 3) * 280, y = 620 + (i / 3) * 480;
                // The first row shows owned books with their progress and the later ones locked
                // books with a gem price, so both cover states can be compared.
                var state = i < 3 ? BookCoverState.Owned : BookCoverState.Locked;
                // The glow has to precede the cover to remain behind it. The same book shows 7/10,
                // the others owned 10/10.
                if (i == 1) b.PutAt(c, UiSprites.BookGlow, x, y);
                b.PutAt(c, UiSprites.BookCover(books[i], state), x, y);
                if (state == BookCoverState.Owned) ScreenBrush.Write(c, (i == 1 ? 7 : 10) + "/10", x, y + 200, 40);
                else
                {
                    ScreenBrush.Write(c, "30", x - 10, y + 200, 44);
                    b.PutAt(c, UiSprites.GemIcon, x + 50, y + 198, 0.45f);
                }
                if (i == 2) b.PutAt(c, UiSprites.BadgeNew, x + 80, y - 130, 0.8f);
            }
            // Shows the menu state of the covers too, in a strip whose centres are 164 apart,
            // starting at 130.
            for (int i = 0; i < books.Length; i++) b.PutAt(c, UiSprites.BookCover(books[i], BookCoverState.Menu), 130 + i * 164, 1530, 0.6f);
        }
        return bmp;
    }

    static SKBitmap SettingsWindow(ScreenBrush b)
    {
        var bmp = ScreenBrush.Screen(out var c);
        using (c)
        {
            ScreenBrush.Dim(c);
            var r = new SKRect(90, 360, 990, 1560);
            b.Window(c, r, "Settings");
            ScreenBrush.Write(c, "Language", 540, 540, 50, new SKColor(0xFF, 0xE2, 0x86));
            // Flags sit three to a row. Flag 1 is drawn larger than its neighbours, as the chosen
            // language.
            for (int i = 0; i < UiSprites.FlagCount; i++)
                b.PutAt(c, UiSprites.Flag(i), 270 + (i % 3) * 270, 680 + (i / 3) * 200, i == 1 ? 1.15f : 1f, i == 1 ? 1f : 0.9f);
            ScreenBrush.Write(c, "Audio", 540, 1010, 50, new SKColor(0xFF, 0xE2, 0x86));
            b.Put(c, UiSprites.SliderTrack, new SKRect(200, 1070, 880, 1118));
            // The fill stops at 640, about 65 percent of the track, and the handle is centred on
            // that edge. Move both together.
            b.Put(c, UiSprites.SliderFill, new SKRect(200, 1070, 640, 1118));
            b.PutAt(c, UiSprites.SliderHandle, 640, 1094);
            ScreenBrush.Write(c, "Notifications", 440, 1240, 46, new SKColor(0xFF, 0xE2, 0x86));
            b.PutAt(c, UiSprites.ToggleOff, 790, 1240);
            b.PutAt(c, UiSprites.ToggleOn, 790, 1360);
            b.PutAt(c, UiSprites.ToggleOff, 640, 1360, 0.6f);
            b.PutAt(c, UiSprites.ButtonRound, 300, 1440, 0.8f);
            b.PutAt(c, UiSprites.IconWeb, 300, 1437, 0.6f);
            b.PutAt(c, UiSprites.ButtonRound, 440, 1440, 0.8f);
            b.PutAt(c, UiSprites.IconCloud, 440, 1437, 0.6f);
        }
        return bmp;
    }

    static SKBitmap GemStreak(ScreenBrush b)
    {
        var bmp = ScreenBrush.Screen(out var c);
        using (c)
        {
            ScreenBrush.Dim(c);
            var r = new SKRect(70, 380, 1010, 1540);
            b.Window(c, r, "Attendance");
            // One gift per day, indexed by d. The first three entries are not painted, since those
            // days show a check mark instead, but they keep the later days at their index.
            string[] gift = { UiSprites.Gems1, UiSprites.Gems2, UiSprites.Gems1, UiSprites.Gems3, UiSprites.Gems1, UiSprites.Gems1, UiSprites.Gems5 };
            for (int d = 0; d < 7; d++)
            {
                // Four days go in the upper row, from 210 to 870, and three in the lower, from 320
                // to 760. The half step of 110 centres the lower row under the upper.
                float x = d < 4 ? 210 + d * 220 : 320 + (d - 4) * 220, y = d < 4 ? 700 : 1000;
                // The limit of three claimed days is repeated where the check marks are chosen;
                // both must agree, or tint and mark would contradict each other.
                var tint = d < 3 ? new SKColor(0x9C, 0xE8, 0x7A) : new SKColor(0xC8, 0x9C, 0xF0);
                b.Put(c, UiSprites.DayTile, new SKRect(x - 95, y - 120, x + 95, y + 120), tint);
                b.PutAt(c, d < 3 ? UiSprites.CheckMark : gift[d], x, y - 10, 0.75f);
                ScreenBrush.Write(c, "Day " + (d + 1), x, y + 86, 34);
            }
            b.Button(c, UiSprites.ButtonGreen, new SKRect(330, 1240, 750, 1390), "FREE");
            b.PutAt(c, UiSprites.Prism, 900, 1700, 0.6f);
            b.PutAt(c, UiSprites.RateStar, 160, 1700);
            b.PutAt(c, UiSprites.RateStar, 280, 1700);
        }
        return bmp;
    }

    static SKBitmap RevealScreen(ScreenBrush b)
    {
        var bmp = ScreenBrush.Screen(out var c);
        using (c)
        {
            ScreenBrush.Dim(c, 0.8f);
            // The back goes first, with the enlarged gems on the same centre over it.
            b.PutAt(c, UiSprites.RevealBackCreation, 540, 760);
            b.PutAt(c, UiSprites.Gems5, 540, 760, 1.6f);
            b.Put(c, UiSprites.PanelHeader, new SKRect(160, 1110, 920, 1290));
            ScreenBrush.Write(c, "Fairy Water", 540, 1180, 64);
            // Only the first failed mixture gets a back, so it can be compared with the two bare
            // ones beside it.
            b.PutAt(c, UiSprites.RevealBackIngredient, 280, 1560, 0.4f);
            b.PutAt(c, UiSprites.FailedMixture(0), 280, 1560, 0.8f);
            b.PutAt(c, UiSprites.FailedMixture(1), 540, 1560, 0.8f);
            b.PutAt(c, UiSprites.FailedMixture(2), 800, 1560, 0.8f);
            b.PutAt(c, UiSprites.ButtonRound, 900, 1300, 0.8f);
            b.PutAt(c, UiSprites.IconShare, 900, 1297, 0.6f);
            b.PutAt(c, UiSprites.CollectButton, 540, 1790, 0.7f);
        }
        return bmp;
    }
}
