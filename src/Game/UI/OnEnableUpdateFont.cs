using Brewhaven.Data;

namespace Brewhaven.UI;

/// <summary>Gives a label the current language's font (and outline) each time it is switched on; the text stays.</summary>
public sealed class OnEnableUpdateFont : MonoBehaviour
{
    public TextMesh? label;
    public Text? Ulabel;
    public bool hasOutline;

    protected override void OnEnable()
    {
        var font = LanguageWizard.GetCurrentFont();
        var material = hasOutline ? LanguageWizard.GetOutlinedMaterial() : null;
        if (label != null) { label.font = font; label.material = material; }
        else if (Ulabel != null) { Ulabel.font = font; Ulabel.material = material; }
    }
}
