using Brewhaven.Core;
using Brewhaven.Save;

namespace Brewhaven.Recipes;

/// <summary>
/// Which items of each book are unlocked, answered from a table by ID instead of a stored key
/// written out for every question. The table is read again from the store's keys whenever the
/// store has changed since (<see cref="PlayerPrefs.revision"/>), so it never answers from an old state.
/// </summary>
public static class UnlockTable
{
    static readonly int bookCount = Enum.GetValues<Books>().Length;
    // The keys are made once per book; the answers are read again when the store moves on.
    static readonly string[]?[] keys = new string[bookCount][];
    static readonly bool[]?[] unlocked = new bool[bookCount][];
    static readonly long[] readAt = Enumerable.Repeat(-1L, bookCount).ToArray();
    static readonly ProcessState processState = ProcessState.Register(() =>
    {
        Array.Clear(keys);
        Array.Clear(unlocked);
        Array.Fill(readAt, -1L);
    });

    /// <summary>True when the stored key of that book's item is there ("Ingredient_Book_4_12").</summary>
    public static bool IsUnlocked(Books book, int id)
    {
        var b = (int)book;
        if ((uint)b >= (uint)bookCount) return PlayerPrefs.HasKey(RoomKeys.Ingredient(book, id));
        var bookKeys = keys[b] ??= MakeKeys(book);
        // An ID beyond the book's rows has no place in the table; the store still answers it.
        if ((uint)id >= (uint)bookKeys.Length) return PlayerPrefs.HasKey(RoomKeys.Ingredient(book, id));
        var answers = unlocked[b] ??= new bool[bookKeys.Length];
        if (readAt[b] != PlayerPrefs.revision)
        {
            for (var i = 0; i < bookKeys.Length; i++) answers[i] = PlayerPrefs.HasKey(bookKeys[i]);
            readAt[b] = PlayerPrefs.revision;
        }
        return answers[id];
    }

    static string[] MakeKeys(Books book)
    {
        var rows = BookRows.Of(book).Count;
        var made = new string[rows];
        for (var i = 0; i < rows; i++) made[i] = RoomKeys.Ingredient(book, i);
        return made;
    }
}
