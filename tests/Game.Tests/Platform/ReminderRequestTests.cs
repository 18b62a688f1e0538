/*
 * Checks which reminder requests get from NotificationMngr to the reminder service, how their
 * fields are filled in, and how the on/off setting is kept. The fixture replaces the service with
 * a PendingReminders that records requests, cancels and clears, and fixes the clock at Now. The
 * setting is cached in static state, so NotificationsManager.Reset plays the part of a restart.
 */
using Brewhaven.Engine.Storage;
using Brewhaven.Platform;
using Brewhaven.Reminders;
using Brewhaven.Save;

namespace Brewhaven.Game.Tests.Platform;

/// <summary>What the game hands the reminder service, and the player's reminder setting.</summary>
public sealed class ReminderRequestTests : IDisposable
{
    /// <summary>
    /// The fixture's clock is set to this moment, so every fire time is an exact offset from it and
    /// doesn't depend on when the test runs.
    /// </summary>
    static readonly DateTime Now = new(2030, 5, 1, 12, 0, 0, DateTimeKind.Local);
    readonly GameFixture game = new GameFixture().UseReminders().UseClocks(Now);

    PendingReminders reminders => game.reminders;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A time equal to now still counts as not past, so 0 minutes is scheduled. One minute late is
    /// dropped for ids 4 and 2, while id -2 is kept even 600 minutes late.
    /// </summary>
    [Theory]
    [InlineData(10, 1, true)]
    [InlineData(0, 1, true)]
    [InlineData(-1, 4, false)]
    [InlineData(-1, -2, true)]
    [InlineData(-600, -2, true)]
    [InlineData(-1, 2, false)]
    public void A_reminder_in_the_past_is_dropped_unless_its_id_is_minus_two(int minutesAhead, int id, bool scheduled)
    {
        NotificationMngr.CreateNotification(Now.AddMinutes(minutesAhead), "Ready", id, "SFX_Item Cauldron1");
        Assert.Equal(scheduled ? 1 : 0, reminders.Scheduled.Count);
    }

    /// <summary>
    /// Null stands for a key that was never stored. Only the value 1 blocks; 0 and 2 let the
    /// reminder through.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(0, true)]
    public void Notiflock_one_stops_every_reminder(int? notiflock, bool scheduled)
    {
        if (notiflock is int value) PlayerPrefs.SetInt(ReminderKeys.NotifLock, value);
        // Uses id -2, which is exempt from the check on past times, to show that the lock has no
        // such exception.
        NotificationMngr.CreateNotification(Now.AddMinutes(5), "Ready", -2, "");
        Assert.Equal(scheduled ? 1 : 0, reminders.Scheduled.Count);
    }

    [Theory]
    [InlineData("", "", "Test notification", "meow1.mp3")]
    [InlineData(null, null, "Test notification", "meow1.mp3")]
    [InlineData("Your potion is ready!", "SFX_Item Cauldron1", "Your potion is ready!", "SFX_Item Cauldron1")]
    public void An_empty_body_or_sound_is_filled_in(string? message, string? sound, string body, string usedSound)
    {
        NotificationMngr.CreateNotification(Now.AddMinutes(5), message, 1, sound);
        var request = Assert.Single(reminders.Scheduled).Request;
        Assert.Equal((body, usedSound, Now.AddMinutes(5)), (request.Body, request.Sound, request.FireAt));
        Assert.Equal(("Brewhaven", "Brewhaven", "Brewhaven", 0, (TimeSpan?)null), (request.Title, request.Ticker, request.Tag, request.BadgeCount, request.RepeatInterval));
    }

    [Fact]
    public void Cancelling_clears_the_shown_and_the_scheduled()
    {
        NotificationMngr.CreateNotification(Now.AddMinutes(5), "Ready", 1, "");
        NotificationMngr.CancelNotifications();
        Assert.Empty(reminders.Scheduled);
        // One cancel call must reach the service as both a cancel of what is scheduled and a clear
        // of what is already shown.
        Assert.Equal((1, 1), (reminders.CancelCount, reminders.ClearCount));
    }

    /// <summary>
    /// A missing value means enabled, and so does any stored number tried here other than 0, such
    /// as 7.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(7, true)]
    public void The_reminder_setting_is_read_once_from_the_store(int? stored, bool enabled)
    {
        if (stored is int value) PlayerPrefs.SetInt(ReminderKeys.SettingsNotifications, value);
        Assert.Equal(enabled, NotificationsManager.notificationsEnabled);
        // Flips the stored value behind the manager's back; the answer must not change, because
        // the first read is cached.
        PlayerPrefs.SetInt(ReminderKeys.SettingsNotifications, enabled ? 0 : 1);
        Assert.Equal(enabled, NotificationsManager.notificationsEnabled);
    }

    [Fact]
    public void Turning_reminders_off_lasts_past_a_restart()
    {
        Assert.True(NotificationsManager.notificationsEnabled);
        NotificationsManager.notificationsEnabled = false;
        // The default of -1 tells a stored 0 apart from a key that was never written.
        Assert.Equal(0, PlayerPrefs.GetInt(ReminderKeys.SettingsNotifications, -1));
        // Drops the cached value, so the next read can only get its answer from the store.
        NotificationsManager.Reset();
        Assert.False(NotificationsManager.notificationsEnabled);
    }
}
