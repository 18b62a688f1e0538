namespace Brewhaven.Platform;

/// <summary>The full-screen panel the house-advert service shows its adverts and offer wall on; the main scene builds it.</summary>
public interface IHouseAdScreen
{
    /// <summary>Something is on the panel now.</summary>
    bool isShowing { get; }

    /// <summary>
    /// Shows an advert for <paramref name="seconds"/>. A rewarded advert can be closed at any time
    /// (early, it pays nothing); an interstitial only once its time is up. <paramref name="closed"/>
    /// is called once, with whether the advert ran to its end.
    /// </summary>
    void ShowAdvert(HouseAdvert advert, bool rewarded, float seconds, Action<bool> closed);

    /// <summary>Shows the offer wall: the offer running and the one after it; <paramref name="closed"/> is called once.</summary>
    void ShowOfferwall(HouseOffer running, HouseOffer next, int done, Action closed);
}
