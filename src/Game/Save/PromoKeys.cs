namespace Brewhaven.Save;

/// <summary>Stored keys of the promotion codes.</summary>
public static class PromoKeys
{
    /// <summary>int, coins of a claimed code still in the air.</summary>
    public const string CoinsOwed = "PROMO_COINS_OWED";
    /// <summary>int, gems of a claimed code still in the air.</summary>
    public const string GemsOwed = "PROMO_GEMS_OWED";
    /// <summary>
    /// string, a claim sent and not yet answered: the claim's own id, a tab, then the code. Present
    /// from the frame before the claim leaves until the frame its answer is paid, so a game closed
    /// in between asks for the same claim again at the next start (the server answers it as before).
    /// </summary>
    public const string PendingClaim = "PROMO_PENDING_CLAIM";
}
