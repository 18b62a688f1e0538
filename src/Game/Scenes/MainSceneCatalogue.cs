/*
 * Builds the catalogue windows, the item description, the tips manual and the new-item dots, all
 * hidden at first. Build makes the two windows, and each builder hands out the tab that leads to
 * the other, so the tabs can be wired once both exist. It then publishes the windows through the
 * canvas manager, BioWindow.instance and the NotificationsAlert object, and adds them to the back
 * key's list. The small helpers make pieces such as panels, overlays, tiles and badges that
 * several windows share. The menu buttons should already be built, because one of the dots hangs
 * on the catalogue button.
 */
using Brewhaven.Art;
using Brewhaven.Badges;
using Brewhaven.Catalogue;
using Brewhaven.Data;
using Brewhaven.MainCanvas;
using Brewhaven.UI;
using GameRows = Sheets.Game.rowIds;

namespace Brewhaven.Scenes;

/// <summary>
/// The catalogue of the current book over the room: the ingredients and the creations windows
/// (each with a tab to the other), the description of a found item, the tips manual, and the
/// new-item dots on the catalogue button and the tabs.
/// </summary>
public static class MainSceneCatalogue
{
    static readonly Vector2 Top = new(0.5f, 1f), TopLeft = new(0f, 1f), TopRight = new(1f, 1f), Centre = new(0.5f, 0.5f);

    /// <summary>Tiles of one page of creations: four across, three down.</summary>
    const int CreationColumns = 4, CreationRows = 3;

    /// <summary>Builds the windows, hands them to the canvas manager and adds them to the back key's list, topmost first.</summary>
    public static void Build(Transform canvas, CanvasManager cm, List<UIWindow> closeWindows)
    {
        // A new material made from the default one, so the dark, partly clear colour is set on the
        // copy and the shared default stays as it is.
        cm.TextMaterial = new Material(Material.Default) { name = "LockedItem", color = new Color(0.12f, 0.07f, 0.2f, 0.78f) };

        // The tab handed out belongs to the window being built but names the other kind:
        // creationTab sits in the ingredients window and opens the creations.
        var ingredients = BuildIngredients(canvas, out var creationTab);
        var creations = BuildCreations(canvas, out var ingredientTab);
        // Wired here because a tab needs both windows, and the second does not exist while the
        // first is being built.
        Tab(creationTab, ingredients.gameObject, creations.gameObject);
        Tab(ingredientTab, creations.gameObject, ingredients.gameObject);
        cm.Ingredientalogue = ingredients.gameObject;
        cm.Trophielogue = creations.gameObject;

        var bio = BuildBio(canvas);
        // The component sits on an inactive object, so setting the instance here makes it
        // reachable before the window has ever been opened. The arrow buttons in the window go
        // through it as well.
        BioWindow.instance = bio;
        // Both windows refresh their dots, whichever of them the description was opened from.
        bio.onClosed = () => { ingredients.UpdateAlerts(); creations.UpdateAlertMirrors(); };
        cm.bioWindow = bio.gameObject;
        var manual = BuildManual(canvas);
        // Both windows get their own tips button, but the two open the same manual.
        foreach (var window in new[] { ingredients.gameObject, creations.gameObject })
            Ui.Button("TipsButton", window.transform, TopLeft, new Vector2(64, -64), new Vector2(112, 112), Resources.Load<Sprite>(UiSprites.ButtonRound), () => manual.SetActive(true))
                .gameObject.AddIcon(UiSprites.IconTips, 70);

        new GameObject("NotificationsAlert").AddComponent<NotificationsAlert>(n =>
        {
            // The catalogue dot is left null when there is no catalogue button, so its user has to
            // allow for that.
            n.CatalogueNotification = cm.IngredientsButton != null ? Badge(cm.IngredientsButton.transform, "CatalogueNotification", new Vector2(-14, -14), 76) : null;
            // The dots are crossed in the same way as the tabs: the one for ingredients hangs on
            // the tab inside the creations window, and the one for creations inside the
            // ingredients window. Each therefore points to the kind that is not on show.
            n.IngredientsNotification = Badge(ingredientTab.transform, "IngredientsNotification", new Vector2(-6, -2), 64);
            n.CreationNotification = Badge(creationTab.transform, "CreationNotification", new Vector2(-6, -2), 64);
        });

        // The two overlays go in before the catalogue windows they cover, so the back key meets
        // the description or the manual first and leaves the window under it open.
        closeWindows.Add(new UIWindow(bio.gameObject));
        closeWindows.Add(new UIWindow(manual));
        closeWindows.Add(new UIWindow(cm.Ingredientalogue));
        closeWindows.Add(new UIWindow(cm.Trophielogue));
    }

    /// <summary>
    /// Adds the real action to a tab that Tabs made with an empty click. The windows have the same
    /// size and place, so switching one off and the other on looks like turning a page.
    /// </summary>
    static void Tab(Button tab, GameObject from, GameObject to) => tab.onClick.AddListener(() =>
    {
        from.SetActive(false);
        to.SetActive(true);
    });

    /// <summary>A window's panel with its close button; hidden until opened.</summary>
    static GameObject Panel(Transform canvas, string name, Vector2 size, float y = -40)
    {
        var panel = Ui.Node(name, canvas, Centre, new Vector2(0, y), size);
        Ui.Image(panel, Resources.Load<Sprite>(UiSprites.Panel), raycastTarget: true).type = Image.Type.Sliced;
        Ui.Button("Close", panel.transform, TopRight, new Vector2(-56, -56), new Vector2(104, 104), Resources.Load<Sprite>(UiSprites.ButtonClose), () => panel.SetActive(false));
        // Switched off before the caller adds its window component. Under Unity's rules OnEnable
        // then waits until the window is first opened, by which time the grids and labels assigned
        // by the caller are in place.
        panel.SetActive(false);
        return panel;
    }

    /// <summary>The two tabs across a catalogue window's top: its own in gold, the other kind's to press.</summary>
    static Button Tabs(Transform panel, bool creations)
    {
        // Ingredients stay on the left and creations on the right in both windows. With creations
        // false, the window's own tab is at -188 and the other at 188; with true they swap, so the
        // tabs do not jump when the player changes window.
        var own = Ui.Node("ThisKind", panel, Top, new Vector2(creations ? 188 : -188, -96), new Vector2(352, 112));
        Ui.Image(own, Resources.Load<Sprite>(UiSprites.ButtonGold)).type = Image.Type.Sliced;
        Ui.Caption(own, LanguageWizard.GetGameText((int)(creations ? GameRows.str_creations : GameRows.str_ingredients)), 50);
        // Its click is empty because the window it opens is not known here; the button is returned
        // so that Build can pass it to Tab.
        var other = Ui.Button("OtherKind", panel, Top, new Vector2(creations ? -188 : 188, -96), new Vector2(352, 112), Resources.Load<Sprite>(UiSprites.ButtonPlum), () => { }, sliced: true);
        Ui.Caption(other.gameObject, LanguageWizard.GetGameText((int)(creations ? GameRows.str_ingredients : GameRows.str_creations)), 50);
        return other;
    }

    static Text Count(Transform panel, float y)
    {
        var label = Ui.Label(Ui.Node("AmmountLabel", panel, Top, new Vector2(0, y), new Vector2(420, 76)), "", 56, Color.white, LanguageWizard.outlineMaterial);
        label.font = LanguageWizard.GenericFont;
        return label;
    }

    static IngredientsWindow BuildIngredients(Transform canvas, out Button creationTab)
    {
        var panel = Panel(canvas, "IngredientsWindow", new Vector2(1000, 1200));
        creationTab = Tabs(panel.transform, creations: false);
        var window = panel.AddComponent<IngredientsWindow>();
        window.AmmountLabel = Count(panel.transform, -206);
        // The insets are created before the rows so that they draw behind the tiles. An inset for
        // one row is 196 high, which leaves 18 units above and below a row of 160.
        Inset(panel.transform, "BasicGroup", -352, 196);
        Inset(panel.transform, "SecondaryGroup", -572, 196);
        // Holds two rows: -880 is midway between their positions of -790 and -970, and 376 is the
        // 180 between them plus one row's 160 and a margin of 18 at both ends. Moving a row means
        // working this out again.
        Inset(panel.transform, "ThirdGroup", -880, 376);
        window.basicGrid = Row(panel.transform, "basicGrid", -352);
        window.secondaryGrid = Row(panel.transform, "secondaryGrid", -572);
        // The narrow and the wide third kind take the same two rows; only the split differs.
        window.thirdGrid = Row(panel.transform, "thirdGrid", -790);
        window.thirdGridSecond = Row(panel.transform, "thirdGridSecond", -970);
        // These lie exactly on the two grids above, so tiles in both pairs at once would cover
        // each other.
        window.thirdNormalGrid = Row(panel.transform, "thirdNormalGrid", -790);
        window.thirdNormalGridSecond = Row(panel.transform, "thirdNormalGridSecond", -970);
        // Despite its name this is a function and not a prefab: each call builds a new tile under
        // the given parent. The tile is placed at zero because the TileRow on the parent sets the
        // positions, and its size matches that row's cellSize.
        window.mirrorPrefab = parent => Tile(parent, "Ingredient", new Vector2(160, 160), Vector2.zero, Top);
        return window;
    }

    static void Inset(Transform panel, string name, float y, float height) =>
        Ui.Image(Ui.Node(name, panel, Top, new Vector2(0, y), new Vector2(900, height)), Resources.Load<Sprite>(UiSprites.PanelInset)).type = Image.Type.Sliced;

    static Transform Row(Transform panel, string name, float y)
    {
        var row = Ui.Node(name, panel, Top, new Vector2(0, y), new Vector2(880, 160));
        // Five tiles need 5 × 160 + 4 × 14 = 856 of the row's 880 units; a sixth would bring that
        // to 1030.
        row.AddComponent<TileRow>(r => { r.cellSize = new Vector2(160, 160); r.spacing = 14; });
        return row.transform;
    }

    /// <summary>A tile: the frame, the item's picture and its new-item dot; a tap opens the item.</summary>
    static InventoryMirror Tile(Transform parent, string name, Vector2 size, Vector2 at, Vector2 anchor)
    {
        // Starts as null because the click needs the mirror and the mirror is added to the button
        // that carries the click. The lambda captures the variable, so a tap finds the component
        // assigned below.
        InventoryMirror? mirror = null;
        var tile = Ui.Button(name, parent, anchor, at, size, Resources.Load<Sprite>(UiSprites.Tile), () => mirror?.EnableBioWithData(), sliced: true);
        // The picture takes 78% of the tile, so a tile of 160 shows it at about 125 and one of 192
        // at about 150. It has no sprite until the mirror is given an item.
        var picture = Ui.Image(Ui.Node("Picture", tile.transform, Centre, new Vector2(0, 2), size * 0.78f), null);
        picture.preserveAspect = true;
        var alert = Ui.Node("Alert", tile.transform, TopRight, new Vector2(-12, -12), new Vector2(58, 58));
        Ui.Image(alert, Resources.Load<Sprite>(UiSprites.BadgeDot)).preserveAspect = true;
        alert.SetActive(false);
        mirror = tile.gameObject.AddComponent<InventoryMirror>(m => { m.mRenderer = picture; m.alert = alert; });
        return mirror;
    }

    static TrophiesWindow BuildCreations(Transform canvas, out Button ingredientTab)
    {
        var panel = Panel(canvas, "CreationsWindow", new Vector2(1000, 1200));
        ingredientTab = Tabs(panel.transform, creations: true);
        var window = panel.AddComponent<TrophiesWindow>();
        window.AmmountLabel = Count(panel.transform, -206);
        Ui.Image(Ui.Node("CreationsGroup", panel.transform, Top, new Vector2(0, -598), new Vector2(900, 680)), Resources.Load<Sprite>(UiSprites.PanelInset)).type = Image.Type.Sliced;
        var tiles = new InventoryMirror[CreationColumns * CreationRows];
        for (var i = 0; i < tiles.Length; i++)
        {
            // Fills from left to right, then downwards. Tile 5 is in column 1 of row 1, so x is
            // -318 + 212 = -106 and y is -388 - 210 = -598, the middle of the inset behind. The
            // start of -318 centres four columns, so it must change if CreationColumns does.
            var at = new Vector2(-318 + 212 * (i % CreationColumns), -388 - 210 * (i / CreationColumns));
            tiles[i] = Tile(panel.transform, "Creation" + i, new Vector2(192, 192), at, Top);
        }
        // The array follows reading order, and its length of 12 is what one page can show. The
        // same tiles serve all pages, as the arrows below call the window and do not build new
        // ones.
        window.InventoryMirror = tiles;
        Ui.Button("PreviousPage", panel.transform, Top, new Vector2(-300, -1036), new Vector2(128, 128), Resources.Load<Sprite>(UiSprites.ArrowLeft), window.DrawPreviousPage);
        Ui.Button("NextPage", panel.transform, Top, new Vector2(300, -1036), new Vector2(128, 128), Resources.Load<Sprite>(UiSprites.ArrowRight), window.DrawNextPage);
        window.pageLabel = Ui.Label(Ui.Node("PageLabel", panel.transform, Top, new Vector2(0, -1036), new Vector2(300, 80)), "", 50, Color.white, LanguageWizard.outlineMaterial);
        window.pageLabel.font = LanguageWizard.GenericFont;
        return window;
    }

    /// <summary>A dim layer over the whole screen that keeps taps from the windows under it.</summary>
    static GameObject Overlay(Transform canvas, string name)
    {
        // Returned inactive; callers put their panel inside it, and opening or closing the window
        // means switching this root.
        var root = Ui.Fill(name, canvas);
        Ui.Image(root, null, new Color(0.04f, 0.02f, 0.07f, 0.6f), raycastTarget: true);
        root.SetActive(false);
        return root;
    }

    static BioWindow BuildBio(Transform canvas)
    {
        var root = Overlay(canvas, "BioWindow");
        var panel = Ui.Node("BioPanel", root.transform, Centre, new Vector2(0, -40), new Vector2(1000, 1200));
        // The panel takes taps as well, so the space between its controls does not let them
        // through.
        Ui.Image(panel, Resources.Load<Sprite>(UiSprites.Panel), raycastTarget: true).type = Image.Type.Sliced;
        var frame = Ui.Node("BioFrame", panel.transform, Top, new Vector2(0, -290), new Vector2(400, 400));
        Ui.Image(frame, Resources.Load<Sprite>(UiSprites.Tile)).type = Image.Type.Sliced;
        var picture = Ui.Image(Ui.Node("BioPicture", frame.transform, Centre, new Vector2(0, 4), new Vector2(320, 320)), null);
        picture.preserveAspect = true;

        // The name sits at the centre of this area; the description and the recipe hang below it.
        var area = Ui.Node("DescriptionArea", panel.transform, Top, new Vector2(0, -570), new Vector2(820, 90));
        var name = Ui.Caption(Ui.Node("ItemName", area.transform, Centre, Vector2.zero, new Vector2(800, 90)), "", 62);
        var recipe = Ui.Node("RecipeNode", area.transform, Centre, new Vector2(0, -134), new Vector2(420, 104));
        var first = Parent(recipe.transform, "FirstIngredient", -120);
        var second = Parent(recipe.transform, "SecondIngredient", 120);
        var plus = Ui.Label(Ui.Node("Plus", recipe.transform, Centre, Vector2.zero, new Vector2(90, 90)), "+", 72, Color.white, LanguageWizard.outlineMaterial);
        plus.font = LanguageWizard.GenericFont;
        // The pivot set below is the middle of the top edge, so the node's position says where the
        // text begins and its height extends downwards from there.
        var descriptionNode = Ui.Node("ItemDescription", area.transform, Centre, Vector2.zero, new Vector2(780, 330));
        ((RectTransform)descriptionNode.transform).pivot = new Vector2(0.5f, 1f);
        var description = Ui.Label(descriptionNode, "", 40, Color.white, LanguageWizard.GetOutlinedMaterial(), TextAnchor.UpperCenter);
        description.resizeTextForBestFit = true;

        // The arrows reach the window through BioWindow.instance when tapped, so they do nothing
        // while it is null. The share button uses the captured local variable instead.
        var previous = Ui.Button("PreviousItem", panel.transform, Top, new Vector2(-360, -290), new Vector2(124, 124), Resources.Load<Sprite>(UiSprites.ArrowLeft), () => BioWindow.instance?.DrawPreviousItem());
        var next = Ui.Button("NextItem", panel.transform, Top, new Vector2(360, -290), new Vector2(124, 124), Resources.Load<Sprite>(UiSprites.ArrowRight), () => BioWindow.instance?.DrawNextItem());
        var close = Ui.Button("Close", panel.transform, TopRight, new Vector2(-56, -56), new Vector2(104, 104), Resources.Load<Sprite>(UiSprites.ButtonClose), () => root.SetActive(false));
        // Assigned at the end of the method, once the objects it refers to exist; the share click
        // reads it when tapped.
        BioWindow? bio = null;
        var share = Ui.Button("BioShare", panel.transform, TopLeft, new Vector2(64, -64), new Vector2(112, 112), Resources.Load<Sprite>(UiSprites.ButtonRound), () => bio?.BioShare());
        share.gameObject.AddIcon(UiSprites.IconShare, 70);
        // Hidden at first and passed on as shareButton, so the window decides when sharing is
        // offered.
        share.gameObject.SetActive(false);
        // A shared description carries the game's name, shown only while the picture is taken.
        var logo = Ui.Node("ShareLogo", panel.transform, new Vector2(0.5f, 0), new Vector2(0, 130), new Vector2(440, 202));
        Ui.Image(logo, Resources.Load<Sprite>(BootArt.Logo)).preserveAspect = true;
        logo.SetActive(false);
        bio = root.AddComponent<BioWindow>(b =>
        {
            b.bioPicture = picture;
            b.nameLabel = name;
            b.descriptionLabel = description;
            b.RecipeNode = recipe;
            b.FirstIngredientRenderer = first;
            b.SecondIngredientRender = second;
            b.shareButton = share.gameObject;
            // These are the controls to leave out of the shared picture. A new button on this
            // panel belongs in this list too, or it will appear in what the player shares.
            b.disableShareObjects = [previous.gameObject, next.gameObject, close.gameObject, share.gameObject];
            b.enableShareObjects = [logo];
        });
        return bio;
    }

    static Image Parent(Transform recipe, string name, float x)
    {
        // Makes one ingredient of the recipe and returns the inner picture, not the frame, since
        // the sprite is what changes from item to item. At x of -120 and 120 the frames leave 136
        // units between them for the plus sign.
        var frame = Ui.Node(name, recipe, Centre, new Vector2(x, 0), new Vector2(104, 104));
        Ui.Image(frame, Resources.Load<Sprite>(UiSprites.PanelInset)).type = Image.Type.Sliced;
        var picture = Ui.Image(Ui.Node("Picture", frame.transform, Centre, Vector2.zero, new Vector2(84, 84)), null);
        picture.preserveAspect = true;
        return picture;
    }

    /// <summary>The pages of the manual: the game-text row each reads and the picture shown with it.</summary>
    static readonly (GameRows text, string picture)[] ManualPages =
    [
        (GameRows.tutorial_tips_tricks, UiSprites.IconTips),
        (GameRows.tips_tricks_1, UiSprites.Hourglass),
        (GameRows.tips_tricks_2, UiSprites.Bubble),
        (GameRows.tips_tricks_3, UiSprites.Golem),
        (GameRows.tips_tricks_4, UiSprites.GoldenFigure(0)),
        (GameRows.tips_tricks_5, UiSprites.IconPresent),
        (GameRows.tips_tricks_6, UiSprites.IconShare),
    ];

    static GameObject BuildManual(Transform canvas)
    {
        var root = Overlay(canvas, "UserManual");
        var panel = Ui.Node("ManualPanel", root.transform, Centre, new Vector2(0, -20), new Vector2(860, 1120));
        Ui.Image(panel, Resources.Load<Sprite>(UiSprites.Panel), raycastTarget: true).type = Image.Type.Sliced;
        Ui.Caption(Ui.Node("ManualTitle", panel.transform, Top, new Vector2(0, -96), new Vector2(600, 96)), LanguageWizard.GetGameText((int)GameRows.str_tips_tricks), 62);
        Ui.Image(Ui.Node("ManualPictureBack", panel.transform, Top, new Vector2(0, -350), new Vector2(340, 340)), Resources.Load<Sprite>(UiSprites.PanelInset)).type = Image.Type.Sliced;
        // The pages come straight from ManualPages, so adding a row there adds a page and nothing
        // here needs to change.
        var pages = new ManualPage[ManualPages.Length];
        for (var i = 0; i < pages.Length; i++)
        {
            var (text, picture) = ManualPages[i];
            // The pictures lie on top of one another in the same place and start inactive; showing
            // a page means switching on its objects and switching off those of the page before.
            var shown = Ui.Node("PagePicture" + i, panel.transform, Top, new Vector2(0, -350), new Vector2(280, 280));
            Ui.Image(shown, Resources.Load<Sprite>(picture)).preserveAspect = true;
            shown.SetActive(false);
            // Stores the row's number and not its text, so the words are looked up when the page
            // is shown.
            pages[i] = new ManualPage { objectsForPage = [shown], textID = (int)text };
        }
        var label = Ui.Label(Ui.Node("ManualText", panel.transform, Top, new Vector2(0, -720), new Vector2(740, 330)), "", 44, Color.white, LanguageWizard.GetOutlinedMaterial());
        label.resizeTextForBestFit = true;
        var count = Ui.Label(Ui.Node("ManualCount", panel.transform, Top, new Vector2(0, -990), new Vector2(300, 80)), "", 50, Color.white, LanguageWizard.outlineMaterial);
        count.font = LanguageWizard.GenericFont;
        // The same late assignment as in Tile: the page arrows are created first, and find the
        // manual through the captured variable once it is added below.
        UserManual? manual = null;
        Ui.Button("PreviousPage", panel.transform, Top, new Vector2(-290, -990), new Vector2(128, 128), Resources.Load<Sprite>(UiSprites.ArrowLeft), () => manual?.SetPreviousPage());
        Ui.Button("NextPage", panel.transform, Top, new Vector2(290, -990), new Vector2(128, 128), Resources.Load<Sprite>(UiSprites.ArrowRight), () => manual?.SetNextPage());
        Ui.Button("Close", panel.transform, TopRight, new Vector2(-56, -56), new Vector2(104, 104), Resources.Load<Sprite>(UiSprites.ButtonClose), () => root.SetActive(false));
        manual = root.AddComponent<UserManual>(m => { m.manualPages = pages; m.label = label; m.countLabel = count; });
        return root;
    }

    /// <summary>A red dot with an exclamation mark in the upper right corner of <paramref name="parent"/>; hidden at first.</summary>
    static GameObject Badge(Transform parent, string name, Vector2 at, float size)
    {
        // Anchored to the parent's upper right corner, so small negative offsets pull the dot
        // slightly inwards and it keeps its place whatever the button's size.
        var badge = Ui.Node(name, parent, TopRight, at, new Vector2(size, size));
        Ui.Image(badge, Resources.Load<Sprite>(UiSprites.BadgeAlert)).preserveAspect = true;
        badge.SetActive(false);
        return badge;
    }

    /// <summary>
    /// Puts a picture on a round button and names it after the button, so TipsButton gets a child
    /// called TipsButtonIcon. The size should stay below the button's own, as with 70 on a button
    /// of 112.
    /// </summary>
    static void AddIcon(this GameObject button, string icon, float size) =>
        Ui.Image(Ui.Node(button.name + "Icon", button.transform, Centre, new Vector2(0, 3), new Vector2(size, size)), Resources.Load<Sprite>(icon)).preserveAspect = true;
}
