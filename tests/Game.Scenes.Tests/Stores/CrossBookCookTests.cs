using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Data;
using Brewhaven.Engine.Storage;
using Brewhaven.Game.Scenes.Tests.Reveal;
using Brewhaven.Recipes;
using Brewhaven.Room;
using Brewhaven.Save;

namespace Brewhaven.Game.Scenes.Tests.Stores;

public class CrossBookCookTests
{
    /// <summary>Book 1's 0 + 1 make its item 3; the player opens book 2 from the store while it cooks, or once it is ready.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_book_switch_during_a_cook_collects_the_result_in_the_book_it_was_cooked_in(bool switchWhenReady)
    {
        using var room = GameFixture.Room(GameFixture.Stored(() => PlayerPrefs.SetInt(BookStoreKeys.Owned(Books.Book_2), 1)));
        var countBefore = RoomIngredientsManager.GetBookCount(Books.Book_1);
        room.Combine(0, 1);
        if (switchWhenReady) room.FinishCook();

        var shop = room.OpenBookStore();
        room.host.Tap(shop.BookButton(1).gameObject);
        room.LetFadeEnd();
        Assert.Equal(Books.Book_2, RecipesManager.currentBook);

        if (!switchWhenReady) room.FinishCook();
        Assert.Equal(ePotState.gather, PotManager.state);
        room.pot.CallNewIngredientBFD();
        room.host.Advance(1f);

        var reveal = room.Reveal();
        Assert.Equal(LanguageWizard.GetItemName(3, Books.Book_1), reveal.bfdLabel!.text);
        Assert.True(PlayerPrefs.HasKey(RoomKeys.Ingredient(Books.Book_1, 3)));
        Assert.False(PlayerPrefs.HasKey(RoomKeys.Ingredient(Books.Book_2, 3)));
        // Book 1's count takes the discovery at once, so the store sees it without opening book 1 again.
        Assert.Equal(countBefore + 1, RoomIngredientsManager.GetBookCount(Books.Book_1));
        Assert.Equal(RoomIngredientsManager.instance!.GetUnlockedIngredientCount(), RoomIngredientsManager.GetBookCount(Books.Book_2));

        room.TapReveal();
        Assert.Equal(ePotState.empty, PotManager.state);
        Assert.Empty(room.log.Errors);
    }
}
