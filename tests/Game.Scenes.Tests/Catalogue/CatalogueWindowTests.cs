/*
 * Plays the catalogue's windows as a player would, with taps and the back key on the real scene,
 * and checks what they show and what they leave in the store. Most tests start from
 * CatalogueScene.Open, which writes found items and marks before the room starts, then go through
 * OpenIngredients or OpenCreations to a tile and from there to BioWindow. The creations are
 * reached by way of the ingredients window, so that list is drawn first and may already have
 * tidied its own marks. In Book 1 the ids up to 13 are ingredients and 14 to 45 are creations.
 */
using Brewhaven.Catalogue;
using Brewhaven.Core;
using Brewhaven.Engine.Storage;
using Brewhaven.MainCanvas;
using Brewhaven.Recipes;
using Brewhaven.Save;

namespace Brewhaven.Game.Scenes.Tests.Catalogue;

public class CatalogueWindowTests
{
    /// <summary>
    /// Writes the book's mark along with the item's, because an opened list drops a book mark
    /// without an item dot behind it. It runs in the write callback of Open, so the marks are there
    /// before the room starts.
    /// </summary>
    static void NewIngredient(int id)
    {
        PlayerPrefs.SetInt(BadgeKeys.Ingredient(Books.Book_1), 1);
        PlayerPrefs.SetInt(BadgeKeys.SingleIngredient(Books.Book_1, id), 1);
    }

    [Fact]
    public void Opening_a_new_item_clears_its_dot_and_closing_it_clears_the_books_once_nothing_else_is_new()
    {
        using var room = CatalogueScene.Open([3, 4], () => { NewIngredient(3); NewIngredient(4); });
        room.OpenIngredients();
        Assert.True(room.Tile(3).alert!.activeSelf);

        room.host.Tap(room.Tile(3).gameObject);
        Assert.True(room.Shown("BioWindow"));
        // The item's key goes as soon as the description opens; the book's key is only settled
        // after closing, when the remaining dots are known.
        Assert.False(CatalogueScene.Badges.isIDKeyEnabled(3, Books.Book_1, true));
        room.host.Back();
        Assert.False(room.Shown("BioWindow"));
        Assert.True(room.Shown("IngredientsWindow"));
        Assert.True(PlayerPrefs.HasKey(BadgeKeys.Ingredient(Books.Book_1)));   // Bloody Fang is still new
        Assert.True(room.Shown("CatalogueNotification"));

        room.host.Tap(room.Tile(4).gameObject);
        room.host.Back();
        Assert.False(PlayerPrefs.HasKey(BadgeKeys.Ingredient(Books.Book_1)));
        Assert.False(room.Shown("CatalogueNotification"));
    }

    [Fact]
    public void A_refreshed_list_clears_a_books_mark_that_no_item_dot_backs_and_restores_one_that_is_backed()
    {
        using var room = CatalogueScene.Open([3, 14], () =>
        {
            PlayerPrefs.SetInt(BadgeKeys.Ingredient(Books.Book_1), 1);                  // nothing in the list is new
            PlayerPrefs.SetInt(BadgeKeys.SingleCreation(Books.Book_1, 14), 1);          // but a creation is, unmarked
        });
        // At the start the stored book mark is taken at its word, though no ingredient is new;
        // only drawing the list corrects it.
        Assert.True(room.Shown("CatalogueNotification"));

        room.OpenIngredients();
        Assert.False(PlayerPrefs.HasKey(BadgeKeys.Ingredient(Books.Book_1)));
        room.host.Tap(room.host.Find("IngredientsWindow")!.transform.Children.First(c => c.name == "OtherKind").gameObject);
        Assert.True(PlayerPrefs.HasKey(BadgeKeys.Creation(Books.Book_1)));
        Assert.True(room.Tile(14).alert!.activeSelf);
    }

    [Fact]
    public void A_new_creation_on_a_later_page_keeps_the_books_mark_while_the_first_page_is_shown()
    {
        // Creations start at id 14 with twelve to a page, so 40 is at offset 26, the third tile of
        // the third page. A check of the visible tiles alone would miss it and wrongly clear the
        // book's mark.
        using var room = CatalogueScene.Open([40], () =>
        {
            PlayerPrefs.SetInt(BadgeKeys.Creation(Books.Book_1), 1);
            PlayerPrefs.SetInt(BadgeKeys.SingleCreation(Books.Book_1, 40), 1);
        });
        var creations = room.OpenCreations();

        Assert.Equal(0, creations.CurrentPage);
        Assert.True(PlayerPrefs.HasKey(BadgeKeys.Creation(Books.Book_1)));
        Assert.True(room.Shown("CatalogueNotification"));
    }

    [Fact]
    public void A_locked_tile_with_a_dot_loses_the_dot_on_a_tap_and_opens_nothing()
    {
        // Item 6 gets a mark without being found, so its tile is locked and dotted at once.
        using var room = CatalogueScene.Open([], () => PlayerPrefs.SetInt(BadgeKeys.SingleIngredient(Books.Book_1, 6), 1));
        room.OpenIngredients();
        var tile = room.Tile(6);
        // The locked state is recognised by the canvas's TextMaterial on the tile; without this
        // check the test could run on an unlocked one.
        Assert.Same(CanvasManager.instance!.TextMaterial, tile.mRenderer!.material);
        Assert.True(tile.alert!.activeSelf);

        room.host.Tap(tile.gameObject);

        Assert.False(tile.alert.activeSelf);
        Assert.False(CatalogueScene.Badges.isIDKeyEnabled(6, Books.Book_1, true));
        Assert.False(room.Shown("BioWindow"));
    }

    [Fact]
    public void Thirty_two_creations_on_twelve_tiles_make_three_pages_that_turn_round()
    {
        using var room = CatalogueScene.Open([14]);
        var creations = room.OpenCreations();
        // 32 creations fill two pages of 12 and leave 8, so the last page has index 2, shows 8
        // tiles and starts at 14 + 2 * 12 = 38.
        Assert.Equal(12, creations.InventoryMirror.Length);
        Assert.Equal(3, creations.GetPageLimit());
        Assert.Equal("1/32", creations.AmmountLabel!.text);

        // Going back from page 0 wraps to the last page, and going on from there wraps to 0, where
        // the four tiles hidden on the short page must return.
        creations.DrawPreviousPage();
        Assert.Equal(2, creations.CurrentPage);
        Assert.Equal(8, creations.InventoryMirror.Count(m => m.gameObject.activeSelf));
        Assert.Equal(14 + 24, creations.InventoryMirror[0].ingredientViewPair!.ID);
        Assert.Equal("3/3", creations.pageLabel!.text);

        creations.DrawNextPage();
        Assert.Equal(0, creations.CurrentPage);
        Assert.Equal(12, creations.InventoryMirror.Count(m => m.gameObject.activeSelf));
        Assert.Equal(14, creations.InventoryMirror[0].ingredientViewPair!.ID);
    }

    [Fact]
    public void The_third_kind_splits_four_and_four_for_eight_items_and_five_and_four_for_nine()
    {
        using var room = CatalogueScene.Open([], () => PlayerPrefs.SetInt(RoomKeys.Ingredient(Books.Book_2, 0), 0));
        var window = room.OpenIngredients();
        Assert.Equal(4, window.thirdGrid!.Children.Count(c => c.gameObject.activeSelf));
        Assert.Equal(4, window.thirdGridSecond!.Children.Count(c => c.gameObject.activeSelf));
        // No item of Book 1 was stored as found, so the 3 are those known from the start; the 14
        // are ids 0 to 13.
        Assert.Equal("3/14", window.AmmountLabel!.text);

        RecipesManager.instance!.LoadBook(Books.Book_2); // 9 of the third kind
        // The window is already open when the book changes, so the test redraws it before
        // counting.
        window.DrawIngredientsOnScreen();
        Assert.Equal(5, window.thirdNormalGrid!.Children.Count(c => c.gameObject.activeSelf));
        Assert.Equal(4, window.thirdNormalGridSecond!.Children.Count(c => c.gameObject.activeSelf));
        // Nine items use the other pair of grids, so the pair used for eight has to be emptied or
        // old tiles would stay on screen.
        Assert.Equal(0, window.thirdGrid.Children.Count(c => c.gameObject.activeSelf) + window.thirdGridSecond.Children.Count(c => c.gameObject.activeSelf));
        Assert.Equal(9, window.thirdMirrors.Count);
    }

    [Fact]
    public void A_starting_item_opens_with_its_text_moved_up_and_a_made_one_with_its_two_parents()
    {
        using var room = CatalogueScene.Open([3]);
        room.OpenIngredients();
        var bio = BioWindow.instance!;

        room.host.Tap(room.Tile(0).gameObject);
        // A starting item has no parents to show, so the recipe node is hidden and the text takes
        // its place higher up.
        Assert.False(bio.RecipeNode!.activeSelf);
        Assert.Equal(BioWindow.BaseDescriptionPosition, bio.descriptionLabel!.transform.localPosition);
        room.host.Back();

        room.host.Tap(room.Tile(3).gameObject); // Fairy Water: Fire Blood and Weed Lips
        Assert.True(bio.RecipeNode.activeSelf);
        Assert.Equal(BioWindow.MadeDescriptionPosition, bio.descriptionLabel.transform.localPosition);
        Assert.Equal(RecipesManager.LevelIngredients[0].Sprite, bio.FirstIngredientRenderer!.sprite);
        Assert.Equal(RecipesManager.LevelIngredients[1].Sprite, bio.SecondIngredientRender!.sprite);
        Assert.Equal(Brewhaven.Data.LanguageWizard.GetItemDescription(3, Books.Book_1), bio.descriptionLabel.text);
    }

    [Fact]
    public void Stepping_on_from_the_last_found_creation_reaches_the_first_creation_never_an_ingredient_and_clears_its_dot()
    {
        // Ingredient 3 is found on purpose: stepping through all found items would wrap from 30 to
        // 3, while stepping through creations alone wraps to 16.
        using var room = CatalogueScene.Open([3, 16, 30], () => PlayerPrefs.SetInt(BadgeKeys.SingleCreation(Books.Book_1, 16), 1));
        room.OpenCreations();
        room.host.Tap(room.host.Find("NextPage")!); // page 2 holds Crystalized Apple + 12 .. + 23: 30 is on page 2
        room.host.Tap(room.Tile(30).gameObject);
        var bio = BioWindow.instance!;
        Assert.Equal(30, bio.currentPair!.ID);

        bio.DrawNextItem();
        Assert.Equal(16, bio.currentPair!.ID);
        // Stepping onto an item counts as looking at it, so its dot is cleared just as by a tap on
        // its tile.
        Assert.False(CatalogueScene.Badges.isIDKeyEnabled(16, Books.Book_1, false));
        bio.DrawPreviousItem();
        Assert.Equal(30, bio.currentPair!.ID);
        Assert.Contains("SFX_Tap 2", room.sounds);
    }

    [Fact]
    public void The_manual_reads_one_of_n_and_turns_round_both_ways()
    {
        using var room = CatalogueScene.Open([]);
        room.OpenIngredients();
        room.host.Tap(room.host.Find("TipsButton")!);
        var manual = room.host.Find<UserManual>()!;
        var n = manual.manualPages.Length;
        Assert.Equal(7, n);
        Assert.Equal("1/" + n, manual.countLabel!.text);
        Assert.Equal(Brewhaven.Data.LanguageWizard.GetGameText((int)Sheets.Game.rowIds.tutorial_tips_tricks), manual.label!.text);
        Assert.True(manual.manualPages[0].objectsForPage[0].activeSelf);

        // One step back from page 1 must land on page 7, which also has to swap the objects
        // belonging to each page.
        manual.SetPreviousPage();
        Assert.Equal(n + "/" + n, manual.countLabel.text);
        Assert.Equal(Brewhaven.Data.LanguageWizard.GetGameText((int)Sheets.Game.rowIds.tips_tricks_6), manual.label.text);
        Assert.False(manual.manualPages[0].objectsForPage[0].activeSelf);
        Assert.True(manual.manualPages[n - 1].objectsForPage[0].activeSelf);

        manual.SetNextPage();
        Assert.Equal("1/" + n, manual.countLabel.text);
        Assert.Contains("SFX_Page turn2", room.sounds);
        Assert.Contains("SFX_Pop bubble 2", room.sounds);
    }

    [Fact]
    public void The_back_key_closes_the_description_then_the_catalogue()
    {
        using var room = CatalogueScene.Open([]);
        room.OpenIngredients();
        room.host.Tap(room.Tile(0).gameObject);

        room.host.Back();
        Assert.False(room.Shown("BioWindow"));
        Assert.True(room.Shown("IngredientsWindow"));
        room.host.Back();
        Assert.False(room.Shown("IngredientsWindow"));
    }

    /// <summary>
    /// The limit is inclusive: draws 0 and 5 take the row ending in 2, while 6 and 10 take the
    /// plain one.
    /// </summary>
    [Theory]
    [InlineData(3, 5, "str_share_ingredient2")]
    [InlineData(3, 0, "str_share_ingredient2")]
    [InlineData(3, 6, "str_share_ingredient")]
    [InlineData(14, 5, "str_share_creation2")]
    [InlineData(14, 10, "str_share_creation")]
    public void A_shared_item_takes_the_second_text_of_its_kind_on_a_draw_of_five_or_less(int id, int draw, string row)
    {
        using var room = CatalogueScene.Open([id]);
        var pair = RecipesManager.LevelIngredients[id];

        Assert.Equal(Brewhaven.Data.LanguageWizard.GetGameText((int)Enum.Parse<Sheets.Game.rowIds>(row)), BioWindow.ShareText(pair, draw));
        Assert.Equal("", BioWindow.ShareText(null, draw));
    }

    /// <summary>
    /// Records each request and calls closed before Show returns, so the sharing code gets its
    /// answer without a real sheet.
    /// </summary>
    sealed class SheetDouble : Brewhaven.Platform.IShareSheet
    {
        public readonly List<Brewhaven.Platform.ShareRequest> requests = new();
        public bool isOpen => false;
        public void Show(Brewhaven.Platform.ShareRequest request, Action<string>? closed) { requests.Add(request); closed?.Invoke("closed"); }
    }

    [Fact]
    public void Sharing_a_description_sends_its_line_and_a_picture_taken_with_the_logo()
    {
        using var room = CatalogueScene.Open([]);
        var sheet = new SheetDouble();
        // The double has to be in place before the share button is tapped, or the request would go
        // to another sheet.
        Brewhaven.Platform.ShareSheet.Use(sheet);
        room.OpenIngredients();
        room.host.Tap(room.Tile(0).gameObject);
        Assert.True(room.Shown("BioShare"));

        room.host.Tap(room.host.Find("BioShare")!);
        // The request need not come in the same step as the tap, so the host is stepped until it
        // arrives or the limit is reached.
        room.host.StepUntil(() => sheet.requests.Count > 0, 1f);

        var sent = Assert.Single(sheet.requests);
        // The draw is not controlled here, so both texts are accepted: draw 0 gives one and draw
        // 10 the other.
        Assert.Contains(sent.text, new[] { BioWindow.ShareText(RecipesManager.LevelIngredients[0], 0), BioWindow.ShareText(RecipesManager.LevelIngredients[0], 10) });
        Assert.NotNull(sent.image);
        // The logo is in the picture and gone from the window again.
        room.host.Step();
        Assert.False(room.Shown("ShareLogo"));
        Assert.True(room.Shown("BioShare"));
        var logo = room.host.ScreenPointOf(room.host.Find("ShareLogo")!);
        // This capture is made once the logo is hidden, so it serves as the picture without a
        // logo.
        var screen = room.host.Capture();
        var differ = 0;
        // Compares 9 by 7 points, 63 in all, in an area 80 wide and 30 high around the logo's
        // place. More than 10 must differ, which leaves room for points where the logo happens to
        // match the background.
        for (var dx = -40; dx <= 40; dx += 10)
            for (var dy = -15; dy <= 15; dy += 5)
                if (!sent.image!.GetPixel32((int)logo.x + dx, (int)logo.y + dy).Equals(screen.GetPixel32((int)logo.x + dx, (int)logo.y + dy))) differ++;
        Assert.True(differ > 10, differ + " points differ where the logo stands");
    }
}
