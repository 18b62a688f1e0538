using Brewhaven.Engine.Diagnostics;
using Brewhaven.Engine.Hosting;
using Brewhaven.Engine.Storage;
using Brewhaven.Scenes;

namespace Brewhaven.Game.Tests;

/// <summary>
/// The art tests' way into the booted game. Other tests use <see cref="GameFixture.Booted"/>, which
/// also captures the log and puts back what it changed.
/// </summary>
public static class TestGame
{
    public static HeadlessHost Boot(MemoryPrefsStore? store = null, Action? beforeStart = null)
    {
        Debug.WriteToConsole = false;
        var host = new HeadlessHost(store ?? new MemoryPrefsStore());
        GameProcess.Reset(); // a new process: nothing touched, nothing loaded
        beforeStart?.Invoke();
        GameScenes.Start();
        return host;
    }
}
