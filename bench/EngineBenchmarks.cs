using BenchmarkDotNet.Attributes;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Hosting;
using Brewhaven.Engine.Rendering;

namespace Brewhaven.Bench;

/// <summary>
/// What a frame costs when nothing happens in it: a room of 1,000 components, half of them with
/// an empty Update (the engine must still call those) and half without (they should cost nothing).
/// </summary>
[MemoryDiagnoser]
public class EngineBenchmarks
{
    const int ObjectCount = 500;

    HeadlessHost? host;

    [GlobalSetup]
    public void Setup()
    {
        Brewhaven.Engine.Diagnostics.Debug.WriteToConsole = false;
        host = new HeadlessHost();
        new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        for (var i = 0; i < ObjectCount; i++)
        {
            var go = new GameObject("Prop " + i);
            go.AddComponent<Ticking>();
            go.AddComponent<Still>();
        }
        // Past the starts, so every measured frame is a plain one.
        host.Step(3);
    }

    [GlobalCleanup]
    public void Cleanup() => host?.Dispose();

    [Benchmark]
    public void IdleFrame() => host!.Step();

    /// <summary>Overrides Update with nothing, as many game scripts effectively do.</summary>
    public sealed class Ticking : MonoBehaviour
    {
        protected override void Update() { }
    }

    /// <summary>Overrides no per-frame hook at all.</summary>
    public sealed class Still : MonoBehaviour { }
}
