using Brewhaven.Art;
using Brewhaven.Room;
using Brewhaven.Tutorial;
using Brewhaven.UI;
using Row = Sheets.Game.rowIds;

namespace Brewhaven.Scenes;

/// <summary>
/// The tutorial's share of the main scene: the manager (made first, so a new install's store is
/// cleared before anything reads it), the dimming veil, the seven guided hints with their pointing
/// hands, and the later one-off hints, all on a layer of their own over the room's controls.
/// </summary>
public static class MainSceneTutorial
{
    static readonly Vector2 Top = new(0.5f, 1f), Centre = new(0.5f, 0.5f), Bottom = new(0.5f, 0f);

    /// <summary>The manager, before the rest of the room; its parts are given by <see cref="Build"/>.</summary>
    public static TutorialManager Begin() => new GameObject("TutorialManager").AddComponent<TutorialManager>();

    public static void Build(MainSceneParts parts, TutorialManager tutorial)
    {
        // The canvas manager wakes with the scene, after this is built: its controls are found by name.
        Transform? Control(string name) => parts.canvas.Find(name);
        var layer = Ui.Canvas("TutorialCanvas", sortingOrder: 30).transform;
        tutorial.potManager = parts.pot;
        tutorial.hourGlass = parts.pot.hourGlass;
        tutorial.BGTutorialRenderer = Veil(parts, tutorial);
        tutorial.MenuUI = Group(parts.canvas, "MenuUI", Control("LogButton"), Control("MenuButton"), Control("IngredientsButton"), Control("StoreButton"));
        tutorial.CurrencyUI = Group(parts.canvas, "CurrencyUI", Control("CoinCounter"), Control("GemCounter"));

        // The reveal covers the room with its own picture; a hint behind it would show through.
        var reveal = parts.pot.BFD;
        Func<bool> covered = () => reveal != null && reveal.activeInHierarchy;
        var steps = new (Row text, Row[] more, bool ok, Func<Vector3?>? from, Func<Vector3?>? to)[]
        {
            (Row.Tutorial_1, [], true, null, null),
            (Row.Tutorial_2, [], false, FirstIngredientInView, Cauldron),
            (Row.Tutorial_3, [], false, () => Named("MergeButton"), null),
            (Row.Tutorial_4, [], false, null, null),
            (Row.Tutorial_5, [], false, () => Named("CollectButton"), null),
            (Row.Tutorial_6, [], true, null, null),
            (Row.Tutorial_7, [Row.Tutorial_8], true, () => Named("CoinCounter"), null),
        };
        for (var i = 0; i < steps.Length; i++)
        {
            var (text, more, ok, from, to) = steps[i];
            var hint = Hint(layer, covered, "TutorialStep" + i, text, more, ok ? tutorial.ForceEndStep : null, from, to);
            tutorial.tutorialSteps.Add(new LinkedStep { tutorialObject = hint });
        }

        GameObject Later(string name, Row text, Row[] more, Func<Vector3?>? point = null)
        {
            GameObject? hint = null;
            hint = Hint(layer, covered, name, text, more, () => tutorial.CloseHint(hint!), point, null);
            return hint;
        }
        tutorial.MiniGameTutorial = Later("MiniGameTutorial", Row.Tutorial_9, [Row.Tutorial_10]);
        tutorial.NewCharacterTutorial = Later("NewCharacterTutorial", Row.Tutorial_11, [], () => Named("MenuButton"));
        tutorial.BellTutorial = Later("BellTutorial", Row.Tutorial_12, [Row.Tutorial_16], () => Named("Hourglass"));
        tutorial.FirstTrashTutorial = Later("FirstTrashTutorial", Row.Tutorial_13, []);
        tutorial.SecondTrashTutorial = Later("SecondTrashTutorial", Row.Tutorial_14, []);
        tutorial.ThirdTrashTutorial = Later("ThirdTrashTutorial", Row.Tutorial_15, []);
        tutorial.CreationTutorial = Later("CreationTutorial", Row.Tutorial_17, [], () => Named("IngredientsButton"));
        tutorial.BookComplete = Later("BookComplete", Row.Tutorial_18, [], () => Named("MenuButton"));
    }

    /// <summary>The veil that dims the room while the guided part runs: over the cauldron at first, then under it.</summary>
    static SpriteRenderer Veil(MainSceneParts parts, TutorialManager tutorial)
    {
        var texture = new Texture2D(1, 1, mipChain: false) { name = "TutorialVeil" };
        texture.SetPixel(0, 0, new Color(0.06f, 0.02f, 0.1f, 0.72f));
        texture.Apply();
        var go = new GameObject("TutorialBackdrop", ui: false, parts.room.transform);
        go.transform.position = new Vector3(0, 0, -1);
        go.transform.localScale = new Vector3(12f, 12f, 1);
        // Clear until the guided part fades it in; a finished player never sees it.
        return go.AddComponent<SpriteRenderer>(r =>
        {
            r.sprite = Sprite.Create(texture, pixelsPerUnit: 1);
            r.color = Color.white.WithAlpha(0f);
            r.sortingOrder = tutorial.OverPot;
        });
    }

    /// <summary>Puts objects of the main canvas under one node that shows and hides them together, where they were drawn.</summary>
    static GameObject Group(Transform canvas, string name, params Transform?[] members)
    {
        var group = Ui.Fill(name, canvas);
        var at = members.Where(m => m != null).Select(m => m!.GetSiblingIndex()).DefaultIfEmpty(0).Min();
        group.transform.SetSiblingIndex(at);
        foreach (var m in members)
            if (m != null) m.SetParent(group.transform, worldPositionStays: false);
        return group;
    }

    /// <summary>A speech panel with the alchemist's words, an optional OK control and a pointing hand.</summary>
    static GameObject Hint(Transform layer, Func<bool> coveredBy, string name, Row text, Row[] more, Action? ok, Func<Vector3?>? from, Func<Vector3?>? to)
    {
        var root = Ui.Fill(name, layer);
        var group = root.AddComponent<CanvasGroup>();
        root.AddComponent<TutorialHint>(h => { h.group = group; h.hideWhile = coveredBy; });
        var height = ok != null ? 470 : 340;
        if (more.Length > 0) height += 170;
        var panel = Ui.Node("HintPanel", root.transform, Top, new Vector2(0, -470 - height / 2f), new Vector2(960, height));
        Ui.Image(panel, Resources.Load<Sprite>(UiSprites.Panel), raycastTarget: ok != null).type = Image.Type.Sliced;
        var words = Ui.Node("HintText", panel.transform, Top, new Vector2(0, -(height - (ok != null ? 150 : 20)) / 2f - 20), new Vector2(820, height - (ok != null ? 190 : 70)));
        var label = Ui.Label(words, "", 44, Color.white, Brewhaven.Data.LanguageWizard.GetOutlinedMaterial());
        label.resizeTextForBestFit = true;
        words.AddComponent<LocalizedGameText>(l => { l.Ulabel = label; l.ids = text; l.moreIds = more; l.hasOutline = true; });
        if (ok != null)
        {
            var button = Ui.Button("HintOk", panel.transform, Bottom, new Vector2(0, 90), new Vector2(300, 120), Resources.Load<Sprite>(UiSprites.ButtonGreen), ok, sliced: true);
            LocalizedGameText.Caption(button.gameObject, Row.general_ok, 52);
        }
        if (from != null)
        {
            var hand = Ui.Node("TutorialHand", root.transform, Centre, Vector2.zero, new Vector2(200, 200));
            var picture = Ui.Image(hand, Resources.Load<Sprite>(UiSprites.TutorialHand), Color.white.WithAlpha(0f));
            picture.preserveAspect = true;
            hand.AddComponent<TutorialHand>(h => { h.image = picture; h.from = from; h.to = to; });
        }
        root.SetActive(false);
        return root;
    }

    static Vector3? Named(string name) =>
        GameObject.Find(name) is { activeInHierarchy: true } go ? WorldCentre(go) : null;

    static Vector3 WorldCentre(GameObject go) =>
        go.transform is RectTransform rt ? rt.TransformPoint(rt.rect.center) : go.transform.position;

    static Vector3? Cauldron() => GameObject.Find("CauldronDropArea") is { } area ? area.transform.position : null;

    /// <summary>The room ingredient nearest the middle of the screen, of those in view.</summary>
    static Vector3? FirstIngredientInView()
    {
        var cam = Camera.main;
        if (cam == null) return null;
        var half = cam.orthographicSize * Screen.width / Math.Max(1, Screen.height) - 0.6f;
        return Object.FindObjectsOfType<ScreenIngredient>()
            .Where(i => i.gameObject.activeInHierarchy && Math.Abs(i.transform.position.x - cam.transform.position.x) < half)
            .OrderBy(i => Math.Abs(i.transform.position.x - cam.transform.position.x - 1.2f))
            .Select(i => (Vector3?)i.transform.position)
            .FirstOrDefault();
    }
}
