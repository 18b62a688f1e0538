using Brewhaven.Ads;
using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Platform;
using Brewhaven.Save;
using Brewhaven.UI;

namespace Brewhaven.Popups;

/// <summary>
/// The popups that come by themselves: the one-time rate-us prompt, the in-room advert banner
/// and the alchemist's idle chat while the cauldron cooks.
/// </summary>
public sealed class PopupsWizard : MonoBehaviour
{
    /// <summary>The rate-us prompt comes at the start of the mixture made with this many behind.</summary>
    public const int RateUsAtCount = 14;
    /// <summary>Neither the chat nor the banner comes before this many mixtures.</summary>
    public const int IdleFromCount = 7;
    public const float ChatEvery = 70f, BannerEvery = 130f, BannerAfterTap = 200f;
    public const float ChatDelay = 5f, ChatShown = 8f;
    /// <summary>Whole seconds a banner waits before showing: from the first, up to but not including the second.</summary>
    public const int BannerDelayMin = 5, BannerDelayMax = 10;
    /// <summary>Draws below this of twenty give the hourglass banner.</summary>
    public const int BellChances = 4;
    public const int CoinAdReward = 100;
    public const string CoinAdName = "MixtureProgressCoins", BellAdName = "MixtureProgressHourglass";

    /// <summary>Whether a rewarded video is ready; unset, the scene's advert manager answers.</summary>
    public static Func<bool>? isAdReady;
    /// <summary>Asks for a rewarded video (reward, whether it pays coins, placement name); unset, the scene's advert manager is asked.</summary>
    public static Action<int, bool, string>? showAd;
    // Both stand in for the advert manager as a test chose them (no reset).

    public ISpeechBubble? charDialogues;
    public float lastChatTime;
    public SimpleSpriteSwap? adBanner;
    public Sprite?[] coinAdSprites = [];
    public Sprite?[] bellAdSprites = [];
    public GameObject? rateUsObject;
    public float LastAdTime;
    public eBannerType lastBannerType;
    public Coroutine? enableNum;

    static bool AdReady => isAdReady?.Invoke() ?? AdsManager.instance is { isAdReady: true };

    static void ShowAd(int reward, bool coins, string name)
    {
        if (showAd != null) showAd(reward, coins, name);
        else AdsManager.instance?.ShowAd(reward, coins, name);
    }

    /// <summary>Seconds of game time since the main scene was loaded.</summary>
    static float SceneClock => Time.timeSinceLevelLoad;

    static bool Cooking => PotManager.state == ePotState.cooking;

    GameObject? Banner => adBanner != null ? adBanner.gameObject : null;

    protected override void Start()
    {
        RandomizeBannerType();
        PotManager.StartTravel.Add(this, RandomizeBannerType);
        PotManager.StartTravel.Add(this, RateUsCall);
    }

    /// <summary>Draws the banner's kind for the new cooking and makes a chat and a banner due at once.</summary>
    public void RandomizeBannerType()
    {
        LastAdTime = 0;
        lastChatTime = 0;
        lastBannerType = Random.Range(0, 20) < BellChances ? eBannerType.bell : eBannerType.coins;
        if (adBanner != null) adBanner.spritesToSwap = lastBannerType == eBannerType.bell ? bellAdSprites : coinAdSprites;
    }

    /// <summary>Runs before the new mixture is counted, so a count of 14 means the fifteenth mixture is starting.</summary>
    public void RateUsCall()
    {
        if (TimeManager.TravelCount == RateUsAtCount && !PlayerPrefs.HasKey(DialogKeys.RateLock) && rateUsObject != null)
            rateUsObject.SetActive(true);
    }

    /// <summary>Opens the game's store page, then never offers the prompt again.</summary>
    public void OpenLock()
    {
        Application.OpenURL(StoreLinks.StorePage);
        LockRate();
    }

    public void LockRate() => PlayerPrefs.SetInt(DialogKeys.RateLock, 1);

    /// <summary>The banner was tapped: asks for its video, if one is ready.</summary>
    public void BannerCall()
    {
        if (!AdReady) return;
        LastAdTime = SceneClock + BannerAfterTap;
        Banner?.SetActive(false);
        if (lastBannerType == eBannerType.coins) ShowAd(CoinAdReward, true, CoinAdName);
        else ShowAd(0, false, BellAdName);
    }

    protected override void FixedUpdate()
    {
        if (Cooking && TimeManager.TravelCount >= IdleFromCount)
        {
            var now = SceneClock;
            if (charDialogues != null && !charDialogues.isActive && lastChatTime < now)
            {
                lastChatTime = now + ChatEvery;
                StartCoroutine(EnableDialogue());
            }
            if (enableNum == null && Banner != null && !Banner.activeSelf && AdReady && LastAdTime < now)
            {
                LastAdTime = now + BannerEvery;
                enableNum = StartCoroutine(EnableBannerDelay());
            }
        }
        else if (Banner is { activeSelf: true } shown) shown.SetActive(false);
    }

    public IEnumerator EnableDialogue()
    {
        yield return new WaitForSeconds(ChatDelay);
        charDialogues?.EnableBubble();
        yield return new WaitForSeconds(ChatShown);
        if (charDialogues is { isFading: false } bubble) bubble.FadeBubble();
    }

    public IEnumerator EnableBannerDelay()
    {
        yield return new WaitForSeconds(Random.Range(BannerDelayMin, BannerDelayMax));
        if (Cooking) Banner?.SetActive(true);
        // Cleared either way: a cooking that ended during the wait must not block every later banner.
        enableNum = null;
    }
}
