namespace Brewhaven.Platform;

/// <summary>Reminders the operating system shows at a time, even when the game is closed where it can.</summary>
public interface ILocalNotifications
{
    /// <summary>Schedules a reminder and returns its id.</summary>
    int Schedule(string title, string body, DateTime fireAt, string sound);
    /// <summary>Cancels every reminder not yet shown.</summary>
    void CancelAll();
    /// <summary>Clears the reminders already shown.</summary>
    void ClearShown();
}
