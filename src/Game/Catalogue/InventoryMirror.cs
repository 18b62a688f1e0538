using Brewhaven.Badges;
using Brewhaven.Core;
using Brewhaven.Data;
using Brewhaven.Recipes;
using Brewhaven.Room;

namespace Brewhaven.Catalogue;

/// <summary>
/// One tile of a collection window: the item's picture (in colour when found, a dark shape when
/// not), its new-item dot, and a tap that opens the item's description.
/// </summary>
public sealed class InventoryMirror : MonoBehaviour
{
    /// <summary>The item's recipe, looked up by its ID.</summary>
    public ChichenMergeData? dataPair;
    /// <summary>The item shown.</summary>
    public IngredientPair? ingredientViewPair;
    /// <summary>The tile's new-item dot.</summary>
    public GameObject? alert;
    public Image? mRenderer;

    protected override void OnEnable() => UpdateAlert();

    /// <summary>
    /// Shows <paramref name="pair"/> on the tile: found items in colour with their dot, others
    /// through <paramref name="lockedLook"/> (their dot left as it was).
    /// </summary>
    public void Draw(IngredientPair pair, bool discovered, Material? lockedLook)
    {
        ingredientViewPair = pair;
        dataPair = RecipesManager.GetMergeDataByID(pair.ID);
        if (mRenderer != null)
        {
            mRenderer.sprite = pair.Sprite;
            mRenderer.material = discovered ? null : lockedLook;
            mRenderer.color = Color.white;
        }
        if (discovered && alert != null) alert.SetActive(HasBadge(pair));
    }

    /// <summary>The dot follows the item's stored badge; true when it now shows.</summary>
    public bool UpdateAlert()
    {
        if (ingredientViewPair is { } pair && alert != null) alert.SetActive(HasBadge(pair));
        return alert != null && alert.activeSelf;
    }

    static bool HasBadge(IngredientPair pair) =>
        NotificationsAlert.instance?.isIDKeyEnabled(pair.ID, RecipesManager.currentBook, pair.type != eIngredientType.trophie) ?? false;

    /// <summary>The tile's tap: clears a dot it shows, and opens a found item's description.</summary>
    public void EnableBioWithData()
    {
        if (alert != null && alert.activeSelf)
        {
            if (ingredientViewPair is { } shown)
                NotificationsAlert.instance?.ClearSingleItemNotification(shown.ID, RecipesManager.currentBook, shown.type != eIngredientType.trophie);
            alert.SetActive(false);
        }
        if (dataPair == null || ingredientViewPair is not { } pair) return;
        if (RoomIngredientsManager.instance is not { } room || !room.isIngredientUnlocked(dataPair.ID)) return;
        SoundHooks.playRandomTap?.Invoke();
        if (BioWindow.instance is not { } bio) return;
        var name = LanguageWizard.GetItemName(pair.ID, RecipesManager.currentBook);
        if (BioWindow.IsStartingItem(dataPair))
            bio.EnableWindow(pair.Sprite, name, "", true, null, null, pair);
        else
            bio.EnableWindow(pair.Sprite, name, "", false, room.GetIngredientSprite(dataPair.Recipe[0]), room.GetIngredientSprite(dataPair.Recipe[1]), pair);
    }
}
