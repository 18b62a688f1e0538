namespace Brewhaven.Platform;

/// <summary>What a house advert shows: one of the game's books or one of its alchemists.</summary>
public enum HouseAdKind { Book, Alchemist }

/// <summary>One house advert: a book (by <see cref="Brewhaven.Core.Books"/> value) or an alchemist skin (by number).</summary>
public readonly record struct HouseAdvert(HouseAdKind kind, int index);
