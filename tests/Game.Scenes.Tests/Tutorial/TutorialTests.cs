/*
 * Tests when the tutorial starts, what moves it on and what it leaves in the stored preferences. A
 * test fills a store, opens a room over it with GameFixture, plays with drops, brews and taps,
 * then reads the manager's step, the hints on screen and the stored keys. Anything stored has to
 * be in place before the room opens, because opening decides whether the store is cleared, kept or
 * taken as a broken-off first visit. Later hints, such as the gift at the fifth mixture and those
 * for wasted ones, are tested on rooms past the guided steps.
 */
using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Economy;
using Brewhaven.Engine.Storage;
using Brewhaven.Game.Scenes.Tests.Reveal;
using Brewhaven.MainCanvas;
using Brewhaven.Save;
using Brewhaven.Tutorial;

namespace Brewhaven.Game.Scenes.Tests.Tutorial;

public class TutorialTests
{
    /// <summary>
    /// Looked up at each use, so it follows the room now open; without one there is no instance to
    /// read.
    /// </summary>
    static TutorialManager Tutorial => TutorialManager.instance!;

    /// <summary>
    /// Opens the room without the tutorial's mark. Other content of a store passed in is still
    /// there for the opening to judge.
    /// </summary>
    static GameFixture NewPlayer(MemoryPrefsStore? store = null) => new GameFixture(store).FreshInstall().OpenRoom();

    static bool[] MenuInteractable()
    {
        var cm = CanvasManager.instance!;
        return new[] { cm.LogButton!, cm.MenuButton!, cm.IngredientsButton!, cm.StoreButton! }.Select(b => b.interactable).ToArray();
    }

    static bool StepShown(GameFixture room, int step) => room.host.Find("TutorialStep" + step).Shown();

    /// <summary>
    /// Taps the button through the host, as a player would. The search starts from the step's own
    /// object, because the hints share the same inner path.
    /// </summary>
    static void PressOk(GameFixture room, int step)
    {
        var ok = room.host.Find("TutorialStep" + step)!.transform.Find("HintPanel/HintOk")!.gameObject;
        room.host.Tap(ok);
    }

    [Fact]
    public void A_fresh_install_clears_the_store_and_starts_at_the_first_hint_with_the_menu_locked()
    {
        var store = GameFixture.Stored(() =>
        {
            // A tried pair alone does not count as progress, so it is cleared along with the
            // unrelated key.
            PlayerPrefs.SetInt(PotKeys.Tried(Books.Book_1, 0, 1), 1);
            PlayerPrefs.SetString("LeftBehind", "by an earlier copy");
        });
        using var room = NewPlayer(store);

        Assert.False(PlayerPrefs.HasKey("LeftBehind"));
        Assert.False(PlayerPrefs.HasKey(PotKeys.Tried(Books.Book_1, 0, 1)));
        Assert.True(TutorialManager.onTutorial);
        Assert.True(StepShown(room, 0));
        Assert.All(MenuInteractable(), Assert.False);
        Assert.False(Tutorial.MenuUI.Shown());
        Assert.False(Tutorial.CurrencyUI.Shown());
        Assert.False(room.pot.hourGlass.Shown());
        Assert.Empty(room.log.Errors);
    }

    [Fact]
    public void A_store_with_progress_but_no_tutorial_mark_is_kept_whole()
    {
        var store = GameFixture.Stored(() =>
        {
            // The value 0 is no mistake: an ingredient counts as discovered because its key
            // exists, whatever number it holds.
            PlayerPrefs.SetInt(RoomKeys.Ingredient(Books.Book_1, 3), 0);
            PlayerPrefs.SetInt(RoomKeys.Ingredient(Books.Book_1, 6), 0);
            PlayerPrefs.SetInt(WalletKeys.Coins, 420);
            PlayerPrefs.SetInt(CookingKeys.TravelTimes, 17);
        });
        using var room = NewPlayer(store);

        Assert.True(PlayerPrefs.HasKey(RoomKeys.Ingredient(Books.Book_1, 3)));
        Assert.Equal(420, Inventory.GoldCount);
        Assert.Equal(17, TimeManager.TravelCount);
        // The mark is stored although no step was played, so this player is treated as having
        // finished.
        Assert.Equal(1, PlayerPrefs.GetInt(TutorialKeys.Tutorial));
        Assert.False(TutorialManager.onTutorial);
        Assert.All(MenuInteractable(), Assert.True);
        Assert.False(StepShown(room, 0));
    }

    /// <summary>What a store without the tutorial's mark holds decides whether it may be cleared.</summary>
    [Theory]
    [InlineData("", TutorialStore.Kind.Fresh)]
    [InlineData("settings", TutorialStore.Kind.Fresh)]
    [InlineData("one discovery", TutorialStore.Kind.FirstVisit)]
    [InlineData("one mixture", TutorialStore.Kind.FirstVisit)]
    [InlineData("two discoveries", TutorialStore.Kind.Progress)]
    [InlineData("two mixtures", TutorialStore.Kind.Progress)]
    [InlineData("gems", TutorialStore.Kind.Progress)]
    [InlineData("coins owed", TutorialStore.Kind.Progress)]
    public void Only_a_store_without_progress_counts_as_fresh(string holds, TutorialStore.Kind kind)
    {
        // No room is opened here, since opening one could clear the store before Read has judged
        // it.
        using var game = new GameFixture();
        // The empty name matches no case, so Read then sees the store just as the fixture made it.
        switch (holds)
        {
            case "settings":
                PlayerPrefs.SetFloat(SoundKeys.MusicLevel, 0.4f);
                PlayerPrefs.SetInt(LanguageKeys.CurrentLanguage, 3);
                break;
            // One discovery or one mixture is still a first visit; a second of either makes it
            // progress, as the cases with two show.
            case "one discovery": PlayerPrefs.SetInt(RoomKeys.Ingredient(Books.Book_1, 3), 0); break;
            case "one mixture": PlayerPrefs.SetInt(CookingKeys.TravelTimes, 1); break;
            case "two discoveries":
                PlayerPrefs.SetInt(RoomKeys.Ingredient(Books.Book_1, 3), 0);
                PlayerPrefs.SetInt(RoomKeys.Ingredient(Books.Book_1, 5), 0);
                break;
            case "two mixtures": PlayerPrefs.SetInt(CookingKeys.TravelTimes, 2); break;
            // Gems or owed coins are enough by themselves, with no discovery or mixture stored.
            case "gems": PlayerPrefs.SetInt(WalletKeys.Gems, 5); break;
            case "coins owed": PlayerPrefs.SetInt(ShopKeys.CoinsOwed, 40); break;
        }
        Assert.Equal(kind, TutorialStore.Read());
    }

    [Fact]
    public void A_first_visit_cut_short_keeps_its_discovery_and_starts_again_with_an_empty_cauldron()
    {
        var store = GameFixture.Stored(() =>
        {
            // One discovery and one mixture stay within a first visit. The discovery is therefore
            // kept, while the count, the cooking state and the stored step do not carry the player
            // past the first hint.
            PlayerPrefs.SetInt(RoomKeys.Ingredient(Books.Book_1, 3), 0);
            PlayerPrefs.SetInt(CookingKeys.TravelTimes, 1);
            PlayerPrefs.SetInt(PotKeys.PotState, (int)ePotState.cooking);
            PlayerPrefs.SetInt(TutorialKeys.TutorialStep, 2);
        });
        using var room = NewPlayer(store);

        Assert.True(PlayerPrefs.HasKey(RoomKeys.Ingredient(Books.Book_1, 3)));
        Assert.Equal(0, TimeManager.TravelCount);
        Assert.Equal(ePotState.empty, PotManager.state);
        Assert.True(TutorialManager.onTutorial);
        Assert.True(StepShown(room, 0));
    }

    [Fact]
    public void Two_ingredients_during_the_welcome_end_nothing()
    {
        using var room = NewPlayer();
        // The drops do fill the cauldron, but at step 0 only the OK button moves the tutorial on.
        room.Drop(0);
        room.Drop(1);
        Assert.True(room.pot.isFull);
        Assert.Equal(0, Tutorial.step);
        Assert.True(StepShown(room, 0));
        // A step is stored when it ends, so while the welcome is still open the key does not
        // exist.
        Assert.False(PlayerPrefs.HasKey(TutorialKeys.TutorialStep));
    }

    [Fact]
    public void Two_ingredients_end_the_drag_step()
    {
        using var room = NewPlayer();
        PressOk(room, 0);
        Assert.Equal(1, Tutorial.step);
        Assert.True(StepShown(room, 1));
        // One ingredient is not enough: the step stays at 1 until the second fills the cauldron.
        room.Drop(0);
        Assert.Equal(1, Tutorial.step);

        room.Drop(1);

        Assert.Equal(2, Tutorial.step);
        Assert.False(StepShown(room, 1));
        Assert.True(StepShown(room, 2));
        // The stored number is the step that just ended, one behind the step now shown: 1 in the
        // store, 2 on the manager.
        Assert.Equal(1, PlayerPrefs.GetInt(TutorialKeys.TutorialStep));
    }

    [Fact]
    public void The_guided_first_mixture_ends_with_the_mark_stored_and_the_menu_given_back()
    {
        using var room = NewPlayer();
        PressOk(room, 0);
        room.Combine(0, 1);
        Assert.Equal(3, Tutorial.step); // the drop and the merge each ended a step
        // Moves both clocks one second past the end of the cooking, which ends step 3.
        room.FinishCook();
        Assert.Equal(4, Tutorial.step);
        Assert.True(StepShown(room, 4));
        room.pot.CallNewIngredientBFD();
        // The host runs for a second before the tap, and it is the tap on the reveal that ends
        // step 4.
        room.host.Advance(1f);
        room.TapReveal();
        Assert.Equal(5, Tutorial.step);
        Assert.Equal(0, Inventory.GoldCount); // the guided mixture pays nothing
        PressOk(room, 5);
        Assert.True(Tutorial.CurrencyUI.Shown());
        Assert.False(Tutorial.MenuUI.Shown());
        // Step 5 gives back only the currency display. The mark and the menu wait for the last OK,
        // so leaving here would not count as finished.
        Assert.False(PlayerPrefs.HasKey(TutorialKeys.Tutorial));

        PressOk(room, 6);

        Assert.Equal(1, PlayerPrefs.GetInt(TutorialKeys.Tutorial));
        Assert.Equal(6, PlayerPrefs.GetInt(TutorialKeys.TutorialStep));
        Assert.False(TutorialManager.onTutorial);
        Assert.All(MenuInteractable(), Assert.True);
        Assert.True(Tutorial.MenuUI.Shown());
        Assert.True(Tutorial.CurrencyUI.Shown());
        // The veil is checked after 30 fixed steps, not at once, so it has time to go.
        room.host.StepFixed(30);
        Assert.False(Tutorial.BGTutorialRenderer!.gameObject.activeSelf);
        Assert.Empty(room.log.Errors);
    }

    [Fact]
    public void Leaving_mid_way_empties_the_cauldron_and_the_count_for_the_next_start()
    {
        var store = new MemoryPrefsStore();
        // The inner block disposes the room, which is the leaving under test; the store is created
        // outside it so that it can be read afterwards.
        using (var room = NewPlayer(store))
        {
            PressOk(room, 0);
            room.Combine(0, 1);
            Assert.Equal(ePotState.cooking, PotManager.state);
        }
        // The count is written back as 0, while the cauldron's two keys are removed altogether.
        Assert.Equal(0, store.Contents[CookingKeys.TravelTimes].IntValue);
        Assert.False(store.Contents.ContainsKey(PotKeys.PotState));
        Assert.False(store.Contents.ContainsKey(CookingKeys.PotCookingValue));
    }

    [Fact]
    public void The_fifth_mixture_gives_thirty_gems_once()
    {
        using var room = GameFixture.Room(GameFixture.Stored(() =>
        {
            // Four mixtures are stored, so the next is the fifth. Step 7 means the gift has not
            // been given; 8 is stored once it has.
            PlayerPrefs.SetInt(CookingKeys.TravelTimes, 4);
            PlayerPrefs.SetInt(TutorialKeys.TutorialStep, 7);
        }));
        // Read before the mixture, so the test checks the gain and not a fixed balance.
        var gems = Inventory.GemCount;

        // The gift comes as the ingredients are combined, before any cooking time has passed.
        room.Combine(0, 1);

        Assert.Equal(gems + TutorialManager.NewCharacterGems, Inventory.GemCount);
        Assert.True(Tutorial.NewCharacterTutorial.Shown());
        Assert.Equal(8, PlayerPrefs.GetInt(TutorialKeys.TutorialStep));

        // A count set back (a restored copy) never pays the gift again.
        PlayerPrefs.SetInt(CookingKeys.TravelTimes, 4);
        // The first mixture has to be cooked and revealed before the cauldron can take another
        // pair. That pair brings the count from 4 to 5 again, but the stored step 8 holds the gift
        // back.
        room.FinishCook();
        room.pot.CallNewIngredientBFD();
        room.host.Advance(1f);
        room.TapReveal();
        room.Combine(0, 2);
        Assert.Equal(gems + TutorialManager.NewCharacterGems, Inventory.GemCount);
    }

    /// <summary>
    /// The number given is the count stored before the brew. With 0 stored, the first waste shows
    /// the first hint and locks the menu; with 3, the fourth shows the third hint and leaves the
    /// menu free; with 2 or 4 no hint comes.
    /// </summary>
    [Theory]
    [InlineData(0, "FirstTrashTutorial", true)]
    [InlineData(1, "SecondTrashTutorial", true)]
    [InlineData(2, null, false)]
    [InlineData(3, "ThirdTrashTutorial", false)]
    [InlineData(4, null, false)]
    public void A_wasted_mixture_shows_the_hint_of_its_count(int trashCount, string? hint, bool locks)
    {
        using var room = GameFixture.Room(GameFixture.Stored(() =>
        {
            // Ten mixtures keep the brew clear of the fifth and sixth, which have effects of their
            // own.
            PlayerPrefs.SetInt(CookingKeys.TravelTimes, 10);
            PlayerPrefs.SetInt(TutorialKeys.TrashCount, trashCount);
        }));

        room.Brew(0, 4); // makes nothing

        Assert.Equal(trashCount + 1, PlayerPrefs.GetInt(TutorialKeys.TrashCount));
        foreach (var name in new[] { "FirstTrashTutorial", "SecondTrashTutorial", "ThirdTrashTutorial" })
            Assert.Equal(name == hint, room.host.Find(name).Shown());
        Assert.All(MenuInteractable(), on => Assert.Equal(!locks, on));
        // Rows without a hint have no button to tap and end here.
        if (hint == null) return;

        room.host.Tap(room.host.Find(hint)!.transform.Find("HintPanel/HintOk")!.gameObject);

        Assert.False(room.host.Find(hint).Shown());
        Assert.All(MenuInteractable(), Assert.True);
    }

    [Fact]
    public void The_sixth_reveal_shows_the_menu_and_no_trash_hint()
    {
        // Five stored makes this brew the sixth. The pair is the one that makes nothing above, yet
        // here the waste is neither hinted at nor counted.
        using var room = GameFixture.Room(GameFixture.Stored(() => PlayerPrefs.SetInt(CookingKeys.TravelTimes, 5)));
        // Hidden first, so that finding it shown afterwards proves the reveal did it.
        Tutorial.MenuUI!.SetActive(false);

        room.Brew(0, 4);

        Assert.True(Tutorial.MenuUI.Shown());
        Assert.False(room.host.Find("FirstTrashTutorial").Shown());
        Assert.False(PlayerPrefs.HasKey(TutorialKeys.TrashCount));
    }

    [Theory]
    [InlineData(Books.Book_1, true)]
    [InlineData(Books.Book_2, false)]
    [InlineData(Books.Book_6, false)]
    public void Only_the_first_book_completed_shows_its_popup(Books book, bool shown)
    {
        using var room = GameFixture.Room();
        // Raises the event directly, which spares the test from completing a whole book.
        PotManager.endBook.Invoke(book);
        Assert.Equal(shown, Tutorial.BookComplete.Shown());
        // The first book stores step 11; for the others the step stays where the fixture put it.
        Assert.Equal(shown ? 11 : GameFixture.FinishedTutorialStep, PlayerPrefs.GetInt(TutorialKeys.TutorialStep));
    }

    [Fact]
    public void A_finished_player_meets_no_hint_and_no_veil()
    {
        using var room = GameFixture.Room();
        room.host.StepFixed(30);
        Assert.False(TutorialManager.onTutorial);
        Assert.False(Tutorial.BGTutorialRenderer!.gameObject.activeSelf);
        // Covers the guided steps, 0 to 6.
        Assert.All(Enumerable.Range(0, 7), i => Assert.False(StepShown(room, i)));
        Assert.Null(PotManager.tutorialFirstTravel);
    }
}
