namespace Brewhaven.Platform;

/// <summary>
/// Reminders as freedesktop notifications. Each is handed to a transient systemd user timer when
/// the desktop has one (asked over the session bus), so it fires even after the game has closed;
/// otherwise (or when the timer cannot be set) the game shows it itself at its time, over the
/// same bus, for as long as it runs.
/// </summary>
/// <remarks>
/// Fire times are device times, like the systemd timers that take them. A missing bus or service
/// costs one log line and the reminder is dropped; nothing here throws. Clearing the shown
/// reminders closes those the game showed; one a timer showed while the game was closed stays
/// with the desktop's notification list.
/// </remarks>
public sealed class DesktopNotifications : ILocalNotifications, IDisposable
{
    // Re-check at least this often, so a change of the device clock is noticed soon.
    static readonly TimeSpan LongestSleep = TimeSpan.FromMinutes(1);
    static readonly string[] SoundExtensions = [".mp3", ".ogg", ".wav"];

    readonly DesktopTools tools;
    readonly IDesktopBus bus;
    readonly IClock clock;
    readonly string soundFolder;
    readonly List<ScheduledReminder> pending = new();
    readonly List<uint> shown = new();
    readonly HashSet<string> toldOnce = new(StringComparer.Ordinal);
    readonly Timer? wake;
    int nextId = 1;

    /// <param name="clock">The device clock the fire times are compared with.</param>
    /// <param name="soundFolder">Where sound files lie (beside the executable).</param>
    /// <param name="wakeOnTime">False leaves showing due reminders to <see cref="ShowDue"/> calls (tests).</param>
    public DesktopNotifications(DesktopTools tools, IDesktopBus bus, IClock clock, string soundFolder, bool wakeOnTime = true)
    {
        this.tools = tools;
        this.bus = bus;
        this.clock = clock;
        this.soundFolder = soundFolder;
        if (wakeOnTime) wake = new Timer(_ => MainThread.Post(ShowDue));
        if (!tools.CanShow) Debug.Log("No desktop notifications here (no session bus): reminders are not shown while the game runs");
        if (!tools.CanSetTimers) Debug.Log("No systemd user timers here: reminders do not fire after the game has closed");
    }

    /// <summary>Reminders waiting for their time, in the order they were scheduled.</summary>
    public int PendingCount => pending.Count;

    /// <summary>Reminders the game has shown on the desktop and not cleared.</summary>
    public int ShownCount => shown.Count;

    public int Schedule(ReminderRequest reminder)
    {
        var scheduled = new ScheduledReminder(nextId++, reminder, FindSound(reminder.Sound));
        if (reminder.RepeatInterval != null) TellOnce("repeat", "Repeating reminders are not kept on the desktop; this one is shown once");
        // A time already past has no next elapse for systemd: show it at once.
        if (reminder.FireAt <= clock.Now)
        {
            Show(scheduled);
            return scheduled.Id;
        }
        pending.Add(scheduled);
        if (tools.CanSetTimers) HandToSystemd(scheduled);
        Rearm();
        return scheduled.Id;
    }

    public void Cancel(int id)
    {
        var index = pending.FindIndex(r => r.Id == id);
        if (index < 0) return;
        var reminder = pending[index];
        pending.RemoveAt(index);
        if (reminder.WaitingForTimer || reminder.TimerSet) bus.StopTimer(ReminderCommands.TimerUnit(id), Report("cancel"));
        Rearm();
    }

    public void CancelAll()
    {
        pending.Clear();
        if (tools.CanSetTimers) bus.StopTimers(ReminderCommands.AllTimers, Report("cancel"));
        Rearm();
    }

    public void ClearShown()
    {
        if (tools.CanShow)
            foreach (var id in shown) bus.CloseNotification(id, Report("clear"));
        shown.Clear();
    }

    /// <summary>Shows the reminders whose time has come that no systemd timer holds; the wake-up timer calls it on the main thread.</summary>
    public void ShowDue()
    {
        var now = clock.Now;
        for (var i = 0; i < pending.Count; i++)
        {
            var reminder = pending[i];
            // One still waiting for systemd's answer is looked at again once it comes.
            if (reminder.Request.FireAt > now || reminder.WaitingForTimer) continue;
            pending.RemoveAt(i--);
            if (!reminder.TimerSet) Show(reminder);
        }
        Rearm();
    }

    public void Dispose() => wake?.Dispose();

    void HandToSystemd(ScheduledReminder reminder)
    {
        var timer = ReminderCommands.Timer(reminder.Id, reminder.Request, reminder.SoundPath, tools.SessionBusAddress, tools.FireTool!, notifySend: tools.NotifySend != null);
        reminder.WaitingForTimer = true;
        bus.StartTimer(timer, reply =>
        {
            reminder.WaitingForTimer = false;
            reminder.TimerSet = reply.Succeeded;
            if (!reply.Succeeded) TellOnce("timer", "systemd could not keep a reminder (" + reply.Error + "); the game shows it while it runs");
            ShowDue();
        });
    }

    void Show(ScheduledReminder reminder)
    {
        if (!tools.CanShow) return;
        bus.Notify(reminder.Request, reminder.SoundPath, reply =>
        {
            if (!reply.Succeeded) TellOnce("show", "A reminder could not be shown (" + reply.Error + ")");
            else shown.Add(reply.Value);
        });
    }

    void Rearm()
    {
        if (wake == null) return;
        DateTime? next = null;
        // Those systemd holds, or has yet to answer for, need no wake-up: its answer looks again.
        foreach (var reminder in pending)
            if (!reminder.TimerSet && !reminder.WaitingForTimer && (next == null || reminder.Request.FireAt < next)) next = reminder.Request.FireAt;
        if (next == null)
        {
            wake.Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
            return;
        }
        var delay = next.Value - clock.Now;
        if (delay < TimeSpan.Zero) delay = TimeSpan.Zero;
        if (delay > LongestSleep) delay = LongestSleep;
        wake.Change(delay, Timeout.InfiniteTimeSpan);
    }

    string? FindSound(string sound)
    {
        if (string.IsNullOrEmpty(sound) || sound.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0) return null;
        var path = Path.Combine(soundFolder, sound);
        if (File.Exists(path)) return Path.GetFullPath(path);
        // The game names its sounds as the phone did ("meow1.mp3"); the desktop copy may be another format.
        var stem = Path.HasExtension(sound) ? Path.Combine(soundFolder, Path.GetFileNameWithoutExtension(sound)) : path;
        foreach (var extension in SoundExtensions)
            if (File.Exists(stem + extension)) return Path.GetFullPath(stem + extension);
        return null;
    }

    Action<BusReply> Report(string what) => reply =>
    {
        if (!reply.Succeeded) TellOnce(what, "Reminders: " + what + " failed (" + reply.Error + ")");
    };

    // Once per kind and run: a desktop without these tools would otherwise fill the log.
    void TellOnce(string kind, string line)
    {
        if (toldOnce.Add(kind)) Debug.LogError(line);
    }
}
