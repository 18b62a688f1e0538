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
            if (bundle.reward_type == "coins") Owe(PromoKeys.CoinsOwed, ParticleController.SpawnCoinAtPosition(from, bundle.quantity, tween), bundle.quantity);
            else if (bundle.reward_type == "gems") Owe(PromoKeys.GemsOwed, ParticleController.SpawnGemAtPosition(from, bundle.quantity, tween), bundle.quantity);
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

    static void Owe(string key, SingleCoinAnimation? piece, int amount)
    {
        if (piece == null)
        {
            // Nothing could fly: pay at once rather than lose it.
            if (key == PromoKeys.GemsOwed) Inventory.AddGem(amount);
            else Inventory.AddCoins(amount);
            return;
        }
        PlayerPrefs.SetInt(key, Math.Max(0, PlayerPrefs.GetInt(key)) + amount);
        piece.landed = paid => Settle(key, paid);
    }

    static void Settle(string key, int paid)
    {
        var left = PlayerPrefs.GetInt(key) - paid;
        if (left > 0) PlayerPrefs.SetInt(key, left);
        else PlayerPrefs.DeleteKey(key);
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
