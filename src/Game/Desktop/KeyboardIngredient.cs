using Brewhaven.Cauldron;
using Brewhaven.Recipes;

namespace Brewhaven.Desktop;

/// <summary>An ingredient the keyboard puts into the cauldron without it standing on the strip; the cauldron reads its ID and picture.</summary>
public sealed class KeyboardIngredient : MonoBehaviour, IDroppedIngredient
{
    /// <summary>Holds the picture for the cauldron's slot; kept switched off, so it is never drawn in the room.</summary>
    public SpriteRenderer? picture;
    int carried = -1;

    public int ID => carried;
    SpriteRenderer? IDroppedIngredient.renderer => picture;

    public void Carry(IngredientPair pair)
    {
        carried = pair.ID;
        if (picture != null) picture.sprite = pair.Sprite;
    }
}
