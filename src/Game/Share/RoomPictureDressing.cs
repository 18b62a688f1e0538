using Brewhaven.Reveal;

namespace Brewhaven.Share;

/// <summary>
/// What the room picture wears over the room: the item just revealed on its backdrop, and the
/// logo. It sits under the room camera on a layer only that camera draws, so the screen never shows it.
/// </summary>
public sealed class RoomPictureDressing : MonoBehaviour
{
    public SpriteRenderer? item, backdrop;
    public Sprite? ingredientBackdrop, creationBackdrop;
    /// <summary>The item's largest side in world units.</summary>
    public float itemSize = 3.2f;

    protected override void OnEnable()
    {
        if (item == null) return;
        item.sprite = BFDActivator.BFDIngredientSprite;
        item.gameObject.SetActive(item.sprite != null);
        if (item.sprite is { } sprite)
        {
            var side = Math.Max(sprite.size.x, sprite.size.y);
            item.transform.localScale = Vector3.one * (side > 0 ? itemSize / side : 1f);
        }
        if (backdrop != null) backdrop.sprite = BFDActivator.wasIngredient ? ingredientBackdrop : creationBackdrop;
    }
}
