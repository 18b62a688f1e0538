using System.Globalization;
using Brewhaven.Badges;
using Brewhaven.MainCanvas;
using Brewhaven.Recipes;
using Brewhaven.Room;

namespace Brewhaven.Catalogue;

/// <summary>
/// Every ingredient of the current book in three groups: the basic ones, the secondary ones and
/// the third kind over two rows. Tiles are made the first time they are needed and kept.
/// </summary>
public sealed class IngredientsWindow : MonoBehaviour
{
    /// <summary>Makes a tile under the given parent.</summary>
    public Func<Transform, InventoryMirror>? mirrorPrefab;
    public Transform? basicGrid, secondaryGrid;
    /// <summary>The two rows of the third kind when it has fewer than 9 items.</summary>
    public Transform? thirdGrid, thirdGridSecond;
    /// <summary>The two rows of the third kind when it has 9 or more items.</summary>
    public Transform? thirdNormalGrid, thirdNormalGridSecond;
    public readonly List<InventoryMirror> basicMirrors = new(), secondaryMirrors = new(), thirdMirrors = new();
    /// <summary>Found ingredients, a slash, all ingredients.</summary>
    public Text? AmmountLabel;

    /// <summary>The third kind fills its first row up to this position counter with 9 or more items, else up to the smaller one.</summary>
    const int WideFirstRow = 5, NarrowFirstRow = 4, ThirdCounterWrap = 11;

    protected override void OnEnable()
    {
        StopAllCoroutines();
        DrawIngredientsOnScreen();
    }

    public void DrawIngredientsOnScreen()
    {
        if (RoomIngredientsManager.instance is not { } room) return;
        var locked = CanvasManager.instance?.TextMaterial;
        Fill(room, room.basicIngredients, basicMirrors, basicGrid, null, 0, locked);
        Fill(room, room.secondaryIngredients, secondaryMirrors, secondaryGrid, null, 0, locked);
        var third = room.thirdIngredients;
        var wide = third.Count >= 9;
        Fill(room, third, thirdMirrors, wide ? thirdNormalGrid : thirdGrid, wide ? thirdNormalGridSecond : thirdGridSecond, wide ? WideFirstRow : NarrowFirstRow, locked);
        UpdateAlerts();
        if (AmmountLabel != null)
        {
            var all = room.basicIngredients.Count + room.secondaryIngredients.Count + third.Count;
            AmmountLabel.text = room.UnlockedDrawableIngredients.Count.ToString(CultureInfo.InvariantCulture) + "/" + all.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The list of ingredients is not paged: turning a page only draws it again.</summary>
    public void DrawNextPage() => DrawIngredientsOnScreen();

    public void DrawPreviousPage() => DrawIngredientsOnScreen();

    void Fill(RoomIngredientsManager room, List<IngredientPair> items, List<InventoryMirror> mirrors, Transform? grid, Transform? secondRow, int firstRowLength, Material? locked)
    {
        for (var i = items.Count; i < mirrors.Count; i++) mirrors[i].gameObject.SetActive(false);
        var counter = 0;
        for (var j = 0; j < items.Count; j++)
        {
            if (j >= mirrors.Count)
            {
                if (mirrorPrefab == null || grid == null) return;
                mirrors.Add(mirrorPrefab(grid));
            }
            var mirror = mirrors[j];
            if (secondRow != null && grid != null)
            {
                var row = counter < firstRowLength ? grid : secondRow;
                if (mirror.transform.parent != row) mirror.transform.SetParent(row, false);
                counter = (counter + 1) % ThirdCounterWrap;
            }
            mirror.transform.localScale = Vector3.one;
            mirror.gameObject.SetActive(true);
            mirror.Draw(items[j], room.isIngredientUnlocked(items[j].ID), locked);
        }
    }

    /// <summary>Keeps the book's ingredient badge on while any tile here shows a dot, and clears it otherwise.</summary>
    public void UpdateAlerts()
    {
        if (!gameObject.activeInHierarchy) return;
        var any = AnyAlert(basicMirrors) || AnyAlert(secondaryMirrors) || AnyAlert(thirdMirrors);
        if (NotificationsAlert.instance is not { } badges) return;
        if (any) badges.EnableIngredientNotification(RecipesManager.currentBook);
        else badges.ClearIngredientNotifications();
    }

    /// <summary>Refreshes every shown tile's dot of one kind; true when any shows.</summary>
    static bool AnyAlert(List<InventoryMirror> mirrors)
    {
        var any = false;
        foreach (var m in mirrors)
            if (m.gameObject.activeSelf && m.UpdateAlert()) any = true;
        return any;
    }
}
