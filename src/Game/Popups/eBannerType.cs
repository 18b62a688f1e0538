namespace Brewhaven.Popups;

/// <summary>What the in-room advert banner offers for a video: coins, or the end of the cooking.</summary>
public enum eBannerType { coins = 0, bell = 1 }
