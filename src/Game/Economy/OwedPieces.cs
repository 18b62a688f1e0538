using Brewhaven.UI;

namespace Brewhaven.Economy;

/// <summary>
/// Payouts that are recorded owed in the store until their pieces land, so a game killed with
/// coins in the air pays them once at the next start. Each payout names its own owed key.
/// </summary>
public static class OwedPieces
{
    /// <summary>Records the amount owed under the key before anything flies (the same frame as what earned it).</summary>
    public static void Owe(string key, int amount)
    {
        if (amount <= 0) return;
        PlayerPrefs.SetInt(key, Math.Max(0, PlayerPrefs.GetInt(key)) + amount);
    }

    /// <summary>
    /// Sends one piece of an amount already owed under the key; the owed count drops as it lands.
    /// A piece that cannot fly pays the wallet at once rather than being lost.
    /// </summary>
    public static void Send(string key, Vector3 from, int amount, bool gem, IScaleTween? pulse = null)
    {
        if (amount <= 0) return;
        var piece = gem ? ParticleController.SpawnGemAtPosition(from, amount, pulse) : ParticleController.SpawnCoinAtPosition(from, amount, pulse);
        if (piece == null)
        {
            Pay(gem, amount);
            Settle(key, amount);
            return;
        }
        piece.landed = paid => Settle(key, paid);
    }

    /// <summary>Owes and sends in one step: for a piece whose amount was not recorded before.</summary>
    public static void OweAndSend(string key, Vector3 from, int amount, bool gem, IScaleTween? pulse = null)
    {
        Owe(key, amount);
        Send(key, from, amount, gem, pulse);
    }

    /// <summary>What an earlier run left owed under the key goes to the wallet now; returns the amount paid.</summary>
    public static int PayUnfinished(string key, bool gem)
    {
        if (!PlayerPrefs.HasKey(key)) return 0;
        var owed = Math.Max(0, PlayerPrefs.GetInt(key));
        PlayerPrefs.DeleteKey(key);
        if (owed > 0)
        {
            Debug.Log(key + ": the last run still owed " + owed + (gem ? " gems" : " coins") + "; paid now");
            Pay(gem, owed);
        }
        return owed;
    }

    static void Pay(bool gem, int amount)
    {
        if (gem) Inventory.AddGem(amount);
        else Inventory.AddCoins(amount);
    }

    static void Settle(string key, int paid)
    {
        var left = PlayerPrefs.GetInt(key) - paid;
        if (left > 0) PlayerPrefs.SetInt(key, left);
        else PlayerPrefs.DeleteKey(key);
    }
}
