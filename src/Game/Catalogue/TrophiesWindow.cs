using System.Globalization;
using Brewhaven.Badges;
using Brewhaven.MainCanvas;
using Brewhaven.Recipes;
using Brewhaven.Room;

namespace Brewhaven.Catalogue;

/// <summary>The current book's creations, a page of tiles at a time; the pages turn round.</summary>
public sealed class TrophiesWindow : MonoBehaviour
{
    /// <summary>The tiles of one page; their number is the page size.</summary>
    public InventoryMirror[] InventoryMirror = [];
    public int CurrentPage;
    /// <summary>Found creations, a slash, all creations.</summary>
    public Text? AmmountLabel;
    /// <summary>The page shown, a slash, the number of pages.</summary>
    public Text? pageLabel;

    protected override void OnEnable()
    {
        if (AmmountLabel != null && RoomIngredientsManager.instance is { } room)
            AmmountLabel.text = room.GetUnlockedTrophyCount().ToString(CultureInfo.InvariantCulture) + "/" + room.TrophyIngredients.Count.ToString(CultureInfo.InvariantCulture);
        DrawIngredientsOnScreen();
    }

    /// <summary>The number of pages: enough for every creation, at least one.</summary>
    public int GetPageLimit()
    {
        var count = RoomIngredientsManager.instance?.trophieList.Count ?? 0;
        var size = Math.Max(1, InventoryMirror.Length);
        return Math.Max(1, (count + size - 1) / size);
    }

    public void DrawIngredientsOnScreen()
    {
        if (RoomIngredientsManager.instance is not { } room) return;
        // A page kept from a bigger book starts over at the last page there is.
        if (CurrentPage >= GetPageLimit()) CurrentPage = GetPageLimit() - 1;
        var locked = CanvasManager.instance?.TextMaterial;
        var list = room.trophieList;
        var used = 0;
        for (var j = InventoryMirror.Length * CurrentPage; j < list.Count && used < InventoryMirror.Length; j++, used++)
        {
            var mirror = InventoryMirror[used];
            mirror.Draw(list[j], room.isIngredientUnlocked(list[j].ID), locked);
            mirror.gameObject.SetActive(true);
        }
        for (var i = used; i < InventoryMirror.Length; i++) InventoryMirror[i].gameObject.SetActive(false);
        UpdateAlertMirrors();
        if (pageLabel != null) pageLabel.text = (CurrentPage + 1).ToString(CultureInfo.InvariantCulture) + "/" + GetPageLimit().ToString(CultureInfo.InvariantCulture);
    }

    public void DrawNextPage()
    {
        CurrentPage = CurrentPage + 1 >= GetPageLimit() ? 0 : CurrentPage + 1;
        DrawIngredientsOnScreen();
    }

    public void DrawPreviousPage()
    {
        CurrentPage = CurrentPage <= 0 ? GetPageLimit() - 1 : CurrentPage - 1;
        DrawIngredientsOnScreen();
    }

    /// <summary>
    /// Keeps the book's creation badge on while a tile of the page shows a dot, or a creation on
    /// another page is still new, and clears it otherwise: a new creation two pages on keeps the
    /// catalogue's dot until the player has seen it.
    /// </summary>
    public void UpdateAlertMirrors()
    {
        if (!gameObject.activeInHierarchy) return;
        var any = false;
        foreach (var m in InventoryMirror)
            if (m.gameObject.activeSelf && m.UpdateAlert()) { any = true; break; }
        if (NotificationsAlert.instance is not { } badges) return;
        if (!any && RoomIngredientsManager.instance is { } room)
            foreach (var pair in room.trophieList)
                if (badges.isIDKeyEnabled(pair.ID, RecipesManager.currentBook, false)) { any = true; break; }
        if (any) badges.EnableCreationNotification(RecipesManager.currentBook);
        else badges.ClearTrophieNotification();
    }
}
