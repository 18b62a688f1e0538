using Brewhaven.Core;
using Brewhaven.Engine.Diagnostics;
using Brewhaven.Engine.Hosting;
using Brewhaven.Engine.Storage;
using Brewhaven.Scenes;

namespace Brewhaven.Game.Tests;

/// <summary>Starts the real game on the headless host, the way a fresh process does.</summary>
public static class TestGame
{
    public static HeadlessHost Boot(MemoryPrefsStore? store = null, Action? beforeStart = null)
    {
        Debug.WriteToConsole = false;
        var host = new HeadlessHost(store ?? new MemoryPrefsStore());
        SplashSceneLoader.canLoadScene = false; // a new process has not been touched yet
        beforeStart?.Invoke();
        GameScenes.Start();
        return host;
    }
}
