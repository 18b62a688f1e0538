using Brewhaven.Engine.Rendering;

namespace Brewhaven.Engine.UI;

/// <summary>Something drawn on a canvas inside its rectangle; it catches touches while <see cref="raycastTarget"/>.</summary>
public abstract class Graphic : Behaviour
{
    public Color color { get; set; } = Color.white;
    public bool raycastTarget { get; set; } = true;
    public Material? material { get; set; }
    /// <summary>A control's state colour (pressed, disabled) multiplied over <see cref="color"/>.</summary>
    public Color stateTint { get; set; } = Color.white;

    /// <summary>The colour drawn: own colour, state tint and the material's "_Color" (white unless set) multiplied, as a sprite shader does.</summary>
    private protected Color Shown(float alpha)
    {
        var c = color * stateTint;
        if (material != null) c *= material.color;
        return c.WithAlpha(c.a * alpha);
    }

    public RectTransform rectTransform => (RectTransform)transform;

    internal override void OnAttached()
    {
        if (transform is not RectTransform) throw new InvalidOperationException(GetType().Name + " needs an interface object (new GameObject(name, ui: true))");
    }

    internal abstract void Draw(IRenderBackend backend, View view, float alpha);

    /// <summary>Helper for graphics: a sub-rectangle of the local rect as screen corners.</summary>
    private protected static void Corners(Affine2 m, View view, float x0, float y0, float x1, float y1, Span<Vector2> corners)
    {
        corners[0] = view.ToScreen(m.Apply(new Vector2(x0, y0)));
        corners[1] = view.ToScreen(m.Apply(new Vector2(x0, y1)));
        corners[2] = view.ToScreen(m.Apply(new Vector2(x1, y1)));
        corners[3] = view.ToScreen(m.Apply(new Vector2(x1, y0)));
    }

    /// <summary>True when the screen point hits this graphic (used by the pointer).</summary>
    internal virtual bool Hit(Vector2 world) => rectTransform.ContainsWorldPoint(world);
}
