/*
 * Tests DesktopNotifications with a recording bus and a clock moved by hand. Where the user's
 * systemd is there, a reminder for later is handed to a timer as soon as it is scheduled; without
 * it, or when the timer is refused, the game keeps the reminder and ShowDue sends it over D-Bus
 * once it is due. Cancelling covers reminders still to come, and clearing closes those already
 * shown. The fake bus writes its calls as text lines, so the tests compare whole commands.
 */
using Brewhaven.Platform;

namespace Brewhaven.Game.Tests.Platform;

public sealed class DesktopNotificationsTests : IDisposable
{
    static readonly DateTime Now = new(2030, 5, 1, 12, 0, 0, DateTimeKind.Utc);
    /// <summary>
    /// The start of a notification line as FakeDesktopBus writes it, tag first and then title; the
    /// body and the sound path, or "-", follow.
    /// </summary>
    const string Notify = "Notify [Brewhaven] [Brewhaven]";

    static readonly DesktopTools Everything = new()
    {
        Gdbus = "/usr/bin/gdbus",
        NotifySend = "/usr/bin/notify-send",
        HasSessionBus = true,
        HasUserSystemd = true,
        SessionBusAddress = "unix:path=/run/user/1000/bus",
    };

    /// <summary>
    /// The session bus is still there, so reminders can be shown, but only while the game runs.
    /// </summary>
    static readonly DesktopTools BusOnly = Everything with { HasUserSystemd = false };

    readonly TestFolder sounds = new(typeof(DesktopNotificationsTests));
    readonly FakeDesktopBus bus = new();
    readonly ManualClock clock = new(Now);
    readonly LogCapture log = new();

    public void Dispose()
    {
        log.Dispose();
        sounds.Dispose();
    }

    /// <summary>
    /// With wakeOnTime off the service is not left to wake by itself: a test moves the clock and
    /// calls ShowDue.
    /// </summary>
    DesktopNotifications Service(DesktopTools tools) => new(tools, bus, clock, sounds.Path, wakeOnTime: false);

    /// <summary>
    /// The time is counted from the fixed Now and not from where the clock has been moved to. Zero
    /// or a negative span makes the reminder due at once.
    /// </summary>
    static ReminderRequest Reminder(string body, TimeSpan fromNow, string sound = "meow1.mp3") => new("Brewhaven", body, Now + fromNow, sound);

    [Fact]
    public void A_reminder_is_left_with_a_systemd_timer_that_fires_after_the_game_closes()
    {
        // An empty file will do, as only its path goes into the sound hint.
        File.WriteAllText(sounds.File("meow1.mp3"), "");
        var service = Service(Everything);
        var id = service.Schedule(Reminder("Your potion is ready!", TimeSpan.FromMinutes(5)));
        var sound = sounds.File("meow1.mp3");
        Assert.Equal(
            "Timer brewhaven-reminder-" + id + ".timer starts brewhaven-reminder-" + id + ".service at 2030-05-01 12:05:00 UTC with bus unix:path=/run/user/1000/bus"
            + " runs [/usr/bin/notify-send] [--app-name=Brewhaven] [--hint=string:sound-file:" + sound + "] [--] [Brewhaven] [Your potion is ready!]",
            Assert.Single(bus.Calls));

        // A minute past the due time ShowDue must still add no call, or the player would see the
        // reminder from both the timer and the game.
        clock.Advance(TimeSpan.FromMinutes(6));
        service.ShowDue();
        Assert.Single(bus.Calls);
    }

    [Fact]
    public void Without_notify_send_the_timer_runs_gdbus()
    {
        var service = Service(Everything with { NotifySend = null, SessionBusAddress = null });
        service.Schedule(Reminder("Ready", TimeSpan.FromMinutes(5), "SFX_Item Cauldron1"));
        // gdbus takes its arguments as written values, hence the quotes around strings and the
        // bare 0, [], {} and -1. The hints are empty, and the missing bus address shows as "-".
        Assert.EndsWith(
            "with bus - runs [/usr/bin/gdbus] [call] [--session] [--dest] [org.freedesktop.Notifications]"
            + " [--object-path] [/org/freedesktop/Notifications] [--method] [org.freedesktop.Notifications.Notify] [--]"
            + " ['Brewhaven'] [0] [''] ['Brewhaven'] ['Ready'] [[]] [{}] [-1]",
            Assert.Single(bus.Calls));
    }

    [Theory]
    [InlineData("Your potion is ready!", false)]
    [InlineData("It's ready", true)]
    [InlineData("two\nlines \\ 'quoted'", false)]
    public void Without_systemd_the_game_shows_it_over_dbus_when_its_time_comes(string body, bool soundFileThere)
    {
        var sound = sounds.File("meow1.mp3");
        if (soundFileThere) File.WriteAllText(sound, "");
        var service = Service(BusOnly);
        service.Schedule(Reminder(body, TimeSpan.FromMinutes(5)));
        clock.Advance(TimeSpan.FromMinutes(4));
        service.ShowDue();
        Assert.Empty(bus.Calls);

        // Now it is exactly 12:05, so a reminder counts as due at its very minute and not only
        // after it. The second ShowDue proves that it is shown once.
        clock.Advance(TimeSpan.FromMinutes(1));
        service.ShowDue();
        service.ShowDue();
        // The text goes as a string of the message itself: nothing to quote, nothing it could break out of.
        Assert.Equal(Notify + " [" + body + "] [" + (soundFileThere ? sound : "-") + "]", Assert.Single(bus.Calls));
    }

    [Fact]
    public void A_timer_that_falls_back_to_gdbus_quotes_the_text_so_it_stays_one_value()
    {
        var service = Service(Everything with { NotifySend = null });
        service.Schedule(Reminder("two\nlines \\ 'quoted'", TimeSpan.FromMinutes(5)));
        // The line break becomes \n, the backslash is doubled and the apostrophes are escaped.
        // gdbus parses the argument, so a bare apostrophe would end the string early.
        Assert.EndsWith(@"['Brewhaven'] ['two\nlines \\ \'quoted\''] [[]] [{}] [-1]", Assert.Single(bus.Calls));
    }

    [Fact]
    public void A_sound_name_without_extension_finds_its_file()
    {
        File.WriteAllText(sounds.File("SFX_Item Cauldron1.ogg"), "");
        // The reminder names no extension, and the service finds the .ogg file. With no delay it
        // is shown within Schedule, without a call to ShowDue.
        Service(BusOnly).Schedule(Reminder("Ready", TimeSpan.Zero, "SFX_Item Cauldron1"));
        Assert.Equal(Notify + " [Ready] [" + sounds.File("SFX_Item Cauldron1.ogg") + "]", Assert.Single(bus.Calls));
    }

    [Fact]
    public void A_reminder_whose_time_has_passed_is_shown_at_once_and_not_timed()
    {
        // Timers are available here, yet a time one minute ago goes straight to a notification.
        Service(Everything).Schedule(Reminder("Late", -TimeSpan.FromMinutes(1)));
        Assert.StartsWith(Notify, Assert.Single(bus.Calls));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Cancelling_all_stops_every_timer_and_the_game_shows_nothing_later(bool withSystemd)
    {
        var service = Service(withSystemd ? Everything : BusOnly);
        service.Schedule(Reminder("One", TimeSpan.FromMinutes(5)));
        service.Schedule(Reminder("Two", TimeSpan.FromMinutes(9)));
        // Drops the lines written by scheduling, so that only what cancelling sends is compared.
        bus.Calls.Clear();

        service.CancelAll();
        clock.Advance(TimeSpan.FromMinutes(10));
        service.ShowDue();

        // One call with a pattern stops both timers. Without systemd there is nothing to tell the
        // bus, and the list must stay empty even though the clock is past both due times.
        Assert.Equal(withSystemd ? new[] { "Stop all brewhaven-reminder-*.timer" } : [], bus.Calls);
        Assert.Equal(0, service.PendingCount);
    }

    [Fact]
    public void Cancelling_one_stops_its_own_timer_only()
    {
        var service = Service(Everything);
        service.Schedule(Reminder("One", TimeSpan.FromMinutes(5)));
        var second = service.Schedule(Reminder("Two", TimeSpan.FromMinutes(9)));
        bus.Calls.Clear();
        service.Cancel(second);
        // An id that was not handed out here sends nothing and leaves the pending count alone.
        service.Cancel(12345);
        Assert.Equal("Stop brewhaven-reminder-" + second + ".timer", Assert.Single(bus.Calls));
        Assert.Equal(1, service.PendingCount);
    }

    [Fact]
    public void A_timer_systemd_refuses_is_shown_by_the_game_instead_with_one_line()
    {
        // Only lines that start a timer fail; notifications still succeed, so the way round
        // through the game can be seen.
        bus.Answer = line => line.StartsWith("Timer", StringComparison.Ordinal)
            ? BusReply.Failed("org.freedesktop.systemd1.UnitExists: Unit brewhaven-reminder-1.timer already exists.")
            : BusReply.Ok(7);
        var service = Service(Everything);
        service.Schedule(Reminder("One", TimeSpan.FromMinutes(5)));
        service.Schedule(Reminder("Two", TimeSpan.FromMinutes(6)));
        clock.Advance(TimeSpan.FromMinutes(7));
        service.ShowDue();
        Assert.Equal(2, bus.Calls.Count(c => c.StartsWith(Notify, StringComparison.Ordinal)));
        // Two reminders had to go without a timer, but the log gets a single error line.
        Assert.Contains("already exists", Assert.Single(log.Errors));
    }

    [Fact]
    public void Clearing_closes_the_notifications_the_game_showed()
    {
        // Gives the two notifications different ids, so the Close lines show which is meant and in
        // what order.
        bus.Answer = line => BusReply.Ok(line.Contains("[One]") ? 41u : 42u);
        var service = Service(BusOnly);
        service.Schedule(Reminder("One", TimeSpan.Zero));
        service.Schedule(Reminder("Two", TimeSpan.Zero));
        bus.Calls.Clear();
        service.ClearShown();
        // The ids are dropped once closed, so a second clearing sends nothing more.
        service.ClearShown();
        Assert.Equal(["Close 41", "Close 42"], bus.Calls);
    }

    [Fact]
    public void A_desktop_without_a_session_bus_calls_nothing_and_says_so_once()
    {
        // Default tools have no session bus, so even reminders that are due cannot be shown.
        var service = Service(new DesktopTools());
        service.Schedule(Reminder("One", TimeSpan.Zero));
        service.Schedule(Reminder("Two", TimeSpan.FromMinutes(1)));
        clock.Advance(TimeSpan.FromMinutes(2));
        service.ShowDue();
        service.CancelAll();
        service.ClearShown();
        Assert.Empty(bus.Calls);
        // Two lines in all for the five service calls above, so the log does not grow with each
        // reminder.
        Assert.Equal(2, log.All.Count);
    }

    [Fact]
    public void Timer_times_are_written_in_utc_so_summer_time_cannot_shift_them()
    {
        var utc = new DateTime(2030, 1, 2, 3, 4, 5, DateTimeKind.Utc);
        Assert.Equal("2030-01-02 03:04:05 UTC", ReminderCommands.OnCalendar(utc));
        Assert.Equal("2030-01-02 03:04:05 UTC", ReminderCommands.OnCalendar(utc.ToLocalTime()));
        // A time of unspecified kind is taken as local. All three assertions pass the same instant
        // and must give the same text, whatever the machine's time zone.
        Assert.Equal("2030-01-02 03:04:05 UTC", ReminderCommands.OnCalendar(DateTime.SpecifyKind(utc.ToLocalTime(), DateTimeKind.Unspecified)));
    }
}
