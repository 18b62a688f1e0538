using System.Globalization;
using Brewhaven.Core;

namespace Brewhaven.Art;

/// <summary>
/// Resource paths of the interface pictures, served once <see cref="InterfaceArt.Register"/> has
/// run. Every picture is drawn for the 1080 x 1920 reference canvas: one picture pixel is one
/// reference pixel at its natural size. Pictures that can stand in the room (bubbles, flying
/// pieces and their glows, the golem, the fairy, the golden figures and shines, the hourglass,
/// failed mixtures) use the room's 192 pixels per unit, the rest 100. Panels, tiles, caption
/// buttons, the timer pill, counters, the red dot, the golem's meter and the slider carry
/// 9-slice borders; draw them no smaller than their two borders together.
/// </summary>
public static class UiSprites
{
    // Windows.
    public const string Panel = "UI/Panel";
    public const string PanelHeader = "UI/PanelHeader";
    public const string PanelInset = "UI/PanelInset";
    public const string Tile = "UI/Tile";
    /// <summary>Drawn in greys so the streak's green and purple tints show true.</summary>
    public const string DayTile = "UI/DayTile";
    public const string TimerBack = "UI/TimerBack";

    // Buttons.
    public const string ButtonGreen = "UI/ButtonGreen";
    public const string ButtonGold = "UI/ButtonGold";
    public const string ButtonPlum = "UI/ButtonPlum";
    public const string ButtonGrey = "UI/ButtonGrey";
    public const string ButtonRound = "UI/ButtonRound";
    public const string ButtonRoundGold = "UI/ButtonRoundGold";
    public const string ButtonClose = "UI/ButtonClose";
    public const string ButtonBack = "UI/ButtonBack";
    public const string ArrowLeft = "UI/ArrowLeft";
    public const string ArrowRight = "UI/ArrowRight";

    // Icons, drawn to sit on a round button or alone.
    public const string IconBooks = "UI/IconBooks";
    public const string IconAlchemists = "UI/IconAlchemists";
    public const string IconShop = "UI/IconShop";
    public const string IconSettings = "UI/IconSettings";
    public const string IconCauldrons = "UI/IconCauldrons";
    public const string IconCatalogue = "UI/IconCatalogue";
    public const string IconLog = "UI/IconLog";
    public const string IconMenu = "UI/IconMenu";
    public const string IconAdvert = "UI/IconAdvert";
    public const string IconPresent = "UI/IconPresent";
    public const string IconDailyGems = "UI/IconDailyGems";
    public const string IconShare = "UI/IconShare";
    public const string IconWeb = "UI/IconWeb";
    public const string IconSound = "UI/IconSound";
    public const string IconNotifications = "UI/IconNotifications";
    public const string IconRandom = "UI/IconRandom";
    public const string IconCloud = "UI/IconCloud";
    public const string IconTips = "UI/IconTips";

    // Currency.
    public const string CounterCoins = "UI/CounterCoins";
    public const string CounterGems = "UI/CounterGems";
    public const string PlusBadge = "UI/PlusBadge";
    public const string CoinIcon = "UI/CoinIcon";
    /// <summary>Also the inline "Gem" sprite of rich-text prices.</summary>
    public const string GemIcon = "UI/GemIcon";
    /// <summary>The flying coin; also the icon inside a coin bubble.</summary>
    public const string CoinPiece = "UI/CoinPiece";
    /// <summary>The flying gem; also the icon inside a gem bubble.</summary>
    public const string GemPiece = "UI/GemPiece";
    public const string CoinGlow = "UI/CoinGlow";
    public const string GemGlow = "UI/GemGlow";
    public const string CoinPile = "UI/CoinPile";
    public const string GemPile = "UI/GemPile";
    public const string Gems1 = "UI/Gems1";
    public const string Gems2 = "UI/Gems2";
    public const string Gems3 = "UI/Gems3";
    public const string Gems5 = "UI/Gems5";

    // The cauldron's controls.
    public const string Hourglass = "UI/Hourglass";
    public const string MergeButton = "UI/MergeButton";
    public const string CollectButton = "UI/CollectButton";

    // The golem.
    public const string Golem = "UI/Golem";
    public const string GolemFull = "UI/GolemFull";
    public const string GolemMeterFrame = "UI/GolemMeterFrame";
    public const string GolemMeterFill = "UI/GolemMeterFill";

    // Bubbles.
    public const string Bubble = "UI/Bubble";
    public const string BubblePop = "UI/BubblePop";
    public const string BubbleEmpty = "UI/BubbleEmpty";
    public const string BubbleAdIcon = "UI/BubbleAdIcon";

    // Adverts.
    public const string AdFairy = "UI/AdFairy";
    public const int AdBannerFrames = 3;

    /// <summary>Frame 0 .. 2 of the in-room banner that offers coins for a video.</summary>
    public static string AdBannerCoins(int frame) => "UI/AdBannerCoins_" + Number(frame);

    /// <summary>Frame 0 .. 2 of the in-room banner that offers to finish the cooking for a video.</summary>
    public static string AdBannerBell(int frame) => "UI/AdBannerBell_" + Number(frame);

    // The golden figure.
    public const int GoldenFigureCount = 4;

    /// <summary>Golden figure 0 .. 3: a cat, an owl, a frog and a mushroom.</summary>
    public static string GoldenFigure(int index) => "UI/GoldenFigure_" + Number(index);
    public const string GoldenShine = "UI/GoldenShine";
    public const string GoldenShineBack = "UI/GoldenShineBack";

    // The daily present.
    public const string Prism = "UI/Prism";

    // Books.
    /// <summary>A book's cover, e.g. "UI/BookCover/Book_3/Locked".</summary>
    public static string BookCover(Books book, BookCoverState state) => "UI/BookCover/" + book + "/" + state;
    public const string BookGlow = "UI/BookGlow";

    // The stores.
    /// <summary>The round looking-glass that frames an alchemist or a cauldron in the stores.</summary>
    public const string Mirror = "UI/Mirror";

    // Badges and marks.
    /// <summary>The red dot; sliced, so it widens into a pill round a count.</summary>
    public const string BadgeDot = "UI/BadgeDot";
    public const string BadgeAlert = "UI/BadgeAlert";
    public const string BadgeNew = "UI/BadgeNew";
    public const string CheckMark = "UI/CheckMark";
    public const string RateStar = "UI/RateStar";

    // The reveal.
    public const int FailedMixtureCount = 3;

    /// <summary>Failed mixture 0 .. 2, one of which is drawn at random for a wasted pair.</summary>
    public static string FailedMixture(int index) => "UI/FailedMixture_" + Number(index);
    public const string RevealBackIngredient = "UI/RevealBackIngredient";
    public const string RevealBackCreation = "UI/RevealBackCreation";

    // Sharing.
    public const string ShareBackdrop = "UI/ShareBackdrop";

    // Settings.
    public const int FlagCount = 6;

    /// <summary>The language token of a localization row: 0 English, 1 Spanish, 2 Portuguese, 3 simplified and 4 traditional Chinese, 5 Russian.</summary>
    public static string Flag(int languageRow) => "UI/Flag_" + Number(languageRow);
    public const string SliderTrack = "UI/SliderTrack";
    public const string SliderFill = "UI/SliderFill";
    public const string SliderHandle = "UI/SliderHandle";
    public const string ToggleOff = "UI/ToggleOff";
    /// <summary>Laid over <see cref="ToggleOff"/> as the toggle's graphic, shown while on.</summary>
    public const string ToggleOn = "UI/ToggleOn";

    // Guidance.
    /// <summary>The pointing hand of the tutorial; its fingertip is at the top centre.</summary>
    public const string TutorialHand = "UI/TutorialHand";

    /// <summary>Every path above, the numbered and per-book ones included.</summary>
    public static IReadOnlyList<string> All { get; } = BuildAll();

    static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    static string[] BuildAll()
    {
        var all = new List<string>();
        foreach (var field in typeof(UiSprites).GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static))
            if (field.IsLiteral && field.FieldType == typeof(string)) all.Add((string)field.GetRawConstantValue()!);
        for (int i = 0; i < AdBannerFrames; i++)
        {
            all.Add(AdBannerCoins(i));
            all.Add(AdBannerBell(i));
        }
        for (int i = 0; i < GoldenFigureCount; i++) all.Add(GoldenFigure(i));
        foreach (var book in Enum.GetValues<Books>())
            foreach (var state in Enum.GetValues<BookCoverState>())
                all.Add(BookCover(book, state));
        for (int i = 0; i < FailedMixtureCount; i++) all.Add(FailedMixture(i));
        for (int i = 0; i < FlagCount; i++) all.Add(Flag(i));
        return all.ToArray();
    }
}
