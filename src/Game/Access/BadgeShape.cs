using Brewhaven.Art;
using Brewhaven.Save;

namespace Brewhaven.Access;

/// <summary>
/// With shaped badges on, a badge wears a shape of its own as well as its colour: new
/// creations a gold star, things waiting to be taken a teal triangle; new ingredients keep
/// the red dot. Off, the badge shows its own picture again.
/// </summary>
public sealed class BadgeShape : MonoBehaviour
{
    public string shapedSprite = UiSprites.BadgeStarShape;
    Sprite? own;
    bool ownKnown;

    protected override void OnEnable() => Draw();

    public void Draw()
    {
        if (GetComponent<Image>() is not { } image) return;
        if (!ownKnown) (own, ownKnown) = (image.sprite, true);
        image.sprite = ComfortSettings.ShapedBadges ? Resources.Load<Sprite>(shapedSprite) ?? own : own;
    }
}

/// <summary>On a canvas: redraws every shaped badge under it, hidden ones too, when the setting changes.</summary>
public sealed class BadgeShapes : MonoBehaviour
{
    protected override void Start()
    {
        ComfortSettings.changed += DrawAll;
        DrawAll();
    }

    protected override void OnDestroy() => ComfortSettings.changed -= DrawAll;

    public void DrawAll()
    {
        foreach (var badge in GetComponentsInChildren<BadgeShape>(true)) badge.Draw();
    }
}
