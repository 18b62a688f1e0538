using Brewhaven.Platform;
using Brewhaven.Save;

namespace Brewhaven.Cauldron;

/// <summary>Sets the end of a cook on the trusted clock and moves the count of mixtures on.</summary>
internal static class PotCooking
{
    /// <summary>Pairs tried before and pairs that make nothing cook this long.</summary>
    public static readonly TimeSpan ShortCook = TimeSpan.FromSeconds(4);

    /// <summary>Stores the end time of the cook now starting; returns whether its hourglass may be shown.</summary>
    public static bool Schedule(bool repeated, bool withThird)
    {
        var now = TrustedClock.Now;
        var delay = TimeManager.GetNewTravelDelay();
        var end = now + delay.Length;
        if (delay.inMinutes && withThird) end += TimeSpan.FromMinutes(Random.Range(10, 15));
        var showHourglass = true;
        if (repeated)
        {
            PlayerPrefs.SetInt(CookingKeys.GiveRepeatedReward, 1);
            end = now + ShortCook;
            showHourglass = false;
        }
        else
        {
            if (PlayerPrefs.GetInt(PotKeys.PotIngredient, -1) < 0)
            {
                end = now + ShortCook;
                showHourglass = false;
            }
            PlayerPrefs.DeleteKey(CookingKeys.GiveRepeatedReward);
        }
        DateEvents.UpdateDatePair(CookingKeys.PotCookingValue, end);
        PlayStats.Cooked(end - now);
        // Short cooks count too, so repeated and failed pairs still move the player along the table.
        TimeManager.AddTravel();
        return showHourglass;
    }
}
