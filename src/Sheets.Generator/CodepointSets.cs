/*
 * Holds one sorted array of code points per language and compares by content, so two sets built
 * separately from the same characters count as equal. A caller fills one SortedSet per language
 * through AddText, then freezes them with From, which copies them into arrays.
 */
using System;
using System.Collections.Generic;
using System.Linq;

namespace Brewhaven.Sheets.Generator;

/// <summary>The distinct code points of each language column of one sheet, ascending.</summary>
internal sealed class CodepointSets : IEquatable<CodepointSets>
{
    public const int LanguageCount = 6;

    public static readonly CodepointSets None = new CodepointSets(Enumerable.Range(0, LanguageCount).Select(_ => new int[0]).ToArray());

    /// <summary>
    /// Indexed by language, 0 to LanguageCount - 1; Equals relies on there being at least that many
    /// arrays.
    /// </summary>
    readonly int[][] byLanguage;

    CodepointSets(int[][] byLanguage) => this.byLanguage = byLanguage;

    public IReadOnlyList<int> For(int language) => byLanguage[language];

    public static CodepointSets From(IReadOnlyList<SortedSet<int>> sets) =>
        new CodepointSets(sets.Select(s => s.ToArray()).ToArray());

    /// <summary>Adds the code points of <paramref name="text"/> to <paramref name="set"/>, a surrogate pair counting as one.</summary>
    public static void AddText(SortedSet<int> set, string text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            // The pair D83D DE00 is stored as the single value 1F600 (hex); a surrogate without
            // its partner is left out.
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                set.Add(char.ConvertToUtf32(c, text[i + 1]));
                i++;
            }
            else if (!char.IsSurrogate(c))
            {
                set.Add(c);
            }
        }
    }

    public bool Equals(CodepointSets? other)
    {
        if (other == null) return false;
        for (int i = 0; i < LanguageCount; i++)
            if (!byLanguage[i].SequenceEqual(other.byLanguage[i])) return false;
        return true;
    }

    public override bool Equals(object? obj) => Equals(obj as CodepointSets);

    /// <summary>
    /// Hashes only the array lengths, which equal sets share; different sets of the same sizes
    /// collide and Equals tells them apart.
    /// </summary>
    public override int GetHashCode()
    {
        int hash = 17;
        foreach (var set in byLanguage) hash = hash * 31 + set.Length;
        return hash;
    }
}
