namespace Brewhaven.Save;

/// <summary>Stored keys of the shop's exchanges.</summary>
public static class ShopKeys
{
    /// <summary>int, coins an exchange has been paid for and not yet landed in the wallet.</summary>
    public const string CoinsOwed = "SHOP_COINS_OWED";
    /// <summary>int, gems an exchange has been paid for and not yet landed in the wallet.</summary>
    public const string GemsOwed = "SHOP_GEMS_OWED";
}
