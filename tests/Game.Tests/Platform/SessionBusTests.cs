/*
 * Sends the reminder calls of SessionBus over a real but private D-Bus daemon and compares what
 * arrives at the other end. DesktopServicesDouble answers as the notification server and as
 * systemd, and writes each call it receives as a line of text. Run makes the calls, waits for the
 * bus to finish and then steps the game once, because the replies are delivered by a frame. Each
 * test makes its own bus connection, while the daemon, folder and game belong to the test class
 * instance.
 */
using Brewhaven.Platform;

namespace Brewhaven.Game.Tests.Platform;

/// <summary>The reminders' D-Bus calls on a private bus, answered by a notification server and a systemd of the test's own.</summary>
public sealed class SessionBusTests : IDisposable
{
    /// <summary>
    /// An upper limit for Finish and not a fixed wait, so a test that goes well ends sooner.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    readonly TestFolder folder = new(typeof(SessionBusTests));
    readonly PrivateBus daemon;
    // Its frames deliver the bus's answers, as the game's main thread does.
    readonly GameFixture game = new();

    /// <summary>
    /// Made here and not in a field initialiser, because it needs the folder's path and an
    /// initialiser can't read another instance field.
    /// </summary>
    public SessionBusTests() => daemon = new PrivateBus(folder.Path);

    /// <summary>
    /// Runs in reverse order of need: the folder goes last because the daemon was started with its
    /// path.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        daemon.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Hands each call the same collecting callback, so replies[0] belongs to the first call only
    /// because the bus answers in order. Finish must come before the step: the step delivers the
    /// answers that have arrived by then. The count check catches a call that was never answered or
    /// was answered twice.
    /// </summary>
    List<BusReply> Run(SessionBus bus, params Action<Action<BusReply>>[] calls)
    {
        var replies = new List<BusReply>();
        foreach (var call in calls) call(replies.Add);
        Assert.True(bus.Finish(Patience));
        game.host.Step();
        Assert.Equal(calls.Length, replies.Count);
        return replies;
    }

    /// <summary>
    /// The body holds quotes, an apostrophe, markup and a line break, all of which must arrive
    /// unchanged. The time is UTC, so the timer test can expect 12:05:00 UTC whatever the machine's
    /// time zone.
    /// </summary>
    static readonly ReminderRequest Ready = new("Brewhaven", "It's \"ready\" <b>now</b>\nCome 'see'", new DateTime(2030, 5, 1, 12, 5, 0, DateTimeKind.Utc), "meow1.mp3");

    [Fact]
    public async Task A_reminder_is_shown_and_closed_with_the_notification_servers_own_id()
    {
        using var services = await DesktopServicesDouble.StartAsync(daemon.Address);
        using var bus = new SessionBus(daemon.Address);

        var shown = Run(bus, done => bus.Notify(Ready, "/game/meow1.ogg", done), done => bus.Notify(Ready with { Body = "Two" }, null, done));
        Assert.All(shown, r => Assert.True(r.Succeeded, r.Error));
        // Closes by the id the server returned in its reply, so the second reminder goes and the
        // first stays.
        Run(bus, done => bus.CloseNotification(shown[1].Value, done));

        // The 0 says that no earlier notification is replaced, and -1 leaves the display time to
        // the server. A null sound gives an empty set of hints, as in the second line.
        Assert.Equal(
        [
            "Notify susssasa{sv}i [Brewhaven] [0] [] [Brewhaven] [" + Ready.Body + "] [] [sound-file=/game/meow1.ogg] [-1] -> " + shown[0].Value,
            "Notify susssasa{sv}i [Brewhaven] [0] [] [Brewhaven] [Two] [] [] [-1] -> " + shown[1].Value,
            "CloseNotification " + shown[1].Value,
        ], services.Calls);
        Assert.NotEqual(shown[0].Value, shown[1].Value);
    }

    [Fact]
    public async Task A_timer_reaches_systemd_as_a_transient_unit_that_runs_its_command_once()
    {
        using var services = await DesktopServicesDouble.StartAsync(daemon.Address);
        using var bus = new SessionBus(daemon.Address);
        // The request's time is fixed, but the id, sound file, bus address and program path are
        // passed in, so each can be looked for in the recorded call.
        var timer = ReminderCommands.Timer(3, Ready, "/game/meow1.ogg", "unix:path=/run/user/1000/bus", "/usr/bin/notify-send", notifySend: true);

        var reply = Assert.Single(Run(bus, done => bus.StartTimer(timer, done)));

        Assert.True(reply.Succeeded, reply.Error);
        var call = Assert.Single(services.Calls);
        Assert.StartsWith("StartTransientUnit ssa(sv)a(sa(sv)) brewhaven-reminder-3.timer replace {", call);
        // Looks for fragments only, so the properties may come in another order. The accuracy is
        // in microseconds: 1000000 is one second.
        foreach (var part in new[]
        {
            "Unit=brewhaven-reminder-3.service", "OnCalendar", "2030-05-01 12:05:00 UTC", "AccuracyUSec=1000000", "RemainAfterElapse=false",
            "aux [brewhaven-reminder-3.service {", "/usr/bin/notify-send", "--hint=string:sound-file:/game/meow1.ogg", "DBUS_SESSION_BUS_ADDRESS=unix:path=/run/user/1000/bus",
        })
            Assert.Contains(part, call);
    }

    [Fact]
    public async Task Stopping_all_stops_each_loaded_reminder_timer()
    {
        using var services = await DesktopServicesDouble.StartAsync(daemon.Address);
        services.LoadedUnits.AddRange(["brewhaven-reminder-1.timer", "brewhaven-reminder-7.timer"]);
        using var bus = new SessionBus(daemon.Address);

        // The first call has to list the units that match the pattern and then stop each one
        // found, while the second stops its timer by name without listing. Timer 9 is not among
        // the loaded units, yet its StopUnit is still sent, and after those of the first call.
        var replies = Run(bus, done => bus.StopTimers(ReminderCommands.AllTimers, done), done => bus.StopTimer("brewhaven-reminder-9.timer", done));

        Assert.All(replies, r => Assert.True(r.Succeeded, r.Error));
        Assert.Equal(
        [
            "ListUnitsByPatterns [] [brewhaven-reminder-*.timer]",
            "StopUnit brewhaven-reminder-1.timer replace",
            "StopUnit brewhaven-reminder-7.timer replace",
            "StopUnit brewhaven-reminder-9.timer replace",
        ], services.Calls);
    }

    [Fact]
    public async Task A_bus_without_the_services_or_no_bus_at_all_fails_the_call_with_its_reason()
    {
        // The daemon runs but nobody owns the two service names, so the bus itself answers with
        // ServiceUnknown.
        using (var services = await DesktopServicesDouble.StartAsync(daemon.Address, notifications: false, systemd: false))
        using (var bus = new SessionBus(daemon.Address))
        {
            var replies = Run(bus, done => bus.Notify(Ready, null, done), done => bus.StartTimer(ReminderCommands.Timer(1, Ready, null, null, "/usr/bin/gdbus", false), done));
            Assert.All(replies, r => Assert.Contains("ServiceUnknown", r.Error));
        }
        // No socket exists at this path, so connecting fails. The failure must still come back as
        // a reply with a reason and not as an exception.
        using var nowhere = new SessionBus("unix:path=" + folder.File("no-such-bus"));
        var reply = Assert.Single(Run(nowhere, done => nowhere.Notify(Ready, null, done)));
        Assert.False(reply.Succeeded);
        Assert.NotEmpty(reply.Error);
    }
}
