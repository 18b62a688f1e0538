/*
 * Draws a string at its object's position as one line, made of runs that may differ in font. Draw
 * turns the world size into pixels, splits the text with FontRuns, measures the runs to find the
 * whole width and height, and only then can place them by the anchor.
 */
using Brewhaven.Engine.UI;

namespace Brewhaven.Engine.Rendering;

/// <summary>A label in the world (drawn by the cameras like a sprite), sized in world units.</summary>
public sealed class TextMesh : Renderer
{
    public string text { get; set; } = "";
    public Font? font { get; set; }
    /// <summary>Height of a line in world units.</summary>
    public float characterSize { get; set; } = 0.4f;
    public Color color { get; set; } = Color.white;
    public TextAnchor anchor { get; set; } = TextAnchor.MiddleCenter;

    internal override void Draw(IRenderBackend backend, Camera camera, int w, int h)
    {
        if (text.Length == 0 || color.a <= 0) return;
        var m = transform.localToWorldMatrix;
        // With h 1080 and orthographicSize 5, a world unit is 108 pixels, so a characterSize of
        // 0.4 at scale 1 gives 43.2.
        var pixelsPerUnit = h / (2 * camera.orthographicSize);
        var size = characterSize * m.Scale.y * pixelsPerUnit;
        var spacing = size * Text.Spacing;
        var runs = FontRuns.Split(font, text);
        Span<Vector2> measured = runs.Count <= 8 ? stackalloc Vector2[runs.Count] : new Vector2[runs.Count];
        var width = 0f; var height = 0f;
        for (var i = 0; i < runs.Count; i++)
        {
            measured[i] = backend.MeasureText(runs[i].font, runs[i].text, size, spacing);
            width += measured[i].x + (i > 0 ? spacing : 0);
            height = MathF.Max(height, measured[i].y);
        }
        // The anchor's number holds column and row: 5 gives column 2 and row 1, which starts the
        // text its full width to the left and half its height up.
        var col = (int)anchor % 3; var row = (int)anchor / 3;
        var at = camera.WorldToPixels(m.Apply(Vector2.zero), w, h);
        var topLeft = new Vector2(at.x - width * col / 2f, at.y + height * row / 2f);
        for (var i = 0; i < runs.Count; i++)
        {
            backend.DrawText(runs[i].font, runs[i].text, topLeft, size, spacing, color, material);
            topLeft.x += measured[i].x + spacing;
        }
    }

    public override Rect bounds
    {
        // An estimate from the character count, without measuring: 10 characters at 0.4 give a
        // width of 2.4.
        get { var p = transform.position; var half = characterSize * MathF.Max(1, text.Length) * 0.3f; return new Rect(p.x - half, p.y - characterSize / 2, half * 2, characterSize); }
    }
}
