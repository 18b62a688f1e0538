using Brewhaven.Art;
using Brewhaven.Data;
using Brewhaven.Desktop;
using Brewhaven.MainCanvas;
using Brewhaven.UI;

namespace Brewhaven.Scenes;

/// <summary>
/// What the desktop adds to the room: the keyboard search and its cards under the menu buttons
/// (clear of the side controls),
/// the ring the Tab key moves, the key caps on the controls that have a key, the dimming of
/// partners already tried, and "Ready at" under the cooking timer.
/// </summary>
public static class MainSceneDesktop
{
    const int Cards = 5;
    static readonly Vector2 Middle = new(0.5f, 0.5f), Top = new(0.5f, 1f), Bottom = new(0.5f, 0f);
    static readonly Color Ink = new(0.16f, 0.06f, 0.19f, 1f);
    /// <summary>Where a cap sits on the round merge and collect controls: at the lower right of the round picture.</summary>
    static readonly Vector2 BesideRound = new(92, -56);

    public static void Build(MainSceneParts parts)
    {
        var cm = parts.canvas.Find("CanvasManager")?.GetComponent<CanvasManager>();
        Search(parts.canvas);
        new GameObject("TriedPartners").AddComponent<TriedPartners>();
        FocusRing();
        if (cm != null)
        {
            ReadyAt(cm);
            KeyCaps(cm, parts);
        }
    }

    static void Search(Transform canvas)
    {
        var panel = Ui.Node("KeyboardSearch", canvas, Top, new Vector2(-18, -700), new Vector2(760, 440));
        Ui.Image(panel, Resources.Load<Sprite>(UiSprites.PanelInset), new Color(1f, 1f, 1f, 0.97f)).type = Image.Type.Sliced;
        var field = Ui.Node("KeyboardSearchField", panel.transform, Top, new Vector2(0, -78), new Vector2(690, 116));
        Ui.Image(field, Resources.Load<Sprite>(UiSprites.SearchField)).type = Image.Type.Sliced;
        var query = Ui.Label(Ui.Node("KeyboardSearchText", field.transform, Middle, new Vector2(50, 0), new Vector2(540, 92)), "", 56, Color.white, LanguageWizard.GetOutlinedMaterial(), TextAnchor.MiddleLeft);
        query.supportRichText = false;
        query.resizeTextForBestFit = true;

        var cards = new GameObject[Cards];
        var pictures = new Image[Cards];
        var names = new Text[Cards];
        var rings = new GameObject[Cards];
        for (var i = 0; i < Cards; i++)
        {
            var card = cards[i] = Ui.Node("KeyboardCard" + i, panel.transform, Middle, new Vector2((i - Cards / 2) * 150, -28), new Vector2(146, 212));
            rings[i] = Frame("KeyboardCardRing", card.transform, 0.6f);
            pictures[i] = Ui.Image(Ui.Node("KeyboardCardPicture", card.transform, Middle, new Vector2(0, 26), new Vector2(110, 110)), null);
            pictures[i].preserveAspect = true;
            names[i] = Ui.Label(Ui.Node("KeyboardCardName", card.transform, Middle, new Vector2(0, -60), new Vector2(128, 56)), "", 30, Color.white, LanguageWizard.GetOutlinedMaterial());
            names[i].resizeTextForBestFit = true;
            names[i].supportRichText = false;
            card.SetActive(false);
        }
        var none = Ui.Label(Ui.Node("KeyboardSearchNone", panel.transform, Middle, new Vector2(0, -28), new Vector2(720, 120)), "", 42, Color.white, LanguageWizard.GetOutlinedMaterial());
        none.resizeTextForBestFit = true;
        var hint = Ui.Label(Ui.Node("KeyboardSearchHint", panel.transform, Bottom, new Vector2(0, 44), new Vector2(720, 60)), "", 32, new Color(1f, 0.93f, 0.75f, 1f), LanguageWizard.GetOutlinedMaterial());
        hint.resizeTextForBestFit = true;

        var carrier = new GameObject("KeyboardIngredient");
        var picture = carrier.AddComponent<SpriteRenderer>(r => r.enabled = false);
        var keyboardIngredient = carrier.AddComponent<KeyboardIngredient>(k => k.picture = picture);

        new GameObject("KeyboardPlay").AddComponent<KeyboardPlay>(k =>
        {
            k.panel = panel;
            k.queryLabel = query;
            k.hintLabel = hint;
            k.noneLabel = none;
            k.cards = cards;
            k.cardPictures = pictures;
            k.cardNames = names;
            k.cardRings = rings;
            k.carrier = keyboardIngredient;
        });
    }

    /// <summary>A gold frame over the whole of its parent: four sliced sides, the top and bottom ones across the corners.</summary>
    static GameObject Frame(string name, Transform parent, float scale)
    {
        // The sides are painted 30 pixels thick; drawn thinner, their slices shrink with them so they still meet.
        var Thick = 30 * scale;
        var frame = Ui.Fill(name, parent);
        Sprite? across = Resources.Load<Sprite>(UiSprites.FocusEdge), down = Resources.Load<Sprite>(UiSprites.FocusEdgeTall);
        foreach (var (side, min, max, size, at, picture) in new[]
        {
            ("Left", new Vector2(0, 0), new Vector2(0, 1), new Vector2(Thick, -Thick), new Vector2(Thick / 2, 0), down),
            ("Right", new Vector2(1, 0), new Vector2(1, 1), new Vector2(Thick, -Thick), new Vector2(-Thick / 2, 0), down),
            ("Top", new Vector2(0, 1), new Vector2(1, 1), new Vector2(0, Thick), new Vector2(0, -Thick / 2), across),
            ("Bottom", new Vector2(0, 0), new Vector2(1, 0), new Vector2(0, Thick), new Vector2(0, Thick / 2), across),
        })
        {
            var edge = new GameObject(name + side, ui: true, frame.transform);
            var rt = (RectTransform)edge.transform;
            (rt.anchorMin, rt.anchorMax, rt.sizeDelta, rt.anchoredPosition) = (min, max, size, at);
            var image = Ui.Image(edge, picture);
            image.type = Image.Type.Sliced;
            image.pixelsPerUnitMultiplier = scale;
        }
        return frame;
    }

    /// <summary>The ring on a layer of its own, over every window and dialog but under the transition.</summary>
    static void FocusRing()
    {
        var layer = Ui.Canvas("FocusCanvas", sortingOrder: 150);
        var ring = Frame("FocusRing", layer.transform, 0.8f);
        var rt = (RectTransform)ring.transform;
        rt.anchorMin = rt.anchorMax = Middle;
        rt.sizeDelta = new Vector2(200, 200);
        ring.SetActive(false);
        layer.AddComponent<FocusWalker>(f => f.ring = (RectTransform)ring.transform);
    }

    static void ReadyAt(CanvasManager cm)
    {
        if (cm.timerObject == null) return;
        var label = Ui.Label(Ui.Node("ReadyAtLabel", cm.timerObject.transform, Bottom, new Vector2(0, -36), new Vector2(560, 62)), "", 40, new Color(1f, 0.93f, 0.75f, 1f), LanguageWizard.GetOutlinedMaterial());
        label.resizeTextForBestFit = true;
        cm.timerObject.AddComponent<ReadyAtLabel>(r => r.label = label);
    }

    /// <summary>Enter on the merge control, Space on the collect control, Esc on every close and back control.</summary>
    static void KeyCaps(CanvasManager cm, MainSceneParts parts)
    {
        if (cm.MergeButton != null) KeyCapLabel.Add(cm.MergeButton, Sheets.Game.rowIds.keys_cap_enter, Ink, Middle, BesideRound);
        if (cm.collectButton != null) KeyCapLabel.Add(cm.collectButton, Sheets.Game.rowIds.keys_cap_space, Ink, Middle, BesideRound);
        Sprite? close = Resources.Load<Sprite>(UiSprites.ButtonClose), back = Resources.Load<Sprite>(UiSprites.ButtonBack);
        foreach (var button in new[] { parts.canvas, parts.revealCanvas, parts.popupCanvas }.SelectMany(c => c.GetComponentsInChildren<Button>(includeInactive: true)))
            if (button.GetComponent<Image>() is { sprite: { } s } && (s == close || s == back))
                KeyCapLabel.Add(button.gameObject, Sheets.Game.rowIds.keys_cap_escape, Ink, Bottom, new Vector2(0, -20));
    }
}
