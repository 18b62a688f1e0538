/*
 * Checks what happens once a cook's result is collected: the item is unlocked, a completed book is
 * announced and coins are paid. PotManager.UnlockCookedIngredient takes its item and book from
 * PlayerPrefs, so the tests write the pending result to the store instead of cooking it. Coins
 * arrive piece by piece, so LetCoinsLand has to run before GoldCount or the payments are read.
 * Hooks and listeners are set after the room is opened and before the call under test.
 */
using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Economy;
using Brewhaven.Engine.Storage;
using Brewhaven.Recipes;
using Brewhaven.Save;

namespace Brewhaven.Game.Scenes.Tests.Cauldron;

public class CauldronDiscoveryTests
{
    /// <summary>Every item of the first book but the last creation (45) is unlocked, and 45 is cooking's result.</summary>
    static MemoryPrefsStore OneItemFromTheEnd(int result = 45) => GameFixture.Stored(() =>
    {
        // Ids 0 to 2 are left out, and the book still completes without keys for them.
        for (var id = 3; id < 45; id++) PlayerPrefs.SetInt(RoomKeys.Ingredient(Books.Book_1, id), 0);
        PlayerPrefs.SetInt(PotKeys.PotIngredient, result);
        PlayerPrefs.SetInt(PotKeys.PotIngredientBookType, (int)Books.Book_1);
    });

    [Fact]
    public void The_discovery_that_completes_a_book_announces_it_once_and_reports_it_each_time()
    {
        using var room = GameFixture.Room(OneItemFromTheEnd());
        var announced = new List<Books>();
        PotManager.endBook.Add(room.pot, announced.Add);
        var got = 0;
        PotManager.GotItem.Add(room.pot, () => got++);

        PotManager.UnlockCookedIngredient();
        Assert.True(PlayerPrefs.HasKey("Ingredient_Book_1_45"));
        Assert.Equal([Books.Book_1], announced);
        Assert.Equal(1, PlayerPrefs.GetInt("Book_1_ALL"));

        // The pending result is still stored, so this call unlocks 45 again. The announcement is
        // held to one, while the report and GotItem come with both calls.
        PotManager.UnlockCookedIngredient(); // a later discovery in the completed book
        Assert.Equal([Books.Book_1], announced);
        Assert.Equal(2, room.service.Reports.Count(r => r == ("book_1_complete", 100)));
        Assert.Equal(2, got);
        Assert.Equal(2, room.log.All.Count(l => l == "Got ITEM"));
    }

    [Fact]
    public void A_discovery_short_of_the_end_announces_nothing()
    {
        using var room = GameFixture.Room(OneItemFromTheEnd(result: 44));
        // The store has 44 as found, so its key is removed to make it a discovery. 45 stays
        // missing, which leaves the book one short.
        PlayerPrefs.DeleteKey(RoomKeys.Ingredient(Books.Book_1, 44));
        var announced = new List<Books>();
        PotManager.endBook.Add(room.pot, announced.Add);

        PotManager.UnlockCookedIngredient();

        Assert.Empty(announced);
        Assert.Empty(room.service.Reports);
        Assert.True(PlayerPrefs.HasKey("Ingredient_Book_1_44"));
    }

    [Fact]
    public void A_result_collected_after_switching_books_completes_the_book_it_was_made_in()
    {
        using var room = GameFixture.Room(OneItemFromTheEnd());
        var announced = new List<Books>();
        PotManager.endBook.Add(room.pot, announced.Add);
        // Only the current book changes; PotIngredientBookType still says Book_1, and that one
        // decides where the item belongs.
        RecipesManager.instance!.LoadBook(Books.Book_2);

        PotManager.UnlockCookedIngredient();

        Assert.Equal([Books.Book_1], announced);
        Assert.True(PlayerPrefs.HasKey("Book_1_ALL"));
        Assert.False(PlayerPrefs.HasKey("Book_2_ALL"));
        Assert.False(PlayerPrefs.HasKey("Ingredient_Book_2_45"));
    }

    [Fact]
    public void The_room_unlocks_the_discovery_when_it_is_there()
    {
        using var room = GameFixture.Room(OneItemFromTheEnd(result: 30));
        PlayerPrefs.DeleteKey(RoomKeys.Ingredient(Books.Book_1, 30));
        var unlocked = new List<(int, Books)>();
        // With this hook set, PotManager hands the unlock over and writes no item key itself.
        PotHooks.unlockIngredient = (id, book) => unlocked.Add((id, book));

        PotManager.UnlockCookedIngredient();

        Assert.Equal([(30, Books.Book_1)], unlocked);
        Assert.False(PlayerPrefs.HasKey("Ingredient_Book_1_30")); // the room writes its own keys
    }

    /// <summary>
    /// The ids of Book 1 run from 0 to 45, so 46 is just past the end; -1 is what a failed mixture
    /// stores.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(46)]
    public void A_pending_result_that_names_no_item_unlocks_nothing(int result)
    {
        using var room = GameFixture.Room(OneItemFromTheEnd(result));
        var got = 0;
        PotManager.GotItem.Add(room.pot, () => got++);

        PotManager.UnlockCookedIngredient();

        Assert.Equal(0, got);
        Assert.Single(room.log.Errors, e => e.Contains("no item of Book_1"));
    }

    /// <summary>
    /// 40 is paid as fifteen ones and a last piece of 25. For 16 the rest is itself 1, so sixteen
    /// equal pieces arrive; zero and negative amounts pay nothing.
    /// </summary>
    [Theory]
    [InlineData(8, new[] { 1, 1, 1, 1, 1, 1, 1, 1 })]
    [InlineData(15, new[] { 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1 })]
    [InlineData(16, new[] { 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1 })]
    [InlineData(40, new[] { 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 25 })]
    [InlineData(0, new int[0])]
    [InlineData(-5, new int[0])]
    public void A_coin_gift_pays_up_to_fifteen_pieces_of_one_and_the_rest_in_one(int amount, int[] pieces)
    {
        using var room = GameFixture.Room();
        var bumps = new CauldronTweenDouble();
        room.pot.tween = bumps;
        var payments = new List<int>();
        var last = 0;
        // The callback reports totals, so each payment is the difference from the last one; a
        // repeated total is not counted as a payment.
        Inventory.CoinCountChanged = total => { if (total != last) payments.Add(total - last); last = total; };

        room.pot.CallGoldGift(amount);
        room.LetCoinsLand();

        Assert.Equal(pieces, payments);
        Assert.Equal(pieces.Length, bumps.Runs);
    }

    [Fact]
    public void Coins_given_for_an_advert_bump_nothing()
    {
        using var room = GameFixture.Room();
        var bumps = new CauldronTweenDouble();
        room.pot.tween = bumps;

        // The same amount through CallGoldGift would bump the cauldron sixteen times.
        room.pot.GiveCoins(40);
        room.LetCoinsLand();

        Assert.Equal(40, Inventory.GoldCount);
        Assert.Equal(0, bumps.Runs);
    }

    [Theory]
    [InlineData(true, false, false, 10, 24)]
    [InlineData(false, true, false, 35, 49)]
    [InlineData(false, false, true, 8, 11)]
    [InlineData(false, false, false, 0, 0)]
    public void The_reward_after_a_reveal_is_drawn_from_its_range(bool ingredient, bool creation, bool trash, int min, int max)
    {
        using var room = GameFixture.Room();
        var pulses = 0;
        PotManager.pulseIngredients.Add(room.pot, () => pulses++);
        var seen = new HashSet<int>();
        // The reward is random, so it is drawn 40 times, each measured against the gold held just
        // before.
        for (var i = 0; i < 40; i++)
        {
            var before = Inventory.GoldCount;
            room.pot.CallGoldReward(ingredient, creation, trash);
            room.LetCoinsLand();
            seen.Add(Inventory.GoldCount - before);
        }
        Assert.All(seen, paid => Assert.InRange(paid, min, max));
        // The ingredients pulse after every call, even in the case that pays nothing.
        Assert.Equal(40, pulses);
    }

    [Fact]
    public void No_reward_during_the_tutorial()
    {
        using var room = GameFixture.Room();
        PotHooks.onTutorial = () => true;
        // Outside the tutorial a new creation would pay 35 to 49 coins, so a total of 0 shows that
        // the reward was held back.
        room.pot.CallGoldReward(false, true, false);
        room.LetCoinsLand();
        Assert.Equal(0, Inventory.GoldCount);
    }
}
