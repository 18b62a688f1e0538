/*
 * Builds the window where a code is typed and sent, and publishes its root in a static property
 * for the menu. BrewhavenRewards ties the pieces together: it holds the input field, the
 * QuorNetPromo object made first and the two tweens, and the send button calls its
 * CallQuorNetPromo. The root is hidden before it is published and added to the windows the back
 * key closes.
 */
using Brewhaven.Art;
using Brewhaven.Data;
using Brewhaven.Promo;
using Brewhaven.UI;

namespace Brewhaven.Scenes;

/// <summary>
/// The rewards window on the main canvas, opened from the settings menu: a promotion code typed
/// into the field and claimed with the button under it; hidden until opened.
/// </summary>
public static class MainScenePromo
{
    static readonly Vector2 Centre = new(0.5f, 0.5f);
    static readonly Color Shade = new(0.05f, 0.02f, 0.08f, 0.6f);

    /// <summary>The window's root, shown by the menu's rewards button.</summary>
    public static GameObject? window { get; private set; }
    /// <summary>
    /// A static property outlives the scene, so a callback is registered to clear it; the menu then
    /// finds null and opens nothing instead of using an old window. The field is there so that the
    /// registration runs with the class's static initialisers.
    /// </summary>
    static readonly ProcessState processState = ProcessState.Register(() => window = null);

    public static void Build(MainSceneParts parts)
    {
        // Outside the window, so a claim still comes back (and a claim of the last run is asked again) while it is closed.
        var net = new GameObject("NetPromo").AddComponent<QuorNetPromo>();

        var root = Ui.Fill("RewardsWindow", parts.canvas);
        Ui.Image(root, null, Shade, raycastTarget: true);
        var panel = Ui.Node("RewardsPanel", root.transform, Centre, new Vector2(0, 60), new Vector2(900, 860));
        Ui.Image(panel, Resources.Load<Sprite>(UiSprites.Panel), raycastTarget: true).type = Image.Type.Sliced;
        // This tween sits on the panel, not on the root, so scaling it leaves the full-screen
        // shade at its size.
        var windowPop = panel.AddComponent<ScaleTweenV2>();

        var header = Ui.Node("RewardsHeader", panel.transform, new Vector2(0.5f, 1), Vector2.zero, new Vector2(600, 160));
        Ui.Image(header, Resources.Load<Sprite>(UiSprites.PanelHeader)).type = Image.Type.Sliced;
        var title = Ui.Caption(header, LanguageWizard.GetGameText((int)Sheets.Game.rowIds.str_rewards), 72);
        header.AddComponent<LocalizedGameText>(l => { l.ids = Sheets.Game.rowIds.str_rewards; l.Ulabel = title; l.hasOutline = true; });

        Ui.Image(Ui.Node("RewardsPresent", panel.transform, Centre, new Vector2(0, 175), new Vector2(220, 220)), Resources.Load<Sprite>(UiSprites.IconPresent)).preserveAspect = true;

        var field = Ui.Node("PromoInput", panel.transform, Centre, new Vector2(0, -40), new Vector2(760, 150));
        Ui.Image(field, Resources.Load<Sprite>(UiSprites.PanelInset), raycastTarget: true).type = Image.Type.Sliced;
        var typed = Ui.Label(Ui.Node("PromoInputText", field.transform, Centre, Vector2.zero, new Vector2(700, 120)), "", 64, Color.white, LanguageWizard.GetOutlinedMaterial());
        // What the player types is drawn in GenericFont, set over whatever font the label came
        // with.
        typed.font = LanguageWizard.GenericFont;
        typed.resizeTextForBestFit = true;
        typed.wrap = false;
        var hint = Ui.Label(Ui.Node("PromoPlaceholder", field.transform, Centre, Vector2.zero, new Vector2(700, 110)),
            LanguageWizard.GetGameText((int)Sheets.Game.rowIds.str_write_spell), 52, Color.white.WithAlpha(0.6f), LanguageWizard.GetOutlinedMaterial());
        hint.resizeTextForBestFit = true;
        field.AddComponent<LocalizedGameText>(l => { l.ids = Sheets.Game.rowIds.str_write_spell; l.Ulabel = hint; l.hasOutline = true; });
        var input = field.AddComponent<InputField>(f =>
        {
            f.textComponent = typed;
            f.placeholder = hint;
            f.characterLimit = 64;
        });

        // The button's action needs the component, and the component takes the button's tween. The
        // lambda captures the variable, so it finds the component assigned below; a tap before
        // that does nothing because of ?.
        BrewhavenRewards? rewards = null;
        var send = Ui.Button("PromoSend", panel.transform, Centre, new Vector2(0, -260), new Vector2(480, 150),
            Resources.Load<Sprite>(UiSprites.ButtonGreen), () => rewards?.CallQuorNetPromo(), sliced: true);
        var claim = Ui.Caption(send.gameObject, LanguageWizard.GetGameText((int)Sheets.Game.rowIds.str_claim), 62);
        send.gameObject.AddComponent<LocalizedGameText>(l => { l.ids = Sheets.Game.rowIds.str_claim; l.Ulabel = claim; l.hasOutline = true; });

        // Closing hides the root and destroys nothing, so the same window, field and button serve
        // the next opening.
        Ui.Button("RewardsClose", panel.transform, new Vector2(1, 1), new Vector2(-40, -40), new Vector2(128, 128),
            Resources.Load<Sprite>(UiSprites.ButtonClose), () => root.SetActive(false));

        rewards = root.AddComponent<BrewhavenRewards>(r =>
        {
            r.promoInput = input;
            r.netPromo = net;
            r.buttonTween = send.GetComponent<ScaleTweenV2>();
            r.windowTween = windowPop;
        });
        root.SetActive(false);
        window = root;
        parts.closeWindows.Add(new UIWindow(root));
    }
}
