using Brewhaven.Art;
using Brewhaven.Core;

namespace Brewhaven.Recipes;

/// <summary>The pictures the interface shows for a book, until the book store serves them itself.</summary>
public static class BookCovers
{
    /// <summary>The small round cover of <paramref name="book"/> used on the menu buttons; null (with a log line) when it is missing.</summary>
    public static Sprite? Menu(Books book) => Resources.Load<Sprite>(UiSprites.BookCover(book, BookCoverState.Menu));
}
