using System.Text;

namespace Brewhaven.Engine.Rendering;

/// <summary>Cuts a text into runs that each draw in one face: the label's own where it can, a fallback where it must.</summary>
public static class FontRuns
{
    /// <summary>
    /// The text in runs, in order. A character goes to the label's face when that draws it, else to
    /// the first fallback that does; spaces stay in the run they follow, so a line of another
    /// script is not cut at every word. Characters no face draws stay with the label's face.
    /// </summary>
    public static List<(Font? font, string text)> Split(Font? font, string text)
    {
        var runs = new List<(Font?, string)>();
        if (font == null || font.fallbackFonts.Count == 0 || text.Length == 0)
        {
            runs.Add((font, text));
            return runs;
        }
        Font? current = null;
        var start = 0;
        var at = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            var cp = rune.Value;
            var face = current != null && Rune.IsWhiteSpace(rune) && current.HasCharacter(cp) ? current : font.FontFor(cp) ?? font;
            if (current != null && face != current)
            {
                runs.Add((current, text[start..at]));
                start = at;
            }
            current = face;
            at += rune.Utf16SequenceLength;
        }
        runs.Add((current, text[start..]));
        return runs;
    }
}
