using Brewhaven.Art;
using Brewhaven.Save;

namespace Brewhaven.Access;

/// <summary>
/// High contrast for the canvas it sits on: texts in pure white or black (coloured ones at full
/// strength), window panels darkened behind them. Each graphic's own colour is remembered and
/// given back when the setting goes off; a colour the game sets meanwhile becomes the new own one.
/// </summary>
public sealed class ContrastPainter : MonoBehaviour
{
    const float RefreshSeconds = 0.2f;
    static readonly Color PanelTint = new(0.32f, 0.26f, 0.36f);

    readonly Dictionary<Graphic, (Color own, Color painted)> seen = new();
    float sinceRefresh = RefreshSeconds;
    bool wasOn;

    protected override void Update()
    {
        sinceRefresh += Time.unscaledDeltaTime;
        if (sinceRefresh < RefreshSeconds) return;
        sinceRefresh = 0;
        Refresh();
    }

    /// <summary>Paints (or gives back) every text and panel under the canvas now.</summary>
    public void Refresh()
    {
        var on = ComfortSettings.HighContrast;
        if (!on && !wasOn) return;
        wasOn = on;
        var panel = Resources.Load<Sprite>(UiSprites.Panel);
        foreach (var graphic in GetComponentsInChildren<Graphic>(true))
        {
            var isText = graphic is Text;
            if (!isText && !(graphic is Image image && panel != null && image.sprite == panel)) continue;
            if (!seen.TryGetValue(graphic, out var known) || (graphic.color != known.painted && graphic.color != known.own))
                known = (graphic.color, graphic.color);
            var target = !on ? known.own : isText ? Strong(known.own) : known.own * PanelTint with { a = known.own.a };
            graphic.color = target;
            seen[graphic] = (known.own, target);
        }
        if (!on) seen.Clear();
    }

    /// <summary>Light and grey texts go white, dark ones black, coloured ones to full brightness.</summary>
    public static Color Strong(Color c)
    {
        var max = Math.Max(c.r, Math.Max(c.g, c.b));
        var min = Math.Min(c.r, Math.Min(c.g, c.b));
        var luminance = 0.2126f * c.r + 0.7152f * c.g + 0.0722f * c.b;
        if (max - min < 0.25f) return luminance >= 0.45f ? new Color(1, 1, 1, c.a) : new Color(0, 0, 0, c.a);
        return max <= 0 ? new Color(0, 0, 0, c.a) : new Color(c.r / max, c.g / max, c.b / max, c.a);
    }
}
