/*
 * Builds the table that InterfaceArt.Register walks to serve the interface pictures by path. An
 * entry holds a size, scale, pivot, slice border and painter delegate, and building the table only
 * stores those delegates; a picture is painted later, through BootArt.Draw, when it is first asked
 * for. Fixed entries come from one list, and loops then add the numbered families such as banners,
 * book covers and flags. The size given here is what the painter receives as w and h, so size,
 * border and painter have to be changed together.
 */
using Brewhaven.Core;
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>Where each interface picture lives, its size and slicing, and the code that paints it.</summary>
internal static class InterfacePictures
{
    /// <summary>Screen pictures: one picture pixel to one reference pixel.</summary>
    const float Screen = 100f;

    /// <summary>Pictures that stand in the room, at the room's scale.</summary>
    const float Room = 192f;

    /// <summary>
    /// Must stay above All: static fields are set in the order they are written, and Build reads
    /// this one. Below it, the default pivot would still be (0, 0) while the table is built.
    /// </summary>
    static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>
    /// Built once, when the class is first used, and then shared by its readers.
    /// </summary>
    public static readonly IReadOnlyList<BootPicture> All = Build();

    /// <summary>
    /// Fills in the usual case: screen scale, no slicing and a centred pivot. The pivot is nullable
    /// because a Vector2 of (0.5, 0.5) cannot be a default argument, so null stands for Centre. The
    /// golem's entries pass (0.5, 0) instead, the bottom centre, which is also the point
    /// GolemPainter shrinks its figure towards.
    /// </summary>
    static BootPicture P(string path, int w, int h, Action<SKCanvas, int, int, ArtRandom> paint, float ppu = Screen, Vector4 border = default, Vector2? pivot = null) =>
        new(path, w, h, ppu, pivot ?? Centre, border, false, paint);

    /// <summary>
    /// For pictures whose four corners need the same room, such as the panel: 90 on each side of
    /// 256 leaves 76 to stretch.
    /// </summary>
    static Vector4 Sliced(float all) => new(all, all, all, all);

    /// <summary>
    /// The order is left, bottom, right, top, with bottom before top. The tile's 60, 64, 60, 56
    /// therefore keeps 64 pixels at the foot and 56 at the head. Opposite borders must add up to
    /// less than the picture's size; the tightest entries, such as the counters with 59 + 59 of
    /// 120, leave just 2 pixels.
    /// </summary>
    static Vector4 Sliced(float left, float bottom, float right, float top) => new(left, bottom, right, top);

    static BootPicture[] Build()
    {
        // Painters with the right four parameters are named directly, while calls such as
        // ButtonPainter.Slab(UiTone.Green) run now and return the painter to store. Entries marked
        // Room use 192 pixels to a unit, so a bubble of 192 is one unit wide and the golem of 340
        // about 1.77; the others use 100.
        var list = new List<BootPicture>
        {
            P(UiSprites.Panel, 256, 256, PanelPainter.Window, border: Sliced(90)),
            P(UiSprites.PanelHeader, 600, 160, PanelPainter.Header, border: Sliced(172, 56, 172, 56)),
            P(UiSprites.PanelInset, 160, 160, PanelPainter.Inset, border: Sliced(48)),
            P(UiSprites.Tile, 200, 200, PanelPainter.Tile, border: Sliced(60, 64, 60, 56)),
            P(UiSprites.DayTile, 180, 200, PanelPainter.DayTile, border: Sliced(56, 64, 56, 56)),
            P(UiSprites.TimerBack, 300, 96, PanelPainter.TimerBack, border: Sliced(50, 49, 50, 45)),

            P(UiSprites.ButtonGreen, 320, 140, ButtonPainter.Slab(UiTone.Green), border: Sliced(64, 60, 64, 52)),
            P(UiSprites.ButtonGold, 320, 140, ButtonPainter.Slab(UiTone.Gold), border: Sliced(64, 60, 64, 52)),
            P(UiSprites.ButtonPlum, 320, 140, ButtonPainter.Slab(UiTone.Plum), border: Sliced(64, 60, 64, 52)),
            P(UiSprites.ButtonGrey, 320, 140, ButtonPainter.Slab(UiTone.Grey), border: Sliced(64, 60, 64, 52)),
            P(UiSprites.ButtonRound, 180, 180, ButtonPainter.Round(UiTone.Plum, true)),
            P(UiSprites.ButtonRoundGold, 180, 180, ButtonPainter.Round(UiTone.Gold, false)),
            P(UiSprites.ButtonClose, 128, 128, ButtonPainter.Close),
            P(UiSprites.ButtonBack, 128, 128, ButtonPainter.Back),
            P(UiSprites.ArrowLeft, 120, 120, ButtonPainter.PageArrow(-1)),
            P(UiSprites.ArrowRight, 120, 120, ButtonPainter.PageArrow(1)),

            P(UiSprites.IconBooks, 180, 180, IconPainter.Emoji("1f4da", ArtPalette.Gold)),
            P(UiSprites.IconAlchemists, 180, 180, IconPainter.Emoji("1f9d9", ArtPalette.TealLight)),
            P(UiSprites.IconShop, 180, 180, IconPainter.Shop),
            P(UiSprites.IconSettings, 180, 180, IconPainter.Emoji("2699-fe0f", ArtPalette.Mauve)),
            P(UiSprites.IconCauldrons, 180, 180, IconPainter.Cauldrons),
            P(UiSprites.IconCatalogue, 180, 180, IconPainter.Catalogue),
            P(UiSprites.IconLog, 180, 180, IconPainter.Emoji("1f4dc", ArtPalette.GoldLight)),
            P(UiSprites.IconMenu, 180, 180, IconPainter.Emoji("1f4d6", ArtPalette.TealLight)),
            P(UiSprites.IconAdvert, 180, 180, IconPainter.Emoji("1f3ac", ArtPalette.Rose)),
            P(UiSprites.IconPresent, 180, 180, IconPainter.Emoji("1f381", ArtPalette.Rose)),
            P(UiSprites.IconDailyGems, 180, 180, IconPainter.DailyGems),
            P(UiSprites.IconShare, 180, 180, IconPainter.Share),
            P(UiSprites.IconWeb, 180, 180, IconPainter.Emoji("1f310", ArtPalette.TealLight)),
            P(UiSprites.IconSound, 180, 180, IconPainter.Emoji("1f50a", ArtPalette.TealLight)),
            P(UiSprites.IconNotifications, 180, 180, IconPainter.Emoji("1f514", ArtPalette.Gold)),
            P(UiSprites.IconRandom, 180, 180, IconPainter.Emoji("1f3b2", ArtPalette.Mauve)),
            P(UiSprites.IconCloud, 180, 180, IconPainter.Emoji("2601-fe0f", ArtPalette.TealPale)),
            P(UiSprites.IconTips, 180, 180, IconPainter.Emoji("1f4a1", ArtPalette.GoldLight)),

            P(UiSprites.CounterCoins, 360, 120, CurrencyPainter.Counter(false), border: Sliced(124, 59, 52, 59)),
            P(UiSprites.CounterGems, 360, 120, CurrencyPainter.Counter(true), border: Sliced(124, 59, 52, 59)),
            P(UiSprites.PlusBadge, 72, 72, CurrencyPainter.Plus),
            P(UiSprites.CoinIcon, 128, 128, CurrencyPainter.CoinIcon),
            P(UiSprites.GemIcon, 128, 128, CurrencyPainter.GemIcon),
            P(UiSprites.CoinPiece, 96, 96, CurrencyPainter.CoinIcon, Room),
            P(UiSprites.GemPiece, 96, 96, CurrencyPainter.GemIcon, Room),
            P(UiSprites.CoinGlow, 192, 192, CurrencyPainter.CoinGlow, Room),
            P(UiSprites.GemGlow, 192, 192, CurrencyPainter.GemGlow, Room),
            P(UiSprites.CoinPile, 260, 220, CurrencyPainter.CoinPile),
            P(UiSprites.GemPile, 260, 220, CurrencyPainter.GemPile),
            P(UiSprites.Gems1, 200, 200, CurrencyPainter.Gems(1)),
            P(UiSprites.Gems2, 200, 200, CurrencyPainter.Gems(2)),
            P(UiSprites.Gems3, 200, 200, CurrencyPainter.Gems(3)),
            P(UiSprites.Gems5, 200, 200, CurrencyPainter.Gems(5)),

            P(UiSprites.Hourglass, 200, 260, ControlPainter.Hourglass, Room),
            P(UiSprites.MergeButton, 260, 260, ControlPainter.Merge),
            P(UiSprites.CollectButton, 260, 260, ControlPainter.Collect),

            P(UiSprites.Golem, 340, 360, GolemPainter.Hungry, Room, pivot: new Vector2(0.5f, 0f)),
            P(UiSprites.GolemFull, 340, 360, GolemPainter.Full, Room, pivot: new Vector2(0.5f, 0f)),
            P(UiSprites.GolemMeterFrame, 260, 64, GolemPainter.MeterFrame, border: Sliced(32, 33, 32, 29)),
            P(UiSprites.GolemMeterFill, 240, 40, GolemPainter.MeterFill, border: Sliced(22, 19, 22, 19)),

            P(UiSprites.Bubble, 192, 192, BubblePainter.Whole, Room),
            P(UiSprites.BubblePop, 192, 192, BubblePainter.Pop, Room),
            P(UiSprites.BubbleEmpty, 192, 192, BubblePainter.Empty, Room),
            P(UiSprites.BubbleAdIcon, 112, 112, BubblePainter.AdIcon, Room),

            P(UiSprites.AdFairy, 256, 256, AdvertPainter.Fairy, Room),
            P(UiSprites.GoldenShine, 256, 256, GoldenPainter.Shine, Room),
            P(UiSprites.GoldenShineBack, 512, 512, GoldenPainter.ShineBack, Room),
            P(UiSprites.Prism, 300, 360, PrismPainter.Paint),
            P(UiSprites.BookGlow, 380, 440, BookCoverPainter.Glow),
            P(UiSprites.Mirror, 260, 260, MirrorPainter.Mirror),

            P(UiSprites.BadgeDot, 72, 72, BadgePainter.Dot, border: Sliced(34, 36, 34, 33)),
            P(UiSprites.BadgeAlert, 80, 80, BadgePainter.Alert),
            P(UiSprites.BadgeNew, 150, 90, BadgePainter.New),
            P(UiSprites.CheckMark, 160, 160, BadgePainter.Check),
            P(UiSprites.RateStar, 120, 120, BadgePainter.Star),

            P(UiSprites.RevealBackIngredient, 900, 900, RevealPainter.IngredientBack),
            P(UiSprites.RevealBackCreation, 900, 900, RevealPainter.CreationBack),
            P(UiSprites.ShareBackdrop, 1080, 1920, SharePainter.Backdrop),

            P(UiSprites.SliderTrack, 320, 56, SettingsPainter.Track, border: Sliced(28, 29, 28, 25)),
            P(UiSprites.SliderFill, 320, 56, SettingsPainter.Fill, border: Sliced(28, 29, 28, 25)),
            P(UiSprites.SliderHandle, 100, 100, SettingsPainter.Handle),
            P(UiSprites.ToggleOff, 200, 104, SettingsPainter.ToggleOff),
            P(UiSprites.ToggleOn, 200, 104, SettingsPainter.ToggleOn),
            P(UiSprites.TutorialHand, 200, 200, IconPainter.Hand),
        };
        // The frame number goes to Banner as an argument, so each stored painter gets its own
        // value and does not share the loop variable. The same holds for the other numbered loops
        // below.
        for (int i = 0; i < UiSprites.AdBannerFrames; i++)
        {
            // Both banners are added for a frame in the same pass, with false for the coins and
            // true for the bell, so the two animations have equal numbers of frames.
            list.Add(P(UiSprites.AdBannerCoins(i), 440, 200, AdvertPainter.Banner(false, i)));
            list.Add(P(UiSprites.AdBannerBell(i), 440, 200, AdvertPainter.Banner(true, i)));
        }
        // The index sets both the path and the figure. GoldenPainter wraps it over its four emoji,
        // so an index of 4 would show the cat again.
        for (int i = 0; i < UiSprites.GoldenFigureCount; i++)
            list.Add(P(UiSprites.GoldenFigure(i), 256, 256, GoldenPainter.Figure(i), Room));
        // Walks the enum itself, so a new book gets its three entries without a change here, but
        // BookCoverPainter is then called with the new number as well.
        foreach (var book in Enum.GetValues<Books>())
        {
            // The painters know a book by its numeric value, so renumbering the enum changes which
            // number each cover is painted from.
            int n = (int)book;
            // Owned and locked covers take their size from the same constants and so stay equal;
            // the menu version is a separate square of 260.
            list.Add(P(UiSprites.BookCover(book, BookCoverState.Owned), BookCoverPainter.CoverWidth, BookCoverPainter.CoverHeight, BookCoverPainter.Owned(n)));
            list.Add(P(UiSprites.BookCover(book, BookCoverState.Menu), 260, 260, BookCoverPainter.Menu(n)));
            list.Add(P(UiSprites.BookCover(book, BookCoverState.Locked), BookCoverPainter.CoverWidth, BookCoverPainter.CoverHeight, BookCoverPainter.Locked(n)));
        }
        for (int i = 0; i < UiSprites.FailedMixtureCount; i++)
            list.Add(P(UiSprites.FailedMixture(i), 256, 256, RevealPainter.Failed(i), Room));
        // The index is the row that FlagPainter uses for both flag and tag, and it has six of
        // each. At 180 pixels its layout unit is exactly one pixel.
        for (int i = 0; i < UiSprites.FlagCount; i++)
            list.Add(P(UiSprites.Flag(i), 180, 180, FlagPainter.Medallion(i)));
        // The growing list stays local, and readers get a fixed-length array.
        return list.ToArray();
    }
}
