using System.Diagnostics;
using System.Globalization;
using Brewhaven.Engine.Hosting;
using Brewhaven.Engine.Storage;
using Brewhaven.Engine.Timing;
using Brewhaven.Platform;
using Brewhaven.Scenes;
using EngineApplication = Brewhaven.Engine.App.Application;

namespace Brewhaven.Bench;

/// <summary>
/// A long bot run on the headless host over a real store on disk (<c>-- --soak MINUTES [SEED]</c>),
/// sampling every 10 s of wall time: managed heap, working set, open files and the store's size,
/// with the mixtures played so far. A leak shows as a column that keeps climbing; the last line
/// compares the second quarter of the run with the last.
/// </summary>
static class BotSoak
{
    const float Frame = 1f / 3;
    const double ClockSpeed = 600;
    static readonly TimeSpan Every = TimeSpan.FromSeconds(10);

    public static int Run(double minutes, int seed)
    {
        Brewhaven.Engine.Diagnostics.Debug.WriteToConsole = false;
        var folder = Path.Combine(Path.GetTempPath(), "brewhaven-soak-" + Guid.NewGuid().ToString("N"));
        var samples = new List<(double seconds, long heap, long working, int files, long store, int mixtures)>();
        try
        {
            // Both are disposed in reverse order, host before store, and before the finally block
            // deletes the folder they use.
            using var store = SqlitePrefsStore.Open(folder);
            using var host = new HeadlessHost(store) { frameSeconds = Frame };
            GameProcess.Reset();
            // Driven by engine time, not wall time, so game dates advance with the frames; one
            // instance serves both clocks, which keeps them in agreement.
            var clock = new RunningClock(new DateTime(2025, 3, 14, 10, 0, 0, DateTimeKind.Local), () => Time.unscaledTime, ClockSpeed);
            TrustedClock.Use(clock);
            DeviceClock.Use(clock);
            LocalNotifications.Use(new PendingReminders());
            GameService.Use(new MemoryGameService());
            EngineApplication.urlOpener = _ => { };
            SharedPictures.folder = Path.Combine(folder, "pictures");

            var wall = Stopwatch.StartNew();
            var next = TimeSpan.Zero;
            // Declared before it is assigned because the delegate reads the bot's counts; the
            // delegate must not run inside the constructor.
            GameBot? bot = null;
            bot = new GameBot(seed, () =>
            {
                if (wall.Elapsed >= next)
                {
                    // Moves by a fixed step, not from now, so samples do not drift. After a stall
                    // to 35 s with 10 s due, the next three calls each sample.
                    next += Every;
                    var sample = Sample(wall.Elapsed.TotalSeconds, folder, bot!.counts.mixtures);
                    samples.Add(sample);
                    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                        $"{sample.seconds,7:F0} s  heap {sample.heap / 1e6,8:F1} MB  working set {sample.working / 1e6,8:F1} MB  open files {sample.files,4}  store {sample.store / 1e3,8:F0} kB  mixtures {sample.mixtures,7}"));
                }
                return wall.Elapsed.TotalMinutes >= minutes;
            })
            { brewing = 0.9f };
            GameScenes.Start();
            host.Play(bot.Scenario());
            Console.WriteLine(bot.Summary());
            Console.WriteLine(Verdict(samples));
            return bot.counts.broken == 0 ? 0 : 1;
        }
        finally
        {
            // A file still held open must not replace the run's result, so an IOException is
            // dropped.
            try { Directory.Delete(folder, recursive: true); }
            catch (IOException) { }
        }
    }

    static (double seconds, long heap, long working, int files, long store, int mixtures) Sample(double seconds, string folder, int mixtures)
    {
        using var self = Process.GetCurrentProcess();
        var files = Directory.Exists("/proc/self/fd") ? Directory.GetFiles("/proc/self/fd").Length : self.HandleCount;
        // The wildcard adds the database's side files, such as its write-ahead log; subfolders are
        // not counted.
        var store = Directory.GetFiles(folder, SqlitePrefsStore.FileName + "*").Sum(f => new FileInfo(f).Length);
        // Collecting first leaves mostly reachable objects in the figure, so uncollected garbage
        // does not look like a leak.
        return (seconds, GC.GetTotalMemory(forceFullCollection: true), self.WorkingSet64, files, store, mixtures);
    }

    /// <summary>The second quarter of the samples against the last: start-up is over by then.</summary>
    static string Verdict(List<(double seconds, long heap, long working, int files, long store, int mixtures)> s)
    {
        if (s.Count < 8) return "too short a run to compare quarters (at least 80 s)";
        var q = s.Count / 4;
        // With 10 samples q is 2: indices 2 and 3 are set against 8 and 9.
        var early = s.Skip(q).Take(q).ToList();
        var late = s.Skip(s.Count - q).ToList();
        // An average of 110 after 100 gives +10.0%; the floor of 1 prevents division by zero.
        string Change(Func<(double seconds, long heap, long working, int files, long store, int mixtures), double> f) =>
            (late.Average(x => f(x)) / Math.Max(1, early.Average(x => f(x))) - 1).ToString("+0.0%;-0.0%", CultureInfo.InvariantCulture);
        return "second quarter to last: heap " + Change(x => x.heap) + ", working set " + Change(x => x.working) + ", open files " + Change(x => x.files);
    }
}
