namespace Brewhaven.Core;

/// <summary>An ingredient's level; a <see cref="trophie"/> is a creation, never a parent.</summary>
public enum eIngredientType { basic = 0, secondary = 1, third = 2, trophie = 3 }
