using Brewhaven.Engine.Diagnostics;
using Brewhaven.Engine.Hosting;
using Brewhaven.Engine.Storage;
using Brewhaven.Scenes;

namespace Brewhaven.Assets.Tests;

/// <summary>Starts the real game on the headless host, the way a fresh process does.</summary>
public static class TestGame
{
    public static HeadlessHost Boot()
    {
        Debug.WriteToConsole = false;
        var host = new HeadlessHost(new MemoryPrefsStore());
        GameProcess.Reset(); // a new process: nothing touched, nothing loaded
        GameScenes.Start();
        return host;
    }
}
