using Brewhaven.Engine.Rendering;

namespace Brewhaven.Engine.UI;

/// <summary>Breaks rich text into lines that fit a width and places each piece, in reference pixels.</summary>
internal sealed class TextLayout
{
    /// <summary>A piece of one line: text in one face (a fallback of the label's where its own lacks the characters), or a sprite.</summary>
    public readonly record struct Piece(string text, float x, float top, float size, Color color, Sprite? sprite, Font? font);

    public readonly List<Piece> pieces = new();
    public float width, height, fontSize;

    public static TextLayout Build(IRenderBackend? b, Font? font, IReadOnlyList<RichRun> runs, float baseSize, Color baseColor,
                                   float maxWidth, bool wrap, float lineSpacing, TextAnchor align, Rect rect)
    {
        var layout = new TextLayout { fontSize = baseSize };
        var lines = new List<List<(string text, float w, float size, Color color, Sprite? sprite, Font? font)>> { new() };
        var lineWidths = new List<float> { 0 };
        // An empty line is as tall as the break that ended it, so "<size=8>\n\n</size>" makes a small gap.
        var emptySizes = new List<float?> { null };
        var word = new List<(string text, float w, float size, Color color, Sprite? sprite, Font? font)>();
        foreach (var run in runs)
        {
            var size = run.size ?? baseSize; var color = run.color ?? baseColor;
            if (run.isSprite)
            {
                word.Clear();
                word.Add((" ", size * 1.1f, size, color, TextSprites.Get(run.spriteAsset, run.spriteIndex), null));
                Add(word);
                continue;
            }
            foreach (var token in Tokens(run.text))
            {
                if (token == "\n")
                {
                    if (lines[^1].Count == 0) emptySizes[^1] = size;
                    lines.Add(new()); lineWidths.Add(0); emptySizes.Add(null);
                    continue;
                }
                word.Clear();
                foreach (var (face, part) in FontRuns.Split(font, token)) word.Add((part, Measure(b, face, part, size), size, color, null, face));
                Add(word);
            }
        }

        // A word cut into faces still moves to the next line whole.
        void Add(List<(string text, float w, float size, Color color, Sprite? sprite, Font? font)> parts)
        {
            var i = lines.Count - 1;
            var first = parts[0];
            var width = parts.Sum(p => p.w);
            if (wrap && lineWidths[i] > 0 && lineWidths[i] + width > maxWidth + 0.5f && first.text != " ")
            {
                while (lines[i].Count > 0 && lines[i][^1].text == " " && lines[i][^1].sprite == null) { lineWidths[i] -= lines[i][^1].w; lines[i].RemoveAt(lines[i].Count - 1); }
                lines.Add(new()); lineWidths.Add(0); emptySizes.Add(null); i++;
            }
            if (lineWidths[i] == 0 && first.text == " " && first.sprite == null && i > 0) return;
            lines[i].AddRange(parts); lineWidths[i] += width;
        }

        var lineHeight = (font?.lineHeight ?? 1.2f) * lineSpacing;
        var heights = lines.Select((l, i) => (l.Count == 0 ? emptySizes[i] ?? baseSize : l.Max(p => p.size)) * lineHeight).ToArray();
        layout.height = heights.Sum();
        layout.width = lineWidths.Count == 0 ? 0 : lineWidths.Max();
        var col = (int)align % 3; var row = (int)align / 3;
        var top = row == 0 ? rect.yMax : row == 1 ? rect.center.y + layout.height / 2 : rect.yMin + layout.height;
        for (var li = 0; li < lines.Count; li++)
        {
            var x = col == 0 ? rect.xMin : col == 1 ? rect.center.x - lineWidths[li] / 2 : rect.xMax - lineWidths[li];
            var lineSize = heights[li] / lineHeight;
            foreach (var p in lines[li])
            {
                // Smaller pieces sit on the line's baseline, not its top.
                var drop = (lineSize - p.size) * 0.8f;
                if (p.sprite != null || p.text != " ") layout.pieces.Add(new Piece(p.text, x, top - drop - (heights[li] - lineSize) / 2, p.size, p.color, p.sprite, p.font));
                x += p.w;
            }
            top -= heights[li];
        }
        return layout;
    }

    static float Measure(IRenderBackend? b, Font? font, string text, float size) =>
        b?.MeasureText(font, text, size, size * Text.Spacing).x ?? text.Length * size * 0.55f;

    /// <summary>Words, single spaces and line breaks; CJK characters are words of their own so lines can break between them.</summary>
    static IEnumerable<string> Tokens(string text)
    {
        var start = 0;
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (c == ' ' || c == '\n' || IsCjk(c))
            {
                if (i > start) yield return text[start..i];
                yield return c.ToString();
                start = i + 1;
            }
        }
        if (start < text.Length) yield return text[start..];
    }

    static bool IsCjk(char c) => c >= 0x2E80 && c <= 0x9FFF || c >= 0xF900 && c <= 0xFAFF || c >= 0xFF00 && c <= 0xFFEF;
}
