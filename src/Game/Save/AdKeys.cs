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
    /// <summary>int 1 while an accepted offer-wall credit waits on its panel to be collected; the panel comes back after a restart.</summary>
    public const string OfferwallUncollected = "OFFERWALL_UNCOLLECTED";
    /// <summary>int, coins of an advert's reward or gift granted and not yet landed in the wallet.</summary>
    public const string CoinsOwed = "ADS_COINS_OWED";
    /// <summary>int, gems of a gem burst started and not yet landed in the wallet.</summary>
    public const string GemsOwed = "ADS_GEMS_OWED";

    // The house-advert service's own record, kept in the store so that a credit and its taking
    // reach it in the same frame.

    /// <summary>int, how many offers of the offer wall have been completed; picks the offer now running.</summary>
    public const string HouseOfferStep = "HOUSE_OFFER_STEP";
    /// <summary>int, the offer's counter (mixtures or videos) when the offer now running began; absent until the wall is first opened.</summary>
    public const string HouseOfferFrom = "HOUSE_OFFER_FROM";
    /// <summary>int, credits of completed offers the game has not taken yet.</summary>
    public const string HouseOfferCredits = "HOUSE_OFFER_CREDITS";
    /// <summary>int, every credit the offer wall has ever granted.</summary>
    public const string HouseOfferTotal = "HOUSE_OFFER_TOTAL";
    /// <summary>int, rewarded videos watched to the end.</summary>
    public const string HouseVideosWatched = "HOUSE_VIDEOS_WATCHED";
}
