/*
 * Builds the store windows under the main canvas in one pass, started by Build, and links them to
 * the room, the menu and the back key. Each window starts hidden and is shown by activating its
 * root object; its close button deactivates the same root. The fader and the cauldron's store and
 * skin manager are made before the windows, because those take them as arguments. Tap handlers
 * often refer to a component that is added only after its button, so they capture a local variable
 * and read it when the tap comes. Window, PlainButton, RandomAndBuy, PageArrows and PriceTag
 * supply the pieces the windows share.
 */
using Brewhaven.Art;
using Brewhaven.Badges;
using Brewhaven.BookStore;
using Brewhaven.Core;
using Brewhaven.Data;
using Brewhaven.MainCanvas;
using Brewhaven.Market;
using Brewhaven.Recipes;
using Brewhaven.Save;
using Brewhaven.Share;
using Brewhaven.Skins;
using Brewhaven.UI;

namespace Brewhaven.Scenes;

/// <summary>
/// The three stores of the main canvas — the books, the alchemists' boutique and the cauldron
/// market — with their entries in the main menu, the skin managers that dress the alchemist and
/// the cauldron in the room, and the fader a book switch hides behind.
/// </summary>
public static class MainSceneStores
{
    /// <summary>
    /// Anchors are fractions of the parent, with (0, 0) at the bottom left and (1, 1) at the top
    /// right. Offsets start from the anchor, so a close button at TopRight with (-40, -40) sits
    /// inward and down from the corner.
    /// </summary>
    static readonly Vector2 Centre = new(0.5f, 0.5f), Top = new(0.5f, 1f), TopRight = new(1f, 1f), Bottom = new(0.5f, 0f);
    static readonly Color Shade = new(0.05f, 0.02f, 0.08f, 0.6f);

    /// <summary>The gems a book costs; Book_1 is every player's.</summary>
    public static int BookPrice(Books book) => book switch
    {
        Books.Book_2 => 40,
        Books.Book_3 => 60,
        Books.Book_4 => 80,
        Books.Book_5 => 100,
        Books.Book_6 => 120,
        _ => 0,
    };

    /// <summary>
    /// Both six-mirror grids place index i at column i % 3 and row i / 3, which gives rows at y -20
    /// and -270. The page arrows sit at -145, midway between them. A seventh mirror would start a
    /// third row at -520, so the arrows and the room below must be adjusted along with this number.
    /// </summary>
    public const int MirrorsPerPage = 6;

    /// <summary>
    /// The canvas, the room and the cauldron in parts must be set beforehand, as they are used
    /// without a null check. The canvas manager and the share component may be missing; the stores
    /// are then built without the links that depend on them.
    /// </summary>
    public static void Build(MainSceneParts parts)
    {
        // Built just before, and not awake yet while the scene is put together.
        var cm = parts.canvas.Find("CanvasManager")?.GetComponent<CanvasManager>();
        // Comes before the book store because every book button is handed this same fader.
        var fader = BuildFader();
        // The alert manager is looked up on each call, so it need not exist yet; while there is
        // none, a book shows no alert. This is an assignment, so a second build replaces the
        // handler instead of stacking another.
        UIBook.bookAlertEnabled = book => NotificationsAlert.instance?.isBookAlertEnabled(book) ?? false;
        BuildAlchemistSkins(parts);
        var (potStore, potSkins) = BuildCauldronSkins(parts);

        var books = BuildBookStore(parts.canvas, fader);
        var boutique = BuildBoutique(parts.canvas, parts.gameShare);
        var market = BuildMarket(parts.canvas, potStore, potSkins);
        // Without a canvas manager the three windows still exist and are still registered for the
        // back key, but neither the menu nor the top bar gets a way to open them.
        if (cm != null)
        {
            cm.TomesNode = books.gameObject;
            if (cm.MenuNode != null) BuildMenuEntries(cm.MenuNode, cm, books.gameObject, boutique.gameObject, market.gameObject);
            // The book on the top bar opens the store too.
            if (cm.MainBookCover != null) AddTap(cm.MainBookCover.gameObject, () => books.gameObject.SetActive(true));
        }
        // The stores lie over the menu: the back key closes them first.
        parts.closeWindows.InsertRange(0, [new UIWindow(books.gameObject), new UIWindow(boutique.gameObject), new UIWindow(market.gameObject)]);

        // Lets the recipes side notify the book store through a delegate, passing the book as its
        // integer value.
        RecipesManager.bookStoreNotice = book => BookShop.CallBookLoad((int)book);
    }

    // ---- the fader ----

    static Fader BuildFader()
    {
        // The fader has a canvas of its own, so its sorting order of 150 places it above canvases
        // with a lower order, whatever the sibling order inside them.
        var canvas = Ui.Canvas("FadeCanvas", sortingOrder: 150);
        // Starts at alpha 0: the image is there but invisible until its alpha is raised.
        var image = Ui.Image(Ui.Fill("BookFade", canvas.transform), Resources.Load<Sprite>("UI/TransitionImage"), Color.white.WithAlpha(0f));
        return image.gameObject.AddComponent<Fader>(f => f.fade = image);
    }

    // ---- the skin managers ----

    /// <summary>The skin manager over the alchemist the canvas stood in the room.</summary>
    static void BuildAlchemistSkins(MainSceneParts parts)
    {
        var alchemist = parts.room.transform.Find("Alchemist");
        // Finds a body part by the enum member's name, so the room's child objects must be named
        // exactly like the AlchemistPart members. A missing alchemist or part gives null here and
        // not an exception.
        SpriteRenderer? Part(AlchemistPart part) => alchemist?.Find(part.ToString())?.GetComponent<SpriteRenderer>();
        new GameObject("WizardSkinManager").AddComponent<WizardSkinManager>(m =>
        {
            m.HeadRenderer = Part(AlchemistPart.Face);
            m.BodyRenderer = Part(AlchemistPart.Body);
            m.HandRenderer = Part(AlchemistPart.Hands);
        });
    }

    /// <summary>The cauldron's skins: a store of the eighteen, and a manager that dresses the body and the rim.</summary>
    static (GenericGameStore, GenericSkinManager) BuildCauldronSkins(MainSceneParts parts)
    {
        var go = new GameObject("PotMarket");
        var store = go.AddComponent<GenericGameStore>(s =>
        {
            s.StoreKey = MarketKeys.PotPrefix;
            s.path = CauldronArt.SkinFolder + CauldronArt.IconName;
            // Adds one blank item per skin. The skin manager below fills its chunks to the same
            // SkinCount, which keeps the two lists equally long.
            for (var i = 0; i < CauldronLayout.SkinCount; i++) s.StoreItems.Add(new GenericGameStoreItem());
        });
        var body = parts.cauldron.GetComponent<SpriteRenderer>();
        // The rim is a child found by name; if it is absent the renderer is null and the rim
        // target is still added, so the body stays at index 0 and the rim at index 1.
        var rim = parts.cauldron.transform.Find("CauldronRim")?.GetComponent<SpriteRenderer>();
        var skins = go.AddComponent<GenericSkinManager>(m =>
        {
            m.ManagerName = MarketKeys.PotSkinManager;
            // The order matters: body first, rim second. The market window reads targets[1] to
            // draw the rim over its preview.
            m.targets =
            [
                new SpriteTarget { renderer = body, pathFolder = CauldronArt.SkinFolder, firstName = CauldronArt.BodyName },
                new SpriteTarget { renderer = rim, pathFolder = CauldronArt.SkinFolder, firstName = CauldronArt.RimName },
            ];
            // Each skin's chunk holds two sprite entries, as many as there are targets above. A
            // third target would need a third entry here.
            for (var i = 0; i < CauldronLayout.SkinCount; i++) m.chunks.Add(new SpriteChunks { spriteChunks = [new SpriteData(), new SpriteData()] });
        });
        return (store, skins);
    }

    // ---- the main menu's entries ----

    /// <summary>A row of three round buttons at the top of the main menu: books, alchemists, cauldrons.</summary>
    static void BuildMenuEntries(GameObject menu, CanvasManager cm, GameObject books, GameObject boutique, GameObject market)
    {
        // The order of this table is the order on screen, left to right.
        var entries = new (string name, string icon, Sheets.Game.rowIds text, GameObject window)[]
        {
            ("MenuBooks", UiSprites.IconBooks, Sheets.Game.rowIds.str_tomes, books),
            ("MenuAlchemists", UiSprites.IconAlchemists, Sheets.Game.rowIds.str_alchemists, boutique),
            ("MenuCauldrons", UiSprites.IconCauldrons, Sheets.Game.rowIds.str_cauldrons, market),
        };
        for (var i = 0; i < entries.Length; i++)
        {
            // These variables are declared inside the loop body, so each button's handler keeps
            // its own window; a variable shared by the passes would make every button open the
            // last one.
            var (name, icon, text, window) = entries[i];
            // The offset gives x -220, 0 and 220 for the three entries, centred on the menu's top
            // anchor. The handler puts the menu away before it shows the store.
            var button = Ui.Button(name, menu.transform, Top, new Vector2(-220 + 220 * i, -215), new Vector2(170, 170), Resources.Load<Sprite>(UiSprites.ButtonRound), () =>
            {
                cm.DisableMenu();
                window.SetActive(true);
            });
            Ui.Image(Ui.Node(name + "Icon", button.transform, Centre, new Vector2(0, 4), new Vector2(104, 104)), Resources.Load<Sprite>(icon)).preserveAspect = true;
            // The caption is a child of the menu and not of the button, so it keeps its size when
            // the button scales; the icon above is the button's child and scales with it.
            Ui.Caption(Ui.Node(name + "Caption", menu.transform, Top, new Vector2(-220 + 220 * i, -330), new Vector2(210, 60)), LanguageWizard.GetGameText((int)text), 38);
        }
    }

    // ---- the book store ----

    static BookShop BuildBookStore(Transform canvas, Fader fader)
    {
        var (root, panel) = Window("BookStore", canvas, new Vector2(1000, 1400), Sheets.Game.rowIds.str_tomes);
        // Made before the book buttons so that it lies behind them, since later siblings are drawn
        // on top. It is 90 wider than a book button, leaving 45 to show on either side when
        // centred on one.
        var glow = Ui.Node("BookGlow", panel.transform, Centre, Vector2.zero, new Vector2(380, 440));
        Ui.Image(glow, Resources.Load<Sprite>(UiSprites.BookGlow));

        var data = new List<BookData>();
        var buttons = new List<UIBook>();
        // Both lists are filled in the same pass, so one index means the same book in each.
        // Enum.GetValues returns the members in ascending order of value.
        foreach (var book in Enum.GetValues<Books>())
        {
            var n = (int)book;
            // The unlock key is the book before this one, so value 2 is tied to value 1; value 0
            // has no predecessor and is tied to Book_1. The price comes from BookPrice, which
            // gives 0 for a book it does not list.
            data.Add(new BookData
            {
                bookType = book,
                bookKeyUnlock = n == 0 ? Books.Book_1 : (Books)(n - 1),
                Price = BookPrice(book),
                // A finished book reads complete for good: the limit is everything the book holds.
                LimitCount = BookRows.Of(book).Count,
                bookSprite = Resources.Load<Sprite>(UiSprites.BookCover(book, BookCoverState.Owned)),
                menuBookSprite = Resources.Load<Sprite>(UiSprites.BookCover(book, BookCoverState.Menu)),
                lockedSprite = Resources.Load<Sprite>(UiSprites.BookCover(book, BookCoverState.Locked)),
                normalBGSprite = Resources.Load<Sprite>(UiSprites.Tile),
                completedBGSprite = Resources.Load<Sprite>(UiSprites.Tile),
            });
            // Three books to a row: value 4 falls in column 1 of row 1, so it stands at x 0 and y
            // 180 - 500 = -320.
            buttons.Add(BookButton(panel.transform, book, new Vector2(-310 + 310 * (n % 3), 180 - 500 * (n / 3)), fader));
        }
        var shop = root.AddComponent<BookShop>(s =>
        {
            s.bookGlow = glow;
            s.ShopBookData = data;
            s.bookButtons = buttons;
        });
        // Unity holds back Awake on an inactive object until it is first activated, so the
        // instance is claimed here and code that needs the shop need not wait for the window to be
        // opened.
        root.SetActive(false);
        Singleton.Claim(ref BookShop.instance, shop);
        return shop;
    }

    /// <summary>
    /// Lays out one book's tile and hands its pieces to a UIBook. The cover, count, name and price
    /// start empty; this method decides only where they stand and how they look.
    /// </summary>
    static UIBook BookButton(Transform panel, Books book, Vector2 at, Fader fader)
    {
        UIBook? ui = null;
        // The button has to exist before the UIBook can be added to it, so the handler captures
        // the variable and finds the component there at tap time. The object is named from 1, so
        // value 0 becomes "Book1".
        var go = PlainButton("Book" + ((int)book + 1), panel, Centre, at, new Vector2(290, 440), Resources.Load<Sprite>(UiSprites.Tile), () => ui?.OnTap());
        var bg = go.GetComponent<Image>()!;
        var cover = Ui.Image(Ui.Node("Cover", go.transform, Centre, new Vector2(0, 60), new Vector2(224, 280)), null);
        cover.preserveAspect = true;

        // The count's place is set in the store's own small units (a selected book's count rides
        // higher, making room for the name), three reference pixels each.
        var units = Ui.Node("CountFrame", go.transform, Centre, Vector2.zero, new Vector2(90, 140));
        // Everything below this node is tripled: the 90 by 140 frame covers 270 by 420, the count
        // at (4.5, -50) lands at (13.5, -150), and its font size of 17 reads as 51.
        units.transform.localScale = new Vector3(3f, 3f, 1f);
        var count = Ui.Label(Ui.Node("Count", units.transform, Centre, new Vector2(4.5f, -50f), new Vector2(80, 20)), "", 17, Color.white, LanguageWizard.outlineMaterial);
        count.font = LanguageWizard.GenericFont;
        var name = Ui.Caption(Ui.Node("Name", go.transform, Centre, new Vector2(0, -178), new Vector2(280, 64)), "", 40);

        var price = Ui.Label(Ui.Node("Price", go.transform, Centre, new Vector2(-26, -150), new Vector2(170, 80)), "", 56, Color.white, LanguageWizard.GetOutlinedMaterial());
        price.font = LanguageWizard.GetCurrentFont();
        price.resizeTextForBestFit = true;
        // Hangs from the price label's right edge as its child, so hiding or moving the price
        // takes the gem with it. The label itself is shifted 26 to the left to make room.
        var gem = Ui.Node("GemCost", price.transform, new Vector2(1f, 0.5f), new Vector2(36, 0), new Vector2(70, 70));
        Ui.Image(gem, Resources.Load<Sprite>(UiSprites.GemIcon)).preserveAspect = true;

        var alert = Ui.Node("Alert", go.transform, TopRight, new Vector2(-30, -30), new Vector2(64, 64));
        Ui.Image(alert, Resources.Load<Sprite>(UiSprites.BadgeAlert)).preserveAspect = true;
        // Hidden from the start, so a new tile shows no badge until the alert is switched on.
        alert.SetActive(false);

        // Added last because it takes references to all the pieces above; the assignment also
        // makes the tap handler live.
        ui = go.AddComponent<UIBook>(b =>
        {
            b.bgRenderer = bg;
            b.coverRenderer = cover;
            b.countLabel = count;
            b.nameLabel = name;
            b.priceUI = price;
            b.gemCostSprite = gem;
            b.alert = alert;
            b.genericFade = fader;
        });
        return ui;
    }

    // ---- the boutique ----

    static Boutique BuildBoutique(Transform canvas, GameShare? gameShare)
    {
        var (root, panel) = Window("Boutique", canvas, new Vector2(1000, 1600), Sheets.Game.rowIds.str_alchemists);
        // Added before its pieces exist, unlike the book shop, because the buttons below bind
        // directly to its methods. Its fields are then filled in as each piece is made.
        var boutique = root.AddComponent<Boutique>();
        if (gameShare != null)
        {
            // The worn alchemist, shared as the boutique shows him: the window's controls stay out of the picture.
            var share = Ui.Button("AlchemistShare", panel.transform, new Vector2(0f, 1f), new Vector2(70, -70), new Vector2(128, 128), Resources.Load<Sprite>(UiSprites.ButtonRound), gameShare.AlchemistShare);
            Ui.Image(Ui.Node("ShareIcon", share.transform, Centre, Vector2.zero, new Vector2(78, 78)), Resources.Load<Sprite>(UiSprites.IconShare)).preserveAspect = true;
            // The close button is found by the name that Window builds, the window's name plus
            // "Close". Renaming the window without changing this string would put a null in the
            // list and leave the button in the picture.
            gameShare.DisableAlchemistObjects = [share.gameObject, panel.transform.Find("BoutiqueClose")?.gameObject];
        }
        // The worn alchemist, named under his feet.
        var (head, body, hands) = Figure(panel.transform, "CurrentAlchemist", new Vector2(0, 420), 0.5f);
        boutique.currentHeadImage = head;
        boutique.currentBodyImage = body;
        boutique.currentHandImage = hands;
        boutique.menuAlchemistNameLabel = Ui.Caption(Ui.Node("CurrentAlchemistName", panel.transform, Centre, new Vector2(0, 160), new Vector2(800, 80)), "", 54);

        for (var i = 0; i < MirrorsPerPage; i++)
        {
            // Declared inside the loop so that each handler captures its own mirror; it is null
            // only until the component is added a few lines down.
            BoutiqueMirror? mirror = null;
            var go = PlainButton("Mirror" + i, panel.transform, Centre, new Vector2(-260 + 260 * (i % 3), -20 - 250 * (i / 3)), new Vector2(240, 240), Resources.Load<Sprite>(UiSprites.Mirror), () => mirror?.SetAsWizard());
            var picture = Ui.Image(Ui.Node("Emblem", go.transform, Centre, new Vector2(0, -7), new Vector2(172, 172)), null);
            picture.preserveAspect = true;
            mirror = go.AddComponent<BoutiqueMirror>(m => m.mRenderer = picture);
            // Mirrors are added in reading order, the top row from the left and then the second
            // row, so the list index matches the place on the page.
            boutique.mirrors.Add(mirror);
        }
        // The arrows stand at the height midway between the two rows of mirrors, and call the
        // boutique's paging methods directly.
        PageArrows(panel.transform, new Vector2(0, -145), boutique.PreviousPage, boutique.NextPage);

        var buy = RandomAndBuy(panel.transform, "Boutique", boutique.SetRandomSkin, boutique.TryPruchaseRandomSkin);
        boutique.purchaseButton = buy;
        boutique.priceLabel = PriceTag(buy.transform, "BoutiquePrice");
        // The picture flips through alchemists, any of whom the gems might bring.
        var flip = Ui.Image(Ui.Node("BoutiqueBuyPortrait", buy.transform, new Vector2(0f, 0.5f), new Vector2(80, 6), new Vector2(120, 120)), null);
        flip.preserveAspect = true;
        buy.gameObject.AddComponent<AlchemistBuyBTN>(b =>
        {
            b.img = flip;
            // Takes every fifth skin as a sample, 1, 6, 11 and so on below SkinCount; skin 0 is
            // left out.
            for (var skin = 1; skin < WizardSkinManager.SkinCount; skin += 5) b.sprites.Add(WizardSkinManager.GetSkingID(skin, eBodyPart.emblem));
        });

        // Attached to the root after the panel, so it is drawn over the whole window and takes the
        // taps while it is up.
        boutique.WizardBFD = BuildBoutiqueReveal(root.transform, boutique);
        // Hides the shade, panel and reveal together, since all of them belong to this root.
        root.SetActive(false);
        return boutique;
    }

    /// <summary>The new alchemist in a burst of light, named; a tap anywhere puts the panel away.</summary>
    static GameObject BuildBoutiqueReveal(Transform root, Boutique boutique)
    {
        // The handler has to hide the very object that PlainButton is about to return, so it
        // captures this variable, which is filled in right after the call.
        GameObject? reveal = null;
        var go = PlainButton("AlchemistReveal", root, Centre, Vector2.zero, new Vector2(1080, 1920), null, () => reveal?.SetActive(false));
        reveal = go;
        // With no sprite the image is a flat colour, and PlainButton leaves its aspect free, so it
        // covers the full 1080 by 1920 area as a dark backdrop.
        go.GetComponent<Image>()!.color = new Color(0.04f, 0.02f, 0.07f, 0.82f);
        // PlainButton's tap handler checks this flag, so a tap closes the panel without making the
        // full-screen backdrop pop.
        go.GetComponent<ScaleTweenV2>()!.enabled = false;
        Ui.Image(Ui.Node("RevealGlow", go.transform, Centre, new Vector2(0, 140), new Vector2(1000, 1000)), Resources.Load<Sprite>(UiSprites.RevealBackCreation)).preserveAspect = true;
        var (head, body, hands) = Figure(go.transform, "NewAlchemist", new Vector2(0, 140), 0.9f);
        // These are separate images from the current ones set in BuildBoutique, so the reveal and
        // the preview behind it can show different alchemists.
        boutique.headImage = head;
        boutique.bodyImage = body;
        boutique.handImage = hands;
        boutique.alchemistNameLabel = Ui.Caption(Ui.Node("NewAlchemistName", go.transform, Centre, new Vector2(0, -380), new Vector2(900, 110)), "", 76);
        go.SetActive(false);
        return go;
    }

    /// <summary>
    /// A whole alchemist of three images (body, face, hands) cut from the figure the way the room
    /// puts them together, centred at <paramref name="at"/>, <paramref name="scale"/> reference pixels per figure pixel.
    /// </summary>
    static (Image head, Image body, Image hands) Figure(Transform parent, string name, Vector2 at, float scale)
    {
        var figure = Ui.Node(name, parent, Centre, at, new Vector2(AlchemistLayout.FigureWidth, AlchemistLayout.FigureHeight) * scale);
        // Places one part inside the figure. Only the top of its origin is used: each part is
        // centred horizontally, at x 0. The sprite is left empty for the owner of the image to
        // set.
        Image Part(AlchemistPart part)
        {
            var (w, h) = AlchemistLayout.Size(part);
            var (_, top) = AlchemistLayout.Origin(part);
            // Turns a distance measured down from the figure's top into an offset up from its
            // centre. In a figure 400 high, a part with top 100 and height 80 has its middle 140
            // down, so the result is 200 - 140 = 60; at scale 0.5 it is placed at 30.
            var centreY = AlchemistLayout.FigureHeight / 2f - (top + h / 2f);
            return Ui.Image(Ui.Node(part.ToString(), figure.transform, Centre, new Vector2(0, centreY * scale), new Vector2(w, h) * scale), null);
        }
        // Creation order is drawing order: the face goes over the body, and the hands over both.
        // The returned tuple has a different order, head first.
        var body = Part(AlchemistPart.Body);
        var head = Part(AlchemistPart.Face);
        var hands = Part(AlchemistPart.Hands);
        return (head, body, hands);
    }

    // ---- the cauldron market ----

    static GenericGameStoreUI BuildMarket(Transform canvas, GenericGameStore store, GenericSkinManager skins)
    {
        var (root, panel) = Window("CauldronMarket", canvas, new Vector2(1000, 1600), Sheets.Game.rowIds.str_cauldrons);
        var market = root.AddComponent<GenericGameStoreUI>(m =>
        {
            m.store = store;
            m.skinManager = skins;
        });
        // The worn cauldron's body, and its rim laid over it as the room does.
        const float k = 0.6f;
        // The layout's own width and height times 0.6, and the brew's place and size use the same
        // factor, so the preview keeps its proportions if k changes.
        var current = Ui.Node("CurrentCauldron", panel.transform, Centre, new Vector2(0, 400), new Vector2(CauldronLayout.Width, CauldronLayout.Height) * k);
        market.CurrentSelected = Ui.Image(current, null);
        market.CurrentSelected.preserveAspect = true;
        // The brew at rest between the two, where the room pours it.
        var brewAt = new Vector2(0, (CauldronLayout.Height / 2f - CauldronLayout.BrewY) * k);
        // Drawn after the body and before the rim, so it appears between them. BrewY counts down
        // from the cauldron's top, so a brew at half the height would give an offset of 0 and a
        // higher one a positive offset. At 0.6 its size is 288 by 62.4.
        Ui.Image(Ui.Node("CurrentCauldronBrew", current.transform, Centre, brewAt, new Vector2(480, 104) * k), Resources.Load<Sprite>(CauldronArt.Water), new Color(0.45f, 1f, 0.85f));
        var currentRim = Ui.Image(Ui.Fill("CurrentCauldronRim", current.transform), null);
        currentRim.preserveAspect = true;
        // The rim image takes its sprite source from the room's rim renderer, the second target
        // set in BuildCauldronSkins. With fewer than two targets the source is null.
        current.AddComponent<FollowSprite>(f => { f.source = skins.targets.Count > 1 ? skins.targets[1].renderer : null; f.image = currentRim; });

        for (var i = 0; i < MirrorsPerPage; i++)
        {
            GenericGameStoreUIMirror? mirror = null;
            var go = PlainButton("MarketMirror" + i, panel.transform, Centre, new Vector2(-260 + 260 * (i % 3), -20 - 250 * (i / 3)), new Vector2(240, 240), Resources.Load<Sprite>(UiSprites.Mirror), () =>
            {
                // The market gets the tapped mirror itself, so one method serves all six; the
                // check covers the time before the component is assigned.
                if (mirror != null) market.MirrorTapped(mirror);
            });
            var picture = Ui.Image(Ui.Node("Icon", go.transform, Centre, new Vector2(0, -7), new Vector2(176, 176)), null);
            picture.preserveAspect = true;
            mirror = go.AddComponent<GenericGameStoreUIMirror>(m => m.mRenderer = picture);
            market.mirrors.Add(mirror);
        }
        PageArrows(panel.transform, new Vector2(0, -145), market.PreviousPage, market.NextPage);

        // The buttons call the market's own methods, so the component must already have been
        // added; its store and skin manager were set when it was created.
        var buy = RandomAndBuy(panel.transform, "Market", market.SetRandomSkin, market.PurchaseRandomItem);
        market.purchaseButton = buy;
        market.priceLabel = PriceTag(buy.transform, "MarketPrice");
        Ui.Image(Ui.Node("MarketBuyIcon", buy.transform, new Vector2(0f, 0.5f), new Vector2(80, 6), new Vector2(120, 120)), Resources.Load<Sprite>(UiSprites.IconCauldrons)).preserveAspect = true;

        GameObject? reveal = null;
        reveal = PlainButton("CauldronReveal", root.transform, Centre, Vector2.zero, new Vector2(1080, 1920), null, () => reveal?.SetActive(false));
        reveal.GetComponent<Image>()!.color = new Color(0.04f, 0.02f, 0.07f, 0.82f);
        // As with the alchemist's reveal, the backdrop must not scale when tapped.
        reveal.GetComponent<ScaleTweenV2>()!.enabled = false;
        Ui.Image(Ui.Node("RevealGlow", reveal.transform, Centre, new Vector2(0, 100), new Vector2(1000, 1000)), Resources.Load<Sprite>(UiSprites.RevealBackIngredient)).preserveAspect = true;
        market.revealImage = Ui.Image(Ui.Node("NewCauldron", reveal.transform, Centre, new Vector2(0, 100), new Vector2(640, 640)), null);
        market.revealImage.preserveAspect = true;
        reveal.SetActive(false);
        // The market keeps its reveal objects in a list, where the boutique has a single field.
        market.BFDObjects.Add(reveal);

        root.SetActive(false);
        return market;
    }

    // ---- shared pieces ----

    /// <summary>A window over a shade that takes the room's taps: a panel with a header and a close button.</summary>
    static (GameObject root, GameObject panel) Window(string name, Transform canvas, Vector2 size, Sheets.Game.rowIds title)
    {
        // The root covers the canvas and carries the shade, and everything else hangs below it, so
        // switching the root off closes the window and gives the taps back to the room. It is
        // returned still active, and each caller hides it once the contents are in place.
        var root = Ui.Fill(name, canvas);
        Ui.Image(root, null, Shade, raycastTarget: true);
        var panel = Ui.Node(name + "Panel", root.transform, Centre, new Vector2(0, -40), size);
        // The panel catches taps as well, and its sliced sprite stretches to each window's size
        // without distorting the border.
        Ui.Image(panel, Resources.Load<Sprite>(UiSprites.Panel), raycastTarget: true).type = Image.Type.Sliced;
        var header = Ui.Node(name + "Header", panel.transform, Top, Vector2.zero, new Vector2(600, 160));
        Ui.Image(header, Resources.Load<Sprite>(UiSprites.PanelHeader)).type = Image.Type.Sliced;
        var caption = Ui.Caption(header, LanguageWizard.GetGameText((int)title), 72);
        // Keeps the text id with the caption, so the component can set the title again from the
        // id.
        header.AddComponent<LocalizedGameText>(l => { l.ids = title; l.Ulabel = caption; l.hasOutline = true; });
        // The name and the parent matter: BuildBoutique finds this button under the panel by name.
        Ui.Button(name + "Close", panel.transform, TopRight, new Vector2(-40, -40), new Vector2(128, 128), Resources.Load<Sprite>(UiSprites.ButtonClose), () => root.SetActive(false));
        return (root, panel);
    }

    /// <summary>The store's bottom row: "Random" (wear one already owned) and the buy button, which is returned.</summary>
    static Button RandomAndBuy(Transform panel, string store, Action random, Action buy)
    {
        // The two buttons are 380 wide with centres 460 apart, which leaves a gap of 80 between
        // them.
        var randomButton = Ui.Button(store + "Random", panel, Bottom, new Vector2(-230, 150), new Vector2(380, 150), Resources.Load<Sprite>(UiSprites.ButtonPlum), random, sliced: true);
        Ui.Caption(Ui.Node(store + "RandomText", randomButton.transform, Centre, Vector2.zero, new Vector2(320, 100)), LanguageWizard.GetGameText((int)Sheets.Game.rowIds.str_random), 50);
        return Ui.Button(store + "Buy", panel, Bottom, new Vector2(230, 150), new Vector2(380, 150), Resources.Load<Sprite>(UiSprites.ButtonGold), buy, sliced: true);
    }

    /// <summary>
    /// The arrows stand 440 to either side of the given point, at its height, so the caller chooses
    /// only the middle.
    /// </summary>
    static void PageArrows(Transform panel, Vector2 at, Action previous, Action next)
    {
        Ui.Button("PreviousPage", panel, Centre, at + new Vector2(-440, 0), new Vector2(100, 100), Resources.Load<Sprite>(UiSprites.ArrowLeft), previous);
        Ui.Button("NextPage", panel, Centre, at + new Vector2(440, 0), new Vector2(100, 100), Resources.Load<Sprite>(UiSprites.ArrowRight), next);
    }

    /// <summary>The price on a buy button, with the gem beside it.</summary>
    static Text PriceTag(Transform button, string name)
    {
        // Kept right of centre, with the gem further right, because both stores put a picture at
        // the left end of the buy button.
        var label = Ui.Label(Ui.Node(name, button, Centre, new Vector2(50, 2), new Vector2(140, 100)), "", 64, Color.white, LanguageWizard.outlineMaterial);
        label.font = LanguageWizard.GenericFont;
        label.resizeTextForBestFit = true;
        Ui.Image(Ui.Node(name + "Gem", button, Centre, new Vector2(140, 2), new Vector2(76, 76)), Resources.Load<Sprite>(UiSprites.GemIcon)).preserveAspect = true;
        return label;
    }

    /// <summary>A pressable picture that pops when pressed and leaves the sound to its action.</summary>
    static GameObject PlainButton(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Sprite? sprite, Action onClick, bool sliced = false)
    {
        var go = Ui.Node(name, parent, anchor, position, size);
        // The image has to be a raycast target, or the button would receive no taps.
        var image = Ui.Image(go, sprite, raycastTarget: true);
        if (sliced) image.type = Image.Type.Sliced;
        else image.preserveAspect = sprite != null;
        // The handler tests the flag at each tap and not when it is built, so a caller can still
        // turn the pop off after this method returns. Listeners run in the order they were added:
        // the pop first, then the action.
        var pop = go.AddComponent<ScaleTweenV2>();
        go.AddComponent<Button>(b =>
        {
            b.targetGraphic = image;
            b.onClick.AddListener(() => { if (pop.enabled) pop.RunTween(); });
            b.onClick.AddListener(onClick);
        });
        return go;
    }

    /// <summary>
    /// Makes an existing object tappable, where PlainButton creates a new one. An object without an
    /// Image gets the button, but no raycast target is switched on for it.
    /// </summary>
    static void AddTap(GameObject go, Action onClick)
    {
        if (go.GetComponent<Image>() is { } image) image.raycastTarget = true;
        var pop = go.AddComponent<ScaleTweenV2>();
        go.AddComponent<Button>(b =>
        {
            b.onClick.AddListener(() =>
            {
                // The pop always runs here, and the tap sound is played by this handler, so the
                // action should not play its own. With no sound hook set, the tap is silent.
                pop.RunTween();
                SoundHooks.playRandomTap?.Invoke();
            });
            b.onClick.AddListener(onClick);
        });
    }
}
