using Brewhaven.Economy;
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
        if (amount > 0) pot.StartCoroutine(CoinRoutine(pot, amount, bump));
    }

    /// <summary>Up to fifteen pieces worth 1, 0.1 s apart, then one piece with the rest.</summary>
    static IEnumerator CoinRoutine(PotManager pot, int amount, IScaleTween? bump)
    {
        var singles = Math.Min(amount, CoinsOfOne);
        for (var i = 0; i < singles; i++)
        {
            if (i > 0) yield return coinGap;
            ParticleController.SpawnCoinAtPosition(Origin(pot), 1, bump);
        }
        if (amount <= CoinsOfOne) yield break;
        yield return coinGap;
        ParticleController.SpawnCoinAtPosition(Origin(pot), amount - CoinsOfOne, bump);
    }

    static Vector3 Origin(PotManager pot) =>
        pot.WaterSprites.Length > 0 && pot.WaterSprites[0] != null ? pot.WaterSprites[0].transform.position : pot.transform.position;
}
