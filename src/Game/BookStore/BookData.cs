using Brewhaven.Core;
using Brewhaven.Data;
using Brewhaven.Room;

namespace Brewhaven.BookStore;

/// <summary>What the book store shows of one book: its price, the book that makes it free, its covers.</summary>
public sealed class BookData
{
    public Books bookType;
    /// <summary>The book whose completion makes this one free.</summary>
    public Books bookKeyUnlock;
    /// <summary>Price in gems.</summary>
    public int Price;
    /// <summary>Discoveries that complete the book.</summary>
    public int LimitCount = 10;
    public Sprite? bookSprite, menuBookSprite, lockedSprite;
    public Sprite? normalBGSprite, completedBGSprite;

    public string Name => LanguageWizard.GetBookName((int)bookType);

    /// <summary>Discoveries made in the book so far, as the room last stored them.</summary>
    public int Count => RoomIngredientsManager.GetBookCount(bookType);
}
