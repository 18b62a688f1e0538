using System.Globalization;
using System.Text;

namespace Brewhaven.Desktop;

/// <summary>
/// Finds ingredients by the name the player sees, in the player's language: case and accents
/// do not matter ("agua" finds "Água de Fada", "ЁЖ" finds "ёж"), a name whose word starts with
/// the typed text comes before one that only holds it, and names without spaces (Chinese) match
/// anywhere in them.
/// </summary>
public static class IngredientSearch
{
    /// <summary>The text folded for comparing: decomposed, marks dropped, lower case, spaces made single.</summary>
    public static string Fold(string text)
    {
        var decomposed = text.Normalize(NormalizationForm.FormD);
        var folded = new StringBuilder(decomposed.Length);
        var space = false;
        foreach (var c in decomposed)
        {
            if (CharUnicodeInfo.GetUnicodeCategory(c) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark) continue;
            if (char.IsWhiteSpace(c) || c == '-')
            {
                space = folded.Length > 0;
                continue;
            }
            if (space) folded.Append(' ');
            space = false;
            folded.Append(char.ToLowerInvariant(c));
        }
        return folded.ToString().Normalize(NormalizationForm.FormC);
    }

    /// <summary>How well <paramref name="name"/> answers the typed <paramref name="query"/>: 0 at its start, 1 at a word's start, 2 inside a word, −1 not at all.</summary>
    public static int Rank(string name, string query)
    {
        var q = Fold(query);
        if (q.Length == 0) return -1;
        var n = Fold(name);
        var at = n.IndexOf(q, StringComparison.Ordinal);
        if (at < 0) return -1;
        if (at == 0) return 0;
        for (; at >= 0; at = n.IndexOf(q, at + 1, StringComparison.Ordinal))
            if (n[at - 1] == ' ') return 1;
        return 2;
    }

    /// <summary>The entries whose name answers the query, best first, keeping their own order among equals.</summary>
    public static List<T> Filter<T>(IEnumerable<T> entries, Func<T, string> name, string query) =>
        entries.Select((e, i) => (e, i, rank: Rank(name(e), query)))
            .Where(x => x.rank >= 0)
            .OrderBy(x => x.rank).ThenBy(x => x.i)
            .Select(x => x.e).ToList();
}
