namespace Brewhaven.Platform;

/// <summary>
/// The desktop's message bus as the reminders use it: freedesktop notifications shown and closed,
/// and systemd user timers started and stopped. Calls run one after another; every answer comes
/// back on the main thread.
/// </summary>
public interface IDesktopBus
{
    /// <summary>Notify(app, 0, no icon, title, body, no actions, hints, default timeout); answers the notification's id.</summary>
    void Notify(ReminderRequest reminder, string? soundPath, Action<BusReply> done);

    void CloseNotification(uint id, Action<BusReply> done);

    /// <summary>A transient timer unit with the service it starts.</summary>
    void StartTimer(ReminderTimer timer, Action<BusReply> done);

    void StopTimer(string timerUnit, Action<BusReply> done);

    /// <summary>Stops every loaded timer unit whose name matches (this run's and those earlier runs left).</summary>
    void StopTimers(string pattern, Action<BusReply> done);
}

/// <summary>How a bus call ended: its value (a notification id) or why it failed.</summary>
public readonly record struct BusReply(bool Succeeded, string Error = "", uint Value = 0)
{
    public static BusReply Ok(uint value = 0) => new(true, "", value);
    public static BusReply Failed(string error) => new(false, error);
}

/// <summary>
/// One reminder left with systemd: the timer unit, the service it starts once at
/// <see cref="OnCalendar"/>, and the command that service runs to show the notification.
/// </summary>
public sealed record ReminderTimer(string TimerUnit, string ServiceUnit, string OnCalendar, IReadOnlyList<string> Command, string? SessionBusAddress)
{
    public const string Description = "Brewhaven reminder";
}
