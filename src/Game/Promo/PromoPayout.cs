using Brewhaven.Economy;
using Brewhaven.Save;
using Brewhaven.UI;

namespace Brewhaven.Promo;

/// <summary>
/// Pays a claimed code: one flying piece per bundle, each owed in the store from the frame it
/// leaves until it lands, so a game closed with pieces in the air pays them once at the next start.
/// </summary>
public static class PromoPayout
{
    /// <summary>Sends each coin or gem bundle as one piece from <paramref name="from"/>; other kinds are logged and skipped.</summary>
    public static void Pay(NetReward reward, Vector3 from, IScaleTween? tween)
    {
        foreach (var bundle in reward.bundles ?? [])
        {
            Debug.Log(bundle.reward_type ?? "");
            if (bundle.quantity <= 0) continue;
            if (bundle.reward_type == "coins") OwedPieces.OweAndSend(PromoKeys.CoinsOwed, from, bundle.quantity, gem: false, tween);
            else if (bundle.reward_type == "gems") OwedPieces.OweAndSend(PromoKeys.GemsOwed, from, bundle.quantity, gem: true, tween);
        }
    }

    /// <summary>Pays a reply straight into the wallet, with no pieces (a claim answered at the start, before any window).</summary>
    public static void PayNow(NetReward reward)
    {
        foreach (var bundle in reward.bundles ?? [])
        {
            if (bundle.quantity <= 0) continue;
            if (bundle.reward_type == "coins") Inventory.AddCoins(bundle.quantity);
            else if (bundle.reward_type == "gems") Inventory.AddGem(bundle.quantity);
        }
    }

    /// <summary>What an earlier run left in the air goes to the wallet now, once.</summary>
    public static void PayOwed()
    {
        if (!PlayerPrefs.HasKey(PromoKeys.CoinsOwed) && !PlayerPrefs.HasKey(PromoKeys.GemsOwed)) return;
        var coins = Math.Max(0, PlayerPrefs.GetInt(PromoKeys.CoinsOwed));
        var gems = Math.Max(0, PlayerPrefs.GetInt(PromoKeys.GemsOwed));
        PlayerPrefs.DeleteKey(PromoKeys.CoinsOwed);
        PlayerPrefs.DeleteKey(PromoKeys.GemsOwed);
        Debug.Log("A promotion code of the last run still owed " + coins + " coins and " + gems + " gems; paid now");
        if (coins > 0) Inventory.AddCoins(coins);
        if (gems > 0) Inventory.AddGem(gems);
    }
}
