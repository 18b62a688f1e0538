namespace Brewhaven.Skins;

/// <summary>The four pictures of an alchemist skin.</summary>
public enum eBodyPart { face = 0, body = 1, hands = 2, emblem = 3 }
