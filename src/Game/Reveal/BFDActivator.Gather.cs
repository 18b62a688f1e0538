using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Golem;
using Brewhaven.Platform;
using Brewhaven.Save;

namespace Brewhaven.Reveal;

/// <summary>The reveal, gathered on the player's tap: the result flies home, pays, feeds the golem and ends the journey.</summary>
public sealed partial class BFDActivator
{
    // ---- gathering ----

    /// <summary>The player's tap on the reveal: gathers once, however often it is tapped.</summary>
    public void CallGatherIngrediendt()
    {
        if (isGathering || !gameObject.activeInHierarchy) return;
        isGathering = true;
        if (!itemShown) CallShowItem();
        StartCoroutine(Gather());
    }

    /// <summary>Shows the golem to receive the trash, unless the pair had been tried before.</summary>
    public void CheckPoopGolem()
    {
        if (PairTriedBefore) return;
        PoopGolem.instance?.ShowGolem();
    }

    // Stored with the cook rather than read from PotManager.repeated, which a restart during the cook
    // forgets: the golem's coming and its feeding must agree.
    static bool PairTriedBefore => PlayerPrefs.GetInt(CookingKeys.GiveRepeatedReward) == 1;

    IEnumerator Gather()
    {
        Debug.Log("COO");
        var t = 0f;
        if (wasTrash) CheckPoopGolem();

        var endScale = new Vector3(FlightScale, FlightScale, FlightScale);
        var blackTarget = Colour(BFDBlackBG).WithAlpha(0f);
        var backTarget = Colour(NewItemBG).WithAlpha(0f);
        var labelTarget = (bfdLabel != null ? bfdLabel.color : labelColour).WithAlpha(0f);

        SoundHooks.PlaySound("SFX_Grab Item");
        mAnimator?.Stop();
        ingredientTween?.RunTween();
        ShareObject?.SetActive(false);
        RecipeObject?.SetActive(false);
        boxDescription?.SetActive(false);

        while (t <= 1f)
        {
            if (BFDBlackBG != null) BFDBlackBG.color = Color.Lerp(BFDBlackBG.color, blackTarget, t);
            if (NewItemBG != null) NewItemBG.color = Color.Lerp(NewItemBG.color, backTarget, t);
            if (bfdLabel != null) bfdLabel.color = Color.Lerp(bfdLabel.color, labelTarget, t);
            t += 0.05f;
            yield return fixedStep;
        }

        t = 0f;
        var target = wasTrash ? coinsTargetTransform : ingredientTargetTransform;
        PotManager.instance?.CallGoldReward(wasIngredient, wasCreation, wasTrash);

        var golemPulsed = false;
        var picture = bfdIngredeintRenderer != null ? bfdIngredeintRenderer.transform : null;
        while (true)
        {
            if (picture != null)
            {
                if (target != null) picture.position = Vector3.Lerp(picture.position, target.position, t);
                picture.localScale = Vector3.Lerp(picture.localScale, endScale, t);
            }
            if (!wasTrash)
            {
                t += 0.05f;
                if (t > 1f) break;
            }
            else
            {
                if (t > 0.2f && !golemPulsed)
                {
                    golemPulsed = true;
                    FeedGolem();
                }
                if (t > 0.3f) break;
                t += 0.01f;
            }
            yield return fixedStep;
        }
        Finish(picture);
    }

    // The golem is fed as it swallows, while it still stands in view: fed at the end, it turned to go
    // at the same moment, and its bar read the old fill for as long as the player could see it.
    static void FeedGolem()
    {
        if (PoopGolem.instance is not { } golem) return;
        if (!PairTriedBefore) golem.AddToGolem(PoopGolem.feedAmount);
        golem.tween?.RunTween();
    }

    void Finish(Transform? picture)
    {
        SoundHooks.PlaySound("SFX_Grab Item");
        isGathering = false;
        if (picture != null)
        {
            picture.gameObject.SetActive(false);
            picture.localScale = new Vector3(ShownScale, ShownScale, ShownScale);
        }
        gameObject.SetActive(false);

        var golem = PoopGolem.instance;
        if (!wasTrash) UIIngredientTween?.RunTween();

        if (BFDBlackBG != null) BFDBlackBG.color = Color.black.WithAlpha(BlackAlpha);
        if (NewItemBG != null) NewItemBG.color = Color.white;
        if (bfdLabel != null) bfdLabel.color = bfdLabel.color.WithAlpha(1f);

        if (TimeManager.TravelCount == 1) firstItemBFDEnded?.Invoke();
        if (wasCreation && !PlayerPrefs.HasKey(RevealKeys.FirstCreation))
        {
            PlayerPrefs.SetInt(RevealKeys.FirstCreation, 1);
            firstCreation?.Invoke();
        }
        golem?.CheckGolem();

        IngredientLog.UpdateLog(
            PlayerPrefs.GetInt(PotKeys.PotIngredient, -1),
            PlayerPrefs.GetInt(PotKeys.LastParentIngredient0),
            PlayerPrefs.GetInt(PotKeys.LastParentIngredient1),
            (int)type,
            TrustedClock.Now,
            PotBook.StoredResultBook());
        prepared = false;
        PotManager.CallEndTravel();
    }

    static Color Colour(Graphic? graphic) => graphic != null ? graphic.color : Color.white;
}
