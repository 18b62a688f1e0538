using System.Globalization;
using Brewhaven.Ads;
using Brewhaven.Audio;
using Brewhaven.Badges;
using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Data;
using Brewhaven.Economy;
using Brewhaven.Log;
using Brewhaven.Platform;
using Brewhaven.Popups;
using Brewhaven.Recipes;
using Brewhaven.Reveal;
using Brewhaven.Save;
using Brewhaven.UI;

namespace Brewhaven.MainCanvas;

/// <summary>
/// The screen layer's hub: follows the wallet and the cauldron (counters, timer, merge and collect
/// controls, the hourglass), opens the menus and the shop, and answers the back key.
/// </summary>
public sealed class CanvasManager : MonoBehaviour
{
    public const int HourglassPrice = 200;

    public static CanvasManager? instance;
    static readonly ProcessState processState = ProcessState.Register(() =>
    {
        instance = null;
    });

    public Button? LogButton, MenuButton, IngredientsButton, StoreButton;
    public GameObject? ShopNode, TomesNode, MenuNode;
    public HourglassAnimation? hourglassAnimation;
    public GameObject? MergeButton, collectButton, timerObject;
    public Text? timerLabel;
    public Image? resultRenderer;
    public Text? coinLabel, gemLabel;
    public GameObject? Ingredientalogue, Trophielogue, bioWindow, LogWindow;
    public QuestionBox? questionBox;
    public Button? AdMenuButton;
    public GameObject? AdAlert;
    public UIWindow[] CloseWindows = [];
    public Image? MainBookCover;
    public GameObject? secondCloudSaveView, settingsView, backButton;

    /// <summary>Whether a rewarded advert can be shown.</summary>
    public bool isAdReady => AdsManager.instance is { isAdReady: true };

    protected override void Awake()
    {
        Singleton.Claim(ref instance, this);
        PotManager.emptyStateTrigger = SetEmptyUI;
        PotManager.cookingStateTrigger = SetCookingUI;
        PotManager.gatherStateTrigger = SetGatherUI;
        PotManager.gatherDropTrigger = EnableMergeButton;
        PotManager.potReadyToCook = PotReady;
        Inventory.CoinCountChanged = UpdateCoinsUI;
        Inventory.GemCountChanged = UpdateGemsUI;
        RecipesManager.BookLoaded.Add(this, SetBookCover);
        Inventory.LoadSavedData();
    }

    protected override void OnDestroy()
    {
        Singleton.Release(ref instance, this);
    }

    protected override void Start() => StartCoroutine(CoverNextFrame());

    IEnumerator CoverNextFrame()
    {
        yield return null;
        SetBookCover();
    }

    public void UpdateCoinsUI(int n) { if (coinLabel != null) coinLabel.text = n.ToString(CultureInfo.InvariantCulture); }

    public void UpdateGemsUI(int n) { if (gemLabel != null) gemLabel.text = n.ToString(CultureInfo.InvariantCulture); }

    public void SetEmptyUI()
    {
        Show(collectButton, false);
        Show(TimerObject, false);
        Show(resultRenderer?.gameObject, false);
    }

    public void SetCookingUI()
    {
        Show(collectButton, false);
        Show(MergeButton, false);
        Show(TimerObject, PotManager.instance?.showHourglass ?? false);
    }

    public void SetGatherUI(int id)
    {
        Show(collectButton, true);
        Show(TimerObject, false);
        Show(MergeButton, false);
        BFDActivator.Prepare(id);
    }

    public void EnableMergeButton(int count) => Show(MergeButton, count > 1);

    public void PotReady() { }

    public void SetBookCover()
    {
        if (MainBookCover != null) MainBookCover.sprite = BookCovers.Menu(RecipesManager.currentBook);
    }

    // ---- the hourglass ----

    public void HourglassTap()
    {
        SoundHooks.PlaySound("SFX_Sand clock");
        if (PotManager.state != ePotState.cooking) return; // a tap after the cook ended has nothing to skip
        if (!PlayerPrefs.HasKey(CanvasKeys.FreeHour) || Inventory.CanUseCoins(HourglassPrice))
        {
            if (hourglassAnimation != null) hourglassAnimation.Play(HourglassPlayed);
            else HourglassPlayed();
        }
        else EnableShop();
    }

    /// <summary>Charges the skip: the first one is free, then 200 coins. False when the coins no longer cover it.</summary>
    public bool CashHourglassTap()
    {
        if (!PlayerPrefs.HasKey(CanvasKeys.FreeHour))
        {
            PlayerPrefs.SetInt(CanvasKeys.FreeHour, 1);
            return true;
        }
        if (!Inventory.PurchaseWithCoins(HourglassPrice)) return false;
        Debug.Log("coin");
        return true;
    }

    void HourglassPlayed()
    {
        // The cook may have ended by itself while the glass turned; then nothing is charged.
        if (PotManager.state != ePotState.cooking || PotManager.instance is not { } pot) return;
        // The tap found the coins, but they may have been spent while the glass turned: only a paid skip is granted.
        if (CashHourglassTap()) pot.ForceReturnTime();
        else EnableShop();
    }

    // ---- adverts ----

    public void AdMenuCall() => AdsManager.instance?.ShowCoinVideo("DailyRewardCoins");

    public void AdMenuCallFlame() => AdsManager.instance?.ShowCoinVideo("FlamingGhostCoins");

    // ---- windows and menus ----

    public void CallQuestionBox(string question, Action? yesAction, Action? noAction, string confirmText, string negateText)
    {
        if (questionBox != null) questionBox.EnableBox(question, yesAction, noAction, confirmText, negateText);
        else Debug.Log("No question box in the scene");
    }

    public void EnableShop()
    {
        Show(TomesNode, false);
        Show(ShopNode, true);
    }

    public void DisableShop() => Show(ShopNode, false);

    public void DisableMenu() => Show(MenuNode, false);

    public void EnableMenu() => Show(MenuNode, true);

    public void EnableLog()
    {
        if (LogUI.instance is { } log) log.Open();
        else Show(LogWindow, true);
    }

    /// <summary>The creations when only they have something new, else the ingredients.</summary>
    public void EnableCatalogue()
    {
        var showCreations = NotificationsAlert.instance is { isCreationKeyOn: true, isIngredentKeyOn: false };
        Show(showCreations ? Trophielogue : Ingredientalogue, true);
    }

    /// <summary>The locked look of the collection windows' undiscovered items: a dark shape of the picture.</summary>
    public Material? TextMaterial;

    public void DisableMenuInterections() => SetMenuInteractable(false);

    public void EnableMenuInteractions() => SetMenuInteractable(true);

    void SetMenuInteractable(bool on)
    {
        foreach (var b in new[] { LogButton, MenuButton, IngredientsButton, StoreButton })
            if (b != null) b.interactable = on;
    }

    public void OpenURL(string url)
    {
        SoundManager.instance?.PlayRandomPop();
        Application.OpenURL(url);
    }

    // ---- cloud views ----

    public void ShowFirstCloudView()
    {
        if (PlayerPrefs.GetInt(CanvasKeys.IsFirstCloudViewShowed, 0) == 0) PlayerPrefs.SetInt(CanvasKeys.IsFirstCloudViewShowed, 1);
    }

    public void ShowSecondCloudView()
    {
        Show(secondCloudSaveView, true);
        Show(backButton, true);
    }

    public void OnClickNoCloudSave()
    {
        Show(secondCloudSaveView, true);
        if (PlayerPrefs.GetInt(CanvasKeys.FirstTimeQuestion, 1) != 0) PlayerPrefs.SetInt(CanvasKeys.FirstTimeQuestion, 0);
        else Show(settingsView, true);
    }

    // ---- every step ----

    long shownSeconds = -1;

    protected override void FixedUpdate()
    {
        if (PotManager.state == ePotState.cooking && timerLabel != null)
        {
            var left = PotManager.GetPotEndTime() - TrustedClock.Now;
            // The label changes once a second; the fixed steps in between write nothing.
            if (left > TimeSpan.Zero && (long)left.TotalSeconds is var seconds && seconds != shownSeconds)
            {
                shownSeconds = seconds;
                timerLabel.text = seconds.ToString(CultureInfo.InvariantCulture) + " s";
            }
        }
        if (AdMenuButton != null)
        {
            AdMenuButton.interactable = isAdReady;
            Show(AdAlert, AdMenuButton.interactable);
        }
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape)) BackKey();
    }

    /// <summary>Closes the first open window; with none open, asks whether to quit.</summary>
    void BackKey()
    {
        // The question box and an alert answer the back key themselves.
        if (questionBox != null && questionBox.gameObject.activeInHierarchy) return;
        if (NativeAlert.isOpen) return;
        if (CloseWindows.Length == 0) return;
        foreach (var w in CloseWindows)
        {
            if (!w.isOpen) continue;
            if (w.canClose?.Invoke() != false) w.CloseWindow();
            return;
        }
        NativeAlert.Show("Brewhaven", LanguageWizard.GetGameText((int)Sheets.Game.rowIds.prompt_quit_game), ["Yes", "No"], answer =>
        {
            // The reminders are set by the quit notice, as for every other way out.
            if (answer == "Yes") Application.Quit();
        });
    }

    GameObject? TimerObject => timerObject != null ? timerObject : timerLabel?.gameObject;

    static void Show(GameObject? go, bool on) { if (go != null) go.SetActive(on); }
}
