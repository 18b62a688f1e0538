using BenchmarkDotNet.Attributes;
using Brewhaven.Catalogue;
using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Diagnostics;
using Brewhaven.Engine.Hosting;
using Brewhaven.Engine.Scenes;
using Brewhaven.Engine.Storage;
using Brewhaven.MainCanvas;
using Brewhaven.Platform;
using Brewhaven.Save;
using Brewhaven.Scenes;

namespace Brewhaven.Bench;

/// <summary>
/// Opening the catalogue on the biggest book (Book 4: 17 ingredients, 43 creations), every item
/// found and a few new: the window switched on, one frame drawn with it, and switched off again.
/// The frame alone is the baseline; the open should cost less than one 60 Hz frame over it.
/// </summary>
[MemoryDiagnoser]
public class CatalogueBenchmarks
{
    HeadlessHost host = null!;
    GameObject ingredients = null!, creations = null!;

    [GlobalSetup]
    public void Setup()
    {
        Debug.WriteToConsole = false;
        var store = new MemoryPrefsStore();
        host = new HeadlessHost(store);
        var clock = new ManualClock(new DateTime(2025, 3, 14, 10, 0, 0, DateTimeKind.Local));
        TrustedClock.Use(clock);
        DeviceClock.Use(clock);
        PlayerPrefs.SetInt(RecipeBookKeys.LastBook, (int)Books.Book_4);
        for (var id = 0; id < 60; id++) PlayerPrefs.SetInt(RoomKeys.Ingredient(Books.Book_4, id), 0);
        foreach (var id in new[] { 6, 9, 12 }) PlayerPrefs.SetInt(BadgeKeys.SingleIngredient(Books.Book_4, id), 1);
        foreach (var id in new[] { 20, 41 }) PlayerPrefs.SetInt(BadgeKeys.SingleCreation(Books.Book_4, id), 1);
        PlayerPrefs.Save();
        GameScenes.Register();
        SceneManager.LoadScene(GameScenes.Main);
        host.StepUntil(() => PotManager.instance != null, what: "the cauldron");
        host.Step(30);
        ingredients = CanvasManager.instance!.Ingredientalogue!;
        creations = CanvasManager.instance!.Trophielogue!;
        // Every picture loaded once, as after the first look in a run.
        foreach (var window in new[] { ingredients, creations }) { window.SetActive(true); host.Step(); window.SetActive(false); }
        host.Step();
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark(Baseline = true)]
    public void FrameWithoutCatalogue() => host.Step();

    [Benchmark]
    public void ReopenIngredients() => Open(ingredients);

    [Benchmark]
    public void ReopenCreations() => Open(creations);

    void Open(GameObject window)
    {
        window.SetActive(true);
        host.Step();
        window.SetActive(false);
    }
}

/// <summary>The ingredients window's first open in a scene, when it makes its 17 tiles.</summary>
[MemoryDiagnoser]
[InvocationCount(1)]
public class CatalogueFirstOpenBenchmarks
{
    HeadlessHost host = null!;
    IngredientsWindow window = null!;

    [GlobalSetup]
    public void Setup()
    {
        Debug.WriteToConsole = false;
        host = new HeadlessHost(new MemoryPrefsStore());
        var clock = new ManualClock(new DateTime(2025, 3, 14, 10, 0, 0, DateTimeKind.Local));
        TrustedClock.Use(clock);
        DeviceClock.Use(clock);
        PlayerPrefs.SetInt(RecipeBookKeys.LastBook, (int)Books.Book_4);
        for (var id = 0; id < 60; id++) PlayerPrefs.SetInt(RoomKeys.Ingredient(Books.Book_4, id), 0);
        GameScenes.Register();
        SceneManager.LoadScene(GameScenes.Main);
        host.StepUntil(() => PotManager.instance != null, what: "the cauldron");
        host.Step(30);
        window = CanvasManager.instance!.Ingredientalogue!.GetComponent<IngredientsWindow>()!;
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    /// <summary>Takes the window back to before its first open: no tiles made yet.</summary>
    [IterationSetup]
    public void ForgetTiles()
    {
        window.gameObject.SetActive(false);
        foreach (var list in new[] { window.basicMirrors, window.secondaryMirrors, window.thirdMirrors })
        {
            foreach (var tile in list) Engine.Core.Object.DestroyImmediate(tile.gameObject);
            list.Clear();
        }
    }

    [Benchmark]
    public void FirstOpenIngredients()
    {
        window.gameObject.SetActive(true);
        host.Step();
    }
}
