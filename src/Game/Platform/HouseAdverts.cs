/*
 * Serves the game's own books and alchemists as rewarded videos and interstitials, and runs an
 * offer wall whose progress and credits live in PlayerPrefs. Init opens the service, Tick moves
 * the interstitial and offer timers on, and the show methods hand the panel an advert together
 * with a callback that ends the showing. One showing flag is shared by videos, interstitials and
 * the offer wall, so they exclude one another. Offers pass through CheckOffers, which turns
 * counter progress into stored credits; GetOfferwallCredits reports these until
 * AcknowledgeOfferwallCredits takes them off.
 */
using System.Globalization;
using Brewhaven.Core;
using Brewhaven.Save;

namespace Brewhaven.Platform;

/// <summary>
/// Our own advertising service: it behaves like an advert network, but its adverts are the
/// game's own books and alchemists, shown full-screen on the main scene's panel with a
/// countdown. A video is ready a little after start and again a while after each one is shown;
/// an interstitial takes a moment to load; the offer wall's offers are done by playing. Every
/// notice is posted to the main thread and raised during the next frame.
/// </summary>
public sealed class HouseAdverts : IAdvertService
{
    public const float VideoSeconds = 10f, InterstitialSeconds = 5f;
    public const string RewardedPlacement = "DefaultRewardedVideo";
    const float OfferCheckEvery = 1f;

    /// <summary>Seconds from start until the first video is ready.</summary>
    public float firstFillSeconds = 3f;
    /// <summary>Seconds, drawn between the two, from the end of a video until the next is ready.</summary>
    public float refillMinSeconds = 20f, refillMaxSeconds = 45f;
    public float interstitialLoadSeconds = 1.5f;

    readonly Dictionary<string, string> metaData = new();
    readonly HashSet<AdUnit> units = new();
    /// <summary>
    /// The callbacks flag gates both the credit answers and the offer notices from Tick. The
    /// showing flag is set before the panel is called and cleared only in the panel's callback, so
    /// a panel that never calls back would block all further adverts.
    /// </summary>
    bool started, callbacks, showing;
    /// <summary>
    /// Times on the Now clock. The maximum fillAt keeps videos unavailable until Init sets it, and
    /// a negative interstitialReadyAt means no load is under way.
    /// </summary>
    float fillAt = float.MaxValue, interstitialReadyAt = -1, nextOfferCheck;
    bool interstitialLoaded;
    HouseAdKind nextKind = HouseAdKind.Book;

    public event Action? RewardedVideoOpened;
    public event Action<string>? RewardedVideoRewarded;
    public event Action? RewardedVideoEnded;
    public event Action? RewardedVideoClosed;
    public event Action<string>? RewardedVideoShowFailed;
    public event Action? InterstitialReady;
    public event Action? InterstitialOpened;
    public event Action? InterstitialShowSucceeded;
    public event Action? InterstitialClosed;
    public event Action<IReadOnlyDictionary<string, object>>? OfferwallCredited;
    public event Action<bool>? OfferwallAvailable;

    /// <summary>
    /// A live view of the dictionary, so later SetMetaData calls show through it.
    /// </summary>
    public IReadOnlyDictionary<string, string> settings => metaData;
    public bool? consent { get; private set; }
    public int? userAge { get; private set; }
    public bool isStarted => started;

    // Real time: a video is watched while the game's own time stands still.
    static float Now => Time.realtimeSinceStartup;

    /// <summary>
    /// Looked up on each use because the panel can be absent; the show methods capture it once in a
    /// local and keep to that one.
    /// </summary>
    static IHouseAdScreen? Screen => Adverts.screen;

    public void SetMetaData(string key, string value) => metaData[key] = value;

    public void SetConsent(bool consent) => this.consent = consent;

    public void SetUserAge(int age) => userAge = age;

    public void Init(string appKey, params AdUnit[] units)
    {
        if (started)
        {
            Debug.Log("The adverts have started already");
            return;
        }
        // A refused key leaves started false, so Init can be called again with a good one.
        if (!AdvertKeys.IsWellFormed(appKey))
        {
            Debug.LogError("The adverts cannot start: the application key is not eight lowercase hexadecimal characters");
            return;
        }
        started = true;
        this.units.UnionWith(units);
        fillAt = Now + firstFillSeconds;
        if (this.units.Contains(AdUnit.Offerwall)) Post(() => OfferwallAvailable?.Invoke(true));
    }

    public void SetClientSideCallbacks(bool on) => callbacks = on;

    public void ValidateIntegration() =>
        Debug.Log("House adverts: " + (started ? "started" : "not started") + ", units " + string.Join(", ", units.Order()) +
            ", child-directed " + Setting("is_child_directed") + ", do not sell " + Setting("do_not_sell") +
            ", consent " + (consent?.ToString() ?? "unset") + ", age " + (userAge?.ToString(CultureInfo.InvariantCulture) ?? "unset") +
            ", panel " + (Screen != null ? "in place" : "missing"));

    string Setting(string key) => metaData.TryGetValue(key, out var v) ? v : "unset";

    /// <summary>
    /// No event announces a filled video, so callers have to ask; the answer turns true by the
    /// clock alone, without Tick.
    /// </summary>
    public bool IsRewardedVideoAvailable() => started && units.Contains(AdUnit.RewardedVideo) && !showing && Screen != null && Now >= fillAt;

    public void ShowRewardedVideo()
    {
        if (!IsRewardedVideoAvailable() || Screen is not { } screen)
        {
            // Reasons are tried in order, so the first that applies is reported; a service started
            // without the rewarded unit ends up at "no video ready".
            var why = !started ? "not started" : showing || Screen?.isShowing == true ? "an advert is showing" : Screen == null ? "no panel" : "no video ready";
            Post(() => RewardedVideoShowFailed?.Invoke(why));
            return;
        }
        showing = true;
        Post(() => RewardedVideoOpened?.Invoke());
        screen.ShowAdvert(NextAdvert(), rewarded: true, VideoSeconds, watched =>
        {
            showing = false;
            // The refill wait starts when the video ends, whether or not it was watched through:
            // with the default range, one closed at 100 s is followed by the next between 120 s
            // and 145 s.
            fillAt = Now + Random.Range(refillMinSeconds, refillMaxSeconds);
            if (watched)
            {
                // This is the counter that video offers read, so a watched video also moves the
                // running offer on; a negative stored value counts as zero.
                PlayerPrefs.SetInt(AdKeys.HouseVideosWatched, Math.Max(0, PlayerPrefs.GetInt(AdKeys.HouseVideosWatched)) + 1);
                Post(() => RewardedVideoRewarded?.Invoke(RewardedPlacement));
                Post(() => RewardedVideoEnded?.Invoke());
            }
            Post(() => RewardedVideoClosed?.Invoke());
        });
    }

    public bool IsInterstitialReady() => interstitialLoaded;

    public void LoadInterstitial()
    {
        if (!started || !units.Contains(AdUnit.Interstitial))
        {
            Debug.Log("No interstitial can load: the adverts have not started with them");
            return;
        }
        // Three cases: already loaded repeats the notice, idle starts the timer, and a load under
        // way is left alone so that repeated calls cannot push its end back.
        if (interstitialLoaded) Post(() => InterstitialReady?.Invoke());
        else if (interstitialReadyAt < 0) interstitialReadyAt = Now + interstitialLoadSeconds;
    }

    public void ShowInterstitial(string placement)
    {
        if (!interstitialLoaded || showing || Screen is not { } screen)
        {
            Debug.Log("The interstitial " + placement + " cannot show now");
            return;
        }
        // Showing uses up the loaded advert, so LoadInterstitial must be called again before the
        // next; a refused call above keeps it.
        interstitialLoaded = false;
        showing = true;
        Post(() => InterstitialOpened?.Invoke());
        screen.ShowAdvert(NextAdvert(), rewarded: false, InterstitialSeconds, _ =>
        {
            showing = false;
            Post(() => InterstitialClosed?.Invoke());
        });
        Post(() => InterstitialShowSucceeded?.Invoke());
    }

    public void ShowOfferwall(string placement)
    {
        if (!started || !units.Contains(AdUnit.Offerwall) || showing || Screen is not { } screen)
        {
            Debug.Log("The offer wall " + placement + " cannot show now");
            return;
        }
        showing = true;
        var step = Math.Max(0, PlayerPrefs.GetInt(AdKeys.HouseOfferStep));
        // The first opening starts the first offer by recording the present counter, so only
        // progress made from then on counts.
        if (!PlayerPrefs.HasKey(AdKeys.HouseOfferFrom)) PlayerPrefs.SetInt(AdKeys.HouseOfferFrom, HouseOffer.At(step).Counter());
        CheckOffers();
        // Read again because CheckOffers may just have completed the offer and moved the step on.
        step = Math.Max(0, PlayerPrefs.GetInt(AdKeys.HouseOfferStep));
        var running = HouseOffer.At(step);
        // The clamp keeps progress within the goal, even if the counter has dropped below the
        // recorded start.
        var done = Math.Clamp(running.Counter() - PlayerPrefs.GetInt(AdKeys.HouseOfferFrom), 0, running.goal);
        screen.ShowOfferwall(running, HouseOffer.At(step + 1), done, () =>
        {
            showing = false;
            CheckOffers();
            // Tests the stored credits rather than the result of CheckOffers, so credits earned
            // earlier and not yet taken are announced too.
            if (PlayerPrefs.GetInt(AdKeys.HouseOfferCredits) > 0) Post(() => OfferwallAvailable?.Invoke(true));
        });
    }

    public void GetOfferwallCredits()
    {
        if (!started || !callbacks) return;
        CheckOffers();
        // Read when the notice is raised, so a credit taken meanwhile is not offered twice.
        Post(() =>
        {
            var credits = PlayerPrefs.GetInt(AdKeys.HouseOfferCredits);
            if (credits <= 0) return;
            // Both counts travel as text in invariant digits, so a handler must parse them.
            OfferwallCredited?.Invoke(new Dictionary<string, object>
            {
                ["credits"] = credits.ToString(CultureInfo.InvariantCulture),
                ["totalCredits"] = PlayerPrefs.GetInt(AdKeys.HouseOfferTotal).ToString(CultureInfo.InvariantCulture),
                ["totalCreditsFlag"] = false,
            });
        });
    }

    public void AcknowledgeOfferwallCredits(int credits)
    {
        // Only what was taken comes off: with 8 stored, taking 3 leaves 5, and taking 8 or more
        // removes the key. A negative amount takes nothing, and the running total is not touched.
        var left = PlayerPrefs.GetInt(AdKeys.HouseOfferCredits) - Math.Max(0, credits);
        if (left > 0) PlayerPrefs.SetInt(AdKeys.HouseOfferCredits, left);
        else PlayerPrefs.DeleteKey(AdKeys.HouseOfferCredits);
    }

    public void OnApplicationPause(bool paused) { }

    /// <summary>Moves the service's timers on: an interstitial finishing its load, an offer completed. The advert panel calls it every frame.</summary>
    public void Tick()
    {
        if (interstitialReadyAt >= 0 && Now >= interstitialReadyAt)
        {
            // Back to idle, so the notice is posted once per load.
            interstitialReadyAt = -1;
            interstitialLoaded = true;
            Post(() => InterstitialReady?.Invoke());
        }
        if (started && Now >= nextOfferCheck)
        {
            nextOfferCheck = Now + OfferCheckEvery;
            if (CheckOffers() && callbacks) Post(() => OfferwallAvailable?.Invoke(true));
        }
    }

    /// <summary>Credits the offer running once its goal is reached, and starts the next; true when one was completed.</summary>
    bool CheckOffers()
    {
        // Without a recorded start the offer wall has never been opened, so no offer is running.
        if (!PlayerPrefs.HasKey(AdKeys.HouseOfferFrom)) return false;
        var step = Math.Max(0, PlayerPrefs.GetInt(AdKeys.HouseOfferStep));
        var offer = HouseOffer.At(step);
        // Started at 12 mixtures with a goal of 3, the offer completes once the counter reaches
        // 15.
        if (offer.Counter() - PlayerPrefs.GetInt(AdKeys.HouseOfferFrom) < offer.goal) return false;
        PlayerPrefs.SetInt(AdKeys.HouseOfferCredits, Math.Max(0, PlayerPrefs.GetInt(AdKeys.HouseOfferCredits)) + offer.gems);
        PlayerPrefs.SetInt(AdKeys.HouseOfferTotal, Math.Max(0, PlayerPrefs.GetInt(AdKeys.HouseOfferTotal)) + offer.gems);
        PlayerPrefs.SetInt(AdKeys.HouseOfferStep, step + 1);
        // The next offer may read a different counter, so its start is taken from its own one.
        // Progress beyond the old goal is not carried over, which is why one completion per call
        // is enough.
        PlayerPrefs.SetInt(AdKeys.HouseOfferFrom, HouseOffer.At(step + 1).Counter());
        Debug.Log("Offer " + (step + 1) + " completed: " + offer.gems + " credits");
        return true;
    }

    /// <summary>Books and alchemists by turns, picked among those the player has not got yet where there are any.</summary>
    HouseAdvert NextAdvert()
    {
        var kind = nextKind;
        nextKind = kind == HouseAdKind.Book ? HouseAdKind.Alchemist : HouseAdKind.Book;
        // Numbering starts at 1 in both cases, so row 0 of the alchemist sheet is never
        // advertised.
        var candidates = kind == HouseAdKind.Book
            ? Enumerable.Range(1, 5).Where(b => !PlayerPrefs.HasKey(BookStoreKeys.Owned((Books)b))).ToList()
            : Enumerable.Range(1, Sheets.Alchemists.Instance.Rows.Count - 1).Where(s => !PlayerPrefs.HasKey(AlchemistSkinKeys.Unlocked(s))).ToList();
        // With everything owned, the full range is used again, so the pick below has candidates to
        // draw from.
        if (candidates.Count == 0) candidates = kind == HouseAdKind.Book ? Enumerable.Range(1, 5).ToList() : Enumerable.Range(1, Sheets.Alchemists.Instance.Rows.Count - 1).ToList();
        return new HouseAdvert(kind, candidates[Random.Range(0, candidates.Count)]);
    }

    static void Post(Action notice) => MainThread.Post(notice);
}
