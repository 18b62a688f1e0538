namespace Brewhaven.Platform;

/// <summary>One reminder as the game fills it in; the service decides how each field reaches the desktop.</summary>
public sealed record ReminderRequest(string Title, string Body, DateTime FireAt, string Sound)
{
    public string Ticker { get; init; } = Title;
    public string Tag { get; init; } = Title;
    public int BadgeCount { get; init; }

    /// <summary>How often it comes back; null shows it once (the game never repeats a reminder).</summary>
    public TimeSpan? RepeatInterval { get; init; }
}
