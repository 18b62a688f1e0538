namespace Brewhaven.Platform;

/// <summary>Reminders the operating system shows at a time, even when the game is closed where it can.</summary>
public interface ILocalNotifications
{
    /// <summary>Schedules a reminder and returns the id the service gave it.</summary>
    int Schedule(ReminderRequest reminder);
    /// <summary>Cancels one reminder not yet shown; an unknown id does nothing.</summary>
    void Cancel(int id);
    /// <summary>Cancels every reminder not yet shown, including those an earlier run left with the system.</summary>
    void CancelAll();
    /// <summary>Clears the reminders already shown.</summary>
    void ClearShown();
}
