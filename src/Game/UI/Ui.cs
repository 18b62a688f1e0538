namespace Brewhaven.UI;

/// <summary>Short hands for building interface objects in scene code.</summary>
public static class Ui
{
    /// <summary>An interface object anchored at a point of its parent, at a reference-pixel offset and size.</summary>
    public static GameObject Node(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var go = new GameObject(name, ui: true, parent);
        var rt = (RectTransform)go.transform;
        rt.anchorMin = rt.anchorMax = anchor;
        rt.anchoredPosition = position;
        rt.sizeDelta = size;
        return go;
    }

    /// <summary>An interface object covering its whole parent.</summary>
    public static GameObject Fill(string name, Transform parent)
    {
        var go = new GameObject(name, ui: true, parent);
        ((RectTransform)go.transform).StretchToParent();
        return go;
    }

    public static Image Image(GameObject go, Sprite? sprite, Color? color = null, bool raycastTarget = false) =>
        go.AddComponent<Image>(i => { i.sprite = sprite; i.color = color ?? Color.white; i.raycastTarget = raycastTarget; });

    public static Text Label(GameObject go, string text, float size, Color color, Material? material = null, TextAnchor align = TextAnchor.MiddleCenter) =>
        go.AddComponent<Text>(t => { t.text = text; t.fontSize = size; t.color = color; t.font = Brewhaven.Data.LanguageWizard.GetCurrentFont(); t.material = material; t.alignment = align; });

    /// <summary>A root canvas drawn at <paramref name="sortingOrder"/>.</summary>
    public static GameObject Canvas(string name, int sortingOrder)
    {
        var go = new GameObject(name, ui: true);
        go.AddComponent<Canvas>(c => c.sortingOrder = sortingOrder);
        return go;
    }

    /// <summary>
    /// A pressable picture: pops and plays a tap when pressed, then runs <paramref name="onClick"/>.
    /// Sliced pictures stretch to <paramref name="size"/>; others keep their aspect.
    /// </summary>
    public static Button Button(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Sprite? sprite, Action onClick, bool sliced = false)
    {
        var go = Node(name, parent, anchor, position, size);
        var image = Image(go, sprite, raycastTarget: true);
        if (sliced) image.type = Engine.UI.Image.Type.Sliced;
        else image.preserveAspect = true;
        var pop = go.AddComponent<ScaleTweenV2>();
        return go.AddComponent<Button>(b =>
        {
            b.targetGraphic = image;
            b.onClick.AddListener(() =>
            {
                pop.RunTween();
                Brewhaven.Core.SoundHooks.playRandomTap?.Invoke();
            });
            b.onClick.AddListener(onClick);
        });
    }

    /// <summary>A caption over a button or a panel, in the player's language with the outlined face.</summary>
    public static Text Caption(GameObject parent, string text, float size, Color? color = null)
    {
        var label = Label(Fill(parent.name + "Label", parent.transform), text, size, color ?? Color.white, Brewhaven.Data.LanguageWizard.GetOutlinedMaterial());
        label.resizeTextForBestFit = true;
        return label;
    }

    /// <summary>The game's slider: a track, its fill and a round handle, 700 reference pixels wide.</summary>
    public static Slider Slider(string name, Transform parent, Vector2 anchor, Vector2 at)
    {
        var track = Node(name, parent, anchor, at, new Vector2(700, 70));
        Image(track, Resources.Load<Sprite>(Art.UiSprites.SliderTrack), raycastTarget: true).type = Engine.UI.Image.Type.Sliced;
        var fill = Fill("Fill", Fill("FillArea", track.transform).transform);
        Image(fill, Resources.Load<Sprite>(Art.UiSprites.SliderFill)).type = Engine.UI.Image.Type.Sliced;
        var handle = Node("Handle", track.transform, new Vector2(0f, 0.5f), Vector2.zero, new Vector2(110, 110));
        Image(handle, Resources.Load<Sprite>(Art.UiSprites.SliderHandle)).preserveAspect = true;
        return track.AddComponent<Slider>(s =>
        {
            s.fillRect = (RectTransform)fill.transform;
            s.handleRect = (RectTransform)handle.transform;
        });
    }

    /// <summary>The game's on/off switch: the off picture, with the on picture shown over it while on.</summary>
    public static Toggle Toggle(string name, Transform parent, Vector2 anchor, Vector2 at)
    {
        var node = Node(name, parent, anchor, at, new Vector2(180, 94));
        var off = Image(node, Resources.Load<Sprite>(Art.UiSprites.ToggleOff), raycastTarget: true);
        off.preserveAspect = true;
        var on = Image(Fill("On", node.transform), Resources.Load<Sprite>(Art.UiSprites.ToggleOn));
        on.preserveAspect = true;
        return node.AddComponent<Toggle>(t => { t.targetGraphic = off; t.graphic = on; });
    }
}
