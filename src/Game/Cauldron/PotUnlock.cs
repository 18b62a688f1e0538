using Brewhaven.Core;
using Brewhaven.Platform;
using Brewhaven.Recipes;
using Brewhaven.Save;

namespace Brewhaven.Cauldron;

/// <summary>Unlocks a new discovery and announces the book it completes.</summary>
internal static class PotUnlock
{
    public static void UnlockCookedIngredient()
    {
        var id = PlayerPrefs.GetInt(PotKeys.PotIngredient, -1);
        var book = PotBook.StoredResultBook();
        if (!PotBook.HasRow(book, id))
        {
            Debug.LogError(PotKeys.PotIngredient + " holds " + id + ", which is no item of " + book + "; nothing is unlocked");
            return;
        }
        if (!RecipesManager.isIDUnlocked(id, book))
            PlayStats.Found(TrustedClock.Now.ToUniversalTime(), book, PlayerPrefs.GetInt(PotKeys.LastParentIngredient(0)), PlayerPrefs.GetInt(PotKeys.LastParentIngredient(1)), id);
        if (PotHooks.unlockIngredient is { } unlock) unlock(id, book);
        // Without a room the discovery is still kept; the room reads the key when it next builds the book.
        else PlayerPrefs.SetInt(RoomKeys.Ingredient(book, id), 0);

        // The book the result was made in, which is the one it may complete, even if another is open now.
        if (PotBook.IsComplete(book))
        {
            var announced = PotKeys.BookAll(book);
            if (!PlayerPrefs.HasKey(announced))
            {
                PlayerPrefs.SetInt(announced, 1);
                PotManager.endBook.Invoke(book);
            }
            GameService.Service.ReportProgress(BookAchievements.Complete(book), 100);
        }
        Debug.Log("Got ITEM");
        PotManager.GotItem.Invoke();
        PotManager.pulseIngredients.Invoke();
    }
}
