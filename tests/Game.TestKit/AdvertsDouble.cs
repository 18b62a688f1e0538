/*
 * Plays the advertising service for tests, with the two directions kept apart. What the game asks
 * for goes into one list as text, in call order, while the events are raised only by the methods a
 * test calls. Asking for a video or an interstitial therefore brings no notice by itself: the test
 * has to follow it with Video, InterstitialLoads or the like. Questions about readiness are
 * answered from fields and leave no line in the list.
 */
using System.Globalization;
using Brewhaven.Platform;

namespace Brewhaven.Game.TestKit;

/// <summary>
/// An advertising service that records what it was asked and raises a notice only when the test
/// does, in whatever order and as often as the test likes.
/// </summary>
public sealed class AdvertsDouble : IAdvertService
{
    /// <summary>Each call, as "init KEY units", "meta KEY=VALUE", "consent False", "show video", ...</summary>
    public readonly List<string> calls = new();

    /// <summary>Whether a video is ready when the game asks; a test may change it at any time.</summary>
    public bool videoReady = true;
    /// <summary>
    /// Changed by InterstitialLoads and InterstitialShows, not by the game's request to load.
    /// </summary>
    public bool interstitialLoaded;
    /// <summary>
    /// Running sum of the credits acknowledged: 5 and then 10 leave 15.
    /// </summary>
    public int acknowledged;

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
    /// Compares whole lines, so "ack 5" does not count "ack 50".
    /// </summary>
    public int Count(string call) => calls.Count(c => c == call);

    public void SetMetaData(string key, string value) => calls.Add("meta " + key + "=" + value);
    public void SetConsent(bool consent) => calls.Add("consent " + consent);
    /// <summary>
    /// Formatted without regard to the machine's culture, so the expected text is the same
    /// everywhere.
    /// </summary>
    public void SetUserAge(int age) => calls.Add("age " + age.ToString(CultureInfo.InvariantCulture));
    public void Init(string appKey, params AdUnit[] units) => calls.Add("init " + appKey + " " + string.Join(",", units));
    public void SetClientSideCallbacks(bool on) => calls.Add("callbacks " + on);
    public void ValidateIntegration() => calls.Add("validate");
    public bool IsRewardedVideoAvailable() => videoReady;
    public void ShowRewardedVideo() => calls.Add("show video");
    public bool IsInterstitialReady() => interstitialLoaded;
    public void LoadInterstitial() => calls.Add("load interstitial");
    public void ShowInterstitial(string placement) => calls.Add("show interstitial " + placement);
    public void ShowOfferwall(string placement) => calls.Add("show offerwall " + placement);
    public void GetOfferwallCredits() => calls.Add("credits?");
    public void AcknowledgeOfferwallCredits(int credits)
    {
        calls.Add("ack " + credits.ToString(CultureInfo.InvariantCulture));
        acknowledged += credits;
    }
    public void OnApplicationPause(bool paused) => calls.Add("pause " + paused);

    /// <summary>Raises the notices named, in order: opened, rewarded, ended, closed, failed.</summary>
    public void Video(params string[] notices)
    {
        // Notices are raised one by one as they are read, so those before an unknown name have
        // already reached the game when the exception comes. A notice without subscribers does
        // nothing.
        foreach (var n in notices)
        {
            switch (n)
            {
                case "opened": RewardedVideoOpened?.Invoke(); break;
                case "rewarded": RewardedVideoRewarded?.Invoke("DefaultRewardedVideo"); break;
                case "ended": RewardedVideoEnded?.Invoke(); break;
                case "closed": RewardedVideoClosed?.Invoke(); break;
                case "failed": RewardedVideoShowFailed?.Invoke("no fill"); break;
                default: throw new ArgumentException("No such notice: " + n);
            }
        }
    }

    public void InterstitialLoads()
    {
        // Set before the notice, so a handler that asks at once is told the interstitial is ready.
        interstitialLoaded = true;
        InterstitialReady?.Invoke();
    }

    public void InterstitialShows()
    {
        // Cleared before the notices, so a handler already sees the interstitial as used up and
        // the next one needs InterstitialLoads.
        interstitialLoaded = false;
        InterstitialOpened?.Invoke();
        InterstitialShowSucceeded?.Invoke();
    }

    public void InterstitialCloses() => InterstitialClosed?.Invoke();

    /// <summary>
    /// Sends both numbers as given, without checking one against the other, so a test can repeat a
    /// credit or jump the total.
    /// </summary>
    public void Credit(int credits, int totalCredits) =>
        OfferwallCredited?.Invoke(new Dictionary<string, object> { ["credits"] = credits, ["totalCredits"] = totalCredits });

    public void OfferwallBecomesAvailable() => OfferwallAvailable?.Invoke(true);
}
