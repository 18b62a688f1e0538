using Brewhaven.Data;
using Brewhaven.Platform;
using Brewhaven.Reminders;
using Brewhaven.Save;

namespace Brewhaven.Cauldron;

/// <summary>The reminders that call the player back: the cook is ready (or was forgotten), then after 6 hours, 2 days and 7 days.</summary>
internal static class PotReminders
{
    public const string Sound = "SFX_Item Cauldron1";

    public static void Schedule(PotManager pot)
    {
        // A save brought from another computer knows the guide is done but not its last step.
        var guided = PlayerPrefs.GetInt(TutorialKeys.TutorialStep) >= 9 || (PlayerPrefs.GetInt(TutorialKeys.Tutorial) == 1 && !PlayerPrefs.HasKey(TutorialKeys.TutorialStep));
        if (!guided) return;
        Debug.Log(pot.name + "-SchedulePotNotifications");
        if (!NotificationsManager.notificationsEnabled || !pot.canSchedule) return;
        NotificationMngr.CancelNotifications();

        var trustedNow = TrustedClock.Now;
        var deviceNow = DeviceClock.Now;
        var end = PotManager.GetPotEndTime();
        // Reminders fire by the device's clock, so the wait measured on the trusted clock is carried
        // over to it: a device clock set ahead still gets its "ready" reminder after the real wait.
        if (trustedNow < end) Create(deviceNow + (end - trustedNow), ReadyText(pot), 1);
        else Create(deviceNow + TimeSpan.FromMinutes(3), Sheets.Game.rowIds.str_forgot, 1);
        Create(deviceNow + TimeSpan.FromHours(6), Sheets.Game.rowIds.notification_6h, 2);
        Create(deviceNow + TimeSpan.FromDays(2), Sheets.Game.rowIds.notification_48h, 3);
        Create(deviceNow + TimeSpan.FromDays(7), Sheets.Game.rowIds.notification_76h, 4);
    }

    static Sheets.Game.rowIds ReadyText(PotManager pot)
    {
        var rows = pot.firstNotifRows;
        return rows.Length == 0 ? Sheets.Game.rowIds.notification_1 : rows[Random.Range(0, rows.Length)];
    }

    static void Create(DateTime at, Sheets.Game.rowIds text, int id) =>
        NotificationMngr.CreateNotification(at, LanguageWizard.GetGameText((int)text), id, Sound);
}
