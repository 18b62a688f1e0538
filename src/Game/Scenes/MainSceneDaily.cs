/*
 * Builds two daily reward features for the room: a present with a full-screen prism panel, and a
 * seven-day gem window with its icon, badge and timer. Build runs one private builder for each,
 * and they share only the parts passed in. Each makes its icon with an empty click handler,
 * creates the panel or window, gives the parts to the components that run them, and only then
 * attaches the real click, since the target doesn't exist earlier. Both icons hang from the top
 * left corner, the gem icon 170 below the present.
 */
using Brewhaven.Art;
using Brewhaven.Daily;
using Brewhaven.Data;
using Brewhaven.UI;

namespace Brewhaven.Scenes;

/// <summary>
/// The daily rewards of the room: the present's icon down the left side with its prism panel over
/// the screen, and the gem gift's icon down the right side with its badge and its window of seven days.
/// </summary>
public static class MainSceneDaily
{
    static readonly Vector2 Centre = new(0.5f, 0.5f), Top = new(0.5f, 1f), TopLeft = new(0f, 1f), TopRight = new(1f, 1f), Bottom = new(0.5f, 0f);
    static readonly Color Shade = new(0.05f, 0.02f, 0.08f, 0.55f);
    /// <summary>
    /// The tile layout below assumes seven days in rows of four and three. An eighth would still
    /// land in the second row, at x = 460, where a 200-wide tile passes the window's edge at 500.
    /// </summary>
    const int Days = 7;

    public static void Build(MainSceneParts parts)
    {
        BuildPresent(parts);
        BuildGemStreak(parts);
    }

    /// <summary>
    /// Resources.Load gives null, not an exception, when nothing is found at the path, hence the
    /// nullable return.
    /// </summary>
    static Sprite? Load(string path) => Resources.Load<Sprite>(path);

    static void BuildPresent(MainSceneParts parts)
    {
        // DailyReward lives on this host and not on the panel, so hiding the panel doesn't
        // deactivate the component that controls it.
        var host = new GameObject("DailyReward", ui: true, parts.revealCanvas);
        var panel = Ui.Fill("DailyRewardPanel", parts.revealCanvas);
        // The shade must take raycasts, because the panel's own Button, added at the end, relies
        // on it to receive taps.
        Ui.Image(panel, null, Shade, raycastTarget: true);
        var group = panel.AddComponent<CanvasGroup>();
        // The glow is a separate node made before the prism, so it is drawn behind it and can spin
        // without turning it. Both are centred at (0, 81) and must move together.
        var glow = Ui.Node("PrismGlow", panel.transform, Centre, new Vector2(0, 81), new Vector2(700, 700));
        Ui.Image(glow, Load(UiSprites.GoldenShineBack), Color.white.WithAlpha(0.7f)).preserveAspect = true;
        glow.AddComponent<SimpleRotate>();
        var prism = Ui.Node("RewardPrism", panel.transform, Centre, new Vector2(0, 81), new Vector2(360, 432));
        Ui.Image(prism, Load(UiSprites.Prism)).preserveAspect = true;
        var title = Ui.Node("DailyRewardTitle", panel.transform, Centre, new Vector2(0, 520), new Vector2(640, 150));
        Ui.Image(title, Load(UiSprites.PanelHeader)).type = Image.Type.Sliced;
        var caption = Ui.Caption(title, LanguageWizard.GetGameText((int)Sheets.Game.rowIds.daily_title), 62);
        title.AddComponent<LocalizedGameText>(l => { l.ids = Sheets.Game.rowIds.daily_title; l.Ulabel = caption; l.hasOutline = true; });
        panel.SetActive(false);

        // The click is empty because reward doesn't exist yet; its method is attached below. The
        // icon starts hidden and is handed to DailyReward as DailyRewardMenu.
        var icon = MenuIcon(parts.roomControls, "DailyRewardButton", TopLeft, new Vector2(110, -520), UiSprites.IconPresent, () => { });
        icon.SetActive(false);
        var reward = host.AddComponent<DailyReward>(d =>
        {
            d.DailyRewardMenu = icon;
            d.DailyRewardBFD = group;
            d.RewardPrism = prism.AddComponent<ScaleTweenV2>();
        });
        icon.GetComponent<Button>()!.onClick.AddListener(reward.EnableDailyRewardBFD);
        // The button spans the whole panel, so a tap on the shade calls ClosePanel.
        panel.AddComponent<Button>(b => b.onClick.AddListener(reward.ClosePanel));
    }

    static void BuildGemStreak(MainSceneParts parts)
    {
        // The icon first, so the window covers it; the window clears the menu buttons above it.
        var icon = MenuIcon(parts.roomControls, "DailyGemsButton", TopLeft, new Vector2(110, -690), UiSprites.IconDailyGems, () => { });
        var window = Ui.Node("DailyGemsWindow", parts.canvas, Centre, new Vector2(0, -80), new Vector2(1000, 1080));
        Ui.Image(window, Load(UiSprites.Panel), raycastTarget: true).type = Image.Type.Sliced;
        var header = Ui.Node("DailyGemsHeader", window.transform, Top, new Vector2(0, 10), new Vector2(660, 160));
        Ui.Image(header, Load(UiSprites.PanelHeader)).type = Image.Type.Sliced;
        var title = Ui.Caption(header, LanguageWizard.GetGameText((int)Sheets.Game.rowIds.daily_title), 62);
        header.AddComponent<LocalizedGameText>(l => { l.ids = Sheets.Game.rowIds.daily_title; l.Ulabel = title; l.hasOutline = true; });

        var days = new DailyRewardDay[Days];
        for (var d = 0; d < Days; d++)
        {
            // Four tiles above, three below, the seventh (the big one) a little wider.
            var row = d < 4 ? 0 : 1;
            // Tiles are 200 wide and 230 apart, leaving gaps of 30, and each row is centred. Days
            // 0 to 3 run from x = -345 to 345 at y = -220; day 4 starts the second row at x =
            // -230, y = -450, and day 6 ends it at 230. The seventh tile has the same size as the
            // rest.
            var x = row == 0 ? -345 + 230 * d : -230 + 230 * (d - 4);
            var tile = Ui.Node("Day" + d, window.transform, Top, new Vector2(x, -220 - 230 * row), new Vector2(200, 224));
            var back = Ui.Image(tile, Load(UiSprites.DayTile));
            back.type = Image.Type.Sliced;
            // The index counts from 0 and the label from 1, so days[0] shows 1 and days[6] shows
            // 7.
            var number = Ui.Label(Ui.Node("DayNumber", tile.transform, Top, new Vector2(0, -30), new Vector2(160, 56)), (d + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 46, Color.white, LanguageWizard.outlineMaterial);
            number.font = LanguageWizard.GenericFont;
            var picture = Ui.Image(Ui.Node("DayGems", tile.transform, Centre, new Vector2(0, -22), new Vector2(130, 130)), null);
            picture.preserveAspect = true;
            days[d] = tile.AddComponent<DailyRewardDay>(t => { t.backTop = back; t.mainSprite = picture; });
        }

        // Declared ahead of its value because the two button handlers below capture the variable
        // itself. They see the component once it is assigned further down, and a click before that
        // does nothing.
        DailyRewardGemUI? slotUi = null;
        // Measured from the window's lower edge, the slot and the extra gem button both cover 160
        // to 480. That leaves 20 above the timer, which ends at 140, and 38 below the second row
        // of tiles, which ends at 518.
        var slot = Ui.Node("DailyGemSlot", window.transform, Bottom, new Vector2(-170, 320), new Vector2(440, 320));
        Ui.Image(slot, Load(UiSprites.Tile)).type = Image.Type.Sliced;
        var product = Ui.Image(Ui.Node("DailyGemPicture", slot.transform, Centre, new Vector2(-20, 60), new Vector2(150, 150)), null);
        product.preserveAspect = true;
        var dayText = Ui.Label(Ui.Node("DailyGemAmount", slot.transform, Centre, new Vector2(140, 60), new Vector2(120, 76)), "", 60, new Color(0.36f, 0.16f, 0.42f));
        dayText.font = LanguageWizard.GenericFont;
        var claim = Ui.Button("DailyGemClaim", slot.transform, Bottom, new Vector2(0, 72), new Vector2(400, 116), Load(UiSprites.ButtonGreen), () => slotUi?.OnTap(), sliced: true);
        // Inset from the button's rounded ends, so a long caption shrinks before it reaches them.
        var cost = Ui.Label(Ui.Node("DailyGemClaimLabel", claim.transform, Centre, new Vector2(0, 4), new Vector2(330, 96)), "", 46, Color.white, LanguageWizard.GetOutlinedMaterial());
        cost.resizeTextForBestFit = true;
        // With wrapping off, a long caption has to shrink and can't break into a second line.
        cost.wrap = false;
        claim.gameObject.AddComponent<OnEnableUpdateFont>(f => { f.Ulabel = cost; f.hasOutline = true; });

        var extra = Ui.Button("DailyExtraGem", window.transform, Bottom, new Vector2(250, 320), new Vector2(300, 320), Load(UiSprites.Tile), () => slotUi?.OnExchangeGemsToCoins(), sliced: true);
        Ui.Image(Ui.Node("ExtraGemPicture", extra.transform, Centre, new Vector2(0, 45), new Vector2(150, 150)), Load(UiSprites.Gems1)).preserveAspect = true;
        var price = Ui.Node("ExtraGemPrice", extra.transform, Bottom, new Vector2(0, 60), new Vector2(260, 80));
        Ui.Image(Ui.Node("ExtraGemCoin", price.transform, Centre, new Vector2(-80, 0), new Vector2(70, 70)), Load(UiSprites.CoinIcon)).preserveAspect = true;
        // The price is written once, from the constant in DailyRewardGemUI, and the label is not
        // handed on to that component with the others.
        var priceLabel = Ui.Label(Ui.Node("ExtraGemPriceLabel", price.transform, Centre, new Vector2(30, 0), new Vector2(150, 76)), DailyRewardGemUI.ExtraGemPrice.ToString(System.Globalization.CultureInfo.InvariantCulture), 52, Color.white, LanguageWizard.outlineMaterial);
        priceLabel.font = LanguageWizard.GenericFont;

        var timer = Ui.Node("DailyGemsTimer", window.transform, Bottom, new Vector2(0, 90), new Vector2(820, 100));
        Ui.Image(timer, Load(UiSprites.TimerBack)).type = Image.Type.Sliced;
        var timeLeft = Ui.Label(Ui.Fill("DailyGemsTimeLeft", timer.transform), "", 46, Color.white, LanguageWizard.GetOutlinedMaterial());
        timeLeft.resizeTextForBestFit = true;
        timer.AddComponent<OnEnableUpdateFont>(f => { f.Ulabel = timeLeft; f.hasOutline = true; });

        slotUi = slot.AddComponent<DailyRewardGemUI>(s =>
        {
            s.button = claim;
            s.productImage = product;
            s.CostLabel = cost;
            // The array is in day order, so an index in it is the day's number less one.
            s.allDailyRewards = days;
            s.singleGem = Load(UiSprites.Gems1);
            s.twoGems = Load(UiSprites.Gems2);
            s.threeGems = Load(UiSprites.Gems3);
            s.fiveGems = Load(UiSprites.Gems5);
            s.checkMark = Load(UiSprites.CheckMark);
            s.dayTXT = dayText;
            s.window = window;
        });
        Ui.Button("DailyGemsClose", window.transform, TopRight, new Vector2(-50, -50), new Vector2(100, 100), Load(UiSprites.ButtonClose), () => window.SetActive(false));
        window.SetActive(false);

        // Opening only activates the window; content that must be fresh has to be refreshed by the
        // components themselves.
        icon.GetComponent<Button>()!.onClick.AddListener(() => window.SetActive(true));
        var badge = Ui.Node("DailyGemsBadge", icon.transform, TopRight, new Vector2(-18, -18), new Vector2(64, 64));
        Ui.Image(badge, Load(UiSprites.BadgeAlert)).preserveAspect = true;
        badge.SetActive(false);

        // The manager gets a root object of its own, so it stays active while the window is closed
        // and can still reach the badge on the icon.
        var manager = new GameObject("DailyRewardGemManager").AddComponent<DailyRewardGemManager>(m =>
        {
            m.slot = slotUi;
            m.dailyNotification = badge;
            m.dailyRewardPopUp = window;
            m.TimeLeftLabel = timeLeft;
        });
        // Added while the window is inactive, so Unity holds back Awake and OnEnable until the
        // window first opens, when manager is already set.
        window.AddComponent<DailyGemsWindow>(w => w.manager = manager);
        // Only the gem window joins this list; the present's panel is closed by its own full-size
        // button.
        parts.closeWindows.Add(new UIWindow(window));
    }

    /// <summary>
    /// Returns the object and not the button, because callers also hide the icon or hang a badge on
    /// it; they fetch the Button again to attach the click. The picture is 100 wide on a 150-wide
    /// button, so the round rim stays visible.
    /// </summary>
    static GameObject MenuIcon(Transform canvas, string name, Vector2 anchor, Vector2 at, string icon, Action click)
    {
        var button = Ui.Button(name, canvas, anchor, at, new Vector2(150, 150), Load(UiSprites.ButtonRoundGold), click);
        Ui.Image(Ui.Node(name + "Icon", button.transform, Centre, new Vector2(0, 4), new Vector2(100, 100)), Load(icon)).preserveAspect = true;
        return button.gameObject;
    }
}
