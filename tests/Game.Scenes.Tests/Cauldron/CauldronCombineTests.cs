/*
 * Follows a pair of items through the cauldron: dropped into two slots, merged, cooked, gathered
 * and paid for. PotManager.state moves from empty to cooking to gather and back to empty, and the
 * tests drive it with Drop, TryCombineIngredients, the fixture's clock and CallNewIngredientBFD,
 * in that order. The outcome is kept in PlayerPrefs from the merge on, so most checks read keys
 * there. The count of mixtures in TravelTimes affects both the cooking time and the hourglass, so
 * tests that depend on it set it first.
 */
using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Economy;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Storage;
using Brewhaven.Save;

namespace Brewhaven.Game.Scenes.Tests.Cauldron;

public class CauldronCombineTests
{
    /// <summary>
    /// The Tried cases repeat a pair already cooked, in the same or the other order. KnownResult is
    /// an untried pair whose result, item 3, is already found: it cooks for the full time but pays
    /// like a failure.
    /// </summary>
    public enum Case { NewRecipe, NewFailedPair, TriedSameOrder, TriedOtherOrder, KnownResult }

    /// <summary>
    /// Each case: the pair dropped, what the reveal would pass (new ingredient, new creation, trash),
    /// the cook's length at a count of 12 (6 minutes by the table), the hourglass, the coins paid.
    /// </summary>
    [Theory]
    [InlineData(Case.NewRecipe, 0, 1, true, false, false, 360, true, 10, 24)]
    [InlineData(Case.NewFailedPair, 1, 3, false, false, true, 4, false, 8, 11)]
    [InlineData(Case.TriedSameOrder, 0, 1, false, false, true, 4, false, 0, 0)]
    [InlineData(Case.TriedOtherOrder, 1, 0, false, false, true, 4, false, 0, 0)]
    [InlineData(Case.KnownResult, 0, 1, false, false, true, 360, true, 8, 11)]
    public void A_mixture_cooks_and_pays_by_what_it_is(Case kind, int first, int second,
        bool newIngredient, bool newCreation, bool trash, int seconds, bool hourglass, int minCoins, int maxCoins)
    {
        using var room = GameFixture.Room(GameFixture.Stored(() =>
        {
            if (kind is Case.NewFailedPair or Case.KnownResult) PlayerPrefs.SetInt(RoomKeys.Ingredient(Books.Book_1, 3), 0);
        }));
        var tried = kind is Case.TriedSameOrder or Case.TriedOtherOrder;
        if (tried)
        {
            // A whole first round is played with 0 and 1, up to the emptied pot, because a second
            // mixture can only start from there.
            room.Combine(0, 1);
            room.FinishCook();
            room.pot.CallNewIngredientBFD();
        }
        // Set after the first round, since that mixture is counted too; the merge below must then
        // bring it to 13.
        PlayerPrefs.SetInt(CookingKeys.TravelTimes, 12);

        // Clears what the first round logged, so the line looked for can only come from these two
        // drops.
        room.log.Clear();
        room.Drop(first);
        room.Drop(second);
        Assert.Contains(tried ? "Repeated" : "Not repeated", room.log.All);
        Assert.Equal(tried, PotManager.repeated);

        room.pot.TryCombineIngredients();
        Assert.Equal(ePotState.cooking, PotManager.state);
        Assert.Equal(TimeSpan.FromSeconds(seconds), room.CookLeft);
        Assert.Equal(hourglass, room.pot.showHourglass);
        Assert.Equal(13, PlayerPrefs.GetInt(CookingKeys.TravelTimes));

        // The two waits stop one second on either side of the end: for 360 seconds, still cooking
        // at 359 and ready at 361.
        room.Wait(TimeSpan.FromSeconds(seconds - 1));
        Assert.Equal(ePotState.cooking, PotManager.state);
        room.Wait(TimeSpan.FromSeconds(2));
        Assert.Equal(ePotState.gather, PotManager.state);

        room.pot.CallNewIngredientBFD();
        Assert.Equal(ePotState.empty, PotManager.state);
        // A tried pair passes trash just as a new failed one does, yet pays 0 instead of 8 to 11.
        // The reward must therefore still know of the repeat after the pot has been emptied.
        room.pot.CallGoldReward(newIngredient, newCreation, trash);
        room.LetCoinsLand();
        Assert.InRange(Inventory.GoldCount, minCoins, maxCoins);
    }

    [Fact]
    public void A_mixture_stores_its_outcome_and_marks_the_pair_tried_in_both_orders()
    {
        using var room = GameFixture.Room();
        var ready = 0;
        PotManager.potReadyToCook = () => ready++;
        room.Combine(9, 3); // 3 + 9 make 23; neither is in the room yet

        Assert.Equal(1, ready);
        Assert.Equal(23, PlayerPrefs.GetInt(PotKeys.PotIngredient));
        Assert.Equal((int)Books.Book_1, PlayerPrefs.GetInt(PotKeys.PotIngredientBookType));
        Assert.Equal(1, PlayerPrefs.GetInt(PotKeys.LastIngredientType)); // 23 is a creation
        Assert.Equal("Depression", PlayerPrefs.GetString(PotKeys.LastIngredientName));
        Assert.Equal(9, PlayerPrefs.GetInt(PotKeys.LastParentIngredient0));
        Assert.Equal(3, PlayerPrefs.GetInt(PotKeys.LastParentIngredient1));
        // The pair is marked in both orders, so dropping 3 before 9 later is also known as a
        // repeat.
        Assert.True(PlayerPrefs.HasKey("TRY_Book_1__9_3"));
        Assert.True(PlayerPrefs.HasKey("TRY_Book_1__3_9"));
        Assert.Equal(1, PlayerPrefs.GetInt(PotKeys.CountIngredient(Books.Book_1, 9)));
        Assert.Equal(1, PlayerPrefs.GetInt(PotKeys.CountIngredient(Books.Book_1, 3)));
        // The items went in as 9 and 3, but the recipe is looked up with the smaller id first.
        Assert.Contains("_3_9 : 23", room.log.All);
        Assert.Equal(2, room.log.All.Count(l => l == "FAKE INGREDIENT CALL 【・ヘ・?】"));
        Assert.Equal(-1, room.SlotID(0));
        Assert.Equal(-1, room.SlotID(1));
        Assert.False(room.BubbleShown(0));
    }

    [Fact]
    public void A_pair_that_makes_nothing_stores_the_failed_text_and_no_book()
    {
        // Book_4 is stored beforehand as a marker: a failed mixture must leave the key alone, so
        // the same value is expected afterwards.
        using var room = GameFixture.Room(GameFixture.Stored(() => PlayerPrefs.SetInt(PotKeys.PotIngredientBookType, (int)Books.Book_4)));
        room.Combine(0, 4);

        Assert.Equal(-1, PlayerPrefs.GetInt(PotKeys.PotIngredient));
        Assert.Equal("Mixture failed", PlayerPrefs.GetString(PotKeys.LastIngredientName));
        Assert.Equal((int)Books.Book_4, PlayerPrefs.GetInt(PotKeys.PotIngredientBookType));
        Assert.False(PlayerPrefs.HasKey(PotKeys.CountIngredient(Books.Book_1, 0)));
    }

    [Fact]
    public void A_mixture_tells_its_listeners_and_the_tutorial_of_the_first_mixture_and_cook()
    {
        using var room = GameFixture.Room();
        var seen = new List<string>();
        // The count is read inside the listener; the expected "start 0" shows that listeners run
        // before the mixture is counted.
        PotManager.StartTravel.Add(room.pot, () => seen.Add("start " + TimeManager.TravelCount));
        PotManager.tutorialFirstTravel = () => seen.Add("first mixture");
        PotManager.tutorialFirstCooked = () => seen.Add("first cook");
        PotManager.cookingStateTrigger = () => seen.Add("cooking");
        PotManager.gatherStateTrigger = id => seen.Add("gather " + id);
        PotManager.emptyStateTrigger = () => seen.Add("empty");

        room.Combine(0, 1);
        room.FinishCook();
        room.pot.CallNewIngredientBFD();

        Assert.Equal(["start 0", "first mixture", "cooking", "first cook", "gather 3", "empty"], seen);
    }

    [Theory]
    [InlineData(1)] // only one slot filled
    [InlineData(3)] // already cooking
    public void A_merge_that_cannot_mix_changes_nothing(int drops)
    {
        using var room = GameFixture.Room();
        // For 3, Combine fills both slots and starts a cook, so the merge tested below meets a
        // busy pot; for 1 it finds a slot empty.
        if (drops == 3) room.Combine(0, 1);
        else room.Drop(0);
        // Read after the setup, as the first cook has already changed the count and the end time.
        var count = TimeManager.TravelCount;
        var end = PotManager.GetPotEndTime();
        var started = 0;
        PotManager.StartTravel.Add(room.pot, () => started++);

        room.pot.TryCombineIngredients();

        Assert.Equal(0, started);
        Assert.Equal(count, TimeManager.TravelCount);
        Assert.Equal(end, PotManager.GetPotEndTime());
    }

    [Fact]
    public void Skipping_opens_the_reveal_at_once_and_ends_the_cook()
    {
        using var room = GameFixture.Room(GameFixture.Stored(() => PlayerPrefs.SetInt(CookingKeys.TravelTimes, 20)));
        var reveal = new GameObject("Reveal");
        reveal.SetActive(false);
        // An inactive object is put in as BFD, so its activeSelf tells whether the reveal was
        // opened.
        room.pot.BFD = reveal;
        var music = 0;
        SoundHooks.disableBGMusic = () => music++;
        room.Combine(0, 1);

        room.pot.ForceReturnTime();

        Assert.Equal(ePotState.empty, PotManager.state);
        Assert.True(reveal.activeSelf);
        Assert.Equal(1, music);
        // DateTime.MinValue means that no cook is pending.
        Assert.Equal(DateTime.MinValue, PotManager.GetPotEndTime());
        Assert.False(room.pot.canSchedule);
        room.pot.ForceReturnTime(); // nothing cooks now: nothing to skip, no second reveal
        room.pot.CallNewIngredientBFD();
        Assert.Equal(1, music);
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void The_hourglass_shows_from_the_sixth_mixture_on(int mixture, bool shown)
    {
        // The mixture below adds one to the count, so 5 is stored to make it the sixth.
        using var room = GameFixture.Room(GameFixture.Stored(() => PlayerPrefs.SetInt(CookingKeys.TravelTimes, mixture - 1)));
        var hourglass = new GameObject("Hourglass");
        hourglass.SetActive(false);
        // The tilt of 30 degrees shows whether the hourglass was reset: it becomes 0 when shown
        // and stays 30 when not.
        hourglass.transform.localEulerAngles = new Vector3(0, 0, 30);
        room.pot.hourGlass = hourglass;

        room.Combine(0, 1);

        Assert.Equal(shown, hourglass.activeSelf);
        Assert.Equal(shown ? 0 : 30, hourglass.transform.localEulerAngles.z);
        room.FinishCook();
        Assert.False(hourglass.activeSelf);
    }
}
