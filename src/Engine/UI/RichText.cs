/*
 * Turns marked-up text into a flat list of runs, each with the size and colour in force where it
 * stood. Parse scans once, gathering plain characters in a buffer; when TryTag recognises a tag,
 * the buffer becomes a run and the tag changes a stack or adds a sprite. Strip reuses Parse and
 * joins the runs that are not sprites.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Brewhaven.Engine.UI;

/// <summary>
/// Reads the markup of interface texts: &lt;size=N&gt;, &lt;color=#rrggbb&gt; (or a colour name),
/// &lt;b&gt; and &lt;i&gt; (accepted, drawn plain) and inline sprites &lt;sprite="Name" index=N&gt;.
/// Anything that is not a known tag stays as text.
/// </summary>
public static partial class RichText
{
    /// <summary>
    /// Two forms match: a bare number, as in &lt;sprite=3&gt;, or an optional quoted asset, name
    /// and index in that order.
    /// </summary>
    [GeneratedRegex("""^<sprite(?:=(?<n>\d+)|(?:\s*=\s*"(?<a>[^"]*)")?(?:\s+name\s*=\s*"(?<nm>[^"]*)")?(?:\s+index\s*=\s*(?<i>\d+))?)\s*>""", RegexOptions.IgnoreCase)]
    private static partial Regex SpriteTag();

    static readonly Dictionary<string, Color> named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.white, ["black"] = Color.black, ["red"] = Color.red, ["green"] = Color.green,
        ["blue"] = Color.blue, ["yellow"] = Color.yellow, ["grey"] = Color.gray, ["gray"] = Color.gray,
        ["orange"] = new(1f, 0.65f, 0f), ["purple"] = new(0.5f, 0f, 0.5f),
    };

    public static List<RichRun> Parse(string text)
    {
        var runs = new List<RichRun>();
        var sizes = new Stack<float>(); var colors = new Stack<Color>();
        var sb = new StringBuilder();
        void Flush()
        {
            if (sb.Length == 0) return;
            // Null means no tag is open, which leaves the size or colour to the caller.
            runs.Add(new RichRun(sb.ToString(), sizes.Count > 0 ? sizes.Peek() : null, colors.Count > 0 ? colors.Peek() : null));
            sb.Clear();
        }
        var i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<' && TryTag(text, i, out var len, out var tag))
            {
                // Must come before the stacks change, as the buffered text belongs to the old
                // style: "a<size=20>b" gives "a" with no size, then "b" at 20.
                Flush();
                switch (tag)
                {
                    // A size that is not a number matches no case, so the tag vanishes and the
                    // size stays; b and i tags vanish the same way.
                    case ("size", string v) when float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var s): sizes.Push(s); break;
                    case ("/size", _): if (sizes.Count > 0) sizes.Pop(); break;
                    case ("color", string v): colors.Push(ParseColor(v)); break;
                    case ("/color", _): if (colors.Count > 0) colors.Pop(); break;
                    case ("sprite", string v):
                        var parts = v.Split('|');
                        runs.Add(new RichRun("", sizes.Count > 0 ? sizes.Peek() : null, colors.Count > 0 ? colors.Peek() : null,
                            parts[0].Length == 0 ? null : parts[0], int.Parse(parts[1], CultureInfo.InvariantCulture)));
                        break;
                }
                i += len;
                continue;
            }
            // Only one character is taken from an unknown tag, so scanning resumes inside it: in
            // "a < b <b>" the first bracket stays as text and <b> is still recognised.
            sb.Append(text[i++]);
        }
        Flush();
        return runs;
    }

    /// <summary>The text without any markup.</summary>
    public static string Strip(string text) => string.Concat(Parse(text).Where(r => !r.isSprite).Select(r => r.text));

    static Color ParseColor(string v)
    {
        v = v.Trim('"', '\'');
        if (named.TryGetValue(v, out var c)) return c;
        // An unreadable colour becomes white and is still pushed, so its closing tag pops the
        // right entry.
        return Color.TryParseHtml(v, out c) ? c : Color.white;
    }

    static bool TryTag(string text, int at, out int length, out (string name, string? value) tag)
    {
        length = 0; tag = default;
        var end = text.IndexOf('>', at);
        if (end < 0) return false;
        var body = text.Substring(at + 1, end - at - 1);
        if (body.StartsWith("sprite", StringComparison.OrdinalIgnoreCase))
        {
            var m = SpriteTag().Match(text.Substring(at, end - at + 1));
            if (!m.Success) return false;
            var asset = m.Groups["a"].Success ? m.Groups["a"].Value : m.Groups["nm"].Success ? m.Groups["nm"].Value : "";
            var index = m.Groups["n"].Success ? m.Groups["n"].Value : m.Groups["i"].Success ? m.Groups["i"].Value : "0";
            // Packs both parts for Parse to split: <sprite=3> becomes "|3", whose empty asset
            // turns into null. A missing index becomes 0.
            tag = ("sprite", asset + "|" + index);
            length = m.Length;
            return true;
        }
        var eq = body.IndexOf('=');
        var name = (eq < 0 ? body : body[..eq]).Trim().ToLowerInvariant();
        var value = eq < 0 ? null : body[(eq + 1)..].Trim();
        // Opening size and color tags need a value; a bare <size> stays as text.
        var known = name is "size" or "color" ? value != null : name is "/size" or "/color" or "b" or "/b" or "i" or "/i";
        if (!known) return false;
        tag = (name, value);
        length = end - at + 1;
        return true;
    }
}
