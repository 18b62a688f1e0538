/*
 * Makes the dialogs and the advert banner in code, leaves them hidden, and connects them to the
 * objects that use them. Dialog lays down the shade and panel shared by the three boxes; the
 * builders then fill the panel and hide the root. Build makes the banner and the rate-us root
 * before PopupsWizard, which takes both, and adds the actions that call the wizard afterwards. The
 * question box and the alert are reached through static members instead.
 */
using Brewhaven.Art;
using Brewhaven.Data;
using Brewhaven.Platform;
using Brewhaven.Popups;
using Brewhaven.UI;

namespace Brewhaven.Scenes;

/// <summary>
/// The dialogs of the main scene on the popup canvas (the yes/no box, the rate-us prompt, the
/// alert), the in-room advert banner on the main canvas, and the wizard that brings the popups.
/// </summary>
public static class MainScenePopups
{
    static readonly Vector2 Centre = new(0.5f, 0.5f);
    static readonly Color Shade = new(0.05f, 0.02f, 0.08f, 0.6f);
    const float BodySize = 60;

    public static void Build(MainSceneParts parts)
    {
        var wizardObject = new GameObject("PopupsWizard");
        var banner = BuildBanner(parts);
        var rateUs = Dialog("RateUs", parts.popupCanvas, new Vector2(900, 940), out var rateUsPanel);

        var wizard = wizardObject.AddComponent<PopupsWizard>(w =>
        {
            w.adBanner = banner;
            w.coinAdSprites = Frames(UiSprites.AdBannerCoins);
            w.bellAdSprites = Frames(UiSprites.AdBannerBell);
            w.rateUsObject = rateUs;
        });
        // The banner is made before the wizard, with an empty click, because the wizard holds a
        // reference to it; the real action can be attached once both exist.
        banner.GetComponent<Button>()!.onClick.AddListener(wizard.BannerCall);
        BuildRateUs(rateUs, rateUsPanel, wizard);
        // The question box and the alert are not put on this list here, so a new dialog that the
        // back key should close needs its own entry.
        parts.closeWindows.Add(new UIWindow(rateUs));

        // These statics are overwritten at each build, so callers reach the dialogs that were
        // built last.
        QuestionBox.instance = BuildQuestionBox(parts.popupCanvas);
        NativeAlert.inGame = BuildAlert(parts.popupCanvas);
    }

    /// <summary>The banner beside the cauldron that offers a video; the wizard shows it.</summary>
    static SimpleSpriteSwap BuildBanner(MainSceneParts parts)
    {
        var coins = Frames(UiSprites.AdBannerCoins);
        // Anchored to the canvas's lower left corner. The first frame is read by index, so
        // UiSprites.AdBannerFrames must be at least 1 or this throws.
        var button = Ui.Button("AdBanner", parts.canvas, Vector2.zero, new Vector2(850, 1010), new Vector2(380, 173), coins[0], () => { });
        var swap = button.gameObject.AddComponent<SimpleSpriteSwap>(s =>
        {
            s.spritesToSwap = coins;
            s.tween = button.GetComponent<ScaleTweenV2>();
            s.mImage = button.GetComponent<Image>();
        });
        button.gameObject.SetActive(false);
        return swap;
    }

    static void BuildRateUs(GameObject root, GameObject panel, PopupsWizard wizard)
    {
        var star = Resources.Load<Sprite>(UiSprites.RateStar);
        // The middle star, i = 2, lands at x 0 and the others at -260, -130, 130 and 260; at 110
        // wide they stand 20 apart.
        for (var i = 0; i < 5; i++)
            Ui.Image(Ui.Node("Star" + i, panel.transform, Centre, new Vector2((i - 2) * 130, 330), new Vector2(110, 110)), star).preserveAspect = true;
        Body(panel, Sheets.Game.rowIds.review_prompt, new Vector2(0, 140), new Vector2(780, 240));

        // The three answers all hide the prompt. Yes then calls OpenLock and no calls LockRate on
        // the wizard, while later tells the wizard nothing.
        Choice(panel, "RateYes", UiSprites.ButtonGreen, Sheets.Game.rowIds.review_prompt_yes, -60, () => { root.SetActive(false); wizard.OpenLock(); });
        Choice(panel, "RateLater", UiSprites.ButtonGold, Sheets.Game.rowIds.review_prompt_later, -220, () => root.SetActive(false));
        Choice(panel, "RateNo", UiSprites.ButtonGrey, Sheets.Game.rowIds.review_prompt_no, -380, () => { root.SetActive(false); wizard.LockRate(); });
        root.SetActive(false);
    }

    static void Choice(GameObject panel, string name, string sprite, Sheets.Game.rowIds text, float y, Action onClick)
    {
        // Callers set the buttons 160 apart, which leaves 20 units between them at this height of
        // 140.
        var button = Ui.Button(name, panel.transform, Centre, new Vector2(0, y), new Vector2(660, 140), Resources.Load<Sprite>(sprite), onClick, sliced: true);
        var caption = Ui.Caption(button.gameObject, LanguageWizard.GetGameText((int)text), 52);
        button.gameObject.AddComponent<LocalizedGameText>(l => { l.ids = text; l.Ulabel = caption; l.hasOutline = true; });
    }

    static QuestionBox BuildQuestionBox(Transform canvas)
    {
        var root = Dialog("QuestionBox", canvas, new Vector2(860, 600), out var panel);
        var body = Ui.Label(Ui.Node("QuestionText", panel.transform, Centre, new Vector2(0, 100), new Vector2(740, 240)),
            LanguageWizard.GetGameText((int)Sheets.Game.rowIds.str_confirm), BodySize, Color.white);
        body.resizeTextForBestFit = true;
        Fonted(body, outline: false);

        // The box takes the captions of the buttons, yet the buttons' actions need the box. The
        // lambdas capture the variable, not its value, so they see the box assigned further down;
        // until then ?. makes a tap do nothing.
        QuestionBox? box = null;
        var yes = Ui.Button("QuestionYes", panel.transform, Centre, new Vector2(-200, -160), new Vector2(320, 150),
            Resources.Load<Sprite>(UiSprites.ButtonGreen), () => box?.CallYesAction(), sliced: true);
        var no = Ui.Button("QuestionNo", panel.transform, Centre, new Vector2(200, -160), new Vector2(320, 150),
            Resources.Load<Sprite>(UiSprites.ButtonPlum), () => box?.CallNoAction(), sliced: true);
        var yesLabel = Fonted(Ui.Caption(yes.gameObject, "yes", 56), outline: true);
        var noLabel = Fonted(Ui.Caption(no.gameObject, "no", 56), outline: true);

        box = root.AddComponent<QuestionBox>(q => { q.TextBox = body; q.Confirmlabel = yesLabel; q.Negatelabel = noLabel; });
        root.SetActive(false);
        return box;
    }

    internal static AlertDialog BuildAlert(Transform canvas)
    {
        // Title, message and button row are left empty; AlertDialog gets references to them and
        // the sprite for its buttons. It needs nothing of MainSceneParts but a canvas to stand on.
        var root = Dialog("NativeAlert", canvas, new Vector2(900, 660), out var panel);
        var header = Ui.Node("AlertHeader", panel.transform, new Vector2(0.5f, 1), Vector2.zero, new Vector2(600, 160));
        Ui.Image(header, Resources.Load<Sprite>(UiSprites.PanelHeader)).type = Image.Type.Sliced;
        var title = Ui.Caption(header, "", 64);
        var message = Ui.Label(Ui.Node("AlertMessage", panel.transform, Centre, new Vector2(0, 50), new Vector2(780, 260)), "", BodySize, Color.white);
        message.resizeTextForBestFit = true;
        var row = Ui.Node("AlertButtons", panel.transform, Centre, new Vector2(0, -190), new Vector2(780, AlertDialog.ButtonHeight));

        var dialog = root.AddComponent<AlertDialog>(d =>
        {
            d.titleLabel = title;
            d.messageLabel = message;
            d.buttonRow = (RectTransform)row.transform;
            d.buttonSprite = Resources.Load<Sprite>(UiSprites.ButtonGreen);
        });
        root.SetActive(false);
        return dialog;
    }

    /// <summary>A full-screen shade (it takes every tap beneath) with a centred panel; returns the shade.</summary>
    internal static GameObject Dialog(string name, Transform canvas, Vector2 size, out GameObject panel)
    {
        // The root comes back active, so the caller must hide it once the content is in place.
        var root = Ui.Fill(name, canvas);
        Ui.Image(root, null, Shade, raycastTarget: true);
        panel = Ui.Node(name + "Panel", root.transform, Centre, Vector2.zero, size);
        Ui.Image(panel, Resources.Load<Sprite>(UiSprites.Panel), raycastTarget: true).type = Image.Type.Sliced;
        return root;
    }

    static void Body(GameObject panel, Sheets.Game.rowIds text, Vector2 at, Vector2 size)
    {
        var label = Ui.Label(Ui.Node("Text", panel.transform, Centre, at, size), LanguageWizard.GetGameText((int)text), BodySize, Color.white);
        label.resizeTextForBestFit = true;
        panel.AddComponent<LocalizedGameText>(l => { l.ids = text; l.Ulabel = label; });
    }

    /// <summary>Keeps a label's font in step with the player's language each time it is shown.</summary>
    static Text Fonted(Text label, bool outline)
    {
        label.gameObject.AddComponent<OnEnableUpdateFont>(f => { f.Ulabel = label; f.hasOutline = outline; });
        return label;
    }

    /// <summary>
    /// Calls the path function with 0 up to AdBannerFrames - 1. The coin and bell pictures share
    /// this count; a missing picture gives a null entry, not a shorter array.
    /// </summary>
    static Sprite?[] Frames(Func<int, string> path) =>
        Enumerable.Range(0, UiSprites.AdBannerFrames).Select(i => Resources.Load<Sprite>(path(i))).ToArray();
}
