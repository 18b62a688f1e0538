using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Data;
using Brewhaven.Engine.Animation;
using Brewhaven.Reminders;
using Brewhaven.Save;
using Brewhaven.UI;

namespace Brewhaven.Reveal;

/// <summary>
/// The full-screen reveal of a collected result: it names and shows the result with its two
/// parents, unlocks a new discovery as it opens, and on the player's tap fades away while the
/// result flies to the collection (or to the coins), pays the reward, feeds the golem, logs the
/// mixture and ends the cauldron's journey.
/// </summary>
public sealed partial class BFDActivator : MonoBehaviour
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
