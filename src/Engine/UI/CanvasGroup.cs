namespace Brewhaven.Engine.UI;

/// <summary>Fades a whole branch of the interface and decides whether it takes touches.</summary>
public sealed class CanvasGroup : Behaviour
{
    public float alpha { get; set; } = 1f;
    public bool interactable { get; set; } = true;
    public bool blocksRaycasts { get; set; } = true;
}
