namespace Brewhaven.Tutorial;

/// <summary>A hint that steps aside while something covers the room (the reveal), and comes back after it.</summary>
public sealed class TutorialHint : MonoBehaviour
{
    public CanvasGroup? group;
    /// <summary>True while the hint should not be seen.</summary>
    public Func<bool>? hideWhile;

    protected override void OnEnable() => Update();

    protected override void Update()
    {
        if (group == null) return;
        var hidden = hideWhile?.Invoke() ?? false;
        group.alpha = hidden ? 0f : 1f;
        group.interactable = group.blocksRaycasts = !hidden;
    }
}
