using Brewhaven.Save;

namespace Brewhaven.Reminders;

/// <summary>The player's reminder setting: reminders are scheduled only while it is on.</summary>
public static class NotificationsManager
{
    public const string NotificationsKey = ReminderKeys.SettingsNotifications;

    public static bool dataLoaded { get; private set; }

    static bool _notificationsEnabled = true;
    static readonly ProcessState processState = ProcessState.Register(Reset);

    /// <summary>Read from the store once per run (absent means on); every write is stored as 1 or 0.</summary>
    public static bool notificationsEnabled
    {
        get
        {
            if (!dataLoaded)
            {
                _notificationsEnabled = !PlayerPrefs.HasKey(NotificationsKey) || PlayerPrefs.GetInt(NotificationsKey, 1) != 0;
                dataLoaded = true;
            }
            return _notificationsEnabled;
        }
        set
        {
            _notificationsEnabled = value;
            PlayerPrefs.SetInt(NotificationsKey, value ? 1 : 0);
        }
    }

    /// <summary>Back to the state of a new process (tests start here).</summary>
    internal static void Reset()
    {
        dataLoaded = false;
        _notificationsEnabled = true;
    }
}
