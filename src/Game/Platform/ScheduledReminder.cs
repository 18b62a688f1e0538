namespace Brewhaven.Platform;

/// <summary>A reminder waiting for its time in the desktop service, and whether systemd holds it too.</summary>
internal sealed class ScheduledReminder(int id, ReminderRequest request, string? soundPath)
{
    public int Id { get; } = id;
    public ReminderRequest Request { get; } = request;
    public string? SoundPath { get; } = soundPath;

    /// <summary>Handed to systemd, which has not answered yet.</summary>
    public bool WaitingForTimer { get; set; }

    /// <summary>systemd holds its timer and will show it, so the game does not.</summary>
    public bool TimerSet { get; set; }
}
