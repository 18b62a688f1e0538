using System.Globalization;
using Brewhaven.Backups;
using Brewhaven.Core;
using Brewhaven.Data;
using Brewhaven.Save;
using Row = Sheets.Game.rowIds;

namespace Brewhaven.Stats;

/// <summary>
/// The statistics window: the counters, a bar per book of its discoveries, and the timeline of
/// discoveries drawn as a small chart (one point per discovery, the count climbing with time),
/// all read from the store each time it opens.
/// </summary>
public sealed class StatsWindow : MonoBehaviour
{
    /// <summary>The value texts: mixtures, success rate, coins earned, coins spent, cooking time.</summary>
    public Text?[] values = new Text?[5];
    /// <summary>Per book: its bar's fill, its name and its count.</summary>
    public Image?[] bookBars = new Image?[6];
    public Text?[] bookNames = new Text?[6];
    public Text?[] bookCounts = new Text?[6];
    /// <summary>The chart's area, the points drawn in it, and the line under it.</summary>
    public RectTransform? chart;
    public Text? latest;
    public Text? chartStart, chartEnd;
    readonly List<GameObject> points = new();

    /// <summary>How many points the chart shows at most; a long timeline is sampled evenly.</summary>
    public const int MaxPoints = 120;

    protected override void OnEnable() => Draw();

    public void Draw()
    {
        var culture = SaveTransfer.Culture();
        Set(0, PlayStats.Mixes.ToString("N0", culture));
        Set(1, PlayStats.SuccessPercent.ToString(culture) + " %");
        Set(2, PlayStats.CoinsEarned.ToString("N0", culture));
        Set(3, PlayStats.CoinsSpent.ToString("N0", culture));
        var cooked = PlayStats.CookingTime;
        Set(4, ((int)cooked.TotalHours).ToString(culture) + ":" + cooked.Minutes.ToString("00", culture) + ":" + cooked.Seconds.ToString("00", culture));

        foreach (var book in Enum.GetValues<Books>())
        {
            var i = (int)book;
            if (i >= bookBars.Length) continue;
            var rows = BookRows.Of(book).Where(r => r.Level != (int)eIngredientType.basic).ToList();
            var found = rows.Count(r => PlayerPrefs.HasKey(RoomKeys.Ingredient(book, r.ID)));
            var total = Math.Max(1, rows.Count);
            if (bookBars[i] is { } bar) bar.fillAmount = Math.Clamp(found / (float)total, 0, 1);
            if (bookNames[i] is { } name) name.text = LanguageWizard.GetBookName(i);
            if (bookCounts[i] is { } count) count.text = found.ToString(culture) + " / " + total.ToString(culture);
        }
        DrawTimeline(culture);
    }

    void DrawTimeline(CultureInfo culture)
    {
        foreach (var p in points) Destroy(p);
        points.Clear();
        var finds = PlayStats.Timeline();
        if (latest != null)
        {
            latest.text = finds.Count == 0 ? LanguageWizard.GetGameText((int)Row.stats_none)
                : SaveTransfer.Text(Row.stats_latest, ItemName(finds[^1].first, finds[^1].book), ItemName(finds[^1].second, finds[^1].book), ItemName(finds[^1].result, finds[^1].book));
        }
        if (chartStart != null) chartStart.text = finds.Count == 0 ? "" : finds[0].when.ToLocalTime().ToString("d", culture);
        if (chartEnd != null) chartEnd.text = finds.Count == 0 ? "" : finds[^1].when.ToLocalTime().ToString("d", culture);
        if (chart == null || finds.Count == 0) return;

        var size = chart.rect.size;
        var first = finds[0].when;
        var span = Math.Max(1, (finds[^1].when - first).TotalSeconds);
        var step = Math.Max(1, (finds.Count + MaxPoints - 1) / MaxPoints);
        for (var i = 0; i < finds.Count; i += step) Point(finds, i, first, span, size);
        if ((finds.Count - 1) % step != 0) Point(finds, finds.Count - 1, first, span, size);
    }

    void Point(List<StatsFind> finds, int i, DateTime first, double span, Vector2 size)
    {
        // Time across, the count of discoveries so far up: a single day still spreads by order.
        var byTime = (float)((finds[i].when - first).TotalSeconds / span);
        var byOrder = finds.Count == 1 ? 1f : i / (float)(finds.Count - 1);
        var x = (finds[^1].when - first).TotalSeconds < 60 ? byOrder : byTime;
        var y = (i + 1) / (float)finds.Count;
        var dot = new GameObject("StatsPoint", ui: true, chart!);
        var rt = (RectTransform)dot.transform;
        rt.anchorMin = rt.anchorMax = new Vector2(0, 0);
        rt.anchoredPosition = new Vector2(x * (size.x - 24) + 12, y * (size.y - 24) + 12);
        rt.sizeDelta = new Vector2(22, 22);
        dot.AddComponent<Image>(img => { img.sprite = pointSprite; img.color = PointColour(finds[i].book); img.preserveAspect = true; });
        points.Add(dot);
    }

    /// <summary>The picture each point is drawn with.</summary>
    public Sprite? pointSprite;

    static Color PointColour(Books book) => book switch
    {
        Books.Book_1 => new Color(1f, 0.78f, 0.3f),
        Books.Book_2 => new Color(0.5f, 0.85f, 1f),
        Books.Book_3 => new Color(0.6f, 1f, 0.55f),
        Books.Book_4 => new Color(1f, 0.55f, 0.75f),
        Books.Book_5 => new Color(0.8f, 0.65f, 1f),
        _ => new Color(1f, 1f, 1f),
    };

    static string ItemName(int id, Books book) => id >= 0 && id < BookRows.Of(book).Count ? LanguageWizard.GetItemName(id, book) : "?";

    void Set(int i, string text)
    {
        if (i < values.Length && values[i] is { } label) label.text = text;
    }
}
