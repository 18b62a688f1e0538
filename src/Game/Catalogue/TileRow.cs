/*
 * Recounts and repositions the active children in each LateUpdate, so one shown or hidden during
 * Update closes or opens its gap that same frame.
 */
namespace Brewhaven.Catalogue;

/// <summary>Lays its shown children out in one centred row of equal cells.</summary>
public sealed class TileRow : MonoBehaviour
{
    public Vector2 cellSize = new(160, 160);
    public float spacing = 16;

    protected override void LateUpdate() => Layout();

    public void Layout()
    {
        var shown = 0;
        foreach (var child in transform.Children) if (child.gameObject.activeSelf) shown++;
        // Centre of the first cell: three cells of 160 with gaps of 16 span 512, so x starts at
        // -256 + 80 = -176, then 0 and 176.
        var x = -(shown * cellSize.x + (shown - 1) * spacing) / 2 + cellSize.x / 2;
        foreach (var child in transform.Children)
        {
            if (!child.gameObject.activeSelf || child is not RectTransform c) continue;
            // With both anchors at one point, sizeDelta is the cell's actual size and x counts
            // from the parent's centre.
            c.anchorMin = c.anchorMax = new Vector2(0.5f, 0.5f);
            c.sizeDelta = cellSize;
            c.anchoredPosition = new Vector2(x, 0);
            x += cellSize.x + spacing;
        }
    }
}
