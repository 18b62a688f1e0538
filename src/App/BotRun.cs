using Brewhaven.Engine.App;
using Brewhaven.Engine.Audio;
using Brewhaven.Engine.Diagnostics;
using Brewhaven.Engine.Hosting;
using Brewhaven.Engine.Storage;
using Brewhaven.Engine.Timing;
using Brewhaven.Platform;
using Brewhaven.Scenes;

namespace Brewhaven.App;

/// <summary>
/// A run of <c>--bot</c> in the window: the bot's fast clock in place of the trusted and device
/// clocks, and nothing that reaches past the game (reminders kept in memory, no browser, no
/// clipboard, shared pictures kept in the data folder); each frame's pulse, the trace, and the
/// line of counts the run ends with.
/// </summary>
sealed class BotRun : IDisposable
{
    readonly Options options;
    readonly float seconds;
    readonly Launcher.Surroundings world;
    readonly GameHost host;
    readonly RunningClock clock;
    readonly StreamWriter? trace;
    GameBot? bot;

    BotRun(Options options, float seconds, Launcher.Surroundings world, GameHost host, RunningClock clock, StreamWriter? trace)
    {
        (this.options, this.seconds, this.world, this.host, this.clock, this.trace) = (options, seconds, world, host, clock, trace);
    }

    /// <summary>Installs the bot's services over the desktop's; the store must be open already.</summary>
    public static BotRun Prepare(Options options, GameFolders folders, float seconds, Launcher.Surroundings world, GameHost host)
    {
        var clock = new RunningClock(GameBot.ClockStart(TrustedClock.Now), () => Time.unscaledTime, GameBot.ClockSpeed);
        TrustedClock.Use(clock);
        DeviceClock.Use(clock);
        LocalNotifications.Use(new PendingReminders());
        Application.urlOpener = url => Debug.Log("The bot leaves " + url + " unopened");
        SharedPictures.folder = Path.Combine(folders.Data, "bot-pictures");
        Clipboard.writer = _ => { };
        StreamWriter? trace = null;
        if (options.BotTrace != null)
        {
            try
            {
                trace = new StreamWriter(options.BotTrace, append: true);
                trace.WriteLine("start " + GameBot.StoreLine() + " notices " + PlayerPrefs.Notices.Count);
                trace.Flush();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                world.Errors.WriteLine("Brewhaven: the bot cannot write its trace to " + options.BotTrace + ": " + e.Message);
            }
        }
        var run = new BotRun(options, seconds, world, host, clock, trace);
        host.afterFrame = dt =>
        {
            AudioSystem.Update(dt);
            run.bot?.Pulse(clock.Now, trace);
        };
        return run;
    }

    /// <summary>After the engine's reset, with the scenes started: the bot takes over the input.</summary>
    public void Begin()
    {
        var seed = options.BotSeed ?? (Environment.TickCount & int.MaxValue);
        bot = new GameBot(seed, () => Time.unscaledTime >= seconds);
        world.Output.WriteLine("The bot plays for " + seconds + " s with seed " + seed + " (--bot-seed " + seed + " plays it again)");
        host.Play(bot.Scenario());
    }

    /// <summary>The line of counts, and the exit code: a broken invariant fails the run.</summary>
    public int Finish()
    {
        if (bot == null) return Launcher.Failed;
        world.Output.WriteLine(bot.Summary());
        return bot.counts.broken == 0 ? Launcher.Played : Launcher.Failed;
    }

    public void Dispose() => trace?.Dispose();
}
