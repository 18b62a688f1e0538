using Brewhaven.Core;
using Brewhaven.Data;
using Brewhaven.Recipes;

namespace Brewhaven.Catalogue;

/// <summary>
/// The current book's ingredients or creations as a grid of pictures: found ones in colour,
/// the rest as dark shapes. Tapping a found one names and describes it under the grid.
/// </summary>
public sealed class CatalogueWindow : MonoBehaviour
{
    public bool showCreations;
    public Text? title, itemName, itemDescription;
    public Image[] cells = [];
    public GameObject? otherWindow;
    readonly List<IngredientPair> shown = new();

    protected override void OnEnable()
    {
        if (otherWindow != null) otherWindow.SetActive(false);
        Draw();
    }

    public void Draw()
    {
        shown.Clear();
        foreach (var pair in RecipesManager.LevelIngredients)
            if ((pair.type == eIngredientType.trophie) == showCreations) shown.Add(pair);
        if (title != null) title.text = LanguageWizard.GetGameText((int)(showCreations ? Sheets.Game.rowIds.str_creations : Sheets.Game.rowIds.str_ingredients));
        for (var i = 0; i < cells.Length; i++)
        {
            var cell = cells[i];
            // A cell is a picture on its tile; the tile goes with it.
            (cell.transform.parent?.gameObject ?? cell.gameObject).SetActive(i < shown.Count);
            if (i >= shown.Count) continue;
            cell.sprite = shown[i].Sprite;
            cell.color = shown[i].isLocked ? new Color(0.05f, 0.03f, 0.08f, 0.55f) : Color.white;
        }
        if (itemName != null) itemName.text = "";
        if (itemDescription != null) itemDescription.text = "";
    }

    /// <summary>The cell's tap: a found item is named and described; a missing one stays a secret.</summary>
    public void Select(int cell)
    {
        if (cell < 0 || cell >= shown.Count) return;
        SoundHooks.PlaySound("SFX_Tap 2");
        Describe(shown[cell].isLocked ? null : shown[cell]);
    }

    void Describe(IngredientPair? pair)
    {
        if (itemName != null) itemName.text = pair == null ? "?" : LanguageWizard.GetItemName(pair.ID, RecipesManager.currentBook);
        if (itemDescription != null) itemDescription.text = pair == null ? "" : LanguageWizard.GetItemDescription(pair.ID, RecipesManager.currentBook);
    }
}
