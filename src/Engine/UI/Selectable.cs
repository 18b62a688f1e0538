namespace Brewhaven.Engine.UI;

/// <summary>A control the player can use; off while it, or a canvas group above it, is not interactable.</summary>
public abstract class Selectable : MonoBehaviour
{
    public bool interactable { get; set; } = true;
    /// <summary>The graphic tinted to show the control's state.</summary>
    public Graphic? targetGraphic { get; set; }

    public bool IsInteractable()
    {
        if (!interactable || !isActiveAndEnabled) return false;
        for (var t = transform; t != null; t = t.parent)
            if (t.gameObject.GetComponent<CanvasGroup>() is { enabled: true, interactable: false }) return false;
        return true;
    }
}
