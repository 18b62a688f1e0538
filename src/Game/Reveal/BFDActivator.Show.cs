/*
 * Puts the result left in the static fields by Prepare on screen and settles, from its type, how
 * it will be gathered. CallShowItem also sets wasTrash and wasCreation, which Gather and Finish
 * read later to choose the flight's target and the reward, so it has to run before them; a tap
 * that comes early calls it first.
 */
using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Data;
using Brewhaven.Save;

namespace Brewhaven.Reveal;

/// <summary>The reveal, shown: the result named and pictured, with its parents and, for a new discovery, the share.</summary>
public sealed partial class BFDActivator
{
    // ---- showing ----

    /// <summary>Puts the prepared pictures in place; the reveal animation calls it as the item comes into view.</summary>
    public void CallShowItem()
    {
        itemShown = true;
        // With restart false this only starts an idle clip; lacking a clip it returns without
        // calling back here, so the two methods cannot recurse.
        PlayReveal(restart: false);
        if (bfdIngredeintRenderer != null)
        {
            bfdIngredeintRenderer.sprite = BFDIngredientSprite;
            // The gathering flight moves the picture and Finish restores only its scale, so its
            // place is reset here.
            bfdIngredeintRenderer.transform.localPosition = pictureHome;
            bfdIngredeintRenderer.gameObject.SetActive(true);
        }
        SetPicture(RecipeOne, RecipeOneSprite);
        SetPicture(RecipeTwo, RecipeTwoSprite);
        SetText(RecipeLabel, RecipeLabelString);
        RecipeObject?.SetActive(RecipeOneSprite != null || RecipeTwoSprite != null);
        NameObject?.SetActive(true);

        switch (type)
        {
            case eDiscoverType.trash:
                NewItemBG?.gameObject.SetActive(false);
                if (bfdLabel != null) LanguageWizard.SetLocalizedOutline(bfdLabel);
                SetSharing(false);
                wasTrash = true;
                wasCreation = false;
                break;
            case eDiscoverType.repeated:
                NewItemBG?.gameObject.SetActive(false);
                if (bfdLabel != null) LanguageWizard.SetGenericOutline(bfdLabel);
                SetSharing(false);
                // A known result is gathered like a failed mixture: it flies to the coins.
                wasTrash = true;
                wasCreation = false;
                break;
            default:
                if (bfdLabel != null) LanguageWizard.SetGenericOutline(bfdLabel);
                NewItemBG?.gameObject.SetActive(true);
                wasTrash = false;
                SetSharing(true);
                // 0 is an ingredient, anything else a creation; OnEnable applies the same test to
                // the reward it stores, so the two must agree.
                var creation = PlayerPrefs.GetInt(PotKeys.LastIngredientType) != 0;
                if (NewItemBG != null) NewItemBG.sprite = creation ? CreationBFDSprite : IngredientBFDSprite;
                wasIngredient = !creation;
                wasCreation = creation;
                break;
        }
    }

    void SetSharing(bool on)
    {
        // sharingOn leaves canShare out: a new discovery outside the tutorial with canShare false
        // gives sharingOn true, yet the row stays hidden and listeners get false.
        sharingOn = on && !PotHooks.tutorialRunning;
        ShareObject?.SetActive(sharingOn && canShare);
        sharingOffered?.Invoke(sharingOn && canShare);
    }

    static void SetPicture(Image? image, Sprite? sprite)
    {
        if (image == null) return;
        image.sprite = sprite;
        // A null sprite hides the image, as for the parents of a failed mixture.
        image.gameObject.SetActive(sprite != null);
    }

    static void SetText(Text? label, string text)
    {
        if (label != null) label.text = text;
    }
}
