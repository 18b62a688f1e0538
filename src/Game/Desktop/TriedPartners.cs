using Brewhaven.Recipes;
using Brewhaven.Room;
using Brewhaven.Save;

namespace Brewhaven.Desktop;

/// <summary>
/// A clue while an ingredient is held (dragged, or chosen by the keyboard search): the strip's
/// ingredients already mixed with it are dimmed. It only says "tried", never what a pair makes.
/// </summary>
public sealed class TriedPartners : MonoBehaviour
{
    /// <summary>The tint of a strip ingredient already tried with the one held.</summary>
    public static readonly Color Dimmed = new(0.45f, 0.42f, 0.5f, 0.55f);

    readonly HashSet<ScreenIngredient> dimmed = new();

    /// <summary>The two ingredients of the current book have been mixed before (the tried key is written both ways).</summary>
    public static bool WereTried(int a, int b) => a >= 0 && b >= 0 && PlayerPrefs.HasKey(PotKeys.Tried(RecipesManager.currentBook, a, b));

    /// <summary>The ingredient held now: the one dragged, else the one the keyboard search has chosen; −1 with none.</summary>
    public static int HeldID()
    {
        if (PlayerInputManager.instance is { onDragIngredient: { } dragged, dragRender.gameObject.activeSelf: true } && !Cauldron.PotManager.onTap) return dragged.ID;
        return KeyboardPlay.instance?.Highlighted?.ID ?? -1;
    }

    protected override void LateUpdate()
    {
        var held = HeldID();
        if (RoomIngredientsManager.instance is not { } room) return;
        foreach (var s in room.IngredientsOnScreen)
        {
            if (s == null || s.renderer == null) continue;
            var dim = held >= 0 && s.gameObject.activeInHierarchy && s.ID != held && WereTried(held, s.ID);
            if (dim == dimmed.Contains(s)) continue;
            s.renderer.color = dim ? Dimmed : Color.white;
            if (dim) dimmed.Add(s);
            else dimmed.Remove(s);
        }
    }
}
