using Brewhaven.Platform;
using Brewhaven.Save;

namespace Brewhaven.Reminders;

/// <summary>The game's door to local reminders: what the game fills in, handed to the platform's service.</summary>
public static class NotificationMngr
{
    public const string Title = "Brewhaven";
    public const string DefaultMessage = "Test notification";
    public const string DefaultSound = "meow1.mp3";

    /// <summary>The id that schedules a reminder even when its time has passed.</summary>
    public const int EvenIfPast = -2;

    /// <summary>
    /// Schedules one reminder at <paramref name="returnTime"/>, unless "NOTIFLOCK" is 1 or the
    /// device's time is already past it (the id -2 schedules it anyway). The id serves only that
    /// test: it does not replace an earlier reminder, so callers cancel all before a fresh set.
    /// </summary>
    public static void CreateNotification(DateTime returnTime, string? message, int notificationID, string? soundName)
    {
        if (PlayerPrefs.HasKey(ReminderKeys.NotifLock) && PlayerPrefs.GetInt(ReminderKeys.NotifLock) == 1) return;
        if (DeviceClock.Now > returnTime && notificationID != EvenIfPast) return;
        var body = string.IsNullOrEmpty(message) ? DefaultMessage : message;
        var sound = string.IsNullOrEmpty(soundName) ? DefaultSound : soundName;
        LocalNotifications.Service.Schedule(new ReminderRequest(Title, body, returnTime, sound)
        {
            Ticker = Title,
            Tag = Title,
            BadgeCount = 0,
            RepeatInterval = null,
        });
    }

    /// <summary>Cancels all scheduled reminders and clears those already shown.</summary>
    public static void CancelNotifications()
    {
        LocalNotifications.Service.CancelAll();
        LocalNotifications.Service.ClearShown();
    }
}
