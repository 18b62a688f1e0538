namespace Brewhaven.Core;

/// <summary>The cauldron's state.</summary>
public enum ePotState { empty = 0, cooking = 1, gather = 2 }
