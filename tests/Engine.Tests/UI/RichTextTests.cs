/*
 * Tests the markup parser, the stripping of markup, and the line heights that follow from sized
 * text. Parsed runs are turned into short strings by Describe, so each row can state its markup
 * and the expected runs side by side. The layout test goes one step further and feeds parsed runs
 * to the layout, then compares the distances between lines.
 */
using System.Globalization;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.UI;

namespace Brewhaven.Engine.Tests.UI;

public sealed class RichTextTests
{
    /// <summary>A run as "'text' size=N color=#RRGGBBAA sprite=Sheet#index", leaving out what it does not set.</summary>
    static string Describe(RichRun run)
    {
        var s = "'" + run.text + "'";
        if (run.size is float size) s += " size=" + size.ToString(CultureInfo.InvariantCulture);
        if (run.color is Color color)
        {
            // Converts the colour to whole bytes, so it can be printed and compared as hex without
            // float rounding.
            Color32 c = color;
            s += $" color=#{c.r:X2}{c.g:X2}{c.b:X2}{c.a:X2}";
        }
        // The sheet name is empty when the tag gives only an index, so <sprite=3> reads
        // "sprite=#3".
        if (run.isSprite) s += " sprite=" + run.spriteAsset + "#" + run.spriteIndex;
        return s;
    }

    /// <summary>
    /// The rows also fix the edge cases. Tags may stay open to the end, and closing an inner tag
    /// brings back the outer setting. A closing tag without a partner vanishes. Bold and italic
    /// tags split the text but set nothing that Describe shows. A tag that is unknown or has an
    /// unusable value stays in the text as written.
    /// </summary>
    [Theory]
    [InlineData("plain text", "'plain text'")]
    [InlineData("<size=48>Big</size> small", "'Big' size=48", "' small'")]
    [InlineData("<size=12.5>x", "'x' size=12.5")]
    [InlineData("<SIZE=10>x</SIZE>", "'x' size=10")]
    [InlineData("<color=#ff0000>red</color>", "'red' color=#FF0000FF")]
    [InlineData("<color=#ff000080>half</color>", "'half' color=#FF000080")]
    [InlineData("<color=#0f0>short</color>", "'short' color=#00FF00FF")]
    [InlineData("<color=red>x</color> y", "'x' color=#FF0000FF", "' y'")]
    [InlineData("<size=30><color=#0000ff>a</color>b</size>c", "'a' size=30 color=#0000FFFF", "'b' size=30", "'c'")]
    [InlineData("Cost <sprite=\"Gems\" index=2>", "'Cost '", "'' sprite=Gems#2")]
    [InlineData("<sprite=3> left", "'' sprite=#3", "' left'")]
    [InlineData("<size=20><sprite index=1></size>", "'' size=20 sprite=#1")]
    [InlineData("<b>bold</b> and <i>it</i>", "'bold'", "' and '", "'it'")]
    [InlineData("</size>after", "'after'")]
    [InlineData("<blink>hi</blink>", "'<blink>hi</blink>'")]
    [InlineData("2 < 3 and 5 > 4", "'2 < 3 and 5 > 4'")]
    [InlineData("<sprite=abc>", "'<sprite=abc>'")]
    [InlineData("<unknown=3>text<size=10>big", "'<unknown=3>text'", "'big' size=10")]
    [InlineData("open < only", "'open < only'")]
    public void Markup_becomes_runs_and_unknown_tags_stay_text(string markup, params string[] expected)
    {
        Assert.Equal(expected, RichText.Parse(markup).Select(Describe));
    }

    /// <summary>
    /// A sprite leaves nothing behind, so the spaces on both sides of it remain and "Cost  5" has
    /// two. Unknown tags count as words here too, as they do in Parse.
    /// </summary>
    [Theory]
    [InlineData("<size=48>Big</size> <color=red>deal</color>", "Big deal")]
    [InlineData("Cost <sprite=\"Gems\" index=2> 5", "Cost  5")]
    [InlineData("<blink>x</blink>", "<blink>x</blink>")]
    public void Strip_keeps_the_words_and_drops_the_markup(string markup, string plain)
    {
        Assert.Equal(plain, RichText.Strip(markup));
    }

    [Fact]
    public void An_empty_line_is_as_tall_as_the_break_that_ended_it()
    {
        // No font and no backend: lines are 1.2 of their size tall.
        var layout = TextLayout.Build(null, null, RichText.Parse("3\n80<size=7.5>\n\n</size>1200\n\n15"), 50, Color.white, 500, false, 1, TextAnchor.UpperLeft, new Rect(0, 0, 500, 600));
        // Pieces are found by their text, so each visible string in the markup has to be
        // different. Tops shrink down the page, which is why the upper line comes first in each
        // subtraction.
        var tops = layout.pieces.ToDictionary(p => p.text, p => p.top);
        // One ordinary line: 1.2 times the label's size of 50.
        Assert.Equal(60f, tops["3"] - tops["80"], 3);
        // "80" keeps its full 60 although a small break ends it; the empty line after it is 7.5 ×
        // 1.2 = 9 tall.
        Assert.Equal(60f + 9f, tops["80"] - tops["1200"], 3); // the sized break's empty line is a small gap
        Assert.Equal(120f, tops["1200"] - tops["15"], 3); // an ordinary empty line keeps the label's size
    }
}
