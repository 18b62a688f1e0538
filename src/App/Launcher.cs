using Brewhaven.Art;
using Brewhaven.Audio;
using Brewhaven.Backups;
using Brewhaven.Engine.Audio;
using Brewhaven.Engine.Backends.Raylib;
using Brewhaven.Engine.Diagnostics;
using Brewhaven.Engine.Hosting;
using Brewhaven.Engine.Storage;
using Brewhaven.Platform;
using Brewhaven.Save;
using Brewhaven.Scenes;

namespace Brewhaven.App;

/// <summary>
/// A run of the game from its command line to its exit code: options, folders, log, store,
/// window, the game, and the way out. Whatever goes wrong on the way in is said in one line on
/// the error stream; whatever ends the game (its prompt, the window, a signal) leaves by its quit path.
/// </summary>
public static class Launcher
{
    public const int Played = 0, Failed = 1, BadStart = 2, StoreUnavailable = 3;

    // Long enough for systemd to take the reminders set on the way out, short of what a logout waits.
    static readonly TimeSpan CommandPatience = TimeSpan.FromSeconds(5);

    /// <summary>The world a run meets: the real one in <see cref="Desktop"/>, a stand-in in tests.</summary>
    public sealed record Surroundings(
        TextWriter Output,
        TextWriter Errors,
        Func<string, string?> Environment,
        string Home,
        Func<Options, IWindow> OpenWindow,
        Func<IAudioDevice> OpenAudio,
        long MainTimestamp = 0)
    {
        /// <summary>Where the answers to questions come from (whether an import may replace the progress); none by default.</summary>
        public TextReader Input { get; init; } = TextReader.Null;
    }

    /// <summary>This computer: the terminal, the environment, a Raylib window and sound device.</summary>
    public static Surroundings Desktop => new(
        Console.Out,
        Console.Error,
        Environment.GetEnvironmentVariable,
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
        options => new RaylibWindow(options.Width, options.Height, "Brewhaven", options.Place, options.Fullscreen, () => Brewhaven.Art.WindowIconPainter.Paint()),
        () => new RaylibAudioDevice(),
        System.Diagnostics.Stopwatch.GetTimestamp())
    { Input = Console.In };

    public static int Run(IReadOnlyList<string> args, Surroundings world)
    {
        // Listening from the first moment: a signal during the start is answered as soon as the loop runs.
        using var signals = new QuitSignals();
        var (options, error) = Options.Parse(args);
        if (options == null) return Refuse(world, error!);
        if (options.Help)
        {
            world.Output.WriteLine(Options.Usage);
            return Played;
        }
        if (options.ExportDir != null)
        {
            // No game to quit: Ctrl+C stops the painting as it stops any tool.
            signals.Dispose();
            return Export(options.ExportDir, world);
        }
        if (options.ExportSave != null && Directory.Exists(options.ExportSave)) return Refuse(world, "--export: " + options.ExportSave + " is a folder, not a file");
        if (options.ImportSave != null && !File.Exists(options.ImportSave)) return Refuse(world, "--import: there is no file " + options.ImportSave);
        var (folders, folderError) = GameFolders.Resolve(options, world.Environment, world.Home);
        if (folders == null) return Refuse(world, folderError!);
        if (options.ExportSave != null || options.ImportSave != null)
        {
            signals.Dispose();
            return Transfer(options, folders, world);
        }

        Debug.OpenLogFile(Path.Combine(folders.Data, "brewhaven.log"));
        try { return Play(options, folders, signals, world); }
        finally { Debug.OpenLogFile(null); }
    }

    static int Play(Options options, GameFolders folders, QuitSignals signals, Surroundings world)
    {
        // The window opens while a worker paints the logo and another opens the store; the rest
        // waits until the logo is on the screen.
        var logo = options.Gallery ? null : BootArt.PaintLogoAhead();
        var opening = Task.Run(() => SqlitePrefsStore.Open(folders.Data));
        IWindow? window = null;
        WindowUnavailableException? noWindow = null;
        try { window = world.OpenWindow(WindowMemory.Apply(options, WindowMemory.Load(folders.Data))); }
        catch (WindowUnavailableException e) { noWindow = e; }

        SqlitePrefsStore store;
        // The store's answer comes first, as when it was opened before the window.
        try { store = opening.GetAwaiter().GetResult(); }
        catch (PrefsStoreLockedException e)
        {
            window?.Dispose();
            world.Errors.WriteLine(e.Message);
            return StoreUnavailable;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or Microsoft.Data.Sqlite.SqliteException)
        {
            window?.Dispose();
            // Playing on without a store would lose the player's progress, so say why and stop.
            world.Errors.WriteLine("Brewhaven cannot keep its progress in " + folders.Data + ": " + e.Message);
            return StoreUnavailable;
        }

        using (store)
        {
            if (window == null) return Refuse(world, noWindow!.Message);

            using (window)
            {
                var frameStats = options.FrameStats ? new FrameStats(world.MainTimestamp) : null;
                var splash = logo == null ? null : BootSplash.Show(window, logo, frameStats == null ? null : frameStats.Presented);
                // Behind the logo: the boot screen's other pictures and every sound.
                if (!options.Gallery) BootArt.PaintAhead();
                ClipCache.Warm();
                world.Output.WriteLine("Brewhaven: progress in " + folders.Data + ", log in " + (Debug.LogFilePath ?? "(none)"));
                var tools = DesktopTools.Detect();
                using var bus = new SessionBus(tools.SessionBusAddress);
                DesktopPlatform.Install(folders.Data, options.Language, folders.Cloud, tools, bus);
                splash?.Present();
                if (options.PromoUrl != null) PromoLinks.UseHost(options.PromoUrl);
                // The desktop reminders ring these files; they are written while the game plays.
                var reminderFiles = Task.Run(() => ReminderSounds.Install(AppContext.BaseDirectory));
                PlayerPrefs.UseStore(store);
                if (options.UiScale is { } scale) ComfortSettings.UiScalePercent = scale;
                var host = new GameHost(window, signals) { afterFrame = AudioSystem.Update };
                host.frameStats = frameStats;
                ScenarioShots.folder = folders.Shots;
                var scenario = options.Scenario == null ? null : GameScenarios.Find(options.Scenario);
                using var bot = options.BotSeconds is { } seconds ? BotRun.Prepare(options, folders, seconds, world, host) : null;
                host.Run(() =>
                {
                    // After the engine's reset, which closes any device opened before it.
                    AudioSystem.Use(world.OpenAudio());
                    splash?.Present();
                    GameScenes.Start(options.Gallery);
                    if (scenario != null) host.Play(scenario);
                    bot?.Begin();
                });
                AudioSystem.Shutdown();
                reminderFiles.GetAwaiter().GetResult();
                if (host.frameStats != null) world.Output.WriteLine(host.frameStats.Line());
                if (window is IPlacedWindow placed) WindowMemory.Save(folders.Data, placed.placement);
                if (!bus.Finish(CommandPatience)) Debug.Log("Leaving before the desktop took every reminder");
                if (host.scenarioFailure != null)
                {
                    world.Errors.WriteLine("Scenario failed: " + host.scenarioFailure);
                    return Failed;
                }
                if (bot != null) return bot.Finish();
            }
        }
        return Played;
    }

    /// <summary>Files, not a window: no data folder, store or sound device, so it runs beside a game being played.</summary>
    static int Export(string folder, Surroundings world)
    {
        try { DataFolder.Prepare(Path.GetFullPath(folder)); }
        catch (IOException e) { return Refuse(world, "--export: " + e.Message); }
        try
        {
            foreach (var file in GalleryExport.Write(folder)) world.Output.WriteLine(file);
            return Played;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            world.Errors.WriteLine("Brewhaven cannot write the gallery to " + folder + ": " + e.Message);
            return Failed;
        }
    }

    /// <summary>
    /// --export FILE or --import FILE, without a window: the store is opened as the game opens it
    /// (so a running game's folder is refused), the save written or shown and, once the player
    /// answers yes, put in place. A file that is not a whole save changes nothing and says why.
    /// </summary>
    static int Transfer(Options options, GameFolders folders, Surroundings world)
    {
        SqlitePrefsStore store;
        try { store = SqlitePrefsStore.Open(folders.Data); }
        catch (PrefsStoreLockedException e)
        {
            world.Errors.WriteLine(e.Message);
            return StoreUnavailable;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or Microsoft.Data.Sqlite.SqliteException)
        {
            world.Errors.WriteLine("Brewhaven cannot read its progress in " + folders.Data + ": " + e.Message);
            return StoreUnavailable;
        }
        using (store)
        {
            PlayerPrefs.UseStore(store);
            try
            {
                var now = SystemTime.Instance.UtcNow.ToLocalTime();
                if (options.ExportSave is { } target)
                {
                    var written = SaveTransfer.Export(target, now);
                    world.Output.WriteLine("Brewhaven: the progress in " + folders.Data + " was written to " + Path.GetFullPath(target));
                    world.Output.WriteLine(SaveTransfer.Summary(written));
                    return Played;
                }
                var source = options.ImportSave!;
                var save = SaveTransfer.Read(source);
                world.Output.WriteLine("Brewhaven: the save in " + Path.GetFullPath(source) + " holds");
                world.Output.WriteLine(SaveTransfer.Summary(save));
                world.Output.WriteLine("and the progress in " + folders.Data + " holds");
                world.Output.WriteLine(SaveTransfer.Summary(SaveTransfer.Gather(now)));
                world.Output.Write("Replace the progress here with the save? [y/N] ");
                world.Output.Flush();
                var answer = world.Input.ReadLine()?.Trim();
                if (answer is not ("y" or "Y" or "yes" or "Yes" or "YES"))
                {
                    world.Output.WriteLine();
                    world.Errors.WriteLine("Brewhaven: nothing was replaced (the answer was not yes)");
                    return Failed;
                }
                var copy = SaveTransfer.Import(save, now);
                world.Output.WriteLine("Brewhaven: the save is in place; the progress it replaced is kept in " + copy);
                return Played;
            }
            catch (ImportRefusedException e)
            {
                world.Errors.WriteLine("Brewhaven: " + (options.ExportSave != null ? "--export: " : "--import: nothing was changed: ") + e.Message);
                return Failed;
            }
            finally
            {
                PlayerPrefs.Flush();
                // The store closes here: the preferences go back to memory.
                PlayerPrefs.UseStore(new MemoryPrefsStore());
            }
        }
    }

    static int Refuse(Surroundings world, string why)
    {
        world.Errors.WriteLine("Brewhaven: " + why);
        return BadStart;
    }
}
