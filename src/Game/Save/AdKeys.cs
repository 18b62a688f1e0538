namespace Brewhaven.Save;

/// <summary>Stored keys of the adverts.</summary>
public static class AdKeys
{
    /// <summary>int, reveals still to go before the next interstitial; absent reads 3.</summary>
    public const string ItemsForInterstitial = "ItemsForInterstitial";
    /// <summary>Presence flag: a rewarded video is pending its reward.</summary>
    public const string ShowingAd = "ShowingAd";
    /// <summary>string, the name of the last rewarded video requested.</summary>
    public const string LastAd = "LastAd";
    /// <summary>int, 1 while the offer wall is open and uncredited.</summary>
    public const string OfferwallView = "offerwallView";
    /// <summary>int, gems of the last offer-wall credit.</summary>
    public const string TotalGemsRewarded = "totalGemsRewarded";
}
