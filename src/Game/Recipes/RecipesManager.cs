using Brewhaven.Core;
using Brewhaven.Save;

namespace Brewhaven.Recipes;

/// <summary>
/// The recipe book of the current book: which result two ingredients make, the book's item list
/// for the room, and which results each ingredient leads to. One book is loaded at a time.
/// </summary>
public sealed class RecipesManager : MonoBehaviour
{
    public static RecipesManager? instance;
    public static Books currentBook = Books.Book_1;
    public static Dictionary<string, ChichenMergeData> mergeData = new();
    public static Dictionary<int, ChichenMergeData> mergeDataByID = new();
    public static Dictionary<int, List<int>> RecipesPerIngredients = new();
    /// <summary>The recipes of two parents by <see cref="PairKey"/>, so a lookup builds no text.</summary>
    static Dictionary<long, ChichenMergeData> mergeDataByPair = new();

    /// <summary>Fired after a book switch (not on the first load of a scene).</summary>
    public static readonly SceneEvent BookLoaded = new();

    /// <summary>The room, once it exists; it receives the item list and answers what is unlocked.</summary>
    public static IRecipeRoom? room;
    /// <summary>The cauldron's slots, emptied when the book changes.</summary>
    public static Action<int>? clearCauldronSlot;
    /// <summary>The book store, told about every book loaded.</summary>
    public static Action<Books>? bookStoreNotice;

    /// <summary>The item list the room shows; kept here until a room takes it.</summary>
    public static List<IngredientPair> LevelIngredients => room?.LevelIngredients ?? ownList;
    static readonly List<IngredientPair> ownList = new();

    static readonly ProcessState processState = ProcessState.Register(() =>
    {
        instance = null;
        currentBook = Books.Book_1;
        mergeData = new();
        mergeDataByID = new();
        mergeDataByPair = new();
        RecipesPerIngredients = new();
        BookLoaded.Clear();
        room = null;
        clearCauldronSlot = null;
        bookStoreNotice = null;
        ownList.Clear();
    });

    public IRecipeRoom? IngredientsManager { get => room; set => room = value; }

    protected override void Awake()
    {
        Singleton.ClaimIfEmpty(ref instance, this);
        currentBook = lastbook;
        LoadData();
    }

    /// <summary>The book open when last switched ("LAST_BOOK"), Book_1 on a fresh install; setting stores <see cref="currentBook"/>.</summary>
    public static Books lastbook
    {
        get
        {
            if (!PlayerPrefs.HasKey(RecipeBookKeys.LastBook)) return Books.Book_1;
            var stored = PlayerPrefs.GetInt(RecipeBookKeys.LastBook);
            if (Enum.IsDefined(typeof(Books), stored)) return (Books)stored;
            Debug.LogError("LAST_BOOK holds " + stored + ", which is no book; opening Book_1");
            return Books.Book_1;
        }
        set => PlayerPrefs.SetInt(RecipeBookKeys.LastBook, (int)currentBook);
    }

    public void LoadBook(Books book)
    {
        clearCauldronSlot?.Invoke(0);
        clearCauldronSlot?.Invoke(1);
        currentBook = book;
        lastbook = book;
        LoadData();
        BookLoaded.Invoke();
        bookStoreNotice?.Invoke(currentBook);
    }

    public void LoadCurrentBook() => LoadBook(currentBook);

    public void LoadData()
    {
        Debug.Log("Load Data recipesMAnager");
        GenerateMergeData();
        room?.InitIngredients();
    }

    static void GenerateMergeData()
    {
        mergeData = new();
        mergeDataByID = new();
        mergeDataByPair = new();
        RecipesPerIngredients.Clear();
        LevelIngredients.Clear();
        foreach (var row in BookRows.Of(currentBook))
            if (!GenerateAndSaveMergeData(row)) return;
    }

    static bool GenerateAndSaveMergeData(BookRows.Row row)
    {
        var record = new ChichenMergeData { ID = row.ID, Recipe = row.Recipe, ResultName = row.Name_Result };
        LevelIngredients.Add(new IngredientPair { ID = row.ID, type = (eIngredientType)row.Level });
        foreach (var parent in row.Recipe)
        {
            if (parent < 0) continue;
            if (!RecipesPerIngredients.TryGetValue(parent, out var results)) RecipesPerIngredients[parent] = results = new();
            if (!results.Contains(row.ID)) results.Add(row.ID);
        }
        mergeData.TryAdd(record.KeyMergeName, record);
        if (record.Recipe.Length == 2) mergeDataByPair.TryAdd(PairKey(record.Recipe[0], record.Recipe[1]), record);
        if (!mergeDataByID.TryAdd(record.ID, record))
        {
            // A repeated ID is broken data: the rest of the book cannot be trusted to line up.
            Debug.LogError("Book " + currentBook + " repeats ID " + record.ID + "; its load stops here");
            return false;
        }
        return true;
    }

    /// <summary>The recipe the given ingredients make, or null; sorts <paramref name="ids"/> in place.</summary>
    public ChichenMergeData? TryGetPairData(int[] ids)
    {
        if (ids.Length == 2)
        {
            if (ids[0] > ids[1]) (ids[0], ids[1]) = (ids[1], ids[0]);
            return mergeDataByPair.TryGetValue(PairKey(ids[0], ids[1]), out var pair) ? pair : null;
        }
        QuickSort(ids, 0, ids.Length - 1);
        return mergeData.TryGetValue(string.Join("_", ids.Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture))), out var data) ? data : null;
    }

    /// <summary>Two parents in their order as one number: the same pair as the text key "a_b", without the text.</summary>
    static long PairKey(int a, int b) => ((long)a << 32) | (uint)b;

    /// <summary>Last element as pivot; the left part by recursion, the right part by iteration.</summary>
    static void QuickSort(int[] a, int lo, int hi)
    {
        while (lo < hi)
        {
            var pivot = a[hi];
            var i = lo - 1;
            for (var j = lo; j < hi; j++)
                if (a[j] <= pivot) { i++; (a[i], a[j]) = (a[j], a[i]); }
            (a[i + 1], a[hi]) = (a[hi], a[i + 1]);
            QuickSort(a, lo, i);
            lo = i + 2;
        }
    }

    public static ChichenMergeData? GetMergeDataByID(int id) => mergeDataByID.TryGetValue(id, out var d) ? d : null;

    /// <summary>How many results that use <paramref name="id"/> are not unlocked yet; 0 when none uses it.</summary>
    public static int GetRecipesLeft(int id)
    {
        if (!RecipesPerIngredients.TryGetValue(id, out var results)) return 0;
        return results.Count(r => !(room?.isIngredientUnlocked(r) ?? isIDUnlocked(r)));
    }

    public static bool isIDUnlocked(int id) => isIDUnlocked(id, currentBook);

    public static bool isIDUnlocked(int id, Books book) => UnlockTable.IsUnlocked(book, id);
}
