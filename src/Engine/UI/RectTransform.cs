namespace Brewhaven.Engine.UI;

/// <summary>
/// A transform laid out in its parent's rectangle: anchors pick a point or band of the parent,
/// <see cref="anchoredPosition"/> places the pivot relative to it and <see cref="sizeDelta"/>
/// adds to the anchored size. Units are canvas reference pixels.
/// </summary>
public sealed class RectTransform : Transform
{
    public Vector2 anchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 anchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 anchoredPosition { get; set; }
    public Vector2 sizeDelta { get; set; } = new(100, 100);
    float z;

    Rect ParentRect => parent is RectTransform p ? p.rect : new Rect(0, 0, 0, 0);

    Rect AnchorRect
    {
        get
        {
            var p = ParentRect;
            return Rect.MinMax(p.x + p.width * anchorMin.x, p.y + p.height * anchorMin.y,
                               p.x + p.width * anchorMax.x, p.y + p.height * anchorMax.y);
        }
    }

    /// <summary>This rectangle in its own space (the pivot at the origin).</summary>
    public Rect rect
    {
        get
        {
            var a = AnchorRect;
            var w = a.width + sizeDelta.x; var h = a.height + sizeDelta.y;
            return new Rect(-pivot.x * w, -pivot.y * h, w, h);
        }
    }

    public override Vector3 localPosition
    {
        get
        {
            var a = AnchorRect;
            return new Vector3(a.x + a.width * pivot.x + anchoredPosition.x, a.y + a.height * pivot.y + anchoredPosition.y, z);
        }
        set
        {
            var a = AnchorRect;
            anchoredPosition = new Vector2(value.x - a.x - a.width * pivot.x, value.y - a.y - a.height * pivot.y);
            z = value.z;
        }
    }

    /// <summary>Sets the size along one axis, whatever the anchors.</summary>
    public void SetSizeWithCurrentAnchors(int axis, float size)
    {
        var a = AnchorRect;
        sizeDelta = axis == 0 ? new Vector2(size - a.width, sizeDelta.y) : new Vector2(sizeDelta.x, size - a.height);
    }

    /// <summary>Stretches over the whole parent.</summary>
    public void StretchToParent()
    {
        anchorMin = Vector2.zero; anchorMax = Vector2.one; sizeDelta = Vector2.zero; anchoredPosition = Vector2.zero;
    }

    /// <summary>The four corners in world space: lower-left, upper-left, upper-right, lower-right.</summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        var r = rect; var m = localToWorldMatrix;
        corners[0] = m.Apply(new Vector2(r.xMin, r.yMin));
        corners[1] = m.Apply(new Vector2(r.xMin, r.yMax));
        corners[2] = m.Apply(new Vector2(r.xMax, r.yMax));
        corners[3] = m.Apply(new Vector2(r.xMax, r.yMin));
    }

    /// <summary>True when the world point lies inside this rectangle.</summary>
    public bool ContainsWorldPoint(Vector2 world) => rect.Contains(worldToLocalMatrix.Apply(world));
}
