using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Recipes;
using Brewhaven.Save;

namespace Brewhaven.Badges;

/// <summary>
/// The new-item badges: a dot on each item found and not yet looked at, and a dot per book and
/// kind (ingredients, creations) while any of its items is new. The current book's dots show on
/// the catalogue button and its two tabs; the other books' on their covers in the book store.
/// Every badge lives in the store, so it outlasts a restart.
/// </summary>
public sealed class NotificationsAlert : MonoBehaviour
{
    public static NotificationsAlert? instance;
    static readonly ProcessState processState = ProcessState.Register(() => instance = null);

    public const string IngredientKey = BadgeKeys.IngredientPrefix;
    public const string CreationKey = BadgeKeys.CreationPrefix;
    public const string SingleIngredientKey = BadgeKeys.SingleIngredientPrefix;
    public const string SingleCreationKey = BadgeKeys.SingleCreationPrefix;

    /// <summary>The dot on the main canvas's catalogue button.</summary>
    public GameObject? CatalogueNotification;
    /// <summary>The dot on the ingredients tab.</summary>
    public GameObject? IngredientsNotification;
    /// <summary>The dot on the creations tab.</summary>
    public GameObject? CreationNotification;

    /// <summary>The current book has a new ingredient (read by the main canvas).</summary>
    public bool isIngredentKeyOn;
    /// <summary>The current book has a new creation.</summary>
    public bool isCreationKeyOn;

    /// <summary>
    /// True while the tutorial's guided part runs, when books get no badges. The tutorial answers
    /// through the cauldron's hook once it exists; until then the store says: a tutorial that has
    /// reached a step but not its end is running.
    /// </summary>
    public static bool onTutorial =>
        PotHooks.onTutorial?.Invoke() ?? (!PlayerPrefs.HasKey(TutorialKeys.Tutorial) && PlayerPrefs.HasKey(TutorialKeys.TutorialStep));

    protected override void Awake()
    {
        // Claimed at once, so a first unlock in the scene's first frame already finds it.
        Singleton.ClaimIfEmpty(ref instance, this);
    }

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    protected override void Start()
    {
        // A book loaded (from the book store or anywhere else) brings its own badges.
        RecipesManager.BookLoaded.Add(this, () => CheckBookNotifications(RecipesManager.currentBook));
        StartCoroutine(CheckNextFrame());
    }

    IEnumerator CheckNextFrame()
    {
        yield return null;
        CheckBookNotifications(RecipesManager.currentBook);
    }

    /// <summary>Shows the three dots as the stored badges of <paramref name="iBook"/> say.</summary>
    public void CheckBookNotifications(Books iBook)
    {
        isIngredentKeyOn = PlayerPrefs.HasKey(BadgeKeys.Ingredient(iBook));
        isCreationKeyOn = PlayerPrefs.HasKey(BadgeKeys.Creation(iBook));
        Show(IngredientsNotification, isIngredentKeyOn);
        Show(CreationNotification, isCreationKeyOn);
        Show(CatalogueNotification, isIngredentKeyOn || isCreationKeyOn);
    }

    /// <summary>Marks <paramref name="iBook"/> as having a new ingredient; held back while the tutorial runs.</summary>
    public void EnableIngredientNotification(Books iBook) => EnableBookNotification(BadgeKeys.Ingredient(iBook));

    /// <summary>Marks <paramref name="iBook"/> as having a new creation; held back while the tutorial runs.</summary>
    public void EnableCreationNotification(Books iBook) => EnableBookNotification(BadgeKeys.Creation(iBook));

    void EnableBookNotification(string key)
    {
        if (onTutorial) return;
        PlayerPrefs.SetInt(key, 1);
        // The dots belong to the book on screen, whichever book was marked.
        CheckBookNotifications(RecipesManager.currentBook);
    }

    /// <summary>The current book has no new ingredient any more.</summary>
    public void ClearIngredientNotifications()
    {
        if (isIngredentKeyOn)
        {
            isIngredentKeyOn = false;
            PlayerPrefs.DeleteKey(BadgeKeys.Ingredient(RecipesManager.currentBook));
        }
        CheckBookNotifications(RecipesManager.currentBook);
    }

    /// <summary>The current book has no new creation any more.</summary>
    public void ClearTrophieNotification()
    {
        if (isCreationKeyOn)
        {
            isCreationKeyOn = false;
            PlayerPrefs.DeleteKey(BadgeKeys.Creation(RecipesManager.currentBook));
        }
        CheckBookNotifications(RecipesManager.currentBook);
    }

    /// <summary>Marks one item as new; the tutorial does not hold this back.</summary>
    public void AddItemNotification(int ID, Books iBook, bool isIngredient) => PlayerPrefs.SetInt(ItemKey(ID, iBook, isIngredient), 1);

    public bool isIDKeyEnabled(int ID, Books iBook, bool isIngredient) => PlayerPrefs.HasKey(ItemKey(ID, iBook, isIngredient));

    /// <summary>The player has looked at the item.</summary>
    public void ClearSingleItemNotification(int ID, Books iBook, bool isIngredient)
    {
        var key = ItemKey(ID, iBook, isIngredient);
        if (PlayerPrefs.HasKey(key)) PlayerPrefs.DeleteKey(key);
    }

    /// <summary>
    /// The dot on a book's cover in the book store: a book other than the current one with a new
    /// ingredient or creation (the current book's show on the catalogue instead).
    /// </summary>
    public bool isBookAlertEnabled(Books iBook) =>
        iBook != RecipesManager.currentBook && (PlayerPrefs.HasKey(BadgeKeys.Ingredient(iBook)) || PlayerPrefs.HasKey(BadgeKeys.Creation(iBook)));

    static string ItemKey(int id, Books book, bool isIngredient) => isIngredient ? BadgeKeys.SingleIngredient(book, id) : BadgeKeys.SingleCreation(book, id);

    static void Show(GameObject? go, bool on) { if (go != null && go.activeSelf != on) go.SetActive(on); }
}
