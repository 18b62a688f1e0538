using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// The room's props, painted with Skia on first use and served through <see cref="Resources"/>
/// at the paths in <see cref="Paths"/>, all at the room's 192 pixels a unit. Standing props have
/// their pivot at the middle of their foot, so they stand where they are put; hanging props have
/// it at the middle of their top edge, the point they hang and swing from; the creations shelf's
/// board has it on its top face, where a creation stands.
/// </summary>
public static class RoomArt
{
    public const string Folder = "Room/Props/";
    public const float PixelsPerUnit = 192f;

    public const string JarShelf = Folder + "JarShelf";
    public const string Bookcase = Folder + "Bookcase";
    public const string Telescope = Folder + "Telescope";
    public const string TallPlant = Folder + "TallPlant";
    public const string Cactus = Folder + "Cactus";
    public const string Stool = Folder + "Stool";
    public const string Globe = Folder + "Globe";
    public const string Chest = Folder + "Chest";
    public const string Lantern = Folder + "Lantern";
    public const string Herbs = Folder + "Herbs";
    public const string StarMobile = Folder + "StarMobile";
    public const string Birdcage = Folder + "Birdcage";
    public const string FlaskChimes = Folder + "FlaskChimes";

    /// <summary>One board of the creations shelf, 1.448 units wide: eight side by side make the 11.584-unit loop.</summary>
    public const string CreationShelf = Folder + "CreationShelf";

    static readonly Vector2 Foot = new(0.5f, 0f), HangPoint = new(0.5f, 1f);

    internal static readonly IReadOnlyList<RoomProp> Props = new RoomProp[]
    {
        Standing(JarShelf, RoomJarShelfPainter.Width, RoomJarShelfPainter.Height, RoomJarShelfPainter.Paint),
        Standing(Bookcase, RoomBookcasePainter.Width, RoomBookcasePainter.Height, RoomBookcasePainter.Paint),
        Standing(Telescope, RoomTelescopePainter.Width, RoomTelescopePainter.Height, (c, _) => RoomTelescopePainter.Paint(c)),
        Standing(TallPlant, RoomPlantPainter.TallWidth, RoomPlantPainter.TallHeight, RoomPlantPainter.Tall),
        Standing(Cactus, RoomPlantPainter.SmallWidth, RoomPlantPainter.SmallHeight, RoomPlantPainter.Small),
        Standing(Stool, RoomStoolPainter.Width, RoomStoolPainter.Height, (c, _) => RoomStoolPainter.Paint(c)),
        Standing(Globe, RoomGlobePainter.Width, RoomGlobePainter.Height, RoomGlobePainter.Paint),
        Standing(Chest, RoomChestPainter.Width, RoomChestPainter.Height, RoomChestPainter.Paint),
        Hanging(Lantern, RoomLanternPainter.Width, RoomLanternPainter.Height, (c, _) => RoomLanternPainter.Paint(c)),
        Hanging(Herbs, RoomHerbsPainter.Width, RoomHerbsPainter.Height, RoomHerbsPainter.Paint),
        Hanging(StarMobile, RoomStarMobilePainter.Width, RoomStarMobilePainter.Height, RoomStarMobilePainter.Paint),
        Hanging(Birdcage, RoomBirdcagePainter.Width, RoomBirdcagePainter.Height, (c, _) => RoomBirdcagePainter.Paint(c)),
        Hanging(FlaskChimes, RoomFlaskChimesPainter.Width, RoomFlaskChimesPainter.Height, RoomFlaskChimesPainter.Paint),
        new(CreationShelf, RoomCreationShelfPainter.Width, RoomCreationShelfPainter.Height, RoomPropKind.Shelf,
            new Vector2(0.5f, 1f - RoomCreationShelfPainter.StandY / RoomCreationShelfPainter.Height), (c, _) => RoomCreationShelfPainter.Paint(c)),
    };

    static RoomProp Standing(string path, int w, int h, Action<SKCanvas, ArtRandom> paint) => new(path, w, h, RoomPropKind.Standing, Foot, paint);

    static RoomProp Hanging(string path, int w, int h, Action<SKCanvas, ArtRandom> paint) => new(path, w, h, RoomPropKind.Hanging, HangPoint, paint);

    /// <summary>Every prop's path, standing props first, then the hanging ones, then the shelf board.</summary>
    public static IReadOnlyList<string> Paths { get; } = Props.Select(p => p.Path).ToArray();

    /// <summary>How the prop at <paramref name="path"/> is held; null for a path that is not a prop.</summary>
    public static RoomPropKind? KindOf(string path) => byPath.TryGetValue(path, out var prop) ? prop.Kind : null;

    static readonly Dictionary<string, RoomProp> byPath = Props.ToDictionary(p => p.Path, StringComparer.Ordinal);

    static readonly PictureCache cache = new();

    /// <summary>Serves every prop under "Room/Props/". Safe to call again: a picture is still painted only once.</summary>
    public static void Register() => Resources.AddProvider(Folder, (path, _, type) => Serve(path, type));

    static object? Serve(string path, Type type) => byPath.TryGetValue(path, out var prop)
        ? cache.Serve(type, prop.Path, () => Paint(prop.Path), prop.Pivot, PixelsPerUnit)
        : null;

    /// <summary>Paints a fresh copy of the prop at <paramref name="path"/> (premultiplied); the caller disposes it.</summary>
    internal static SKBitmap Paint(string path)
    {
        if (!byPath.TryGetValue(path, out var prop)) throw new ArgumentException("No room prop at " + path, nameof(path));
        var bitmap = SkiaTexture.NewBitmap(prop.Width, prop.Height);
        using var canvas = new SKCanvas(bitmap);
        prop.Paint(canvas, new ArtRandom(prop.Path));
        return bitmap;
    }
}
