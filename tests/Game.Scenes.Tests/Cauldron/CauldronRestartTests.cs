/*
 * Checks what the cauldron makes of stored state when the game is opened again: a running or
 * finished cook, a changed regional format, a changed clock, bad values and forgotten slots. Most
 * tests prepare a MemoryPrefsStore first and then open a room on it, because the stored cook is
 * judged while the room opens. Tests that need two sessions dispose the first room before opening
 * the second on the same store. End times are set relative to GameFixture.Opening, the moment at
 * which the fixture's clocks start.
 */
using System.Globalization;
using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Engine.Storage;
using Brewhaven.MainCanvas;
using Brewhaven.Platform;
using Brewhaven.Reveal;
using Brewhaven.Room;
using Brewhaven.Save;

namespace Brewhaven.Game.Scenes.Tests.Cauldron;

public class CauldronRestartTests
{
    /// <summary>
    /// Builds the store of a game closed in mid-cook: state, pending result, its book and the end
    /// time. The end is written by DateEvents in the culture current at the call, which the
    /// regional format test depends on.
    /// </summary>
    static MemoryPrefsStore ClosedWhileCooking(DateTime end, int result = 3) => GameFixture.Stored(() =>
    {
        PlayerPrefs.SetInt(PotKeys.PotState, (int)ePotState.cooking);
        PlayerPrefs.SetInt(PotKeys.PotIngredient, result);
        PlayerPrefs.SetInt(PotKeys.PotIngredientBookType, (int)Books.Book_1);
        DateEvents.UpdateDatePair(CookingKeys.PotCookingValue, end);
    });

    /// <summary>
    /// An end 30 seconds before the opening has passed, so the pot is ready to gather; one 30
    /// seconds after it leaves the pot cooking.
    /// </summary>
    [Theory]
    [InlineData(-30, ePotState.gather)]
    [InlineData(30, ePotState.cooking)]
    public void A_cook_left_running_when_the_game_closed_is_judged_at_the_first_fixed_step(int secondsLeftAtReopening, ePotState expected)
    {
        var store = ClosedWhileCooking(GameFixture.Opening.AddSeconds(secondsLeftAtReopening));
        using var room = GameFixture.Room(store);
        // The room steps one fixed step per frame until the cauldron has started, so this is that first step.
        Assert.Equal(expected, PotManager.state);
        // The new state must be written back as well as held in memory, or the next start would
        // judge the old one again.
        Assert.Equal((int)expected, PlayerPrefs.GetInt(PotKeys.PotState));
        // The canvas heard of it: the collect control is up, and the reveal is prepared for result 3.
        Assert.Equal(expected == ePotState.gather, CanvasManager.instance!.collectButton!.activeSelf);
        if (expected == ePotState.gather) Assert.Equal(RoomIngredientsManager.instance!.GetIngredientSprite(3), BFDActivator.BFDIngredientSprite);
    }

    // LANG=C writes in the invariant culture; a text the new format cannot read would be the minimum date.
    [Theory]
    [InlineData("", "de-DE")]
    [InlineData("en-US", "en-GB")]
    [InlineData("fa-IR", "ko-KR")]
    public void A_cook_saved_under_another_regional_format_still_has_its_hour_to_run(string savedIn, string reopenedIn)
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(savedIn);
            // The store has to be made between the two culture changes: the end time is written
            // under the first culture and read under the second.
            var store = ClosedWhileCooking(GameFixture.Opening.AddHours(1));
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(reopenedIn);

            using var room = GameFixture.Room(store);

            Assert.Equal(ePotState.cooking, PotManager.state);
            // A full hour left proves the date was read exactly; the state alone would also pass
            // with day and month swapped to a later date.
            Assert.Equal(TimeSpan.FromHours(1), room.CookLeft);
            Assert.Empty(room.log.Errors);
        }
        finally { CultureInfo.CurrentCulture = before; }
    }

    [Fact]
    public void Deleting_the_clock_anchor_and_setting_the_clock_forward_does_not_finish_a_cook()
    {
        using var folder = new TestFolder(GetType());
        var anchor = folder.File(AnchoredClock.FileName);
        var system = new FakeSystemTime(GameFixture.Opening.ToUniversalTime());
        {
            // The count selects the cook's length, and it must be in the store before the pair is
            // combined.
            var store = GameFixture.Stored(() => PlayerPrefs.SetInt(CookingKeys.TravelTimes, 29)); // a 40-minute cook
            var clock = new AnchoredClock(system, anchor);
            using (var room = new GameFixture(store).UseClocks(clock, new ManualClock(GameFixture.Opening)).OpenRoom())
            {
                room.Combine(0, 1);
                Assert.Equal(TimeSpan.FromMinutes(40), PotManager.GetPotEndTime() - TrustedClock.Now);
            }
            File.Delete(anchor);
            system.Pass(TimeSpan.FromMinutes(1));
            // One minute really passes and the wall clock is then moved by two hours. Counting the
            // move would finish the 40-minute cook; the expected 39 minutes show that just the
            // real minute was taken off.
            system.SetWall(TimeSpan.FromHours(2));

            // The desktop makes its clock before it opens the store.
            PlayerPrefs.UseStore(new MemoryPrefsStore());
            // The clock is built while an empty store is in use, so its constructor finds none of
            // the saved game's keys. The saved store comes into play when the fixture opens the
            // room.
            var reopened = new AnchoredClock(system, anchor);
            using var again = new GameFixture(store).UseClocks(reopened, new ManualClock(GameFixture.Opening)).OpenRoom();

            Assert.Equal(ePotState.cooking, PotManager.state);
            Assert.Equal(TimeSpan.FromMinutes(39), PotManager.GetPotEndTime() - TrustedClock.Now);
        }
    }

    [Fact]
    public void The_collect_control_is_told_the_pending_result_when_the_reopened_cook_is_ready()
    {
        var store = ClosedWhileCooking(GameFixture.Opening.AddSeconds(5), result: 23);
        using var room = GameFixture.Room(store);
        var told = new List<int>();
        // The listener is attached after the room has opened, with five seconds still to run, so
        // it hears the change that the wait of six seconds brings about.
        PotManager.gatherStateTrigger = told.Add;

        room.Wait(TimeSpan.FromSeconds(6));

        // Comparing the whole list also proves that the result is told once, not on each step
        // after the end.
        Assert.Equal([23], told);
    }

    /// <summary>
    /// The states 7 and -1 fall back to empty and leave the stored result 3 alone. The results 99
    /// and 46 are replaced by -1, yet the pot still goes to gather.
    /// </summary>
    [Theory]
    [InlineData(7, 3, null, ePotState.empty, 3, "POT_STATE holds 7")]                 // a state the cauldron does not have
    [InlineData(-1, 3, null, ePotState.empty, 3, "POT_STATE holds -1")]
    [InlineData(1, 3, "not a date", ePotState.gather, 3, "\"not a date\"")]          // an unreadable end time is the minimum date
    [InlineData(2, 99, null, ePotState.gather, -1, "POT_INGREDIENT holds 99")]        // a result the book has no row for
    [InlineData(1, 46, null, ePotState.gather, -1, "POT_INGREDIENT holds 46")]
    public void Bad_stored_values_give_the_defaults_with_a_log_line(int storedState, int result, string? dateText, ePotState expected, int pending, string logged)
    {
        var store = GameFixture.Stored(() =>
        {
            PlayerPrefs.SetInt(PotKeys.PotState, storedState);
            PlayerPrefs.SetInt(PotKeys.PotIngredient, result);
            DateEvents.UpdateDatePair(CookingKeys.PotCookingValue, GameFixture.Opening.AddHours(-1));
            // This must follow UpdateDatePair, which writes a readable date under the same key and
            // would otherwise replace the bad text.
            if (dateText != null) PlayerPrefs.SetString(CookingKeys.PotCookingValue, dateText);
        });
        using var room = GameFixture.Room(store);

        Assert.Equal(expected, PotManager.state);
        Assert.Equal(pending, PlayerPrefs.GetInt(PotKeys.PotIngredient));
        // The predicate makes this exactly one matching error, so a value reported on each step
        // would fail.
        Assert.Single(room.log.Errors, e => e.Contains(logged));
    }

    [Fact]
    public void The_slots_start_empty_after_a_restart()
    {
        // Both items are dropped but never combined, so no cook begins and the second room finds
        // nothing to restore.
        var store = new MemoryPrefsStore();
        using (var first = GameFixture.Room(store))
        {
            first.Drop(0);
            first.Drop(1);
        }
        using var room = GameFixture.Room(store);
        Assert.Equal(-1, room.SlotID(0));
        Assert.Equal(-1, room.SlotID(1));
        Assert.Equal(ePotState.empty, PotManager.state);
    }
}
