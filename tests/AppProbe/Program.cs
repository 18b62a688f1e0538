using Brewhaven.App;
using Brewhaven.Engine.App;
using Brewhaven.Engine.Audio;
using Brewhaven.Engine.Storage;

namespace Brewhaven.AppProbe;

/// <summary>
/// Usage: the game's own command line. Runs the game through its launcher with a blank window
/// and no sound. Once the loop runs it listens for the quit notice: it prints "quit notice" and
/// stores PROBE_QUIT=1, which only the store's last flush can save.
/// </summary>
static class Program
{
    public const string QuitKey = "PROBE_QUIT";

    static int Main(string[] args)
    {
        var world = Launcher.Desktop with
        {
            OpenWindow = options => new BlankWindow(options.Width, options.Height, ListenForTheQuit),
            OpenAudio = () => new SilentAudioDevice(),
        };
        return Launcher.Run(args, world);
    }

    // Called in the first frame, after the engine's reset has dropped every earlier listener.
    static void ListenForTheQuit() => Application.quitting += () =>
    {
        PlayerPrefs.SetInt(QuitKey, 1);
        Console.Out.WriteLine("quit notice");
        Console.Out.Flush();
    };
}
