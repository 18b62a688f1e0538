using Brewhaven.Audio;
using Brewhaven.Engine.Audio;
using Brewhaven.Engine.Backends.Raylib;
using Brewhaven.Engine.Diagnostics;
using Brewhaven.Engine.Hosting;
using Brewhaven.Engine.Storage;
using Brewhaven.Platform;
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
        Func<IAudioDevice> OpenAudio);

    /// <summary>This computer: the terminal, the environment, a Raylib window and sound device.</summary>
    public static Surroundings Desktop => new(
        Console.Out,
        Console.Error,
        Environment.GetEnvironmentVariable,
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
        options => new RaylibWindow(options.Width, options.Height, "Brewhaven"),
        () => new RaylibAudioDevice());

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
        var (folders, folderError) = GameFolders.Resolve(options, world.Environment, world.Home);
        if (folders == null) return Refuse(world, folderError!);

        Debug.OpenLogFile(Path.Combine(folders.Data, "brewhaven.log"));
        try { return Play(options, folders, signals, world); }
        finally { Debug.OpenLogFile(null); }
    }

    static int Play(Options options, GameFolders folders, QuitSignals signals, Surroundings world)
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
            // Playing on without a store would lose the player's progress, so say why and stop.
            world.Errors.WriteLine("Brewhaven cannot keep its progress in " + folders.Data + ": " + e.Message);
            return StoreUnavailable;
        }

        using (store)
        {
            IWindow window;
            try { window = world.OpenWindow(options); }
            catch (WindowUnavailableException e) { return Refuse(world, e.Message); }

            world.Output.WriteLine("Brewhaven: progress in " + folders.Data + ", log in " + (Debug.LogFilePath ?? "(none)"));
            using (window)
            {
                var tools = DesktopTools.Detect();
                using var bus = new SessionBus(tools.SessionBusAddress);
                DesktopPlatform.Install(folders.Data, options.Language, folders.Cloud, tools, bus);
                if (options.PromoUrl != null) PromoLinks.UseHost(options.PromoUrl);
                ReminderSounds.Install(AppContext.BaseDirectory); // the desktop reminders ring these files
                PlayerPrefs.UseStore(store);
                var host = new GameHost(window, signals) { afterFrame = AudioSystem.Update };
                ScenarioShots.folder = folders.Shots;
                var scenario = options.Scenario == null ? null : GameScenarios.Find(options.Scenario);
                using var bot = options.BotSeconds is { } seconds ? BotRun.Prepare(options, folders, seconds, world, host) : null;
                host.Run(() =>
                {
                    // After the engine's reset, which closes any device opened before it.
                    AudioSystem.Use(world.OpenAudio());
                    GameScenes.Start(options.Gallery);
                    if (scenario != null) host.Play(scenario);
                    bot?.Begin();
                });
                AudioSystem.Shutdown();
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

    static int Refuse(Surroundings world, string why)
    {
        world.Errors.WriteLine("Brewhaven: " + why);
        return BadStart;
    }
}
