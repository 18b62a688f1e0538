using BenchmarkDotNet.Attributes;
using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Engine.Diagnostics;
using Brewhaven.Engine.Hosting;
using Brewhaven.Engine.Scenes;
using Brewhaven.Engine.Storage;
using Brewhaven.Platform;
using Brewhaven.Save;
using Brewhaven.Scenes;

namespace Brewhaven.Bench;

/// <summary>
/// The cauldron in the real main scene: a mixture from its two drops to the cook, and the check
/// every fixed step makes while a cook runs. A frame of the idle room is the baseline the
/// mixture's frame is measured against.
/// </summary>
[MemoryDiagnoser]
public class CauldronBenchmarks
{
    HeadlessHost host = null!;
    PotManager pot = null!;
    readonly ManualClock clock = new(new DateTime(2025, 3, 14, 10, 0, 0, DateTimeKind.Local));
    BenchIngredient first = null!, second = null!;


    [GlobalSetup(Targets = [nameof(CombinationDropToCooking), nameof(IdleFixedFrame)])]
    public void Setup()
    {
        Debug.WriteToConsole = false;
        host = new HeadlessHost(new MemoryPrefsStore());
        TrustedClock.Use(clock);
        DeviceClock.Use(clock);
        GameScenes.Register();
        SceneManager.LoadScene(GameScenes.Main);
        host.StepUntil(() => PotManager.instance != null, what: "the cauldron");
        host.Step(2);
        pot = PotManager.instance!;
        first = new BenchIngredient(0);
        second = new BenchIngredient(1);
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    /// <summary>Two drops, the merge and the cook's end time stored, then back to empty; one fixed frame lets the pearls settle.</summary>
    [Benchmark]
    public ePotState CombinationDropToCooking()
    {
        pot.AddIngredient(first);
        pot.AddIngredient(second);
        pot.TryCombineIngredients();
        var reached = PotManager.state;
        pot.SaveAndSetState(ePotState.empty);
        host.StepFixed();
        return reached;
    }

    /// <summary>One fixed frame of the room with nothing cooking.</summary>
    [Benchmark(Baseline = true)]
    public void IdleFixedFrame() => host.StepFixed();

    /// <summary>A cook of 40 minutes or more, which the standing clock never lets end.</summary>
    [GlobalSetup(Target = nameof(CookingCheckPerFixedStep))]
    public void StartLongCook()
    {
        Setup();
        PlayerPrefs.SetInt(CookingKeys.TravelTimes, 40);
        pot.AddIngredient(first);
        pot.AddIngredient(second);
        pot.TryCombineIngredients();
    }

    /// <summary>The comparison of the stored end time with the trusted clock that each fixed step makes while cooking.</summary>
    [Benchmark]
    public void CookingCheckPerFixedStep() => pot.CheckCookingEnd();
}
