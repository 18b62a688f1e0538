using Brewhaven.Core;
using Brewhaven.Save;

namespace Brewhaven.Cauldron;

/// <summary>The cauldron's three states: what each one shows and whom it tells, and the one stored from the last run.</summary>
internal static class PotStates
{
    /// <summary>Applies the state stored under "POT_STATE" (absent: empty) when the cauldron starts.</summary>
    public static void Restore(PotManager pot)
    {
        var stored = PlayerPrefs.GetInt(PotManager.potstatekey);
        if (!Enum.IsDefined(typeof(ePotState), stored))
        {
            Debug.LogError(PotManager.potstatekey + " holds " + stored + ", which is no cauldron state; starting empty");
            stored = (int)ePotState.empty;
        }
        var restored = (ePotState)stored;
        if (restored != ePotState.empty)
        {
            CheckPendingResult();
            // A short cook of a tried or failed pair keeps its hourglass hidden across the restart.
            pot.showHourglass = PlayerPrefs.GetInt(CookingKeys.GiveRepeatedReward) != 1 && PlayerPrefs.GetInt(PotManager.ingredienttounlockkey, -1) >= 0;
        }
        Apply(pot, restored);
    }

    /// <summary>A pending result that names no item of its book is taken for a failed mixture.</summary>
    static void CheckPendingResult()
    {
        var id = PlayerPrefs.GetInt(PotManager.ingredienttounlockkey, -1);
        if (id < 0) return;
        var book = PotBook.StoredResultBook();
        if (PotBook.HasRow(book, id)) return;
        Debug.LogError(PotManager.ingredienttounlockkey + " holds " + id + ", which is no item of " + book + "; the mixture counts as failed");
        PlayerPrefs.SetInt(PotManager.ingredienttounlockkey, -1);
    }

    public static void Apply(PotManager pot, ePotState newState)
    {
        PotManager.state = newState;
        PlayerPrefs.SetInt(PotManager.potstatekey, (int)newState);
        if (pot.characterAnimator is { } alchemist)
        {
            alchemist.SetInteger("PotState", (int)newState);
            alchemist.SetBool("isDataInitialized", true);
        }
        var cooking = pot.animationController;
        var hourGlass = pot.hourGlass;
        switch (newState)
        {
            case ePotState.gather:
                if (cooking != null) cooking.Stop();
                if (hourGlass != null) hourGlass.SetActive(false);
                PotManager.gatherStateTrigger?.Invoke(PlayerPrefs.GetInt(PotManager.ingredienttounlockkey, -1));
                break;
            case ePotState.cooking:
                if (cooking != null) cooking.Play();
                // The hourglass is the player's from the sixth mixture on; before that the tutorial owns it.
                if (TimeManager.TravelCount > 5 && hourGlass != null)
                {
                    hourGlass.SetActive(pot.showHourglass);
                    hourGlass.transform.localScale = Vector3.one;
                    hourGlass.transform.localEulerAngles = Vector3.zero;
                }
                PotManager.cookingStateTrigger?.Invoke();
                break;
            default:
                if (cooking != null) cooking.Stop();
                if (hourGlass != null) hourGlass.SetActive(false);
                PotManager.emptyStateTrigger?.Invoke();
                break;
        }
    }
}
