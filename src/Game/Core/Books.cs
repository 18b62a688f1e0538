namespace Brewhaven.Core;

/// <summary>The six books; written into keys and paths by name ("Book_3"), never by number.</summary>
public enum Books { Book_1 = 0, Book_2 = 1, Book_3 = 2, Book_4 = 3, Book_5 = 4, Book_6 = 5 }
