namespace Brewhaven.Platform;

/// <summary>Reminders kept by the game itself: what is scheduled and what was cancelled, with no desktop to show them on.</summary>
public sealed class PendingReminders : ILocalNotifications
{
    public readonly record struct Reminder(int Id, ReminderRequest Request);

    readonly List<Reminder> scheduled = new();
    int nextId = 1;

    public IReadOnlyList<Reminder> Scheduled => scheduled;
    public int CancelCount { get; private set; }
    public int ClearCount { get; private set; }

    public int Schedule(ReminderRequest reminder)
    {
        scheduled.Add(new Reminder(nextId, reminder));
        return nextId++;
    }

    public int Schedule(string title, string body, DateTime fireAt, string sound) => Schedule(new ReminderRequest(title, body, fireAt, sound));

    public void Cancel(int id) => scheduled.RemoveAll(r => r.Id == id);

    public void CancelAll() { scheduled.Clear(); CancelCount++; }

    public void ClearShown() => ClearCount++;
}
