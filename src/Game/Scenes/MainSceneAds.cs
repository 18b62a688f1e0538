/*
 * Builds the advert side of the main scene: a separate canvas with the credit panel, the
 * full-screen advert and the offer wall, plus the ads manager, the fairy in the room and two
 * buttons among the room's controls. Build is the entry point, and its order matters: the manager
 * is given parts of the credit panel, and the free-gems button is given the manager. The canvas
 * manager passed in must already have its CloseWindows list, because Build puts its own three
 * windows in front of it. The panels, the alert badge and the fairy start hidden, and later play
 * switches them on through the references handed over here.
 */
using Brewhaven.Ads;
using Brewhaven.Art;
using Brewhaven.Data;
using Brewhaven.MainCanvas;
using Brewhaven.UI;

namespace Brewhaven.Scenes;

/// <summary>
/// The adverts of the main scene: the manager, the fairy in the room, the advert and free-gems
/// buttons on the main canvas, and on a canvas of their own over the dialogs the full-screen
/// panel the house adverts and the offer wall play on, with the panel that pays a credit.
/// </summary>
public static class MainSceneAds
{
    /// <summary>
    /// Anchors are fractions of the parent, with (0, 0) at the lower left. The offsets that go with
    /// them are measured from that point, so under TopRight a negative x moves inwards and under
    /// Bottom a positive y moves up.
    /// </summary>
    static readonly Vector2 Centre = new(0.5f, 0.5f), Top = new(0.5f, 1f), TopLeft = new(0f, 1f), TopRight = new(1f, 1f), Bottom = new(0.5f, 0f);
    /// <summary>
    /// Opaque as it stands, so the full-screen advert hides the game. The offer wall and the credit
    /// panel reuse it at alpha 0.8 and 0.7, which lets the scene show through.
    /// </summary>
    static readonly Color Backdrop = new(0.05f, 0.02f, 0.09f, 1f);
    static readonly Color Pale = new(0.85f, 0.8f, 0.95f);

    /// <summary>Where the fairy hovers: high on the left of the room, by the window, clear of the banner and the hourglass.</summary>
    public static readonly Vector3 FairyHome = new(-1.6f, 1.05f, 0);

    /// <summary>
    /// Needs cm.CloseWindows to be set, since Concat throws on null. A second call would add a
    /// second canvas, manager and fairy, and put three more windows at the front of the list.
    /// </summary>
    public static void Build(MainSceneParts parts, CanvasManager cm)
    {
        var adCanvas = Ui.Canvas("AdvertCanvas", sortingOrder: 150).transform;
        // The credit's panel first, so an advert that comes while it waits plays over it.
        var success = BuildSuccess(adCanvas, out var amount, out var collect);
        // Created after the credit panel on the same canvas, so it is the later sibling and draws
        // on top.
        var screen = BuildScreen(adCanvas);

        // Gems of a credit burst from the middle of the screen, where its panel stood.
        var manager = new GameObject("AdsManager");
        manager.transform.position = new Vector3(0, 0.3f, 0);
        var ads = manager.AddComponent<AdsManager>(a =>
        {
            // BFD may be null, as MainSceneCanvas allows for when it reads the same field; it is
            // passed on unchecked.
            a.BFDActivator = parts.pot.BFD;
            a.offerwallSucces = success;
            a.offerwallAmountLabel = amount;
            a.selectedTween = collect;
        });
        // Wired here and not in BuildSuccess because the manager does not exist yet when that
        // panel is built; until this line the button's click does nothing.
        collect.GetComponent<Button>()!.onClick.AddListener(ads.GiveGemsReward);

        BuildFairy(parts);
        BuildButtons(parts.roomControls, cm, ads);

        // The panels answer the back key before any window under them.
        var windows = new[]
        {
            new UIWindow(screen.advertPanel) { canClose = () => { screen.Close(); return false; } },
            new UIWindow(screen.offerwallPanel) { canClose = () => { screen.Close(); return false; } },
            new UIWindow(success) { canClose = () => { ads.GiveGemsReward(); return false; } },
        };
        // Concat keeps the order, so a list of [bio, manual] becomes [advert, offer wall, credit,
        // bio, manual]. Each of the three canClose callbacks does the closing itself and returns
        // false, and for the credit it calls GiveGemsReward, the same method as the collect
        // button, so both ways out pay the gems.
        cm.CloseWindows = windows.Concat(cm.CloseWindows).ToArray();
    }

    static HouseAdScreen BuildScreen(Transform canvas)
    {
        // This root stays active and carries the HouseAdScreen; just the two panels under it are
        // switched off, so the component can turn them on.
        var root = new GameObject("HouseAdverts", ui: true, canvas);
        ((RectTransform)root.transform).StretchToParent();
        // Added before the panels are built, because the picture takes its size from
        // screen.bookSize and both close buttons are bound to screen.Close.
        var screen = root.AddComponent<HouseAdScreen>();

        var advert = Ui.Fill("HouseAdvert", root.transform);
        // With no sprite this is a plain colour, and as a raycast target over the whole screen it
        // stops taps from reaching what lies below.
        Ui.Image(advert, null, Backdrop, raycastTarget: true);
        var tag = Ui.Node("AdvertTag", advert.transform, TopLeft, new Vector2(150, -90), new Vector2(220, 80));
        Ui.Image(tag, Resources.Load<Sprite>(UiSprites.PanelInset)).type = Image.Type.Sliced;
        Localized(Ui.Caption(tag, LanguageWizard.GetGameText((int)Sheets.Game.rowIds.ad_tag), 40, Pale), Sheets.Game.rowIds.ad_tag);
        // The glow is created before the picture at the same point, so it draws behind it.
        // Swapping the two would cover the picture.
        Ui.Image(Ui.Node("AdvertGlow", advert.transform, Centre, new Vector2(0, 260), new Vector2(900, 1040)), Resources.Load<Sprite>(UiSprites.BookGlow)).preserveAspect = true;
        screen.picture = Ui.Image(Ui.Node("AdvertPicture", advert.transform, Centre, new Vector2(0, 260), screen.bookSize), null);
        screen.nameLabel = Ui.Caption(Ui.Node("AdvertName", advert.transform, Centre, new Vector2(0, -200), new Vector2(960, 120)), "", 80);
        screen.taglineLabel = Ui.Caption(Ui.Node("AdvertTagline", advert.transform, Centre, new Vector2(0, -330), new Vector2(940, 100)), "", 52, Pale);
        screen.countdownLabel = Ui.Caption(Ui.Node("AdvertCountdown", advert.transform, Bottom, new Vector2(0, 330), new Vector2(900, 90)), "", 52);
        var bar = Ui.Node("AdvertProgress", advert.transform, Bottom, new Vector2(0, 230), new Vector2(820, 64));
        Ui.Image(bar, Resources.Load<Sprite>(UiSprites.GolemMeterFrame)).type = Image.Type.Sliced;
        // At 780 by 38 inside a frame of 820 by 64, the fill leaves 20 units at either end and 13
        // above and below.
        screen.progressFill = Ui.Image(Ui.Node("AdvertProgressFill", bar.transform, Centre, Vector2.zero, new Vector2(780, 38)), Resources.Load<Sprite>(UiSprites.GolemMeterFill));
        // fillAmount has an effect on a Filled image only, so the type must be set for the bar to
        // grow; zero starts it empty.
        screen.progressFill.type = Image.Type.Filled;
        screen.progressFill.fillAmount = 0;
        screen.closeButton = Ui.Button("AdvertClose", advert.transform, TopRight, new Vector2(-90, -90), new Vector2(120, 120), Resources.Load<Sprite>(UiSprites.ButtonClose), screen.Close).gameObject;
        advert.SetActive(false);
        screen.advertPanel = advert;

        var wall = Ui.Fill("HouseOfferwall", root.transform);
        Ui.Image(wall, null, Backdrop.WithAlpha(0.8f), raycastTarget: true);
        var panel = Ui.Node("OfferwallPanel", wall.transform, Centre, new Vector2(0, -20), new Vector2(940, 1360));
        Ui.Image(panel, Resources.Load<Sprite>(UiSprites.Panel), raycastTarget: true).type = Image.Type.Sliced;
        var header = Ui.Node("OfferwallHeader", panel.transform, Top, new Vector2(0, 10), new Vector2(640, 160));
        Ui.Image(header, Resources.Load<Sprite>(UiSprites.PanelHeader)).type = Image.Type.Sliced;
        Localized(Ui.Caption(header, LanguageWizard.GetGameText((int)Sheets.Game.rowIds.offerwall_button), 62), Sheets.Game.rowIds.offerwall_button);
        Ui.Image(Ui.Node("OfferwallGems", panel.transform, Top, new Vector2(0, -290), new Vector2(300, 254)), Resources.Load<Sprite>(UiSprites.GemPile)).preserveAspect = true;

        var card = Ui.Node("OfferCard", panel.transform, Centre, new Vector2(0, 110), new Vector2(820, 300));
        Ui.Image(card, Resources.Load<Sprite>(UiSprites.PanelInset)).type = Image.Type.Sliced;
        screen.offerText = Ui.Caption(Ui.Node("OfferText", card.transform, Centre, new Vector2(0, 70), new Vector2(760, 100)), "", 54);
        // The bar is moved left to make room for the reward on the same line: it covers x from
        // -370 to 190 and the reward 200 to 400, within a card that reaches 410 either side.
        var offerBar = Ui.Node("OfferProgress", card.transform, Centre, new Vector2(-90, -55), new Vector2(560, 64));
        Ui.Image(offerBar, Resources.Load<Sprite>(UiSprites.GolemMeterFrame)).type = Image.Type.Sliced;
        screen.offerFill = Ui.Image(Ui.Node("OfferProgressFill", offerBar.transform, Centre, Vector2.zero, new Vector2(520, 38)), Resources.Load<Sprite>(UiSprites.GolemMeterFill));
        screen.offerFill.type = Image.Type.Filled;
        // Created after the fill, as its later sibling, so the text stays readable on top of the
        // bar.
        screen.offerProgress = Ui.Caption(Ui.Node("OfferProgressLabel", offerBar.transform, Centre, Vector2.zero, new Vector2(520, 56)), "", 40);
        screen.offerReward = Reward(card, "OfferReward", new Vector2(300, -55), 58);

        var next = Ui.Node("NextOfferCard", panel.transform, Centre, new Vector2(0, -175), new Vector2(820, 210));
        // The tint's alpha of 0.6 makes the next offer look fainter than the current one above it.
        Ui.Image(next, Resources.Load<Sprite>(UiSprites.PanelInset), new Color(1, 1, 1, 0.6f)).type = Image.Type.Sliced;
        Localized(Ui.Caption(Ui.Node("NextOfferTitle", next.transform, Centre, new Vector2(0, 52), new Vector2(700, 70)), LanguageWizard.GetGameText((int)Sheets.Game.rowIds.offer_next), 40, Pale), Sheets.Game.rowIds.offer_next);
        screen.nextText = Ui.Caption(Ui.Node("NextOfferText", next.transform, Centre, new Vector2(-80, -30), new Vector2(580, 80)), "", 44, Pale);
        screen.nextReward = Reward(next, "NextOfferReward", new Vector2(300, -30), 48);

        var hint = Ui.Label(Ui.Node("OfferwallHint", panel.transform, Bottom, new Vector2(0, 190), new Vector2(820, 200)), LanguageWizard.GetGameText((int)Sheets.Game.rowIds.offerwall_exit), 40, Pale, LanguageWizard.GetOutlinedMaterial());
        hint.resizeTextForBestFit = true;
        Localized(hint, Sheets.Game.rowIds.offerwall_exit);
        Ui.Button("OfferwallClose", panel.transform, TopRight, new Vector2(-40, -40), new Vector2(110, 110), Resources.Load<Sprite>(UiSprites.ButtonClose), screen.Close);
        wall.SetActive(false);
        screen.offerwallPanel = wall;
        return screen;
    }

    /// <summary>A gem and the amount beside it.</summary>
    static Text Reward(GameObject parent, string name, Vector2 at, float size)
    {
        // The gem and the amount share a node 200 wide and are placed from its left edge: the gem
        // covers about 1 to 71 and the amount 70 to 190. Widening either makes them overlap.
        var node = Ui.Node(name, parent.transform, Centre, at, new Vector2(200, 80));
        Ui.Image(Ui.Node(name + "Gem", node.transform, new Vector2(0f, 0.5f), new Vector2(36, 0), new Vector2(70, 70)), Resources.Load<Sprite>(UiSprites.GemIcon)).preserveAspect = true;
        var label = Ui.Label(Ui.Node(name + "Amount", node.transform, new Vector2(0f, 0.5f), new Vector2(130, 0), new Vector2(120, 80)), "", size, Color.white, LanguageWizard.GetOutlinedMaterial());
        // Font and material are changed together, as the outline material belongs with the generic
        // font. The text stays empty until the caller's screen fills it.
        label.font = LanguageWizard.GenericFont;
        label.material = LanguageWizard.outlineMaterial;
        return label;
    }

    /// <summary>The panel of a credited offer: what was won and the button that collects it.</summary>
    static GameObject BuildSuccess(Transform canvas, out Text amount, out ScaleTweenV2 collectTween)
    {
        var root = Ui.Fill("OfferwallSuccess", canvas);
        Ui.Image(root, null, Backdrop.WithAlpha(0.7f), raycastTarget: true);
        var panel = Ui.Node("OfferwallSuccessPanel", root.transform, Centre, Vector2.zero, new Vector2(880, 880));
        Ui.Image(panel, Resources.Load<Sprite>(UiSprites.Panel), raycastTarget: true).type = Image.Type.Sliced;
        var text = Ui.Label(Ui.Node("OfferwallSuccessText", panel.transform, Centre, new Vector2(0, 250), new Vector2(760, 240)), LanguageWizard.GetGameText((int)Sheets.Game.rowIds.offerwall_success), 52, Color.white, LanguageWizard.GetOutlinedMaterial());
        text.resizeTextForBestFit = true;
        Localized(text, Sheets.Game.rowIds.offerwall_success);
        Ui.Image(Ui.Node("OfferwallSuccessGems", panel.transform, Centre, new Vector2(0, 20), new Vector2(260, 220)), Resources.Load<Sprite>(UiSprites.GemPile)).preserveAspect = true;
        amount = Ui.Label(Ui.Node("OfferwallSuccessAmount", panel.transform, Centre, new Vector2(0, -130), new Vector2(400, 100)), "", 80, Color.white, LanguageWizard.outlineMaterial);
        amount.font = LanguageWizard.GenericFont;
        // The empty click is a placeholder action; Build adds the real listener once the manager
        // exists.
        var collect = Ui.Button("OfferwallCollect", panel.transform, Centre, new Vector2(0, -300), new Vector2(380, 150), Resources.Load<Sprite>(UiSprites.ButtonGreen), () => { }, sliced: true);
        Localized(Ui.Caption(collect.gameObject, LanguageWizard.GetGameText((int)Sheets.Game.rowIds.general_ok), 60), Sheets.Game.rowIds.general_ok);
        // Relies on Ui.Button putting a ScaleTweenV2 on what it makes; without one, null would be
        // handed to the manager.
        collectTween = collect.GetComponent<ScaleTweenV2>()!;
        root.SetActive(false);
        return root;
    }

    /// <summary>The fairy, high in the room; hidden until a video is ready.</summary>
    static void BuildFairy(MainSceneParts parts)
    {
        var go = new GameObject("AdFairy", ui: false, parts.room.transform);
        // Sets the world position, so FairyHome holds wherever the room's own transform stands.
        go.transform.position = FairyHome;
        var renderer = go.AddComponent<SpriteRenderer>(r =>
        {
            r.sprite = Resources.Load<Sprite>(UiSprites.AdFairy);
            r.sortingOrder = 20;
            // The renderer and the collider are disabled instead of the whole object, so the
            // AdFairy component stays on an active object and can switch them back on.
            r.enabled = false;
        });
        var area = go.AddComponent<CircleCollider2D>(c => c.radius = 0.6f);
        // Off together with the renderer, so an unseen fairy cannot catch a tap.
        area.enabled = false;
        go.AddComponent<AdFairy>(f => { f.cCollider = area; f.cRenderer = renderer; });
    }

    /// <summary>The advert button (with its badge while a video is ready) and the free-gems button, on the right under the menu row.</summary>
    static void BuildButtons(Transform canvas, CanvasManager cm, AdsManager ads)
    {
        var button = Ui.Button("AdMenuButton", canvas, TopRight, new Vector2(-110, -500), new Vector2(150, 150), Resources.Load<Sprite>(UiSprites.ButtonRound), cm.AdMenuCall);
        Ui.Image(Ui.Node("AdMenuIcon", button.transform, Centre, new Vector2(0, 4), new Vector2(92, 92)), Resources.Load<Sprite>(UiSprites.IconAdvert)).preserveAspect = true;
        var alert = Ui.Node("AdAlert", button.transform, TopRight, new Vector2(-16, -16), new Vector2(60, 60));
        Ui.Image(alert, Resources.Load<Sprite>(UiSprites.BadgeAlert)).preserveAspect = true;
        alert.SetActive(false);
        // The canvas manager gets both the button and its badge, so it can show either without
        // searching the scene.
        cm.AdMenuButton = button;
        cm.AdAlert = alert;

        var gems = Ui.Button("OfferwallButton", canvas, TopRight, new Vector2(-110, -650), new Vector2(190, 110), Resources.Load<Sprite>(UiSprites.ButtonGold), ads.OnClickOfferWall, sliced: true);
        Ui.Image(Ui.Node("OfferwallButtonGem", gems.transform, Top, new Vector2(0, 6), new Vector2(64, 64)), Resources.Load<Sprite>(UiSprites.GemIcon)).preserveAspect = true;
        Localized(Ui.Caption(Ui.Node("OfferwallButtonText", gems.transform, Centre, new Vector2(0, -8), new Vector2(170, 70)), LanguageWizard.GetGameText((int)Sheets.Game.rowIds.offerwall_button), 30), Sheets.Game.rowIds.offerwall_button);
    }

    /// <summary>
    /// Attaches the row to the label and returns the same label, so a call can wrap the creation of
    /// the text. Callers name the row twice, once for the first text and once here; the two must
    /// match or the label could change its wording when it is refreshed.
    /// </summary>
    static Text Localized(Text label, Sheets.Game.rowIds row)
    {
        label.gameObject.AddComponent<LocalizedGameText>(l => { l.ids = row; l.Ulabel = label; l.hasOutline = true; });
        return label;
    }
}
