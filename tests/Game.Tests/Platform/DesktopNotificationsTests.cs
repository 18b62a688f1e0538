using Brewhaven.Platform;

namespace Brewhaven.Game.Tests.Platform;

public sealed class DesktopNotificationsTests : IDisposable
{
    static readonly DateTime Now = new(2030, 5, 1, 12, 0, 0, DateTimeKind.Utc);
    const string Notify = "/usr/bin/gdbus [call] [--session] [--dest] [org.freedesktop.Notifications] [--object-path] [/org/freedesktop/Notifications] [--method] [org.freedesktop.Notifications.Notify] [--]";

    static readonly DesktopTools Everything = new()
    {
        Gdbus = "/usr/bin/gdbus",
        NotifySend = "/usr/bin/notify-send",
        SystemdRun = "/usr/bin/systemd-run",
        Systemctl = "/usr/bin/systemctl",
        HasSessionBus = true,
        HasUserSystemd = true,
        SessionBusAddress = "unix:path=/run/user/1000/bus",
    };

    static readonly DesktopTools BusOnly = Everything with { HasUserSystemd = false, SystemdRun = null };

    readonly TestFolder sounds = new(typeof(DesktopNotificationsTests));
    readonly FakeCommandRunner runner = new();
    readonly ManualClock clock = new(Now);
    readonly LogCapture log = new();

    public void Dispose()
    {
        log.Dispose();
        sounds.Dispose();
    }

    DesktopNotifications Service(DesktopTools tools) => new(tools, runner, clock, sounds.Path, wakeOnTime: false);

    static ReminderRequest Reminder(string body, TimeSpan fromNow, string sound = "meow1.mp3") => new("Brewhaven", body, Now + fromNow, sound);

    [Fact]
    public void A_reminder_is_left_with_a_systemd_timer_that_fires_after_the_game_closes()
    {
        File.WriteAllText(sounds.File("meow1.mp3"), "");
        var service = Service(Everything);
        var id = service.Schedule(Reminder("Your potion is ready!", TimeSpan.FromMinutes(5)));
        var sound = sounds.File("meow1.mp3");
        Assert.Equal(
            "/usr/bin/systemd-run [--user] [--quiet] [--collect] [--unit=brewhaven-reminder-" + id + "] [--on-calendar=2030-05-01 12:05:00 UTC]"
            + " [--timer-property=AccuracySec=1s] [--timer-property=RemainAfterElapse=no] [--setenv=DBUS_SESSION_BUS_ADDRESS=unix:path=/run/user/1000/bus]"
            + " [--] [/usr/bin/notify-send] [--app-name=Brewhaven] [--hint=string:sound-file:" + sound + "] [--] [Brewhaven] [Your potion is ready!]",
            Assert.Single(runner.Commands));

        clock.Advance(TimeSpan.FromMinutes(6));
        service.ShowDue();
        Assert.Single(runner.Commands);
    }

    [Fact]
    public void Without_notify_send_the_timer_runs_gdbus()
    {
        var service = Service(Everything with { NotifySend = null, SessionBusAddress = null });
        service.Schedule(Reminder("Ready", TimeSpan.FromMinutes(5), "SFX_Item Cauldron1"));
        Assert.EndsWith(
            "[--timer-property=RemainAfterElapse=no] [--] [/usr/bin/gdbus] [call] [--session] [--dest] [org.freedesktop.Notifications]"
            + " [--object-path] [/org/freedesktop/Notifications] [--method] [org.freedesktop.Notifications.Notify] [--]"
            + " ['Brewhaven'] [0] [''] ['Brewhaven'] ['Ready'] [[]] [{}] [-1]",
            Assert.Single(runner.Commands));
    }

    [Theory]
    [InlineData("Your potion is ready!", false, "['Your potion is ready!'] [[]] [{}]")]
    [InlineData("It's ready", true, @"['It\'s ready'] [[]] [{'sound-file': <'SOUND'>}]")]
    [InlineData("two\nlines \\ 'quoted'", false, @"['two\nlines \\ \'quoted\''] [[]] [{}]")]
    public void Without_systemd_the_game_shows_it_over_dbus_when_its_time_comes(string body, bool soundFileThere, string tail)
    {
        var sound = sounds.File("meow1.mp3");
        if (soundFileThere) File.WriteAllText(sound, "");
        var service = Service(BusOnly);
        service.Schedule(Reminder(body, TimeSpan.FromMinutes(5)));
        clock.Advance(TimeSpan.FromMinutes(4));
        service.ShowDue();
        Assert.Empty(runner.Commands);

        clock.Advance(TimeSpan.FromMinutes(1));
        service.ShowDue();
        service.ShowDue();
        Assert.Equal(Notify + " ['Brewhaven'] [0] [''] ['Brewhaven'] " + tail.Replace("SOUND", sound) + " [-1]", Assert.Single(runner.Commands));
    }

    [Fact]
    public void A_sound_name_without_extension_finds_its_file()
    {
        File.WriteAllText(sounds.File("SFX_Item Cauldron1.ogg"), "");
        Service(BusOnly).Schedule(Reminder("Ready", TimeSpan.Zero, "SFX_Item Cauldron1"));
        Assert.Contains("[{'sound-file': <'" + sounds.File("SFX_Item Cauldron1.ogg") + "'>}]", Assert.Single(runner.Commands));
    }

    [Fact]
    public void A_reminder_whose_time_has_passed_is_shown_at_once_and_not_timed()
    {
        Service(Everything).Schedule(Reminder("Late", -TimeSpan.FromMinutes(1)));
        Assert.StartsWith(Notify, Assert.Single(runner.Commands));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Cancelling_all_stops_every_timer_and_the_game_shows_nothing_later(bool withSystemd)
    {
        var service = Service(withSystemd ? Everything : BusOnly);
        service.Schedule(Reminder("One", TimeSpan.FromMinutes(5)));
        service.Schedule(Reminder("Two", TimeSpan.FromMinutes(9)));
        runner.Commands.Clear();

        service.CancelAll();
        clock.Advance(TimeSpan.FromMinutes(10));
        service.ShowDue();

        Assert.Equal(withSystemd ? new[] { "/usr/bin/systemctl [--user] [stop] [brewhaven-reminder-*.timer]" } : [], runner.Commands);
        Assert.Equal(0, service.PendingCount);
    }

    [Fact]
    public void Cancelling_one_stops_its_own_timer_only()
    {
        var service = Service(Everything);
        service.Schedule(Reminder("One", TimeSpan.FromMinutes(5)));
        var second = service.Schedule(Reminder("Two", TimeSpan.FromMinutes(9)));
        runner.Commands.Clear();
        service.Cancel(second);
        service.Cancel(12345);
        Assert.Equal("/usr/bin/systemctl [--user] [stop] [brewhaven-reminder-" + second + ".timer]", Assert.Single(runner.Commands));
        Assert.Equal(1, service.PendingCount);
    }

    [Fact]
    public void A_timer_systemd_refuses_is_shown_by_the_game_instead_with_one_line()
    {
        runner.Answer = line => line.StartsWith("/usr/bin/systemd-run", StringComparison.Ordinal)
            ? new CommandResult(1, "", "Failed to start transient timer unit: Unit brewhaven-reminder-1.timer already exists.")
            : new CommandResult(0, "(uint32 7,)\n", "");
        var service = Service(Everything);
        service.Schedule(Reminder("One", TimeSpan.FromMinutes(5)));
        service.Schedule(Reminder("Two", TimeSpan.FromMinutes(6)));
        clock.Advance(TimeSpan.FromMinutes(7));
        service.ShowDue();
        Assert.Equal(2, runner.Commands.Count(c => c.StartsWith(Notify, StringComparison.Ordinal)));
        Assert.Contains("already exists", Assert.Single(log.Errors));
    }

    [Fact]
    public void Clearing_closes_the_notifications_the_game_showed()
    {
        runner.Answer = line => new CommandResult(0, line.Contains("['One']") ? "(uint32 41,)\n" : "(uint32 42,)\n", "");
        var service = Service(BusOnly);
        service.Schedule(Reminder("One", TimeSpan.Zero));
        service.Schedule(Reminder("Two", TimeSpan.Zero));
        runner.Commands.Clear();
        service.ClearShown();
        service.ClearShown();
        Assert.Equal(
            new[] { "41", "42" }.Select(id => "/usr/bin/gdbus [call] [--session] [--dest] [org.freedesktop.Notifications] [--object-path] [/org/freedesktop/Notifications] [--method] [org.freedesktop.Notifications.CloseNotification] [" + id + "]"),
            runner.Commands);
    }

    [Fact]
    public void A_desktop_without_the_tools_runs_nothing_and_says_so_once()
    {
        var service = Service(new DesktopTools());
        service.Schedule(Reminder("One", TimeSpan.Zero));
        service.Schedule(Reminder("Two", TimeSpan.FromMinutes(1)));
        clock.Advance(TimeSpan.FromMinutes(2));
        service.ShowDue();
        service.CancelAll();
        service.ClearShown();
        Assert.Empty(runner.Commands);
        Assert.Equal(2, log.All.Count);
    }

    [Fact]
    public void Timer_times_are_written_in_utc_so_summer_time_cannot_shift_them()
    {
        var utc = new DateTime(2030, 1, 2, 3, 4, 5, DateTimeKind.Utc);
        Assert.Equal("2030-01-02 03:04:05 UTC", ReminderCommands.OnCalendar(utc));
        Assert.Equal("2030-01-02 03:04:05 UTC", ReminderCommands.OnCalendar(utc.ToLocalTime()));
        Assert.Equal("2030-01-02 03:04:05 UTC", ReminderCommands.OnCalendar(DateTime.SpecifyKind(utc.ToLocalTime(), DateTimeKind.Unspecified)));
    }
}
