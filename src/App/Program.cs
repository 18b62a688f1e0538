using Brewhaven.App;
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

using (store)
{
    DesktopPlatform.Install(dataDir, options.Language, options.CloudDir);
    PlayerPrefs.UseStore(store);
    using var window = new RaylibWindow(options.Width, options.Height, "Brewhaven");
    var audio = new RaylibAudioDevice();
    if (audio.Open(AudioSystem.mixer)) AudioSystem.Use(audio);
    else Debug.Log("No sound device; the game runs silent");
    var host = new GameHost(window) { afterFrame = AudioSystem.Update };
    var scenario = options.Scenario == null ? null : GameScenarios.Find(options.Scenario);
    if (options.Scenario != null && scenario == null)
    {
        Console.Error.WriteLine("No scenario named " + options.Scenario + ". Known: " + string.Join(", ", GameScenarios.Names));
        return 2;
    }
    host.Run(() =>
    {
        PlayerPrefs.UseStore(store);
        GameScenes.Start();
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
