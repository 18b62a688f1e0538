/*
 * Builds the menu window once, hidden, and returns its root. The three entries close the menu
 * through the CanvasManager before they open their own window, so the two do not lie over each
 * other.
 */
using Brewhaven.Art;
using Brewhaven.MainCanvas;
using Brewhaven.UI;
using Row = Sheets.Game.rowIds;

namespace Brewhaven.Scenes;

/// <summary>
/// The menu behind the open-book button: a row at the top for the stores (books, alchemists,
/// cauldrons, added by the stores), then the shop, the settings and the rewards window.
/// </summary>
public static class MainSceneMenu
{
    static readonly Vector2 Top = new(0.5f, 1f), TopRight = new(1f, 1f), Centre = new(0.5f, 0.5f);

    public static GameObject Build(Transform canvas, CanvasManager cm, GameObject settings)
    {
        var panel = Ui.Node("MenuWindow", canvas, Centre, new Vector2(0, 40), new Vector2(760, 1000));
        Ui.Image(panel, Resources.Load<Sprite>(UiSprites.Panel), raycastTarget: true).type = Image.Type.Sliced;
        LocalizedGameText.Caption(Ui.Node("MenuTitle", panel.transform, Top, new Vector2(0, -75), new Vector2(560, 90)), Row.str_menu, 60);
        Entry(panel, "MenuShop", UiSprites.ButtonGold, Row.str_shop, -500, () => { cm.DisableMenu(); cm.EnableShop(); });
        Entry(panel, "MenuSettings", UiSprites.ButtonPlum, Row.str_settings, -665, () => { cm.DisableMenu(); settings.SetActive(true); });
        // The window is looked up at the tap, not at build time, so the rewards window may be
        // built after the menu. While it is null, the tap just closes the menu.
        Entry(panel, "MenuRewards", UiSprites.ButtonGreen, Row.str_rewards, -830, () => { cm.DisableMenu(); MainScenePromo.window?.SetActive(true); });
        Ui.Button("MenuClose", panel.transform, TopRight, new Vector2(-45, -45), new Vector2(100, 100), Resources.Load<Sprite>(UiSprites.ButtonClose), cm.DisableMenu);
        panel.SetActive(false);
        return panel;
    }

    static void Entry(GameObject panel, string name, string sprite, Row text, float y, Action onClick)
    {
        // Entries are 135 high and their callers set them 165 apart, which leaves 30 units between
        // them; a new entry should keep that step.
        var button = Ui.Button(name, panel.transform, Top, new Vector2(0, y), new Vector2(500, 135), Resources.Load<Sprite>(sprite), onClick, sliced: true);
        LocalizedGameText.Caption(button.gameObject, text, 52);
    }
}
