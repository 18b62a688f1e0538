/*
 * Plays the book store in the main scene: how each book button is drawn, and what a tap does for a
 * free, priced, owned or already open book. Each test builds a room, sets gems, limits or stored
 * keys, opens the store and taps a button, then reads the wallet, PlayerPrefs and
 * RecipesManager.currentBook. Stored keys and limits go in before the store opens, because its
 * buttons are checked as they stand after opening. A change of book happens behind a fade, so
 * tests that expect one, or must rule one out, let the fade time pass before reading the result.
 */
using Brewhaven.BookStore;
using Brewhaven.Core;
using Brewhaven.Economy;
using Brewhaven.Engine.Storage;
using Brewhaven.Game.Scenes.Tests.Shop;
using Brewhaven.MainCanvas;
using Brewhaven.Recipes;
using Brewhaven.Room;
using Brewhaven.Save;
using Brewhaven.Scenes;

namespace Brewhaven.Game.Scenes.Tests.Stores;

public class BookStoreTests
{
    [Fact]
    public void A_fresh_install_owns_the_first_book_without_a_key_and_prices_the_rest()
    {
        using var room = GameFixture.Room();
        var shop = room.OpenBookStore();

        var first = shop.BookButton(0);
        Assert.Equal(eBookState.purchased, first.currentState);
        // Book 1 counts as purchased although no owned key is stored, so a missing key must not be
        // read as locked for this book.
        Assert.False(PlayerPrefs.HasKey(BookStoreKeys.Owned(Books.Book_1)));
        Assert.True(first.countLabel!.gameObject.activeSelf);
        Assert.True(first.nameLabel!.gameObject.activeSelf, "the current book is named");
        Assert.False(first.priceUI!.gameObject.activeSelf);
        Assert.Equal("3/46", first.countLabel.text);
        Assert.Equal(-34.5f, first.countLabel.transform.localPosition.y);
        Assert.True(shop.bookGlow!.activeSelf);

        // Button index and Books value run together, so button 1 stands for Book_2 and is priced
        // as (Books)1.
        for (var i = 1; i < 6; i++)
        {
            var book = shop.BookButton(i);
            Assert.Equal(eBookState.avaiable, book.currentState);
            Assert.Equal(MainSceneStores.BookPrice((Books)i).ToString(System.Globalization.CultureInfo.InvariantCulture), book.priceUI!.text);
            Assert.True(book.priceUI.gameObject.activeSelf);
            Assert.True(book.gemCostSprite!.activeSelf);
            Assert.False(book.countLabel!.gameObject.activeSelf);
            Assert.Same(shop.ShopBookData[i].lockedSprite, book.coverRenderer!.sprite);
            Assert.Equal(0.6f, book.bgRenderer!.color.a);
            Assert.False(book.alert!.activeSelf);
        }
        Assert.Empty(room.log.Errors);
    }

    /// <summary>The key book's count against its limit: complete is exactly the limit, and only a complete key book frees the next.</summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(9, false)]
    [InlineData(11, false)]
    public void A_book_is_complete_at_exactly_its_limit_and_only_then_frees_the_next(int count, bool completed)
    {
        using var room = GameFixture.Room();
        var shop = BookShop.instance!;
        // Limit and stored count are both set before the store opens. With a limit of 10, a count
        // of 10 completes the book, while 9 and 11 do not, so the comparison is equality and not
        // "at least".
        shop.ShopBookData[0].LimitCount = 10;
        PlayerPrefs.SetInt(RoomKeys.Count(Books.Book_1), count);
        room.OpenBookStore();

        Assert.Equal(completed, shop.BookButton(0).Completed);
        Assert.Equal(completed, shop.completedBooks.Contains(Books.Book_1));
        var second = shop.BookButton(1);
        Assert.Equal(completed, second.isFree);
        // A freed book shows the free text and hides the gem picture; otherwise Book_2 shows its
        // price of 40.
        Assert.Equal(completed ? UIBook.FreeText : "40", second.priceUI!.text);
        Assert.Equal(!completed, second.gemCostSprite!.activeSelf);
        // Book_3 stays priced even when Book_1 is complete, because its own key book is not.
        Assert.False(shop.BookButton(2).isFree, "a book is freed by its own key book only");
    }

    [Fact]
    public void A_free_book_is_owned_without_gems_without_a_sound_and_without_a_switch()
    {
        using var room = GameFixture.Room();
        room.Fill(0, 7);
        var shop = BookShop.instance!;
        // A fresh install has found 3 ingredients of Book_1, so a limit of 3 completes it and
        // makes Book_2 free without touching stored counts.
        shop.ShopBookData[0].LimitCount = 3;
        room.OpenBookStore();
        var taps = room.CountTaps();

        room.host.Tap(shop.BookButton(1).gameObject);
        // No switch is expected, but the fade time is still waited out. Without it the check on
        // currentBook could pass merely because a switch had not happened yet.
        room.LetFadeEnd();

        Assert.Equal(0, taps.Count);
        Assert.True(PlayerPrefs.HasKey(BookStoreKeys.Owned(Books.Book_2)));
        Assert.Equal(eBookState.purchased, shop.BookButton(1).currentState);
        // The 7 gems are there to show that taking a free book leaves the wallet alone.
        Assert.Equal(7, Inventory.GemCount);
        Assert.Equal(Books.Book_1, RecipesManager.currentBook);
        Assert.Empty(room.sounds);
        Assert.False(StoreSteps.Asking);
        Assert.True(shop.gameObject.activeSelf);
    }

    /// <summary>Gems held against Book_3's price of 60: enough asks and, on yes, buys and opens it; one short sends to the shop.</summary>
    [Theory]
    [InlineData(60, true)]
    [InlineData(59, false)]
    public void Buying_a_book_takes_exactly_its_price_and_opens_it_and_one_gem_short_opens_the_shop(int gems, bool buys)
    {
        using var room = GameFixture.Room();
        room.Fill(0, gems);
        var shop = room.OpenBookStore();

        room.host.Tap(shop.BookButton(2).gameObject);
        Assert.Equal(buys, StoreSteps.Asking);
        Assert.Equal(!buys, StoreSteps.ShopWindow!.activeSelf);
        // Nothing is charged while the question is open; the price is taken on yes.
        Assert.Equal(gems, Inventory.GemCount);
        // With 59 gems no question appears, so there is a yes to press in the buying case alone.
        if (buys) room.Press("QuestionYes");
        room.LetFadeEnd();

        Assert.Equal(buys ? 0 : gems, Inventory.GemCount);
        // The stored gem count must agree with the wallet in memory: 60 - 60 = 0 after buying, and
        // still 59 after the refusal.
        Assert.Equal(buys ? 0 : gems, PlayerPrefs.GetInt(WalletKeys.Gems));
        Assert.Equal(buys, PlayerPrefs.HasKey(BookStoreKeys.Owned(Books.Book_3)));
        Assert.Equal(buys ? Books.Book_3 : Books.Book_1, RecipesManager.currentBook);
        Assert.False(shop.gameObject.activeSelf, buys ? "the switch closes the store" : "the shop takes the store's place");
        Assert.Empty(room.log.Errors);
    }

    [Fact]
    public void Answering_no_leaves_the_book_locked_and_the_gems_alone()
    {
        using var room = GameFixture.Room();
        // 100 gems more than cover the price of 40, so what keeps the book locked here is the
        // answer and not the wallet.
        room.Fill(0, 100);
        var shop = room.OpenBookStore();

        room.host.Tap(shop.BookButton(1).gameObject);
        room.Press("QuestionNo");
        room.LetFadeEnd();

        Assert.Equal(100, Inventory.GemCount);
        Assert.False(PlayerPrefs.HasKey(BookStoreKeys.Owned(Books.Book_2)));
        Assert.Equal(eBookState.avaiable, shop.BookButton(1).currentState);
    }

    [Fact]
    public void An_owned_book_opens_behind_the_fade_refilling_the_room_and_telling_the_listeners()
    {
        // The owned key is stored as part of building the room, so the store finds Book_2
        // purchased and the tap opens it without a question.
        using var room = GameFixture.Room(GameFixture.Stored(() => PlayerPrefs.SetInt(BookStoreKeys.Owned(Books.Book_2), 1)));
        var loaded = new List<int>();
        // The listener is added before the tap, and the list later proves it was told exactly
        // once, with the new book's number.
        BookShop.BookLoad.Add(loaded.Add);
        var menu = CanvasManager.instance!.MenuNode!;
        // The menu is switched on first so that its being off at the end shows that the switch
        // closed it.
        menu.SetActive(true);
        var shop = room.OpenBookStore();
        var taps = room.CountTaps();

        room.host.Tap(shop.BookButton(1).gameObject);
        // The room changes only once the screen is covered.
        Assert.Equal(Books.Book_1, RecipesManager.currentBook);
        room.LetFadeEnd();

        Assert.Equal(Books.Book_2, RecipesManager.currentBook);
        Assert.Equal((int)Books.Book_2, PlayerPrefs.GetInt(RecipeBookKeys.LastBook));
        Assert.Equal([(int)Books.Book_2], loaded);
        // The room must hold one ingredient entry for each row of Book_2's sheet, which shows it
        // was refilled from the new book.
        Assert.Equal(Sheets.Book_2.Instance.Rows.Count, RoomIngredientsManager.instance!.LevelIngredients.Count);
        Assert.False(shop.gameObject.activeSelf);
        Assert.False(menu.activeSelf);
        Assert.Equal(1, taps.Count);

        // Drawn again, the store highlights the book now open.
        room.OpenBookStore();
        Assert.True(shop.BookButton(1).nameLabel!.gameObject.activeSelf);
        Assert.False(shop.BookButton(0).nameLabel!.gameObject.activeSelf);
        Assert.Empty(room.log.Errors);
    }

    [Fact]
    public void Buying_the_book_already_open_records_it_without_a_fade()
    {
        // A book can be open without being owned, as a restored save may leave it.
        using var room = GameFixture.Room(GameFixture.Stored(() => PlayerPrefs.SetInt(RecipeBookKeys.LastBook, (int)Books.Book_4)));
        // Book_4 costs 80, so the wallet goes from 80 to exactly 0.
        room.Fill(0, 80);
        var shop = room.OpenBookStore();
        var book = shop.BookButton(3);
        Assert.Equal(eBookState.avaiable, book.currentState);

        room.host.Tap(book.gameObject);
        room.Press("QuestionYes");

        Assert.Equal(0, Inventory.GemCount);
        Assert.True(PlayerPrefs.HasKey(BookStoreKeys.Owned(Books.Book_4)));
        Assert.Equal(eBookState.purchased, book.currentState);
        // With the book already open there is nothing to switch to: no fade is started, the store
        // stays open, and the test need not wait before checking.
        Assert.Null(book.genericFade!.FadeNumerator);
        Assert.True(shop.gameObject.activeSelf);
    }

    [Fact]
    public void A_book_shows_its_badge_when_the_badges_say_so()
    {
        using var room = GameFixture.Room();
        // The badge rule is a replaceable delegate, set before the store opens so that the buttons
        // are drawn with it.
        UIBook.bookAlertEnabled = book => book == Books.Book_1;
        var shop = room.OpenBookStore();
        Assert.Equal([true, false, false, false, false, false], shop.bookButtons.Select(b => b.alert!.activeSelf));
    }

    [Fact]
    public void The_current_book_opens_its_catalogue()
    {
        using var room = GameFixture.Room();
        var shop = room.OpenBookStore();

        // Book_1 is already the current book, so tapping it closes the store and opens the
        // catalogue instead of switching. One step is enough, as no fade is waited for.
        room.host.Tap(shop.BookButton(0).gameObject);
        room.host.Step();

        Assert.False(shop.gameObject.activeSelf);
        Assert.True(CanvasManager.instance!.Ingredientalogue!.activeSelf);
        Assert.Equal(Books.Book_1, RecipesManager.currentBook);
    }
}
