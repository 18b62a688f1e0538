/*
 * Builds the controls over the room and the alchemist in it, and returns the CanvasManager that
 * holds references to them. Build creates the manager first, then lets each helper create
 * controls, bind their clicks to the manager or the pot, and store them in its fields. Later steps
 * rely on earlier ones: the catalogue puts a badge on a menu button, and the menu is given the
 * settings window. Windows gather in the shared parts.closeWindows list, which is copied to the
 * manager near the end. Controls that depend on the state of play start inactive.
 */
using Brewhaven.Art;
using Brewhaven.Cauldron;
using Brewhaven.Log;
using Brewhaven.MainCanvas;
using Brewhaven.Popups;
using Brewhaven.Reveal;
using Brewhaven.Shop;
using Brewhaven.Skins;
using Brewhaven.UI;

namespace Brewhaven.Scenes;

/// <summary>
/// The screen over the room: the two counters and the book at the top, the four menu buttons
/// under them, the cauldron's merge, collect, timer and hourglass controls, the small menu, and
/// the canvas manager that ties them to the cauldron and the wallet. Also the alchemist who
/// stands beside the cauldron.
/// </summary>
public static class MainSceneCanvas
{
    static readonly Vector2 Top = new(0.5f, 1f), TopLeft = new(0f, 1f), TopRight = new(1f, 1f), Bottom = new(0.5f, 0f);

    public static CanvasManager Build(MainSceneParts parts)
    {
        BuildAlchemist(parts);
        var canvas = parts.canvas;
        var cm = new GameObject("CanvasManager", ui: true, canvas).AddComponent<CanvasManager>(c =>
        {
            c.coinLabel = Counter(canvas, "CoinCounter", TopLeft, new Vector2(200, -92), UiSprites.CounterCoins, out var coinPop);
            c.gemLabel = Counter(canvas, "GemCounter", TopRight, new Vector2(-200, -92), UiSprites.CounterGems, out var gemPop);
            // Despite the field's name, what it receives is the counter's scale tween and not its
            // text.
            parts.particles.CoinsLabel = coinPop;
            parts.particles.GemsLabel = gemPop;
            c.MainBookCover = Ui.Image(Ui.Node("MainBookCover", canvas, Top, new Vector2(0, -110), new Vector2(150, 180)), null);
            c.MainBookCover.preserveAspect = true;
        });
        // Without a BFD, or without an activator on it, this passes null and the menu buttons are
        // built without a target for new discoveries.
        BuildMenuButtons(canvas, cm, parts.pot.BFD?.GetComponent<BFDActivator>());
        BuildCauldronControls(canvas, cm, parts.pot);
        // Built before the menu because the menu's builder takes it as an argument.
        var settings = MainSceneSettings.Build(canvas, cm);
        cm.MenuNode = MainSceneMenu.Build(canvas, cm, settings);
        // The shop, the log and the question box are taken from their static instances, so they
        // must exist before Build runs; for the shop and the log a missing instance leaves the
        // field null without an error.
        cm.ShopNode = ShopUI.instance?.gameObject;
        cm.LogWindow = LogUI.instance?.gameObject;
        cm.questionBox = QuestionBox.instance;
        // Must follow BuildMenuButtons: the catalogue hangs its badge on cm.IngredientsButton and
        // leaves the badge out if that is null.
        MainSceneCatalogue.Build(canvas, cm, parts.closeWindows);
        parts.closeWindows.Add(new UIWindow(settings));
        parts.closeWindows.Add(new UIWindow(cm.MenuNode));
        // ToArray takes a copy, so a window added to parts.closeWindows after this line does not
        // reach the manager.
        cm.CloseWindows = parts.closeWindows.ToArray();
        BuildSaveNotice(canvas);
        return cm;
    }

    /// <summary>
    /// The banner that says when saving fails or saved data was kept aside: across the top, over
    /// the counters rather than over any window's controls, and built last so it draws on top.
    /// </summary>
    static void BuildSaveNotice(Transform canvas)
    {
        var root = Ui.Node("SaveNotice", canvas, Top, new Vector2(0, -78), new Vector2(1040, 140));
        // Declared ahead of the button because the click needs the banner and the banner needs the
        // button's panel. The lambda captures the variable, not its value at this point, so it
        // sees the component assigned further down.
        SaveNoticeBanner? banner = null;
        var panel = Ui.Button("SaveNoticePanel", root.transform, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(1040, 140), null, () => banner?.Dismiss(), sliced: true);
        var background = panel.GetComponent<Image>()!;
        background.color = new Color(0.42f, 0.09f, 0.1f, 0.94f);
        var label = Ui.Label(Ui.Node("SaveNoticeLabel", panel.transform, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(1000, 120)), "", 40, Color.white, Brewhaven.Data.LanguageWizard.outlineMaterial);
        label.font = Brewhaven.Data.LanguageWizard.GenericFont;
        label.resizeTextForBestFit = true;
        banner = root.AddComponent<SaveNoticeBanner>(b => { b.panel = panel.gameObject; b.background = background; b.label = label; });
        // Hides the panel but leaves the root active, so the banner component is still on an
        // active object and can show the panel again.
        panel.gameObject.SetActive(false);
    }

    /// <summary>
    /// Returns the number's label and hands out the tween of the whole counter, so the text and the
    /// bump can go to different owners.
    /// </summary>
    static Text Counter(Transform canvas, string name, Vector2 anchor, Vector2 position, string picture, out ScaleTweenV2 pop)
    {
        var go = Ui.Node(name, canvas, anchor, position, new Vector2(340, 112));
        Ui.Image(go, Resources.Load<Sprite>(picture)).type = Image.Type.Sliced;
        pop = go.AddComponent<ScaleTweenV2>();
        var label = Ui.Label(Ui.Node(name + "Label", go.transform, new Vector2(0.5f, 0.5f), new Vector2(34, 2), new Vector2(220, 84)), "0", 58, Color.white, Brewhaven.Data.LanguageWizard.outlineMaterial);
        label.font = Brewhaven.Data.LanguageWizard.GenericFont;
        // Looks the manager up at the time of the tap, because the counters are made while the
        // manager is still being set up and Build has no reference to it yet.
        Ui.Button(name + "Plus", go.transform, new Vector2(1f, 0.5f), new Vector2(-6, 0), new Vector2(76, 76), Resources.Load<Sprite>(UiSprites.PlusBadge), () => CanvasManager.instance?.EnableShop());
        return label;
    }

    static void BuildMenuButtons(Transform canvas, CanvasManager cm, BFDActivator? reveal)
    {
        // The order of the rows is the order on screen from left to right, and the assignments
        // below pick the buttons by index. Moving a row means changing those indexes too.
        var row = new (string name, string icon, Action click, Sheets.Game.rowIds label)[]
        {
            ("LogButton", UiSprites.IconLog, cm.EnableLog, Sheets.Game.rowIds.str_log),
            ("MenuButton", UiSprites.IconMenu, cm.EnableMenu, Sheets.Game.rowIds.str_menu),
            ("IngredientsButton", UiSprites.IconCatalogue, cm.EnableCatalogue, Sheets.Game.rowIds.str_ingredients),
            ("StoreButton", UiSprites.IconShop, cm.EnableShop, Sheets.Game.rowIds.str_shop),
        };
        var buttons = new Button[row.Length];
        for (var i = 0; i < row.Length; i++)
        {
            var (name, icon, click, label) = row[i];
            // For i from 0 to 3 this gives x of -372, -124, 124 and 372, which is even about the
            // centre. A fifth row would land at 620 and break the balance, so the start and the
            // step need changing with the count.
            buttons[i] = Ui.Button(name, canvas, Top, new Vector2(-372 + 248 * i, -300), new Vector2(172, 172), Resources.Load<Sprite>(UiSprites.ButtonRound), click);
            Ui.Image(Ui.Node(name + "Icon", buttons[i].transform, new Vector2(0.5f, 0.5f), new Vector2(0, 4), new Vector2(104, 104)), Resources.Load<Sprite>(icon)).preserveAspect = true;
            // Each round button says what it opens, in the player's language.
            LocalizedGameText.Caption(Ui.Node(name + "Name", buttons[i].transform, Bottom, new Vector2(0, -22), new Vector2(236, 58)), label, 36);
        }
        cm.LogButton = buttons[0];
        cm.MenuButton = buttons[1];
        cm.IngredientsButton = buttons[2];
        // New discoveries fly into the catalogue's button, which bumps as they arrive.
        if (reveal != null)
        {
            reveal.ingredientTargetTransform = buttons[2].transform;
            reveal.UIIngredientTween = buttons[2].GetComponent<ScaleTweenV2>();
        }
        cm.StoreButton = buttons[3];
    }

    static void BuildCauldronControls(Transform canvas, CanvasManager cm, PotManager pot)
    {
        // Merge and collect share one place and size, so they are meant to be shown in turn; with
        // both active, the collect button, made later, would cover the other.
        cm.MergeButton = Ui.Button("MergeButton", canvas, Bottom, new Vector2(0, 870), new Vector2(300, 150), Resources.Load<Sprite>(UiSprites.MergeButton), pot.TryCombineIngredients).gameObject;
        cm.collectButton = Ui.Button("CollectButton", canvas, Bottom, new Vector2(0, 870), new Vector2(300, 150), Resources.Load<Sprite>(UiSprites.CollectButton), pot.CallNewIngredientBFD).gameObject;
        cm.MergeButton.SetActive(false);
        cm.collectButton.SetActive(false);

        var timer = Ui.Node("CookingTimer", canvas, Bottom, new Vector2(0, 1240), new Vector2(320, 104));
        Ui.Image(timer, Resources.Load<Sprite>(UiSprites.TimerBack)).type = Image.Type.Sliced;
        cm.timerLabel = Ui.Label(Ui.Fill("TimerLabel", timer.transform), "", 54, Color.white, Brewhaven.Data.LanguageWizard.outlineMaterial);
        cm.timerLabel.font = Brewhaven.Data.LanguageWizard.GenericFont;
        cm.timerObject = timer;
        timer.SetActive(false);

        // Stands beside the timer at the same height: the timer ends 160 right of centre and the
        // glass begins at 173.
        var glass = Ui.Button("Hourglass", canvas, Bottom, new Vector2(238, 1240), new Vector2(130, 130), Resources.Load<Sprite>(UiSprites.Hourglass), cm.HourglassTap);
        cm.hourglassAnimation = glass.gameObject.AddComponent<HourglassAnimation>();
        // Two owners share this control: the pot holds the object and the canvas manager holds its
        // animation.
        pot.hourGlass = glass.gameObject;
        glass.gameObject.SetActive(false);

        // Has no picture yet and is hidden, so a sprite must be set before it is shown.
        cm.resultRenderer = Ui.Image(Ui.Node("ResultPicture", canvas, Bottom, new Vector2(0, 1060), new Vector2(180, 180)), null);
        cm.resultRenderer.gameObject.SetActive(false);
    }

    /// <summary>The alchemist of the worn skin, standing left of the cauldron, a little behind it.</summary>
    static void BuildAlchemist(MainSceneParts parts)
    {
        var root = new GameObject("Alchemist", ui: false, parts.room.transform);
        root.transform.position = new Vector3(-1.72f, -4.05f, 0.5f);
        root.transform.localScale = new Vector3(0.72f, 0.72f, 1f);
        // Read once, so the sprites are those of the skin worn when the scene is built.
        var skin = WizardSkinManager.SkinID;
        // A higher sorting order draws later, which puts the face over the body and the hands over
        // both.
        foreach (var (part, order) in new[] { (AlchemistPart.Body, -6), (AlchemistPart.Face, -5), (AlchemistPart.Hands, -4) })
        {
            var go = new GameObject(part.ToString(), ui: false, root.transform);
            // A local offset, so the root's scale shrinks it with the sprites: an offset of 1
            // becomes 0.72 in the room.
            go.transform.localPosition = AlchemistLayout.Offset(part);
            go.AddComponent<SpriteRenderer>(r => { r.sprite = Resources.Load<Sprite>(AlchemistArt.PathOf(part, skin)); r.sortingOrder = order; });
        }
    }
}
