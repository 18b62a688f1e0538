using BenchmarkDotNet.Attributes;
using Brewhaven.Cauldron;
using Brewhaven.Economy;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Diagnostics;
using Brewhaven.Engine.Hosting;
using Brewhaven.Engine.Scenes;
using Brewhaven.Engine.Storage;
using Brewhaven.Platform;
using Brewhaven.Save;
using Brewhaven.Scenes;

namespace Brewhaven.Bench;

/// <summary>
/// One frame of the whole main scene (room, strip, canvas, cauldron) while a long cook runs and
/// coins fly to the counter, on the headless host: updates, fixed steps and routines, no drawing.
/// </summary>
[MemoryDiagnoser]
public class RoomFrameBenchmarks
{
    HeadlessHost host = null!;
    readonly ManualClock clock = new(new DateTime(2025, 3, 14, 10, 0, 0, DateTimeKind.Local));
    int frames;

    [Params(0, 40)]
    public int CoinsInFlight;

    [GlobalSetup]
    public void Setup()
    {
        Debug.WriteToConsole = false;
        host = new HeadlessHost(new MemoryPrefsStore());
        TrustedClock.Use(clock);
        DeviceClock.Use(clock);
        GameScenes.Register();
        SceneManager.LoadScene(GameScenes.Main);
        host.StepUntil(() => PotManager.instance != null, what: "the cauldron");
        host.Step(30);
        PlayerPrefs.SetInt(CookingKeys.TravelTimes, 40);
        var pot = PotManager.instance!;
        pot.AddIngredient(new BenchIngredient(0));
        pot.AddIngredient(new BenchIngredient(1));
        pot.TryCombineIngredients();
        host.Step(5);
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    /// <summary>A 60 Hz frame; a coin is sent off every frame a piece is missing, so about the given number stay in flight.</summary>
    [Benchmark]
    public void CookingFrame()
    {
        if (CoinsInFlight > 0 && ++frames % 2 == 0)
            for (var i = 0; i < CoinsInFlight / 13; i++)
                ParticleController.SpawnCoinAtPosition(new Vector3(0, -1.5f, 0), 1, null);
        host.Step();
    }

}
