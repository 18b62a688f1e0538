/*
 * Runs the gallery export into a temporary folder and checks the result three ways: no error was
 * logged, exactly the expected sheets exist, and each one decodes to a picture with enough painted
 * on it. Painted does the last check from a sparse grid of pixels.
 */
using Brewhaven.Engine.Diagnostics;
using Brewhaven.Scenes;
using Brewhaven.TestKit;
using SkiaSharp;

namespace Brewhaven.Assets.Tests.Gallery;

public sealed class GalleryExportTests : IDisposable
{
    readonly TestFolder folder = new(typeof(GalleryExportTests));

    public void Dispose() => folder.Dispose();

    [Fact]
    public void EveryFamilyGetsAPaintedSheetAndNothingIsMissing()
    {
        var errors = new List<string>();
        void Listen(LogType type, string text) { if (type == LogType.Error) errors.Add(text); }
        Debug.WriteToConsole = false;
        Debug.MessageLogged += Listen;
        IReadOnlyList<string> files;
        try
        {
            files = GalleryExport.Write(folder.Path);
        }
        finally
        {
            // Taken off before the assertions and also when the export throws, because the log
            // event is static and would keep calling this listener.
            Debug.MessageLogged -= Listen;
        }

        Assert.Empty(errors);
        string[] expected =
        [
            "items-Book_1", "items-Book_2", "items-Book_3", "items-Book_4", "items-Book_5", "items-Book_6", "items-Trash",
            "alchemists", "cauldrons", "interface", "interface-screens", "room", "boot", "intro-film",
        ];
        Assert.Equal(expected.Select(n => folder.File(n + ".png")), files);
        // The returned list was checked in its own order; here both sides are sorted, as the file
        // system promises none, to show that no unlisted file was left behind.
        Assert.Equal(files.Order(StringComparer.Ordinal), Directory.GetFiles(folder.Path).Order(StringComparer.Ordinal));
        foreach (var file in files)
        {
            using var sheet = SKBitmap.Decode(file);
            Assert.True(sheet != null, file + " is not a picture");
            var (covered, colours) = Painted(sheet);
            Assert.True(covered > 0.1 && colours > 40, $"{file} is mostly backdrop ({covered:P0} covered, {colours} colours)");
        }
    }

    /// <summary>Of a sparse sample, the share that is not the backdrop, and the colours told apart at 4 bits a channel.</summary>
    static (double Covered, int Colours) Painted(SKBitmap sheet)
    {
        // The top left pixel stands for the backdrop, so a sheet must leave that corner unpainted
        // for the share to mean anything.
        var backdrop = sheet.GetPixel(0, 0);
        var seen = new HashSet<int>();
        int covered = 0, samples = 0;
        for (int y = 0; y < sheet.Height; y += 5)
            for (int x = 0; x < sheet.Width; x += 5, samples++)
            {
                var c = sheet.GetPixel(x, y);
                if (c != backdrop) covered++;
                // Packs the top four bits of each channel into one number: red 200, green 100,
                // blue 50 become 12, 6 and 3, giving 12 + 96 + 768 = 876. Close shades fall
                // together, so slight gradients add few colours.
                seen.Add(c.Red >> 4 | (c.Green >> 4) << 4 | (c.Blue >> 4) << 8);
            }
        return (covered / (double)samples, seen.Count);
    }
}
