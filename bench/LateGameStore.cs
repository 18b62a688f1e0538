/*
 * Fills whichever store PlayerPrefs currently uses, so the caller must install the intended one
 * first. All values follow from fixed arithmetic on the seed, so equal seeds give equal stores,
 * while different seeds shift counts, badges, tried pairs and coins. Nothing is flushed here.
 */
using Brewhaven.Engine.Storage;
using Brewhaven.Save;

namespace Brewhaven.Bench;

/// <summary>The store of a player far into the game: every book open, most items found, thousands of pairs tried.</summary>
static class LateGameStore
{
    public static void Fill(int seed)
    {
        for (var b = 0; b < StaticPrefs.Books.Count; b++)
        {
            var book = StaticPrefs.Books[b];
            // The first book gets no ownership key.
            if (b > 0) PlayerPrefs.SetInt(BookStoreKeys.Owned(book), 1);
            PlayerPrefs.SetInt(RoomKeys.Count(book), 48 + seed);
            PlayerPrefs.SetInt(PotKeys.BookAll(book), 1);
            for (var j = 0; j < 56; j++)
            {
                PlayerPrefs.SetInt(RoomKeys.Ingredient(book, j), 0);
                // Runs from 0 to 10, and a zero is stored too: with seed 0, ingredient 3 gets 10
                // and ingredient 11 gets 0.
                PlayerPrefs.SetInt(PotKeys.CountIngredient(book, j), (j * 7 + seed) % 11);
                if ((j + seed) % 9 == 0) PlayerPrefs.SetInt(BadgeKeys.SingleIngredient(book, j), 1);
                // Leaves out about a third of the ordered pairs. For the first book with seed 0,
                // 2,090 of 3,136 are written; another seed can move the gaps.
                for (var k = 0; k < 56; k++)
                    if ((j * 31 + k * 17 + b * 7 + seed) % 3 != 0) PlayerPrefs.SetInt(PotKeys.Tried(book, j, k), 1);
            }
            foreach (var slot in StaticPrefs.logKeys)
                foreach (var field in StaticPrefs.logKeyExtra)
                    PlayerPrefs.SetInt(LogKeys.Field(slot, book, field), seed + 1);
        }
        for (var i = 0; i < 14; i++) PlayerPrefs.SetInt(MarketKeys.Pot(i), 1);
        for (var i = 0; i < 33; i++) PlayerPrefs.SetInt(AlchemistSkinKeys.Unlocked(i), 1);
        PlayerPrefs.SetInt(WalletKeys.Coins, 25_000 + seed);
        PlayerPrefs.SetInt(WalletKeys.Gems, 340);
        PlayerPrefs.SetInt(CookingKeys.TravelTimes, 9000);
        PlayerPrefs.SetInt(TutorialKeys.Tutorial, 1);
        PlayerPrefs.SetString(PotKeys.LastIngredientName, "Philosopher's stone");
        // Enough other keys (settings, dates, the shop) that the map is not only the snapshot's.
        for (var i = 0; i < 2000; i++) PlayerPrefs.SetInt("shop.item." + i + ".owned", 1);
    }
}
