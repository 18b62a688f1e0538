using Brewhaven.Art;
using Brewhaven.Data;
using Brewhaven.UI;

namespace Brewhaven.Desktop;

/// <summary>The small key cap at a control's upper right corner that says which key presses it, in the player's language.</summary>
public sealed class KeyCapLabel : MonoBehaviour
{
    public Text? label;
    public RectTransform? cap;
    public Sheets.Game.rowIds key;
    SystemLanguage shownLanguage = SystemLanguage.Unknown;

    /// <summary>Puts a cap on <paramref name="control"/>, at <paramref name="offset"/> reference pixels from the point <paramref name="anchor"/> of it.</summary>
    public static KeyCapLabel Add(GameObject control, Sheets.Game.rowIds key, Color ink, Vector2 anchor, Vector2 offset)
    {
        var node = Ui.Node("KeyCap", control.transform, anchor, offset, new Vector2(88, 58));
        Ui.Image(node, Resources.Load<Sprite>(UiSprites.KeyCap)).type = Image.Type.Sliced;
        var text = Ui.Label(Ui.Node("KeyCapText", node.transform, new Vector2(0.5f, 0.5f), new Vector2(0, 3), new Vector2(76, 40)), "", 30, ink);
        text.resizeTextForBestFit = true;
        text.supportRichText = false;
        return node.AddComponent<KeyCapLabel>(k => { k.label = text; k.cap = (RectTransform)node.transform; k.key = key; });
    }

    protected override void OnEnable() => Refresh();

    protected override void Update()
    {
        if (LanguageWizard.currentLanguage != shownLanguage) Refresh();
    }

    void Refresh()
    {
        if (label == null || cap == null) return;
        shownLanguage = LanguageWizard.currentLanguage;
        label.font = LanguageWizard.GetCurrentFont();
        var text = LanguageWizard.GetGameText((int)key);
        label.text = text;
        // Wide enough for the word, from "Esc" to "Пробел".
        var width = Math.Clamp(34 + 17 * text.Length, 80, 170);
        cap.sizeDelta = new Vector2(width, 58);
        ((RectTransform)label.transform).sizeDelta = new Vector2(width - 14, 40);
    }
}
