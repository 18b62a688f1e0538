using Brewhaven.Data;

namespace Brewhaven.UI;

/// <summary>Shows an interface text in the current language, with its font, each time the label is switched on.</summary>
public sealed class LocalizedGameText : MonoBehaviour
{
    public Sheets.Game.rowIds ids;
    public TextMesh? label;
    public Text? Ulabel;
    public bool isBookText;
    public bool hasOutline;

    protected override void OnEnable()
    {
        if (isBookText) return;
        var text = LanguageWizard.GetGameText((int)ids);
        var font = LanguageWizard.GetCurrentFont();
        var material = hasOutline ? LanguageWizard.GetOutlinedMaterial() : null;
        if (label != null) { label.font = font; label.text = text; label.material = material; }
        else if (Ulabel != null) { Ulabel.font = font; Ulabel.text = text; Ulabel.material = material; }
    }
}
