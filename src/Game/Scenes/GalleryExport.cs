using Brewhaven.Art;
using SkiaSharp;

namespace Brewhaven.Scenes;

/// <summary>
/// The gallery for people who look at files rather than a window (--gallery --export DIR): one
/// contact sheet a family of art, written as PNG files into a folder.
/// </summary>
public static class GalleryExport
{
    static readonly Func<IEnumerable<(string Name, SKBitmap Sheet)>>[] families =
    [
        ItemSheets.Make, AlchemistSheet.Make, CauldronSheet.Make, InterfaceSheets.Make, RoomSheet.Make, BootSheet.Make, IntroFilmSheet.Make,
    ];

    /// <summary>
    /// Paints every sheet and writes it into <paramref name="folder"/> (made when missing) as
    /// "NAME.png"; returns the files written. A folder that cannot be written throws.
    /// </summary>
    public static IReadOnlyList<string> Write(string folder)
    {
        Directory.CreateDirectory(folder);
        // The sheets read the pictures through the resource paths, as the scenes do.
        BootArt.Register();
        AlchemistArt.Register();
        InterfaceArt.Register();
        IntroFilm.Register();
        CauldronArt.Register();
        RoomArt.Register();
        ItemArt.Register();
        var written = new List<string>();
        foreach (var family in families)
            foreach (var (name, sheet) in family())
            {
                using (sheet)
                {
                    string file = Path.Combine(folder, name + ".png");
                    ContactSheet.Save(sheet, file);
                    written.Add(file);
                }
            }
        return written;
    }
}
