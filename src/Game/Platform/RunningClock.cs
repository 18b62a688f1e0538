namespace Brewhaven.Platform;

/// <summary>
/// Time that starts at a given moment and runs <paramref name="speed"/> times as fast as a
/// seconds counter (the frames played): the bot's fast clock, under which a cook of an hour ends
/// in a couple of minutes of play.
/// </summary>
public sealed class RunningClock(DateTime start, Func<double> seconds, double speed) : IClock
{
    public double speed { get; } = speed;

    public DateTime Now => start.AddSeconds(seconds() * speed);
}
