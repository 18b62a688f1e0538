using System.Globalization;
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// The cauldron skins and the cauldron's working pictures, painted with Skia on first use and
/// served through <see cref="Resources"/>. Each skin N (0 .. 17) is "Pots/Body_N" under the
/// liquid and "Pots/Rim_N" over it, both placed at the cauldron's own position, and
/// "Pots/Icon_N" for the market's mirror; so a skin manager dresses its two renderers from
/// folder "Pots/", names "Body_" and "Rim_", and the market's store reads pictures from "Pots/Icon_".
/// The pieces every skin shares live under "Pot/"; <see cref="CauldronLayout"/> says where each goes.
/// </summary>
public static class CauldronArt
{
    public const string SkinFolder = "Pots/";
    public const string PieceFolder = "Pot/";

    public const string BodyName = "Body_", RimName = "Rim_", IconName = "Icon_";

    /// <summary>The liquid at rest: the first idle frame.</summary>
    public const string Water = PieceFolder + "Water";
    public const string WaterDrip = PieceFolder + "WaterDrip";
    public const string WaterGlow = PieceFolder + "WaterGlow";
    public const string Pearl = PieceFolder + "Pearl";
    public const string Eyes = PieceFolder + "Eyes";
    public const string Glow = PieceFolder + "Glow";
    public const string SlotBubble = PieceFolder + "SlotBubble";
    public const string Splash = PieceFolder + "Splash";

    public const int IdleFrameCount = CauldronWaterPainter.IdleFrames, CookFrameCount = CauldronWaterPainter.CookFrames;

    public const int IconSize = 320;
    public const float IconPixelsPerUnit = 100f;

    /// <summary>The colour the market's pictures show the liquid in: the brew of a cauldron at rest.</summary>
    internal static readonly SKColor ShowcaseBrew = new(0x73, 0xFF, 0xD9);

    public static string BodyPath(int skin) => SkinFolder + BodyName + Number(skin);

    public static string RimPath(int skin) => SkinFolder + RimName + Number(skin);

    public static string IconPath(int skin) => SkinFolder + IconName + Number(skin);

    /// <summary>A frame of the liquid at rest, looping over <see cref="IdleFrameCount"/> frames.</summary>
    public static string IdleWaterFrame(int frame) => PieceFolder + "WaterIdle_" + Number(frame);

    /// <summary>A frame of the liquid boiling while it cooks, looping over <see cref="CookFrameCount"/> frames.</summary>
    public static string CookWaterFrame(int frame) => PieceFolder + "WaterCook_" + Number(frame);

    static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    static readonly Vector2 Centre = new(0.5f, 0.5f);

    internal static readonly IReadOnlyList<CauldronPiece> Pieces = BuildPieces();

    static readonly Dictionary<string, CauldronPiece> byPath = Pieces.ToDictionary(p => p.Path, StringComparer.Ordinal);

    static IReadOnlyList<CauldronPiece> BuildPieces()
    {
        const float ppu = CauldronLayout.PixelsPerUnit;
        var list = new List<CauldronPiece>();
        for (int skin = 0; skin < CauldronLayout.SkinCount; skin++)
        {
            var look = CauldronLooks.Get(skin);
            list.Add(new(BodyPath(skin), CauldronLayout.Width, CauldronLayout.Height, CauldronLayout.Pivot, ppu, (c, rng) => CauldronSkinPainter.Body(c, look, rng)));
            list.Add(new(RimPath(skin), CauldronLayout.Width, CauldronLayout.Height, CauldronLayout.Pivot, ppu, (c, rng) => CauldronSkinPainter.Rim(c, look, rng)));
            int s = skin;
            list.Add(new(IconPath(skin), IconSize, IconSize, Centre, IconPixelsPerUnit, (c, _) => PaintIcon(c, s)));
        }
        const int w = CauldronWaterPainter.Width, h = CauldronWaterPainter.Height;
        list.Add(new(Water, w, h, Centre, ppu, (c, _) => CauldronWaterPainter.Surface(c, false, 0)));
        for (int f = 0; f < IdleFrameCount; f++)
        {
            int frame = f;
            list.Add(new(IdleWaterFrame(f), w, h, Centre, ppu, (c, _) => CauldronWaterPainter.Surface(c, false, frame)));
        }
        for (int f = 0; f < CookFrameCount; f++)
        {
            int frame = f;
            list.Add(new(CookWaterFrame(f), w, h, Centre, ppu, (c, _) => CauldronWaterPainter.Surface(c, true, frame)));
        }
        list.Add(new(WaterDrip, CauldronWaterPainter.DripWidth, CauldronWaterPainter.DripHeight, Centre, ppu, (c, _) => CauldronWaterPainter.Drips(c)));
        list.Add(new(WaterGlow, CauldronWaterPainter.HazeWidth, CauldronWaterPainter.HazeHeight, Centre, ppu, CauldronWaterPainter.Haze));
        list.Add(new(Pearl, CauldronPiecesPainter.PearlSize, CauldronPiecesPainter.PearlSize, Centre, ppu, (c, _) => CauldronPiecesPainter.Pearl(c)));
        list.Add(new(Eyes, CauldronPiecesPainter.EyesWidth, CauldronPiecesPainter.EyesHeight, Centre, ppu, (c, _) => CauldronPiecesPainter.Eyes(c)));
        list.Add(new(Glow, CauldronPiecesPainter.HaloWidth, CauldronPiecesPainter.HaloHeight, Centre, ppu, (c, _) => CauldronPiecesPainter.Halo(c)));
        list.Add(new(SlotBubble, CauldronPiecesPainter.SlotBubbleSize, CauldronPiecesPainter.SlotBubbleSize, Centre, ppu, (c, _) => CauldronPiecesPainter.SlotBubble(c)));
        list.Add(new(Splash, CauldronPiecesPainter.SplashWidth, CauldronPiecesPainter.SplashHeight, Centre, ppu, CauldronPiecesPainter.Splash));
        return list;
    }

    /// <summary>Every path served, skins first.</summary>
    public static IEnumerable<string> Paths => Pieces.Select(p => p.Path);

    static readonly PictureCache cache = new();

    /// <summary>Serves every skin under "Pots/" and every shared piece under "Pot/". Safe to call again: a picture is still painted only once.</summary>
    public static void Register()
    {
        Resources.AddProvider(SkinFolder, (path, _, type) => Serve(path, type));
        Resources.AddProvider(PieceFolder, (path, _, type) => Serve(path, type));
    }

    static object? Serve(string path, Type type) => byPath.TryGetValue(path, out var piece)
        ? cache.Serve(type, piece.Path, () => Paint(piece.Path), piece.Pivot, piece.PixelsPerUnit)
        : null;

    /// <summary>Paints a fresh copy of the picture at <paramref name="path"/> (premultiplied); the caller disposes it.</summary>
    internal static SKBitmap Paint(string path)
    {
        if (!byPath.TryGetValue(path, out var piece)) throw new ArgumentException("No cauldron picture at " + path, nameof(path));
        var bitmap = SkiaTexture.NewBitmap(piece.Width, piece.Height);
        using var canvas = new SKCanvas(bitmap);
        piece.Paint(canvas, new ArtRandom(piece.Path));
        return bitmap;
    }

    /// <summary>
    /// The whole cauldron as the room shows it, on a canvas in the skin's picture coordinates:
    /// body, liquid (in <paramref name="brew"/>), rim, drips and haze, each where the layout puts it.
    /// </summary>
    internal static void PaintAssembled(SKCanvas c, int skin, SKColor brew, string? waterPath = null)
    {
        Place(c, BodyPath(skin), CauldronLayout.CentreX, CauldronLayout.Height / 2f, null);
        Place(c, waterPath ?? Water, CauldronLayout.CentreX, CauldronLayout.BrewY, brew);
        Place(c, RimPath(skin), CauldronLayout.CentreX, CauldronLayout.Height / 2f, null);
        Place(c, WaterDrip, CauldronLayout.CentreX, CauldronWaterPainter.DripCentreY, brew);
        Place(c, WaterGlow, CauldronLayout.CentreX, CauldronLayout.HazeCentreY, brew);
    }

    /// <summary>Paints the piece with its middle at (x, y), tinted the way a sprite renderer tints it when <paramref name="tint"/> is given.</summary>
    internal static void Place(SKCanvas c, string path, float x, float y, SKColor? tint)
    {
        var piece = byPath[path];
        c.Save();
        c.Translate(x - piece.Width / 2f, y - piece.Height / 2f);
        if (tint is { } t)
        {
            // A sprite's tint multiplies every channel, alpha included.
            using var layer = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(t, SKBlendMode.Modulate) };
            c.SaveLayer(layer);
            piece.Paint(c, new ArtRandom(piece.Path));
            c.Restore();
        }
        else piece.Paint(c, new ArtRandom(piece.Path));
        c.Restore();
    }

    static void PaintIcon(SKCanvas c, int skin)
    {
        // The cauldron and the haze over it fill the mirror, standing a little above its bottom edge.
        const float scale = 0.43f;
        ArtShapes.OvalGlow(c, IconSize / 2f, IconSize * 0.58f, IconSize * 0.46f, IconSize * 0.4f, ArtPalette.TealPale, 0.22f);
        c.Save();
        c.Translate(IconSize / 2f - CauldronLayout.CentreX * scale, IconSize - 14 - CauldronLayout.Height * scale);
        c.Scale(scale);
        PaintAssembled(c, skin, ShowcaseBrew);
        c.Restore();
    }
}
