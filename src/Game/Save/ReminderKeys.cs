namespace Brewhaven.Save;

/// <summary>Stored keys of the reminders.</summary>
public static class ReminderKeys
{
    /// <summary>int, 1 reminders on, 0 off; absent means on.</summary>
    public const string SettingsNotifications = "SETTINGS_NOTIFICATIONS";
    /// <summary>int, when 1 no reminder is scheduled (nothing in the game writes it).</summary>
    public const string NotifLock = "NOTIFLOCK";
}
