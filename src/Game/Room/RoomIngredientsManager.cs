using Brewhaven.Art;
using Brewhaven.Badges;
using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Platform;
using Brewhaven.Recipes;
using Brewhaven.Save;

namespace Brewhaven.Room;

/// <summary>
/// The room's share of the current book: which items are unlocked, the strip of ingredients on
/// the floor that shows them, the unlock of new discoveries and the stored count of each book.
/// </summary>
public sealed class RoomIngredientsManager : MonoBehaviour, IRecipeRoom
{
    public static RoomIngredientsManager? instance;

    /// <summary>Every item of the current book, position = ID; filled by the recipe book.</summary>
    public List<IngredientPair> LevelIngredients { get; } = new();
    public Dictionary<int, IngredientPair> UnlockedIngredients = new();
    /// <summary>Unlocked ingredients that are not creations, in the order they were unlocked.</summary>
    public OrderedDictionary<int, IngredientPair> UnlockedDrawableIngredients = new();
    public Dictionary<int, IngredientPair> LockedIngredients = new();
    public Dictionary<int, IngredientPair> CombinableIngredients = new();
    public Dictionary<int, IngredientPair> TrophyIngredients = new();
    public List<IngredientPair> basicIngredients = new(), secondaryIngredients = new(), thirdIngredients = new();
    /// <summary>The book's non-creations in ID order; books list them first, so a position here is an ID.</summary>
    public List<IngredientPair> drawbableIngredientsList = new();
    public List<IngredientPair> trophieList = new();
    /// <summary>Unlocked creations, in the order they were unlocked.</summary>
    public List<IngredientPair> UnlockedTrophies = new();

    /// <summary>The strip's objects (at least one), each knowing its neighbours.</summary>
    public List<ScreenIngredient> IngredientsOnScreen = new();
    public ScreenIngredient? Leftmost, Rightmost;
    /// <summary>Pictures of a failed mixture.</summary>
    public Sprite[] Coalsprite = [];

    static readonly ProcessState processState = ProcessState.Register(() => instance = null);

    // The strip in the order its objects took the unlocked ingredients, left to right.
    readonly List<ScreenIngredient> stripOrder = new();

    protected override void Awake()
    {
        Singleton.Claim<IRecipeRoom>(ref RecipesManager.room, this);
        Singleton.Claim(ref PotHooks.unlockIngredient, UnlockIngredient);
    }

    protected override void OnDestroy()
    {
        Singleton.Release<IRecipeRoom>(ref RecipesManager.room, this);
        Singleton.Release(ref PotHooks.unlockIngredient, UnlockIngredient);
        Singleton.Release(ref instance, this);
    }

    /// <summary>Called by the recipe book once it has filled <see cref="LevelIngredients"/>.</summary>
    public void InitIngredients()
    {
        InitUnlockedIngredients();
        InitializeIngredientsOnScreen();
        UpdateUnlockedIngredientsCount();
        Singleton.Claim(ref instance, this);
    }

    void InitUnlockedIngredients()
    {
        UnlockedIngredients = new(); UnlockedDrawableIngredients = new(); LockedIngredients = new();
        CombinableIngredients = new(); TrophyIngredients = new();
        basicIngredients = new(); secondaryIngredients = new(); thirdIngredients = new();
        drawbableIngredientsList = new(); trophieList = new(); UnlockedTrophies = new();
        var book = RecipesManager.currentBook;
        for (var i = 0; i < LevelIngredients.Count; i++)
        {
            var pair = LevelIngredients[i];
            pair.ID = i;
            switch (pair.type)
            {
                case eIngredientType.trophie:
                    TrophyIngredients[i] = pair;
                    trophieList.Add(pair);
                    pair.endNode = true;
                    break;
                default:
                    CombinableIngredients[i] = pair;
                    drawbableIngredientsList.Add(pair);
                    (pair.type == eIngredientType.basic ? basicIngredients : pair.type == eIngredientType.secondary ? secondaryIngredients : thirdIngredients).Add(pair);
                    break;
            }
            // Basic ingredients are always there, stored key or not.
            if (pair.type == eIngredientType.basic || PlayerPrefs.HasKey(RoomKeys.Ingredient(book, i)))
            {
                UnlockedIngredients[i] = pair;
                if (!pair.endNode) UnlockedDrawableIngredients[i] = pair;
                if (pair.type == eIngredientType.trophie) UnlockedTrophies.Add(pair);
            }
            else LockedIngredients[i] = pair;
        }
    }

    /// <summary>
    /// The first unlocked ingredient goes to the first object wholly in view from the left, the
    /// next ones rightwards round the loop; with more ingredients than objects, the objects left
    /// of it take the last ones, so the strip reads as one sequence round the room.
    /// </summary>
    void InitializeIngredientsOnScreen()
    {
        var standing = IngredientsOnScreen.Where(s => s != null).OrderBy(StandingX).ToList();
        var first = standing.FindIndex(s => StandingX(s) - 0.5f >= ViewLeft());
        if (first < 0) first = 0;
        stripOrder.Clear();
        stripOrder.AddRange(standing.Skip(first));
        stripOrder.AddRange(standing.Take(first));
        int n = stripOrder.Count, count = UnlockedDrawableIngredients.Count;
        for (var p = 0; p < n; p++)
        {
            var index = count >= n && p >= n - first ? count - (n - p) : p;
            if (index < count) stripOrder[p].Show(UnlockedDrawableIngredients.GetAt(index).Value, index);
            else stripOrder[p].gameObject.SetActive(false);
        }
        Leftmost = standing.FirstOrDefault();
        Rightmost = standing.LastOrDefault();
    }

    static float ViewLeft() => Camera.main is { } cam ? cam.transform.position.x - cam.orthographicSize * cam.aspect : 0;

    /// <summary>Where a strip object stands in the loop, with a wrap it has been told of but not yet made.</summary>
    static float StandingX(ScreenIngredient s)
    {
        var x = s.transform.position.x;
        return x - SceneObjectParralaxed.LoopWidth * MathF.Floor((x + SceneObjectParralaxed.HalfLoop) / SceneObjectParralaxed.LoopWidth);
    }

    void UpdateUnlockedIngredientsCount() => PlayerPrefs.SetInt(RoomKeys.Count(RecipesManager.currentBook), UnlockedIngredients.Count);

    /// <summary>Unlocks an item of <paramref name="book"/>; only the current book's room and count change.</summary>
    public void UnlockIngredient(int id, Books book)
    {
        if (id < 0) return;
        var key = RoomKeys.Ingredient(book, id);
        if (!PlayerPrefs.HasKey(key)) RaiseNewItemBadges(id, book);
        PlayerPrefs.SetInt(key, 0);
        if (book != RecipesManager.currentBook)
        {
            // A result cooked in a book left since still counts there: the book store reads this
            // count to tell a finished book, and a stale one would keep the next book locked.
            PlayerPrefs.SetInt(RoomKeys.Count(book), CountUnlocked(book));
            return;
        }
        if (!UnlockedIngredients.ContainsKey(id))
        {
            if (LockedIngredients.Remove(id, out var pair))
            {
                if (pair.type == eIngredientType.trophie) UnlockedTrophies.Add(pair);
                UnlockedIngredients[id] = pair;
                if (!pair.endNode && pair.type != eIngredientType.trophie) UnlockedDrawableIngredients[id] = pair;
                var n = UnlockedDrawableIngredients.Count;
                if (pair.type != eIngredientType.trophie && stripOrder.Count >= n) stripOrder[n - 1].Show(pair, n - 1);
            }
        }
        UpdateUnlockedIngredientsCount();
    }

    /// <summary>
    /// A first unlock marks its book (by the kind the cauldron last made: anything but 0 is a
    /// creation) and the item itself as new.
    /// </summary>
    static void RaiseNewItemBadges(int id, Books book)
    {
        if (NotificationsAlert.instance is not { } badges) return;
        var isIngredient = PlayerPrefs.GetInt(PotKeys.LastIngredientType) == 0;
        if (isIngredient) badges.EnableIngredientNotification(book);
        else badges.EnableCreationNotification(book);
        badges.AddItemNotification(id, book, isIngredient);
    }
    /// <summary>The items of a book that are unlocked as the room sorts them: basic ones always, the others by their stored key.</summary>
    static int CountUnlocked(Books book) =>
        BookRows.Of(book).Count(row => row.Level == (int)eIngredientType.basic || PlayerPrefs.HasKey(RoomKeys.Ingredient(book, row.ID)));

    /// <summary>True when the current book's item is unlocked.</summary>
    public bool isIngredientUnlocked(int id) => UnlockedIngredients.ContainsKey(id);

    public static int GetBookCount(Books book) => PlayerPrefs.GetInt(RoomKeys.Count(book), 0);

    public int GetUnlockedIngredientCount() => UnlockedIngredients.Count;

    public int GetUnlockedTrophyCount() => UnlockedTrophies.Count;

    public IngredientPair? GetIngredientPair(int id) => UnlockedIngredients.TryGetValue(id, out var pair) ? pair : null;

    /// <summary>The item's picture; a failed mixture's for a negative ID or one the book does not have.</summary>
    public Sprite? GetIngredientSprite(int id)
    {
        if (id >= 0 && (UnlockedIngredients.TryGetValue(id, out var pair) || LockedIngredients.TryGetValue(id, out pair))) return pair.Sprite;
        return RandomCoal();
    }

    /// <summary>The picture of an item of any book, loaded each call; a failed mixture's for a negative ID.</summary>
    public static Sprite? GetForcedBookSprite(Books book, int id) =>
        id < 0 ? instance?.RandomCoal() ?? Resources.Load<Sprite>(ItemArt.CoalspritePaths[Random.Range(0, ItemArt.CoalspritePaths.Count)])
               : Resources.Load<Sprite>(book + "/" + id.ToString(System.Globalization.CultureInfo.InvariantCulture));

    Sprite? RandomCoal() => Coalsprite.Length == 0 ? null : Coalsprite[Random.Range(0, Coalsprite.Length)];

    /// <summary>True when the strip has an object for every unlocked item, so it never needs refilling.</summary>
    public bool CanFullScroll() => IngredientsOnScreen.Count >= UnlockedIngredients.Count;

    /// <summary>The leftmost object goes round to the right end and takes the ingredient after the one there.</summary>
    public IngredientPair? GetNextIngredientID()
    {
        if (Leftmost is not { } moved || Rightmost is not { } right || UnlockedDrawableIngredients.Count == 0) return null;
        var position = LastShown(right, s => s.previousIngredientSlot).UnlockedIndex + 1;
        if (position >= UnlockedDrawableIngredients.Count) position = 0;
        Rightmost = moved;
        Leftmost = moved.nextIngredientSlot ?? moved;
        moved.UnlockedIndex = position;
        return UnlockedDrawableIngredients.GetAt(position).Value;
    }

    /// <summary>The rightmost object goes round to the left end and takes the ingredient before the one there.</summary>
    public IngredientPair? GetPreviousIngredientID()
    {
        if (Rightmost is not { } moved || Leftmost is not { } left || UnlockedDrawableIngredients.Count == 0) return null;
        var position = LastShown(left, s => s.nextIngredientSlot).UnlockedIndex - 1;
        if (position < 0) position = UnlockedDrawableIngredients.Count - 1;
        Leftmost = moved;
        Rightmost = moved.previousIngredientSlot ?? moved;
        moved.UnlockedIndex = position;
        return UnlockedDrawableIngredients.GetAt(position).Value;
    }

    /// <summary>The end object itself, or the nearest shown one inwards of it: hidden objects hold no place in the sequence.</summary>
    ScreenIngredient LastShown(ScreenIngredient end, Func<ScreenIngredient, ScreenIngredient?> inwards)
    {
        var s = end;
        for (var i = 0; i < IngredientsOnScreen.Count && !s.gameObject.activeSelf; i++) s = inwards(s) ?? s;
        return s;
    }

    /// <summary>
    /// A strip object wrapped round the loop (+1 to the left end, −1 to the right end). A hidden
    /// one, or any while the strip holds every item, keeps its picture; the ends move on all the same.
    /// </summary>
    internal void StripWrapped(ScreenIngredient moved, int offset)
    {
        var refill = moved.gameObject.activeSelf && !CanFullScroll();
        if (offset <= 0)
        {
            if (moved != Leftmost) Debug.Log(moved.name + " wrapped right but " + Leftmost?.name + " is the left end");
            if (!refill) { Rightmost = moved; Leftmost = moved.nextIngredientSlot ?? moved; return; }
            if (GetNextIngredientID() is { } next) moved.Show(next, moved.UnlockedIndex);
        }
        else
        {
            if (moved != Rightmost) Debug.Log(moved.name + " wrapped left but " + Rightmost?.name + " is the right end");
            if (!refill) { Leftmost = moved; Rightmost = moved.previousIngredientSlot ?? moved; return; }
            if (GetPreviousIngredientID() is { } previous) moved.Show(previous, moved.UnlockedIndex);
        }
    }

    // ---- browsing ----

    public IngredientPair GetNextUnlockedIngredientPair(int id) => Browse(drawbableIngredientsList, id + 1, +1);

    public IngredientPair GetPreviousUnlockedIngredientPair(int id) => Browse(drawbableIngredientsList, id - 1, -1);

    public int GetNextUnlockedIngredientID(int id) => GetNextUnlockedIngredientPair(id).ID;

    public int GetPreviousUnlockedIngredientID(int id) => GetPreviousUnlockedIngredientPair(id).ID;

    public IngredientPair GetNextUnlockedTrophie(int id) => Browse(trophieList, TrophyPosition(id) + 1, +1);

    public IngredientPair GetPreviousUnlockedTrophie(int id) => Browse(trophieList, TrophyPosition(id) - 1, -1);

    public int GetNextUnlockedTrophietID(int id) => GetNextUnlockedTrophie(id).ID;

    public int GetPreviousUnlockedTrophietID(int id) => GetPreviousUnlockedTrophie(id).ID;

    int TrophyPosition(int id) => Math.Max(0, trophieList.FindIndex(p => p.ID == id));

    /// <summary>
    /// From <paramref name="start"/> (wrapping) in steps of <paramref name="step"/> to the first
    /// unlocked entry. A list with none gives its entry at the start, or a blank pair when empty.
    /// </summary>
    IngredientPair Browse(List<IngredientPair> list, int start, int step)
    {
        if (list.Count == 0) return new IngredientPair { ID = -1 };
        var at = Wrap(start, list.Count);
        for (var i = 0; i < list.Count; i++, at = Wrap(at + step, list.Count))
            if (UnlockedIngredients.ContainsKey(list[at].ID)) return list[at];
        Debug.Log("Nothing unlocked to browse to from " + start);
        return list[Wrap(start, list.Count)];
    }

    static int Wrap(int i, int count) => ((i % count) + count) % count;

    /// <summary>With nothing of the book left locked, tells the game service the book is complete.</summary>
    public void CheckCurrentRoomAchiev()
    {
        if (LockedIngredients.Count == 0) GameService.Service.ReportProgress(BookAchievements.Complete(RecipesManager.currentBook), 100);
    }
}
