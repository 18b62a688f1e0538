/*
 * Checks which reminders are scheduled when the player leaves the game and when they are
 * withdrawn. Losing focus or closing the window rebuilds the whole set: one reminder for the pot
 * and three later ones. Regaining focus cancels them. The tests set up tutorial progress and a
 * cook through Room, change the focus, and then read the requests recorded by the fixture's
 * reminder double. Fire times are in device time, although the cook itself runs on trusted time.
 */
using Brewhaven.Cauldron;
using Brewhaven.Data;
using Brewhaven.Engine.Storage;
using Brewhaven.Reminders;
using Brewhaven.Save;
using Row = Sheets.Game.rowIds;

namespace Brewhaven.Game.Scenes.Tests.Cauldron;

public class CookingReminderTests
{
    static string Text(Row row) => LanguageWizard.GetGameText((int)row);

    /// <summary>A player past the tutorial's ninth step, with a 6-minute cook (count 12) when <paramref name="cooking"/>.</summary>
    static GameFixture Room(int tutorialStep = 9, bool cooking = true)
    {
        // Both values must be in the store before the room opens. Reminders need tutorial step 9,
        // and count 12 sets the length of the cook that Combine starts.
        var room = GameFixture.Room(GameFixture.Stored(() =>
        {
            PlayerPrefs.SetInt(TutorialKeys.TutorialStep, tutorialStep);
            PlayerPrefs.SetInt(CookingKeys.TravelTimes, 12);
        }));
        if (cooking) room.Combine(0, 1);
        return room;
    }

    [Fact]
    public void Going_to_the_background_with_five_minutes_left_schedules_the_ready_reminder_and_three_later_ones()
    {
        using var room = Room();
        room.Wait(TimeSpan.FromMinutes(1));
        var end = PotManager.GetPotEndTime();
        // One of the six minutes has gone by, which also shows that the wait moved the trusted
        // clock.
        Assert.Equal(TimeSpan.FromMinutes(5), room.CookLeft);

        room.host.Focus(false);

        var r = room.reminders.Scheduled.Select(s => s.Request).ToList();
        Assert.Equal(4, r.Count);
        Assert.Equal(end, r[0].FireAt);
        // The ready text is one of three, so the test accepts any of them and does not depend on
        // the draw.
        Assert.Contains(r[0].Body, new[] { Text(Row.notification_1), Text(Row.notification_2), Text(Row.notification_3) });
        // The three later reminders are counted from the moment of leaving, at 6 hours, 2 days and
        // 7 days, and not from the end of the cook.
        Assert.Equal((room.device.Now.AddHours(6), Text(Row.notification_6h)), (r[1].FireAt, r[1].Body));
        Assert.Equal((room.device.Now.AddDays(2), Text(Row.notification_48h)), (r[2].FireAt, r[2].Body));
        Assert.Equal((room.device.Now.AddDays(7), Text(Row.notification_76h)), (r[3].FireAt, r[3].Body));
        Assert.All(r, x => Assert.Equal("SFX_Item Cauldron1", x.Sound));
        Assert.Equal(1, room.reminders.CancelCount); // the old set goes first
        Assert.Contains("OnApplicationPause", room.log.All);
        Assert.Contains("PotManager-SchedulePotNotifications", room.log.All);
    }

    [Fact]
    public void Closing_the_window_while_cooking_leaves_the_same_reminders_as_going_to_the_background()
    {
        using var room = Room();
        room.Wait(TimeSpan.FromMinutes(1));
        var end = PotManager.GetPotEndTime();

        room.host.CloseWindow();

        var r = room.reminders.Scheduled.Select(s => s.Request).ToList();
        // Comparing the full sequence fixes the number and order of the reminders as well as their
        // times.
        Assert.Equal(new[] { end, room.device.Now.AddHours(6), room.device.Now.AddDays(2), room.device.Now.AddDays(7) }, r.Select(x => x.FireAt));
        Assert.Contains("PotManager-SchedulePotNotifications", room.log.All);
    }

    [Fact]
    public void Going_to_the_background_while_empty_reminds_the_player_three_minutes_later_to_mix()
    {
        using var room = Room(cooking: false);
        room.host.Focus(false);

        // With no cook there is no end time, so the first place in the set goes to a nudge to mix.
        // The three later reminders stay, which keeps the total at four.
        var first = room.reminders.Scheduled[0].Request;
        Assert.Equal(room.device.Now.AddMinutes(3), first.FireAt);
        Assert.Equal(Text(Row.str_forgot), first.Body);
        Assert.Equal(4, room.reminders.Scheduled.Count);
    }

    [Fact]
    public void A_save_brought_from_another_computer_with_the_guide_done_but_no_step_still_gets_its_reminders()
    {
        using var room = new GameFixture(GameFixture.Stored(() =>
        {
            // The finished flag is stored without a step. An absent step would read as 0, which
            // elsewhere blocks reminders, so the flag alone must be enough to let them through.
            PlayerPrefs.SetInt(TutorialKeys.Tutorial, 1);
            PlayerPrefs.SetInt(CookingKeys.TravelTimes, 12);
        })).FreshInstall().OpenRoom();
        room.Combine(0, 1);

        room.host.Focus(false);

        Assert.Equal(4, room.reminders.Scheduled.Count);
    }

    [Theory]
    [InlineData(8, true)]
    [InlineData(0, true)]
    [InlineData(9, false)]
    public void Nothing_is_scheduled_or_cancelled_before_the_ninth_tutorial_step_or_with_reminders_off(int step, bool enabled)
    {
        using var room = Room(step);
        NotificationsManager.notificationsEnabled = enabled;

        room.host.Focus(false);

        Assert.Empty(room.reminders.Scheduled);
        Assert.Equal(0, room.reminders.CancelCount);
        // The two conditions apply at different points. Below step 9 the scheduling is not even
        // logged; at step 9 with reminders off the log line appears, but nothing is scheduled or
        // cancelled.
        Assert.Equal(step >= 9, room.log.Has("PotManager-SchedulePotNotifications"));
    }

    [Fact]
    public void Coming_back_cancels_the_reminders_and_clears_those_shown()
    {
        using var room = Room();
        room.host.Focus(false);
        room.host.Focus(true);

        Assert.Empty(room.reminders.Scheduled);
        Assert.Equal(2, room.reminders.ClearCount); // once when the set was rebuilt, once on return
    }

    [Fact]
    public void After_a_skip_no_reminders_until_the_next_mixture()
    {
        using var room = Room();
        // Skipping the wait holds back the whole set, the three later reminders included, until
        // another mixture is made.
        room.pot.ForceReturnTime();
        room.host.Focus(false);
        Assert.Empty(room.reminders.Scheduled);
        room.host.Focus(true);

        room.Combine(2, 3);
        room.host.Focus(false);
        Assert.Equal(4, room.reminders.Scheduled.Count);
    }

    [Fact]
    public void With_the_computers_clock_set_ahead_the_ready_reminder_still_comes_after_the_real_wait()
    {
        using var room = Room();
        room.device.Advance(TimeSpan.FromHours(1));
        var wait = room.CookLeft;

        room.host.Focus(false);

        // The end in trusted time would lie about an hour behind the device clock here. The time
        // left is therefore added to the device's own now, which keeps the real wait unchanged.
        Assert.Equal(room.device.Now + wait, room.reminders.Scheduled[0].Request.FireAt);
    }
}
