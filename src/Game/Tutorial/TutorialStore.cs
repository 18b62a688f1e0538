using Brewhaven.Save;

namespace Brewhaven.Tutorial;

/// <summary>
/// What the store says about a player who has not finished the guided part: a new install, a
/// first visit cut short, or a player with progress of their own whose store lacks the key.
/// </summary>
public static class TutorialStore
{
    public enum Kind
    {
        /// <summary>Nothing worth keeping: the store may be erased.</summary>
        Fresh,
        /// <summary>What the guided part itself leaves (one combination, at most one discovery, no coins): kept, the guided part starts over.</summary>
        FirstVisit,
        /// <summary>Discoveries, coins or combinations beyond a first visit (an old save, a restored copy): never erased.</summary>
        Progress,
    }

    public static Kind Read()
    {
        var discoveries = PlayerPrefs.Keys.Count(k => k.StartsWith(RoomKeys.IngredientPrefix, StringComparison.Ordinal));
        var travels = PlayerPrefs.GetInt(CookingKeys.TravelTimes);
        var money = PlayerPrefs.GetInt(WalletKeys.Coins) != 0 || PlayerPrefs.GetInt(WalletKeys.Gems) != 0
            || PlayerPrefs.Keys.Any(k => k.EndsWith("_OWED", StringComparison.Ordinal));
        if (money || travels > 1 || discoveries > 1) return Kind.Progress;
        if (discoveries > 0 || travels > 0) return Kind.FirstVisit;
        return Kind.Fresh;
    }
}
