using BenchmarkDotNet.Attributes;
using Brewhaven.Engine.Diagnostics;
using Brewhaven.Engine.Hosting;
using Brewhaven.Engine.Scenes;
using Brewhaven.Engine.Storage;
using Brewhaven.Scenes;

namespace Brewhaven.Bench;

/// <summary>From a new engine to the first drawn frame of the boot screen, and on into the room.</summary>
[MemoryDiagnoser]
public class StartupBenchmarks
{
    [GlobalSetup]
    public void Setup() => Debug.WriteToConsole = false;

    [Benchmark]
    public void BootToFirstFrame()
    {
        using var host = new HeadlessHost(new MemoryPrefsStore());
        GameScenes.Start();
        host.Step(2); // the boot scene activates in the first frame and is drawn by the second
    }

    [Benchmark]
    public void MainSceneLoad()
    {
        using var host = new HeadlessHost(new MemoryPrefsStore());
        GameScenes.Register();
        SceneManager.LoadScene(GameScenes.Main);
        host.Step(4);
    }
}
