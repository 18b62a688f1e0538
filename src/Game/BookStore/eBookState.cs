namespace Brewhaven.BookStore;

/// <summary>A book button's state: the store shows <see cref="avaiable"/> (not owned) and <see cref="purchased"/> (owned).</summary>
public enum eBookState { finished = 0, avaiable = 1, purchased = 2 }
