using Brewhaven.Save;

namespace Brewhaven.Economy;

/// <summary>
/// The player's coins and gems: two process-wide counters backed by the preference store, and the
/// one place that pays and charges. The counters have no bounds of their own (a negative payment
/// may take one below zero); only the purchases refuse to go below zero.
/// </summary>
public static class Inventory
{
    public static int GoldCount { get; private set; }
    public static int GemCount { get; private set; }

    /// <summary>True once the counters have been read from the store; nothing is saved before.</summary>
    public static bool dataLoaded { get; private set; }

    /// <summary>Told the new coin count after each change; one listener (the main canvas), assigning replaces it.</summary>
    public static Action<int>? CoinCountChanged;

    /// <summary>Told the new gem count after each change; one listener, assigning replaces it.</summary>
    public static Action<int>? GemCountChanged;

    static readonly ProcessState processState = ProcessState.Register(Reset);

    /// <summary>
    /// Reads the stored counters (an absent key leaves its counter as it is in memory), then tells
    /// the gem listener and the coin listener, in that order. The main canvas calls it on every
    /// load of the main scene, which is how a restored save reaches the wallet.
    /// </summary>
    public static void LoadSavedData()
    {
        GoldCount = Stored(WalletKeys.Coins, GoldCount);
        GemCount = Stored(WalletKeys.Gems, GemCount);
        GemCountChanged?.Invoke(GemCount);
        CoinCountChanged?.Invoke(GoldCount);
        dataLoaded = true;
    }

    public static int GetCoinCount() => GoldCount;

    public static int GetGemCount() => GemCount;

    /// <summary>Adds any amount; loads first, so a payment that lands before the canvas exists adds to the stored coins.</summary>
    public static void AddCoins(int amount)
    {
        if (!dataLoaded) LoadSavedData();
        GoldCount = Sum(GoldCount, amount, "coins");
        PlayStats.CoinsIn(amount);
        SaveData();
        CoinCountChanged?.Invoke(GoldCount);
    }

    /// <summary>Adds any amount of gems; loads first like <see cref="AddCoins"/>.</summary>
    public static void AddGem(int amount)
    {
        if (!dataLoaded) LoadSavedData();
        GemCount = Sum(GemCount, amount, "gems");
        SaveData();
        GemCountChanged?.Invoke(GemCount);
    }

    public static bool CanUseCoins(int price) => (long)GoldCount - price >= 0;

    public static bool CanUseGems(int price) => (long)GemCount - price >= 0;

    /// <summary>
    /// Charges the price when the coins cover it. It does not load: before the first load the
    /// counters read 0, so only a price of 0 or less succeeds, and nothing is saved.
    /// </summary>
    public static bool PurchaseWithCoins(int price)
    {
        if (!CanUseCoins(price)) return false;
        GoldCount = Sum(GoldCount, -(long)price, "coins");
        PlayStats.CoinsOut(price);
        CoinCountChanged?.Invoke(GoldCount);
        SaveData();
        return true;
    }

    /// <summary>Charges the price in gems when they cover it; see <see cref="PurchaseWithCoins"/>.</summary>
    public static bool PurchaseWithGems(int price)
    {
        if (!CanUseGems(price)) return false;
        GemCount = Sum(GemCount, -(long)price, "gems");
        GemCountChanged?.Invoke(GemCount);
        SaveData();
        return true;
    }

    internal static void SaveData()
    {
        if (!dataLoaded) return;
        PlayerPrefs.SetInt(WalletKeys.Coins, GoldCount);
        PlayerPrefs.SetInt(WalletKeys.Gems, GemCount);
    }

    /// <summary>Back to the state of a new process (tests start here).</summary>
    internal static void Reset()
    {
        GoldCount = 0;
        GemCount = 0;
        dataLoaded = false;
        CoinCountChanged = null;
        GemCountChanged = null;
    }

    static int Stored(string key, int current)
    {
        if (!PlayerPrefs.TryGetValue(key, out var value)) return current;
        if (value.Kind == PrefKind.Int) return value.IntValue;
        // A non-integer here was not written by the wallet; keeping the counter beats reading it as 0.
        Debug.LogError(key + " holds a " + value.Kind + " instead of a whole number; keeping " + current);
        return current;
    }

    // The store keeps 32-bit counters: wrapping around would turn a rich player poor, so stop at the edge.
    static int Sum(int counter, long amount, string what)
    {
        var total = counter + amount;
        if (total is >= int.MinValue and <= int.MaxValue) return (int)total;
        var clamped = total > int.MaxValue ? int.MaxValue : int.MinValue;
        Debug.LogError("The " + what + " counter cannot hold " + total + "; it stays at " + clamped);
        return clamped;
    }
}
