using Brewhaven.Economy;
using Brewhaven.Save;
using Brewhaven.UI;

namespace Brewhaven.Cauldron;

/// <summary>The coins a reveal pays, flying out of the cauldron's liquid.</summary>
internal static class PotRewards
{
    const int CoinsOfOne = 15;
    static readonly WaitForSeconds coinGap = new(0.1f);

    /// <summary>8–11 for trash or a known result, else 10–24 for a new ingredient, 35–49 for a new creation, else none.</summary>
    public static int Draw(bool isIngredientReward, bool isCreationReward, bool isTrash) =>
        isTrash ? Random.Range(8, 12)
        : isIngredientReward ? Random.Range(10, 25)
        : isCreationReward ? Random.Range(35, 50)
        : 0;

    public static void PayCoins(PotManager pot, int amount, IScaleTween? bump)
    {
        if (amount > 0) pot.StartCoroutine(CoinRoutine(pot, amount, bump, owedKey: null));
    }

    /// <summary>
    /// Pays coins that are first added to the debt stored under <paramref name="owedKey"/>; each piece
    /// takes its share off as it lands, so a game killed meanwhile finds the rest still owed.
    /// </summary>
    public static void PayOwing(PotManager pot, int amount, IScaleTween? bump, string owedKey)
    {
        if (amount <= 0) return;
        PlayerPrefs.SetInt(owedKey, Math.Max(0, PlayerPrefs.GetInt(owedKey)) + amount);
        pot.StartCoroutine(CoinRoutine(pot, amount, bump, owedKey));
    }

    /// <summary>Pays the coins a reveal still owes (see <see cref="RevealKeys.RevealCoins"/>); each piece settles its share as it lands.</summary>
    public static void PayOwed(PotManager pot, IScaleTween? bump)
    {
        if (!PlayerPrefs.HasKey(RevealKeys.RevealCoins)) return;
        var owed = PlayerPrefs.GetInt(RevealKeys.RevealCoins);
        if (owed > 0) pot.StartCoroutine(CoinRoutine(pot, owed, bump, RevealKeys.RevealCoins));
        else PlayerPrefs.DeleteKey(RevealKeys.RevealCoins);
    }

    /// <summary>Up to fifteen pieces worth 1, 0.1 s apart, then one piece with the rest.</summary>
    static IEnumerator CoinRoutine(PotManager pot, int amount, IScaleTween? bump, string? owedKey)
    {
        var singles = Math.Min(amount, CoinsOfOne);
        for (var i = 0; i < singles; i++)
        {
            if (i > 0) yield return coinGap;
            Send(pot, 1, bump, owedKey);
        }
        if (amount <= CoinsOfOne) yield break;
        yield return coinGap;
        Send(pot, amount - CoinsOfOne, bump, owedKey);
    }

    // An owed piece takes its share off the stored debt in the very call that pays the wallet, so the
    // two reach the store in one flush: a game killed at any moment pays each coin once. A piece that
    // never lands, or was never sent, stays owed for the next start.
    static void Send(PotManager pot, int amount, IScaleTween? bump, string? owedKey)
    {
        var piece = ParticleController.SpawnCoinAtPosition(Origin(pot), amount, bump);
        if (owedKey != null && piece != null) piece.landed = paid => Settle(owedKey, paid);
    }

    static void Settle(string owedKey, int paid)
    {
        var left = PlayerPrefs.GetInt(owedKey) - paid;
        if (left > 0) PlayerPrefs.SetInt(owedKey, left);
        else PlayerPrefs.DeleteKey(owedKey);
    }

    static Vector3 Origin(PotManager pot) =>
        pot.WaterSprites.Length > 0 && pot.WaterSprites[0] != null ? pot.WaterSprites[0].transform.position : pot.transform.position;
}
