namespace Brewhaven.UI;

/// <summary>Shows on <see cref="image"/> whatever picture <see cref="source"/> wears, so a window mirrors a renderer of the room.</summary>
public sealed class FollowSprite : MonoBehaviour
{
    public SpriteRenderer? source;
    public Image? image;

    protected override void OnEnable() => LateUpdate();

    protected override void LateUpdate()
    {
        if (source == null || image == null || image.sprite == source.sprite) return;
        image.sprite = source.sprite;
    }
}
