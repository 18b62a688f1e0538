namespace Brewhaven.Access;

/// <summary>
/// A window that opens in front of everything else on its canvas (the fairy and the corner
/// controls included, which a larger interface can push over it), under the save notice only.
/// </summary>
public sealed class ComesToFront : MonoBehaviour
{
    public const string AlwaysOnTop = "SaveNotice";

    /// <summary>Only while the interface is grown (the game's own windows keep their places at 100 %).</summary>
    public bool onlyWhenScaled;

    protected override void OnEnable()
    {
        if (transform.parent is not { } canvas) return;
        if (onlyWhenScaled && Save.ComfortSettings.UiScalePercent <= Save.ComfortSettings.MinScale) return;
        transform.SetAsLastSibling();
        for (var i = 0; i < canvas.childCount; i++)
        {
            var child = canvas.GetChild(i);
            if (child.name != AlwaysOnTop) continue;
            child.SetAsLastSibling();
            break;
        }
    }
}
