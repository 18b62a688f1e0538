using Brewhaven.Platform;

namespace Brewhaven.Game.Tests.Platform;

public sealed class AnchoredClockTests : IDisposable
{
    static readonly DateTime Start = new(2030, 5, 1, 12, 0, 0, DateTimeKind.Utc);
    readonly TestFolder folder = new(typeof(AnchoredClockTests));
    readonly FakeSystemTime system = new(Start);
    readonly LogCapture log = new();

    string AnchorPath => folder.File(AnchoredClock.FileName);

    public void Dispose()
    {
        log.Dispose();
        folder.Dispose();
    }

    AnchoredClock Open() => new(system, AnchorPath);

    static TimeSpan Minutes(double m) => TimeSpan.FromMinutes(m);

    [Fact]
    public void Moving_the_clock_forward_while_playing_gains_nothing()
    {
        var clock = Open();
        system.SetWall(TimeSpan.FromHours(1));
        Assert.Equal(Start, clock.UtcNow);
        system.Pass(Minutes(30));
        Assert.Equal(Start + Minutes(30), clock.UtcNow);
        Assert.Equal(DateTimeKind.Local, clock.Now.Kind);
        Assert.Equal((Start + Minutes(30)).ToLocalTime(), clock.Now);
    }

    [Fact]
    public void Moving_the_clock_back_holds_trusted_time_until_the_clock_catches_up()
    {
        var clock = Open();
        system.Pass(Minutes(10));
        Assert.Equal(Start + Minutes(10), clock.UtcNow);
        system.SetWall(-TimeSpan.FromHours(1));
        Assert.Equal(Start + Minutes(10), clock.UtcNow);
        system.Pass(Minutes(40));
        Assert.Equal(Start + Minutes(10), clock.UtcNow);
        system.Pass(Minutes(30));
        Assert.Equal(Start + Minutes(20), clock.UtcNow);
        system.SetWall(TimeSpan.FromHours(1));
        Assert.Equal(Start + Minutes(80), clock.UtcNow);
    }

    // The game closes at Start, the computer runs on (or restarts) for a while, the player moves
    // the clock by some minutes, and the game opens again.
    [Theory]
    [InlineData(false, 10, 60, 10)]
    [InlineData(false, 10, 0, 10)]
    [InlineData(false, 10, -5, 5)]
    [InlineData(false, 10, -60, 0)]
    [InlineData(true, 10, 0, 10)]
    [InlineData(true, 10, 60, 70)]
    [InlineData(true, 10, -60, 0)]
    public void On_start_the_clock_follows_the_anchor_and_the_restart_rule(bool restarted, int minutesPassed, int clockMovedBy, int trustedMinutes)
    {
        Open().Save();
        system.Pass(Minutes(minutesPassed));
        if (restarted) system.Restart(Minutes(2));
        system.SetWall(Minutes(clockMovedBy));
        Assert.Equal(Start + Minutes(trustedMinutes), Open().UtcNow);
    }

    [Fact]
    public void After_a_restart_trusted_time_never_falls_below_the_last_time_it_gave_out()
    {
        var clock = Open();
        system.Pass(Minutes(30));
        Assert.Equal(Start + Minutes(30), clock.UtcNow);
        clock.Save();

        system.Restart(Minutes(1));
        system.SetWall(-Minutes(20));
        var after = Open();
        Assert.Equal(Start + Minutes(30), after.UtcNow);
        system.Pass(Minutes(25));
        Assert.Equal(Start + Minutes(35), after.UtcNow);
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("[]")]
    [InlineData("{\"version\":2}")]
    [InlineData("{\"version\":1,\"bootId\":null,\"sinceBootTicks\":-5,\"wallUtc\":\"2030-05-01T00:00:00.0000000Z\",\"lastTrustedUtc\":\"2030-05-01T00:00:00.0000000Z\"}")]
    [InlineData("{\"version\":1,\"bootId\":null,\"sinceBootTicks\":5,\"wallUtc\":\"2030-05-01T00:00:00\",\"lastTrustedUtc\":\"2030-05-01T00:00:00.0000000Z\"}")]
    public void An_unreadable_anchor_says_so_and_starts_again_from_the_system_clock(string contents)
    {
        File.WriteAllText(AnchorPath, contents);
        var clock = Open();
        var line = Assert.Single(log.All);
        Assert.Contains(AnchorPath, line);
        Assert.Contains("unreadable", line);
        Assert.Equal(Start, clock.UtcNow);

        log.Clear();
        system.Pass(Minutes(5));
        system.SetWall(TimeSpan.FromHours(1));
        Assert.Equal(Start + Minutes(5), Open().UtcNow);
        Assert.Empty(log.All);
    }

    [Fact]
    public void A_remembered_time_later_than_can_have_passed_is_not_believed()
    {
        Open().Save();
        var text = File.ReadAllText(AnchorPath).Replace("\"lastTrustedUtc\":\"2030-05-01T12:00:00", "\"lastTrustedUtc\":\"2031-05-01T12:00:00", StringComparison.Ordinal);
        File.WriteAllText(AnchorPath, text);
        system.Pass(Minutes(5));
        Assert.Equal(Start + Minutes(5), Open().UtcNow);
        Assert.Single(log.All);
    }
}
