/*
 * Records a mixture in PlayerPrefs, where the rest of the cauldron reads it back. PotManager asks
 * WasTried once both slots are full, and calls Record only when the player mixes, so a pair's
 * first mix is not yet seen as a repeat. Record must run before PotCooking.Schedule, which reads
 * the stored result to choose the cook's length.
 */
using Brewhaven.Core;
using Brewhaven.Data;
using Brewhaven.Recipes;
using Brewhaven.Save;

namespace Brewhaven.Cauldron;

/// <summary>Writes down a combination of the two slots: tried in both orders, its parents, and its outcome.</summary>
internal static class PotCombination
{
    /// <summary>Stores what the pair of the current book makes; returns the result's ID, −1 when nothing.</summary>
    public static int Record(int first, int second)
    {
        var book = RecipesManager.currentBook;
        // A locked ingredient is only logged; the mixture still goes ahead.
        foreach (var id in (ReadOnlySpan<int>)[first, second])
            if (!PotBook.IsUnlocked(id)) Debug.Log("FAKE INGREDIENT CALL 【・ヘ・?】");
        PlayerPrefs.SetInt(PotKeys.Tried(book, first, second), 1);
        PlayerPrefs.SetInt(PotKeys.LastParentIngredient(1), second);
        PlayerPrefs.SetInt(PotKeys.LastParentIngredient(0), first);
        PlayerPrefs.SetInt(PotKeys.Tried(book, second, first), 1);

        var recipe = RecipesManager.instance?.TryGetPairData([first, second]);
        // A null manager ends here too, with the pair already marked as tried.
        if (recipe == null)
        {
            PlayerPrefs.SetString(PotKeys.LastIngredientName, LanguageWizard.GetGameText((int)Sheets.Game.rowIds.str_failed));
            // A negative ID makes PotCooking.Schedule use the short cook.
            PlayerPrefs.SetInt(PotKeys.PotIngredient, -1);
            PlayStats.Mixed(newFind: false);
            return -1;
        }
        var result = recipe.ID;
        var newFind = !PotBook.IsUnlocked(result);
        PlayStats.Mixed(newFind);
        if (newFind)
        {
            // Record(4, 4) with a new result adds 2 to the count of 4.
            Count(book, first);
            Count(book, second);
        }
        PlayerPrefs.SetInt(PotKeys.LastIngredientType, PotBook.IsTrophy(result) ? 1 : 0);
        PlayerPrefs.SetInt(PotKeys.PotIngredient, result);
        PlayerPrefs.SetString(PotKeys.LastIngredientName, LanguageWizard.GetItemName(result, book));
        PlayerPrefs.SetInt(PotKeys.PotIngredientBookType, (int)book);
        // The pair is logged in reverse: Record(9, 3) making 12 gives "_3_9 : 12".
        Debug.Log(PairText(second, first) + " : " + result);
        return result;
    }

    /// <summary>"_9_3" for 9 then 3, as the tried keys and the log write a pair.</summary>
    public static string PairText(int first, int second) =>
        "_" + first.ToString(System.Globalization.CultureInfo.InvariantCulture) + "_" + second.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// One lookup covers both orders, because Record sets both keys.
    /// </summary>
    public static bool WasTried(int first, int second) => PlayerPrefs.HasKey(PotKeys.Tried(RecipesManager.currentBook, first, second));

    static void Count(Books book, int id)
    {
        var key = PotKeys.CountIngredient(book, id);
        PlayerPrefs.SetInt(key, PlayerPrefs.GetInt(key) + 1);
    }
}
