using System.Globalization;
using Brewhaven.Cauldron;
using Brewhaven.Economy;
using Brewhaven.Platform;
using Brewhaven.Save;
using Brewhaven.UI;

namespace Brewhaven.Ads;

/// <summary>
/// The one gateway to the advertising service: rewarded videos that pay coins or finish the
/// cooking, interstitials after enough discoveries, the offer wall whose credits become gems,
/// and the gem burst other rewards pay with.
/// </summary>
public sealed class AdsManager : MonoBehaviour
{
    public const string InterstitialPlacement = "NewIngredientInterstitial";
    public const string OfferwallPlacement = "DefaultOfferWall";
    /// <summary>No interstitial before this many mixtures.</summary>
    public const int InterstitialFromCount = 20;
    /// <summary>Reveals between two interstitials.</summary>
    public const int ItemsBetweenInterstitials = 3;
    public const int MaxGemPieces = 20;
    public const float GemPieceSeconds = 0.1f;

    /// <summary>The first manager created; cleared when it goes.</summary>
    public static AdsManager? instance;
    static readonly ProcessState processState = ProcessState.Register(() => instance = null);

    public int RewardToGive;
    public bool isRewardCoins;
    public bool isAdPlaying;
    public bool videoended;
    /// <summary>The new-item reveal; an interstitial waits while it is open.</summary>
    public GameObject? BFDActivator;
    public int totalGemsRewarded;
    public GameObject? offerwallSucces;
    /// <summary>Shows the gems of the credit on the success panel (optional).</summary>
    public Text? offerwallAmountLabel;
    public IScaleTween? selectedTween;

    static IAdvertService Service => Adverts.Service;
    IAdvertService? attached;
    bool interstitialWaiting;

    public bool isAdReady => Service.IsRewardedVideoAvailable();

    public bool interstitialReady => Service.IsInterstitialReady();

    protected override void Awake()
    {
        Singleton.ClaimIfEmpty(ref instance, this);
        if (instance != this) return;
        var service = Service;
        service.SetMetaData("is_child_directed", "true");
        service.SetConsent(false);
        service.SetMetaData("do_not_sell", "true");
        service.SetUserAge(12);
        service.SetMetaData("AdMob_TFCD", "true");
        service.SetMetaData("AdMob_TFUA", "true");
        service.Init(AdvertKeys.ForPlatform(Application.platform.ToString()), AdUnit.RewardedVideo, AdUnit.Interstitial, AdUnit.Offerwall);
        service.SetClientSideCallbacks(true);
    }

    protected override void Start()
    {
        if (instance != this) return;
        Attach(Service);
        PotManager.GotItem.Add(this, LoadInterstitial);
        Service.ValidateIntegration();
        PayOwed();
        // A credit taken but not collected when the game last closed: its panel comes back.
        if (PlayerPrefs.HasKey(AdKeys.OfferwallUncollected)) ShowSuccess(PlayerPrefs.GetInt(AdKeys.TotalGemsRewarded));
    }

    protected override void OnDestroy()
    {
        Detach();
        // An advert open as the scene goes must not leave the game's time stopped.
        if (instance == this && isAdPlaying) Time.timeScale = 1;
        Singleton.Release(ref instance, this);
    }

    // ---- rewarded videos ----

    /// <summary>Asks for a rewarded video that pays <paramref name="Reward"/> coins, or finishes the cooking when <paramref name="isCoins"/> is false.</summary>
    public void ShowAd(int Reward, bool isCoins, string adName)
    {
        // One video at a time: a second request must not change the reward of the one playing.
        if (isAdPlaying)
        {
            Debug.Log("A video is playing; " + adName + " is not asked for");
            return;
        }
        PlayerPrefs.SetInt(AdKeys.ShowingAd, 1);
        PlayerPrefs.SetString(AdKeys.LastAd, adName);
        RewardToGive = Reward;
        isRewardCoins = isCoins;
        ShowAd("rewardedVideo");
    }

    /// <summary>Asks for a rewarded video for the reward already set; the zone changes nothing.</summary>
    public void ShowAd(string zone)
    {
        PlayerPrefs.SetInt(AdKeys.ShowingAd, 1);
        isAdPlaying = true;
        videoended = false;
        Service.ShowRewardedVideo();
    }

    /// <summary>A video for 100 coins, if one is ready (the advert button, the fairy).</summary>
    public void ShowCoinVideo(string adName)
    {
        if (isAdReady) ShowAd(100, true, adName);
    }

    /// <summary>Pays the pending reward, once: the stored flag goes with the first payment.</summary>
    public void GiveReward()
    {
        if (!PlayerPrefs.HasKey(AdKeys.ShowingAd)) return;
        PlayerPrefs.DeleteKey(AdKeys.ShowingAd);
        if (isRewardCoins) PayCoins(RewardToGive);
        else if (PotManager.instance is { } pot) pot.ForceReturnTime();
        else Debug.Log("No cauldron to finish the cooking of");
    }

    void OnVideoOpened()
    {
        Debug.Log("Pause App");
        Time.timeScale = 0;
    }

    void OnVideoRewarded(string placement)
    {
        isAdPlaying = false;
        videoended = true;
        Time.timeScale = 1;
    }

    void OnVideoClosed()
    {
        isAdPlaying = false;
        Time.timeScale = 1;
        if (videoended) GiveReward();
    }

    void OnVideoFailed(string error)
    {
        Debug.Log("No rewarded video: " + error);
        isAdPlaying = false;
        Time.timeScale = 1;
    }

    // ---- interstitials ----

    /// <summary>Counts a new discovery towards the next interstitial; a due one loads once the reveal has closed.</summary>
    public void LoadInterstitial()
    {
        var count = TimeManager.TravelCount;
        if (count < InterstitialFromCount)
        {
            Debug.Log("Travel count: " + count);
            return;
        }
        var left = PlayerPrefs.GetInt(AdKeys.ItemsForInterstitial, ItemsBetweenInterstitials);
        if (left > 0)
        {
            PlayerPrefs.SetInt(AdKeys.ItemsForInterstitial, left - 1);
            Debug.Log("Interstitial: " + left);
            return;
        }
        if (!interstitialWaiting) StartCoroutine(LoadAfterReveal());
    }

    IEnumerator LoadAfterReveal()
    {
        interstitialWaiting = true;
        yield return null;
        while (BFDActivator != null && BFDActivator.activeInHierarchy) yield return null;
        interstitialWaiting = false;
        Service.LoadInterstitial();
    }

    public void ShowInsterstitial(string placementName) => Service.ShowInterstitial(placementName);

    // An advert never comes up over an open dialog (the quit prompt) or the reveal: it waits for them to close.
    void OnInterstitialReady() => StartCoroutine(ShowWhenFree());

    IEnumerator ShowWhenFree()
    {
        while (NativeAlert.isOpen || (BFDActivator != null && BFDActivator.activeInHierarchy)) yield return null;
        ShowInsterstitial(InterstitialPlacement);
    }

    void OnInterstitialShown() => PlayerPrefs.SetInt(AdKeys.ItemsForInterstitial, ItemsBetweenInterstitials);

    void OnInterstitialClosed()
    {
        Debug.Log("GIVE SOME FREE COINS!");
        PotManager.pulseIngredients.Invoke();
        PayCoins(PotManager.DrawGoldReward(false, false, true));
    }

    // ---- the offer wall ----

    public void OnClickOfferWall()
    {
        Debug.Log("--- Show Offerwall ---");
        Service.ShowOfferwall(OfferwallPlacement);
        PlayerPrefs.SetInt(AdKeys.OfferwallView, 1);
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (instance != this) return;
        Service.OnApplicationPause(!hasFocus);
        Service.GetOfferwallCredits();
    }

    /// <summary>Takes the credits only while the player has the wall open; others stay with the service for later.</summary>
    public void OfferwallAdCreditedEvent(IReadOnlyDictionary<string, object> dict)
    {
        totalGemsRewarded = IntOf(dict, "credits");
        Debug.Log("Offer wall credits " + totalGemsRewarded + ", total " + IntOf(dict, "totalCredits"));
        if (totalGemsRewarded <= 0 || PlayerPrefs.GetInt(AdKeys.OfferwallView) != 1) return;
        PlayerPrefs.SetInt(AdKeys.TotalGemsRewarded, totalGemsRewarded);
        PlayerPrefs.SetInt(AdKeys.OfferwallView, 0);
        PlayerPrefs.SetInt(AdKeys.OfferwallUncollected, 1);
        Service.AcknowledgeOfferwallCredits(totalGemsRewarded);
        ShowSuccess(totalGemsRewarded);
    }

    /// <summary>The success panel's button: the credited gems burst from the manager.</summary>
    public void GiveGemsReward()
    {
        if (offerwallSucces != null) offerwallSucces.SetActive(false);
        // Once per credit, however often the button is pressed.
        if (!PlayerPrefs.HasKey(AdKeys.OfferwallUncollected)) return;
        PlayerPrefs.DeleteKey(AdKeys.OfferwallUncollected);
        totalGemsRewarded = PlayerPrefs.GetInt(AdKeys.TotalGemsRewarded, 0);
        RewardGems(transform.position, totalGemsRewarded, Inventory.GemCount, selectedTween, true);
    }

    void ShowSuccess(int gems)
    {
        if (offerwallAmountLabel != null) offerwallAmountLabel.text = "+" + gems.ToString(CultureInfo.InvariantCulture);
        if (offerwallSucces == null) GiveGemsReward();
        // The credit is already kept; its panel waits for an open reveal to be gathered rather than hide it.
        else if (BFDActivator != null && BFDActivator.activeInHierarchy) StartCoroutine(ShowSuccessAfterReveal());
        else offerwallSucces.SetActive(true);
    }

    IEnumerator ShowSuccessAfterReveal()
    {
        while (BFDActivator != null && BFDActivator.activeInHierarchy) yield return null;
        if (PlayerPrefs.HasKey(AdKeys.OfferwallUncollected)) offerwallSucces?.SetActive(true);
    }

    static int IntOf(IReadOnlyDictionary<string, object> dict, string key) =>
        dict.TryGetValue(key, out var v) && int.TryParse(Convert.ToString(v, CultureInfo.InvariantCulture), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;

    // ---- gems ----

    /// <summary>Pays <paramref name="value"/> gems as a burst of pieces from <paramref name="spawnPosition"/>.</summary>
    public void GiveGemsRewardOutside(int value, Vector3 spawnPosition)
    {
        totalGemsRewarded = value;
        RewardGems(spawnPosition, totalGemsRewarded, Inventory.GemCount, selectedTween, true);
    }

    /// <summary>
    /// The burst: more than 20 go as 20 pieces of an equal share and a last one with the rest, fewer
    /// one per piece, 0.1 s apart. The whole amount is owed in the store from the start and each
    /// piece takes its share off as it lands.
    /// </summary>
    public void RewardGems(Vector3 position, int AmmountToGive, int StartEarnings, IScaleTween? iTween, bool isGem)
    {
        if (AmmountToGive <= 0) return;
        var key = isGem ? AdKeys.GemsOwed : AdKeys.CoinsOwed;
        PlayerPrefs.SetInt(key, Math.Max(0, PlayerPrefs.GetInt(key)) + AmmountToGive);
        StartCoroutine(Burst(position, AmmountToGive, StartEarnings, iTween, isGem));
    }

    IEnumerator Burst(Vector3 position, int amount, int startEarnings, IScaleTween? tween, bool isGem)
    {
        var target = startEarnings + amount;
        var (pop, loops) = amount > MaxGemPieces ? (amount / MaxGemPieces, MaxGemPieces) : (1, amount);
        var wait = new WaitForSeconds(GemPieceSeconds);
        for (var i = 0; i < loops; i++)
        {
            if (i > 0) yield return wait;
            Send(position, pop, tween, isGem);
            startEarnings += pop;
        }
        if (startEarnings < target)
        {
            yield return wait;
            Send(position, target - startEarnings, tween, isGem);
        }
    }

    static void Send(Vector3 position, int amount, IScaleTween? tween, bool isGem)
    {
        var key = isGem ? AdKeys.GemsOwed : AdKeys.CoinsOwed;
        var piece = isGem ? ParticleController.SpawnGemAtPosition(position, amount, tween) : ParticleController.SpawnCoinAtPosition(position, amount, tween);
        if (piece != null) piece.landed = paid => Settle(key, paid);
        else
        {
            // Nothing could fly: straight into the wallet rather than lost.
            if (isGem) Inventory.AddGem(amount);
            else Inventory.AddCoins(amount);
            Settle(key, amount);
        }
    }

    /// <summary>Adds gems to the wallet at once, with no pieces.</summary>
    public void TriggerGemsReward(int value) => Inventory.AddGem(value);

    public void AddSingleReward() => Inventory.AddGem(1);

    // ---- coins ----

    void PayCoins(int amount)
    {
        if (amount <= 0) return;
        if (PotManager.instance is { } pot) pot.GiveCoins(amount, AdKeys.CoinsOwed);
        else Inventory.AddCoins(amount);
    }

    static void Settle(string key, int paid)
    {
        var left = PlayerPrefs.GetInt(key) - paid;
        if (left > 0) PlayerPrefs.SetInt(key, left);
        else PlayerPrefs.DeleteKey(key);
    }

    /// <summary>Coins and gems granted in an earlier run that never landed: into the wallet now.</summary>
    static void PayOwed()
    {
        foreach (var isGem in new[] { false, true })
        {
            var key = isGem ? AdKeys.GemsOwed : AdKeys.CoinsOwed;
            if (!PlayerPrefs.HasKey(key)) continue;
            var owed = PlayerPrefs.GetInt(key);
            PlayerPrefs.DeleteKey(key);
            if (owed <= 0) continue;
            Debug.Log("The adverts of the last run still owed " + owed + (isGem ? " gems" : " coins") + "; paid now");
            if (isGem) Inventory.AddGem(owed);
            else Inventory.AddCoins(owed);
        }
    }

    // ---- every step ----

    protected override void FixedUpdate()
    {
        if (!isAdPlaying && Screen.orientation != ScreenOrientation.Portrait) Screen.orientation = ScreenOrientation.Portrait;
    }

    // ---- the service's notices ----

    void Attach(IAdvertService service)
    {
        attached = service;
        service.RewardedVideoOpened += OnVideoOpened;
        service.RewardedVideoRewarded += OnVideoRewarded;
        service.RewardedVideoEnded += OnVideoClosed;
        service.RewardedVideoClosed += OnVideoClosed;
        service.RewardedVideoShowFailed += OnVideoFailed;
        service.InterstitialReady += OnInterstitialReady;
        service.InterstitialShowSucceeded += OnInterstitialShown;
        service.InterstitialOpened += OnInterstitialShown;
        service.InterstitialClosed += OnInterstitialClosed;
        service.OfferwallCredited += OfferwallAdCreditedEvent;
        service.OfferwallAvailable += OnOfferwallAvailable;
    }

    void Detach()
    {
        if (attached is not { } service) return;
        attached = null;
        service.RewardedVideoOpened -= OnVideoOpened;
        service.RewardedVideoRewarded -= OnVideoRewarded;
        service.RewardedVideoEnded -= OnVideoClosed;
        service.RewardedVideoClosed -= OnVideoClosed;
        service.RewardedVideoShowFailed -= OnVideoFailed;
        service.InterstitialReady -= OnInterstitialReady;
        service.InterstitialShowSucceeded -= OnInterstitialShown;
        service.InterstitialOpened -= OnInterstitialShown;
        service.InterstitialClosed -= OnInterstitialClosed;
        service.OfferwallCredited -= OfferwallAdCreditedEvent;
        service.OfferwallAvailable -= OnOfferwallAvailable;
    }

    void OnOfferwallAvailable(bool available) => Service.GetOfferwallCredits();
}
