using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// Pictures for people to look at: tiles laid out on a dark sheet with their labels. The sheet
/// takes the tiles' bitmaps and disposes them once they are drawn.
/// </summary>
internal static class ContactSheet
{
    public static readonly SKColor Backdrop = new(0x2B, 0x2B, 0x30);

    static readonly SKColor Checker = new(0x44, 0x44, 0x4A);

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>The face the tiles are labelled in; Skia's default when the font file is missing.</summary>
    public static SKTypeface LabelFace()
    {
        string? fontPath = AssetFiles.FontPath(AssetFont.LatinDisplayLight);
        return fontPath == null ? SKTypeface.Default : SKTypeface.FromFile(fontPath) ?? SKTypeface.Default;
    }

    /// <summary>An empty sheet of the backdrop colour.</summary>
    public static SKBitmap Blank(int width, int height)
    {
        var sheet = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        sheet.Erase(Backdrop);
        return sheet;
    }

    /// <summary>
    /// The tiles left to right in rows <paramref name="sheetWidth"/> wide, each at its scale over a
    /// checkerboard that shows its transparent parts. A tile takes at least <paramref name="minCell"/>
    /// pixels of its row, so that the short labels of narrow tiles do not run into each other.
    /// </summary>
    public static SKBitmap Flow(IReadOnlyList<ContactTile> tiles, int sheetWidth = 2400, float minCell = 0)
    {
        const int pad = 24, labelHeight = 40, square = 16;
        var placed = new List<SKRect>();
        float x = pad, y = pad, rowHeight = 0;
        foreach (var tile in tiles)
        {
            float tw = tile.Bitmap.Width * tile.Scale, th = tile.Bitmap.Height * tile.Scale;
            float cell = Math.Max(tw, minCell);
            if (x + cell + pad > sheetWidth) { x = pad; y += rowHeight + labelHeight + pad; rowHeight = 0; }
            placed.Add(new SKRect(x, y, x + tw, y + th));
            x += cell + pad;
            rowHeight = Math.Max(rowHeight, th);
        }
        var sheet = Blank(sheetWidth, (int)(y + rowHeight + labelHeight + pad));
        using (var c = new SKCanvas(sheet))
        {
            using var face = LabelFace();
            using var font = new SKFont(face, 22);
            using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
            using var check = new SKPaint { Color = Checker };
            for (int i = 0; i < tiles.Count; i++)
            {
                var rect = placed[i];
                c.Save();
                c.ClipRect(rect);
                for (float cy = rect.Top; cy < rect.Bottom; cy += square)
                    for (float cx = rect.Left + ((int)((cy - rect.Top) / square) % 2) * square; cx < rect.Right; cx += 2 * square)
                        c.DrawRect(cx, cy, square, square, check);
                c.Restore();
                using var image = SKImage.FromBitmap(tiles[i].Bitmap);
                c.DrawImage(image, rect, Smooth, null);
                c.DrawText(tiles[i].Label, rect.Left, rect.Bottom + 30, SKTextAlign.Left, font, ink);
            }
        }
        foreach (var tile in tiles) tile.Bitmap.Dispose();
        return sheet;
    }

    /// <summary>
    /// The tiles in rows of <paramref name="columns"/> cells, each tile stretched to
    /// <paramref name="cellWidth"/> x <paramref name="cellHeight"/> with its label centred under it.
    /// </summary>
    public static SKBitmap Grid(IReadOnlyList<ContactTile> tiles, int columns, int cellWidth, int cellHeight, float labelSize)
    {
        const int pad = 14;
        int labelHeight = (int)(labelSize * 2);
        int rows = (tiles.Count + columns - 1) / columns;
        var sheet = Blank(columns * (cellWidth + pad) + pad, rows * (cellHeight + labelHeight + pad) + pad);
        using (var c = new SKCanvas(sheet))
        {
            using var face = LabelFace();
            using var font = new SKFont(face, labelSize);
            using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
            for (int i = 0; i < tiles.Count; i++)
            {
                float x = pad + i % columns * (cellWidth + pad), y = pad + i / columns * (cellHeight + labelHeight + pad);
                using var image = SKImage.FromBitmap(tiles[i].Bitmap);
                c.DrawImage(image, new SKRect(x, y, x + cellWidth, y + cellHeight), Smooth, null);
                c.DrawText(tiles[i].Label, x + cellWidth / 2f, y + cellHeight + labelSize * 1.35f, SKTextAlign.Center, font, ink);
            }
        }
        foreach (var tile in tiles) tile.Bitmap.Dispose();
        return sheet;
    }

    /// <summary>Writes the sheet as a PNG file; a reader of the folder never finds it half written.</summary>
    public static void Save(SKBitmap sheet, string path)
    {
        string part = path + ".part";
        using (var data = sheet.Encode(SKEncodedImageFormat.Png, 100))
        using (var file = File.Create(part))
            data.SaveTo(file);
        File.Move(part, path, overwrite: true);
    }
}
