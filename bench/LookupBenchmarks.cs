using BenchmarkDotNet.Attributes;
using Brewhaven.Core;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Diagnostics;
using Brewhaven.Engine.Hosting;
using Brewhaven.Engine.Storage;
using Brewhaven.Recipes;
using Brewhaven.Save;

namespace Brewhaven.Bench;

/// <summary>
/// The questions the room and the cauldron ask many times a frame: which recipe two ingredients
/// make, and whether an item is unlocked; beside them a plain dictionary probe as the floor.
/// </summary>
[MemoryDiagnoser]
public class LookupBenchmarks
{
    HeadlessHost host = null!;
    RecipesManager recipes = null!;
    readonly int[] pair = new int[2];
    int[] firstRecipe = [];
    readonly Dictionary<int, int> plain = Enumerable.Range(0, 200).ToDictionary(i => i, i => i * 3);
    int next;

    [GlobalSetup]
    public void Setup()
    {
        Debug.WriteToConsole = false;
        host = new HeadlessHost(new MemoryPrefsStore());
        PlayerPrefs.SetInt(RoomKeys.Ingredient(Books.Book_1, 5), 0);
        recipes = new GameObject("Recipes").AddComponent<RecipesManager>();
        firstRecipe = RecipesManager.mergeDataByID.Values.First(d => d.Recipe.Length == 2).Recipe;
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark(Baseline = true)]
    public int PlainDictionaryProbe() => plain.TryGetValue(next++ & 127, out var v) ? v : -1;

    /// <summary>A recipe of the book, asked with its parents the wrong way round.</summary>
    [Benchmark]
    public int RecipePair()
    {
        pair[0] = firstRecipe[1];
        pair[1] = firstRecipe[0];
        return recipes.TryGetPairData(pair)?.ID ?? -1;
    }

    [Benchmark]
    public bool UnlockedProbe() => RecipesManager.isIDUnlocked(next++ & 31, Books.Book_1);
}
