namespace Brewhaven.Art;

/// <summary>The three covers every book has: in the store when owned, on the main menu, and in the store while locked.</summary>
public enum BookCoverState { Owned, Menu, Locked }
