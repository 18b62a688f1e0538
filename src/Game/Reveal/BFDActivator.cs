using Brewhaven.Art;
using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Data;
using Brewhaven.Engine.Animation;
using Brewhaven.Golem;
using Brewhaven.Platform;
using Brewhaven.Recipes;
using Brewhaven.Reminders;
using Brewhaven.Room;
using Brewhaven.Save;
using Brewhaven.UI;

namespace Brewhaven.Reveal;

/// <summary>
/// The full-screen reveal of a collected result: it names and shows the result with its two
/// parents, unlocks a new discovery as it opens, and on the player's tap fades away while the
/// result flies to the collection (or to the coins), pays the reward, feeds the golem, logs the
/// mixture and ends the cauldron's journey.
/// </summary>
public sealed class BFDActivator : MonoBehaviour
{
    public const string RevealClip = "Reveal";
    /// <summary>The result picture's scale while shown.</summary>
    public const float ShownScale = 0.7275769f;
    const float FlightScale = 0.3f;
    const float BlackAlpha = 0.42f;

    // ---- prepared when the cauldron enters gather, read by the reveal ----
    public static eDiscoverType type;
    public static Sprite? BFDIngredientSprite;
    public static Sprite? RecipeOneSprite, RecipeTwoSprite;
    public static string RecipeLabelString = "";
    /// <summary>The last new discovery was an ingredient, not a creation.</summary>
    public static bool wasIngredient;
    /// <summary>True while the reveal shows a known result or trash; the tutorial reads it.</summary>
    public static bool wasTrash;
    /// <summary>Tutorial: the first mixture's reveal has been gathered.</summary>
    public static Action? firstItemBFDEnded;
    /// <summary>Tutorial: the first creation ever has been gathered.</summary>
    public static Action? firstCreation;
    /// <summary>The scene can share: without it the share row stays hidden whatever the reveal allows.</summary>
    public static bool canShare;

    /// <summary>Something was prepared since the last reveal; without it the reveal prepares the stored result itself.</summary>
    static bool prepared;

    static readonly ProcessState processState = ProcessState.Register(ResetProcess);

    public Text? bfdLabel;
    public Text? descriptionLabel;
    public GameObject? boxDescription, boxDescriptionGrp;
    public Image? bfdIngredeintRenderer;
    public Image? NewItemBG;
    public Sprite? IngredientBFDSprite, CreationBFDSprite;
    public Image? BFDBlackBG;
    public Image? WhiteShade;
    public Animation? mAnimator;
    public Image? RecipeOne, RecipeTwo;
    public Text? RecipeLabel;
    public GameObject? RecipeObject, ShareObject, NameObject;
    public Button? shareButton;
    public IScaleTween? ingredientTween;
    public Transform? ingredientTargetTransform, coinsTargetTransform;
    public IScaleTween? UIIngredientTween;
    public bool isGathering;
    public bool wasCreation;

    /// <summary>Whether this reveal would offer sharing (a new discovery outside the tutorial).</summary>
    public bool sharingOn { get; private set; }
    /// <summary>Told each time the reveal offers sharing (a new discovery) or takes it away.</summary>
    public event Action<bool>? sharingOffered;

    Vector3 pictureHome;
    /// <summary>The prepared pictures are in place; a tap that beats the animation to it puts them there first.</summary>
    bool itemShown;
    Color labelColour = Color.white;
    readonly WaitForFixedUpdate fixedStep = new();

    // ---- preparing ----

    /// <summary>Prepares what the next reveal shows for result <paramref name="id"/>; the canvas calls it when the cauldron enters gather.</summary>
    public static void Prepare(int id)
    {
        prepared = true;
        var book = PotBook.StoredResultBook();
        RecipeOneSprite = RecipeTwoSprite = null;
        RecipeLabelString = "";
        type = eDiscoverType.trash;
        if (book == RecipesManager.currentBook)
        {
            BFDIngredientSprite = RoomSprite(id);
            if (id <= 0) return;
            if (RecipesManager.GetMergeDataByID(id) is not { Recipe.Length: >= 2 } recipe)
            {
                Debug.LogError("Result " + id + " has no recipe in " + book + "; it is revealed as a failed mixture");
                return;
            }
            RecipeOneSprite = RoomSprite(recipe.Recipe[0]);
            RecipeTwoSprite = RoomSprite(recipe.Recipe[1]);
            RecipeLabelString = "+";
            type = RecipesManager.isIDUnlocked(id) ? eDiscoverType.repeated : eDiscoverType.newDiscover;
            return;
        }
        BFDIngredientSprite = ForcedBookSprite(book, id);
        if (id <= 0) return;
        RecipeOneSprite = ForcedBookSprite(book, PlayerPrefs.GetInt(PotKeys.LastParentIngredient0));
        RecipeTwoSprite = ForcedBookSprite(book, PlayerPrefs.GetInt(PotKeys.LastParentIngredient1));
        RecipeLabelString = "+";
        type = RecipesManager.isIDUnlocked(id, book) ? eDiscoverType.repeated : eDiscoverType.newDiscover;
    }

    /// <summary>The room's picture of an item of the current book, locked or not; a failed mixture for −1 or an ID the book lacks.</summary>
    internal static Sprite? RoomSprite(int id)
    {
        var room = RoomIngredientsManager.instance;
        if (room != null && room.GetIngredientSprite(id) is { } picture) return picture;
        // Before the room is built (or when it has no failed-mixture pictures) the book's own pictures stand in.
        var items = RecipesManager.LevelIngredients;
        return id >= 0 && id < items.Count ? items[id].Sprite ?? RandomCoal() : RandomCoal();
    }

    /// <summary>The picture of an item of a book that may not be the current one, loaded from that book.</summary>
    static Sprite? ForcedBookSprite(Books book, int id) => RoomIngredientsManager.GetForcedBookSprite(book, id) ?? (id < 0 ? RandomCoal() : null);

    static Sprite? RandomCoal() => Resources.Load<Sprite>(ItemArt.CoalspritePaths[Random.Range(0, ItemArt.CoalspritePaths.Count)]);

    // ---- opening ----

    protected override void Awake()
    {
        if (bfdIngredeintRenderer != null) pictureHome = bfdIngredeintRenderer.transform.localPosition;
        if (bfdLabel != null) labelColour = bfdLabel.color.WithAlpha(1f);
    }

    protected override void OnEnable()
    {
        isGathering = false;
        itemShown = false;
        NotificationMngr.CancelNotifications();
        var id = PlayerPrefs.GetInt(PotKeys.PotIngredient, -1);
        if (!prepared) Prepare(id);
        var book = PotBook.StoredResultBook();
        if (id < 0)
        {
            SetText(bfdLabel, LanguageWizard.GetGameText((int)Sheets.Game.rowIds.str_failed));
            boxDescriptionGrp?.SetActive(false);
        }
        else
        {
            SetText(bfdLabel, LanguageWizard.GetItemName(id, book));
            SetText(descriptionLabel, LanguageWizard.GetItemDescription(id, book));
            boxDescriptionGrp?.SetActive(true);
            boxDescription?.SetActive(true);
        }
        if (NewItemBG != null && NewItemBG.sprite == null) NewItemBG.sprite = RandomCoal();
        PlayReveal(restart: true);

        // Stored now, with the discovery below, rather than drawn on the tap: a game ended while the
        // reveal is open would otherwise keep the discovery and lose its coins.
        var trash = type != eDiscoverType.newDiscover;
        var creation = !trash && PlayerPrefs.GetInt(PotKeys.LastIngredientType) != 0;
        PotManager.OweGoldReward(!trash && !creation, creation, trash);

        if (type == eDiscoverType.newDiscover)
        {
            SoundHooks.PlaySound("SFX_New item");
            PotManager.UnlockCookedIngredient();
        }
        else
        {
            if (PlayerPrefs.HasKey(AdKeys.ItemsForInterstitial))
            {
                var left = PlayerPrefs.GetInt(AdKeys.ItemsForInterstitial);
                Debug.Log("Interstitial minus 1: " + left);
                PlayerPrefs.SetInt(AdKeys.ItemsForInterstitial, left - 1);
            }
            else Debug.Log("noKey");
            SoundHooks.PlaySound("SFX_New trash");
        }
    }

    void PlayReveal(bool restart)
    {
        if (mAnimator == null || mAnimator.GetClip(RevealClip) == null)
        {
            // Without its animation the reveal still shows the item, at once.
            if (restart) CallShowItem();
            return;
        }
        if (restart) mAnimator.Stop();
        if (!mAnimator.isPlaying) mAnimator.Play(RevealClip);
    }

    // ---- showing ----

    /// <summary>Puts the prepared pictures in place; the reveal animation calls it as the item comes into view.</summary>
    public void CallShowItem()
    {
        itemShown = true;
        PlayReveal(restart: false);
        if (bfdIngredeintRenderer != null)
        {
            bfdIngredeintRenderer.sprite = BFDIngredientSprite;
            bfdIngredeintRenderer.transform.localPosition = pictureHome;
            bfdIngredeintRenderer.gameObject.SetActive(true);
        }
        SetPicture(RecipeOne, RecipeOneSprite);
        SetPicture(RecipeTwo, RecipeTwoSprite);
        SetText(RecipeLabel, RecipeLabelString);
        RecipeObject?.SetActive(RecipeOneSprite != null || RecipeTwoSprite != null);
        NameObject?.SetActive(true);

        switch (type)
        {
            case eDiscoverType.trash:
                NewItemBG?.gameObject.SetActive(false);
                if (bfdLabel != null) LanguageWizard.SetLocalizedOutline(bfdLabel);
                SetSharing(false);
                wasTrash = true;
                wasCreation = false;
                break;
            case eDiscoverType.repeated:
                NewItemBG?.gameObject.SetActive(false);
                if (bfdLabel != null) LanguageWizard.SetGenericOutline(bfdLabel);
                SetSharing(false);
                wasTrash = true;
                wasCreation = false;
                break;
            default:
                if (bfdLabel != null) LanguageWizard.SetGenericOutline(bfdLabel);
                NewItemBG?.gameObject.SetActive(true);
                wasTrash = false;
                SetSharing(true);
                var creation = PlayerPrefs.GetInt(PotKeys.LastIngredientType) != 0;
                if (NewItemBG != null) NewItemBG.sprite = creation ? CreationBFDSprite : IngredientBFDSprite;
                wasIngredient = !creation;
                wasCreation = creation;
                break;
        }
    }

    void SetSharing(bool on)
    {
        sharingOn = on && !PotHooks.tutorialRunning;
        ShareObject?.SetActive(sharingOn && canShare);
        sharingOffered?.Invoke(sharingOn && canShare);
    }

    static void SetPicture(Image? image, Sprite? sprite)
    {
        if (image == null) return;
        image.sprite = sprite;
        image.gameObject.SetActive(sprite != null);
    }

    static void SetText(Text? label, string text)
    {
        if (label != null) label.text = text;
    }

    // ---- gathering ----

    /// <summary>The player's tap on the reveal: gathers once, however often it is tapped.</summary>
    public void CallGatherIngrediendt()
    {
        if (isGathering || !gameObject.activeInHierarchy) return;
        isGathering = true;
        if (!itemShown) CallShowItem();
        StartCoroutine(Gather());
    }

    /// <summary>Shows the golem to receive the trash, unless the pair had been tried before.</summary>
    public void CheckPoopGolem()
    {
        if (PairTriedBefore) return;
        PoopGolem.instance?.ShowGolem();
    }

    // Stored with the cook rather than read from PotManager.repeated, which a restart during the cook
    // forgets: the golem's coming and its feeding must agree.
    static bool PairTriedBefore => PlayerPrefs.GetInt(CookingKeys.GiveRepeatedReward) == 1;

    IEnumerator Gather()
    {
        Debug.Log("COO");
        var t = 0f;
        if (wasTrash) CheckPoopGolem();

        var endScale = new Vector3(FlightScale, FlightScale, FlightScale);
        var blackTarget = Colour(BFDBlackBG).WithAlpha(0f);
        var backTarget = Colour(NewItemBG).WithAlpha(0f);
        var labelTarget = (bfdLabel != null ? bfdLabel.color : labelColour).WithAlpha(0f);

        SoundHooks.PlaySound("SFX_Grab Item");
        mAnimator?.Stop();
        ingredientTween?.RunTween();
        ShareObject?.SetActive(false);
        RecipeObject?.SetActive(false);
        boxDescription?.SetActive(false);

        while (t <= 1f)
        {
            if (BFDBlackBG != null) BFDBlackBG.color = Color.Lerp(BFDBlackBG.color, blackTarget, t);
            if (NewItemBG != null) NewItemBG.color = Color.Lerp(NewItemBG.color, backTarget, t);
            if (bfdLabel != null) bfdLabel.color = Color.Lerp(bfdLabel.color, labelTarget, t);
            t += 0.05f;
            yield return fixedStep;
        }

        t = 0f;
        var target = wasTrash ? coinsTargetTransform : ingredientTargetTransform;
        PotManager.instance?.CallGoldReward(wasIngredient, wasCreation, wasTrash);

        var golemPulsed = false;
        var picture = bfdIngredeintRenderer != null ? bfdIngredeintRenderer.transform : null;
        while (true)
        {
            if (picture != null)
            {
                if (target != null) picture.position = Vector3.Lerp(picture.position, target.position, t);
                picture.localScale = Vector3.Lerp(picture.localScale, endScale, t);
            }
            if (!wasTrash)
            {
                t += 0.05f;
                if (t > 1f) break;
            }
            else
            {
                if (t > 0.2f && !golemPulsed)
                {
                    golemPulsed = true;
                    FeedGolem();
                }
                if (t > 0.3f) break;
                t += 0.01f;
            }
            yield return fixedStep;
        }
        Finish(picture);
    }

    // The golem is fed as it swallows, while it still stands in view: fed at the end, it turned to go
    // at the same moment, and its bar read the old fill for as long as the player could see it.
    static void FeedGolem()
    {
        if (PoopGolem.instance is not { } golem) return;
        if (!PairTriedBefore) golem.AddToGolem(PoopGolem.feedAmount);
        golem.tween?.RunTween();
    }

    void Finish(Transform? picture)
    {
        SoundHooks.PlaySound("SFX_Grab Item");
        isGathering = false;
        if (picture != null)
        {
            picture.gameObject.SetActive(false);
            picture.localScale = new Vector3(ShownScale, ShownScale, ShownScale);
        }
        gameObject.SetActive(false);

        var golem = PoopGolem.instance;
        if (!wasTrash) UIIngredientTween?.RunTween();

        if (BFDBlackBG != null) BFDBlackBG.color = Color.black.WithAlpha(BlackAlpha);
        if (NewItemBG != null) NewItemBG.color = Color.white;
        if (bfdLabel != null) bfdLabel.color = bfdLabel.color.WithAlpha(1f);

        if (TimeManager.TravelCount == 1) firstItemBFDEnded?.Invoke();
        if (wasCreation && !PlayerPrefs.HasKey(RevealKeys.FirstCreation))
        {
            PlayerPrefs.SetInt(RevealKeys.FirstCreation, 1);
            firstCreation?.Invoke();
        }
        golem?.CheckGolem();

        IngredientLog.UpdateLog(
            PlayerPrefs.GetInt(PotKeys.PotIngredient, -1),
            PlayerPrefs.GetInt(PotKeys.LastParentIngredient0),
            PlayerPrefs.GetInt(PotKeys.LastParentIngredient1),
            (int)type,
            TrustedClock.Now,
            PotBook.StoredResultBook());
        prepared = false;
        PotManager.CallEndTravel();
    }

    static Color Colour(Graphic? graphic) => graphic != null ? graphic.color : Color.white;

    // ---- closing ----

    protected override void OnDisable()
    {
        NewItemBG?.gameObject.SetActive(false);
        if (WhiteShade != null) WhiteShade.color = Color.white.WithAlpha(0f);
        RecipeObject?.SetActive(false);
        ShareObject?.SetActive(false);
        NameObject?.SetActive(false);
    }

    /// <summary>Drops what was prepared for an earlier scene's reveal; the scene that builds a new reveal calls it.</summary>
    public static void ForgetPrepared()
    {
        prepared = false;
        type = eDiscoverType.trash;
        BFDIngredientSprite = RecipeOneSprite = RecipeTwoSprite = null;
        RecipeLabelString = "";
    }

    /// <summary>Back to the state of a new process (tests start here).</summary>
    internal static void ResetProcess()
    {
        ForgetPrepared();
        // Forgetting marks a scene's next reveal as trash; a new process has seen no reveal yet.
        type = eDiscoverType.newDiscover;
        wasIngredient = wasTrash = false;
        canShare = false;
        firstItemBFDEnded = firstCreation = null;
    }
}
