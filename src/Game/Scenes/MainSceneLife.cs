/*
 * Adds movement and tap handling to a room that already exists, by making child objects and
 * components in code. Build runs four steps that do not depend on one another; each finds or makes
 * its objects first, then adds the component that drives them and passes it the references it
 * needs. The alchemist and the water are looked up by name, and a missing one logs an error and
 * skips its step. The bubbles and the golden figure are made here and start hidden.
 */
using Brewhaven.Alchemist;
using Brewhaven.Art;
using Brewhaven.CauldronBubbles;
using Brewhaven.Golden;
using Brewhaven.UI;

namespace Brewhaven.Scenes;

/// <summary>
/// What moves in the room by itself: the alchemist who gets excited when tapped and talks while
/// the cauldron cooks, the cauldron's water, the bubbles that rise from it and the golden figure.
/// Built after the canvas, since the alchemist stands there by then.
/// </summary>
public static class MainSceneLife
{
    const int BubblePool = 8;
    /// <summary>
    /// Higher orders draw in front, so the icon (9) shows over its bubble (8). The golden figure
    /// (-11) lies between its two shines (-12 behind, -10 in front), and the three must keep that
    /// sequence.
    /// </summary>
    const int BubbleOrder = 8, BubbleIconOrder = 9, GoldenBackOrder = -12, GoldenOrder = -11, GoldenFrontOrder = -10;
    static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static void Build(MainSceneParts parts)
    {
        BuildAlchemist(parts);
        BuildWater(parts);
        BuildBubbles(parts);
        BuildGolden(parts);
    }

    static Sprite? Load(string path) => Resources.Load<Sprite>(path);

    static void BuildAlchemist(MainSceneParts parts)
    {
        if (parts.room.transform.Find("Alchemist") is not { } root)
        {
            // The return below also skips the speech bubble, so without an alchemist nothing is
            // made to show his lines.
            Debug.LogError("The room has no alchemist to bring to life");
            return;
        }
        var sway = root.gameObject.AddComponent<AlchemistSway>();
        root.gameObject.AddComponent<AlchemistMood>(m => m.mAnimator = sway);
        if (root.Find("Body") is { } body)
            body.gameObject.AddComponent<CircleCollider2D>(c => { c.radius = 1.3f; c.offset = new Vector2(0, 1.4f); });

        // The speech bubble sits over the room, under every window of the canvas.
        var bubble = Ui.Node("SpeechBubble", parts.canvas, Centre, new Vector2(-150, -40), new Vector2(540, 262));
        bubble.transform.SetAsFirstSibling();
        var picture = Ui.Image(bubble, Load(UiSprites.SpeechBubble));
        var line = Ui.Label(Ui.Node("SpeechLine", bubble.transform, Centre, new Vector2(0, 32), new Vector2(460, 150)), "", 40, new Color(0.24f, 0.1f, 0.26f));
        line.resizeTextForBestFit = true;
        line.supportRichText = true;
        var dialogues = bubble.AddComponent<CharacterDialogues>(d => { d.label = line; d.sRenderer = picture; });
        bubble.SetActive(false);
        if (parts.popups is { } wizard) wizard.charDialogues = dialogues;
        else Debug.LogError("No popups wizard to give the alchemist's speech bubble to");
    }

    static void BuildWater(MainSceneParts parts)
    {
        if (parts.cauldron.transform.Find("Water")?.GetComponent<SpriteRenderer>() is not { } water)
        {
            Debug.LogError("The cauldron has no water to move");
            return;
        }
        var over = new GameObject("WaterMirror", ui: false, water.transform);
        // The second renderer takes the water's order and colour but alpha 0, so the water looks
        // unchanged until something raises it. The colour is read here once; a later tint of the
        // water does not reach the mirror by itself.
        var mirror = over.AddComponent<SpriteRenderer>(r => { r.sortingOrder = water.sortingOrder; r.color = water.color.WithAlpha(0); });
        water.gameObject.AddComponent<WaterAnmations>(w =>
        {
            w.Mirror1 = water;
            w.Mirror2 = mirror;
            // Frame f sits at index f, from 0 to the count less one. A sprite that fails to load
            // leaves null at its index instead of shortening the array, so the numbering holds.
            w.idleSprites = Enumerable.Range(0, CauldronArt.IdleFrameCount).Select(f => Load(CauldronArt.IdleWaterFrame(f))).ToArray();
            w.cookingSprites = Enumerable.Range(0, CauldronArt.CookFrameCount).Select(f => Load(CauldronArt.CookWaterFrame(f))).ToArray();
        });
    }

    static void BuildBubbles(MainSceneParts parts)
    {
        var spawner = new GameObject("BubblesGame", ui: false, parts.cauldron.transform);
        var whole = Load(UiSprites.Bubble);
        var pool = new List<Bubble>();
        for (var i = 0; i < BubblePool; i++)
        {
            // The wobble sets the bubble's scale about 1: one unit across.
            var go = new GameObject("Bubble" + i, ui: false, spawner.transform);
            var renderer = go.AddComponent<SpriteRenderer>(r => { r.sprite = whole; r.sortingOrder = BubbleOrder; });
            // The radius is in the bubble's own units, so the tap area grows and shrinks with the
            // wobble's scale.
            var collider = go.AddComponent<CircleCollider2D>(c => c.radius = 0.5f);
            var icon = new GameObject("BubbleIcon", ui: false, go.transform);
            icon.transform.localScale = new Vector3(0.62f, 0.62f, 1);
            var iconRenderer = icon.AddComponent<SpriteRenderer>(r => r.sortingOrder = BubbleIconOrder);
            icon.SetActive(false);
            // Speeds run from 5 for bubble 0 to 7.8 for bubble 7 (5 + 7 * 0.4), so the bubbles
            // drift out of step instead of swelling together.
            var wobble = go.AddComponent<PromptPulse>(p => { p.amount = 0.06f; p.speed = 5f + i * 0.4f; });
            // Added after the renderer, collider, wobble and icon, since it takes references to
            // the four.
            pool.Add(go.AddComponent<Bubble>(b =>
            {
                b.WholeSprite = whole;
                b.PopSprite = Load(UiSprites.BubblePop);
                b.EmptySprite = Load(UiSprites.BubbleEmpty);
                b.mRenderer = renderer;
                b.mColldier = collider;
                b.mAnimator = wobble;
                b.BGItemRenderer = iconRenderer;
                b.adSprite = Load(UiSprites.BubbleAdIcon);
            }));
            go.SetActive(false);
        }
        spawner.AddComponent<BubblesGame>(g =>
        {
            g.bubbles = pool;
            g.bubblesParent = parts.cauldron.transform;
        });
    }

    static void BuildGolden(MainSceneParts parts)
    {
        var root = new GameObject("GoldenIngredient", ui: false, parts.room.transform);
        // This is a world position, so an offset of the room does not change where the figure is
        // put. The two shines are children with no offset and stay centred on it.
        root.transform.position = new Vector3(2.15f, -2.4f, 0.5f);
        var back = new GameObject("GoldenShineBack", ui: false, root.transform);
        back.transform.localScale = new Vector3(0.75f, 0.75f, 1);
        var backRenderer = back.AddComponent<SpriteRenderer>(r => { r.sprite = Load(UiSprites.GoldenShineBack); r.sortingOrder = GoldenBackOrder; });
        var spin = back.AddComponent<SimpleRotate>();
        var figure = root.AddComponent<SpriteRenderer>(r => r.sortingOrder = GoldenOrder);
        var front = new GameObject("GoldenShine", ui: false, root.transform);
        var frontRenderer = front.AddComponent<SpriteRenderer>(r => { r.sprite = Load(UiSprites.GoldenShine); r.sortingOrder = GoldenFrontOrder; });
        var tap = root.AddComponent<CircleCollider2D>(c => c.radius = 0.6f);
        var tween = root.AddComponent<ScaleTweenV2>();
        root.AddComponent<GoldenIngredient>(g =>
        {
            g.GoldenSprites = Enumerable.Range(0, UiSprites.GoldenFigureCount).Select(i => Load(UiSprites.GoldenFigure(i))).ToArray();
            g.tween = tween;
            g._renderer = figure;
            g.shineRenderer = frontRenderer;
            g.bgShineRenderer = backRenderer;
            g.mAnimator = spin;
            g.iCollider = tap;
            // Hidden until the first check says otherwise.
            figure.enabled = false;
            // The parts are switched off one by one while the object itself stays active, so
            // GoldenIngredient is not stopped along with them. With the collider off, the unseen
            // figure takes no tap.
            frontRenderer.enabled = false;
            backRenderer.enabled = false;
            tap.enabled = false;
            spin.enabled = false;
        });
    }
}
