namespace Brewhaven.Platform;

/// <summary>Reminders kept by the game itself: what is scheduled and what was cancelled, with no desktop to show them on.</summary>
public sealed class PendingReminders : ILocalNotifications
{
    public readonly record struct Reminder(int id, string title, string body, DateTime fireAt, string sound);

    readonly List<Reminder> scheduled = new();
    int nextId = 1;

    public IReadOnlyList<Reminder> Scheduled => scheduled;
    public int CancelCount { get; private set; }
    public int ClearCount { get; private set; }

    public int Schedule(string title, string body, DateTime fireAt, string sound)
    {
        scheduled.Add(new Reminder(nextId, title, body, fireAt, sound));
        return nextId++;
    }

    public void CancelAll() { scheduled.Clear(); CancelCount++; }

    public void ClearShown() => ClearCount++;
}
