using BenchmarkDotNet.Attributes;
using Brewhaven.Art;
using Brewhaven.Core;
using Brewhaven.Engine.Diagnostics;
using Brewhaven.Engine.Hosting;
using Brewhaven.Engine.Scenes;
using Brewhaven.Engine.Storage;
using Brewhaven.Scenes;

namespace Brewhaven.Bench;

/// <summary>Drawing the item pictures, and the main scene's first frame once its pictures are made.</summary>
[MemoryDiagnoser]
public class ArtBenchmarks
{
    string[] all = [];

    [GlobalSetup]
    public void Setup()
    {
        Debug.WriteToConsole = false;
        all = Enumerable.Range(0, 6).SelectMany(b => Enumerable.Range(0, BookRows.Of((Books)b).Count).Select(id => ItemArt.PathOf((Books)b, id))).ToArray();
        ItemArt.Draw(all[0], out _); // first use of Skia and the emoji out of the way
    }

    [Benchmark]
    public object? OneItemPicture() => ItemArt.Draw("Book_3/17", out _);

    [Benchmark]
    public int All319ItemPictures()
    {
        var n = 0;
        foreach (var p in all) if (ItemArt.Draw(p, out _) != null) n++;
        return n;
    }

    /// <summary>The pictures are painted once per process, so after the first run this is the warm first frame.</summary>
    [Benchmark]
    public void MainSceneFirstFrameWarm()
    {
        using var host = new HeadlessHost(new MemoryPrefsStore());
        GameProcess.Reset();
        GameScenes.Register();
        SceneManager.LoadScene(GameScenes.Main);
        host.Step(2);
    }
}
