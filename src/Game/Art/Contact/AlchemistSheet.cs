/*
 * Paints one tall cell for each alchemist skin into a single bitmap: the assembled figure on top,
 * then the number and name, then the emblem. The cells are sized and placed by hand here, with
 * only the blank sheet and the label face taken from ContactSheet. Figure and emblem bitmaps are
 * disposed within each step of the loop, so only the sheet outlives it, and the caller receives
 * that.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>The contact sheet of the alchemists: every skin's whole figure with its name and its badge.</summary>
internal static class AlchemistSheet
{
    public static IEnumerable<(string Name, SKBitmap Sheet)> Make()
    {
        yield return ("alchemists", Paint());
    }

    static SKBitmap Paint()
    {
        const int columns = 8, tileWidth = 300, figureHeight = 420, badge = 128, labelHeight = 34, pad = 20;
        int tileHeight = figureHeight + labelHeight + badge + pad;
        // Rounds up so that a partly filled last row still gets its height: 17 skins in 8 columns
        // give 24 / 8 = 3 rows.
        int rows = (AlchemistLayout.SkinCount + columns - 1) / columns;
        var sheet = ContactSheet.Blank(columns * tileWidth + pad, rows * tileHeight + pad);
        using var c = new SKCanvas(sheet);
        using var face = ContactSheet.LabelFace();
        using var font = new SKFont(face, 20);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        float figureWidth = figureHeight * AlchemistLayout.FigureWidth / (float)AlchemistLayout.FigureHeight;
        for (int skin = 0; skin < AlchemistLayout.SkinCount; skin++)
        {
            // Skin 9 falls in column 1 of row 1, so its corner is at 320, 622.
            float x = pad + skin % columns * tileWidth, y = pad + skin / columns * tileHeight;
            using (var figure = AlchemistArt.Assemble(skin))
            using (var image = SKImage.FromBitmap(figure))
                c.DrawImage(image, new SKRect(x + (tileWidth - pad - figureWidth) / 2, y, x + (tileWidth - pad + figureWidth) / 2, y + figureHeight), sampling, null);
            // The skin number doubles as the row index, so the table needs a row for every skin,
            // in skin order.
            string name = Sheets.Alchemists.Instance.Rows[skin].GetStringData("ENG");
            c.DrawText(skin + "  " + name, x + (tileWidth - pad) / 2f, y + figureHeight + 24, SKTextAlign.Center, font, ink);
            using (var emblem = AlchemistArt.Paint(AlchemistPart.Emblem, skin))
            using (var image = SKImage.FromBitmap(emblem))
            {
                float bx = x + (tileWidth - pad - badge) / 2f, by = y + figureHeight + labelHeight;
                c.DrawImage(image, new SKRect(bx, by, bx + badge, by + badge), sampling, null);
            }
        }
        return sheet;
    }
}
