using Brewhaven.Data;

namespace Brewhaven.UI;

/// <summary>
/// Shows an interface text in the current language, with its font, each time the label is switched
/// on and whenever the player picks another language.
/// </summary>
public sealed class LocalizedGameText : MonoBehaviour
{
    public Sheets.Game.rowIds ids;
    /// <summary>Further rows shown after the first, each as a paragraph of its own.</summary>
    public Sheets.Game.rowIds[] moreIds = [];
    public TextMesh? label;
    public Text? Ulabel;
    public bool isBookText;
    public bool hasOutline;

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        if (isBookText) return;
        var text = LanguageWizard.GetGameText((int)ids);
        foreach (var more in moreIds) text += "\n\n" + LanguageWizard.GetGameText((int)more);
        var font = LanguageWizard.GetCurrentFont();
        var material = hasOutline ? LanguageWizard.GetOutlinedMaterial() : null;
        if (label != null) { label.font = font; label.text = text; label.material = material; }
        else if (Ulabel != null) { Ulabel.font = font; Ulabel.text = text; Ulabel.material = material; }
    }

    /// <summary>Every such text of the loaded scenes, shown or not, follows the current language.</summary>
    public static void RefreshAll()
    {
        foreach (var text in FindObjectsOfType<LocalizedGameText>(includeInactive: true)) text.Refresh();
    }

    /// <summary>A caption that follows the language: the label gets the row's text now and at every switch.</summary>
    public static Text Caption(GameObject parent, Sheets.Game.rowIds id, float size, Color? color = null)
    {
        var label = Ui.Caption(parent, LanguageWizard.GetGameText((int)id), size, color);
        label.gameObject.AddComponent<LocalizedGameText>(l => { l.Ulabel = label; l.ids = id; l.hasOutline = true; });
        return label;
    }
}
