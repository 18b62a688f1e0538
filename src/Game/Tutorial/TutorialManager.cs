using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Economy;
using Brewhaven.MainCanvas;
using Brewhaven.Reveal;
using Brewhaven.Save;

namespace Brewhaven.Tutorial;

/// <summary>
/// Walks a new player through the first mixture, one hint at a time, and later shows one-off hints
/// by the number of mixtures made: the bubbles, a new alchemist with a gift of gems, the hourglass,
/// the first wasted mixtures, the first creation and the first completed book.
/// </summary>
public sealed class TutorialManager : MonoBehaviour
{
    public const string TutorialKey = TutorialKeys.Tutorial;
    public const int NewCharacterGems = 30;

    /// <summary>True while the guided part runs: badges, sharing and the recipe scroll hold back.</summary>
    public static bool onTutorial;
    public static TutorialManager? instance;

    static readonly ProcessState processState = ProcessState.Register(() =>
    {
        onTutorial = false;
        instance = null;
    });

    public List<LinkedStep> tutorialSteps = new();
    public GameObject? MenuUI, CurrencyUI, hourGlass;
    public GameObject? MiniGameTutorial, NewCharacterTutorial, BellTutorial;
    public GameObject? FirstTrashTutorial, SecondTrashTutorial, ThirdTrashTutorial;
    public GameObject? CreationTutorial, BookComplete;
    public PotManager? potManager;
    public SpriteRenderer? BGTutorialRenderer;
    public int BelowPot = -40, OverPot = 10;
    public int step;

    CanvasManager? canvas => CanvasManager.instance;

    protected override void Awake()
    {
        Singleton.Claim(ref instance, this);
        PotHooks.onTutorial = () => onTutorial;
        PotManager.StartTravel.Add(this, StartTravelCall);
        PotManager.EndTravel.Add(this, EndTravelCall);
        PotManager.endBook.Add(this, EnableBookCompletePopUp);
        BFDActivator.firstCreation += EnableCreationTutorial;

        if (PlayerPrefs.HasKey(TutorialKey)) { onTutorial = false; return; }
        switch (TutorialStore.Read())
        {
            case TutorialStore.Kind.Fresh:
                // A new install: whatever an earlier copy left behind goes (the store holds nothing of the player's yet).
                PlayerPrefs.DeleteAll();
                onTutorial = true;
                break;
            case TutorialStore.Kind.FirstVisit:
                // A first visit cut short (the game killed mid-way): kept, with the cauldron emptied so the steps can run again.
                Debug.Log("The guided part was left unfinished; it starts again with the store kept");
                ClearUnfinished();
                onTutorial = true;
                break;
            default:
                // A store with a player's own progress but no mark (an old save, a restored copy): never erased.
                Debug.Log("The store holds progress but no " + TutorialKey + " mark; the guided part counts as done");
                PlayerPrefs.SetInt(TutorialKey, 1);
                onTutorial = false;
                break;
        }
    }

    protected override void Start()
    {
        if (onTutorial)
        {
            if (BGTutorialRenderer != null) BGTutorialRenderer.sortingOrder = OverPot;
            StartTutorial();
        }
        else FadeOut();
        if (PlayerPrefs.GetInt(TutorialKeys.IsFreshInstall, 0) == 0) ShowCloudSaveView();
    }

    protected override void OnDestroy()
    {
        BFDActivator.firstCreation -= EnableCreationTutorial;
        ClearTutorialHooks();
        if (!PlayerPrefs.HasKey(TutorialKey)) ClearUnfinished();
        if (ReferenceEquals(instance, this)) onTutorial = false;
        Singleton.Release(ref instance, this);
    }

    // Quitting writes the store once more but destroys nothing, so the cleanup is made here too.
    protected override void OnApplicationQuit()
    {
        if (!PlayerPrefs.HasKey(TutorialKey)) ClearUnfinished();
    }

    /// <summary>The next start finds an empty cauldron and no mixture counted.</summary>
    static void ClearUnfinished()
    {
        PlayerPrefs.SetInt(CookingKeys.TravelTimes, 0);
        PlayerPrefs.DeleteKey(CookingKeys.PotCookingValue);
        PlayerPrefs.DeleteKey(PotKeys.PotState);
    }

    // ---- the guided part ----

    public void StartTutorial()
    {
        canvas?.DisableMenuInterections();
        Show(MenuUI, false);
        Show(CurrencyUI, false);
        Show(hourGlass, false);
        FadeIn();
        if (step >= tutorialSteps.Count) return;
        tutorialSteps[step].StepEnded = OnEndStep;
        tutorialSteps[step].Trigger();
    }

    public void OnEndStep()
    {
        PlayerPrefs.SetInt(TutorialKeys.TutorialStep, step);
        Debug.Log("Tutorial step " + step + " ended");
        CallAnalytics("TUTORIAL_STEP_" + step);
        step++;
        ClearTutorialStepEvent();
        if (step >= tutorialSteps.Count)
        {
            onTutorial = false;
            canvas?.EnableMenuInteractions();
            FadeOut();
            PlayerPrefs.SetInt(TutorialKey, 1);
            Show(MenuUI, true);
            Show(CurrencyUI, true);
            return;
        }
        FixTutorialStepToEvent();
        tutorialSteps[step].StepEnded = OnEndStep;
        tutorialSteps[step].Trigger();
    }

    /// <summary>Ends the running step at once: bound to the hints' own controls.</summary>
    public void ForceEndStep()
    {
        if (!onTutorial || step >= tutorialSteps.Count) return;
        tutorialSteps[step].TriggerNext();
    }

    public void FixTutorialStepToEvent()
    {
        var current = tutorialSteps[step];
        switch (step)
        {
            case 1:
                if (BGTutorialRenderer != null) BGTutorialRenderer.sortingOrder = BelowPot;
                PotManager.potReadyToCook = current.TriggerNext;
                break;
            case 2:
                PotManager.tutorialFirstTravel = current.TriggerNext;
                break;
            case 3:
                PotManager.tutorialFirstCooked = current.TriggerNext;
                break;
            case 4:
            case 5:
                BFDActivator.firstItemBFDEnded = current.TriggerNext;
                break;
            case 6:
                Show(CurrencyUI, true);
                break;
        }
        current.triggerAction += current.TriggerNext;
    }

    /// <summary>Empties a hook two steps after it was set, once its event can no longer come.</summary>
    public void ClearTutorialStepEvent()
    {
        switch (step)
        {
            case 3: PotManager.potReadyToCook = canvas != null ? canvas.PotReady : null; break;
            case 4: PotManager.tutorialFirstTravel = null; break;
            case 5: PotManager.tutorialFirstCooked = null; break;
            case 6: BFDActivator.firstItemBFDEnded = null; break;
        }
    }

    void ClearTutorialHooks()
    {
        if (!onTutorial) return;
        PotManager.tutorialFirstTravel = PotManager.tutorialFirstCooked = null;
        BFDActivator.firstItemBFDEnded = null;
    }

    // ---- the later hints ----

    /// <summary>Each mixture started, counted before this one.</summary>
    public void StartTravelCall()
    {
        // A marker already past means the hint was seen (a store restored with a lower count must not pay the gift twice).
        var marker = PlayerPrefs.GetInt(TutorialKeys.TutorialStep);
        switch (TimeManager.TravelCount)
        {
            case 3 when marker < 7:
                Show(MiniGameTutorial, true);
                PlayerPrefs.SetInt(TutorialKeys.TutorialStep, 7);
                break;
            case 4 when marker < 8:
                if (NewCharacterTutorial != null) Inventory.AddGem(NewCharacterGems);
                PlayerPrefs.SetInt(TutorialKeys.TutorialStep, 8);
                Show(NewCharacterTutorial, true);
                break;
            case 5 when marker < 9:
                Show(potManager != null ? potManager.hourGlass : hourGlass, true);
                PlayerPrefs.SetInt(TutorialKeys.TutorialStep, 9);
                Show(BellTutorial, true);
                break;
        }
    }

    /// <summary>Each reveal ended.</summary>
    public void EndTravelCall()
    {
        Show(MiniGameTutorial, false);
        if (TimeManager.TravelCount == 6)
        {
            Show(MenuUI, true);
            return;
        }
        if (!BFDActivator.wasTrash) return;
        var wasted = PlayerPrefs.GetInt(TutorialKeys.TrashCount);
        switch (wasted)
        {
            case 0:
                canvas?.DisableMenuInterections();
                Show(FirstTrashTutorial, true);
                break;
            case 1:
                canvas?.DisableMenuInterections();
                Show(SecondTrashTutorial, true);
                break;
            case 3:
                Show(ThirdTrashTutorial, true);
                break;
        }
        PlayerPrefs.SetInt(TutorialKeys.TrashCount, wasted + 1);
    }

    public void EnableCreationTutorial()
    {
        PlayerPrefs.SetInt(TutorialKeys.TutorialStep, 10);
        Show(CreationTutorial, true);
    }

    public void EnableBookCompletePopUp(Books ibook)
    {
        if (ibook != Books.Book_1) return;
        PlayerPrefs.SetInt(TutorialKeys.TutorialStep, 11);
        CallAnalytics("TUTORIAL_BOOKCOMPLETE_" + (int)ibook);
        Show(BookComplete, true);
    }

    /// <summary>Closes a later hint; the trash hints' controls also give the menu back.</summary>
    public void CloseHint(GameObject hint)
    {
        hint.SetActive(false);
        if (!onTutorial) canvas?.EnableMenuInteractions();
    }

    public void ShowCloudSaveView() => canvas?.ShowFirstCloudView();

    /// <summary>Milestones for analytics; there is no analytics service, so they go nowhere.</summary>
    public void CallAnalytics(string Name) { }

    // ---- the backdrop ----

    public void FadeIn()
    {
        if (BGTutorialRenderer == null) return;
        BGTutorialRenderer.gameObject.SetActive(true);
        StartCoroutine(FadeToTarget(BGTutorialRenderer, Color.white, false));
    }

    public void FadeOut()
    {
        if (BGTutorialRenderer == null || !BGTutorialRenderer.gameObject.activeInHierarchy) return;
        StartCoroutine(FadeToTarget(BGTutorialRenderer, Color.white.WithAlpha(0f), true));
    }

    IEnumerator FadeToTarget(SpriteRenderer iRenderer, Color TargetColor, bool DisableAtEnd)
    {
        var t = 0f;
        while (t <= 1f)
        {
            iRenderer.color = Color.Lerp(iRenderer.color, TargetColor, t);
            t += 0.05f;
            yield return new WaitForFixedUpdate();
        }
        if (DisableAtEnd) iRenderer.gameObject.SetActive(false);
    }

    static void Show(GameObject? go, bool on) { if (go != null) go.SetActive(on); }
}
