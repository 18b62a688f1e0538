namespace Brewhaven.Platform;

/// <summary>The kinds of advert the game asks the advertising service to serve.</summary>
public enum AdUnit { RewardedVideo, Interstitial, Offerwall }

/// <summary>
/// The advertising service: rewarded videos, interstitials and an offer wall. Every notice is
/// raised on the main thread, during a frame.
/// </summary>
public interface IAdvertService
{
    /// <summary>A setting the service reads before it starts ("is_child_directed", "do_not_sell", ...).</summary>
    void SetMetaData(string key, string value);

    void SetConsent(bool consent);

    void SetUserAge(int age);

    /// <summary>Starts the service; the kinds of advert named become available over time. A second start is ignored.</summary>
    void Init(string appKey, params AdUnit[] units);

    /// <summary>Offer-wall credits are reported to the game through <see cref="OfferwallCredited"/>.</summary>
    void SetClientSideCallbacks(bool on);

    /// <summary>Writes what the service knows of its set-up to the log.</summary>
    void ValidateIntegration();

    bool IsRewardedVideoAvailable();

    /// <summary>Followed by opened, rewarded, ended and closed notices, or by a show-failed notice.</summary>
    void ShowRewardedVideo();

    bool IsInterstitialReady();

    /// <summary>Followed by <see cref="InterstitialReady"/> once one is loaded.</summary>
    void LoadInterstitial();

    /// <summary>Followed by opened, show-succeeded and closed notices.</summary>
    void ShowInterstitial(string placement);

    void ShowOfferwall(string placement);

    /// <summary>Answered through <see cref="OfferwallCredited"/> when there are credits the game has not taken.</summary>
    void GetOfferwallCredits();

    /// <summary>
    /// The game has taken <paramref name="credits"/> of a credit notice. Credits never taken stay
    /// with the service and come again with the next answer, so none is lost.
    /// </summary>
    void AcknowledgeOfferwallCredits(int credits);

    void OnApplicationPause(bool paused);

    event Action? RewardedVideoOpened;
    /// <summary>The player watched the video through; carries the placement's name.</summary>
    event Action<string>? RewardedVideoRewarded;
    event Action? RewardedVideoEnded;
    event Action? RewardedVideoClosed;
    /// <summary>No video could be shown; carries the reason.</summary>
    event Action<string>? RewardedVideoShowFailed;
    event Action? InterstitialReady;
    event Action? InterstitialOpened;
    event Action? InterstitialShowSucceeded;
    event Action? InterstitialClosed;
    /// <summary>Credits of completed offers: "credits" (new ones, int) and "totalCredits" (every credit ever, int).</summary>
    event Action<IReadOnlyDictionary<string, object>>? OfferwallCredited;
    event Action<bool>? OfferwallAvailable;
}
