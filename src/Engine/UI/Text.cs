using Brewhaven.Engine.Rendering;

namespace Brewhaven.Engine.UI;

/// <summary>A label: rich text in a font, wrapped to its rectangle and aligned in it.</summary>
public sealed class Text : Graphic
{
    public string text { get => value; set => this.value = value ?? ""; }
    public Font? font { get; set; }
    public float fontSize { get; set; } = 40;
    public TextAnchor alignment { get; set; } = TextAnchor.MiddleCenter;
    public bool supportRichText { get; set; } = true;
    public bool wrap { get; set; } = true;
    public float lineSpacing { get; set; } = 1f;
    /// <summary>Shrinks the text (down to <see cref="minSize"/>) until it fits its rectangle.</summary>
    public bool resizeTextForBestFit { get; set; }
    public float minSize { get; set; } = 10;

    /// <summary>Space between letters as a share of the font size.</summary>
    internal const float Spacing = 0.02f;

    string value = "";
    TextLayout? cached;
    (string, float, Rect, Font?, int, Color, TextAnchor, bool) cacheKey;

    public Text() => raycastTarget = false;

    /// <summary>The laid-out size in reference pixels (the preferred size of the text).</summary>
    public Vector2 preferredSize { get { var l = Layout(Graphics.backend); return new(l.width, l.height); } }

    /// <summary>The size the text is drawn at after fitting.</summary>
    public float shownFontSize => Layout(Graphics.backend).fontSize;

    TextLayout Layout(IRenderBackend? b)
    {
        var r = rectTransform.rect;
        var key = (value, fontSize, r, font, font?.chainRevision ?? 0, color, alignment, resizeTextForBestFit);
        if (cached != null && key == cacheKey) return cached;
        var runs = supportRichText ? RichText.Parse(value) : [new RichRun(value, null, null)];
        var size = fontSize;
        TextLayout layout;
        while (true)
        {
            layout = TextLayout.Build(b, font, runs, size, color, r.width, wrap, lineSpacing, alignment, r);
            if (!resizeTextForBestFit || size <= minSize || (layout.height <= r.height + 0.5f && layout.width <= r.width + 0.5f)) break;
            size = MathF.Max(minSize, size - MathF.Max(1, size * 0.08f));
        }
        cacheKey = key;
        return cached = layout;
    }

    internal override void Draw(IRenderBackend b, View view, float alpha)
    {
        if (value.Length == 0) return;
        var layout = Layout(b);
        var m = transform.localToWorldMatrix;
        var pixelsPerRef = m.Scale.y * view.scale;
        Span<Vector2> q = stackalloc Vector2[4];
        foreach (var p in layout.pieces)
        {
            var tint = (p.color * stateTint).WithAlpha(p.color.a * stateTint.a * alpha);
            if (p.sprite != null)
            {
                Corners(m, view, p.x, p.top - p.size, p.x + p.size, p.top, q);
                b.DrawQuad(p.sprite.texture, SpriteRenderer.Uv(p.sprite, false, false), q, Color.white.WithAlpha(alpha), null);
                continue;
            }
            var topLeft = view.ToScreen(m.Apply(new Vector2(p.x, p.top)));
            b.DrawText(p.font, p.text, topLeft, p.size * pixelsPerRef, p.size * pixelsPerRef * Spacing, tint, material);
        }
    }
}
