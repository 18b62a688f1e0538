using Brewhaven.Platform;

namespace Brewhaven.Game.Tests.Platform;

/// <summary>Records the bus calls it is given, as readable lines, and answers at once as the test says.</summary>
public sealed class FakeDesktopBus : IDesktopBus
{
    public List<string> Calls { get; } = new();

    /// <summary>The answer for a call line; success (notification id 1, 2, ...) unless the test says otherwise.</summary>
    public Func<string, BusReply>? Answer { get; set; }

    uint nextId;

    public void Notify(ReminderRequest reminder, string? soundPath, Action<BusReply> done) =>
        Call("Notify [" + reminder.Tag + "] [" + reminder.Title + "] [" + reminder.Body + "] [" + (soundPath ?? "-") + "]", done);

    public void CloseNotification(uint id, Action<BusReply> done) => Call("Close " + id, done);

    public void StartTimer(ReminderTimer timer, Action<BusReply> done) =>
        Call("Timer " + timer.TimerUnit + " starts " + timer.ServiceUnit + " at " + timer.OnCalendar + " with bus " + (timer.SessionBusAddress ?? "-")
             + " runs" + string.Concat(timer.Command.Select(a => " [" + a + "]")), done);

    public void StopTimer(string timerUnit, Action<BusReply> done) => Call("Stop " + timerUnit, done);

    public void StopTimers(string pattern, Action<BusReply> done) => Call("Stop all " + pattern, done);

    void Call(string line, Action<BusReply> done)
    {
        Calls.Add(line);
        done(Answer?.Invoke(line) ?? BusReply.Ok(++nextId));
    }
}
