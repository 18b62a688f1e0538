/*
 * Tests AnchoredClock, which gives out trusted time from an anchor kept both in a file and in
 * PlayerPrefs. Within one boot trusted time is the lesser of the wall clock and the anchor plus
 * the time that really passed; after a restart it follows the wall clock; in both cases it does
 * not drop below the last time given out. The fake system time drives this: Pass lets real time
 * run, SetWall shifts only the wall clock and Restart begins a new count since boot. Opening a
 * second clock on the same path plays the game starting again.
 */
using Brewhaven.Engine.Storage;
using Brewhaven.Platform;
using Brewhaven.Save;

namespace Brewhaven.Game.Tests.Platform;

public sealed class AnchoredClockTests : IDisposable
{
    static readonly DateTime Start = new(2030, 5, 1, 12, 0, 0, DateTimeKind.Utc);
    readonly TestFolder folder = new(typeof(AnchoredClockTests));
    readonly FakeSystemTime system = new(Start);
    readonly LogCapture log = new();

    /// <summary>
    /// PlayerPrefs is static and holds a copy of the anchor, so a fresh store keeps one test's
    /// anchor out of the next.
    /// </summary>
    public AnchoredClockTests() => PlayerPrefs.UseStore(new MemoryPrefsStore());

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
        // The wall clock now reads 13:00 but no time has passed, so trusted time stays at 12:00.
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
        // The wall clock drops from 12:10 to 11:10. After 40 minutes it reads 11:50 and trusted
        // time still holds at 12:10; after 30 more it reads 12:20, has overtaken the held time and
        // is followed again.
        system.SetWall(-TimeSpan.FromHours(1));
        Assert.Equal(Start + Minutes(10), clock.UtcNow);
        system.Pass(Minutes(40));
        Assert.Equal(Start + Minutes(10), clock.UtcNow);
        system.Pass(Minutes(30));
        Assert.Equal(Start + Minutes(20), clock.UtcNow);
        // The wall clock no longer lags, so the 10 + 40 + 30 = 80 minutes that really passed are
        // the limit.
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
        // Without a restart, 10 minutes passed and a clock moved by 60 give min(70, 10) = 10, and
        // moved by -5 give min(5, 10) = 5. After a restart the old count since boot cannot be
        // compared, so the same 60 give 70. Moved by -60 the wall clock is 50 minutes before
        // Start, and the floor gives 0 either way.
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
        // The wall clock falls from 12:30 to 12:10, below the saved 12:30, which therefore holds.
        // 25 minutes later it reads 12:35 and is followed again.
        system.SetWall(-Minutes(20));
        var after = Open();
        Assert.Equal(Start + Minutes(30), after.UtcNow);
        system.Pass(Minutes(25));
        Assert.Equal(Start + Minutes(35), after.UtcNow);
    }

    /// <summary>
    /// The cases are text that is no JSON, JSON that is no object, another version, a negative tick
    /// count, and a wallUtc without the closing Z.
    /// </summary>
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

        // The log is emptied so that the check at the end covers the second opening alone. That
        // opening gives 12:05 and not the wall clock's 13:05, which shows that a good anchor
        // replaced the bad one without a call to Save.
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
        // Moves only the last trusted time a year on. Five minutes have passed since the anchor,
        // so such a time cannot have been given out; taken as the floor, it would put the clock in
        // 2031.
        var text = File.ReadAllText(AnchorPath).Replace("\"lastTrustedUtc\":\"2030-05-01T12:00:00", "\"lastTrustedUtc\":\"2031-05-01T12:00:00", StringComparison.Ordinal);
        File.WriteAllText(AnchorPath, text);
        system.Pass(Minutes(5));
        Assert.Equal(Start + Minutes(5), Open().UtcNow);
        Assert.Single(log.All);
    }

    // The game ran ten minutes and closed; the anchor file is deleted or spoilt and the clock set two
    // hours on before it opens again. The desktop makes its clock before it opens the store.
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void One_lost_copy_of_the_anchor_does_not_let_the_clock_run_ahead(bool spoilt, bool storeOpensLater)
    {
        var store = new MemoryPrefsStore();
        PlayerPrefs.UseStore(store);
        var clock = Open();
        system.Pass(Minutes(10));
        Assert.Equal(Start + Minutes(10), clock.UtcNow);
        clock.Save();
        if (spoilt) File.WriteAllText(AnchorPath, "{ not json");
        else File.Delete(AnchorPath);
        // The wall clock now stands at 10 + 1 + 120 = 131 minutes after Start. A clock that found
        // no anchor would give that instead of 11.
        system.Pass(Minutes(1));
        system.SetWall(TimeSpan.FromHours(2));

        // An empty store stands in while the clock is made, so with the file lost as well the
        // constructor finds no usable copy. The right time can then come only from the real store,
        // which is put back before the first reading.
        if (storeOpensLater) PlayerPrefs.UseStore(new MemoryPrefsStore());
        var reopened = Open();
        if (storeOpensLater) PlayerPrefs.UseStore(store);

        Assert.Equal(Start + Minutes(11), reopened.UtcNow);
        system.Pass(Minutes(1));
        Assert.Equal(Start + Minutes(12), reopened.UtcNow);
        // A spoilt file is reported once; a deleted one is no error and leaves no such line.
        Assert.Equal(spoilt ? 1 : 0, log.All.Count(l => l.Contains("unreadable")));
    }

    [Fact]
    public void Erasing_the_whole_store_while_playing_keeps_the_anchor_in_it()
    {
        var clock = Open();
        system.Pass(Minutes(10));
        PlayerPrefs.DeleteAll(); // the tutorial's fresh start
        Assert.Equal(Start + Minutes(10), clock.UtcNow);

        // With the file gone, the store is the only place left for the anchor. Had DeleteAll taken
        // it away for good, the new clock would read 130 minutes and not 10.
        File.Delete(AnchorPath);
        system.SetWall(TimeSpan.FromHours(2));
        Assert.Equal(Start + Minutes(10), Open().UtcNow);
    }

    [Fact]
    public void A_spoilt_copy_in_the_store_says_so_and_is_mended_from_the_file()
    {
        Open().Save();
        PlayerPrefs.SetString(ClockKeys.ClockAnchor, "{ not json");
        system.Pass(Minutes(5));
        system.SetWall(TimeSpan.FromHours(1));
        Assert.Equal(Start + Minutes(5), Open().UtcNow);
        Assert.Contains("unreadable", Assert.Single(log.All));

        // The first opening took its time from the file. With the file deleted, a second one can
        // be right only if the first wrote a good copy back to the store.
        File.Delete(AnchorPath);
        Assert.Equal(Start + Minutes(5), Open().UtcNow);
    }

    [Fact]
    public void With_the_file_gone_a_restart_still_never_takes_trusted_time_below_what_was_given_out()
    {
        var clock = Open();
        system.Pass(Minutes(30));
        Assert.Equal(Start + Minutes(30), clock.UtcNow);
        clock.Save();

        // The same steps and numbers as the restart test above, but here the 12:30 floor has to
        // come from the copy in the store.
        File.Delete(AnchorPath);
        system.Restart(Minutes(1));
        system.SetWall(-Minutes(20));
        var after = Open();
        Assert.Equal(Start + Minutes(30), after.UtcNow);
        system.Pass(Minutes(25));
        Assert.Equal(Start + Minutes(35), after.UtcNow);
    }
}
