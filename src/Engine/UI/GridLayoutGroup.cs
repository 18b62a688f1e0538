namespace Brewhaven.Engine.UI;

/// <summary>Lays its active children out in a grid of equal cells, row by row from the upper left.</summary>
public sealed class GridLayoutGroup : MonoBehaviour
{
    public Vector2 cellSize { get; set; } = new(100, 100);
    public Vector2 spacing { get; set; }
    /// <summary>Cells per row; 0 fits as many as the width allows.</summary>
    public int constraintCount { get; set; }
    public Vector4 padding { get; set; } // left, bottom, right, top

    protected override void LateUpdate() => Layout();

    /// <summary>Places the children now (also done every frame before drawing).</summary>
    public void Layout()
    {
        if (transform is not RectTransform rt) return;
        var r = rt.rect;
        var columns = constraintCount > 0 ? constraintCount
            : Math.Max(1, (int)((r.width - padding.x - padding.z + spacing.x) / (cellSize.x + spacing.x)));
        var i = 0;
        foreach (var child in transform.Children)
        {
            if (!child.gameObject.activeSelf || child is not RectTransform c) continue;
            var col = i % columns; var row = i / columns;
            c.anchorMin = c.anchorMax = new Vector2(0, 1);
            c.pivot = new Vector2(0.5f, 0.5f);
            c.sizeDelta = cellSize;
            c.anchoredPosition = new Vector2(padding.x + col * (cellSize.x + spacing.x) + cellSize.x / 2,
                                             -(padding.w + row * (cellSize.y + spacing.y) + cellSize.y / 2));
            i++;
        }
    }
}
