using System.Diagnostics;
using System.Globalization;
using Brewhaven.Engine.Storage;
using EngineDebug = Brewhaven.Engine.Diagnostics.Debug;

namespace Brewhaven.StoreProbe;

/// <summary>
/// Usage: frames DIR KEYS — opens the store, prints "loaded FRAME whole|torn NOTICES" for what it
/// found (a folder an earlier probe was killed in goes on from its last frame), then writes frame
/// after frame and prints each frame number once it is flushed, until killed; hold DIR — opens
/// the store, prints "ready", and closes it when standard input ends. Log lines go to standard
/// error so standard output carries only the protocol.
/// </summary>
static class Program
{
    // A probe whose test died without killing it must not spin forever.
    static readonly TimeSpan MaxLifetime = TimeSpan.FromMinutes(2);

    static int Main(string[] args)
    {
        EngineDebug.WriteToConsole = false;
        EngineDebug.MessageLogged += (_, text) => Console.Error.WriteLine(text);

        if (args.Length == 3 && args[0] == "frames") return Frames(args[1], int.Parse(args[2], CultureInfo.InvariantCulture));
        if (args.Length == 2 && args[0] == "hold") return Hold(args[1]);
        Console.Error.WriteLine("usage: frames DIR KEYS | hold DIR");
        return 2;
    }

    static int Frames(string folder, int keysPerFrame)
    {
        using var store = SqlitePrefsStore.Open(folder);
        PlayerPrefs.UseStore(store);
        int loaded = PlayerPrefs.GetInt("FRAME");
        Console.Out.WriteLine("loaded " + loaded.ToString(CultureInfo.InvariantCulture) + (IsWhole(loaded, keysPerFrame) ? " whole " : " torn ")
            + PlayerPrefs.Notices.Count.ToString(CultureInfo.InvariantCulture));
        Console.Out.Flush();
        var lifetime = Stopwatch.StartNew();
        for (int frame = loaded + 1; lifetime.Elapsed < MaxLifetime; frame++)
        {
            WriteFrame(frame, keysPerFrame);
            PlayerPrefs.Flush();
            Console.Out.WriteLine(frame.ToString(CultureInfo.InvariantCulture));
            Console.Out.Flush();
        }
        return 0;
    }

    /// <summary>Every key of a frame carries the frame number, so a torn frame shows as a mismatch.</summary>
    static void WriteFrame(int frame, int keysPerFrame)
    {
        PlayerPrefs.SetInt("FRAME", frame);
        PlayerPrefs.SetFloat("frame.half", frame / 2f);
        PlayerPrefs.SetString("frame.text", "frame " + frame.ToString(CultureInfo.InvariantCulture));
        for (int i = 0; i < keysPerFrame; i++) PlayerPrefs.SetInt("key." + i.ToString(CultureInfo.InvariantCulture), frame);
        if (frame % 2 == 1) PlayerPrefs.SetInt("odd", frame);
        else PlayerPrefs.DeleteKey("odd");
    }

    /// <summary>True when every key holds what frame <paramref name="frame"/> wrote (or the store is new).</summary>
    static bool IsWhole(int frame, int keysPerFrame)
    {
        if (frame == 0) return PlayerPrefs.Count == 0;
        bool whole = PlayerPrefs.GetFloat("frame.half") == frame / 2f
            && PlayerPrefs.GetString("frame.text") == "frame " + frame.ToString(CultureInfo.InvariantCulture)
            && PlayerPrefs.HasKey("odd") == (frame % 2 == 1)
            && PlayerPrefs.Count == keysPerFrame + 3 + frame % 2;
        for (int i = 0; i < keysPerFrame; i++) whole &= PlayerPrefs.GetInt("key." + i.ToString(CultureInfo.InvariantCulture)) == frame;
        return whole;
    }

    static int Hold(string folder)
    {
        try
        {
            using var store = SqlitePrefsStore.Open(folder);
            Console.Out.WriteLine("ready");
            Console.Out.Flush();
            while (Console.In.ReadLine() != null)
            {
            }
        }
        catch (PrefsStoreLockedException e)
        {
            Console.Out.WriteLine("locked: " + e.Message);
            return 1;
        }
        return 0;
    }
}
