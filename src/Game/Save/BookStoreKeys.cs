using Brewhaven.Core;

namespace Brewhaven.Save;

/// <summary>Stored keys of the book store.</summary>
public static class BookStoreKeys
{
    public const string OwnedPrefix = "Book_Store_";

    /// <summary>Presence flag: the book has been bought or unlocked ("Book_Store_Book_2").</summary>
    public static string Owned(string bookName) => OwnedPrefix + bookName;

    public static string Owned(Books book) => Owned(book.ToString());
}
