namespace Brewhaven.Engine.Rendering;

/// <summary>A rectangle of whole pixels, x0 to x1 and y0 to y1 (the far edges outside), origin at the lower left.</summary>
internal readonly record struct PixelRect(int x0, int y0, int x1, int y1)
{
    public bool IsEmpty => x1 <= x0 || y1 <= y0;
    public long Area => IsEmpty ? 0 : (long)(x1 - x0) * (y1 - y0);
    public int width => x1 - x0;
    public int height => y1 - y0;

    public PixelRect Union(PixelRect o) =>
        IsEmpty ? o : o.IsEmpty ? this : new(Math.Min(x0, o.x0), Math.Min(y0, o.y0), Math.Max(x1, o.x1), Math.Max(y1, o.y1));

    /// <summary>The common part; empty (<see cref="IsEmpty"/>) when there is none.</summary>
    public PixelRect Intersect(PixelRect o) => new(Math.Max(x0, o.x0), Math.Max(y0, o.y0), Math.Min(x1, o.x1), Math.Min(y1, o.y1));

    public bool Overlaps(PixelRect o) => !Intersect(o).IsEmpty;

    public bool Contains(PixelRect o) => o.x0 >= x0 && o.y0 >= y0 && o.x1 <= x1 && o.y1 <= y1;

    /// <summary>Every pixel that the rectangle from (xMin, yMin) to (xMax, yMax) touches, and <paramref name="margin"/> more on each side.</summary>
    public static PixelRect Around(float xMin, float yMin, float xMax, float yMax, int margin) =>
        new(Floor(xMin) - margin, Floor(yMin) - margin, Ceil(xMax) + margin, Ceil(yMax) + margin);

    static int Floor(float v) => (int)Math.Clamp(MathF.Floor(v), -1e8f, 1e8f);
    static int Ceil(float v) => (int)Math.Clamp(MathF.Ceiling(v), -1e8f, 1e8f);
}

/// <summary>One thing drawn on the screen, compared with the last frame's drawing.</summary>
internal interface IScreenCommand<T> : IEquatable<T> where T : struct
{
    /// <summary>Every pixel the command can change.</summary>
    PixelRect bounds { get; }
}

/// <summary>
/// Which parts of the screen must be painted again. The last frame's commands and this frame's
/// are lined up in order, equal with equal; a command with no partner on the other side (it came,
/// went, moved or changed) damages its pixels. Any pixel outside all of those is drawn by the same
/// commands in the same order in both frames, so it is already right. The damage is kept as a few
/// rectangles, overlapping ones merged.
/// </summary>
internal static class ScreenDamage
{
    /// <summary>Beyond this many rectangles, the two that grow least when joined are joined.</summary>
    public const int MaxRects = 12;

    /// <summary>How far ahead a missing partner is looked for before both sides count as changed.</summary>
    const int LookAhead = 24;

    public static void Find<T>(ReadOnlySpan<T> before, ReadOnlySpan<T> now, PixelRect view, List<PixelRect> damage) where T : struct, IScreenCommand<T>
    {
        int i = 0, j = 0;
        while (i < before.Length || j < now.Length)
        {
            if (i == before.Length) { Add(damage, now[j++].bounds, view); continue; }
            if (j == now.Length) { Add(damage, before[i++].bounds, view); continue; }
            if (before[i].Equals(now[j])) { i++; j++; continue; }
            // Commands that came in show as last frame's next command found a little later in this frame's; ones that went, the other way round.
            var came = Find(now, j + 1, before[i]);
            var went = Find(before, i + 1, now[j]);
            if (came >= 0 && (went < 0 || came - j <= went - i))
                while (j < came) Add(damage, now[j++].bounds, view);
            else if (went >= 0)
                while (i < went) Add(damage, before[i++].bounds, view);
            else
            {
                Add(damage, before[i++].bounds, view);
                Add(damage, now[j++].bounds, view);
            }
        }
    }

    static int Find<T>(ReadOnlySpan<T> commands, int from, in T wanted) where T : struct, IScreenCommand<T>
    {
        var end = Math.Min(commands.Length, from + LookAhead);
        for (var k = from; k < end; k++)
            if (commands[k].Equals(wanted)) return k;
        return -1;
    }

    /// <summary>
    /// Adds a damaged rectangle (cut to the view). It is joined with another where the rectangle
    /// round both is no larger than the two apart; overlapping ones may stay apart, their common
    /// part painted twice alike.
    /// </summary>
    public static void Add(List<PixelRect> damage, PixelRect rect, PixelRect view)
    {
        rect = rect.Intersect(view);
        if (rect.IsEmpty) return;
        for (var k = 0; k < damage.Count; k++)
        {
            var other = damage[k];
            if (other.Contains(rect)) return;
            if (other.Union(rect).Area > other.Area + rect.Area) continue;
            // Joined, the rectangle may now be worth joining with others: take it out and add the union afresh.
            damage.RemoveAt(k);
            Add(damage, other.Union(rect), view);
            return;
        }
        damage.Add(rect);
        if (damage.Count > MaxRects) JoinCheapestPair(damage, view);
    }

    static void JoinCheapestPair(List<PixelRect> damage, PixelRect view)
    {
        int a = 0, b = 1;
        var least = long.MaxValue;
        for (var p = 0; p < damage.Count; p++)
            for (var q = p + 1; q < damage.Count; q++)
            {
                var growth = damage[p].Union(damage[q]).Area - damage[p].Area - damage[q].Area;
                if (growth < least) { least = growth; a = p; b = q; }
            }
        var joined = damage[a].Union(damage[b]);
        damage.RemoveAt(b);
        damage.RemoveAt(a);
        Add(damage, joined, view);
    }
}
