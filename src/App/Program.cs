using Brewhaven.App;
using Brewhaven.Audio;
using Brewhaven.Engine.Audio;
using Brewhaven.Engine.Backends.Raylib;
using Brewhaven.Engine.Diagnostics;
using Brewhaven.Engine.Hosting;
using Brewhaven.Engine.Storage;
using Brewhaven.Platform;
using Brewhaven.Scenes;

var (options, error) = Options.Parse(args);
if (options == null)
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine(Options.Usage);
    return 2;
}
if (options.Help) { Console.WriteLine(Options.Usage); return 0; }

var dataDir = DataFolder.Resolve(options.DataDir);
Debug.OpenLogFile(Path.Combine(dataDir, "brewhaven.log"));
SqlitePrefsStore store;
try { store = SqlitePrefsStore.Open(dataDir); }
catch (PrefsStoreLockedException e)
{
    Console.Error.WriteLine(e.Message);
    return 3;
}
catch (Exception e) when (e is IOException or UnauthorizedAccessException or Microsoft.Data.Sqlite.SqliteException)
{
    // Playing on without a store would lose the player's progress, so say why and stop.
    Console.Error.WriteLine("Brewhaven cannot keep its progress in " + dataDir + ": " + e.Message);
    return 3;
}

Console.WriteLine("Brewhaven: progress in " + dataDir + ", log in " + (Debug.LogFilePath ?? "(none)"));
using (store)
{
    DesktopPlatform.Install(dataDir, options.Language, options.CloudDir);
    ReminderSounds.Install(AppContext.BaseDirectory); // the desktop reminders ring these files
    PlayerPrefs.UseStore(store);
    using var window = new RaylibWindow(options.Width, options.Height, "Brewhaven");
    var host = new GameHost(window) { afterFrame = AudioSystem.Update };
    ScenarioShots.folder = options.ShotsDir;
    var scenario = options.Scenario == null ? null : GameScenarios.Find(options.Scenario);
    if (options.Scenario != null && scenario == null)
    {
        Console.Error.WriteLine("No scenario named " + options.Scenario + ". Known: " + string.Join(", ", GameScenarios.Names));
        return 2;
    }
    host.Run(() =>
    {
        // After the engine's reset, which closes any device opened before it.
        AudioSystem.Use(new RaylibAudioDevice());
        GameScenes.Start(options.Gallery);
        if (scenario != null) host.Play(scenario);
    });
    AudioSystem.Shutdown();
    if (host.scenarioFailure != null)
    {
        Console.Error.WriteLine("Scenario failed: " + host.scenarioFailure);
        return 1;
    }
}
return 0;
