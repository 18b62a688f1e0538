/*
 * Checks the marks for something new in the catalogue, which live in two places: keys in
 * PlayerPrefs, one per item and one per book and kind, and the notification objects in the scene.
 * Each test opens a room on a prepared store, raises marks through PotHooks.unlockIngredient or by
 * writing BadgeKeys beforehand, then compares the keys with what is shown. LastIngredientType is
 * written before the hook is called, 0 for an ingredient and 1 for a creation, because the hook
 * itself is given only an id and a book.
 */
using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Engine.Storage;
using Brewhaven.Save;

namespace Brewhaven.Game.Scenes.Tests.Catalogue;

public class BadgeTests
{
    [Theory]
    [InlineData(3, 0, true)]   // Fairy Water, an ingredient
    [InlineData(14, 1, false)] // Crystalized Apple, a creation
    public void A_first_unlock_raises_its_own_dot_and_its_books_on_the_catalogue_button_and_the_tab(int id, int lastType, bool isIngredient)
    {
        // Nothing of Book 1 is stored as found, so the unlock counts as a first one. Checking that
        // the dot starts hidden ties the later dot to that unlock.
        using var room = CatalogueScene.Open([]);
        Assert.False(room.Shown("CatalogueNotification"));

        PlayerPrefs.SetInt(PotKeys.LastIngredientType, lastType);
        PotHooks.unlockIngredient!(id, Books.Book_1);

        Assert.True(CatalogueScene.Badges.isIDKeyEnabled(id, Books.Book_1, isIngredient));
        // Just one book mark may appear: id 3 sets the ingredient key and leaves the creation key
        // out, id 14 does the reverse.
        Assert.Equal(isIngredient, PlayerPrefs.HasKey(BadgeKeys.Ingredient(Books.Book_1)));
        Assert.Equal(!isIngredient, PlayerPrefs.HasKey(BadgeKeys.Creation(Books.Book_1)));
        Assert.True(room.Shown("CatalogueNotification"));
        Assert.Equal(isIngredient, room.host.Find("IngredientsNotification")!.activeSelf);
        Assert.Equal(!isIngredient, room.host.Find("CreationNotification")!.activeSelf);
    }

    [Fact]
    public void An_item_found_again_raises_nothing()
    {
        using var room = CatalogueScene.Open([3]);
        PlayerPrefs.SetInt(PotKeys.LastIngredientType, 0);
        PotHooks.unlockIngredient!(3, Books.Book_1);

        Assert.False(CatalogueScene.Badges.isIDKeyEnabled(3, Books.Book_1, true));
        Assert.False(room.Shown("CatalogueNotification"));
    }

    [Fact]
    public void While_the_tutorial_runs_a_first_unlock_marks_the_item_but_not_its_book()
    {
        // A fresh install is used instead of CatalogueScene.Open, because the tutorial has to be
        // running; the check of onTutorial keeps the test from passing without it.
        using var room = new GameFixture().FreshInstall().OpenRoom();
        room.host.Step(2);
        Assert.True(Brewhaven.Badges.NotificationsAlert.onTutorial);
        PlayerPrefs.SetInt(PotKeys.LastIngredientType, 0);
        PotHooks.unlockIngredient!(3, Books.Book_1);

        Assert.True(CatalogueScene.Badges.isIDKeyEnabled(3, Books.Book_1, true));
        Assert.False(PlayerPrefs.HasKey(BadgeKeys.Ingredient(Books.Book_1)));
        Assert.False(room.Shown("CatalogueNotification"));
    }

    [Fact]
    public void Another_books_unlock_marks_that_book_for_the_book_store_and_leaves_the_catalogues_dots_alone()
    {
        using var room = CatalogueScene.Open([]);
        PlayerPrefs.SetInt(PotKeys.LastIngredientType, 0);
        PotHooks.unlockIngredient!(5, Books.Book_2);

        Assert.True(PlayerPrefs.HasKey(BadgeKeys.Ingredient(Books.Book_2)));
        Assert.False(room.Shown("CatalogueNotification"));
        Assert.True(CatalogueScene.Badges.isBookAlertEnabled(Books.Book_2));
        Assert.False(CatalogueScene.Badges.isBookAlertEnabled(Books.Book_3));

        // The current book's own marks show on the catalogue, never on its cover.
        PotHooks.unlockIngredient!(3, Books.Book_1);
        Assert.True(room.Shown("CatalogueNotification"));
        Assert.False(CatalogueScene.Badges.isBookAlertEnabled(Books.Book_1));
    }

    [Fact]
    public void A_book_loaded_brings_its_own_dots_and_a_restart_keeps_them()
    {
        // The store is held outside both rooms, so the second room starts from whatever the first
        // one left in it.
        var store = GameFixture.Stored(() =>
        {
            PlayerPrefs.SetInt(RoomKeys.Ingredient(Books.Book_2, 0), 0);
            PlayerPrefs.SetInt(BadgeKeys.Creation(Books.Book_2), 1);
        });
        using (var room = GameFixture.Room(store))
        {
            room.host.Step(2);
            Assert.False(room.Shown("CatalogueNotification"));
            Brewhaven.Recipes.RecipesManager.instance!.LoadBook(Books.Book_2);
            Assert.True(room.Shown("CatalogueNotification"));
            Assert.True(room.host.Find("CreationNotification")!.activeSelf);
        }
        using (var again = GameFixture.Room(store))
        {
            // LoadBook is not called this time, so the dot shows that both the chosen book and its
            // mark outlived the first room.
            again.host.Step(2);
            Assert.True(again.Shown("CatalogueNotification"));
        }
    }

    [Theory]
    [InlineData(true, false, "CreationsWindow")]
    [InlineData(true, true, "IngredientsWindow")]
    [InlineData(false, true, "IngredientsWindow")]
    [InlineData(false, false, "IngredientsWindow")]
    public void The_catalogue_button_opens_the_creations_only_when_they_alone_have_something_new(bool creation, bool ingredient, string opened)
    {
        // One creation and one ingredient are found in every case, so only the marks can decide
        // which window opens.
        using var room = CatalogueScene.Open([14, 3], () =>
        {
            // The item's mark goes with the book's, since drawing a list removes a book mark that
            // no item backs.
            if (creation) { PlayerPrefs.SetInt(BadgeKeys.Creation(Books.Book_1), 1); PlayerPrefs.SetInt(BadgeKeys.SingleCreation(Books.Book_1, 14), 1); }
            if (ingredient) { PlayerPrefs.SetInt(BadgeKeys.Ingredient(Books.Book_1), 1); PlayerPrefs.SetInt(BadgeKeys.SingleIngredient(Books.Book_1, 3), 1); }
        });
        room.host.Tap(room.host.Find("IngredientsButton")!);

        Assert.True(room.Shown(opened));
        Assert.False(room.Shown(opened == "CreationsWindow" ? "IngredientsWindow" : "CreationsWindow"));
    }
}
