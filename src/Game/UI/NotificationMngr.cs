using Brewhaven.Platform;

namespace Brewhaven.UI;

/// <summary>The game's door to local reminders.</summary>
public static class NotificationMngr
{
    /// <summary>Cancels all scheduled reminders and clears those already shown.</summary>
    public static void CancelNotifications()
    {
        LocalNotifications.Service.CancelAll();
        LocalNotifications.Service.ClearShown();
    }
}
